/*
 * Checks for a single folder argument, has ManageSave.Write produce the save there, and reports
 * the path.
 */
namespace Pondaro.Tools;

/// <summary>`manage-save DIR`: writes the save of <see cref="ManageSave"/> into a data folder.</summary>
public sealed class ManageSaveTool : ITool
{
    public string Name => "manage-save";

    public string Summary => "manage-save DIR: write a save part-way through the game, for the management window and the tank popups";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: manage-save DIR");
            return 2;
        }

        ManageSave.Write(args[0]);
        // "Six classes" is fixed text that matches ManageSave.OwnedKinds, 60 at ten kinds a class;
        // change both together.
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": six classes owned, heart coins for training and tank levels");
        return 0;
    }
}
