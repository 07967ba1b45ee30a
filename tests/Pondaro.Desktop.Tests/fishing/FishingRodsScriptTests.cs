using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The stage select and the rods played by the automation script tests/scripts/fishing-stages-and-rods.txt in a
/// game process of its own: stage 2 released and entered, the gold rod chosen, the last normal rod spent and the
/// refill offered, back home; on the next visit the rods-empty display's truck tapped and the refill video watched.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class FishingRodsScriptTests : IDisposable
{
    private const string ScriptName = "fishing-stages-and-rods.txt";

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "pondaro-rods-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_dir, true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void A_stage_is_released_and_fished_with_the_last_rod_and_the_video_refills_the_rods_with_the_truck()
    {
        var data = Path.Combine(_dir, "data");
        WriteSave(data);
        var shots = Environment.GetEnvironmentVariable("PONDARO_SHOTS") is { Length: > 0 } dir ? dir : Path.Combine(_dir, "shots");
        Directory.CreateDirectory(shots);
        var script = Path.Combine(_dir, ScriptName);
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Scripts", ScriptName));
        File.WriteAllLines(script, lines.Select(l => l.StartsWith("shot out/", StringComparison.Ordinal) ? "shot " + Path.Combine(shots, l[9..]) : l));

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", data, "--script", script);

        Assert.True(code == 0, err);
        var expected = lines.Where(l => l.StartsWith("shot out/", StringComparison.Ordinal)).Select(l => l[9..]).ToList();
        Assert.Equal(15, expected.Count);
        foreach (var shot in expected)
            Assert.True(File.Exists(Path.Combine(shots, shot)), shot + " was not written");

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

    /// <summary>A returning player with the first ten kinds, stage 1 released and 2 for sale with the money for it,
    /// and one normal rod left; saved at the wall clock's time, so that the game finds no time away.</summary>
    private static void WriteSave(string folder)
    {
        Directory.CreateDirectory(folder);
        SingletonResets.ResetAll();
        try
        {
            using var host = new HeadlessHost(folder, new ManualClock(DateTime.Now), config: PondaroGame.Settings);
            new SceneObject("__Pro").AddComponent<Pro>();
            var sm = Singleton<StatusManager>.Instance;
            var pro = Singleton<Pro>.Instance;
            for (var kind = 1; kind <= 10; kind++)
            {
                sm.setCharStock(kind, 1);
                var tank = pro.GetDefaultFishSetTankID(kind);
                sm.SetFishSetTank(kind, tank);
                if (sm.GetTankLevel(tank) == 0)
                    sm.SetTankLevel(tank, 1);
            }

            sm.money = 3 * pro.fStageDataList[2]!.releaseCost;
            sm.SetRodCnt(1);
            sm.setTutorialFlg(2);
            sm.FirstPlayScene = 0;
            sm.FishingTutorialFlg = 4;
            sm.DXGachaTutorialFlg = 1;
            sm.AcceTutFlg = 1;
            sm.UnitTutFlg = 2;
            sm.CleanTutFlg = 1;
            sm.CompFlg = 3;
            sm.LogboFlg = 0;
            sm._save("rods script");
        }
        finally
        {
            SingletonResets.ResetAll();
        }
    }
}
