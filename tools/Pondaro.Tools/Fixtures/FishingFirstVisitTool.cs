namespace Pondaro.Tools;

/// <summary>`fishing-first-save DIR`: writes the new player's save of <see cref="FishingSave.WriteFirstVisit"/>.</summary>
public sealed class FishingFirstVisitTool : ITool
{
    public string Name => "fishing-first-save";

    public string Summary => "fishing-first-save DIR: write a new player's save before the first fishing visit (fishing tutorial not started)";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: fishing-first-save DIR");
            return 2;
        }

        FishingSave.WriteFirstVisit(args[0]);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": a new player before the first fishing visit");
        return 0;
    }
}
