using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>Writes the save of a returning player for a scripted game process: the creatures and state a test fills in,
/// every tutorial done, saved at the wall clock's time so that the game finds no time away to pay.</summary>
internal static class ReturningPlayerSave
{
    /// <summary>Writes the save into <paramref name="folder"/>; <paramref name="fill"/> gives the player state and the
    /// tables and returns what the test keeps of the state as written.</summary>
    public static T Write<T>(string folder, string reason, Func<StatusManager, Pro, T> fill)
    {
        Directory.CreateDirectory(folder);
        SingletonResets.ResetAll();
        try
        {
            using var host = new HeadlessHost(folder, new ManualClock(DateTime.Now), config: PondaroGame.Settings);
            new SceneObject("__Pro").AddComponent<Pro>();
            var sm = Singleton<StatusManager>.Instance;
            var kept = fill(sm, Singleton<Pro>.Instance);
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
            sm._save(reason);
            return kept;
        }
        finally
        {
            SingletonResets.ResetAll();
        }
    }

    /// <summary>Owns kind <paramref name="kind"/> <paramref name="count"/> times, in its default tank, opened when closed.</summary>
    public static void Own(StatusManager sm, Pro pro, int kind, int count)
    {
        sm.setCharStock(kind, count);
        var tank = pro.GetDefaultFishSetTankID(kind);
        sm.SetFishSetTank(kind, tank);
        if (sm.GetTankLevel(tank) == 0)
            sm.SetTankLevel(tank, 1);
    }
}
