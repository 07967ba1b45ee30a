/*
 * Checks the command line and passes it to BigTankSaves.Write, which fills and writes the save. A
 * wrong number of arguments or a kind missing from BigTankSaves.Kinds prints the usage and returns
 * 2 before anything is written.
 */
namespace Pondaro.Tools;

/// <summary>`bigtank-save KIND DIR`: writes one of the big tank's fixture saves (<see cref="BigTankSaves"/>) into a
/// data folder.</summary>
public sealed class BigTankSaveTool : ITool
{
    public string Name => "bigtank-save";

    public string Summary => "bigtank-save " + string.Join("|", BigTankSaves.Kinds) + " DIR: write a save for the big tank locked, enabled without a big creature, in theme 3 with three accessories, with two big creatures and ten kinds, with the show available and its tutorial unseen, dressed up with two big creatures and four themes, with a big creature and twelve kinds for the accessories, or owning the one big creature named";

    public int Run(string[] args)
    {
        if (args.Length != 2 || !BigTankSaves.Kinds.Contains(args[0]))
        {
            Console.Error.WriteLine("usage: bigtank-save " + string.Join("|", BigTankSaves.Kinds) + " DIR");
            return 2;
        }

        // The command line has the kind first but Write takes the folder first, and since both are
        // strings a mix-up would still compile.
        BigTankSaves.Write(args[1], args[0]);
        Console.WriteLine(Path.Combine(args[1], "newDataFile.json") + ": big tank " + args[0]);
        return 0;
    }
}
