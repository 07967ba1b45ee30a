using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>Writes the save of the souvenirs' script: a player part-way, with the first twelve kinds, souvenir 1 a
/// favourite, 2 and 6 developed, 3 and 7 waiting to be developed (money enough for 3 alone, with a little left), the
/// others still locked, and the entrance's ornament found.</summary>
public static class SouvenirSave
{
    public const int OwnedKinds = 12;

    public const int Favourite = 1;

    public static readonly int[] Developed = [2, 6];

    /// <summary>The souvenir the money covers, and the one it does not.</summary>
    public const int Affordable = 3, TooDear = 7;

    /// <summary>The money over the affordable souvenir's price.</summary>
    public const double Spare = 200_000;

    public static void Write(string folder) => FixtureSave.Write(folder, (sm, pro) =>
    {
        for (var kind = 1; kind <= OwnedKinds; kind++)
        {
            sm.setCharStock(kind, 1 + kind % 3);
            sm.SetFishSetTank(kind, pro.GetDefaultFishSetTankID(kind));
            sm.SetTankLevel(pro.GetDefaultFishSetTankID(kind), 1);
        }

        for (var n = 1; n <= Pro.BONUS_ITEM_NUM; n++)
            sm.SetBonusItemStat(n, -1);
        sm.SetBonusItemStat(Favourite, 2);
        foreach (var n in Developed)
            sm.SetBonusItemStat(n, 1);
        sm.SetBonusItemStat(Affordable, 0);
        sm.SetBonusItemStat(TooDear, 0);
        sm.money = pro.bonusItems[Affordable]!.relCost + Spare;
        for (var i = 1; i <= Pro.OBJE_NUM; i++)
            if (pro.objeDatas[i] is { tankID: -1 })
                sm.SetObjePos(i, 7);
        FixtureSave.AllTutorialsSeen(sm);
    }, "souvenir fixture");

    /// <summary>The income per second the save in <paramref name="folder"/> earns, and what it would earn with
    /// souvenir <paramref name="souvenir"/> not developed; read from a copy, so that the folder is left as it is.</summary>
    public static (double Now, double Without) Income(string folder, int souvenir)
    {
        var copy = Path.Combine(Path.GetTempPath(), "pondaro-income-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        try
        {
            foreach (var name in new[] { "newDataFile.json", "prefs.json" })
                if (File.Exists(Path.Combine(folder, name)))
                    File.Copy(Path.Combine(folder, name), Path.Combine(copy, name));
            SingletonResets.ResetAll();
            using var host = new HeadlessHost(copy, new ManualClock(DateTime.Now), config: PondaroGame.Settings);
            new SceneObject("__Pro").AddComponent<Pro>();
            var sm = Singleton<StatusManager>.Instance;
            sm.calcTotalSpec();
            var now = sm.getPERSEC();
            sm.SetBonusItemStat(souvenir, 0);
            sm.calcTotalSpec();
            return (now, sm.getPERSEC());
        }
        finally
        {
            SingletonResets.ResetAll();
            Directory.Delete(copy, true);
        }
    }
}
