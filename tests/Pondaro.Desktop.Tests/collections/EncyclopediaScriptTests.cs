using System.Text.Json;
using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>A new kind fished up and then found in the encyclopedia, played by an automation script
/// (tests/Scripts/encyclopedia.txt) in a game process of its own on seeded draws: the reveal with its print and share
/// card, then at home the grid, its last page, the new kind's detail page and its first-view reward.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class EncyclopediaScriptTests
{
    [Fact]
    public void A_kind_fished_up_is_revealed_shared_and_found_in_the_encyclopedia_where_its_reward_pays_once()
    {
        using var folder = new ScriptFolder("encyclopedia", "encyclopedia.txt");
        EncyclopediaSave.Write(folder.Data);

        var (code, _, err) = GameProcess.Run("--headless", "--seed", "1", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        Assert.True(File.Exists(Path.Combine(folder.Data, ShareCard.FileName)), "the new kind's card was not written");
        var log = File.ReadAllLines(Path.Combine(folder.Data, "log.txt"));
        Assert.Contains(log, l => l.EndsWith("セーブコマンド実行：" + CollectionDetailPop.RewardSaveReason, StringComparison.Ordinal));

        // The new kinds' rewards, and only theirs: their heart coins in the save, their keys taken.
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.Data, "prefs.json")));
        var taken = prefs.RootElement.EnumerateObject().Where(p => p.Name.StartsWith("NewFish", StringComparison.Ordinal)).Select(p => p.Name).ToArray();
        var fresh = taken.Length - 11;
        Assert.InRange(fresh, 1, 2);
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.Data, "newDataFile.json")));
        var smoney = save.RootElement.GetProperty("allCacheData").GetProperty("smoney").GetProperty("value").GetString();
        Assert.Equal((fresh * CollectionEntries.NormalReward).ToString(System.Globalization.CultureInfo.InvariantCulture), smoney);
    }
}
