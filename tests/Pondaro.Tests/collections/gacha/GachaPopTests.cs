using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The gacha screen in the aquarium: opened by the bar's button, the ticket counts, the mini machine's plays,
/// cool-down and refill, the deluxe draws (the new creature's window and its hand-over to the big tank, a duplicate's
/// payout counted up at the close, a theme), the list of drawable creatures, and the close refused during a draw.</summary>
public sealed class GachaPopTests
{
    /// <summary>The aquarium with its bars on a player owning kinds 1 to <paramref name="kinds"/> (the big tank open
    /// from 2), the given big creatures, <paramref name="tickets"/> tickets and the deluxe plays so far.</summary>
    private static HudGame Game(int kinds = 5, int[]? big = null, long tickets = 3, int plays = 0, Action<StatusManager>? more = null) => new(sm =>
    {
        for (var k = 1; k <= kinds; k++)
            sm.setCharStock(k, 1);
        foreach (var b in big ?? [])
            sm.setBCharStock(b, 1);
        sm.isBigTankEnable = kinds >= Pro.BIG_TANK_REL_TH;
        sm.chicket = tickets;
        sm.DxGachaPlayCnt = plays;
        sm.gachaCnt = Pro.MINI_FULL_CNT;
        sm.GachaCoolTime = 0;
        sm.CompFlg = 3;
        more?.Invoke(sm);
    });

