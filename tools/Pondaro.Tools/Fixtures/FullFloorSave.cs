namespace Pondaro.Tools;

/// <summary>Writes a save in which every tank is open and every ordinary creature owned (five of each, in its own
/// tank), the tanks dressed in the themes by turns, every ornament found and every tutorial seen: the whole floor
/// for screenshots, scroll scripts and the floor benchmark.</summary>
public static class FullFloorSave
{
    /// <summary>How many of each kind are owned.</summary>
    public const int Stock = 5;

    /// <summary>Writes the save ("newDataFile.json") into <paramref name="folder"/>, replacing any save there.</summary>
    public static void Write(string folder) => FixtureSave.Write(folder, Fill, "full floor");

    /// <summary>Opens every tank and owns every kind in a started player state.</summary>
    public static void Fill(StatusManager sm, Pro pro)
    {
        var themes = TankThemeLayouts.Themes;
        foreach (var theme in themes)
            sm.SetTankThemesAvail((TANK_THEME)theme, 1);
        for (var tank = 1; tank <= Pro.TANK_NUM; tank++)
        {
            sm.SetTankLevel(tank, 2);
            sm.SetTankCleanTime(tank, 120);
            sm.SetTankTheme(tank, themes[tank % themes.Count]);
        }

        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
        {
            sm.setCharStock(kind, Stock);
            sm.SetFishSetTank(kind, pro.GetDefaultFishSetTankID(kind));
        }

        sm.GetNewGetList();
        for (var ornament = 1; ornament <= Pro.OBJE_NUM; ornament++)
            sm.SetObjePos(ornament, 7);
        FixtureSave.AllTutorialsSeen(sm);
    }
}
