using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The aquarium's automatic popup queue: which row is due, and the rows run one after another, each popup
/// holding the queue until it closes, those whose popup is not built yet passed over once.</summary>
public class Stage1QueueTests
{
    /// <summary>States of the aquarium and the player on top of a quiet one, and the row due in them.</summary>
    public static TheoryData<string, AutoPopStep> Rows => new()
    {
        { "", AutoPopStep.None },
        { "opening tankTut houchi logbo", AutoPopStep.Opening },
        { "tankTut houchi logbo", AutoPopStep.TankTutorial },
        { "houchi arrival logbo", AutoPopStep.Houchi },
        { "arrival gachaTut logbo", AutoPopStep.NewCreature },
        // The arrival allowed but not yet reported: its row is not due again, and those below it come.
        { "arrivalAllowed logbo", AutoPopStep.LoginBonus },
        { "gachaTut logbo", AutoPopStep.GachaTutorial },
        { "logbo comp", AutoPopStep.LoginBonus },
        { "comp cleaner", AutoPopStep.CompPop },
        { "cleaner show unit", AutoPopStep.CleanTutorial },
        { "show unit acce guide", AutoPopStep.Blocked },
        { "gachaTut2 unit acce guide", AutoPopStep.Blocked },
        { "gacha unit acce guide", AutoPopStep.Blocked },
        { "unit acce guide", AutoPopStep.UnitTutorial },
        { "unitJustShort", AutoPopStep.None },
        { "unitSeen", AutoPopStep.None },
        { "acce guide", AutoPopStep.AcceTutorial },
        { "guide", AutoPopStep.Guide },
        { "guide fishingTutorialDone", AutoPopStep.None },
        { "guide guideOpen", AutoPopStep.None },
        { "guide storyOver", AutoPopStep.None },
        { "popNow opening", AutoPopStep.None },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_first_due_row_runs_and_nothing_runs_while_a_queued_popup_is_up(string state, AutoPopStep due)
    {
        using var game = new AquariumGame();
        game.Quiet();
        var st = game.Stage;
        var sm = game.Sm;
        foreach (var part in state.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (part)
            {
                case "opening": st.openingFlg = true; break;
                case "tankTut": st.tutorialPopFlg = true; break;
                case "gachaTut2": st.gachaTutorial2Pop!.Pop!.SetActive(true); break;
                case "gacha": st.gachaPop!.Pop!.SetActive(true); break;
                case "storyOver": sm.setTutorialFlg(2); break;
                case "houchi": st.houchiPopFlg = true; break;
                case "arrival": st.tc!.newStartCondiEnd = false; break;
                case "arrivalAllowed": st.tc!.newStartCondiEnd = false; st.tc.newGetAnimeAvail = true; break;
                case "gachaTut": st.gachaTutorialFlg = true; break;
                case "logbo": st.logboFlg = true; break;
                case "comp": st.compPopFlg = true; break;
                case "cleaner": sm.CleanTutFlg = 0; sm.SetTankLevel(3, 1); sm.SmoneyCoinCnt = 10; break;
                case "show": sm.isShowNow = true; break;
                case "unit": sm.UnitTutFlg = 1; sm.money = 1_000_000; break;
                case "unitJustShort": sm.UnitTutFlg = 1; sm.money = 999_999.99; break;
                case "unitSeen": sm.UnitTutFlg = 2; sm.money = 5_000_000; break;
                case "acce": sm.AcceTutFlg = 0; sm.getAllBCharStock()[1] = 1; break;
                case "guide": sm.setTutorialFlg(1); sm.FishingTutorialFlg = 3; break;
                case "fishingTutorialDone": sm.FishingTutorialFlg = 4; break;
                case "guideOpen": st.isGuideOpen = true; break;
                case "popNow": st.isPopNow = true; break;
                default: throw new ArgumentException(part);
            }
        }

        Assert.Equal(due, st.NextAutoPop());
    }

    [Fact]
    public void The_rows_run_in_order_each_popup_holding_the_queue_until_its_close()
    {
        using var game = new AquariumGame();
        game.Quiet();
        var st = game.Stage;
        var sm = game.Sm;
        st.tc!.newStartCondiEnd = false;
        st.gachaTutorialFlg = st.logboFlg = st.compPopFlg = true;
        sm.CleanTutFlg = 0;
        sm.SetTankLevel(3, 1);
        sm.SmoneyCoinCnt = 10;
        sm.UnitTutFlg = 1;
        sm.money = 2_000_000;
        sm.setTutorialFlg(1);
        sm.FishingTutorialFlg = 0;
        st.TouchCover!.SetActive(true);
        game.Log.Clear();

        game.Host.RunFrames(30);

        // Each popup is up in its turn and the queue waits for its close: the gacha tutorial, the login bonus, the
        // completion celebration (whose close waits for its lines) and the cleaner's introduction, whose flags their
        // closes set.
        PopupShape[] held = [st.gTPop!, st.logBoPop!, st.compPop!, st.cleanTutPop!];
        foreach (var pop in held)
        {
            Assert.True(pop.Pop!.ActiveSelf, pop.Name + " did not come");
            Assert.True(st.isPopNow);
            Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 600));
            pop.CloseWindow();
            Assert.True(game.Host.RunUntil(() => !pop.Pop.ActiveSelf, 120), pop.Name + " did not close");
            game.Host.RunFrames(2);
        }

