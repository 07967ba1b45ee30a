using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The golden boot and the stage creature lists played by the automation script tests/Scripts/fishing-boot.txt in
/// a game process of its own, on seeded draws: stage 1's boot at height 5 lifted to the top by one gold-rod cast, the
/// ornament popup's three pages with its share card written, the count-up after the close, and the creature list from
/// the stage card and from the play screen.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class FishingBootScriptTests
{
    [Fact]
    public void A_gold_rod_cast_fishes_the_boot_up_and_the_ornament_is_shown_shared_and_counted()
    {
        using var folder = new ScriptFolder("fishing-boot", "fishing-boot.txt");
        FishingSave.WriteBoot(folder.Data, 5);

        var (code, _, err) = GameProcess.Run("--headless", "--seed", "3", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        var card = Path.Combine(folder.Data, "myImage.png");
        Assert.True(File.Exists(card), "the share card was not written");
        Assert.True(new FileInfo(card).Length > 1000, "the share card is empty");

        var saved = new NewDataMoudle(folder.Data).data;
        var heights = ((IEnumerable<int>)saved["objesAvail"]!).ToArray();
        Assert.Equal(7, heights[1]);
        Assert.True(Convert.ToInt32(saved["fishingExp"]) > 0, "the cast's experience is not in the save");
        Assert.Equal(2, Convert.ToInt32(saved["spRodCnt"]));
        var log = File.ReadAllText(Path.Combine(folder.Data, "log.txt"));
        Assert.Contains("セーブコマンド実行：fishing cast", log, StringComparison.Ordinal);
    }
}
