/*
 * Drives the achievement list through a headless game and checks the player's balances, the goals'
 * counters and steps, and the rows on screen. Each test builds its own AchievementRig, whose
 * callback sets counters and claimed steps before the list is first built from them; most then
 * open the window and claim through a row. The row is looked up by goal kind, and the lookup
 * throws if that goal is not listed exactly once. A goal's step is the number of claims made on
 * it, so a claim is proved by the step as well as by the payment.
 */
using Pondaro.Engine;
using K = Pondaro.Pro.ACHIEVEMENT_TYPE;

namespace Pondaro.Tests;

/// <summary>The achievement list: which goals it lists with which targets, what a claim from a row pays and steps,
/// and how the daily reset carries reached goals over.</summary>
public class AchievementPopTests
{
    [Fact]
    public void The_trophy_button_opens_the_list_reports_its_panel_and_asks_for_an_interstitial()
    {
        using var rig = new AchievementRig();
        // Start-up may already have logged lines, so the log is emptied here and the counts below
        // belong to the tap alone.
        rig.Log.Clear();
        rig.Game.Aquarium.Tap(rig.Game.Stage.AchievementButton!);
        Assert.True(rig.Host.RunUntil(() => !rig.List.isPopAnimationNow, 120));

        Assert.True(rig.List.Pop!.ActiveSelf);
        Assert.Equal(1, rig.Log.Count("trace panel scene:task_panel"));
        // Whether an interstitial is ready is left open: one line of either kind, not ready or
        // shown, proves it was asked for exactly once.
        Assert.Equal(1, rig.Log.Count("插屏尚未准备好") + rig.Log.Count("显示插屏"));
        Assert.False(rig.Log.Contains("is not in this build yet"));
        // The claim-all button is kept out of sight: nothing would answer it.
        Assert.False(rig.List.AllGetButton!.ActiveSelf);

        rig.Game.Aquarium.Tap(rig.List.CloseButton!);
        Assert.True(rig.Host.RunUntil(() => !rig.List.Pop.ActiveSelf, 120));
    }

    [Fact]
    public void A_new_player_sees_the_five_daily_goals_then_the_six_lifetime_goals_at_their_first_step()
    {
        using var rig = new AchievementRig();
        rig.Open();
        var listed = rig.List.achievementList!.Select(g => (g.isDaily, g.type, g.clearValue)).ToArray();

        var pro = Singleton<Pro>.Instance;
        // Order matters here, since the arrays are compared element by element: daily goals first,
        // then the lifetime goals with the target of step 1, as nothing has been claimed yet.
        var expected = new[] { K.DAILY_BUS_REWARD, K.DAILY_MINI_GACHA, K.DAILY_SHOW, K.DAILY_FISHING, K.DAILY_ALL }
            .Select(k => (true, (int)k, Pro.GetAchievementValue_Daily((int)k)))
            .Concat(new[] { K.BUS_REWARD, K.MINI_GACHA, K.SHOW, K.FISHING, K.FISH_COUNT, K.BIG_FISH_COUNT }
                .Select(k => (false, (int)k, pro.GetAchievementValue_Total((int)k, 1))))
            .ToArray();
        Assert.Equal(expected, listed);
        // The expected targets above come from the game's own lookups, so these literals pin the
        // daily numbers themselves; a changed table fails here only.
        Assert.Equal([2, 6, 2, 14, 4], listed.Take(5).Select(g => g.clearValue));

        // The rows show them in that order from the top, each in its own layout.
        var rows = rig.Rows();
        Assert.Equal((int)K.DAILY_BUS_REWARD, rows[0].data!.type);
        Assert.True(rows[0].Daily!.ActiveSelf);
        Assert.Equal("水族馆一日游旅行指南", Label(rows[0], "TitleText"));
        Assert.Equal("集客2次巴士团客人", Label(rows[0], "DetailText"));
        Assert.Equal("0/2", Label(rows[0], "CounterText"));
        Assert.False(rows[0].ClearedItem!.ActiveSelf);
        // The bar slides in from the left: a counter of 0 leaves it a full gauge length off its
        // end position, and 0 means full.
        Assert.Equal(-AchievementItem.GaugeLength, rows[0].ClearGuage!.Transform.LocalPosition.X);
    }

