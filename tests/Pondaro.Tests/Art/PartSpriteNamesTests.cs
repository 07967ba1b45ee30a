/*
 * Holds the drawn sprites to the numbers the aquarium floor's layouts, tank template and data
 * tables depend on. The tests take sprite names from those constants and tables, or spell them
 * out, and fetch them through Get, which fails on a placeholder before a size or pivot is judged.
 * They share one static ArtLibrary; the ornament and creature tests each build their own Pro and
 * read its tables after onCompleteLoader.
 */
using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Every sprite name the aquarium floor asks for exists and has a size its layout can use.</summary>
public class PartSpriteNamesTests
{
    private static readonly ArtLibrary Library = ArtLibrary.CreateDefault();

    // The decoration table of the tank themes, as the theme layouts name it, and the item's built-in picture.
    private static readonly string[] SmallDecorations =
    [
        .. TankThemeLayouts.Ids.Where(id => !TankThemeLayouts.IsMedium(id)).Select(id => TankThemeLayouts.SpriteName(id)!).Distinct(),
        TankThemeLayouts.BuiltInSprite,
    ];

    /// <summary>
    /// IsMedium divides the theme ids between this list and the small one, so a theme added to the
    /// layouts is tested against the window of its own size without an edit here.
    /// </summary>
    private static readonly string[] MediumDecorations =
        TankThemeLayouts.Ids.Where(TankThemeLayouts.IsMedium).Select(id => TankThemeLayouts.SpriteName(id)!).ToArray();

    public static TheoryData<string> Small => new(SmallDecorations);

    public static TheoryData<string> Medium => new(MediumDecorations);

    /// <summary>
    /// GetSprite answers an unknown name with a placeholder, not null, and the placeholder has a
    /// size and pivot of its own. Without this check a misspelt name could be measured as if it
    /// were the picture.
    /// </summary>
    private static Sprite Get(string atlas, string name)
    {
        var sprite = Library.GetAtlas(atlas)!.GetSprite(name);
        Assert.False(Placeholder.IsPlaceholder(sprite), $"{atlas} has no sprite \"{name}\"");
        return sprite;
    }

    [Theory]
    [MemberData(nameof(Small))]
    public void Small_decorations_stand_on_their_offset_inside_the_small_window(string name)
    {
        var s = Get(AtlasNames.STankSa, name);
        // Half the width and zero height is the middle of the bottom edge, so a decoration placed
        // at its layout offset rests there and grows upward.
        Assert.Equal(new Vector2(0.5f, 0f), s.Pivot);
        // The constant is half a width, hence the doubling. InRange includes both ends: a picture
        // exactly as wide as the window passes, while one under 10 units fails.
        Assert.InRange(s.Size.X, 10f, TankGeometry.SmallWindowHalf * 2f);
        Assert.InRange(s.Size.Y, 10f, TankGeometry.WindowTop - TankGeometry.WindowBottom);
    }

    [Theory]
    [MemberData(nameof(Medium))]
    public void Medium_decorations_stand_on_their_offset_inside_the_middle_window(string name)
    {
        var s = Get(AtlasNames.MTankSa, name);
        Assert.Equal(new Vector2(0.5f, 0f), s.Pivot);
        Assert.InRange(s.Size.X, 10f, TankGeometry.MiddleWindowHalf * 2f);
        Assert.InRange(s.Size.Y, 10f, TankGeometry.WindowTop - TankGeometry.WindowBottom);
    }

    [Fact]
    public void The_middle_tank_pictures_stack_at_one_size_and_pivot()
    {
        var base_ = Get(AtlasNames.TankSa, "水槽_中");
        foreach (var name in new[] { "水槽_中_蓋", "水槽_中_奥" })
        {
            var layer = Get(AtlasNames.TankSa, name);
            // The layers must match the base exactly in size and pivot, so that all three line up
            // when placed at one point.
            Assert.Equal(base_.Size, layer.Size);
            Assert.Equal(base_.Pivot, layer.Pivot);
        }

        // The glass shows 473 units of creatures (the mask) and leaves the side viewing spots at ±270.5 outside.
        Assert.InRange(base_.Size.X, 473f, 2 * 270.5f);
    }

