using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>Writes a fixture save: a new player state filled by a fixture and saved into a data folder.</summary>
public static class FixtureSave
{
    /// <summary>Writes the save ("newDataFile.json") into <paramref name="folder"/>, replacing any save there, with
    /// the state <paramref name="fill"/> makes of a new one, as left by a player who quit just now (so that the game
    /// started on it next owes no time away).</summary>
    public static void Write(string folder, Action<StatusManager, Pro> fill, string reason)
    {
        Directory.CreateDirectory(folder);
        foreach (var name in new[] { "newDataFile.json", "newDataFile.json.bak" })
            File.Delete(Path.Combine(folder, name));
        SingletonResets.ResetAll();
        using (var host = new HeadlessHost(folder, new ManualClock(DateTime.Now), config: PondaroGame.Settings))
        {
            new SceneObject("__Pro").AddComponent<Pro>();
            fill(Singleton<StatusManager>.Instance, Singleton<Pro>.Instance);
            Singleton<StatusManager>.Instance._save(reason);
        }

        SingletonResets.ResetAll();
    }

    /// <summary>A player past the story with every tutorial, first visit and popup of the queue behind them.</summary>
    public static void AllTutorialsSeen(StatusManager sm)
    {
        sm.setTutorialFlg(2);
        sm.FirstPlayScene = 0;
        sm.FishingTutorialFlg = 4;
        sm.DXGachaTutorialFlg = 1;
        sm.ShowTutorialFlg = 1;
        sm.AcceTutFlg = 1;
        sm.UnitTutFlg = 2;
        sm.CleanTutFlg = 1;
        sm.CompFlg = 3;
        sm.LogboFlg = 0;
    }
}
