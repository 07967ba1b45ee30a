namespace Pondaro.Tools;

/// <summary>`floor-save DIR`: writes the save of the whole floor (<see cref="FullFloorSave"/>) into a data folder.</summary>
public sealed class FloorSaveTool : ITool
{
    public string Name => "floor-save";

    public string Summary => "floor-save DIR: write a save with every tank open and every creature owned into a data folder";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: floor-save DIR");
            return 2;
        }

        FullFloorSave.Write(args[0]);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": every tank open, every creature owned");
        return 0;
    }
}
