using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The stage select and the rods played by the automation script tests/scripts/fishing-stages-and-rods.txt in a
/// game process of its own: stage 2 released and entered, the gold rod chosen, the last normal rod spent and the
/// refill offered, back home; on the next visit the rods-empty display's truck tapped and the refill video watched.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class FishingRodsScriptTests : IDisposable
{
    private readonly ScriptFolder _folder = new("rods", "fishing-stages-and-rods.txt");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_stage_is_released_and_fished_with_the_last_rod_and_the_video_refills_the_rods_with_the_truck()
    {
        var data = _folder.Data;
        FishingSave.WriteRods(data);

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", data, "--script", _folder.Script);

        Assert.True(code == 0, err);
        Assert.Equal(15, _folder.ShotNames.Count);
        foreach (var shot in _folder.ShotNames)
            Assert.True(File.Exists(Path.Combine(_folder.Shots, shot)), shot + " was not written");

        var saved = new NewDataMoudle(data).data;
        var stages = ((IEnumerable<int>)saved["fishingStageStat"]!).ToArray();
        Assert.Equal((int)Pro.FSTAGE_STAT.RELEASED, stages[2]);
        Assert.Equal((int)Pro.FSTAGE_STAT.UNRELEASED, stages[3]);
        Assert.Equal(Pro.ROD_MAX_CNT, Convert.ToInt32(saved["rodCnt"]));
        Assert.Equal(0L, Convert.ToInt64(saved["rodCoolTime"]));
        Assert.Equal(1, Convert.ToInt32(saved["rodRecoverCnt"]));

        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.Contains("セーブコマンド実行：stage released", log, StringComparison.Ordinal);
        Assert.Contains("SetType True", log, StringComparison.Ordinal);
        Assert.Contains("セーブコマンド実行：rods by video", log, StringComparison.Ordinal);
        Assert.Contains("trace panel scene:fishing_panel", log, StringComparison.Ordinal);
        Assert.Contains("trace video reason:hook_video success:true", log, StringComparison.Ordinal);
    }
}
