using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The big tank's accessories played by the automation script Scripts/big-tank-accessories.txt in a game
/// process of its own, on the accessory save: the introduction, the catalogue, an open cell bought with the video,
/// the unboxing, the slot choice from the dress-up pop, and the curtain opening on the tank wearing the accessory.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class BigTankAccessoriesScriptTests : IDisposable
{
    private readonly ScriptFolder _folder = new("acce", "big-tank-accessories.txt");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_accessory_bought_with_a_video_and_chosen_for_slot_one_is_worn_once_the_curtain_opens()
    {
        var data = _folder.Data;
        BigTankSaves.Write(data, BigTankSaves.Acce);

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", data, "--script", _folder.Script);

        Assert.True(code == 0, err);
        _folder.AssertShots(_folder.ShotNames);
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.Contains("trace panel scene:item_illstrated", log, StringComparison.Ordinal);
        Assert.Contains("Video stand-in: watched to the end", log, StringComparison.Ordinal);
        Assert.Contains("セーブコマンド実行：アクセ買った", log, StringComparison.Ordinal);
        Assert.Contains("決定1,3", log, StringComparison.Ordinal);
        var save = File.ReadAllText(Path.Combine(data, "newDataFile.json"));
        Assert.Contains("\"key\":\"acce1Type\",\"value\":\"3\"", save, StringComparison.Ordinal);
        Assert.Contains("\"key\":\"acceTutFlg\",\"value\":\"1\"", save, StringComparison.Ordinal);
    }
}
