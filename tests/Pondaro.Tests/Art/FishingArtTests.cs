/*
 * Checks the art of the fishing field, stage select and deliveries against the layout constants
 * that place it. The Names property lists atlas and sprite name pairs for the theory, and Get
 * fetches a sprite and fails the test when the atlas answers with the placeholder. The other tests
 * go through Get to compare sizes and pivots with FishingArt and FishingPlayBuilder, so a picture
 * redrawn at another size fails here before it shows up misplaced on screen. The last test builds
 * the effects' animation library from the same atlas and checks its loops and cells.
 */
using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The fishing field's pictures exist and fit the field's layout; the creatures' effects animate.</summary>
public class FishingArtTests
{
    /// <summary>
    /// Built once and shared by the tests, which only read from it.
    /// </summary>
    private static readonly ArtLibrary Library = ArtLibrary.CreateDefault();

    /// <summary>
    /// Each row becomes a test case of its own, so a missing picture is reported by its atlas and
    /// name. A picture added to the field is covered only once its name is added here.
    /// </summary>
    public static TheoryData<string, string> Names
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var name in FishingArt.Backgrounds)
                data.Add(FishingArt.BackgroundAtlas, name);
            foreach (var name in FishingArt.Waves1.Concat(FishingArt.Waves2).Concat(FishingArt.Clouds))
                data.Add(FishingArt.Atlas, name);
            foreach (var name in new[]
                     {
                         FishingArt.Boat, FishingArt.BoatHull, FishingArt.Oar, FishingArt.RodNormal, FishingArt.RodGold, FishingArt.Line, FishingArt.LineWhite,
                         FishingArt.Hook, FishingArt.HookLight, FishingArt.BucketBack, FishingArt.BucketFront, FishingArt.FishGlow,
                         FishingArt.FishNewBadge, FishingArt.FishSparkle,
                     })
                data.Add(FishingArt.Atlas, name);
            // The stage select and the rods' displays.
            data.Add(FishingArt.BackgroundAtlas, FishingArt.SelectBackdrop);
            foreach (var name in new[]
                     {
                         FishingArt.CardReleased, FishingArt.CardUnreleased, FishingArt.CardLocked, FishingArt.CardFlash, FishingArt.CardPrice,
                         FishingArt.CardLock, FishingArt.CardFishWell, FishingArt.CompMark, FishingArt.ObjeMark, FishingArt.ListMark,
                         FishingArt.RodIconNormal, FishingArt.RodIconGold, FishingArt.RodPictureNormal, FishingArt.RodPictureGold, FishingArt.Kira,
                         FishingArt.Truck, FishingArt.TruckExpress, FishingArt.TruckWheel, FishingArt.Road,
                     }.Concat(FishingArt.DeliverySceneries))
                data.Add(FishingArt.Atlas, name);
            // The golden boot, its popup, the share card and the lists' mark.
            foreach (var name in new[]
                     {
                         OrnamentArt.Boot, OrnamentArt.BootGlow, OrnamentArt.BootString, OrnamentArt.PopBoot, OrnamentArt.BootIllust,
                         OrnamentArt.PageBacking, ObjeSharePop.CardBackground, FishListLayout.NowMark,
                     })
                data.Add(FishingArt.Atlas, name);
            return data;
        }
    }

    /// <summary>
    /// An unknown name gives a placeholder sprite, not null, so the placeholder check is what
    /// catches a misspelt or undrawn picture.
    /// </summary>
    private static Sprite Get(string atlas, string name)
    {
        var sprite = Library.GetAtlas(atlas)!.GetSprite(name);
        Assert.False(Placeholder.IsPlaceholder(sprite), $"{atlas} has no sprite \"{name}\"");
        return sprite;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_picture_of_the_field_is_drawn(string atlas, string name) => Assert.True(Get(atlas, name).Size.X > 0f);

    /// <summary>
    /// Only the first background and the first wave strip are measured. A strip must be wider than
    /// the stage by the drift on both sides, 2 * 41 = 82 units, or a gap would open at one edge
    /// when it has moved furthest.
    /// </summary>
    [Fact]
    public void The_backgrounds_cover_a_tall_display_and_the_wave_strips_their_drift()
    {
        var bg = Get(FishingArt.BackgroundAtlas, FishingArt.Backgrounds[0]);
        Assert.Equal(new Vector2(FishingArt.BackgroundWidth, FishingArt.BackgroundHeight), bg.Size);
        Assert.True(bg.Size.Y >= 1138f);
        // The strips drift at most 41 units either way.
        Assert.True(Get(FishingArt.Atlas, FishingArt.Waves1[0]).Size.X >= MainEngine.stageWidth + 2 * 41f);
    }

    /// <summary>
    /// The four looks must match in size so that one can replace or cover another without shifting
    /// the card. With two periods of road, the picture can slide by one whole period and look the
    /// same again.
    /// </summary>
    [Fact]
    public void The_cards_looks_share_the_cards_size_and_the_road_is_two_periods_wide()
    {
        foreach (var look in new[] { FishingArt.CardReleased, FishingArt.CardUnreleased, FishingArt.CardLocked, FishingArt.CardFlash })
            Assert.Equal(new Vector2(FishingArt.CardWidth, FishingArt.CardHeight), Get(FishingArt.Atlas, look).Size);
        Assert.Equal(2 * FishingArt.RoadPeriod, Get(FishingArt.Atlas, FishingArt.Road).Size.X);
    }

    [Fact]
    public void The_line_and_hook_hang_from_their_tops_and_the_rods_tip_is_where_the_field_hangs_the_hook_set()
    {
        // A pivot of (0.5, 1) is the middle of the top edge, so the line and the hook are placed
        // by the point they hang from.
        var line = Get(FishingArt.Atlas, FishingArt.Line);
        Assert.Equal(new Vector2(0.5f, 1f), line.Pivot);
        Assert.Equal(FishingArt.LineLength, line.Size.Y);
        Assert.Equal(new Vector2(0.5f, 1f), Get(FishingArt.Atlas, FishingArt.Hook).Pivot);
        var rod = Get(FishingArt.Atlas, FishingArt.RodNormal);
        // The tip is drawn 5 units in from the right and 6 down from the top of the picture.
        var tip = new Vector2(rod.Size.X - 5f, rod.Size.Y - 6f) - rod.Pivot * rod.Size;
        // Sprite units run up from the lower left corner, and taking away pivot * size makes the
        // point relative to the pivot. A 100 by 200 picture with its pivot at (0.5, 0) would give
        // (95, 194) - (50, 0) = (45, 194). Moving the drawn tip or the pivot means changing RodTip
        // too.
        Assert.Equal(FishingPlayBuilder.RodTip, tip);
    }

    [Fact]
    public void The_creatures_glow_and_new_mark_loop_on_drawn_cells()
    {
        var effects = FishingAnimations.Create(Library.GetAtlas(FishingArt.Atlas)!);
        var cells = effects.GetCellMap(FishingArt.EffectsCellMap)!;
        foreach (var animation in new[] { FishingArt.FishLightAnimation, FishingArt.FishNewAnimation })
            Assert.Equal(0, effects.GetAnimation(animation)!.PlayCount);
        // A name fails both when the cell map lacks it and when it maps to a placeholder.
        Assert.All(new[] { FishingArt.FishGlow, FishingArt.FishNewBadge, FishingArt.FishSparkle },
            n => Assert.False(!cells.TryGet(n, out var sprite) || Placeholder.IsPlaceholder(sprite)));
    }
}
