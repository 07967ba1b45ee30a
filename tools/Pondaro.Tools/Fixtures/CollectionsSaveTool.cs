/*
 * Checks for a single folder argument, hands it to CollectionsSave.Write and reports the path,
 * returning 0, or 2 with the usage on standard error.
 */
namespace Pondaro.Tools;

/// <summary>`collections-save DIR`: writes the save of <see cref="CollectionsSave"/> into a data folder.</summary>
public sealed class CollectionsSaveTool : ITool
{
    public string Name => "collections-save";

    public string Summary => "collections-save DIR: write a save on day 5 of the login bonus with achievements reached and under way";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: collections-save DIR");
            return 2;
        }

        // The write goes through FixtureSave.Write, which makes the folder and deletes an earlier
        // save there.
        CollectionsSave.Write(args[0]);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": login bonus on day 5, two daily goals reached");
        return 0;
    }
}
