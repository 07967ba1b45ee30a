using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>Writes the save of the collections script: the management fixture's player on the fifth day of the login
/// cycle, with two daily goals reached (the bus tour at its target, the fishing past it), two others under way, and
/// every lifetime goal short of its next step.</summary>
/// <remarks>Played a day later (the login bonus then pays day 6 and previews the seventh), the bus goal is claimed
/// from the list and the fishing goal, nearest the banner, from the banner; the banner then shows the lifetime bus
/// goal, one short of its target.</remarks>
public static class CollectionsSave
{
    public const int LastLogboDay = 5;

    /// <summary>The daily counters by kind 0 to 4: bus tours, mini gacha plays, shows, casts, goals claimed.</summary>
    public static readonly int[] Daily = [2, 3, 0, 16, 0];

    /// <summary>The lifetime goals by kind − 50: their counters and the steps already claimed.</summary>
    public static readonly (int Value, int Step)[] Total = [(2, 1), (3, 2), (0, 0), (16, 2), (ManageSave.OwnedKinds - ManageSave.LockedKinds.Length, 8), (0, 0)];

    public const long Tickets = 3;
    public const int GoldRods = 2;

    public static void Write(string folder) => FixtureSave.Write(folder, Fill, "collections fixture");

    public static void Fill(StatusManager sm, Pro pro)
    {
        ManageSave.Fill(sm, pro);
        FixtureSave.AllTutorialsSeen(sm);
        sm.LastLogboDay = LastLogboDay;
        sm.LogboFlg = 0;
        sm.chicket = Tickets;
        sm.SetSpRodCnt(GoldRods);
        for (var kind = 0; kind < Daily.Length; kind++)
        {
            sm.SetAchievementValue(true, Daily[kind], (Pro.ACHIEVEMENT_TYPE)kind);
            sm.SetAchievementStep(true, (Pro.ACHIEVEMENT_TYPE)kind, 0);
        }

        for (var i = 0; i < Total.Length; i++)
        {
            var kind = (Pro.ACHIEVEMENT_TYPE)(i + (int)Pro.ACHIEVEMENT_TYPE.BUS_REWARD);
            sm.SetAchievementValue(false, Total[i].Value, kind);
            sm.SetAchievementStep(false, kind, Total[i].Step);
        }
    }
}
