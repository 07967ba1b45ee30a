/*
 * Exercises the daily video rewards through the popup of a running HUD game: what each row shows,
 * what a claim pays and when it is refused. Today writes the day, the play count and the claimed
 * flags into the preferences, and must run before Open for the rows to show them. Rows then
 * returns the visible rows in reward order, and claims go through Claim, a row's handler or a tap.
 * Two tests advance the clock by a day between these steps to check the daily reset. The remaining
 * ones cover the draw of a big creature and the interstitial after idle time.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public sealed class VideoRewardPopTests : IDisposable
{
    private readonly HudGame _game = new();

    private VideoRewardPop Pop => _game.Hud.videoRewardPop!;

    private Prefs Prefs => _game.Prefs;

    /// <summary>
    /// Stores the current day along with the count, since a count saved under another day is reset
    /// to zero. The flags are cleared before the claimed ones are set; their keys end in the
    /// milestone, not the row number, so claiming row 2 sets the key ending in 5.
    /// </summary>
    private void Today(int played, params int[] claimed)
    {
        Prefs.SetInt(VantrelAdManager.CUR_DAY_KEY, VantrelAdManager.Today);
        Prefs.SetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, played);
        foreach (var key in VantrelAdManager.VideoRewardIndexKeys)
            Prefs.SetInt(key, 0);
        foreach (var m in claimed)
            Prefs.SetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + m, 1);
    }

    /// <summary>
    /// Waits out the opening animation with a limit, so a popup that never opens fails here with
    /// its own message.
    /// </summary>
    private void Open()
    {
        Pop.ShowWindow();
        Assert.True(_game.Host.RunUntil(() => !Pop.isPopAnimationNow, 120), "the popup did not open");
        _game.Host.Frame();
    }

    /// <summary>
    /// Hidden list items are dropped and the rest sorted by rewardIndex, so Rows()[0] is the row
    /// that Claim(1) pays, whatever order the list holds them in.
    /// </summary>
    private List<VideoRewardItem> Rows() =>
        Pop.iScroll!.itemList.Select(c => c.SceneObject.GetComponent<VideoRewardItem>()!).Where(r => r.SceneObject.ActiveSelf)
            .OrderBy(r => r.rewardIndex).ToList();

    /// <summary>
    /// The milestones are 2, 5, 8, 12, 16 and 20. Seven videos reach 2 and 5 but not 8, which gives
    /// two claimable rows and four locked ones.
    /// </summary>
    public static TheoryData<int, int[], string> Counts => new()
    {
        // videos today, milestones claimed, the rows' states (L locked, C claimable, R claimed)
        { 0, [], "LLLLLL" },
        { 7, [], "CCLLLL" },
        { 7, [2], "RCLLLL" },
        { 20, [2, 5, 8, 12, 16], "RRRRRC" },
        { 25, [2, 5, 8, 12, 16, 20], "RRRRRR" },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void The_rows_show_today_s_count_against_each_milestone(int played, int[] claimed, string states)
    {
        Today(played, claimed);
        Open();
        var rows = Rows();
        Assert.Equal(6, rows.Count);
        // ClearItem is on for claimable and claimed rows alike, so it only rules out the locked
        // ones; ReceiveMask then tells the other two apart.
        var shown = string.Concat(rows.Select(r => !r.ClearItem!.ActiveSelf ? 'L' : r.ReceiveMask!.ActiveSelf ? 'R' : 'C'));
        Assert.Equal(states, shown);
        for (var i = 0; i < rows.Count; i++)
        {
            var m = VantrelAdManager.VideoRewardList[i];
            var row = rows[i];
            Assert.Equal($"每日观看视频次数达到{m}次", row.DesText!.Text);
            Assert.Equal($"{played} / {m}", row.CountText!.Text);
            // The bar grows with the share of the milestone and stops at full: 7 of 8 fills 0.875
            // of the width, 25 of 20 fills it once.
            Assert.Equal(row.width * Math.Min(1f, (float)played / m), row.Progress!.SizeDelta.X, 0.01f);
            // A claimed row keeps ClearItem on, so for it this passes only when the button or the
            // red point is off.
            Assert.Equal(states[i] == 'C', row.ClearItem!.ActiveSelf && row.GetButton!.ActiveSelf && row.RedPoint!.ActiveSelf);
            if (states[i] == 'R')
                Assert.Equal("已领取", row.RewardText!.Text);
            Assert.True(row.RewardSpites[i].ActiveSelf);
            Assert.Single(row.RewardSpites, s => s.ActiveSelf);
        }

        // Without a real width the progress check above would compare zero with zero and prove
        // nothing.
        Assert.True(rows[0].width > 0f);
    }

    /// <summary>
    /// Rows 1 and 6 have their own tests, because one pays by income and the other draws a
    /// creature. The measure lets a single test body read a different balance for each row.
    /// </summary>
    public static TheoryData<int, string, Func<StatusManager, double>, double> Rewards => new()
    {
        // row, the reward line before the claim, what the claim moves, by how much
        { 2, "×100", sm => sm.smoney, 100 },
        { 3, "×3", sm => sm.chicket, 3 },
        { 4, "×5", sm => sm.GetSpRodCnt(), 5 },
        { 5, "×5", sm => sm.chicket, 5 },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_claim_pays_its_row_s_reward_once_and_shows_it(int row, string line, Func<StatusManager, double> measure, double gain)
    {
        // Twenty videos reach the last milestone and nothing is claimed yet, so each row can be
        // claimed.
        Today(20);
        Open();
        var item = Rows()[row - 1];
        Assert.Equal(line, item.RewardText!.Text);
        var before = measure(_game.Sm);
        item.OnGetButton(null!);
        Assert.Equal(before + gain, measure(_game.Sm));
        Assert.Equal(1, Prefs.GetInt(VantrelAdManager.VideoRewardIndexKeys[row - 1]));
        Assert.Equal("已领取", item.RewardText.Text);
        Assert.Equal(AchievementGetPop.CountLine(gain), Pop.getPop!.CountText!.Text);
        // A second claim is refused.
        Assert.False(Pop.Claim(row));
        Assert.Equal(before + gain, measure(_game.Sm));
    }

    [Fact]
    public void A_tap_on_a_row_s_claim_button_claims_that_row()
    {
        Today(7);
        Open();
        // Seven videos make rows 1 and 2 both claimable, so the untouched flag of milestone 2
        // shows that the tap reached its own row only.
        var row = Rows()[1];
        var hearts = _game.Sm.smoney;
        _game.Aquarium.Tap(row.GetButton!);
        Assert.Equal(hearts + 100, _game.Sm.smoney);
        Assert.Equal(1, Prefs.GetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + "5"));
        Assert.Equal(0, Prefs.GetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + "2"));
    }

    [Fact]
    public void The_first_milestone_pays_a_hundred_seconds_of_the_income_when_the_table_was_built()
    {
        Today(2);
        var income = _game.Sm.getPERSEC();
        Open();
        // Read after Open, which runs frames of the game, so that only the claim lies between the
        // two readings.
        var before = _game.Sm.money;
        Assert.True(Pop.Claim(1));
        Assert.Equal(before + income * 100, _game.Sm.money, 6);
        Assert.Equal(income * 100, Pop.GetVideoRewardData(1).rewardValue);
    }

    /// <summary>
    /// Row 6 needs 20 videos and gets 19, the closest miss; row 1 needs 2 and row 2 needs 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(6, 19)]
    public void A_claim_below_its_milestone_is_refused(int row, int played)
    {
        Today(played);
        Open();
        var money = (_game.Sm.money, _game.Sm.smoney, _game.Sm.chicket);
        Assert.False(Pop.Claim(row));
        Assert.Equal(money, (_game.Sm.money, _game.Sm.smoney, _game.Sm.chicket));
        Assert.Equal(0, Prefs.GetInt(VantrelAdManager.VideoRewardIndexKeys[row - 1]));
    }

    [Fact]
    public void A_claim_across_midnight_starts_the_new_day_and_pays_nothing()
    {
        Today(20);
        Open();
        // The popup is already open with twenty videos counted, so the claim itself has to notice
        // the new day.
        _game.Host.Clock.Advance(TimeSpan.FromDays(1));
        var tickets = _game.Sm.chicket;
        Assert.False(Pop.Claim(3));
        Assert.Equal(tickets, _game.Sm.chicket);
        // The default of -1 tells a zero that was written from a key that is missing.
        Assert.Equal(0, Prefs.GetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, -1));
        Assert.Equal(VantrelAdManager.Today, Prefs.GetInt(VantrelAdManager.CUR_DAY_KEY));
    }

    [Fact]
    public void Opening_on_a_new_day_shows_every_row_locked_at_zero()
    {
        Today(20, 2, 5);
        _game.Host.Clock.Advance(TimeSpan.FromDays(1));
        Open();
        Assert.All(Rows(), r => Assert.False(r.ClearItem!.ActiveSelf));
        Assert.All(Rows(), r => Assert.StartsWith("0 / ", r.CountText!.Text));
    }

    /// <summary>
    /// The last two cases sit on either side of the limit: 34 owned still leaves number 35 to draw,
    /// while 35 owned leaves nothing new and the draw falls back to all of them.
    /// </summary>
    public static TheoryData<int, int, bool> Draws => new()
    {
        // big creatures owned before (from number 1 up), the seed, whether the draw is a new kind
        { 0, 1, true },
        { 34, 2, true },
        { 35, 3, false },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_big_creature_is_drawn_from_those_not_owned_else_from_all(int owned, int seed, bool isNew)
    {
        var sm = _game.Sm;
        // Sets the stock of each number, zeros included, so the creatures the game starts with do
        // not matter.
        for (var i = 1; i <= Pro.BFISH_NUM; i++)
            sm.setBCharStock(i, i <= owned ? 1 : 0);
        // Read once the stock is in place, so that only the draw can move it.
        var count = sm.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.BIG_FISH_COUNT);
        RandomSource.Shared.Seed(seed);
        var pick = VideoRewardPop.GiveBigCreature(sm, RandomSource.Shared);

        Assert.InRange(pick, isNew ? owned + 1 : 1, Pro.BFISH_NUM);
        // An owned creature goes from 1 to 2 and a new one from 0 to 1; the achievement counts
        // kinds, so it grows only in the second case.
        Assert.Equal(pick <= owned ? 2 : 1, sm.getAllBCharStock()[pick]);
        Assert.Equal(count + (isNew ? 1 : 0), sm.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.BIG_FISH_COUNT));
    }

    [Fact]
    public void The_last_milestone_gives_a_big_creature_and_shows_its_picture()
    {
        Today(20);
        Open();
        Assert.True(Pop.Claim(6));
        var shown = Pop.getPop!.ItemImages[(int)Pro.ACHIEVEMENT_REWARD_TYPE.TANK];
        Assert.True(shown.ActiveSelf);
        Assert.Equal("×1", Pop.getPop.CountText!.Text);
    }

    [Fact]
    public void Sixty_untouched_seconds_in_the_aquarium_ask_for_one_interstitial()
    {
        var ads = Singleton<AdManager>.Instance;
        Assert.True(ads._useHouchiDisp);
        // Cleared so that lines logged while the game was starting are not counted.
        _game.Log.Clear();
        _game.Host.RunSeconds(61);
        Assert.Equal(1, _game.Log.Count("显示插屏"));
    }

    public void Dispose() => _game.Dispose();
}