    /// <summary>Opens the screen and waits for its show to end; on the deluxe machine unless <paramref name="mini"/>.</summary>
    private static GachaPop Open(HudGame game, bool mini = false)
    {
        var pop = game.Stage.gachaPop!;
        pop.ShowWindow();
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120), "the gacha's show did not end");
        if (!mini)
            pop.OnTouchDxGacha(null!);
        return pop;
    }

    /// <summary>Plays the deluxe machine and runs until the new creature's window is fully shown.</summary>
    private static void DrawNew(HudGame game, GachaPop pop)
    {
        pop.OnPlayButton(null!);
        Assert.True(pop.isPlaying);
        Assert.True(game.Host.RunUntil(() => pop.NewPop!.ActiveSelf, 600), "no new creature's window");
        Assert.True(game.Host.RunUntil(() => pop.NewPop_PopItems!.GetComponent<CanvasGroup>()!.Alpha == 1f, 600));
    }

    [Fact]
    public void The_bar_button_opens_the_gacha_over_the_hidden_upper_bar_and_asks_for_an_interstitial()
    {
        using var game = Game();
        game.Log.Clear();
        game.Aquarium.Tap(game.Stage.GachaButton!);
        var pop = game.Stage.gachaPop!;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.False(game.Stage.UpperUI!.ActiveSelf);
        Assert.Equal(1, game.Log.Count("插屏尚未准备好"));
        Assert.Equal(0, game.Log.Count("is not in this build yet"));
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));

        pop.OnCloseButton(null!);
        Assert.True(game.Host.RunUntil(() => !pop.Pop.ActiveSelf, 120));
        Assert.True(game.Stage.UpperUI.ActiveSelf);
    }

    [Theory]
    // tickets -> the counter's text
    [InlineData(0, "0")]
    [InlineData(99, "99")]
    [InlineData(100, "99+")]
    [InlineData(999, "99+")]
    public void The_ticket_counts_show_99_plus_from_100(long tickets, string text)
    {
        using var game = Game(tickets: tickets);
        var pop = Open(game);
        Assert.Equal(text, pop.ChicketCount_CountText!.Text);
        Assert.Equal("×" + text, pop.ChicketCountText!.Text);
        // No ticket: the video button stands where the play button was.
        Assert.Equal(tickets > 0, pop.PlayButton_DX!.ActiveSelf);
        Assert.Equal(tickets == 0, pop.ChicketGetButton!.ActiveSelf);
    }

    [Theory]
    // whether the video is watched to its end
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_ticket_the_video_gives_three_only_when_it_was_watched_to_the_end(bool watched)
    {
        using var game = Game(tickets: 0);
        var pop = Open(game);
        game.Log.Clear();

        pop.OnChicketGetButton(null!);
        var video = World.Current.FindFirst<DesktopVideoAd>();
        Assert.NotNull(video);
        if (watched)
            game.Host.RunSeconds(DesktopVideoAd.Seconds + 1);
        else
            video.OnCloseButton(null!);
        game.Host.RunSeconds(0.5);

        Assert.Equal(watched ? 3 : 0, game.Sm.chicket);
        Assert.Equal(watched, pop.PlayButton_DX!.ActiveSelf);
        Assert.Equal(!watched, pop.ChicketGetButton!.ActiveSelf);
        Assert.Equal(watched ? "×3" : "×0", pop.ChicketCountText!.Text);
        Assert.Equal(watched ? 1 : 0, game.Log.Count("セーブコマンド実行：チケットもらった"));
    }

    [Theory]
    // ms of the cool-down left -> the bar's x
    [InlineData(300_000L, 0f)]
    [InlineData(150_000L, -47.5f)]
    [InlineData(30_000L, -85.5f)]
    [InlineData(1L, -95f)]
    public void The_cool_down_bar_slides_from_0_to_minus_95(long remaining, float x) => Assert.Equal(x, GachaPop.GaugeX(remaining), 2);

    [Fact]
    public void Three_mini_plays_pay_three_prizes_and_the_cool_down_starts_when_the_last_result_has_faded()
    {
        using var game = Game();
        var sm = game.Sm;
        var pop = Open(game, mini: true);
        var before = (sm.smoney, sm.GetSpRodCnt(), sm.chicket);
        var daily = sm.GetAchievementValue(true, Pro.ACHIEVEMENT_TYPE.DAILY_MINI_GACHA);
        for (var i = 0; i < 3; i++)
        {
            pop.OnPlayButton(null!);
            Assert.True(pop.isPlaying);
            // Taps during the play are dropped.
            pop.OnPlayButton(null!);
            Assert.Equal(2 - i, sm.gachaCnt);
            Assert.True(game.Host.RunUntil(() => pop.MiniResultObj!.ActiveSelf, 300));
            Assert.Equal(1, pop.MiniResultImgs.Count(o => o!.ActiveSelf));
            if (i == 2)
            {
                // The cool-down is set again each frame until the result has faded: it starts as the result ends.
                game.Host.RunSeconds(0.3);
                Assert.Equal((long)Pro.MINI_COOL_TIME, sm.GachaCoolTime);
            }

            Assert.True(game.Host.RunUntil(() => !pop.isPlaying, 120));
        }

        var gained = (sm.smoney > before.smoney ? 1 : 0) + (sm.GetSpRodCnt() - before.Item2) + (int)(sm.chicket - before.chicket);
        Assert.True(gained >= 1 && sm.smoney >= before.smoney);
        Assert.Equal(daily + 3, sm.GetAchievementValue(true, Pro.ACHIEVEMENT_TYPE.DAILY_MINI_GACHA));
        Assert.True(pop.isMiniEmpty);
        Assert.True(pop.MiniGacha_WaitUI!.ActiveSelf);
        Assert.True(pop.PlayButton_UnSelImg!.ActiveSelf);
        Assert.True(sm.GachaCoolTime > 290_000);
        var count = sm.gachaCnt;
        pop.OnPlayButton(null!);
        Assert.False(pop.isPlaying);
        Assert.Equal(count, sm.gachaCnt);
    }

    [Theory]
    // whether the screen is open as the cool-down ends
    [InlineData(true)]
    [InlineData(false)]
    public void The_mini_plays_come_back_when_the_cool_down_ends_whether_the_screen_is_open_or_not(bool open)
    {
        using var game = Game(more: sm =>
        {
            sm.gachaCnt = 0;
            sm.GachaCoolTime = 60_000;
        });
        var sm = game.Sm;
        if (open)
            Open(game, mini: true);
        game.Refresh();
        game.Host.RunSeconds(0.6);
        Assert.Equal(0, sm.gachaCnt);

        sm.GachaCoolTime = 0;
        game.Host.RunSeconds(1.1);

        Assert.Equal(Pro.MINI_FULL_CNT, sm.gachaCnt);
        if (open)
        {
            var pop = game.Stage.gachaPop!;
            Assert.False(pop.isMiniEmpty);
            Assert.Equal("还有<color=#F42867>3</color>次", pop.MiniGacha_CountText!.Text);
        }
    }

    [Theory]
    // seconds after the new creature's window appeared -> whether its close is taken
    [InlineData(3.3, false)]
    [InlineData(3.8, true)]
    public void The_new_creatures_window_takes_its_close_only_once_it_is_fully_shown(double seconds, bool taken)
    {
        using var game = Game();
        var pop = Open(game);
        pop.OnPlayButton(null!);
        Assert.True(game.Host.RunUntil(() => pop.NewPop!.ActiveSelf, 600));
        game.Host.RunSeconds(seconds);

        pop.OnNewPop_CloseButton(null!);

        Assert.Equal(!taken, pop.isPlaying);
        Assert.Equal(!taken, pop.NewPop!.ActiveSelf);
    }

    [Theory]
    // kinds owned, big creatures owned, deluxe plays so far -> the creature drawn, whether the second tutorial follows
    [InlineData(5, new int[0], 0, 1, true)]
    [InlineData(7, new[] { 1 }, 5, 2, false)]
    public void A_new_creature_is_handed_to_the_big_tank_behind_a_shut_curtain_that_opens_on_the_windows_close(int kinds, int[] big, int plays,
        int creature, bool tutorial)
    {
        using var game = Game(kinds, big, plays: plays);
        var sm = game.Sm;
        var st = game.Stage;
        var curtain = st.btm!.GetComponentInChildren<CurtainAnime>(true)!;
        var pop = Open(game);
        var tickets = sm.chicket;
        DrawNew(game, pop);

        Assert.Equal(1, sm.getBCharStock(creature));
        Assert.Equal((tickets - 1, plays + 1), (sm.chicket, sm.DxGachaPlayCnt));
        Assert.Equal(creature, pop.shareIdx);
        Assert.Equal(Singleton<Pro>.Instance.bCharaDatas[creature]!.text_name, pop.NewPop_NameText!.Text);
        // At the reveal: the curtain held shut, the show available.
        Assert.Equal(CurtainAnime.HELD, curtain.state);
        Assert.NotEqual(SHOW_STATE.DISABLE, st.showController!.state);
        game.Log.Clear();

        pop.OnNewPop_CloseButton(null!);

        Assert.Equal(creature, st.btm.fc1!.mainType);
        Assert.Equal(CurtainAnime.OPENING, curtain.state);
        Assert.Equal(tutorial, st.gachaTutorial2Pop!.Pop!.ActiveSelf);
        Assert.Equal(tutorial ? 0 : 1, game.Log.Count("ShowInterNow"));
        Assert.True(game.Host.RunUntil(() => !pop.Pop!.ActiveSelf, 120));
        Assert.True(st.UpperUI!.ActiveSelf);
    }

    [Fact]
    public void The_screens_close_does_nothing_during_a_draw_so_the_first_creature_keeps_its_hand_over()
    {
        using var game = Game();
        var pop = Open(game);
        pop.OnPlayButton(null!);
        game.Host.RunSeconds(0.5);

        pop.OnCloseButton(null!);
        pop.CloseWindow();
        game.Host.RunSeconds(0.6);

        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(pop.isFirstGet);
        Assert.True(game.Host.RunUntil(() => pop.NewPop_PopItems!.GetComponent<CanvasGroup>()!.Alpha == 1f, 600));
        pop.OnNewPop_CloseButton(null!);
        Assert.True(game.Stage.gachaTutorial2Pop!.Pop!.ActiveSelf);
    }

    [Theory]
    // the income's multiple (2 while the doubler runs)
    [InlineData(1)]
    [InlineData(2)]
    public void A_duplicate_pays_fifteen_minutes_of_income_at_once_and_the_bars_count_it_up_at_the_close(int multiple)
    {
        // Every theme of the first stage won: the draw can only be a duplicate of creature 1.
        using var game = Game(big: [1], plays: 1, more: sm =>
        {
            sm.SetTankThemesAvail(TANK_THEME.SP1, 1);
            sm.SetBigTankThemesAvail(THEME_TYPE.SP1, 1);
        });
        var sm = game.Sm;
        sm.Enabled = true;
        // The income started, as once the first visitors have been watched.
        sm.stopMoneyFlg = false;
        sm.calcTotalSpec();
        var st = game.Stage;
        var pop = Open(game);
        game.Refresh();
        var income = sm.getPERSEC() / sm.multiple;
        sm.multiple = multiple;
        var money = sm.money;
        var shown = st.MainMoneyDisplay_MoneyText!.Text;
        var perSec = sm.getPERSEC();
        Assert.True(perSec > 0);

        pop.OnPlayButton(null!);

        Assert.Equal(money + income * multiple * 900, sm.money, 6);
        Assert.Equal(2, sm.getBCharStock(1));
        var result = pop.gachaGetPop!;
        Assert.True(game.Host.RunUntil(() => result.Pop!.ActiveSelf, 600), "no result popup");
        Assert.True(result.BFish!.ActiveSelf);
        Assert.Equal("接受", result.CloseButton_Text!.Text);
        Assert.True(game.Host.RunUntil(() => !result.isPopAnimationNow, 300));
        // The three groups have faded in; the bars still show the money before the payout.
        Assert.All(new[] { result.B_Item1, result.B_Item2, result.B_Item3 }, g => Assert.Equal(1f, g!.GetComponent<CanvasGroup>()!.Alpha, 4));
        sm.Enabled = false;
        game.Refresh();
        Assert.Equal(shown, st.MainMoneyDisplay_MoneyText.Text);

        result.OnCloseButton(null!);
        Assert.True(game.Host.RunUntil(() => !pop.isPlaying, 120));
        game.Host.RunSeconds(1.5);
        Assert.NotEqual(shown, st.MainMoneyDisplay_MoneyText.Text);
        Assert.False(st.waitAnimeStart);
    }

    [Fact]
    public void A_theme_won_is_released_taken_out_of_the_list_and_the_prizes_left_fall_by_one()
    {
        using var game = Game(big: [1], plays: 1);
        var sm = game.Sm;
        var pop = Open(game);
        var left = int.Parse(pop.UnlockCountText!.Text);
        RandomSource.Shared.Seed(5);
        // Draw until a theme comes (duplicates of creature 1 come between).
        for (var i = 0; i < 20 && pop.availThemeList!.Count == 2; i++)
        {
            sm.chicket = 3;
            pop.OnPlayButton(null!);
            Assert.True(game.Host.RunUntil(() => pop.gachaGetPop!.Pop!.ActiveSelf && !pop.gachaGetPop.isPopAnimationNow, 600));
            pop.gachaGetPop!.OnCloseButton(null!);
            Assert.True(game.Host.RunUntil(() => !pop.isPlaying, 120));
        }

        Assert.Single(pop.availThemeList!);
        Assert.Equal(left - 1, int.Parse(pop.UnlockCountText.Text));
        Assert.Equal(1, sm.GetTankThemesAvail(TANK_THEME.SP1) + sm.GetBigTankThemesAvail(THEME_TYPE.SP1));
    }

    [Theory]
    // a big tank's theme or a small tank's, its number and name -> the caption
    [InlineData(true, 3, "草原", "草原出现啦！")]
    [InlineData(false, 11, "粉红珊瑚", "获得主题 粉红珊瑚！")]
    public void A_theme_won_shows_its_big_tanks_picture_or_its_small_tanks_preview(bool isBig, int themeNo, string name, string caption)
    {
        using var game = Game();
        var result = game.Stage.gachaPop!.gachaGetPop!;

        result.SetAInfo(themeNo, name, isBig);

        Assert.Equal(caption, result.A_GetText!.Text);
        Assert.True(result.Acces!.ActiveSelf);
        Assert.False(result.BFish!.ActiveSelf);
        Assert.Equal(isBig, result.BigTheme!.ActiveSelf);
        Assert.Equal(!isBig, result.TankTheme!.SceneObject.ActiveSelf);
        if (isBig)
            Assert.Same(result.SampleSps[themeNo - 1], result.BigThemeImg!.Sprite);
        else
            Assert.Contains(result.TankTheme.items, i => i.ActiveSelf);
        Assert.Equal("关闭", result.CloseButton_Text!.Text);
        Assert.Equal(GachaGetPop.ThemeCloseY, result.CloseButton!.Transform.LocalPosition.Y, 2);
    }

    [Theory]
    // big creature -> the frame its picture is, and its small pictures' placement
    [InlineData(1, 0, -7.3f, 1f, 19.2f)]
    [InlineData(2, 0, 8.06f, 0.6f, 34.77f)]
    [InlineData(5, 2, -7.3f, 1f, 19.2f)]
    [InlineData(14, 0, 8.06f, 1f, 19.2f)]
    [InlineData(17, 0, -7.3f, 0.8f, 19.2f)]
    [InlineData(28, 1, -7.3f, 1f, 19.2f)]
    public void A_duplicates_picture_and_placement_follow_the_creature(int creature, int frame, float y1, float scale2, float y2)
    {
        using var game = Game();
        var pro = Singleton<Pro>.Instance;
        var names = pro.GetBFishSpriteNames(creature);
        Assert.Equal(names[Math.Min(frame, names.Length - 1)], GachaGetPop.PictureName(pro, creature));
        Assert.Equal((y1, scale2, y2), GachaGetPop.Placement(pro.GetBFishName(creature)));
    }

    [Fact]
    public void The_list_of_drawable_creatures_is_kept_for_the_visit_and_its_close_records_the_deluxe_tutorial()
    {
        using var game = Game(more: sm => sm.DXGachaTutorialFlg = 0);
        var pop = Open(game);
        var list = pop.detailPop!;
        pop.OnDetailButton(null!);
        Assert.True(game.Host.RunUntil(() => !list.isPopAnimationNow, 120));
        Assert.Equal("海豚\n", list.BFishNameListText!.Text);
        list.OnCloseButton(null!);
        Assert.Equal(1, game.Sm.DXGachaTutorialFlg);
        Assert.True(game.Host.RunUntil(() => !list.Pop!.ActiveSelf, 120));

        // Two more kinds release the manta: the list stays as it was built.
        game.Sm.setCharStock(6, 1);
        game.Sm.setCharStock(7, 1);
        pop.OnDetailButton(null!);
        Assert.True(game.Host.RunUntil(() => !list.isPopAnimationNow, 120));
        Assert.Equal("海豚\n", list.BFishNameListText.Text);
    }

    [Fact]
    public void A_deluxe_play_with_nothing_left_to_give_is_refused_and_keeps_the_ticket()
    {
        // A hand-edited save: creature 1 owned with a single kind and every theme won.
        using var game = Game(kinds: 1, big: [1], more: sm =>
        {
            sm.isBigTankEnable = true;
            sm.SetTankThemesAvail(TANK_THEME.SP1, 1);
            sm.SetBigTankThemesAvail(THEME_TYPE.SP1, 1);
        });
        var pop = Open(game);
        game.Log.Clear();

        pop.OnPlayButton(null!);

        Assert.False(pop.isPlaying);
        Assert.Equal(3, game.Sm.chicket);
        Assert.Equal(0, game.Sm.DxGachaPlayCnt);
        Assert.Equal(1, game.Log.Count("nothing left to give"));
    }

    [Fact]
    public void A_locked_deluxe_machine_is_dimmed_and_opens_the_not_released_notice()
    {
        using var game = Game(kinds: 1);
        var pop = Open(game, mini: true);
        Assert.Equal(0, pop.isDXable);
        Assert.True(pop.DX_Hontai_Unrel!.ActiveSelf);
        Assert.Equal(GachaPop.LockedTint, pop.DX_Hontai!.GetComponent<Image>()!.Color);

        pop.OnTouchDxGacha(null!);

        Assert.True(pop.isDispMini);
        Assert.True(pop.unrelPop!.Pop!.ActiveSelf);
        Assert.True(pop.unrelPop.GachaImage!.ActiveSelf);
    }

    [Fact]
    public void The_last_big_creature_closes_the_gacha_and_the_celebration_opens_two_seconds_later()
    {
        using var game = Game(Pro.FISH_NUM, Enumerable.Range(1, Pro.BFISH_NUM - 1).ToArray(), plays: 110, more: sm => sm.CompFlg = 0);
        var pop = Open(game);
        DrawNew(game, pop);
        Assert.Equal(Pro.BFISH_NUM, pop.shareIdx);

        pop.OnNewPop_CloseButton(null!);
        Assert.Equal(2f, game.Stage.compPopWait);
        game.Host.RunSeconds(1.8);
        Assert.False(game.Stage.compPop!.Pop!.ActiveSelf);
        game.Host.RunSeconds(0.4);

        Assert.True(game.Stage.compPop.Pop.ActiveSelf);
        Assert.Equal(3, game.Sm.CompFlg);
    }

    [Theory]
    // the "playSE(" user data of the animations -> the sound named
    [InlineData("playSE(GachaSE1)", "GachaSE1")]
    [InlineData("x playSE(GachaSE4) y", "GachaSE4")]
    [InlineData("黒解除", null)]
    [InlineData("playSE(", null)]
    public void The_animations_user_data_name_the_sound_between_the_brackets(string data, string? sound) => Assert.Equal(sound, GachaPop.SoundOf(data));
}
