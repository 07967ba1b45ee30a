/*
 * Passes its one folder argument to EncyclopediaSave.Write and prints where the save lies; a wrong
 * argument count ends with 2 and no save.
 */
namespace Pondaro.Tools;

/// <summary>`encyclopedia-save DIR`: writes the save of <see cref="EncyclopediaSave.Write"/>.</summary>
public sealed class EncyclopediaSaveTool : ITool
{
    public string Name => "encyclopedia-save";

    public string Summary => "encyclopedia-save DIR: write the encyclopedia script's save (ten kinds and a big creature owned, their rewards taken, two kinds of stage 1 to find)";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: encyclopedia-save DIR");
            return 2;
        }

        EncyclopediaSave.Write(args[0]);
        // The text is fixed: ten is OwnedKinds (12) less Missing (2), so changing either constant
        // means changing it here.
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": ten kinds and a big creature, two kinds of stage 1 to find");
        return 0;
    }
}
