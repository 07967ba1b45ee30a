using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The popups a tap on a tank opens: the management popup of an open tank with its tank and creature pages,
/// the theme and swap pages it changes to, and the popup of a locked tank.</summary>
public class TankManagePopTests
{
    [Fact]
    public void A_tap_on_an_open_tank_opens_its_popup_on_the_tank_tab_with_its_name_and_income()
    {
        using var game = Game();
        var pop = game.Stage.tankManagePop!;
        TapTank(game, 1);
        Assert.True(game.Host.RunUntil(() => pop.Pop!.ActiveSelf && !pop.isPopAnimationNow, 120), "the popup did not open");
        Assert.Equal(1, pop.targetTankID);
        Assert.True(pop.isTankTab);
        Assert.True(pop.DefP_TankTabDisplay!.ActiveSelf);
        Assert.False(pop.DefP_FishTabDisplay!.ActiveSelf);
        Assert.Equal(Singleton<Pro>.Instance.tankDataList[1]!.tankName, pop.TankNameText!.Text);
        Assert.Equal(TankManageItem.TankIncome(game.Sm, 1), pop.TankAbiText!.Text);
    }

    [Theory]
    // tutorial mode: the tab it opens on, whether the close controls and the cover show, and whether the close
    // button, the area around and the other tab react
    [InlineData(false, true, true, false, true)]
    [InlineData(true, false, false, true, false)]
    public void The_popup_opens_on_its_tab_and_reacts_by_mode(bool tutorial, bool tankTab, bool closeShown, bool cover, bool reacts)
    {
        using var game = Game();
        var pop = game.Stage.tankManagePop!;
        pop.isTutorial = tutorial;
        Open(game, 1);
        Assert.Equal(tankTab, pop.isTankTab);
        Assert.Equal((tankTab, !tankTab), (pop.DefP_TankTabDisplay!.ActiveSelf, pop.DefP_FishTabDisplay!.ActiveSelf));
        Assert.Equal((closeShown, closeShown, cover), (pop.CloseButton!.ActiveSelf, pop.ClearArea!.ActiveSelf, pop.DefP_Cover!.ActiveSelf));

        game.Tap(tankTab ? pop.DefP_FishTab! : pop.DefP_TankTab!);
        Assert.Equal(reacts ? !tankTab : tankTab, pop.isTankTab);
        pop.OnCloseButton(null!);
        game.Host.RunSeconds(0.4);
        Assert.Equal(!reacts, pop.Pop!.ActiveSelf);

        if (tutorial)
        {
            // The tutorial shows the tank tab itself, then lets the popup go.
            pop.SetDefPopTab(true);
            Assert.True(pop.DefP_TankTabDisplay.ActiveSelf);
            pop.isTutorial = false;
            pop.CloseWindow();
            game.Host.RunSeconds(0.4);
            Assert.False(pop.Pop.ActiveSelf);
        }
    }