    /// <summary>
    /// The bar's place follows -158 * (1 - counter / target), held at 0 once the target is passed:
    /// 5 of 10 gives -79, 20 of 16 gives 0 and not a positive offset.
    /// </summary>
    [Theory]
    // kind, steps claimed, counter: the target listed (column steps + 1 of the kind's table row), the bar's place
    [InlineData(K.BUS_REWARD, 0, 0, 1, -158f)]
    [InlineData(K.BUS_REWARD, 3, 5, 10, -79f)]
    [InlineData(K.MINI_GACHA, 19, 1000, 1000, 0f)]
    [InlineData(K.FISH_COUNT, 4, 10, 20, -79f)]
    [InlineData(K.BIG_FISH_COUNT, 10, 20, 16, 0f)]
    public void A_lifetime_goal_is_listed_with_the_target_of_its_next_step(K kind, int step, int value, int target, float bar)
    {
        using var rig = new AchievementRig(sm =>
        {
            AchievementRig.Only(sm, kind);
            AchievementRig.Set(sm, kind, value, step);
        });
        rig.Open();
        var row = rig.Row(kind);
        Assert.Equal(target, row.data!.clearValue);
        Assert.True(row.Total!.ActiveSelf);
        Assert.Equal(value + "/" + target, Label(row, "CounterText"));
        Assert.Equal(value >= target, row.ClearedItem!.ActiveSelf);
        Assert.Equal(bar, row.ClearGuage!.Transform.LocalPosition.X, 3);
    }

    public static TheoryData<K, int, string, double> Rewards()
    {
        // kind, steps claimed: the field that grows ("money", "smoney", "chicket", "rods"), the minutes or count
        return new TheoryData<K, int, string, double>
        {
            { K.DAILY_BUS_REWARD, 0, "chicket", 1 },
            { K.DAILY_MINI_GACHA, 0, "chicket", 1 },
            { K.DAILY_SHOW, 0, "smoney", 15 },
            { K.DAILY_FISHING, 0, "rods", 1 },
            { K.BUS_REWARD, 0, "chicket", 3 },
            { K.MINI_GACHA, 0, "money", 30 },
            { K.FISHING, 0, "rods", 2 },
            { K.FISH_COUNT, 0, "money", 30 },
            // The big-creature goal pays 15 minutes of heart coins for its first three claims, 45 from the fourth.
            { K.BIG_FISH_COUNT, 2, "smoney", 15 },
            { K.BIG_FISH_COUNT, 3, "smoney", 45 },
        };
    }

    /// <summary>
    /// The counter of 5000 has the goal reached at the steps used, and Only keeps the other goals
    /// off the list, so the row tapped is the one under test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_claim_pays_its_reward_by_kind_in_whole_units_but_money_and_steps_its_goal(K kind, int step, string field, double amount)
    {
        using var rig = new AchievementRig(sm =>
        {
            AchievementRig.Only(sm, kind);
            AchievementRig.Set(sm, kind, 5000, step);
        });
        var sm = rig.Sm;
        sm.money = 1000;
        rig.Open();
        // The rod count comes from a method call, so the tuple gives it no name and it is read
        // back as Item4.
        var before = (sm.money, sm.smoney, sm.chicket, sm.GetSpRodCnt());
        var row = rig.Row(kind);
        // Reckoned before the tap, from the income at that moment. Money and heart coins are
        // minutes of income, so 15 minutes is 900 seconds' worth; tickets and rods are plain
        // counts.
        var expected = field switch
        {
            "money" => sm.getPERSEC() * amount * 60,
            // The heart coins are reckoned in single precision, as the income is.
            "smoney" => Math.Truncate(sm.getPERSEC_S() * (float)amount * 60f),
            _ => amount,
        };

        // Tapped directly and not through Claim, which would also close the popup whose count is
        // read below.
        rig.Game.Aquarium.Tap(row.GetButton!);

        var paid = (sm.money - before.money, sm.smoney - before.smoney, sm.chicket - before.chicket, sm.GetSpRodCnt() - before.Item4);
        // All four balances are checked, the unpaid ones against 0, so a reward paid in the wrong
        // currency fails too.
        Assert.Equal(field == "money" ? expected : 0, paid.Item1, 6);
        Assert.Equal(field == "smoney" ? expected : 0, paid.Item2);
        Assert.Equal(field == "chicket" ? expected : 0, paid.Item3);
        Assert.Equal(field == "rods" ? expected : 0, paid.Item4);
        Assert.Equal(step + 1, rig.Step(kind));
        // The expected value is a double, but a whole one prints without decimals, 3 as "×3".
        // Money may have a fraction, so its text is not compared.
        if (field != "money")
            Assert.Equal("×" + expected, rig.List.getPop!.CountText!.Text);
    }

