/*
 * Checks tank decoration themes at four points: the items laid out in a tank, the table of
 * layouts, the preview drawn on a canvas, and the page where a theme is chosen. The tank and
 * preview tests build one object and call SetTheme on it repeatedly, so they also cover what a
 * change of theme leaves behind. The page tests go through the Page helper, which writes the
 * usable themes and the tank's theme into the rig's state before the floor and page are built.
 * Slides and closing take time, so those tests run the rig between a click and its check.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class TankThemeTests
{
    /// <summary>An item container under the rig, its template set before it wakes.</summary>
    private static ItemContainer Decorations(FloorRig rig)
    {
        var obj = new SceneObject("ItemArea");
        obj.SetActive(false);
        var container = obj.AddComponent<ItemContainer>();
        container.ItemPrefab = rig.ItemTemplate;
        // Waking alone fills the container: a test below finds two items before any SetTheme call,
        // so the template has to be in place by now.
        obj.SetActive(true);
        return container;
    }

    private static string Describe(SceneObject item)
    {
        var p = item.Transform.LocalPosition;
        var group = item.GetComponent<SortingGroup>()!;
        // Invariant formatting keeps the decimal point on machines of any culture, and 0.## drops
        // trailing zeros, so 44.7 and -50 come out as the expected strings have them. The scale is
        // cut to a whole number, enough to tell 1 from a mirrored -1.
        return FormattableString.Invariant(
            $"{item.GetComponent<SpriteRenderer>()!.Sprite!.Name} ({p.X:0.##}, {p.Y:0.##}) {group.SortingLayerName} {group.SortingOrder} {item.Transform.LocalScale.X:0}");
    }

    /// <summary>
    /// The order number runs on across both layers: theme 24 in a type 1 tank counts 0 to 2 on
    /// Tank/Items, then 3 and 4 on Tank/Items2, the last one mirrored. Themes 5 and 10 have no
    /// layout, so nothing may show.
    /// </summary>
    [Theory]
    // theme, tank type -> the items shown, in drawing order: sprite (x, y) layer order x-scale
    [InlineData(0, 0, "水槽_小_飾りc (-50, 0) Tank/Items 0 1|水槽_小_飾りb (50, 0) Tank/Items 1 1")]
    [InlineData(0, 1, "水槽_中_デフォルト装飾a (0, 44.7) Tank/Items 0 1")]
    [InlineData(14, 0, "水槽_小_サンゴ洞窟飾り (0, 0) Tank/Items 0 1")]
    [InlineData(24, 1, "水槽_中_ミニチュアルーム装飾b (-0.32, 0.46) Tank/Items 0 1|水槽_中_ミニチュアルーム装飾a (104.9, 60.2) Tank/Items 1 1|" +
                       "水槽_中_ミニチュアルーム装飾c (-150.9, 37.6) Tank/Items 2 1|水槽_小_ミニチュアルーム装飾a (-217.8, 1.5) Tank/Items2 3 1|" +
                       "水槽_小_ミニチュアルーム装飾a (216.3, 1.5) Tank/Items2 4 -1")]
    [InlineData(24, 0, "水槽_小_ミニチュアルーム装飾c (0, -13.4) Tank/Items 0 1|水槽_小_ミニチュアルーム装飾b (31.3, 11.4) Tank/Items 1 1|" +
                       "水槽_小_ミニチュアルーム装飾a (-68.1, 1.5) Tank/Items2 2 1|水槽_小_ミニチュアルーム装飾a (68.1, 1.5) Tank/Items2 3 -1")]
    [InlineData(5, 0, "")]
    [InlineData(10, 1, "")]
    public void A_theme_lays_out_its_decorations_for_the_tanks_size_the_curtains_in_front_one_mirrored(int theme, int tankType, string expected)
    {
        using var rig = new FloorRig();
        var container = Decorations(rig);
        container.SetTheme(theme, tankType);
        // Items a layout doesn't need stay in the list switched off, so only the active ones are
        // described.
        var shown = container.items!.Where(i => i.ActiveSelf).Select(Describe).ToArray();
        // Splitting an empty string gives one empty entry, not none, so a theme without a layout
        // needs an empty array of its own.
        Assert.Equal(expected.Length == 0 ? [] : expected.Split('|'), shown);
    }

    [Fact]
    public void A_smaller_layout_reuses_the_items_and_hides_the_rest_and_a_larger_one_makes_more()
    {
        using var rig = new FloorRig();
        var container = Decorations(rig);
        Assert.Equal(2, container.items!.Count);
        // No theme is set yet: the two starting items carry the built-in sprite, 50 to either side
        // of the middle.
        Assert.All(container.items, i => Assert.Equal(TankThemeLayouts.BuiltInSprite, i.GetComponent<SpriteRenderer>()!.Sprite!.Name));
        Assert.Equal([-50f, 50f], container.items.Select(i => i.Transform.LocalPosition.X));

        container.SetTheme(20, 0);
        // ToList copies the list, so five[0] still holds the first object whatever the container
        // does to its own list later.
        var five = container.items.ToList();
        Assert.Equal(5, five.Count(i => i.ActiveSelf));
        // Theme 14 needs one item in a small tank, so the count stays at 5 with four switched off.
        container.SetTheme(14, 0);
        Assert.Equal(5, container.items.Count);
        Assert.Equal([true, false, false, false, false], container.items.Select(i => i.ActiveSelf));
        // The counts alone would also pass if the items were made afresh; the same reference
        // proves reuse.
        Assert.Same(five[0], container.items[0]);
        container.SetTheme(13, 0);
        Assert.Equal(4, container.items.Count(i => i.ActiveSelf));
    }

    [Fact]
    public void Every_layout_names_decorations_of_its_own_size_with_a_sprite()
    {
        // Themes 1 to 10 are absent on purpose of the check: asking for one, such as theme 3
        // below, gives an empty layout instead of failing.
        Assert.Equal([0, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24], TankThemeLayouts.Themes);
        foreach (var theme in TankThemeLayouts.Themes)
        {
            var small = TankThemeLayouts.Layout(theme, false);
            Assert.NotEmpty(small);
            // Only the small layout is held to its own size. A medium one may borrow small
            // decorations, as theme 24 does for its curtains.
            Assert.All(small, i => Assert.False(TankThemeLayouts.IsMedium(i.Id)));
            Assert.NotEmpty(TankThemeLayouts.Layout(theme, true));
            foreach (var item in small.Concat(TankThemeLayouts.Layout(theme, true)))
                Assert.NotNull(TankThemeLayouts.SpriteName(item.Id));
        }

        Assert.Empty(TankThemeLayouts.Layout(3, false));
        Assert.Null(TankThemeLayouts.SpriteName(999));
    }

    [Fact]
    public void The_preview_stands_each_decoration_on_its_offset_unmirrored_and_shows_a_default_for_an_unknown_id()
    {
        using var rig = new FloorRig();
        // A known size makes the placing checkable: the layout's y of 1.5 is where the picture
        // stands, so its centre lies half of the 60 height above, at 31.5.
        rig.Size("水槽_小_ミニチュアルーム装飾a", 30f, 60f);
        var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        var area = UiBuild.Rect("ItemArea", canvas.Transform, Vector2.Zero).SceneObject;
        var preview = area.AddComponent<TankTheme>();
        preview.ItemArea = area;

        preview.SetTheme(24);
        Assert.Equal(4, preview.items.Count);
        // The fourth item is the curtain that a tank shows with x-scale -1; the preview must leave
        // it at 1.
        var curtain = preview.items[3];
        Assert.Equal("水槽_小_ミニチュアルーム装飾a", curtain.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(new Vector3(68.1f, 1.5f + 30f, 0f), curtain.Transform.LocalPosition);
        Assert.Equal(1f, curtain.Transform.LocalScale.X);
        Assert.Equal(new Vector2(30f, 60f), curtain.GetComponent<Image>()!.RectTransform!.Size);

        preview.SetTheme(18);
        Assert.Equal([true, false, false, false], preview.items.Select(i => i.ActiveSelf));
        // SpriteName has no answer for id 999, so the preview falls back to its default picture.
        preview.SetItemImg(0, 999);
        Assert.Equal(TankThemeLayouts.PreviewFallbackSprite, preview.items[0].GetComponent<Image>()!.Sprite!.Name);
        preview.SetTheme(7);
        Assert.All(preview.items, i => Assert.False(i.ActiveSelf));
    }

    /// <summary>The theme page of tank 1 in a canvas over a built floor, its tank holding <paramref name="theme"/>,
    /// the themes in <paramref name="usable"/> usable, and the effect sounds loaded.</summary>
    private static (TankThemePop Page, TankManagePop Pop, TankContainer Tanks) Page(FloorRig rig, int theme, params int[] usable)
    {
        // All 25 flags are written, zeros included, so a theme the rig had usable from the start
        // can't slip into the page's list.
        for (var t = 0; t <= 24; t++)
            rig.State.SetTankThemesAvail((TANK_THEME)t, usable.Contains(t) ? 1 : 0);
        rig.State.SetTankTheme(1, theme);
        var sound = Singleton<SoundManager>.Instance;
        rig.Host.World.GetSystem<AssetSystem>().RegisterLabel(Pro.BUNDLE_NAME_SE_DEF,
            () => new object[] { SoundRig.Clip("OKSE", 0.1f), SoundRig.Clip("NGSE", 0.1f) });
        rig.Host.Frame();
        sound.loadSE(Pro.BUNDLE_NAME_SE_DEF);
        var floor = TankFieldBuilder.Build(null, null);
        // The tanks and the sounds get ready over several frames, so both are awaited before the
        // page is built on them.
        Assert.True(rig.Host.RunUntil(() => floor.Tanks.IsInit && sound.isLoaded(Pro.BUNDLE_NAME_SE_DEF), 10));

        var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        var page = TankThemePop.Build(canvas.Transform, rig.Atlas("UiSa"), rig.Atlas("TankSa"), rig.Atlas("STankSa"));
        var pop = new SceneObject("TankManagePop").AddComponent<TankManagePop>();
        pop.tankThemePop = page.SceneObject;
        page.tmPop = pop;
        // As the dress-up button leaves it: the theme page is the one the main page returns from.
        pop.curPop = 1;
        page.SceneObject.SetActive(true);
        page.InitThemeItems(1);
        return (page, pop, floor.Tanks);
    }

    [Fact]
    public void The_page_shows_a_preview_of_each_usable_theme_from_the_tanks_own_and_the_arrows_move_the_strip_one_by_one()
    {
        using var rig = new FloorRig(tune: ThemeNames);
        var (page, _, _) = Page(rig, 20, 0, 12, 20, 23);
        Assert.Equal([0, 12, 20, 23], page.availThemes);
        // Theme 20 is third of the four usable ones, index 2. The cells stand 150 apart and the
        // strip moves the other way, 2 × 150 = 300 to the left, which brings the shown cell to 0.
        Assert.Equal((2, 4), (page.curDispIdx, page.dispNumMax));
        Assert.Equal(-300f, page.ThemeItems!.Transform.LocalPosition.X);
        Assert.Equal("主题20", page.ThemeNameText!.Text);
        Assert.Equal([0f, 150f, 300f, 450f], page.themeObjs!.Select(c => c.Transform.LocalPosition.X));
        Assert.True(page.LeftButton!.ActiveSelf && page.RightButton!.ActiveSelf);

        page.OnRightButton(new MouseEvent());
        // The name changes late in the slide: 0.25 s in it is still the old one, and by 0.55 s
        // both name and place are new.
        rig.Run(0.25);
        Assert.Equal("主题20", page.ThemeNameText.Text);
        rig.Run(0.3);
        Assert.Equal(-450f, page.ThemeItems.Transform.LocalPosition.X);
        Assert.Equal("主题23", page.ThemeNameText.Text);
        // Index 3 is the last, so another click to the right stays there and doesn't wrap round.
        page.OnRightButton(new MouseEvent());
        Assert.Equal(3, page.curDispIdx);

        // Five clicks for three steps, with no frame run between them: clicks made during a slide
        // still count, and the index stops at 0.
        foreach (var _ in Enumerable.Range(0, 5))
            page.OnLeftButton(new MouseEvent());
        rig.Run(0.6);
        Assert.Equal(0, page.curDispIdx);
        Assert.Equal(0f, page.ThemeItems.Transform.LocalPosition.X);
        Assert.Equal("默认", page.ThemeNameText.Text);
    }

    [Fact]
    public void Deciding_gives_the_shown_theme_to_the_tank_redraws_it_and_returns_to_the_main_page()
    {
        using var rig = new FloorRig(tune: ThemeNames);
        var (page, pop, tanks) = Page(rig, 0, 0, 14);
        // The state counts tanks from 1 and the managers from 0, so tank 1 is manager 0.
        var items = tanks.GetTankManager(0)!.itemArea!.GetComponent<ItemContainer>()!;
        Assert.Equal(2, items.items!.Count(i => i.ActiveSelf));

        page.OnRightButton(new MouseEvent());
        // Deciding comes before the slide has run a frame, so the choice follows the index and not
        // the strip's position.
        page.OnDecideButton(new MouseEvent());
        rig.Run(0.4);
        Assert.Equal(14, rig.State.GetTankTheme(1));
        // Theme 0 shows two items and theme 14 one, so the drop from 2 to 1 proves the tank on the
        // floor was redrawn.
        Assert.Equal(1, items.items!.Count(i => i.ActiveSelf));
        Assert.False(page.SceneObject.ActiveSelf);
        Assert.Equal(1, rig.Audio.Voices.Count(v => v.Clip.Name == "OKSE"));
    }

    [Fact]
    public void Deciding_the_tanks_own_theme_changes_nothing_but_still_sounds_and_returns_and_closing_sounds_the_other_way()
    {
        using var rig = new FloorRig(tune: ThemeNames);
        // The page opens on the tank's own theme, so deciding without touching an arrow picks 14
        // again.
        var (page, _, _) = Page(rig, 14, 0, 14);
        page.OnDecideButton(new MouseEvent());
        rig.Run(0.4);
        Assert.Equal(14, rig.State.GetTankTheme(1));
        Assert.False(page.SceneObject.ActiveSelf);
        Assert.Equal(1, rig.Audio.Voices.Count(v => v.Clip.Name == "OKSE"));

        page.SceneObject.SetActive(true);
        page.OnCloseButton(new MouseEvent());
        rig.Run(0.4);
        Assert.False(page.SceneObject.ActiveSelf);
        Assert.Equal(1, rig.Audio.Voices.Count(v => v.Clip.Name == "NGSE"));
    }

    /// <summary>
    /// In the last row theme 13 isn't among 0, 11 and 12, so the page falls back to the last index,
    /// 2. With a single usable theme there is nowhere to move and both arrows are hidden.
    /// </summary>
    [Theory]
    // usable themes, the tank's theme -> arrows shown, the index shown
    [InlineData("0", 0, false, 0)]
    [InlineData("0 11", 0, true, 0)]
    [InlineData("0 11 12", 13, true, 2)]
    public void The_arrows_show_only_with_a_choice_and_a_theme_no_longer_usable_shows_the_last(string usable, int theme, bool arrows, int shown)
    {
        using var rig = new FloorRig(tune: ThemeNames);
        var (page, _, _) = Page(rig, theme, usable.Split(' ').Select(int.Parse).ToArray());
        Assert.Equal(arrows, page.LeftButton!.ActiveSelf);
        Assert.Equal(arrows, page.RightButton!.ActiveSelf);
        Assert.Equal(shown, page.curDispIdx);
    }

    [Fact]
    public void The_page_takes_its_buttons_while_it_is_shown()
    {
        using var rig = new FloorRig(tune: ThemeNames);
        var (page, _, _) = Page(rig, 0, 0, 11);
        var cm = Singleton<MyClickManager>.Instance;
        var buttons = new[] { page.LeftButton!, page.RightButton!, page.DecideButton!, page.CloseButton! };
        Assert.All(buttons, b => Assert.True(cm.clickEvents.ContainsKey(b)));
        // The click manager is a singleton that outlives the page's showing, so hiding the page
        // has to take its buttons out again.
        page.SceneObject.SetActive(false);
        Assert.All(buttons, b => Assert.False(cm.clickEvents.ContainsKey(b)));
    }

    /// <summary>The theme table: the ordinary tanks' themes 11 to 24 named "主题11" to "主题24", then the big tank's.</summary>
    private static void ThemeNames(TableFixture t) => t.SetRows("ThemeData",
        Enumerable.Range(11, 14).Select(n => new[] { "0", n.ToString(), "1", "主题" + n })
            .Concat(Enumerable.Range(1, 10).Select(n => new[] { "1", n.ToString(), "1", "大" + n })).ToArray());
}