        // So is the explanation of the money units, in its tutorial layout.
        var units = st.unitTutorialPop!;
        Assert.True(units.Pop!.ActiveSelf);
        Assert.True(units.TutorialItem!.ActiveSelf);
        Assert.True(st.isPopNow);
        Assert.Equal(1, game.Log.Count("money1.00B"));
        Assert.True(game.Host.RunUntil(() => !units.isPopAnimationNow, 120));
        game.Tap(units.CloseButton2!);
        game.Host.RunFrames(60);
        Assert.Equal(2, sm.UnitTutFlg);
        Assert.False(units.Pop.ActiveSelf);

        // Every row's popup is built: none is passed over.
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("is not in this build yet", StringComparison.Ordinal));
        Assert.Equal((1, 1), (sm.DXGachaTutorialFlg, sm.CleanTutFlg));
        // The arrival came first and lifted the input blocker; its step is taken for the visit.
        Assert.False(st.TouchCover.ActiveSelf);
        Assert.True(st.tc.newStartCondiEnd);
        // The guide comes last and stays, and the queue does not wait for it.
        Assert.True(st.isGuideOpen);
        Assert.True(st.GetListPop!.ActiveSelf);
        Assert.False(st.isPopNow);
        Assert.Equal(AutoPopStep.None, st.NextAutoPop());
        Assert.Empty(game.Host.World.HookErrors);
    }

    [Fact]
    public void The_units_explained_from_the_settings_do_not_let_the_queue_go_on_under_a_queued_popup()
    {
        using var game = new AquariumGame();
        game.WithBars();
        var st = game.Stage;
        game.Sm.UnitTutFlg = 1;
        game.Sm.money = 1_000_000;
        game.Host.Frame();
        var units = st.unitTutorialPop!;
        Assert.True(st.isPopNow);
        Assert.True(game.Host.RunUntil(() => !units.isPopAnimationNow, 120));
        units.CloseWindow();
        game.Host.RunSeconds(0.6);
        Assert.False(st.isPopNow);

        // Later the settings open the same popup while the queue waits for another.
        st.isPopNow = true;
        units.SetType(false);
        units.ShowWindow();
        Assert.True(game.Host.RunUntil(() => !units.isPopAnimationNow, 120));
        units.CloseWindow();
        game.Host.RunSeconds(0.6);
        Assert.True(st.isPopNow);
    }

    [Fact]
    public void The_arrival_row_waits_for_the_tank_fields_report_before_the_next_row()
    {
        using var game = new AquariumGame();
        game.Quiet();
        var st = game.Stage;
        st.tc!.newStartCondiEnd = false;
        st.logboFlg = true;
        st.tc.Enabled = false;

        game.Host.RunFrames(5);
        Assert.True(st.isPopNow);
        Assert.True(st.logboFlg);

        st.tc.Enabled = true;
        game.Host.RunFrames(2);
        Assert.False(st.logboFlg);
        // The next row, the login bonus, is up and holds the queue in its turn.
        Assert.True(st.logBoPop!.Pop!.ActiveSelf);
    }

    [Fact]
    public void A_new_save_shows_the_story_first_with_the_bars_visitors_and_coins_hidden_and_the_music_at_half()
    {
        using var game = new AquariumGame();
        var st = game.Stage;

        Assert.True(st.isFirst);
        Assert.Equal(2000, game.Sm.money);
        Assert.Equal(0, game.Sm.FirstPlayScene);
        Assert.False(st.uiMng!.SceneObject.ActiveSelf);
        Assert.False(st.HitoArea!.ActiveSelf);
        Assert.False(st.SmoneyArea!.ActiveSelf);
        Assert.False(st.btm!.UnrelObj!.ActiveSelf);
        Assert.Equal(0.5f, Singleton<SoundManager>.Instance.volumeBGM.vol);
        Assert.Equal(0.0, game.Sm.getPERSEC());

        game.Host.Frame();
        Assert.True(st.openingPop!.Pop!.ActiveSelf);
        Assert.True(st.isPopNow);
        Assert.False(st.openingFlg);
        Assert.False(st.TouchCover!.ActiveSelf);
    }
}
