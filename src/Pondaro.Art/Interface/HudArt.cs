/*
 * Lists and paints the pictures of the heads-up display. Sprites yields each one as a name, a size
 * and a painter, first a bar tile and a round button for each button colour, then the icons, then
 * the badges, tags and strips. Icon painters draw in coordinates from 0 to 44 and know nothing of
 * their frame, which Icon adds by shifting the canvas; the other painters receive their width and
 * height. Shapes are laid from back to front through ArtStyle, so the order of calls matters, and
 * painters that move the canvas restore it.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The heads-up display's own pictures: the bar tiles and round buttons, the bar icons, the combined badge's
/// bases and marks, the corner tags, the fishing bubble, the level-up cover and the bus's waiting plate.</summary>
/// <remarks>The icons share one frame (56 by 56, drawn inside a 6-unit margin) so that any of them sits centred on
/// any tile or round button.</remarks>
public static class HudArt
{
    /// <summary>
    /// Shared by the tile's caption plate, the round button's ring, the book's pages, the fishing
    /// bubble and, mixed with lemon, the level-up strip, so a change shows in all of them.
    /// </summary>
    private static readonly SKColor Cream = new(0xFF, 0xF7, 0xE8);
    private static readonly SKColor AlertRed = new(0xFF, 0x5E, 0x6E);

    /// <summary>
    /// An iterator: its body runs only while the result is enumerated, and enumerating it again
    /// creates the sprites anew.
    /// </summary>
    public static IEnumerable<PaintedSprite> Sprites()
    {
        foreach (var color in UiNames.ButtonColors)
        {
            // Declared inside the loop so that each pair of lambdas captures its own colour; a
            // variable shared outside the loop would leave painters that run later with the last
            // one.
            var body = UiFamily.ButtonColor(color);
            yield return new(UiNames.BarTile(color), 116, 96, (c, w, h) => Tile(c, w, h, body));
            yield return new(UiNames.RoundButton(color), 64, 64, (c, w, h) => Round(c, w, h, body));
        }

        yield return Icon(UiNames.IconSetting, Gear);
        yield return Icon(UiNames.IconAchievement, Trophy);
        yield return Icon(UiNames.IconCamera, Camera);
        yield return Icon(UiNames.IconShare, Share);
        yield return Icon(UiNames.IconVideo, Video);
        yield return Icon(UiNames.IconAcce, Bow);
        yield return Icon(UiNames.IconClean, Broom);
        yield return Icon(UiNames.IconList, Clipboard);
        yield return Icon(UiNames.IconCollection, Book);
        yield return Icon(UiNames.IconFishing, Rod);
        yield return Icon(UiNames.IconGacha, Capsules);
        yield return Icon(UiNames.IconBus, Bus);

        // Both bases keep a 2-unit margin and differ only in size, so RedBase takes a rectangle
        // and the wider one comes out as an oval.
        yield return new(UiNames.BadgeBase1, 30, 30, (c, w, h) => RedBase(c, new SKRect(2, 2, w - 2, h - 2)));
        yield return new(UiNames.BadgeBase2, 42, 34, (c, w, h) => RedBase(c, new SKRect(2, 2, w - 2, h - 2)));
        // The coin sits slightly above the middle: at 16 by 16 its centre is (8, 7.4) and its
        // radius 6.4, so it spans about 1 to 13.8 from top to bottom. The heart uses the same
        // figures and should stay in step.
        yield return new(UiNames.BadgeMarkMoney, 16, 16, (c, w, h) => UiShapes.MoneyCoin(c, w / 2f, h / 2f - 0.6f, w * 0.4f));
        yield return new(UiNames.BadgeMarkHeart, 16, 16, (c, w, h) => UiShapes.HeartCoin(c, w / 2f, h / 2f - 0.6f, w * 0.4f));
        yield return new(UiNames.TagGreen, 60, 28, (c, w, h) => Tag(c, w, h, Palette.Mint, Palette.LeafShade));
        yield return new(UiNames.TagGold, 60, 28, (c, w, h) => Tag(c, w, h, Palette.Gold, Palette.GoldShade));
        yield return new(UiNames.FishingInfo, 196, 52, FishingBubble);
        yield return new(UiNames.LevelUpComplete, 440, 88, LevelUpComplete);
        yield return new(UiNames.BusWait, 108, 30, BusWait);
    }

    /// <summary>
    /// The painter's own 44 units plus 6 on each side make the 56-unit frame. An icon painter
    /// called directly, without this wrapper, draws from the canvas's current origin, so its caller
    /// has to do the shifting.
    /// </summary>
    private static PaintedSprite Icon(string name, Action<SKCanvas> paint) =>
        new(name, 56, 56, (c, w, h) =>
        {
            // Every icon is drawn on a 44-unit square centred in its frame.
            c.Save();
            c.Translate(6, 6);
            paint(c);
            c.Restore();
        });

    /// <summary>A raised tile: the coloured face for the icon, a cream plate along the bottom for the caption.</summary>
    internal static void Tile(SKCanvas c, float w, float h, SKColor body)
    {
        var lip = 6f;
        // The darker body is the same size as the face but 6 units lower, so just its bottom edge
        // shows and the tile looks raised. At 116 by 96 it spans 8 to 94 and the face 2 to 88.
        using (var under = Paths.RoundRect(new SKRect(2, 2 + lip, w - 2, h - 2), 20))
            ArtStyle.Shape(c, under, Palette.Darken(body, 0.3f), Palette.Darken(body, 0.42f), ArtStyle.Line * 1.5f);
        using var face = Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2 - lip), 20);
        ArtStyle.Shape(c, face, Palette.Lighten(body, 0.32f), Palette.Darken(body, 0.04f), ArtStyle.Line * 1.5f);
        ArtStyle.Highlight(c, face, 0.55f);
        // The plate hangs from the bottom edge: at a height of 96 it spans 60 to 83. That leaves
        // 58 units of face above it, just enough for a 56-unit icon frame. It comes after the
        // gloss so that the caption's ground stays even.
        using var plate = Paths.RoundRect(new SKRect(9, h - lip - 30, w - 9, h - lip - 7), 10);
        ArtStyle.Shape(c, plate, Cream, Palette.Mix(Cream, Palette.Sand, 0.55f), ArtStyle.Line, Palette.Darken(body, 0.35f));
    }

    /// <summary>A raised round button on its darker lip.</summary>
    internal static void Round(SKCanvas c, float w, float h, SKColor body)
    {
        // The radius comes from the width alone, so the button needs a square frame. At 64 it is
        // 29, and the lip and the face are moved 1.5 units down and up, which shows 3 units of the
        // lip below the face.
        var r = w / 2f - 3f;
        ArtStyle.Ball(c, w / 2f, h / 2f + 1.5f, r, Palette.Darken(body, 0.38f), ArtStyle.Line * 1.5f);
        using var face = Paths.Oval(new SKRect(w / 2f - r, h / 2f - r - 1.5f, w / 2f + r, h / 2f + r - 1.5f));
        ArtStyle.Shape(c, face, Palette.Lighten(body, 0.34f), Palette.Darken(body, 0.05f), ArtStyle.Line * 1.5f);
        ArtStyle.Highlight(c, face, 0.55f);
        // A cream ring inside the rim, as the bars carry.
        using var rim = Paths.Oval(new SKRect(w / 2f - r + 3.5f, h / 2f - r + 2f, w / 2f + r - 3.5f, h / 2f + r - 5f));
        ArtStyle.Stroke(c, rim, Palette.WithAlpha(Cream, 0.55f), 1.4f);
    }

    private static void Gear(SKCanvas c)
    {
        // A wheel with eight square teeth, merged into one outline.
        using var b = new SKPathBuilder();
        // The wheel and the teeth run in the same direction, so their overlaps add up as filled
        // areas instead of cancelling out.
        b.AddCircle(22, 22, 15.5f, SKPathDirection.Clockwise);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
            // Turns a tooth's own measures into canvas points: along is the distance from the hub,
            // across the offset to the side. For i = 2, pointing straight down, At(21, 3.4) gives
            // about (18.6, 43).
            SKPoint At(float along, float across) => new(22 + cos * along - sin * across, 22 + sin * along + cos * across);
            // The teeth start at 12, well inside the wheel's radius of 15.5, so they join it
            // without a gap, and they narrow from 8.4 to 6.8 units.
            b.AddPoly([At(12, -4.2f), At(21, -3.4f), At(21, 3.4f), At(12, 4.2f)], true);
        }

        using var parts = b.Detach();
        // Simplify removes the edges that lie inside the merged shape; otherwise a line drawn
        // along the path would cross the wheel at each tooth. It gives null on failure, and a
        // plain disc of radius 19 then stands in for the cog.
        using var cog = parts.Simplify() ?? Paths.Oval(new SKRect(3, 3, 41, 41));
        ArtStyle.Shape(c, cog, Palette.Silver, Palette.RockShade, ArtStyle.Line * 1.3f);
        ArtStyle.Highlight(c, cog, 0.45f);
        using var hub = Paths.Oval(new SKRect(13, 13, 31, 31));
        ArtStyle.Shape(c, hub, Palette.Lighten(Palette.Sky, 0.3f), Palette.SeaMid, ArtStyle.Line * 1.2f);
        ArtStyle.Circle(c, 22, 22, 4.2f, Palette.Outline);
    }

    internal static void Trophy(SKCanvas c)
    {
        // Handles first, so the cup covers their inner ends.
        using (var handles = new SKPathBuilder())
        {
            handles.AddOval(new SKRect(3, 7, 15, 21), SKPathDirection.Clockwise);
            handles.AddOval(new SKRect(29, 7, 41, 21), SKPathDirection.Clockwise);
            using var ring = handles.Detach();
            // Both handles share one path and are stroked twice; the gold is 2.2 units narrower
            // than the dark line, which leaves an edge of 1.1 on either side.
            ArtStyle.Stroke(c, ring, Palette.Outline, 5.2f);
            ArtStyle.Stroke(c, ring, Palette.Gold, 3f);
        }

        using var cup = Paths.SmoothLoop([new SKPoint(9, 4), new SKPoint(35, 4), new SKPoint(32, 20), new SKPoint(22, 28), new SKPoint(12, 20)], 0.5f);
        ArtStyle.Shape(c, cup, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.3f);
        // The stem begins 2 units above the cup's lowest point and the foot 1 unit above the
        // stem's end, so the parts overlap and show no gaps.
        using (var stem = Paths.RoundRect(new SKRect(19, 26, 25, 34), 2))
            ArtStyle.Shape(c, stem, Palette.Gold, Palette.GoldShade, ArtStyle.Line);
        using (var foot = Paths.RoundRect(new SKRect(11, 33, 33, 41), 3))
            ArtStyle.Shape(c, foot, Palette.Wood, Palette.WoodShade, ArtStyle.Line * 1.2f);
        using var star = Paths.Star(22, 14, 5, 6, 2.8f);
        ArtStyle.Fill(c, star, SKColors.White);
        ArtStyle.Highlight(c, cup, 0.5f);
    }

    private static void Camera(SKCanvas c)
    {
        // The raised part reaches 3 units below the body's top edge and is drawn first, so the
        // body hides its lower end.
        using (var top = Paths.RoundRect(new SKRect(14, 6, 28, 14), 3))
            ArtStyle.Shape(c, top, Palette.RockShade, ArtStyle.Line);
        using var body = Paths.RoundRect(new SKRect(3, 11, 41, 38), 7);
        ArtStyle.Shape(c, body, Palette.Lighten(Palette.Lilac, 0.2f), Palette.Darken(Palette.Lilac, 0.2f), ArtStyle.Line * 1.3f);
        ArtStyle.Ball(c, 22, 24.5f, 10, Palette.SeaAbyss, ArtStyle.Line * 1.2f);
        ArtStyle.Circle(c, 22, 24.5f, 6, Palette.SeaMid);
        // The glint sits up and to the left of the lens's centre; moving the lens means moving it
        // by the same amount.
        ArtStyle.Sparkle(c, 19, 21.5f, 2.2f);
        ArtStyle.Circle(c, 35, 17, 2, Palette.Lemon);
        ArtStyle.Highlight(c, body, 0.4f);
    }

    private static void Share(SKCanvas c)
    {
        // Three linked nodes.
        ArtStyle.Line2(c, 11, 22, 32, 11, 3.2f);
        // Both links start at the left node's centre and end at the centres of the right ones.
        // They are drawn before the balls, which cover the ends.
        ArtStyle.Line2(c, 11, 22, 32, 33, 3.2f);
        ArtStyle.Ball(c, 11, 22, 7, Palette.Mint, ArtStyle.Line * 1.2f);
        ArtStyle.Ball(c, 32, 11, 7, Palette.Sky, ArtStyle.Line * 1.2f);
        ArtStyle.Ball(c, 32, 33, 7, Palette.Rose, ArtStyle.Line * 1.2f);
    }

    private static void Video(SKCanvas c)
    {
        // A little television with its aerial and a play mark.
        ArtStyle.Line2(c, 22, 9, 14, 2, 1.8f);
        ArtStyle.Line2(c, 22, 9, 30, 2, 1.8f);
        using var body = Paths.RoundRect(new SKRect(3, 8, 41, 38), 8);
        ArtStyle.Shape(c, body, Palette.Peach, Palette.Darken(Palette.Coral, 0.15f), ArtStyle.Line * 1.3f);
        using var screen = Paths.RoundRect(new SKRect(8, 13, 36, 33), 5);
        ArtStyle.Shape(c, screen, Palette.SeaTop, Palette.SeaDeep, ArtStyle.Line);
        using var play = Paths.SmoothLoop([new SKPoint(18, 17), new SKPoint(29, 23), new SKPoint(18, 29)], 0.3f);
        ArtStyle.Fill(c, play, SKColors.White);
        ArtStyle.Highlight(c, body, 0.35f);
    }

    private static void Bow(SKCanvas c)
    {
        using var left = Paths.SmoothLoop([new SKPoint(21, 20), new SKPoint(6, 8), new SKPoint(3, 22), new SKPoint(7, 33)], 0.8f);
        // Mirrors the left loop about x = 22, each x becoming 44 - x: 21 to 23, 6 to 38, 3 to 41
        // and 7 to 37. The tails are symmetrical in the same way, so edit the points in pairs.
        using var right = Paths.SmoothLoop([new SKPoint(23, 20), new SKPoint(38, 8), new SKPoint(41, 22), new SKPoint(37, 33)], 0.8f);
        using (var tails = Paths.Polygon(new SKPoint(19, 22), new SKPoint(11, 41), new SKPoint(17, 38), new SKPoint(22, 42), new SKPoint(27, 38),
                   new SKPoint(33, 41), new SKPoint(25, 22)))
            ArtStyle.Shape(c, tails, Palette.Darken(Palette.Rose, 0.12f), ArtStyle.Line * 1.2f);
        ArtStyle.Shape(c, left, Palette.Rose, ArtStyle.Line * 1.3f);
        ArtStyle.Shape(c, right, Palette.Rose, ArtStyle.Line * 1.3f);
        ArtStyle.Highlight(c, left, 0.5f);
        ArtStyle.Highlight(c, right, 0.5f);
        // The knot comes last because it covers the place where the loops meet and the upper edge
        // of the tails.
        ArtStyle.Ball(c, 22, 21, 5.5f, Palette.Gold, ArtStyle.Line * 1.2f);
    }

    internal static void Broom(SKCanvas c)
    {
        c.Save();
        // The broom is laid out upright and tilted as a whole. The negative angle turns it
        // anticlockwise, so the handle's top goes left and the bristles go right.
        c.RotateDegrees(-30, 22, 22);
        using (var handle = Paths.RoundRect(new SKRect(20, 0, 25, 26), 2.5f))
            ArtStyle.Shape(c, handle, Palette.Wood, Palette.WoodShade, ArtStyle.Line);
        using var bristles = Paths.SmoothLoop([new SKPoint(15, 25), new SKPoint(30, 25), new SKPoint(34, 40), new SKPoint(11, 40)], 0.35f);
        ArtStyle.Shape(c, bristles, Palette.Lemon, Palette.SandShade, ArtStyle.Line * 1.2f);
        // Draws four strands, at 15, 20, 25 and 30. These values and the step of 5 are exact as
        // floats, so the last one is reliably included.
        for (var x = 15f; x <= 30; x += 5)
            ArtStyle.Line2(c, x, 30, x - 0.5f, 38, 1f, Palette.Darken(Palette.SandShade, 0.2f));
        // The band spans 24 to 29 and is drawn over both the handle's end at 26 and the bristles'
        // start at 25 to hide the join.
        using (var band = Paths.RoundRect(new SKRect(14, 24, 31, 29), 2))
            ArtStyle.Shape(c, band, Palette.Coral, ArtStyle.Line);
        c.Restore();
        // Bubbles of the clean-up.
        ArtStyle.Ball(c, 36, 10, 4.5f, Palette.WithAlpha(Palette.Glass, 0.95f), ArtStyle.Line * 0.9f);
        ArtStyle.Sparkle(c, 34.6f, 8.6f, 1.3f);
        ArtStyle.Ball(c, 40, 20, 2.8f, Palette.WithAlpha(Palette.Glass, 0.95f), ArtStyle.Line * 0.8f);
    }

    private static void Clipboard(SKCanvas c)
    {
        using var board = Paths.RoundRect(new SKRect(5, 5, 39, 42), 5);
        ArtStyle.Shape(c, board, Palette.Wood, Palette.WoodShade, ArtStyle.Line * 1.3f);
        using var paper = Paths.RoundRect(new SKRect(9, 10, 35, 38), 3);
        ArtStyle.Shape(c, paper, SKColors.White, new SKColor(0xEC, 0xEE, 0xF6), ArtStyle.Line);
        using (var clip = Paths.RoundRect(new SKRect(15, 2, 29, 10), 3))
            ArtStyle.Shape(c, clip, Palette.Silver, Palette.RockShade, ArtStyle.Line);
        for (var i = 0; i < 3; i++)
        {
            // The three rows fall at 17, 24 and 31, inside the paper's span of 10 to 38.
            var y = 17f + i * 7f;
            ArtStyle.Ball(c, 14, y, 2.1f, i == 0 ? Palette.Coral : i == 1 ? Palette.Lemon : Palette.Mint, 0.8f);
            ArtStyle.Line2(c, 19, y, 31, y, 2f, Palette.RockShade);
        }
    }

    private static void Book(SKCanvas c)
    {
        using var cover = Paths.RoundRect(new SKRect(3, 6, 41, 40), 5);
        ArtStyle.Shape(c, cover, Palette.Lighten(Palette.SeaMid, 0.2f), Palette.SeaDeep, ArtStyle.Line * 1.3f);
        using var pages = Paths.RoundRect(new SKRect(7, 9, 37, 36), 3);
        ArtStyle.Shape(c, pages, Cream, Palette.Sand, ArtStyle.Line);
        // The fold at x = 22 is the middle of the pages and divides the icon: the fish goes on the
        // left page and the lines of text on the right one.
        ArtStyle.Line2(c, 22, 10, 22, 35, 1.4f, Palette.SandShade);
        UiShapes.FishEmblemAt(c, 14.5f, 22, 5, Palette.Coral);
        for (var i = 0; i < 3; i++)
            ArtStyle.Line2(c, 26, 17 + i * 6, 34, 17 + i * 6, 1.6f, Palette.SandShade);
        // The ribbon starts at the pages' lower edge and hangs 3 units out of the cover, with its
        // fifth point set 2 units higher to cut the notch.
        using var ribbon = Paths.Polygon(new SKPoint(30, 36), new SKPoint(34, 36), new SKPoint(34, 43), new SKPoint(32, 41), new SKPoint(30, 43));
        ArtStyle.Shape(c, ribbon, Palette.Coral, 0.8f);
    }

    internal static void Rod(SKCanvas c)
    {
        // A rod across the icon, its line dropping to a fish on the hook.
        using (var b = new SKPathBuilder())
        {
            // The curve is left open and only stroked. Its end at (38, 4) is the rod's tip, where
            // the fishing line below must start, so move the two together.
            b.MoveTo(6, 40);
            b.QuadTo(20, 14, 38, 4);
            using var rod = b.Detach();
            ArtStyle.Stroke(c, rod, Palette.Outline, 5.6f);
            ArtStyle.Stroke(c, rod, Palette.Wood, 3.4f);
        }

        ArtStyle.Line2(c, 38, 4, 36, 22, 1f);
        ArtStyle.Ball(c, 9.5f, 35, 4, Palette.Coral, ArtStyle.Line);
        c.Save();
        // The fish is laid out round its own origin. Shifting before turning makes it rotate about
        // (33, 31); in the other order the shift itself would be turned and the fish would land
        // elsewhere.
        c.Translate(33, 31);
        c.RotateDegrees(-70);
        using var fish = Paths.SmoothLoop([new SKPoint(-9, 0), new SKPoint(0, -5.5f), new SKPoint(7, 0), new SKPoint(0, 5.5f)], 0.9f);
        ArtStyle.Shape(c, fish, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.1f);
        // The tail starts at x = 6, one unit inside the body's end at 7, so no gap shows between
        // them.
        using var tail = Paths.Polygon(new SKPoint(6, 0), new SKPoint(12, -5), new SKPoint(12, 5));
        ArtStyle.Shape(c, tail, Palette.Peach, ArtStyle.Line);
        ArtStyle.DotEye(c, -4.5f, -1, 1.3f);
        c.Restore();
    }

    internal static void Capsules(SKCanvas c)
    {
        // The machine: a glass dome of capsules on a red stand.
        using var dome = Paths.Oval(new SKRect(6, 2, 38, 31));
        ArtStyle.Shape(c, dome, Palette.WithAlpha(Palette.Glass, 0.95f), Palette.WithAlpha(Palette.Sky, 0.95f), ArtStyle.Line * 1.3f);
        ArtStyle.Clipped(c, dome, cc =>
        {
            // Some centres are less than the 10-unit diameter apart, such as (24, 24) and (31, 19)
            // at about 8.6, so the order of the calls decides which capsule lies in front.
            Capsule(cc, 14, 22, Palette.Rose);
            Capsule(cc, 24, 24, Palette.Lemon);
            Capsule(cc, 31, 19, Palette.Mint);
            Capsule(cc, 19, 14, Palette.Lilac);
        });
        ArtStyle.Highlight(c, dome, 0.6f);
        // The stand begins at 26 and the dome ends at 31, so the stand, drawn later, cuts off the
        // dome's rounded bottom.
        using var stand = Paths.RoundRect(new SKRect(8, 26, 36, 42), 5);
        ArtStyle.Shape(c, stand, Palette.Coral, Palette.Darken(Palette.Coral, 0.25f), ArtStyle.Line * 1.3f);
        using (var slot = Paths.RoundRect(new SKRect(15, 34, 29, 39), 2))
            ArtStyle.Fill(c, slot, Palette.Darken(Palette.Coral, 0.45f));
        ArtStyle.Ball(c, 22, 30.5f, 2.4f, Palette.Gold, 0.8f);
    }

    private static void Capsule(SKCanvas c, float x, float y, SKColor color)
    {
        using var top = new SKPathBuilder();
        // The upper half circle, closed by a straight cut. It is laid over the full white ball
        // below, which supplies the lower half.
        top.AddArc(new SKRect(x - 5, y - 5, x + 5, y + 5), 180, 180);
        top.Close();
        using var half = top.Detach();
        ArtStyle.Ball(c, x, y, 5, SKColors.White, 0.9f);
        ArtStyle.Shape(c, half, color, 0.9f);
    }

    internal static void Bus(SKCanvas c)
    {
        using var body = Paths.RoundRect(new SKRect(2, 6, 42, 35), 8);
        ArtStyle.Shape(c, body, Palette.Lemon, Palette.Gold, ArtStyle.Line * 1.3f);
        // Kept 0.6 units inside the body's sides so that the band does not run over its edge.
        using (var stripe = Paths.RoundRect(new SKRect(2.6f, 25, 41.4f, 29), 1.5f))
            ArtStyle.Fill(c, stripe, Palette.Coral);
        for (var i = 0; i < 3; i++)
        {
            // Windows are 9 units wide and repeat every 11: 6 to 15, 17 to 26 and 28 to 37.
            using var window = Paths.RoundRect(new SKRect(6 + i * 11, 10, 15 + i * 11, 20), 2.5f);
            ArtStyle.Shape(c, window, Palette.Lighten(Palette.SeaTop, 0.3f), Palette.SeaTop, ArtStyle.Line * 0.9f);
        }

        using (var door = Paths.RoundRect(new SKRect(36, 11, 40, 24), 1.5f))
            ArtStyle.Fill(c, door, Palette.Lighten(Palette.SeaTop, 0.2f));
        ArtStyle.Highlight(c, body, 0.45f);
        // The wheels come last, centred one unit below the body's bottom edge at 35, so their
        // upper part covers the bodywork and the rest stands out beneath.
        foreach (var x in new[] { 12f, 32f })
        {
            ArtStyle.Ball(c, x, 36, 5.5f, Palette.Outline, ArtStyle.Line);
            ArtStyle.Circle(c, x, 36, 2.3f, Palette.Silver);
        }
    }

    /// <summary>The red of the attention badges, a soft glossy oval with a white ring.</summary>
    private static void RedBase(SKCanvas c, SKRect r)
    {
        using var disc = Paths.Oval(r);
        ArtStyle.Shape(c, disc, Palette.Lighten(AlertRed, 0.18f), Palette.Darken(AlertRed, 0.12f), ArtStyle.Line * 1.3f);
        // Negative amounts make Inflate shrink the rectangle, and it returns a new one, so r is
        // unchanged. The 30-unit base has its disc from 2 to 28 and its ring from 4.2 to 25.8.
        using var ring = Paths.Oval(SKRect.Inflate(r, -2.2f, -2.2f));
        ArtStyle.Stroke(c, ring, Palette.WithAlpha(SKColors.White, 0.65f), 1.2f);
        ArtStyle.Highlight(c, disc, 0.45f);
    }

    private static void Tag(SKCanvas c, float w, float h, SKColor body, SKColor shade)
    {
        // The corner radius is half the pill's own height, 12 for a height of 28 less the two
        // margins, which makes the ends full half circles.
        using var pill = Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2), h / 2f - 2);
        ArtStyle.Shape(c, pill, Palette.Lighten(body, 0.2f), shade, ArtStyle.Line * 1.3f);
        ArtStyle.Highlight(c, pill, 0.55f);
    }

    private static void FishingBubble(SKCanvas c, float w, float h)
    {
        // A cream speech bubble whose tail points down at the fishing tile.
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(2, 2, w - 2, h - 12), 14, 14, SKPathDirection.Clockwise);
        using var box = b.Detach();
        // The tail's top edge is 1 unit above the box's bottom, so the two really overlap and the
        // union has no seam. At a height of 52 the box ends at 40 and the tail runs from 39 to 50.
        using var tail = Paths.Polygon(new SKPoint(w / 2f - 9, h - 13), new SKPoint(w / 2f + 9, h - 13), new SKPoint(w / 2f, h - 2));
        // If the union fails and gives null, the bubble is drawn as the box alone, without its
        // tail.
        using var bubble = box.Op(tail, SKPathOp.Union) ?? Paths.RoundRect(new SKRect(2, 2, w - 2, h - 12), 14);
        ArtStyle.Shape(c, bubble, Cream, Palette.Mix(Cream, Palette.Sand, 0.6f), ArtStyle.Line * 1.5f);
        // The gloss is fitted to the box and not to the merged bubble, so the tail does not affect
        // its shape.
        ArtStyle.Highlight(c, box, 0.35f);
    }

    private static void LevelUpComplete(SKCanvas c, float w, float h)
    {
        // The strip's shape in gold: every creature has reached its top level.
        UiShapes.Panel(c, new SKRect(2, 4, w - 2, h - 4), h * 0.4f, Palette.Mix(Palette.Lemon, Cream, 0.45f), ArtStyle.Line * 1.6f, 0.35f);
        // The right edge is measured from the height, not the width, to keep the well nearly round
        // at the strip's left end: 72 by 68 units at a height of 88, centred at (46, 44).
        using var well = Paths.Oval(new SKRect(10, 10, h - 6, h - 10));
        ArtStyle.Shape(c, well, Palette.Gold, Palette.GoldShade, ArtStyle.Line);
        c.Save();
        // The crown's points are symmetrical about x = 24, so taking off 24 sets it on the well's
        // centre line: at a height of 88 the shift is (22, 26), and 22 + 24 = 46.
        c.Translate(h / 2f + 2 - 24, h / 2f - 18);
        using var crown = Paths.Polygon(
            new SKPoint(7, 32), new SKPoint(4, 8), new SKPoint(15, 18), new SKPoint(24, 3), new SKPoint(33, 18), new SKPoint(44, 8), new SKPoint(41, 32));
        ArtStyle.Shape(c, crown, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.3f);
        ArtStyle.Highlight(c, crown, 0.6f);
        UiShapes.Gem(c, 24, 24, 4.5f, Palette.Rose);
        c.Restore();
        // Three twinkles are measured from the right end and one from the height, which keeps it
        // just past the well; the middle of the strip stays free of them.
        foreach (var (x, y, r) in new[] { (w - 40f, 20f, 6f), (w - 22f, 36f, 4f), (w - 56f, 64f, 4.5f), (h + 20f, 18f, 4f) })
            ArtStyle.Twinkle(c, x, y, r, Palette.GoldShade);
    }

    private static void BusWait(SKCanvas c, float w, float h)
    {
        using var pill = Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2), h / 2f - 2);
        ArtStyle.Shape(c, pill, Palette.WithAlpha(Palette.SeaAbyss, 0.92f), Palette.WithAlpha(Palette.SeaDeep, 0.92f), ArtStyle.Line * 1.3f,
            Palette.Lighten(Palette.SeaMid, 0.3f));
        // The clock at the left end.
        var cx = h / 2f + 1;
        ArtStyle.Ball(c, cx, h / 2f, h / 2f - 5, SKColors.White, ArtStyle.Line);
        // Both hands start at the dial's centre. The upright one is 6 units long and the other
        // about 4.7, so both stay well inside the radius.
        ArtStyle.Line2(c, cx, h / 2f, cx, h / 2f - 6, 1.6f);
        ArtStyle.Line2(c, cx, h / 2f, cx + 4.5f, h / 2f + 1.5f, 1.6f);
    }
}
