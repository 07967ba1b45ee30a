namespace Pondaro.Tools;

/// <summary>`periphery-save DIR`: the whole floor (<see cref="FullFloorSave"/>) with the heart coins not explained yet
/// and thirty of them lying on the floor: the first coin collected opens the heart-coin hint, the clean button is
/// up, and the income quest's first target is reached.</summary>
public sealed class PeripherySaveTool : ITool
{
    /// <summary>Coins lying on the floor: more than the cleaner's nine.</summary>
    public const int CoinsOnFloor = 30;

    public string Name => "periphery-save";

    public string Summary => "periphery-save DIR: write the full-floor save with the heart coins not yet explained and thirty lying on the floor";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: periphery-save DIR");
            return 2;
        }

        FixtureSave.Write(args[0], (sm, pro) =>
        {
            FullFloorSave.Fill(sm, pro);
            sm.setTutorialFlg(1);
            sm.SmoneyCoinCnt = CoinsOnFloor;
        }, "periphery");
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": the full floor, heart coins not yet explained, " + CoinsOnFloor + " lying");
        return 0;
    }
}
