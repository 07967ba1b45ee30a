/*
 * Passes its one folder argument to SouvenirSave.Write and prints the resulting path; a wrong
 * argument count returns 2 before anything is written.
 */
namespace Pondaro.Tools;

/// <summary>`souvenir-save DIR`: writes the save of <see cref="SouvenirSave.Write"/>.</summary>
public sealed class SouvenirSaveTool : ITool
{
    public string Name => "souvenir-save";

    public string Summary => "souvenir-save DIR: write the souvenirs script's save (twelve kinds, a favourite and two developed souvenirs, one affordable and one too dear to develop, the entrance's ornament found)";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: souvenir-save DIR");
            return 2;
        }

        SouvenirSave.Write(args[0]);
        // These numbers are typed out, not read from SouvenirSave's Favourite, Developed,
        // Affordable and TooDear, so keep them in step.
        Console.WriteLine(Path.Combine(args[0], "newDataFile.json") + ": twelve kinds, souvenirs 1, 2 and 6 developed, 3 and 7 to develop");
        return 0;
    }
}
