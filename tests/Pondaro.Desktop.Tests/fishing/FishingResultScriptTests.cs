using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>A visit that ends in its result, played by an automation script (tests/Scripts/fishing-result.txt) in a game
/// process of its own on seeded draws: three casts, the back button to the result and its catch list, the list closed,
/// the share card with its picture written, a retry into a fresh fishing scene, one more cast and the end button home,
/// where the new kinds arrive.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class FishingResultScriptTests
{
    [Fact]
    public void Three_casts_end_in_the_result_whose_share_retry_and_end_work_and_the_new_kinds_arrive_at_home()
    {
        using var folder = new ScriptFolder("fishing-result", "fishing-result.txt");
        FishingSave.Write(folder.Data, 1);
        var before = FishingSaved.Read(folder.Data);

        var (code, _, err) = GameProcess.Run("--headless", "--seed", "1", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        Assert.True(File.Exists(Path.Combine(folder.Data, ShareCard.FileName)), "the share picture was not written");
        var log = File.ReadAllLines(Path.Combine(folder.Data, "log.txt"));
        // Each visit saves its casts and its end; each way out of a result asks an interstitial, then changes the scene.
        string[] expected =
        [
            "fishing cast", "fishing cast", "fishing cast", "fishing end", "插屏尚未准备好", "現在のシーン名 === Fishing",
            "fishing cast", "fishing end", "插屏尚未准备好", "現在のシーン名 === Stage1",
        ];
        var seen = log.Select(l => expected.FirstOrDefault(e => l.EndsWith(e, StringComparison.Ordinal) && !l.Contains("PeriodicSave", StringComparison.Ordinal)))
            .Where(e => e is not null)
            .SkipWhile(e => e != "fishing cast")
            .ToArray();
        Assert.Equal(expected, seen);

        var after = FishingSaved.Read(folder.Data);
        Assert.Equal(before.PlayCount + 4, after.PlayCount);
        Assert.Equal(before.Fishing + 4, after.Fishing);
        Assert.Equal(before.Rods - 4, after.Rods);
        // The stage's last three kinds, not owned before, were caught and have arrived in their tanks.
        var fresh = Enumerable.Range(1, before.Stock.Length - 1).Where(k => before.Stock[k] == 0 && after.Stock[k] > 0).ToArray();
        Assert.NotEmpty(fresh);
        Assert.All(fresh, k => Assert.True(after.Tanks[k] > 0 && after.Sizes[k] > 0, "kind " + k + " has no tank or size"));
        Assert.Empty(after.NewGets);
    }
}