    [Fact]
    public void The_tank_template_lays_the_tank_out_on_the_pictures_geometry()
    {
        // TankGeometry and TankTemplate each hold these numbers, so a change to one must be made
        // in the other. The tuples are matched by position: keep both sides in the same order.
        Assert.Equal(
            (TankGeometry.Bottom, TankGeometry.Top, TankGeometry.WindowBottom, TankGeometry.WindowTop),
            (TankTemplate.Bottom, TankTemplate.Top, TankTemplate.WindowBottom, TankTemplate.WindowTop));
        Assert.Equal(
            (TankGeometry.SmallItemAreaY, TankGeometry.MiddleItemAreaY, TankGeometry.SmallFishFieldY, TankGeometry.MiddleFishFieldY),
            (TankTemplate.SmallItemAreaY, TankTemplate.MiddleItemAreaY, TankTemplate.SmallFishFieldY, TankTemplate.MiddleFishFieldY));
        // The mask, scaled as the tank scales it, is as wide as each size's window.
        var mask = Get(AtlasNames.TankSa, TankTemplate.MaskSprite);
        Assert.Equal(new Vector2(TankTemplate.MaskWidth, TankGeometry.WindowTop - TankGeometry.WindowBottom), mask.Size);
        // The factors are the small and the middle tank's mask scales: a mask 100 units wide would
        // cover 184 and 473 units. The 0.01 tolerance absorbs float rounding.
        Assert.Equal(TankGeometry.SmallWindowHalf * 2f, mask.Size.X * 1.84f, 0.01f);
        Assert.Equal(TankGeometry.MiddleWindowHalf * 2f, mask.Size.X * 4.73f, 0.01f);
        Assert.Equal(TankGeometry.SmallWidth, Get(AtlasNames.TankSa, TankTemplate.SmallBaseSprite).Size.X);
        Assert.Equal(TankGeometry.MiddleWidth, Get(AtlasNames.TankSa, TankTemplate.MiddleLockedSprite).Size.X);
    }

    [Theory]
    [InlineData(AtlasNames.FloorSa, TankFieldBuilder.EntranceSprite)]
    [InlineData(AtlasNames.FloorSa, TankTemplate.SmallShadowSprite)]
    [InlineData(AtlasNames.FloorSa, TankTemplate.MiddleShadowSprite)]
    [InlineData(AtlasNames.FloorSa, TankTemplate.SmallGlowSprite)]
    [InlineData(AtlasNames.FloorSa, TankTemplate.MiddleGlowSprite)]
    [InlineData(AtlasNames.FloorSa, OmiyageNames.Rack)]
    [InlineData(AtlasNames.TankSa, TankTemplate.IncomePlateSprite)]
    [InlineData(AtlasNames.TankSa, TankTemplate.GaugeSprite)]
    [InlineData(AtlasNames.TankSa, TankTemplate.GaugeShineSprite)]
    public void The_floors_own_pictures_are_drawn(string atlas, string name) => Get(atlas, name);

    [Fact]
    public void The_floor_tile_repeats_four_times_a_period_and_two_cover_more_than_the_stage()
    {
        var tile = Get(AtlasNames.FloorSa, TankFieldBuilder.BackgroundSprite);
        // Four tile heights make exactly one period, so a background moved by a whole period shows
        // the same picture again, with no jump.
        Assert.Equal(FloorObjectManager.BackgroundPeriod / 4f, tile.Size.Y);
        Assert.True(tile.Size.X * 2f > 640f);
        // The stripes move one stripe along the gauge, and never out of it.
        var bar = Get(AtlasNames.TankSa, TankTemplate.GaugeSprite).Size.X;
        // With both pictures centred, half the shine plus its 10.5-unit shift must stay within
        // half the gauge. On a gauge 100 units wide a shine of 79 just passes: 39.5 + 10.5 = 50.
        Assert.True(Get(AtlasNames.TankSa, TankTemplate.GaugeShineSprite).Size.X / 2f + 10.5f <= bar / 2f);
    }

