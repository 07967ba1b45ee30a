/*
 * Applies themes to a finished tank and reads back which slots show, with which picture, place and
 * material. SetTheme does the work; its second argument forces a full redraw even when the theme
 * is already the current one. The tests therefore alter something by hand between two calls and
 * see whether it survives. Pictures come from the sprite label that BigTankRig fills, and a
 * theme's list, once fetched, is kept with its gaps. Almost no test runs frames after the set-up,
 * so the results are those of the calls themselves.
 */
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class BigTankThemeTests
{
    /// <summary>
    /// The beginning shared by the decoration names of themes 1 to 10; the show theme's three
    /// pictures begin differently and are written out in full.
    /// </summary>
    private const string L = "水槽_大_";

    /// <summary>Each theme's shown slots, and the picture (and place, where the theme moves it) of the slots it sets;
    /// "D0" and "D1" are the default theme's pictures. Numbers outside 0 to 12 draw the default.</summary>
    [Theory]
    [InlineData(0, "Base item1 item2 item2_2 Filter", "Base=D0 item1=D1@0,232.86")]
    [InlineData(1, "Base item1 item2_2 item2_3 item3_2 Filter",
        "Base=" + L + "サンゴ装飾a item1=" + L + "サンゴ装飾b@9.1,252.87 item2_3=" + L + "サンゴ装飾c@2,371.6 item3_2=" + L + "サンゴ装飾d@0,53.7")]
    [InlineData(2, "Base item1 item2_2 item2_3 item3_2 Filter",
        "Base=" + L + "深海装飾a item1=" + L + "深海装飾b@-2,224.3 item2_3=" + L + "深海装飾c@11.8,167.43 item3_2=" + L + "深海装飾d@1.1,100")]
    [InlineData(3, "Base item1 item2_2 item2_3 item2_4 item3_2 Filter",
        "Base=" + L + "草原装飾a item1=" + L + "草原装飾b@-91.5,156.6 item2_3=" + L + "草原装飾c@0,65.9 item2_4=" + L + "草原装飾e@-33.4,292.9 item3_2=" + L + "草原装飾d@233.3,164.5")]
    [InlineData(4, "Base Base2 item1 item2_2 item2_3 item2_4 Filter",
        "Base2=" + L + "和風庭園のテーマ装飾a@0,110 Base=D0 item1=" + L + "和風庭園のテーマ装飾d@-54.97,189.8 item2_3=" + L + "和風庭園のテーマ装飾c@197.2,261.3 item2_4=" + L + "和風庭園のテーマ装飾b@-204.7,336.54")]
    [InlineData(5, "Base item2_2 item2_4 item4 Filter",
        "Base=" + L + "水没都市のテーマ装飾a item2_4=" + L + "水没都市のテーマ装飾c@0,204.9 item4=" + L + "水没都市のテーマ装飾b@0,275.94")]
    [InlineData(6, "Base Base2 item1 item2_2 item2_3 item3_2 Filter",
        "Base2=" + L + "全画面_映えるテーマ_装飾d@0,110 Base=D0 item1=" + L + "全画面_映えるテーマ_装飾a@-2.5,254.9 item2_3=" + L + "全画面_映えるテーマ_装飾c@0,272.1 item3_2=" + L + "全画面_映えるテーマ_装飾b@0,75.42")]
    [InlineData(7, "Base Base2 item1 item1_2 item2_2 Filter",
        "Base2=" + L + "全画面_闇夜のテーマ_装飾b@0,157 Base=" + L + "深海装飾a item1=" + L + "全画面_闇夜のテーマ_装飾a@172,560")]
    [InlineData(8, "Base item1 item1_1 item2_2 item2_3 item3_2 Filter",
        "Base=" + L + "サンゴ装飾a item1=" + L + "全画面_雪景色のテーマ_装飾c@0,169 item2_3=" + L + "全画面_雪景色のテーマ_装飾b@0,160.7 item3_2=" + L + "全画面_雪景色のテーマ_装飾a@0,33.3")]
    [InlineData(9, "Base Base2 item1 item2_2 item2_3 item3_2 Filter",
        "Base2=" + L + "全画面_モノクロのテーマ_装飾d@0,84.9 Base=D0 item1=" + L + "全画面_モノクロのテーマ_装飾b@-192.3,525.6 item2_3=" + L + "全画面_モノクロのテーマ_装飾c@190.5,462.3 item3_2=" + L + "全画面_モノクロのテーマ_装飾a@0,381.6")]
    [InlineData(10, "Base Base2 item2_2 item3_2 Filter",
        "Base2=" + L + "全画面_ミニチュアランドのテーマ_装飾b@0,242.3 Base=" + L + "草原装飾a item3_2=" + L + "全画面_ミニチュアランドのテーマ_装飾a@-253.5,60.3")]
    [InlineData(11, "Base item1 item3", "Base=大水槽_ショー水中_背景a item1=大水槽_ショー水中_背景b@0,108.9 item3=大水槽_ショー水中_背景c@0,50.01")]
    [InlineData(12, "Base item1 item2 item2_2 Filter", "Base=D0 item1=D1@0,232.86")]
    [InlineData(13, "Base item1 item2 item2_2 Filter", "Base=D0 item1=D1@0,232.86")]
    [InlineData(-1, "Base item1 item2 item2_2 Filter", "Base=D0 item1=D1@0,232.86")]
    public void Each_theme_shows_its_slots_with_its_pictures_at_their_places(int theme, string shown, string pictures)
    {
        using var rig = new BigTankRig(sm => sm.SetAcceType(1, 1)).SetUp();
        var btm = rig.Btm;
        // Shown on purpose, so that the show theme has a box to hide and the other themes can be
        // seen to leave it alone.
        btm.presentBox!.SceneObject.SetActive(true);
        // From a theme that shows every slot the others hide.
        btm.SetTheme(3, true);
        // Forced, since the row for theme 3 would otherwise be the same theme again and skip the
        // full redraw.
        btm.SetTheme(theme, true);

        // Reads each slot's own active flag. Both sides are sorted below, so the order of the
        // names in a row does not matter.
        var visible = Enum.GetValues<BigTankSlot>().Where(s => BigTankRig.Shown(btm.Slot(s))).Select(s => s.ToString());
        Assert.Equal(shown.Split(' ').Order(), visible.Order());
        foreach (var set in pictures.Split(' '))
        {
            // Cuts at the first equals sign: "item1=D1@0,232.86" gives the slot item1 and the rest
            // "D1@0,232.86", which splits into the picture D1 and the place (0, 232.86). An entry
            // without "@" has its picture checked but not its place.
            var (slot, rest) = (Enum.Parse<BigTankSlot>(set[..set.IndexOf('=')]), set[(set.IndexOf('=') + 1)..]);
            var at = rest.Split('@');
            Assert.Equal(at[0], btm.Slot(slot)!.Sprite?.Name);
            if (at.Length > 1)
            {
                // Parsed with the invariant culture, or a machine that writes decimals with a
                // comma would read other numbers.
                var xy = at[1].Split(',').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                Assert.Equal(new Vector3(xy[0], xy[1], 0f), btm.Slot(slot)!.Transform.LocalPosition);
            }
        }

        var show = theme == 11;
        Assert.Equal((!show, !show, !show, show, show), (btm.FishField1!.ActiveSelf, btm.BubbleAnime!.ActiveSelf, btm.AcceArea!.ActiveSelf,
            btm.ShowAnime!.ActiveSelf, btm.isShowNow));
        Assert.Equal(!show, btm.presentBox.SceneObject.ActiveSelf);
        // Theme 12 counts as a show animation here although isShowNow is false for it and the tank
        // keeps its fish field, bubbles and accessories.
        Assert.Equal(theme is 11 or 12, btm.IsShowAnimationNow());
        var grey = theme == 9 ? Material.Grey : Material.Default;
        Assert.Equal((grey, grey, grey), (btm.Base!.Material, btm.item2_2!.Material, btm.Filter!.Material));
        Assert.Equal(theme is < 0 or > 12, rig.Log.Contains("is not one of 0 to 12"));
    }

    [Fact]
    public void The_same_theme_again_only_redraws_the_accessories_unless_it_is_applied_from_the_start()
    {
        using var rig = new BigTankRig().SetUp();
        var btm = rig.Btm;
        btm.SetTheme(3, false);
        // The two objects are switched off by hand as markers: an unforced call with the same
        // theme must leave them off, and the forced one must switch them on again.
        btm.FishField1!.SetActive(false);
        btm.item1!.SceneObject.SetActive(false);
        rig.State.SetAcceType(2, 2);

        btm.SetTheme(3, false);
        Assert.False(btm.FishField1.ActiveSelf || btm.item1.SceneObject.ActiveSelf);
        // The accessory array counts from zero, so accessory 2 sits at index 1.
        Assert.Equal("もようがえ_acce_2", btm.Acces[1]!.Sprite?.Name);

        btm.SetTheme(3, true);
        Assert.True(btm.FishField1.ActiveSelf && btm.item1.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_themes_decorations_are_fetched_once_and_a_missing_one_stays_missing()
    {
        var names = BigTankThemes.AllSpriteNames.Where(n => n != L + "サンゴ装飾b");
        using var rig = new BigTankRig(shared: names).SetUp();
        var btm = rig.Btm;
        btm.SetTheme(3, false);
        btm.SetTheme(1, false);
        btm.SetTheme(3, false);
        // Theme 3 has been applied twice by now, with theme 1 between, yet its first picture was
        // asked for once: the second time came from the kept list.
        Assert.Equal(1, rig.Log.Count("GetBundleSprite" + L + "草原装飾a"));
        btm.SetTheme(1, false);
        Assert.Null(btm.item1!.Sprite);

        // The picture turns up later: the list keeps its gap.
        MainEngine.resources_sprite!.Add(BigTankRig.Plain(L + "サンゴ装飾b"));
        btm.SetTheme(3, false);
        btm.SetTheme(1, false);
        Assert.Null(btm.item1.Sprite);
    }

    [Fact]
    public void Leaving_the_show_theme_brings_the_tank_back_but_not_the_present_box()
    {
        using var rig = new BigTankRig(sm => sm.SetAcceType(1, 1)).SetUp();
        var btm = rig.Btm;
        btm.presentBox!.SceneObject.SetActive(true);
        btm.SetTheme(11, false);
        btm.SetTheme(0, false);

        Assert.True(btm.FishField1!.ActiveSelf && btm.BubbleAnime!.ActiveSelf && btm.AcceArea!.ActiveSelf && BigTankRig.Shown(btm.Filter));
        Assert.False(btm.ShowAnime!.ActiveSelf || btm.isShowNow || BigTankRig.Shown(btm.item3));
        // No frame has run since the show ended, so the one-second check that brings a hidden box
        // back has had no chance to act.
        Assert.False(btm.presentBox.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_grey_look_comes_with_the_monochrome_theme_and_goes_with_the_next()
    {
        using var rig = new BigTankRig().SetUp();
        var btm = rig.Btm;
        btm.SetTheme(9, false);
        // A marker again: applying theme 9 a second time must not touch the material, while the
        // change to theme 1 replaces even this one with the default.
        btm.Base!.Material = Material.Darkened;
        btm.SetTheme(9, false);
        Assert.Equal(Material.Darkened, btm.Base.Material);

        btm.SetTheme(1, false);
        Assert.Equal(Material.Default, btm.Base.Material);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    [InlineData(4, 4)]
    [InlineData(11, 11)]
    [InlineData(12, 12)]
    public void The_next_type_cycles_the_first_four_themes_only(int from, int to)
    {
        using var rig = new BigTankRig().SetUp();
        rig.Btm.SetTheme(from, false);
        // 0, 1 and 2 step up by one and 3 wraps to 0; from 4, 11 and 12 the call leaves the theme
        // where it was.
        rig.Btm.ToNextType();
        Assert.Equal((THEME_TYPE)to, rig.Btm.currentTheme);
    }
}