    [Fact]
    public void A_daily_claim_counts_towards_the_all_daily_goal_which_counts_its_own_claim_too()
    {
        using var rig = new AchievementRig(sm =>
        {
            foreach (var kind in new[] { K.DAILY_BUS_REWARD, K.DAILY_MINI_GACHA, K.DAILY_SHOW, K.DAILY_FISHING })
                AchievementRig.Set(sm, kind, Pro.GetAchievementValue_Daily((int)kind));
        });
        rig.Open();
        var rods = rig.Sm.GetSpRodCnt();
        // A claimed daily goal drops out, so the next one is again the top row. The all-daily goal
        // is last and must not come up within four claims, each of which adds 1 to its counter
        // until it reaches its target of 4.
        for (var i = 0; i < 4; i++)
        {
            var row = rig.Rows()[0];
            Assert.NotEqual((int)K.DAILY_ALL, row.data!.type);
            rig.Claim(row);
            Assert.Equal(i + 1, rig.Value(K.DAILY_ALL));
        }

        var all = rig.Row(K.DAILY_ALL);
        Assert.True(all.ClearedItem!.ActiveSelf);
        rig.Claim(all);

        Assert.Equal(5, rig.Value(K.DAILY_ALL));
        Assert.Equal(1, rig.Step(K.DAILY_ALL));
        // One rod for the fishing goal, one for the all-daily goal.
        Assert.Equal(rods + 2, rig.Sm.GetSpRodCnt());
        Assert.DoesNotContain(rig.List.achievementList!, g => g.isDaily);
    }

    [Fact]
    public void A_claimed_daily_goal_leaves_the_list_and_the_list_jumps_to_the_top()
    {
        using var rig = new AchievementRig(sm => AchievementRig.Set(sm, K.DAILY_BUS_REWARD, 2));
        rig.Open();
        var content = rig.List.iScroll!.targetObj!.Transform;
        // Scrolled 60 units away from the top first; otherwise the position check below would pass
        // without any jump.
        content.SetLocalPositionY(rig.List.iScroll.MIN_Y + 60f);
        var tickets = rig.Sm.chicket;
        rig.Claim(rig.Row(K.DAILY_BUS_REWARD));

        // Eleven goals are listed at the start, five daily and six lifetime, so one claim leaves
        // ten.
        Assert.Equal(10, rig.List.achievementList!.Count);
        Assert.DoesNotContain(rig.List.achievementList, g => g.type == (int)K.DAILY_BUS_REWARD);
        Assert.Equal(rig.List.iScroll.MIN_Y, content.LocalPosition.Y);
        Assert.Equal(tickets + 1, rig.Sm.chicket);
    }

    [Fact]
    public void After_its_twentieth_claim_a_lifetime_goal_is_no_longer_listed_and_never_returns()
    {
        using var rig = new AchievementRig(sm =>
        {
            // One step short of the last, so the single claim below takes the goal to
            // ACHIEVEMENT_RANK_MAX.
            AchievementRig.Only(sm, K.SHOW);
            AchievementRig.Set(sm, K.SHOW, 100_000, AchievementCountData.ACHIEVEMENT_RANK_MAX - 1);
        });
        rig.Open();
        rig.Claim(rig.Row(K.SHOW));

        Assert.Equal(AchievementCountData.ACHIEVEMENT_RANK_MAX, rig.Step(K.SHOW));
        Assert.DoesNotContain(rig.List.achievementList!, g => g.type == (int)K.SHOW);
        // Two things that could bring a goal back are tried after the last claim: a further count
        // and the daily reset.
        rig.Sm.AddAchievementValue(1, K.SHOW);
        rig.Sm.refreshDailyAchievements();
        Assert.False(rig.List.IsClearExist());
        Assert.DoesNotContain(rig.List.achievementList!, g => g.type == (int)K.SHOW);
    }

