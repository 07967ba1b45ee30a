namespace Pondaro.Tools;

/// <summary>Saves of a returning player with the first tanks and a few creatures, every tutorial seen and the present
/// box due, for the big tank: locked (creature 2 not owned), enabled without a big creature, or dressed in theme 3
/// with a big creature and three accessories worn, or owning two big creatures and ten ordinary kinds (the swap
/// and the groups' kind changes to watch), or owning one big creature of a species to watch on its own, or owning a
/// big creature with the show available and its tutorial unseen, or, to dress the tank up, owning the two big creatures
/// of the swap and four special themes, or, for the accessories, owning a big creature and twelve kinds (eight
/// accessories open, six of them not yet seen) with the accessories' introduction still to come.</summary>
public static class BigTankSaves
{
    public const string Locked = "locked";
    public const string Enabled = "enabled";
    public const string Theme3 = "theme3";
    public const string Swap = "swap";
    public const string Show = "show";
    public const string Dress = "dress";
    public const string Acce = "acce";

    /// <summary>The ordinary kinds of the accessory save: enough for the accessories that ask for up to 12.</summary>
    public const int AcceKinds = 12;

    /// <summary>The big-tank themes released in the dress-up save, besides the default one.</summary>
    public static readonly THEME_TYPE[] DressThemes = [THEME_TYPE.SP1, THEME_TYPE.SP2, THEME_TYPE.SP3, THEME_TYPE.SP5];

    /// <summary>Saves owning one big creature each, of the species with behaviours of their own, by kind name.</summary>
    public static readonly IReadOnlyDictionary<string, int> OneCreature = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["penguin"] = 3,
        ["seal"] = 7,
        ["orca"] = 14,
        ["sealion"] = 9,
        ["otter"] = 6,
        ["dolphin"] = 1,
        ["manta"] = 2,
    };

    public static readonly string[] Kinds = [Locked, Enabled, Theme3, Swap, Show, Dress, Acce, .. OneCreature.Keys];

    /// <summary>The big creatures of the swap save: the young leatherback and the marlin.</summary>
    public static readonly int[] SwapCreatures = [23, 10];

    /// <summary>The ordinary kinds of the swap save, three of each owned.</summary>
    public const int SwapKinds = 10;

    /// <summary>The accessories worn in slots 1 to 3 of the dressed tank: the sunken ship, the blue lighthouse and
    /// the huge treasure chest.</summary>
    public static readonly int[] Accessories = [7, 40, 89];

    public static void Write(string folder, string kind) => FixtureSave.Write(folder, (sm, pro) => Fill(sm, pro, kind), "big tank " + kind);

    public static void Fill(StatusManager sm, Pro pro, string kind)
    {
        int[] kinds = kind switch
        {
            Locked => [1, 3, 4, 5],
            Swap => Enumerable.Range(1, SwapKinds).ToArray(),
            Acce => Enumerable.Range(1, AcceKinds).ToArray(),
            _ => [1, 2, 3, 4, 5],
        };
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
        if (OneCreature.TryGetValue(kind, out var one))
        {
            sm.setBCharStock(one, 1);
            return;
        }

        if (kind == Dress)
        {
            foreach (var big in SwapCreatures)
                sm.setBCharStock(big, 1);
            foreach (var theme in DressThemes)
                sm.SetBigTankThemesAvail(theme, 1);
            return;
        }

        if (kind == Acce)
        {
            sm.setBCharStock(SwapCreatures[0], 1);
            sm.AcceTutFlg = 0;
            return;
        }

        if (kind == Swap)
        {
            foreach (var big in SwapCreatures)
                sm.setBCharStock(big, 1);
            return;
        }

        if (kind == Show)
        {
            sm.setBCharStock(1, 1);
            sm.showCoolTime = 0;
            sm.ShowTutorialFlg = 0;
            return;
        }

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
