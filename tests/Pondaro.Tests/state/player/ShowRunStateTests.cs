using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The show's saved part of the player state: the cool-down read within one whole cool-down, and a show
/// still running when the state was saved, read back for its result.</summary>
public class ShowRunStateTests
{
    // Saved just now on the test clock, so that no time away comes off the cool-down.
    private static readonly long Now = new ManualClock().Now.Ticks / 10000;

    /// <summary>A cool-down beyond a whole one (a damaged save) or below 0 is read into range with a warning; one in
    /// range is read as it stands.</summary>
    [Theory]
    [InlineData(99_999_999_999L, Pro.SHOW_COOL_TIME, true)]
    [InlineData(-7L, 0L, true)]
    [InlineData(600_000L, 600_000L, false)]
    [InlineData(Pro.SHOW_COOL_TIME, Pro.SHOW_COOL_TIME, false)]
    public void A_saved_cool_down_is_read_within_one_whole_cool_down(long saved, long read, bool warned)
    {
        using var p = new PlayerStateHost(save: new Dictionary<string, object?> { ["ini"] = 1, ["lastTime"] = Now, ["showCoolTime"] = saved });
        // The stored value itself is repaired, so the tick counts down from the value read.
        Assert.Equal((read, read), (p.State.showCoolTime, p.Data.showCoolTime));
        Assert.Equal(warned ? 1 : 0, p.Log.Count("show cool-down"));
    }

    /// <summary>An old save has no running show; a saved one comes back with its score and its coins, and its coins
    /// out of range come back as 0 with a warning.</summary>
    [Theory]
    [InlineData(false, 0, 0.0, 0.0, false)]
    [InlineData(true, 7500, 3_000.5, 1_200.25, false)]
    [InlineData(true, 2500, -5.0, 1_200.25, true)]
    public void A_show_running_at_the_save_comes_back_with_its_score_and_coins(bool running, int point, double effect, double effectBase, bool warned)
    {
        var save = new Dictionary<string, object?> { ["ini"] = 1 };
        if (running)
        {
            save["showEndTime"] = 63_900_000_000_000L;
            save["showPoint"] = point;
            save["showNormalNum"] = 50;
            save["showSpNum"] = 1;
            save["showEffect"] = effect;
            save["showEffectBase"] = effectBase;
        }

        using var p = new PlayerStateHost(save: save);
        var s = p.State;
        Assert.Equal(running, s.IsShowRunSaved);
        Assert.Equal(running ? (point, 50, 1) : (0, 0, 0), s.ShowRunPoints);
        Assert.Equal((Math.Max(0, effect), effectBase), (s.showEffect, s.showEffectBase));
        Assert.Equal(warned ? 1 : 0, p.Log.Count("show score or coins"));
    }

    /// <summary>A show begun, scored and saved is in the file; its end takes it out again.</summary>
    [Fact]
    public void A_running_show_reaches_the_file_with_each_save_until_it_ends()
    {
        using var p = new PlayerStateHost(save: new Dictionary<string, object?> { ["ini"] = 1, ["lastTime"] = Now });
        var s = p.State;
        s.BeginShowRun(63_900_000_035_000L);
        s.SetShowRunPoints(4_900, 24, 1);
        s.showEffect = 900;
        s._save("test");
        var file = new NewDataMoudle(p.Host.DataFolder).data;
        Assert.Equal((63_900_000_035_000L, 4_900, 24, 1, 900.0),
            (Convert.ToInt64(file["showEndTime"]), Convert.ToInt32(file["showPoint"]), Convert.ToInt32(file["showNormalNum"]),
                Convert.ToInt32(file["showSpNum"]), Convert.ToDouble(file["showEffect"])));

        s.EndShowRun();
        s._save("test");
        file = new NewDataMoudle(p.Host.DataFolder).data;
        Assert.Equal((0L, 0), (Convert.ToInt64(file["showEndTime"]), Convert.ToInt32(file["showPoint"])));
        Assert.False(s.IsShowRunSaved);
    }
}
