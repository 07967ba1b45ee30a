using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Rewarded videos on the desktop: the countdown stand-in pays only when it ran out, the game stands still
/// while it plays, the day's count goes up; interstitials never come and their callers go on at once.</summary>
public class RewardedVideoTests
{
    private static DesktopVideoAd? Playing => World.Current.FindFirst<DesktopVideoAd>();

    [Fact]
    public void The_reward_comes_only_when_the_countdown_ran_out_after_the_game_was_resumed()
    {
        using var game = new AquariumGame();
        var rewards = 0;
        var scaleAtReward = -1f;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Sales", () =>
        {
            rewards++;
            scaleAtReward = Time.TimeScale;
        }, null);

        Assert.NotNull(Playing);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(game.Host.World.GetSystem<AudioSystem>().Paused);
        game.Host.RunSeconds(DesktopVideoAd.Seconds - 0.2);
        Assert.Equal(0, rewards);
        Assert.Equal("1", Playing!.CountText!.Text);

        game.Host.RunSeconds(0.4);
        Assert.Equal(1, rewards);
        Assert.Equal(1f, scaleAtReward);
        Assert.Null(Playing);
        Assert.False(game.Host.World.GetSystem<AudioSystem>().Paused);
        Assert.True(game.Log.Contains("trace video reason:double_offline_video success:true"));
        game.Host.RunSeconds(6);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Closing_the_video_before_its_end_pays_nothing_and_counts_nothing()
    {
        using var game = new AquariumGame();
        var rewards = 0;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Clean", () => rewards++, null);
        game.Host.RunSeconds(1);

        // The close button sits at the panel's upper-right corner.
        var corner = PopupLayout.Size(PopupSize.Small) / 2f - new Vector2(22f, 22f);
        var scale = ScreenMetrics.Current.StageScale;
        var at = new Vector2(Screen.Width / 2f, Screen.Height / 2f) + corner * scale;
        var pointer = game.Host.World.GetSystem<PointerDevice>();
        pointer.SetPointer(at, true);
        game.Host.Frame();
        pointer.SetPointer(at, false);
        game.Host.Frame();
        Assert.Null(Playing);
        // The channel's answer comes a frame later.
        game.Host.Frame();

        Assert.Equal(1f, Time.TimeScale);
        game.Host.RunSeconds(DesktopVideoAd.Seconds);
        Assert.Equal(0, rewards);
        Assert.Equal(0, World.Current.Prefs.GetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, 0));
        Assert.True(game.Log.Contains("trace video reason:pickup_red_video success:false"));
    }

    [Theory]
    // the day "CurDay" holds, the count before, the count after a watched video
    [InlineData("none", 0, 1)]
    [InlineData("today", 1, 2)]
    [InlineData("another", 7, 1)]
    public void A_watched_video_counts_for_today_and_the_first_of_a_new_day_starts_it_again(string day, int before, int after)
    {
        using var game = new AquariumGame();
        var prefs = World.Current.Prefs;
        var today = Time.Now.Day;
        prefs.SetInt(VantrelAdManager.CUR_DAY_KEY, day switch { "none" => 0, "today" => today, _ => today % 28 + 1 });
        prefs.SetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, before);
        prefs.SetInt(VantrelAdManager.MONEY_SCALE_KEY, 3);
        prefs.SetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + "2", 1);

        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Fishing_gold", () => { }, null);
        game.Host.RunSeconds(DesktopVideoAd.Seconds + 0.2);

        Assert.Equal(after, prefs.GetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, -1));
        Assert.Equal(today, prefs.GetInt(VantrelAdManager.CUR_DAY_KEY, -1));
        var newDay = day != "today";
        Assert.Equal(newDay ? 0 : 3, prefs.GetInt(VantrelAdManager.MONEY_SCALE_KEY, -1));
        Assert.Equal(newDay ? 0 : 1, prefs.GetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + "2", -1));
        // A placement the table does not know asks with reason 0.
        Assert.True(game.Log.Contains("trace video reason:unknow success:true"));
    }

    [Fact]
    public void An_interstitial_is_never_ready_and_its_callback_runs_at_once()
    {
        using var game = new AquariumGame();
        var ran = 0;
        VantrelAdManager.Instance.ShowInterstitial(() => ran++, "");
        VantrelAdManager.Instance.ShowInterstitial(null, "");
        Assert.Equal(1, ran);
        Assert.Equal(2, game.Log.Count("插屏尚未准备好"));
        Assert.Equal(0, game.Log.Count("显示插屏"));
    }
}