    [Fact]
    public void A_claim_pays_and_steps_the_goal_tapped_even_when_the_list_moves_under_the_row()
    {
        // The bus goal was claimed elsewhere a moment ago and is still listed: the count of the fishing claim brings
        // the list up to date, and the fishing goal moves up into the bus goal's row.
        using var rig = new AchievementRig(sm =>
        {
            AchievementRig.Set(sm, K.DAILY_BUS_REWARD, 2);
            AchievementRig.Set(sm, K.DAILY_MINI_GACHA, 6);
        });
        rig.Open();
        var gacha = rig.Row(K.DAILY_MINI_GACHA);
        // Only the stored step changes here; the open list still holds the bus goal in row 0 and
        // the gacha goal in row 1.
        rig.Sm.SetAchievementStep(true, K.DAILY_BUS_REWARD, 1);
        var tickets = rig.Sm.chicket;

        rig.Claim(gacha);

        Assert.Equal(1, rig.Step(K.DAILY_MINI_GACHA));
        // Once the bus goal drops out, the gacha goal belongs in row 0 and the show goal in row 1,
        // the row tapped. A claim that read its row's goal again after the count would step the
        // show goal instead.
        Assert.Equal(0, rig.Step(K.DAILY_SHOW));
        Assert.Equal(tickets + 1, rig.Sm.chicket);
        Assert.Equal((int)K.DAILY_SHOW, rig.Rows()[0].data!.type);
    }

    [Fact]
    public void A_second_tap_before_anything_redraws_pays_nothing_more()
    {
        using var rig = new AchievementRig(sm => AchievementRig.Set(sm, K.BUS_REWARD, 1000, 5));
        rig.Open();
        var row = rig.Row(K.BUS_REWARD);
        var tickets = rig.Sm.chicket;

        // Both calls go straight to the handler with no frame between them, so the row has no
        // chance to redraw or disable its button. Paying twice would give 6 tickets and step 7.
        row.OnGetButton(null!);
        row.OnGetButton(null!);

        Assert.Equal(tickets + 3, rig.Sm.chicket);
        Assert.Equal(6, rig.Step(K.BUS_REWARD));
    }

    [Theory]
    // counter, claimed today: listed after the reset, reached after the reset
    [InlineData(2, true, 0, false)]
    [InlineData(2, false, 2, true)]
    [InlineData(1, false, 1, false)]
    public void The_daily_reset_restarts_claimed_goals_and_carries_unclaimed_counts_over(int value, bool claimed, long after, bool reached)
    {
        using var rig = new AchievementRig(sm => AchievementRig.Set(sm, K.DAILY_BUS_REWARD, value, claimed ? 1 : 0));
        rig.Open();
        Assert.Equal(!claimed, rig.List.achievementList!.Any(g => g.type == (int)K.DAILY_BUS_REWARD));

        rig.Sm.refreshDailyAchievements();
        // Called for its effect on the list, not its answer: the goals are read from the list
        // right after it.
        rig.List.IsClearExist();

        Assert.Equal(after, rig.Value(K.DAILY_BUS_REWARD));
        Assert.Equal((int)K.DAILY_BUS_REWARD, rig.List.achievementList![0].type);
        // A missing clearList counts as no goal reached.
        Assert.Equal(reached, rig.List.clearList?.Any(g => g.type == (int)K.DAILY_BUS_REWARD) ?? false);
        Assert.False(rig.Sm.isDailyRefreshed);
    }

    [Fact]
    public void Asking_whether_a_goal_waits_writes_nothing_to_the_log()
    {
        // 20 is past the fishing target of 14, so a goal is waiting and the answer is true on each
        // of the ten calls.
        using var rig = new AchievementRig(sm => AchievementRig.Set(sm, K.DAILY_FISHING, 20));
        rig.Log.Clear();
        for (var i = 0; i < 10; i++)
            Assert.True(rig.List.IsClearExist());
        Assert.DoesNotContain(rig.Log.Lines, l => l.Contains("IsClearExist", StringComparison.Ordinal));
    }

    /// <summary>
    /// Looks under the row's active layout, as daily and lifetime goals have separate ones. A
    /// missing child or label throws and so fails the test.
    /// </summary>
    private static string Label(AchievementItem row, string name) => row.Active!.Transform.Find(name)!.GetComponent<Label>()!.Text;
}
