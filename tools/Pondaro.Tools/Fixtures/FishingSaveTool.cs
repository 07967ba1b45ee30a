using System.Globalization;

namespace Pondaro.Tools;

/// <summary>`fishing-save DIR STAGE`: writes the save of <see cref="FishingSave"/> into a data folder.</summary>
public sealed class FishingSaveTool : ITool
{
    public string Name => "fishing-save";

    public string Summary => "fishing-save DIR STAGE: write a whole-floor save with the fishing stages up to STAGE released";

    public int Run(string[] args)
    {
        if (args.Length != 2 || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var stage)
                             || stage is < 1 or > Pro.FISHING_STAGE_NUM)
        {
            Console.Error.WriteLine("usage: fishing-save DIR STAGE (1 to " + Pro.FISHING_STAGE_NUM + ")");
            return 2;
        }

        FishingSave.Write(args[0], stage);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": fishing stages 1 to " + stage + " released");
        return 0;
    }
}
