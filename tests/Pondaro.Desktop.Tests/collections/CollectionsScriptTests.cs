using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The login bonus a day later, its video, its next day's page, and the achievements claimed from the list and
/// from the banner, played by Scripts/collections.txt in a game process of its own on the collections save.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class CollectionsScriptTests : IDisposable
{
    private readonly ScriptFolder _folder = new("collections", "collections.txt");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_bonus_is_doubled_and_two_goals_claimed_and_the_save_after_quit_holds_what_was_paid_and_stepped()
    {
        var data = _folder.Data;
        CollectionsSave.Write(data);

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", data, "--clock", "+1d", "--script", _folder.Script);

        Assert.True(code == 0, err);
        Assert.Equal(12, _folder.ShotNames.Count);
        _folder.AssertShots(_folder.ShotNames);
        var save = new NewDataMoudle(data).data;
        int[] Ints(string key) => ((IEnumerable<int>)save[key]!).ToArray();
        long Long(string key) => Convert.ToInt64(save[key], System.Globalization.CultureInfo.InvariantCulture);

        // Day 6 of the cycle (heart coins) taken; the bus goal's ticket; the fishing goal's gold rod.
        Assert.Equal(CollectionsSave.LastLogboDay + 1, Long("lastLogBoDay"));
        Assert.Equal(0, Long("logboFlg"));
        Assert.Equal(CollectionsSave.Tickets + 1, Long("chicket"));
        Assert.Equal(CollectionsSave.GoldRods + 1, Long("spRodCnt"));
        var steps = Ints("achievementSteps");
        var values = Ints("achievementValues");
        int At(Pro.ACHIEVEMENT_TYPE kind) => (int)kind + 1;
        Assert.Equal(1, steps[At(Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD)]);
        Assert.Equal(1, steps[At(Pro.ACHIEVEMENT_TYPE.DAILY_FISHING)]);
        Assert.Equal(0, steps[At(Pro.ACHIEVEMENT_TYPE.DAILY_MINI_GACHA)]);
        Assert.Equal(2, values[At(Pro.ACHIEVEMENT_TYPE.DAILY_ALL)]);
        // The lifetime bus goal, one short, was not paid.
        Assert.Equal(CollectionsSave.Total[0].Step, steps[At(Pro.ACHIEVEMENT_TYPE.BUS_REWARD)]);

        // The doubling came from a video that ran to its end.
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.Contains("Video stand-in: watched to the end", log, StringComparison.Ordinal);
    }
}