    [Fact]
    public void The_ripple_frames_share_one_size()
    {
        var sizes = new[] { "波紋a", "波紋b", "波紋c" }.Select(n => Get(AtlasNames.FishSa, n).Size).Distinct().ToList();
        Assert.Single(sizes);
    }

    [Fact]
    public void Ornaments_are_one_or_two_viewing_spots_wide_as_the_ornament_table_says()
    {
        var pro = new Pro();
        pro.onCompleteLoader();
        // Ornament numbers run from 1 to OBJE_NUM inclusive, for the table index and the sprite
        // name alike. The name is padded to two digits, so number 7 asks for "オブジェ07".
        for (var i = 1; i <= Pro.OBJE_NUM; i++)
        {
            var s = Get(AtlasNames.ObjeSA, "オブジェ" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(new Vector2(0.5f, 0.5f), s.Pivot);
            // One spot is 43 units; a two-spot ornament spans about two.
            if (pro.objeDatas[i]!.size == 2)
                Assert.InRange(s.Size.X, 70f, 90f);
            else
                Assert.InRange(s.Size.X, 30f, 50f);
        }
    }

    [Fact]
    public void Every_creature_kind_has_its_frames_and_fits_its_tank()
    {
        var pro = new Pro();
        pro.onCompleteLoader();
        var fish = Library.GetAtlas(AtlasNames.FishSa)!;
        for (var k = 1; k <= pro.charDatas.getLimit(); k++)
        {
            var data = pro.charDatas.getData(k);
            var frames = Pro.GetFishSpriteNames(data.name);
            // Checked first, because frames[0] would throw on an empty list instead of failing as
            // an assertion.
            Assert.NotEmpty(frames);
            var size = Get(AtlasNames.FishSa, frames[0]).Size;
            foreach (var frame in frames)
                Assert.Equal(size, fish.GetSprite(frame).Size);
            // A small tank's creature area is 160 × 110: the creature must leave room to swim.
            Assert.True(size.X < 160f && size.Y < 110f, $"{data.name} is {size}");
        }
    }

    [Fact]
    public void Every_big_creature_has_its_pictures_and_fits_the_big_tank()
    {
        var pro = new Pro();
        pro.onCompleteLoader();
        for (var n = 1; n <= Pro.BFISH_NUM; n++)
            foreach (var name in Pro.GetBFishSpriteNames(pro.bCharaDatas[n]!.name))
            {
                var size = Get(AtlasNames.FishSa, name).Size;
                // The big tank gives its creature 1000 × 420 units.
                Assert.True(size.X < 1000f && size.Y < 420f, $"{name} is {size}");
            }
    }

    [Theory]
    [InlineData("イルカ", 4)]
    [InlineData("マンタ", 14)]
    public void The_scripted_big_creatures_have_all_their_frames_at_one_size(string name, int count)
    {
        var frames = Pro.GetBFishSpriteNames(name);
        // The count guards the name list itself: if a frame were dropped from it, the rest would
        // still exist at one size and pass the check below.
        Assert.Equal(count, frames.Length);
        var sizes = frames.Select(n => Get(AtlasNames.FishSa, n).Size).Distinct().ToList();
        Assert.Single(sizes);
    }

    [Theory]
    [InlineData("InterFish1a")]
    [InlineData("InterFish5c")]
    [InlineData("コウテイペンギンa")]
    [InlineData("コウテイペンギン子a")]
    public void Pictures_asked_for_by_name_elsewhere_exist(string name)
    {
        // The prefix picks the atlas: "InterFish5c" is looked up in InterFishSa, "コウテイペンギンa" in
        // FishSa.
        var atlas = name.StartsWith("InterFish", StringComparison.Ordinal) ? AtlasNames.InterFishSa : AtlasNames.FishSa;
        Get(atlas, name);
    }
}
