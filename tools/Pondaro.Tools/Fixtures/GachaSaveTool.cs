/*
 * Checks the kind against GachaSaves.Kinds, which also builds the usage text, then has
 * GachaSaves.Write make that save in the folder.
 */
namespace Pondaro.Tools;

/// <summary>`gacha-save KIND DIR`: writes one of the gacha's saves (<see cref="GachaSaves"/>) into a data folder.</summary>
public sealed class GachaSaveTool : ITool
{
    public string Name => "gacha-save";

    public string Summary => "gacha-save " + string.Join("|", GachaSaves.Kinds) +
        " DIR: write a save for the gacha: the big tank open with three tickets, duplicates only, themes to win, or the collection one big creature short";

    public int Run(string[] args)
    {
        // The match is case-sensitive. GachaSaves.Fill does not check the kind: an unknown one
        // would get the same state as "theme".
        if (args.Length != 2 || !GachaSaves.Kinds.Contains(args[0]))
        {
            Console.Error.WriteLine("usage: gacha-save " + string.Join("|", GachaSaves.Kinds) + " DIR");
            return 2;
        }

        GachaSaves.Write(args[1], args[0]);
        Console.WriteLine(Path.Combine(args[1], "newDataFile.json") + ": gacha " + args[0]);
        return 0;
    }
}
