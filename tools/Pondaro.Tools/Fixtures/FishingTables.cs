using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>Reads the shipped tables' fishing figures, for tests that check a save against them.</summary>
public static class FishingTables
{
    /// <summary>The experience bonus of stage <paramref name="stage"/> and the experience that passes each fishing
    /// level from 1 to <paramref name="levels"/> (entry 0 unused).</summary>
    public static (int Bonus, int[] NextExp) Read(int stage, int levels)
    {
        SingletonResets.ResetAll();
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-tables-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var host = new HeadlessHost(folder, new ManualClock(DateTime.Now), config: PondaroGame.Settings);
            var pro = new SceneObject("__Pro").AddComponent<Pro>();
            var next = new int[levels + 1];
            for (var level = 1; level <= levels; level++)
                next[level] = pro.GetFishingNextExp(level);
            return (pro.GetFStageExpBonus(stage), next);
        }
        finally
        {
            SingletonResets.ResetAll();
            Directory.Delete(folder, true);
        }
    }
}
