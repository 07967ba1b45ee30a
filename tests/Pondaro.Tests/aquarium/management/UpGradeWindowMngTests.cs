/*
 * Drives the management window through a ManageGame and checks what each action leaves in the
 * scene, the player's state and the log. Every case builds its own game and disposes it, so no
 * state passes between cases. Time moves by stepping game.Host, which lets a case look at an
 * animation halfway and then run it to its end. Where log lines are counted, the log is cleared
 * just before the action, so the counts belong to that action alone.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The management window: its opening, its tabs, the close's big-tank check and stop-show question, the
/// money strip and the tall-screen layout.</summary>
public class UpGradeWindowMngTests
{
    [Fact]
    public void The_list_button_opens_the_window_sliding_up_on_the_creature_tab_with_both_filters_and_the_header_reset()
    {
        // Both filters are moved off their opening values first; otherwise the reset checked below
        // would pass even if opening left them untouched.
        using var game = new ManageGame(sm => SortItemTests.OpenRanks(sm, 3));
        var w = game.Window;
        w.sortItem!.rank = 2;
        w.sortTankItem!.SetRank(5, false);
        game.Log.Clear();
        game.Tap(game.Stage.ListButton!);
        Assert.True(w.UpGradeWindow!.ActiveSelf);
        Assert.True(w.isPopAnimationNow);
        game.Host.RunSeconds(0.25);
        // A quarter second in, the items must be strictly between the two ends of the slide, at
        // least one unit from each, which proves that they move instead of jumping.
        Assert.InRange(w.PopItems!.Transform.LocalPosition.Y, UpGradeWindowMng.SlideFrom + 1f, -1f);
        Assert.True(game.Host.RunUntil(() => !w.isPopAnimationNow, 30));
        Assert.Equal(0f, w.PopItems.Transform.LocalPosition.Y);
        Assert.Equal(1f, w.BG!.GetComponent<CanvasGroup>()!.Alpha);

        Assert.Equal(0, w.curIndex);
        Assert.True(w.TabuObjs[0]!.ActiveSelf);
        Assert.True(game.CharaTab.RankList!.ActiveSelf);
        // The creature filter counts ranks from 0 and the class header from 1, so rank 0 here and
        // rank 1 two lines down are the same class. For the tank filter, -1 means all tanks.
        Assert.Equal((0, 3), (w.sortItem.rank, w.sortItem.rankNum));
        Assert.Equal((-1, 0), (w.sortTankItem.rank, w.sortTankItem.lastSetRank));
        Assert.Equal(1, w.classManageItem!.rank);
        Assert.Equal(1, game.Log.Count("trace panel scene:level_panel"));
        Assert.Equal(1, game.Log.Count("隐藏游戏圈"));
        Assert.Equal(1, game.Log.Count("插屏尚未准备好"));
    }

    /// <summary>
    /// Small tab i sits at -230.2 + 133 * i when it is left of the large tab and at -24.5 + 133 * i
    /// when it is right of it; the large tab sits at -190 + 133 * tab. With tab 2 selected, small
    /// tabs 0 and 1 are on the left at -230.2 and -97.2, and small tab 2 is on the right at 241.5.
    /// </summary>
    public static TheoryData<int, float[], float, string[]> Tabs => new()
    {
        // the tab selected, the small tabs' x, the large tab's x, the small tabs' pictures
        { 0, [-24.5f, 108.5f, 241.5f], -190f, [ManageNames.TabTanks, ManageNames.TabBigTank, ManageNames.TabSouvenirs] },
        { 1, [-230.2f, 108.5f, 241.5f], -57f, [ManageNames.TabCreatures, ManageNames.TabBigTank, ManageNames.TabSouvenirs] },
        { 2, [-230.2f, -97.2f, 241.5f], 76f, [ManageNames.TabCreatures, ManageNames.TabTanks, ManageNames.TabSouvenirs] },
        { 3, [-230.2f, -97.2f, 35.8f], 209f, [ManageNames.TabCreatures, ManageNames.TabTanks, ManageNames.TabBigTank] },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void A_selected_tab_moves_the_tabs_into_place_and_shows_only_its_own_content(int tab, float[] small, float main, string[] pictures)
    {
        using var game = new ManageGame();
        game.Open();
        var w = game.Window;
        w.SetMainTab(tab);
        Assert.Equal(small, w.SubTabs.Select(t => MathF.Round(t!.Transform.LocalPosition.X, 1)));
        Assert.Equal(main, w.MainTab!.Transform.LocalPosition.X, 2);
        Assert.Equal(pictures, w.SubTabs.Select(t => t!.Transform.Find("Mark")!.SceneObject.GetComponent<Image>()!.Sprite?.Name));
        // Exactly one of the four contents may be active, the one at the selected index.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == tab), w.TabuObjs.Select(o => o!.ActiveSelf));
        Assert.Equal(w.tabNames[tab], w.MainTab.Transform.Find("TitleText")!.SceneObject.GetComponent<Label>()!.Text);
        Assert.Equal(tab <= 1, w.MainTab_Tab1!.ActiveSelf);
        Assert.Equal(tab >= 2, w.MainTab_Tab2!.ActiveSelf);
        // The tank filter shows over the tank tab alone.
        Assert.Equal(tab == 1, w.sortTankItem!.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    // the tab selected, whether a big creature is owned, the small tab tapped, the tab selected after it
    [InlineData(0, false, 0, 1)]
    [InlineData(0, false, 1, 0)]
    [InlineData(0, true, 1, 2)]
    [InlineData(0, false, 2, 3)]
    [InlineData(2, true, 0, 0)]
    [InlineData(2, true, 1, 1)]
    [InlineData(3, false, 2, 3)]
    [InlineData(3, true, 2, 2)]
    public void A_small_tab_stands_for_an_unselected_tab_and_the_big_tank_tab_stays_shut_without_a_big_creature(int from, bool big, int tapped,
        int to)
    {
        using var game = new ManageGame(sm => sm.setBCharStock(1, big ? 1 : 0));
        game.Open();
        var w = game.Window;
        w.SetMainTab(from);
        game.Host.Frame();
        game.Tap(w.SubTabs[tapped]!);
        Assert.Equal(to, w.curIndex);
        var lockOn = w.SubTabs.Select(t => t!.Transform.Find("Unrel")!.SceneObject.ActiveSelf).ToList();
        // A lock shows on a small tab only while no big creature is owned and the big tank tab is
        // among the unselected ones.
        Assert.Equal(!big && w.curIndex != 2, lockOn.Contains(true));
    }

    [Fact]
    public void Closing_without_a_big_tank_change_leaves_the_big_tank_and_its_curtain_alone()
    {
        using var game = new ManageGame();
        game.Open();
        game.Log.Clear();
        game.Stage.stageController!.CloseUpGradeWindow();
        Assert.True(game.Host.RunUntil(() => !game.Window.UpGradeWindow!.ActiveSelf, 60));
        Assert.False(game.Window.isPopAnimationNow);
        // The two missing log lines and the curtain still in state 0 together show that closing
        // skipped the rebuild altogether.
        Assert.Equal(0, game.Log.Count("大水槽の変更があった"));
        Assert.Equal(0, game.Log.Count("BigTankManager:"));
        Assert.Equal(0, game.Window.curtainAnime!.state);
        Assert.Equal(1, game.Log.Count("显示游戏圈"));
    }

    [Fact]
    public void Closing_after_a_big_tank_change_rebuilds_it_behind_the_curtain_held_shut_until_the_window_has_gone()
    {
        using var game = new ManageGame();
        game.Open();
        // The theme is changed after the opening, so the close finds a difference. Theme number 3
        // must end up as SP3 on the big tank.
        game.Sm.bigTankTheme = 3;
        game.Log.Clear();
        game.Window.CloseWindow(true);
        Assert.Equal(1, game.Log.Count("大水槽の変更があった"));
        Assert.Equal(THEME_TYPE.SP3, game.Stage.btm!.currentTheme);
        Assert.Equal(1, game.Log.Count("BFishContainer: creatures rebuilt"));
        // The curtain is in state 3 while the window is still leaving and moves to state 2 only
        // once the window is inactive, so the order of these two checks matters.
        Assert.Equal(3, game.Window.curtainAnime!.state);
        Assert.True(game.Host.RunUntil(() => !game.Window.UpGradeWindow!.ActiveSelf, 60));
        Assert.Equal(2, game.Window.curtainAnime.state);
    }

    [Theory]
    // the answer to the stop-show question: yes takes the changes, no puts the creatures, theme and accessories back
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_made_while_a_show_runs_is_asked_about_and_the_window_closes_after_either_answer(bool stop)
    {
        using var game = new ManageGame();
        var sm = game.Sm;
        // The show theme has to be running before the close, because that is what turns a plain
        // close into the question.
        game.Stage.btm!.currentTheme = THEME_TYPE.SHOW1;
        game.Open();
        // The starting values are read before the edits, as the "no" answer is checked against
        // them.
        var (big, theme, acce) = (sm.GetBigTankCharaType(0), sm.bigTankTheme, sm.GetAcceType(2));
        sm.SetBigTankCharaType(0, 7);
        sm.bigTankTheme = 4;
        sm.SetAcceType(2, 9);
        game.Window.CloseWindow(true);
        var question = game.Window.showStopPop!;
        Assert.True(question.Pop!.ActiveSelf);
        Assert.True(game.Window.UpGradeWindow!.ActiveSelf);
        // While the question is up the window neither closes nor animates; it waits for the
        // answer.
        Assert.False(game.Window.isPopAnimationNow);
        // The question has its own animation flag, apart from the window's, and the tap waits for
        // it to clear.
        Assert.True(game.Host.RunUntil(() => !question.isPopAnimationNow, 60));

        game.Tap(stop ? question.YesButton! : question.NoButton!);
        Assert.True(game.Host.RunUntil(() => !game.Window.UpGradeWindow.ActiveSelf && !question.Pop.ActiveSelf, 90));
        Assert.Equal(stop ? (7, 4) : (big, theme), (sm.GetBigTankCharaType(0), sm.bigTankTheme));
        Assert.Equal(stop ? 9 : acce, sm.GetAcceType(2));
        // Yes replaces the show with theme 4, SP4, behind the curtain. No keeps SHOW1 running and
        // the curtain never leaves state 0.
        Assert.Equal(stop ? THEME_TYPE.SP4 : THEME_TYPE.SHOW1, game.Stage.btm.currentTheme);
        Assert.Equal(stop ? 2 : 0, game.Window.curtainAnime!.state);
    }

    [Theory]
    // money, income per second, the money the strip shows
    [InlineData(12_500.0, 1000.0, 12_500.0)]
    [InlineData(13_500.0, 1000.0, 13_500.0)]
    [InlineData(12_500.0, 999.0, 12_500.0)]
    public void The_money_strip_shows_the_money_as_it_is_at_any_income(double money, double perSec, double shown)
    {
        using var game = new ManageGame();
        // Incomes of 999 and 1000 must give the same text for the same money, so the income has no
        // part in the amount shown.
        game.Sm._PERSEC_MONEY = perSec;
        game.Sm.money = money;
        game.Open();
        Assert.Equal(LevelUpLook.Money(shown), game.Window.PopItems_LI_MMoneyText!.Text);
    }

    [Fact]
    public void The_money_strip_refreshes_every_half_second_not_on_each_change()
    {
        using var game = new ManageGame();
        game.Open();
        var w = game.Window;
        // Restarting the strip's timer fixes the start of the half second: after 0.3 s the old
        // text must remain, and after 0.3 + 0.25 = 0.55 s the new one must be there.
        w.deltaTime = 0;
        game.Sm.money = 7_777;
        game.Sm.smoney = 12;
        game.Host.RunSeconds(0.3);
        Assert.NotEqual(LevelUpLook.Money(7_777), w.PopItems_LI_MMoneyText!.Text);
        game.Host.RunSeconds(0.25);
        Assert.Equal(LevelUpLook.Money(7_777), w.PopItems_LI_MMoneyText.Text);
        Assert.Equal("12", w.PopItems_LI_SMoneyText!.Text);
        Assert.Equal(LevelUpLook.Money(game.Sm.getPERSECB()), w.PopItems_LI_PerSText!.Text);
    }

    [Fact]
    public void A_second_layout_for_a_tall_screen_places_everything_from_the_built_layout_instead_of_adding_up()
    {
        using var game = new ManageGame();
        var w = game.Window;
        // The aquarium laid the window out once for its 720 by 1280 screen.
        var a = stage1.SafeAreaOffset(720, 1280, MainEngine.displayHeight);
        // These values already include the offset from the first layout, so they serve as the
        // reference for the repeated calls.
        var upper = w.UpperItems!.Transform.LocalPosition.Y;
        var lower = w.LowerItems!.Transform.LocalPosition.Y;
        var tank = ((RectTransform)w.tankTab!.Transform).SizeDelta.Y;
        var list = ((RectTransform)game.List.Transform).SizeDelta.Y;
        var filter = w.sortItem!.Transform.LocalPosition.Y;
        var tankFilter = w.sortTankItem!.Transform.Position.Y;
        Assert.Equal(a, upper, 2);

        // Repeating the same offset must change nothing; a layout that added to its current
        // position would move the upper items to 2a and then 3a.
        w.SetAdjY(a);
        w.SetAdjY(a);
        Assert.Equal((upper, lower), (w.UpperItems.Transform.LocalPosition.Y, w.LowerItems.Transform.LocalPosition.Y));
        Assert.Equal((tank, list), (((RectTransform)w.tankTab.Transform).SizeDelta.Y, ((RectTransform)game.List.Transform).SizeDelta.Y));

        // An offset of 0 gives the built layout. Heights lose 2a, while the filter moves down by
        // a: with an offset of 50, the list is 100 shorter and the filter 50 lower.
        w.SetAdjY(0f);
        Assert.Equal((0f, 0f), (w.UpperItems.Transform.LocalPosition.Y, w.LowerItems.Transform.LocalPosition.Y));
        Assert.Equal(tank - 2f * a, ((RectTransform)w.tankTab.Transform).SizeDelta.Y, 3);
        Assert.Equal(list - 2f * a, ((RectTransform)game.List.Transform).SizeDelta.Y, 3);
        Assert.Equal(filter - a, w.sortItem.Transform.LocalPosition.Y, 3);
        // The tank filter is pinned to its tab's top, which comes down with the tab's height.
        Assert.Equal(tankFilter - a, w.sortTankItem.Transform.Position.Y, 3);
    }

    [Fact]
    public void The_gacha_button_of_the_big_tank_tab_closes_the_window_and_opens_the_gacha()
    {
        using var game = new ManageGame();
        game.Open();
        game.Host.Frame();
        game.Log.Clear();
        game.Window.ToGachaPop();
        // The aquarium's one gacha screen, the bar button's.
        Assert.Same(game.Stage.gachaPop, game.Window.gachaPop);
        // The gacha is already up while the window is still on its way out, so it does not wait
        // for the close to finish.
        Assert.True(game.Stage.gachaPop!.Pop!.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => !game.Window.UpGradeWindow!.ActiveSelf, 60));
        Assert.Single(World.Current.FindAll<GachaPop>(true));
    }
}
