namespace Pondaro.Tools;

/// <summary>Saves of a returning player with the first tanks and a few creatures, every tutorial seen and the present
/// box due, for the big tank: locked (creature 2 not owned), enabled without a big creature, or dressed in theme 3
/// with a big creature and three accessories worn.</summary>
public static class BigTankSaves
{
    public const string Locked = "locked";
    public const string Enabled = "enabled";
    public const string Theme3 = "theme3";

    public static readonly string[] Kinds = [Locked, Enabled, Theme3];

    /// <summary>The accessories worn in slots 1 to 3 of the dressed tank: the sunken ship, the blue lighthouse and
    /// the huge treasure chest.</summary>
    public static readonly int[] Accessories = [7, 40, 89];

    public static void Write(string folder, string kind) => FixtureSave.Write(folder, (sm, pro) => Fill(sm, pro, kind), "big tank " + kind);

    public static void Fill(StatusManager sm, Pro pro, string kind)
    {
        int[] kinds = kind == Locked ? [1, 3, 4, 5] : [1, 2, 3, 4, 5];
        foreach (var k in kinds)
        {
            sm.setCharStock(k, 3);
            var tank = pro.GetDefaultFishSetTankID(k);
            sm.SetFishSetTank(k, tank);
            sm.SetTankLevel(tank, 2);
            sm.SetTankCleanTime(tank, 120);
        }

        sm.GetNewGetList();
        FixtureSave.AllTutorialsSeen(sm);
        sm.PresentBoxCoolTime = 0;
        if (kind != Theme3)
            return;
        sm.setBCharStock(1, 1);
        sm.SetBigTankThemesAvail(THEME_TYPE.SP3, 1);
        sm.bigTankTheme = (int)THEME_TYPE.SP3;
        for (var slot = 1; slot <= Accessories.Length; slot++)
        {
            sm.SetAcceStat(Accessories[slot - 1], 1);
            sm.SetAcceType(slot, Accessories[slot - 1]);
        }
    }
}
