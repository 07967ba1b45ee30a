using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The fishing tutorial played by automation scripts in game processes of their own, on seeded draws: a new
/// player's first visit (tests/Scripts/fishing-first-visit.txt) and a player past the introduction who reaches the
/// tutorial's last explanation (fishing-last-explanation.txt); each cast's catch is in the save.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class FishingTutorialScriptTests
{
    [Fact]
    public void A_new_players_first_visit_is_guided_through_a_failed_and_a_good_cast_the_level_up_and_the_new_species()
    {
        using var folder = new ScriptFolder("fishing-first", "fishing-first-visit.txt");
        FishingSave.WriteFirstVisit(folder.Data);

        var (code, _, err) = GameProcess.Run("--headless", "--seed", "1", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        var saved = new NewDataMoudle(folder.Data).data;
        Assert.Equal(4, Convert.ToInt32(saved["fishingTutorialFlg"]));
        Assert.Equal(3, Convert.ToInt32(saved["fishingLevel"]));
        var stocks = ((IEnumerable<int>)saved["charstocks"]!).ToArray();
        Assert.True(stocks[2] > 0 && stocks[3] > 0, "the catch is not in the save");
        var sizes = ((IEnumerable<int>)saved["fishSizeList"]!).ToArray();
        Assert.True(sizes[2] > 0 && sizes[3] > 0, "the catch's sizes are not in the save");

        var log = File.ReadAllText(Path.Combine(folder.Data, "log.txt"));
        Assert.Equal(2, Count(log, "セーブコマンド実行：fishing cast"));
        Assert.Contains("セーブコマンド実行：fishing end", log, StringComparison.Ordinal);
    }

    [Fact]
    public void Past_the_introduction_a_catch_without_a_level_up_ends_in_the_last_explanation()
    {
        using var folder = new ScriptFolder("fishing-last", "fishing-last-explanation.txt");
        FishingSave.WriteFirstVisit(folder.Data, introRead: true);

        var (code, _, err) = GameProcess.Run("--headless", "--seed", "1", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        var saved = new NewDataMoudle(folder.Data).data;
        Assert.Equal(4, Convert.ToInt32(saved["fishingTutorialFlg"]));
        Assert.Equal(FishingSave.IntroReadLevel, Convert.ToInt32(saved["fishingLevel"]));
        var log = File.ReadAllText(Path.Combine(folder.Data, "log.txt"));
        Assert.Contains("sm.FishingTutorialFlg3", log, StringComparison.Ordinal);
        Assert.Equal(2, Count(log, "セーブコマンド実行：fishing cast"));
    }

    private static int Count(string text, string what)
    {
        var n = 0;
        for (var i = text.IndexOf(what, StringComparison.Ordinal); i >= 0; i = text.IndexOf(what, i + what.Length, StringComparison.Ordinal))
            n++;
        return n;
    }
}