    [Theory]
    // the button that leaves the main page ("dress" on the tank tab, "change" on the creature tab) and the page it
    // changes to (1 the themes, 2 the swap)
    [InlineData("dress", 1)]
    [InlineData("change", 2)]
    public void The_main_page_changes_to_the_theme_or_swap_page_and_back_dropping_taps_meanwhile(string button, int page)
    {
        using var game = Game();
        var pop = game.Stage.tankManagePop!;
        Open(game, 1);
        if (button == "change")
            pop.SetDefPopTab(false);
        game.Tap(button == "dress" ? pop.DefP_TankTab_DUBtn! : pop.fishTabDisplay!.ChangeButton!);
        var other = page == 1 ? pop.tankThemePop! : pop.fishChangePop!;
        Assert.True(pop.isPopAnimationNow);
        // A second change or a close in the middle of the change is dropped.
        pop.ShowDefPop();
        pop.OnCloseButton(null!);
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        Assert.Equal(page, pop.curPop);
        Assert.True(other.ActiveSelf);
        Assert.False(pop.DefPop!.ActiveSelf);
        Assert.True(pop.Pop!.ActiveSelf);

        pop.ShowDefPop();
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        Assert.False(other.ActiveSelf);
        Assert.True(pop.DefPop.ActiveSelf);
        Assert.Equal(1f, pop.DefPop.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void Opening_at_another_tank_while_shown_opens_it_anew_there_with_that_tanks_data()
    {
        using var game = Game();
        var pop = game.Stage.tankManagePop!;
        Open(game, 1);
        pop.SetDefPopTab(false);
        game.Tap(pop.fishTabDisplay!.ChangeButton!);
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));

        game.Stage.DispTankManagePop(2, new Vector3(135f, -365f, 0f));
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));

        Assert.Equal(2, pop.targetTankID);
        Assert.Equal(new Vector2(135f, -365f), new Vector2(pop.Transform.LocalPosition.X, pop.Transform.LocalPosition.Y));
        Assert.Equal([2, 3], pop.fishList);
        Assert.Equal(2, pop.fishTabDisplay.fishType);
        // Opened on its main page, not on the swap page it was closed from.
        Assert.True(pop.DefPop!.ActiveSelf && pop.isTankTab);
        Assert.False(pop.fishChangePop!.ActiveSelf);
        Assert.Equal(Singleton<Pro>.Instance.tankDataList[2]!.tankName, pop.TankNameText!.Text);
    }

    [Fact]
    public void The_creature_page_buys_on_the_first_frame_of_a_press_never_on_the_release_and_the_income_follows()
    {
        using var game = Game(sm => sm.money = 1e9);
        var pop = game.Stage.tankManagePop!;
        Open(game, 2);
        pop.SetDefPopTab(false);
        var page = pop.fishTabDisplay!;
        var income = pop.TankAbiText!.Text;

        var at = game.Press(page.LevelUpButton!);
        Assert.Equal(3, game.Sm.getCharSteps(2));
        game.Lift(at);
        Assert.Equal(3, game.Sm.getCharSteps(2));
        Assert.NotEqual(income, pop.TankAbiText.Text);
        Assert.Equal(TankManageItem.TankIncome(game.Sm, 2), pop.TankAbiText.Text);

        // The arrows page through the tank's kinds.
        Assert.False(page.LeftButton!.ActiveSelf);
        game.Tap(page.RightButton!);
        Assert.Equal((2, 3), (page.curIndex, page.fishType));
        Assert.False(page.RightButton!.ActiveSelf);
        Assert.True(page.LeftButton.ActiveSelf);
    }

    [Theory]
    // the locked tank, whether its creature's stage is released: the kind and stage shown, and which frame shows
    [InlineData(21, false)]
    [InlineData(21, true)]
    [InlineData(100, false)]
    public void A_locked_tank_shows_its_creature_and_the_stage_that_offers_it_with_its_name_or_release_price(int tankNo, bool released)
    {
        int kind = 0, stage = 0;
        using var game = Game(sm =>
        {
            var data = Singleton<Pro>.Instance;
            kind = Enumerable.Range(1, Pro.FISH_NUM).FirstOrDefault(k => data.charDatas.getData(k).defaultTankID == tankNo, 1);
            stage = Enumerable.Range(1, Pro.FISHING_STAGE_NUM).FirstOrDefault(s => data.GetGettableFishList(s).Contains(kind), 1);
            sm.SetFishingStageStat(stage, released ? Pro.FSTAGE_STAT.RELEASED : Pro.FSTAGE_STAT.UNRELEASED);
        });
        var pro = Singleton<Pro>.Instance;
        var pop = game.Stage.tankUnreleasedPop!;
        game.Stage.DispTankUnreasedPop(tankNo, new Vector3(-135f, -105f, 0f));
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));

        Assert.Equal((kind, stage), (pop.fishType, pop.stageNo));
        Assert.Equal((released, released), (pop.DefFrame!.ActiveSelf, pop.StageNameItem!.ActiveSelf));
        Assert.Equal((!released, !released), (pop.UnrelFrame!.ActiveSelf, pop.RelCostItem!.ActiveSelf));
        var data = pro.fStageDataList[stage]!;
        if (released)
            Assert.Equal(data.stageName, pop.StageNameText!.Text);
        else
            Assert.Equal(LevelUpLook.Money(data.releaseCost), pop.RelCostText!.Text);
        Assert.Equal(ManageNames.StagePicture + Pro.GetFStageImgName(stage), pop.FSImage!.Sprite!.Name);

        // A second tap while it shows opens nothing new; a tap anywhere closes it.
        game.Stage.DispTankUnreasedPop(tankNo + 1, default);
        Assert.Equal(kind, pop.fishType);
        var far = new Vector2(40f, Screen.Height - 300f);
        game.HoldAt(far);
        game.Lift(far);
        game.Host.RunSeconds(0.4);
        Assert.False(pop.Pop!.ActiveSelf);
    }

    private static void Open(ManageGame game, int tankID)
    {
        var pop = game.Stage.tankManagePop!;
        game.Stage.DispTankManagePop(tankID, new Vector3(0f, -105f, 0f));
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120), "the popup did not open");
    }

    /// <summary>The management window's game with kinds 1 to <paramref name="kinds"/> owned (three of each at level 2),
    /// each in its own tank, their tanks open and the others locked.</summary>
    internal static ManageGame Game(Action<StatusManager>? more = null, int kinds = 20) => new(sm =>
    {
        var pro = Singleton<Pro>.Instance;
        for (var tank = 1; tank <= Pro.TANK_NUM; tank++)
            sm.SetTankLevel(tank, -1);
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
        {
            var owned = kind <= kinds;
            sm.setCharStock(kind, owned ? 3 : 0);
            sm.setCharSteps(kind, owned ? 2 : 0);
            sm.SetFishSetTank(kind, owned ? pro.GetDefaultFishSetTankID(kind) : -1);
            if (owned)
                sm.SetTankLevel(pro.GetDefaultFishSetTankID(kind), 1);
        }

        SortItemTests.OpenRanks(sm, Math.Max(2, (kinds + 9) / 10));
        more?.Invoke(sm);
        // The floor shows the state as the case left it.
        World.Current.FindFirst<TankContainer>()?.RefreshFishPositions();
    });

    /// <summary>Taps the middle of tank <paramref name="tankID"/> on the floor.</summary>
    internal static void TapTank(ManageGame game, int tankID)
    {
        var tank = game.Stage.tc!.GetTankManager(tankID - 1)!;
        var p = tank.touchArea!.Transform.Position;
        var screen = Camera.Main!.WorldToScreenPoint(p);
        var device = game.Host.World.GetSystem<PointerDevice>();
        device.SetPointer(new Vector2(screen.X, screen.Y), true);
        game.Host.Frame();
        device.SetPointer(new Vector2(screen.X, screen.Y), false);
        game.Host.Frame();
    }
}
