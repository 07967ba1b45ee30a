using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The management window played by the automation script Scripts/management-window.txt in a game process of
/// its own, on a save with the first four classes owned: levels bought on the held level-up strip, the window
/// opened on its class list, a class's creature list scrolled and filtered, a row's button held, the window closed.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class ManagementWindowScriptTests : IDisposable
{
    /// <summary>The first kind of the fourth class, whose row the script holds.</summary>
    private const int HeldKind = 31;

    private static readonly string[] Shots =
    [
        "manage-1-strip.png", "manage-2-strip-held.png", "manage-3-classes.png", "manage-4-creatures.png", "manage-5-scrolled.png",
        "manage-6-filtered.png", "manage-7-row-held.png", "manage-8-tanks.png", "manage-9-souvenirs.png", "manage-10-closed.png",
    ];

    private readonly ScriptFolder _folder = new("manage", "management-window.txt");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Levels_are_bought_on_the_held_strip_and_on_a_held_row_of_a_scrolled_and_filtered_creature_list()
    {
        var data = _folder.Data;
        var before = WriteSave(data);

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", data, "--script", _folder.Script);

        Assert.True(code == 0, err);
        _folder.AssertShots(Shots);
        var after = Levels(data);
        // Two seconds held: a level at once and after 0.5, 1 and 1.5 s, then five full-speed steps of ten levels each
        // (the money is far above a million times the first class's prices), all on the first class.
        var strip = Enumerable.Range(1, 10).Sum(k => after[k] - before[k]);
        Assert.InRange(strip, 44, 64);
        // 1.4 s held on the row: levels at 0.25, 0.75 and 1.25 s, and the release, 0.15 s after the last, is a tap.
        Assert.Equal(before[HeldKind] + 4, after[HeldKind]);
        Assert.All(Enumerable.Range(11, 30).Where(k => k != HeldKind), k => Assert.Equal(before[k], after[k]));

        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        // The third class's list, then the fourth's through the filter; the window hid and showed the game-club
        // button as it opened and closed.
        Assert.Contains("Refresh2", log, StringComparison.Ordinal);
        Assert.Contains("Refresh3", log, StringComparison.Ordinal);
        Assert.Contains("隐藏游戏圈", log, StringComparison.Ordinal);
        Assert.Contains("显示游戏圈", log, StringComparison.Ordinal);
    }

    /// <summary>A returning player who owns the first four classes, with the fishing
    /// stages that open five classes released and money for about fifty levels of kind 31; the levels as written.</summary>
    private static int[] WriteSave(string folder)
    {
        var levels = Array.Empty<int>();
        FixtureSave.Write(folder, (sm, pro) =>
        {
            for (var kind = 1; kind <= 40; kind++)
            {
                sm.setCharStock(kind, kind % 3 + 1);
                var tank = pro.GetDefaultFishSetTankID(kind);
                sm.SetFishSetTank(kind, tank);
                if (sm.GetTankLevel(tank) == 0)
                    sm.SetTankLevel(tank, 1);
                sm.setCharSteps(kind, Level(kind));
            }

            for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM && sm.GetAvailRank() < 5; stage++)
                sm.SetFishingStageStat(stage, Pro.FSTAGE_STAT.RELEASED);
            sm.money = 50 * pro.charDatas.getData(HeldKind).getCost(sm.getCharSteps(HeldKind) + 1);
            FixtureSave.AllTutorialsSeen(sm);
            levels = Enumerable.Range(0, Pro.FISH_NUM + 1).Select(sm.getCharSteps).ToArray();
        }, "management script");
        return levels;
    }

    /// <summary>Low levels, but kind 25 at the top level and kinds 33 and 35 so high that their next level costs
    /// minutes of the whole income (their buttons stay grey).</summary>
    private static int Level(int kind) => kind switch
    {
        25 => CharData.CHARACTOR_MAX_STEP,
        33 => 80,
        35 => 60,
        _ => 1 + kind % 7,
    };

    /// <summary>The levels in the save file, by kind.</summary>
    private static int[] Levels(string folder) => ((IEnumerable<int>)new NewDataMoudle(folder).data["charsteps"]!).ToArray();
}
