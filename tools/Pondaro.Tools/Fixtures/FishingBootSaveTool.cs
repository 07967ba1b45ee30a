/*
 * Parses a folder and an optional boot height, then has FishingSave.WriteBoot make the save,
 * returning 2 on bad arguments.
 */
using System.Globalization;

namespace Pondaro.Tools;

/// <summary>`fishing-boot-save DIR [HEIGHT]`: writes the save of <see cref="FishingSave.WriteBoot"/>.</summary>
public sealed class FishingBootSaveTool : ITool
{
    public string Name => "fishing-boot-save";

    public string Summary => "fishing-boot-save DIR [HEIGHT]: write a save that owns stage 1's kinds with its golden boot at HEIGHT (0 to 6, default 5)";

    public int Run(string[] args)
    {
        // Stands when HEIGHT is omitted, since the parse below is then skipped.
        var height = 5;
        // NumberStyles.None takes digits only, so "-1" fails to parse and only the upper bound
        // needs a test: 7 parses but is refused.
        if (args.Length is not (1 or 2)
            || args.Length == 2 && (!int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out height) || height > 6))
        {
            Console.Error.WriteLine("usage: fishing-boot-save DIR [HEIGHT] (HEIGHT 0 to 6)");
            return 2;
        }

        FishingSave.WriteBoot(args[0], height);
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": stage 1's kinds owned, its golden boot at height " +
                          height.ToString(CultureInfo.InvariantCulture));
        return 0;
    }
}
