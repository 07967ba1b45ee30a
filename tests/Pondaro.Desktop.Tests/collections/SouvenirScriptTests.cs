using System.Text.Json;
using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>Souvenirs part-way through a game, played by an automation script (tests/Scripts/souvenirs.txt) in a game
/// process of its own: the tab, a development with its popups and share card, a favourite, the racks at the entrance.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class SouvenirScriptTests
{
    [Fact]
    public void A_souvenir_developed_in_the_tab_is_saved_at_once_raises_the_income_and_stands_on_a_rack_as_a_favourite()
    {
        using var folder = new ScriptFolder("souvenirs", "souvenirs.txt");
        SouvenirSave.Write(folder.Data);

        var (code, _, err) = GameProcess.Run("--headless", "--seed", "1", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        Assert.True(File.Exists(Path.Combine(folder.Data, ShareCard.FileName)), "the souvenir's card was not written");
        var log = File.ReadAllLines(Path.Combine(folder.Data, "log.txt"));
        Assert.Contains(log, l => l.EndsWith("セーブコマンド実行：" + OmiyageRelPop.SaveReason, StringComparison.Ordinal));

        // Souvenir 3 developed and then a favourite beside souvenir 1; the one too dear still waiting.
        using (var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.Data, "newDataFile.json"))))
        {
            var stats = save.RootElement.GetProperty("allCacheData").GetProperty("bonusItemStats").GetProperty("value").GetString()!.Split('\n');
            Assert.Equal(("2", "1", "2", "0"), (stats[SouvenirSave.Favourite], stats[2], stats[SouvenirSave.Affordable], stats[SouvenirSave.TooDear]));
        }

        var (now, without) = SouvenirSave.Income(folder.Data, SouvenirSave.Affordable);
        Assert.Equal(without * 1.05, now, without * 1e-6);
    }
}
