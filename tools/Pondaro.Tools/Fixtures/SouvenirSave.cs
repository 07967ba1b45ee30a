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
}
