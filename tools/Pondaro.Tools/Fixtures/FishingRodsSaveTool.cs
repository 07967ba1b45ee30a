/*
 * Passes its one folder argument to FishingSave.WriteRods and prints the save's path; other
 * argument counts return 2 with the usage.
 */
namespace Pondaro.Tools;

/// <summary>`fishing-rods-save DIR`: writes the save of <see cref="FishingSave.WriteRods"/>.</summary>
public sealed class FishingRodsSaveTool : ITool
{
    public string Name => "fishing-rods-save";

    public string Summary => "fishing-rods-save DIR: write the rods script's save (stage 2 for sale, one normal rod left, no popup after a cast)";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: fishing-rods-save DIR");
            return 2;
        }

        // Replaces a save already in the folder, as FixtureSave.Write deletes it first.
        FishingSave.WriteRods(args[0]);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": stage 2 for sale, one normal rod left");
        return 0;
    }
}
