using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The class training, a tank level, a creature swap and a locked tank, played by the automation script
/// Scripts/tank-management.txt in a game process of its own on the management fixture save.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class TankManagementScriptTests : IDisposable
{
    private static readonly string[] Shots =
    [
        "tank-0-classes.png", "tank-1-class.png", "tank-2-training.png", "tank-3-celebration.png", "tank-4-trained.png", "tank-5-tanks.png", "tank-6-rank-up.png",
        "tank-7-ranked-up.png", "tank-8-creatures.png", "tank-9-swap.png", "tank-10-swapped.png", "tank-11-locked.png",
    ];

    private readonly ScriptFolder _folder = new("tanks", "tank-management.txt");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_class_is_trained_a_tank_raised_two_kinds_swapped_and_a_locked_tanks_popup_opened()
    {
        var data = _folder.Data;
        ManageSave.Write(data);

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", data, "--script", _folder.Script);

        Assert.True(code == 0, err);
        _folder.AssertShots(Shots);
        var save = new NewDataMoudle(data).data;
        int[] Ints(string key) => ((IEnumerable<int>)save[key]!).ToArray();
        // The second class trained from grade 3 to 4, tank 1 raised from level 3 to 4.
        Assert.Equal(4, Ints("rankGradeList")[2]);
        Assert.Equal(4, Ints("tankLevels")[1]);
        // Kind 1 (tank 1) and kind 2 (tank 2) changed places; kind 8 stayed with tank 1.
        var tanks = Ints("fishSetTankIDs");
        Assert.Equal((2, 1, 1), (tanks[1], tanks[2], tanks[8]));
        // Each purchase saved under its own reason.
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.Contains("特训", log, StringComparison.Ordinal);
        Assert.Contains("魚入れ替え", log, StringComparison.Ordinal);
        Assert.Contains("水槽レベルアップ", log, StringComparison.Ordinal);
    }
}
