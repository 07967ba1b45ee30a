namespace Pondaro.Tools;

/// <summary>`settings-save DIR [unit]`: a player past the story with six classes in their tanks
/// (<see cref="ManageSave"/>) and every tutorial seen, for the settings and the screenshot share; with `unit`, the
/// money units not yet explained and exactly a million in money, so that the aquarium's queue explains them.</summary>
public sealed class SettingsSaveTool : ITool
{
    /// <summary>The money that makes the units' explanation due.</summary>
    public const double Million = 1_000_000;

    public string Name => "settings-save";

    public string Summary => "settings-save DIR [unit]: write a save past the story for the settings; with unit, a million in money and the money units not yet explained";

    public int Run(string[] args)
    {
        if (args.Length is < 1 or > 2 || (args.Length == 2 && args[1] != "unit"))
        {
            Console.Error.WriteLine("usage: settings-save DIR [unit]");
            return 2;
        }

        var unit = args.Length == 2;
        Write(args[0], unit);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + (unit ? ": a million in money, the units not yet explained" : ": past the story, every tutorial seen"));
        return 0;
    }

    public static void Write(string folder, bool unit) => FixtureSave.Write(folder, (sm, pro) =>
    {
        ManageSave.Fill(sm, pro);
        sm.money = unit ? Million : 250_000;
        if (unit)
            sm.UnitTutFlg = 1;
    }, unit ? "settings fixture, units due" : "settings fixture");
}
