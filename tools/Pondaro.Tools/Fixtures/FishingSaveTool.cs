/*
 * Validates a folder, a stage and an optional rod count, then has FishingSave.Write make the save;
 * bad arguments return 2 before an existing save is touched.
 */
using System.Globalization;

namespace Pondaro.Tools;

/// <summary>`fishing-save DIR STAGE`: writes the save of <see cref="FishingSave"/> into a data folder.</summary>
public sealed class FishingSaveTool : ITool
{
    public string Name => "fishing-save";

    public string Summary => "fishing-save DIR STAGE [RODS]: write a whole-floor save with the fishing stages up to STAGE released (and RODS normal rods left)";

    public int Run(string[] args)
    {
        // Parsed only when a third argument is given; the starting value never reaches the save.
        var rods = 0;
        if (args.Length is not (2 or 3) || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var stage)
                                        || stage is < 1 or > Pro.FISHING_STAGE_NUM
                                        || args.Length == 3 && !int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out rods))
        {
            Console.Error.WriteLine("usage: fishing-save DIR STAGE [RODS] (STAGE 1 to " + Pro.FISHING_STAGE_NUM + ", RODS 0 or more)");
            return 2;
        }

        // Without RODS, null leaves the rod count as the fill made it, while an explicit 0 sets it
        // to none and starts the cool-down.
        FishingSave.Write(args[0], stage, args.Length == 3 ? rods : null);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": fishing stages 1 to " + stage + " released");
        return 0;
    }
}
