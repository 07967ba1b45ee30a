/*
 * Takes one folder argument, has CollectionSave.Write make the save there and prints the save's
 * path; any other argument count prints the usage and returns 2 before the write is reached.
 */
namespace Pondaro.Tools;

/// <summary>`collection-save DIR`: writes the save of <see cref="CollectionSave.Write"/>.</summary>
public sealed class CollectionSaveTool : ITool
{
    public string Name => "collection-save";

    public string Summary => "collection-save DIR: write the encyclopedia script's save (ten kinds and a big creature owned, their rewards taken, two kinds of stage 1 to find)";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: collection-save DIR");
            return 2;
        }

        // An exception here leaves Run, so the line below is printed only once the write has
        // returned.
        CollectionSave.Write(args[0]);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": ten kinds and a big creature, two kinds of stage 1 to find");
        return 0;
    }
}
