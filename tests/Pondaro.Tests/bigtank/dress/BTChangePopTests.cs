/*
 * Drives the dress-up pop of a headless game and checks three things: the status it stores, the
 * cells it shows, and what its close sets off. Each test builds its own game with Game, which
 * seeds the owned creatures and the released themes, then calls Open, which shows the pop and
 * waits out its opening. Slot contents a test needs are written between those two calls, so that
 * the opening pop finds them. Buttons are mostly pressed through MyClickManager, while some steps
 * call the pop's own methods directly.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The dress-up pop: the theme carousel written at each step, the close that puts only the theme back, the
/// creature arrows, the companion choice, and what the close rebuilds inside and outside the management window.</summary>
public class BTChangePopTests
{
    /// <summary>
    /// Creatures and themes are written as 1 or 0 for the whole loop range, so nothing from the
    /// starting save leaks into what the pop offers.
    /// </summary>
    private static ManageGame Game(int[] bigs, int[] themes, int stored = 0, int[]? kinds = null) => new(sm =>
    {
        for (var b = 1; b <= Pro.BFISH_NUM; b++)
            sm.setBCharStock(b, bigs.Contains(b) ? 1 : 0);
        // Only themes 1 to 10 are written here. A stored theme of 11 therefore stands for one that
        // no test row can release.
        for (var t = 1; t <= 10; t++)
            sm.SetBigTankThemesAvail((THEME_TYPE)t, themes.Contains(t) ? 1 : 0);
        sm.bigTankTheme = stored;
        if (kinds is null)
            return;
        // Kinds above 6 are left as the game starts with them. The candidate lists expected by the
        // companion test hold only while none of those is owned.
        for (var k = 1; k <= 6; k++)
            sm.setCharStock(k, kinds.Contains(k) ? 1 : 0);
    });

    /// <summary>
    /// RunUntil gives up after its limit and returns false, so an opening that never ends fails
    /// here with a clear message instead of upsetting later assertions.
    /// </summary>
    private static BTChangePop Open(ManageGame game)
    {
        var pop = game.Window.bgTab!.changePop!;
        pop.ShowWindow();
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120), "the pop did not finish opening");
        return pop;
    }

    /// <summary>The cells shown (left, centre, right, "-" for hidden), the arrows, and the theme stored.</summary>
    private static string Carousel(BTChangePop pop, StatusManager sm)
    {
        var s = pop.themeSelector!;
        // For example "0 2 5 <> 2" reads: default theme on the left, theme 2 in the centre, 5 on
        // the right, both arrows shown, theme 2 stored.
        var cells = s.themeSelectItems.Select(c => c!.SceneObject.ActiveSelf ? ((int)c.currentTheme).ToString() : "-");
        return string.Join(" ", cells) + " " + (s.LeftButton!.ActiveSelf ? "<" : ".") + (s.RightButton!.ActiveSelf ? ">" : ".") + " " + sm.bigTankTheme;
    }

    /// <summary>
    /// The offer is theme 0 followed by the released ones, and it stops at its ends instead of
    /// wrapping. With 2 and 5 released, RRRL goes to 2, to 5, stays on 5, then returns to 2.
    /// </summary>
    [Theory]
    // released themes, the stored theme, the steps (L, R), and the carousel after each step
    [InlineData(new int[0], 0, "LR", "- 0 - .. 0|- 0 - .. 0")]
    [InlineData(new[] { 2, 5 }, 0, "RRRL", "0 2 5 <> 2|2 5 - <. 5|2 5 - <. 5|0 2 5 <> 2")]
    [InlineData(new[] { 1, 3, 10 }, 10, "LLLL", "1 3 10 <> 3|0 1 3 <> 1|- 0 1 .> 0|- 0 1 .> 0")]
    // a stored theme the carousel does not offer starts it at the default theme
    [InlineData(new[] { 1 }, 11, "R", "0 1 - <. 1")]
    [InlineData(new[] { 1 }, 4, "", "")]
    public void The_carousel_offers_the_released_themes_and_stores_the_centre_one_at_each_step(int[] themes, int stored, string steps, string after)
    {
        using var game = Game([1], themes, stored);
        var pop = Open(game);
        var start = Carousel(pop, game.Sm);
        // A stored theme that is not released must already be replaced by 0 when the pop has
        // opened, both in the centre cell and in the status, before any step is taken.
        if (!themes.Contains(stored) && stored != 0)
        {
            Assert.StartsWith("- 0 ", start, StringComparison.Ordinal);
            Assert.EndsWith(" 0", start, StringComparison.Ordinal);
            Assert.Contains(game.Log.Lines, l => l.Contains("is not offered", StringComparison.Ordinal));
        }

        // Select is lazy: the steps run only when string.Join enumerates them below, once and in
        // order. Enumerating the sequence a second time would step the carousel again.
        var seen = steps.Select(c =>
        {
            pop.themeSelector!.ThemeChange(c == 'L');
            return Carousel(pop, game.Sm);
        });
        Assert.Equal(after, string.Join("|", seen));
    }

    [Fact]
    public void The_cells_name_their_themes_from_the_theme_table()
    {
        using var game = Game([1], [1, 2]);
        var pop = Open(game);
        var cells = pop.themeSelector!.themeSelectItems;
        Assert.Equal("默认主题", cells[1]!.ThemeText!.Text);
        pop.themeSelector.ThemeChange(false);
        var rows = Singleton<Pro>.Instance.themeDatas;
        // After one step to the right theme 1 is in the centre and theme 2 on its right; their
        // names are in rows 14 and 15 of the table.
        Assert.Equal((rows[14].themeName, rows[15].themeName), (cells[1]!.ThemeText!.Text, cells[2]!.ThemeText!.Text));
        Assert.Same(cells[1]!.SampleSps[1], cells[1]!.themeBG!.Sprite);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_button_puts_only_the_theme_of_the_opening_back_and_the_decide_button_keeps_it(bool decide)
    {
        // Starting from theme 1 rather than 0 tells a theme that was put back from one merely
        // reset to the default.
        using var game = Game([1, 2], [1, 2], 1);
        var pop = Open(game);
        var clicks = Singleton<MyClickManager>.Instance;
        clicks.__onClick(pop.themeSelector!.RightButton!);
        clicks.__onClick(pop.MainChara_RButton!);
        // Both arrows write to the status at once, before either closing button is pressed.
        Assert.Equal((2, pop.mainType), (game.Sm.bigTankTheme, game.Sm.GetBigTankCharaType(0)));
        var main = pop.mainType;
        clicks.__onClick(decide ? pop.DecideButton! : pop.CloseButton!);
        Assert.True(game.Host.RunUntil(() => !pop.Pop!.ActiveSelf, 120), "the pop did not close");
        // The creature stays changed on both ways out; only the theme differs, 1 after close and 2
        // after decide.
        Assert.Equal((decide ? 2 : 1, main), (game.Sm.bigTankTheme, game.Sm.GetBigTankCharaType(0)));
    }

    [Theory]
    // owned big creatures, the stored main one, the arrows pressed, the main creature stored after each
    [InlineData(new[] { 7 }, 7, "RL", "7 7")]
    [InlineData(new[] { 1, 9, 30 }, 30, "RRL", "1 9 1")]
    [InlineData(new[] { 1, 9, 30 }, 1, "LL", "30 9")]
    // a stored creature no longer owned starts the arrows at the first owned
    [InlineData(new[] { 1, 9 }, 20, "R", "9")]
    public void The_creature_arrows_step_from_the_stored_creature_and_wrap(int[] bigs, int stored, string arrows, string mains)
    {
        // With 1, 9 and 30 owned and 30 stored, RRL wraps to 1, goes on to 9, then back to 1. With
        // 20 stored but not owned, the start is 1, so R gives 9.
        using var game = Game(bigs, []);
        game.Sm.SetBigTankCharaType(0, stored);
        var pop = Open(game);
        var clicks = Singleton<MyClickManager>.Instance;
        var seen = arrows.Select(c =>
        {
            clicks.__onClick(c == 'L' ? pop.MainChara_LButton! : pop.MainChara_RButton!);
            return game.Sm.GetBigTankCharaType(0).ToString();
        }).ToList();
        Assert.Equal(mains, string.Join(" ", seen));
        Assert.Equal(Singleton<Pro>.Instance.GetBFishTextName(pop.mainType), pop.MainChara_NameText!.Text);
        var image = pop.MainChara_Image!;
        // The scaled picture must fit the box in both directions; 0.01 allows for float rounding.
        Assert.True(image.Sprite!.Size.X * image.Transform.LocalScale.X <= BTChangePop.CharaBox.X + 0.01f
            && image.Sprite.Size.Y * image.Transform.LocalScale.Y <= BTChangePop.CharaBox.Y + 0.01f);
    }

    [Theory]
    // ordinary kinds owned (of 1 to 6), the two slots stored, the slot changed, the candidates offered
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, -1, -1, 0, "1 2 3 4 5 6")]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 2, 5, 0, "1 3 4 6")]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 2, 5, 1, "1 3 4 6")]
    [InlineData(new[] { 1, 3, 6 }, 3, -1, 1, "1 6")]
    [InlineData(new[] { 2, 5 }, 2, 5, 0, "")]
    public void The_companion_choice_never_offers_either_slots_fish_and_does_not_open_without_candidates(int[] kinds, int slot0, int slot1,
        int changed, string offered)
    {
        // A slot value of -1 means no companion. With slots 2 and 5 filled, changing either one
        // leaves 1, 3, 4 and 6, so the fish already in the changed slot is left out too.
        using var game = Game([1], [], 0, kinds);
        game.Sm.SetBigTankSubCharaType(0, slot0);
        game.Sm.SetBigTankSubCharaType(1, slot1);
        var pop = Open(game);
        pop.ShowSubMiniSelectPop(changed);
        var choice = pop.subMiniSelPop!;
        Assert.Equal(offered, string.Join(" ", choice.targetTypes));
        Assert.Equal(offered.Length > 0, choice.Pop!.ActiveSelf);
        if (offered.Length == 0)
            return;
        var cells = choice.changeItems.Where(c => c.ActiveSelf).Select(c => c.GetComponent<SubSelItem>()!).ToList();
        Assert.Equal(offered, string.Join(" ", cells.Select(c => c.fishType)));
        // Two columns, rows 135.7 apart from the first at 223.2.
        var last = cells[^1].Transform.LocalPosition;
        var k = cells.Count - 1;
        // Integer division gives the row: four candidates make k 3, hence the right column and
        // 223.2 - 135.7 = 87.5.
        Assert.Equal((k % 2 == 0 ? BigTankSubSelectPop.LeftX : BigTankSubSelectPop.RightX, 223.2f - 135.7f * (k / 2)), (last.X, last.Y));

        Assert.True(game.Host.RunUntil(() => !choice.isPopAnimationNow, 120));
        // Choosing a cell must both store the fish in the changed slot and refresh that slot's
        // name and fish on the dress-up pop.
        Singleton<MyClickManager>.Instance.__onClick(cells[0].SelectButton!);
        Assert.Equal(cells[0].fishType, game.Sm.GetBigTankSubCharaType(changed));
        var mini = changed == 0 ? pop.SubCharaMini1! : pop.SubCharaMini2!;
        Assert.Equal((cells[0].fishType, Singleton<Pro>.Instance.GetCharaTextName(cells[0].fishType)), (mini.fishType, mini.NameText!.Text));
    }

    [Fact]
    public void The_pop_shows_the_stored_companions_when_it_opens_and_an_empty_slot_without_a_picture()
    {
        using var game = Game([1], []);
        game.Sm.SetBigTankSubCharaType(0, 4);
        game.Sm.SetBigTankSubCharaType(1, -1);
        var pop = Open(game);
        Assert.Equal((4, true), (pop.SubCharaMini1!.fishType, pop.SubCharaMini1.CharaImage!.SceneObject.ActiveSelf));
        Assert.Equal(("未設定", false), (pop.SubCharaMini2!.NameText!.Text, pop.SubCharaMini2.CharaImage!.SceneObject.ActiveSelf));
    }

    [Theory]
    // inside the management window, what changed, and whether the pop itself rebuilt the tank behind the curtain
    [InlineData(false, "theme", true)]
    [InlineData(false, "creature", false)]
    [InlineData(false, "accessory", true)]
    [InlineData(true, "theme", false)]
    public void Outside_the_window_a_changed_theme_or_accessory_rebuilds_the_tank_behind_the_curtain(bool inWindow, string change, bool rebuilt)
    {
        // Theme 3 is the only one released, so a single step to the right from the default selects
        // it.
        using var game = Game([1, 2], [3], 0);
        if (inWindow)
            game.Open();
        var pop = Open(game);
        switch (change)
        {
            case "theme":
                pop.themeSelector!.ThemeChange(false);
                break;
            case "creature":
                Singleton<MyClickManager>.Instance.__onClick(pop.MainChara_RButton!);
                break;
            default:
                // The slot is written straight to the status, without the choice pop, so the
                // rebuild has to follow from the stored value having changed.
                game.Sm.SetAcceType(2, 40);
                break;
        }

        var btm = game.Stage.btm!;
        pop.OnDecideButton(null!);
        Assert.True(game.Host.RunUntil(() => !pop.Pop!.ActiveSelf, 120), "the pop did not close");
        // A curtain in the HELD state is the sign of a rebuild. It is read after the pop has gone,
        // when the close has run its course.
        Assert.Equal(rebuilt, btm.GetComponentInChildren<CurtainAnime>(true)!.state == CurtainAnime.HELD);
        // Outside the window the accessory catalogue opens again, whose close opens the curtain.
        Assert.Equal(!inWindow, game.Stage.accePop!.Pop!.ActiveSelf);
        // Inside the window the tank still shows the default theme after the close, although the
        // step has already stored theme 3.
        if (change == "theme")
            Assert.Equal(inWindow ? THEME_TYPE.DEFAULT : THEME_TYPE.SP3, btm.currentTheme);
    }
}
