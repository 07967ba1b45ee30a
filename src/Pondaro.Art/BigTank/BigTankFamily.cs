/*
 * Lists picture entries and draws nothing by itself. The base constructor runs through Pictures
 * once, AccePictures included, and files each entry by name; a painter runs only when Paint asks
 * for that name. An entry gives the size in the picture's own units, a ceiling on pixels a unit
 * and the painter that fills that size. The real density is settled at drawing time from the
 * ceiling and from how large a unit appears on the stage.
 */
namespace Pondaro.Art;

/// <summary>The big tank's own pictures (atlas "BigTankSa"): its frame, lid, lamps, glass, shadow and light, the
/// default theme's backdrop and centrepiece, the pictures its slots keep, the lock cover and its button, the ambient
/// bubble, the present box's parts, the dress-up screen's theme samples and not-released notice, and the accessory
/// screens' cell parts, gift box, introduction and share card.</summary>
public sealed class BigTankFamily() : BigTankPictureFamily(Pictures())
{
    public override string FamilyName => "big tank";

    /// <summary>
    /// Static, because it is evaluated as an argument of the base constructor, before the instance
    /// exists. Names must be unique across this list and AccePictures: both end up in one
    /// dictionary, whose Add throws on a repeated key. The order here becomes the order of Names.
    /// </summary>
    private static IEnumerable<BigTankPicture> Pictures()
    {
        const float crisp = BigTankCanvas.Crisp;
        const float soft = BigTankCanvas.Soft;
        // Drawn at half the tank's units and shown twice as large.
        const float overlay = BigTankLayout.Scale * BigTankLayout.OverlayScale;
        // The window and a post on both sides, with 8 units to spare: 4 beyond each post, since
        // pictures are centred. The lid and the lamps add another 8, so they reach 4 units further
        // than the stand on each side.
        var frame = (BigTankLayout.WindowHalf + BigTankLayout.PostWidth) * 2f + 8f;
        // A divisor, not the fraction one half: tank sizes are divided by it to get the smaller
        // units of an overlay.
        var half = BigTankLayout.OverlayScale;
        yield return new(BigTankLayout.StandSprite, frame, BigTankLayout.StandHeight, crisp, TankBodyPainter.Stand);
        yield return new(BigTankLayout.PostSprite, BigTankLayout.PostWidth, BigTankLayout.WindowTop + 8f, crisp, TankBodyPainter.Post);
        yield return new(BigTankLayout.LidSprite, frame + 8f, BigTankLayout.LidHeight, crisp, TankBodyPainter.Lid);
        // Has the lid's exact size, so the two pictures line up when they share a centre.
        yield return new(BigTankLayout.LampSprite, frame + 8f, BigTankLayout.LidHeight, crisp, TankBodyPainter.Lamps);
        // Blurred shapes bear a low density: at 0.5 pixels a unit, 920 by 56 units need only about
        // 460 by 28 pixels.
        yield return new(BigTankLayout.ShadowSprite, 920f, 56f, 0.5f, TankBodyPainter.Shadow);
        yield return new(BigTankLayout.GlowSprite, 920f, 150f, 0.5f, TankBodyPainter.FloorLight);
        // The divided size and the overlay argument belong together. The argument tells the
        // density limit that each unit covers more of the stage; with the default, the picture
        // would be limited as if it were shown at the plain tank scale.
        yield return new(BigTankLayout.GlassSprite, BigTankLayout.GlassWidth / half, BigTankLayout.WindowTop / half, soft, TankBodyPainter.Glass, overlay);
        yield return new(BigTankLayout.SurfaceSprite, BigTankLayout.WindowHalf * 2f, BigTankLayout.WindowTop - BigTankLayout.SurfaceY + 4f, soft, TankBodyPainter.Surface);
        yield return new(BigTankLayout.CoverSprite, BigTankLayout.WindowHalf * 2f, BigTankLayout.WindowTop, 0.75f, TankBodyPainter.Cover);
        yield return new(BigTankLayout.CoverButtonSprite, 168f, 168f, crisp, TankBodyPainter.CoverButton);

        yield return new(BigTankLayout.DefaultBaseSprite, BigTankLayout.WindowHalf * 2f, BigTankLayout.WindowTop, soft, TankSlotPainter.DefaultBackdrop);
        yield return new(BigTankLayout.DefaultItemSprite, 520f, 400f, crisp, TankSlotPainter.DefaultCentre);
        yield return new(BigTankLayout.GravelSprite, BigTankLayout.WindowHalf * 2f, 40f, crisp, TankSlotPainter.Gravel);
        yield return new(BigTankLayout.WeedSprite, 200f, 300f, crisp, TankSlotPainter.Weeds);
        yield return new(BigTankLayout.SnowSprite, BigTankLayout.WindowHalf * 2f / half, BigTankLayout.WindowTop / half, soft, TankSlotPainter.Snowfall, overlay);
        // Only the width is divided here; 260 is already in overlay units and so covers about 520
        // tank units.
        yield return new(BigTankLayout.StarsSprite, BigTankLayout.WindowHalf * 2f / half, 260f, soft, TankSlotPainter.Stars, overlay);
        yield return new(BigTankLayout.BackRockSprite, 180f, 120f, crisp, TankSlotPainter.BackRocks);
        // Shares its painter with the entry above; the painter receives the size, so only name and
        // dimensions differ.
        yield return new(BigTankLayout.BackRock2Sprite, 160f, 100f, crisp, TankSlotPainter.BackRocks);

        yield return new(BigTankLayout.UnrelTankSprite, 300f, 260f, 2f, DressUpPainter.LockedTank);
        yield return new(BigTankLayout.UnrelGachaSprite, 240f, 280f, 2f, DressUpPainter.GachaMachine);
        yield return new(BigTankLayout.BubbleNoteSprite, 250f, 120f, 2f, DressUpPainter.SpeechBubble);
        var sample = BigTankLayout.SampleSize;
        for (var theme = 0; theme <= 10; theme++)
        {
            // The painter runs long after the loop has ended. Capturing the loop variable itself
            // would make all samples paint theme 11, its final value; the copy keeps 0 to 10
            // apart.
            var t = theme;
            yield return new(BigTankLayout.SampleSprite(t), sample.X, sample.Y, 2f, (c, w, h) => DressUpPainter.Sample(c, w, h, t));
        }

        foreach (var picture in AccePictures())
            yield return picture;

        yield return new(BigTankLayout.BubbleSprite, 28f, 28f, 2f, PresentBoxPainter.Bubble);
        // The box's four pictures use one square size, so they fit over each other at a common
        // centre without separate offsets.
        yield return new(BigTankLayout.BoxFrontSprite, PresentBoxPainter.Size, PresentBoxPainter.Size, 2f, PresentBoxPainter.Front);
        yield return new(BigTankLayout.BoxLidSprite, PresentBoxPainter.Size, PresentBoxPainter.Size, 2f, PresentBoxPainter.Lid);
        yield return new(BigTankLayout.BoxOpenLidSprite, PresentBoxPainter.Size, PresentBoxPainter.Size, 2f, PresentBoxPainter.OpenLid);
        yield return new(BigTankLayout.BoxCoinSprite, PresentBoxPainter.Size, PresentBoxPainter.Size, 2f, PresentBoxPainter.Coin);
    }

