namespace Pondaro.Tools;

/// <summary>`fishing-first-save DIR [read]`: writes the new player's save of <see cref="FishingSave.WriteFirstVisit"/>,
/// with "read" the one past the tutorial's introduction.</summary>
public sealed class FishingFirstVisitTool : ITool
{
    public string Name => "fishing-first-save";

    public string Summary => "fishing-first-save DIR [read]: write a new player's save before the first fishing visit (with read: the tutorial's introduction read)";

    public int Run(string[] args)
    {
        if (args.Length is not (1 or 2) || args.Length == 2 && args[1] != "read")
        {
            Console.Error.WriteLine("usage: fishing-first-save DIR [read]");
            return 2;
        }

        FishingSave.WriteFirstVisit(args[0], args.Length == 2);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": a new player before the first fishing visit");
        return 0;
    }
}
