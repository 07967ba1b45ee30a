/*
 * Checks which of the theme preview's six pictures are shown, with which sprite, size, place,
 * scale and colour, after a theme is set. A table-driven test packs each theme's expectation into
 * strings, parses them and compares them with the live pictures, which a helper keys by the same
 * names. A second test follows sequences of themes to catch state carried from one to the next.
 * Each case builds its own game, so nothing is shared between cases.
 */
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The dress-up screen's theme preview: the tank's decorations on six pictures, moved for the screen.</summary>
public class ThemeBGTests
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, so this shared start of the sprite names
    /// has to stay const to be joined into the rows below.
    /// </summary>
    private const string L = "水槽_大_";

    /// <summary>Per theme: the pictures shown, those given a sprite with their place ("D0"/"D1" the default theme's
    /// pictures), and the scale of Base2 when it is shown.</summary>
    [Theory]
    [InlineData(0, "Base Item1", "Base=D0 Item1=D1@0,-67.64", 0f)]
    [InlineData(1, "Base Item1 Item2_3 Item3_2", "Base=" + L + "サンゴ装飾a Item1=" + L + "サンゴ装飾b@9.1,-47.63 Item2_3=" + L + "サンゴ装飾c@2,71.1 Item3_2=" + L + "サンゴ装飾d@0,-182", 0f)]
    [InlineData(2, "Base Item1 Item2_3 Item3_2", "Base=" + L + "深海装飾a Item1=" + L + "深海装飾b@-2,-76.2 Item2_3=" + L + "深海装飾c@11.8,-133.07 Item3_2=" + L + "深海装飾d@1.1,-163.5", 0f)]
    [InlineData(3, "Base Item1 Item2_3 Item2_4 Item3_2", "Base=" + L + "草原装飾a Item1=" + L + "草原装飾b@-91.5,-143.9 Item2_3=" + L + "草原装飾c@0,-234.6 Item2_4=" + L + "草原装飾e@-33.4,-7.6 Item3_2=" + L + "草原装飾d@233.3,-136", 0f)]
    [InlineData(4, "Base Base2 Item1 Item2_3 Item2_4", "Base=D0 Base2=" + L + "和風庭園のテーマ装飾a@0,-190.5 Item1=" + L + "和風庭園のテーマ装飾d@-54.97,-110.7 Item2_3=" + L + "和風庭園のテーマ装飾c@267.3,-50.5 Item2_4=" + L + "和風庭園のテーマ装飾b@-267,19.5", 2f)]
    [InlineData(5, "Base Item2_4 Item3_2", "Base=" + L + "水没都市のテーマ装飾a Item2_4=" + L + "水没都市のテーマ装飾c@0,-95.6 Item3_2=" + L + "水没都市のテーマ装飾b@0,-24.56", 0f)]
    [InlineData(6, "Base Base2 Item1 Item2_3 Item2_4", "Base=D0 Base2=" + L + "全画面_映えるテーマ_装飾d@0,-190.5 Item1=" + L + "全画面_映えるテーマ_装飾a@-2.5,-45.6 Item2_3=" + L + "全画面_映えるテーマ_装飾c@0,-28.4 Item2_4=" + L + "全画面_映えるテーマ_装飾b@0,-225.08", 2f)]
    [InlineData(7, "Base Base2 Item1", "Base=" + L + "深海装飾a Base2=" + L + "全画面_闇夜のテーマ_装飾b@0,-143.5 Item1=" + L + "全画面_闇夜のテーマ_装飾a@172,259.5", 1f)]
    [InlineData(8, "Base Item1 Item2_3 Item3_2", "Base=" + L + "サンゴ装飾a Item1=" + L + "全画面_雪景色のテーマ_装飾c@0,-131.5 Item2_3=" + L + "全画面_雪景色のテーマ_装飾b@0,-139.8 Item3_2=" + L + "全画面_雪景色のテーマ_装飾a@0,-267.2", 0f)]
    [InlineData(9, "Base Base2 Item1 Item2_3 Item3_2", "Base=D0 Base2=" + L + "全画面_モノクロのテーマ_装飾d@0,-215.6 Item1=" + L + "全画面_モノクロのテーマ_装飾b@-192.3,225.1 Item2_3=" + L + "全画面_モノクロのテーマ_装飾c@190.5,161.8 Item3_2=" + L + "全画面_モノクロのテーマ_装飾a@0,81.1", 1f)]
    [InlineData(10, "Base Base2 Item3_2", "Base=" + L + "草原装飾a Base2=" + L + "全画面_ミニチュアランドのテーマ_装飾b@0,-58.2 Item3_2=" + L + "全画面_ミニチュアランドのテーマ_装飾a@-253.5,-240.2", 1f)]
    [InlineData(11, "Base Item1 Item2_3 Item2_4 Item3_2", "", 0f)]
    [InlineData(12, "Base Item1 Item2_3 Item2_4 Item3_2", "", 0f)]
    public void Each_theme_sets_its_pictures_at_the_screens_places(int theme, string shown, string pictures, float base2Scale)
    {
        using var game = new ManageGame();
        var bg = game.Window.bgTab!.changePop!.themeSelector!.displayThemeBG!;
        // From the theme that shows the most, then the case twice: every call draws afresh.
        bg.SetTheme(3);
        bg.SetTheme(theme);
        // A repeat must land on the same values: a SetTheme that added its offsets to the current
        // place would drift here.
        bg.SetTheme(theme);

        var images = Images(bg);
        // Sorting both sides makes this a comparison of whole sets, so a leftover fails too: theme
        // 0 expects only Base and Item1, though theme 3 had just shown Item2_3, Item2_4 and
        // Item3_2.
        Assert.Equal(shown.Split(' ').Order(), images.Where(p => p.Value.SceneObject.ActiveSelf).Select(p => p.Key).Order());
        // Splitting an empty string gives one empty entry, whose missing '=' would make the
        // slicing below throw. Themes 11 and 12 therefore get an empty set, and all six pictures
        // must then have no sprite, even the five shown.
        var set = pictures.Length == 0 ? [] : pictures.Split(' ');
        foreach (var entry in set)
        {
            // "Item1=D1@0,-67.64" gives the name "Item1" and the rest "D1@0,-67.64", which then
            // splits into the sprite "D1" and the place "0,-67.64".
            var (name, rest) = (entry[..entry.IndexOf('=')], entry[(entry.IndexOf('=') + 1)..]);
            var at = rest.Split('@');
            var expected = at[0] switch
            {
                "D0" => bg.BTBG0Sps[0]!.Name,
                "D1" => bg.BTBG0Sps[1]!.Name,
                var n => n,
            };
            Assert.Equal(expected, images[name].Sprite?.Name);
            Assert.Equal(images[name].Sprite!.Size, ((RectTransform)images[name].Transform).Size);
            // Base entries carry no place; its height is checked after the loop.
            if (at.Length > 1)
            {
                // The invariant culture keeps "-67.64" readable where the machine's locale uses a
                // decimal comma.
                var xy = at[1].Split(',').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                Assert.Equal(new Vector3(xy[0], xy[1], 0f), images[name].Transform.LocalPosition);
            }
        }

        // Pictures the theme does not set are left empty.
        Assert.All(images.Where(p => !set.Any(e => e.StartsWith(p.Key + "=", StringComparison.Ordinal))), p => Assert.Null(p.Value.Sprite));
        var grey = theme == 9;
        Assert.Equal((grey ? ThemeBG.GreyBaseY : ThemeBG.BaseY, grey ? ThemeBG.Grey : Color.White),
            (bg.Base!.Transform.LocalPosition.Y, bg.Base.Color));
        // A scale of 0 marks a theme that does not show Base2, so its scale is left unchecked.
        if (base2Scale > 0f)
            Assert.Equal(new Vector3(base2Scale, base2Scale, 1f), bg.Base2!.Transform.LocalScale);
        Assert.Equal((THEME_TYPE)theme, bg.currentTheme);
    }

    [Fact]
    public void The_grey_theme_and_a_shown_Base2_do_not_linger_into_the_next_theme()
    {
        using var game = new ManageGame();
        var bg = game.Window.bgTab!.changePop!.themeSelector!.displayThemeBG!;
        bg.SetTheme(9);
        bg.SetTheme(3);
        Assert.Equal((ThemeBG.BaseY, Color.White, false), (bg.Base!.Transform.LocalPosition.Y, bg.Base.Color, bg.Base2!.SceneObject.ActiveSelf));
        bg.SetTheme(10);
        // Themes 10 and 8 both show Item3_2 but only 10 shows Base2, so the switch must hide one
        // and keep the other.
        bg.SetTheme(8);
        Assert.Equal((true, false), (bg.Item3_2!.SceneObject.ActiveSelf, bg.Base2.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The keys must match the names used in the test rows, since an unknown name makes the lookup
    /// throw.
    /// </summary>
    private static Dictionary<string, Image> Images(ThemeBG bg) => new()
    {
        ["Base"] = bg.Base!,
        ["Base2"] = bg.Base2!,
        ["Item1"] = bg.Item1!,
        ["Item2_3"] = bg.Item2_3!,
        ["Item2_4"] = bg.Item2_4!,
        ["Item3_2"] = bg.Item3_2!,
    };
}