    /// <summary>The accessory screens' pictures.</summary>
    private static IEnumerable<BigTankPicture> AccePictures()
    {
        const float w = AcceNames.CellWidth;
        const float h = AcceNames.CellHeight;
        yield return new(AcceNames.CellBase, w, h, 2f, AcceScreenPainter.CellBase);
        yield return new(AcceNames.CellLockBase, w, h, 2f, AcceScreenPainter.CellLockBase);
        yield return new(AcceNames.CellCover, w, h, 2f, AcceScreenPainter.CellCover);
        yield return new(AcceNames.CellLockCover, 50f, 56f, 2f, AcceScreenPainter.CellLockCover);
        yield return new(AcceNames.CellUnrelMask, 40f, 30f, 2f, AcceScreenPainter.CellUnrelMask);
        yield return new(AcceNames.CellSoldMark, 52f, 52f, 2f, AcceScreenPainter.CellSoldMark);
        // Eight units narrower than the cell, which leaves a margin of 4 on each side when
        // centred.
        yield return new(AcceNames.CellNameBase, w - 8f, 46f, 2f, AcceScreenPainter.CellNameBase);
        yield return new(AcceNames.CellLockNameBase, w - 8f, 46f, 2f, AcceScreenPainter.CellLockNameBase);
        yield return new(AcceNames.Box, 230f, 170f, 2f, AcceScreenPainter.BoxFront);
        yield return new(AcceNames.BoxInside, 210f, 90f, 2f, AcceScreenPainter.BoxInside);
        yield return new(AcceNames.BoxLid, 250f, 90f, 2f, AcceScreenPainter.BoxLid);
        yield return new(AcceNames.BoxOpenLid, 300f, 220f, 2f, AcceScreenPainter.BoxOpenLid);
        // A ceiling of 1 keeps this large picture at no more than about 360 by 360 pixels; at 2 it
        // could take four times as many.
        yield return new(AcceNames.ItemBase, 360f, 360f, 1f, AcceScreenPainter.ItemBase);
        yield return new(AcceNames.Introduction, 420f, 240f, 2f, AcceScreenPainter.Introduction);
        yield return new(AcceNames.CardBackground, 400f, 300f, 1f, AcceScreenPainter.CardBackground);
        yield return new(AcceNames.CardShelf, 220f, 50f, 1f, AcceScreenPainter.CardShelf);
    }
}
