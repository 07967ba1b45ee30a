namespace Pondaro.Tools;

/// <summary>`tutorial-save KIND DIR`: writes the save just before the cleaner's or the first gacha tutorial
/// (<see cref="TutorialSaves"/>) into a data folder.</summary>
public sealed class TutorialSaveTool : ITool
{
    public string Name => "tutorial-save";

    public string Summary => "tutorial-save " + string.Join("|", TutorialSaves.Kinds) +
        " DIR: write a save just before the cleaner's tutorial (the third tank open, heart coins lying) or the first gacha tutorial (the big tank open)";

    public int Run(string[] args)
    {
        if (args.Length != 2 || !TutorialSaves.Kinds.Contains(args[0]))
        {
            Console.Error.WriteLine("usage: tutorial-save " + string.Join("|", TutorialSaves.Kinds) + " DIR");
            return 2;
        }

        TutorialSaves.Write(args[1], args[0]);
        Console.WriteLine(Path.Combine(args[1], "newDataFile.json") + ": before the " + args[0] + " tutorial");
        return 0;
    }
}
