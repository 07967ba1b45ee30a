/*
 * Checks the requested clip names, has the sound bank make the clips, then writes each through
 * WavFile and prints a table row with the levels that Levels measures. Bad arguments end the run
 * with code 2 before any folder or file is made.
 */
using System.Globalization;
using Pondaro.Art;

namespace Pondaro.Tools;

/// <summary>`wav OUTDIR [NAME...]`: writes the game's sound clips (all, or the named ones) as WAV files for
/// listening, with a table of their lengths and levels.</summary>
public sealed class WavTool : ITool
{
    public string Name => "wav";

    public string Summary => "wav OUTDIR [NAME...]: write the sound clips as WAV files, with their levels";

    public int Run(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: wav OUTDIR [NAME...]");
            return 2;
        }

        // Ordinal sorting keeps the full listing in the same order under any culture; named clips
        // keep the order given.
        var names = args.Length > 1 ? args[1..] : SoundCatalog.AllNames.Order(StringComparer.Ordinal).ToArray();
        var unknown = names.Where(n => !SoundCatalog.Contains(n)).ToArray();
        if (unknown.Length > 0)
        {
            Console.Error.WriteLine("no sound clip named: " + string.Join(", ", unknown));
            return 2;
        }

        Directory.CreateDirectory(args[0]);
        var bank = new SoundBank();
        if (args.Length > 1)
            Parallel.ForEach(names, n => _ = bank.Get(n)?.Samples);
        else
            bank.MakeAll();
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine($"{"clip",-14} {"label",-20} {"factor",6} {"seconds",7} {"peak dB",8} {"RMS dB",7} {"heard dB",8}");
        foreach (var name in names)
        {
            var clip = bank.Get(name)!;
            using (var file = File.Create(Path.Combine(args[0], name + ".wav")))
                WavFile.Write(file, clip);
            var (peak, rms) = Levels(clip.Samples);
            // A factor of 0.5 lowers the heard peak by about 6 dB, while 2 leaves it unchanged.
            var factor = SoundCatalog.MixFactor(name);
            // What the player hears at volume 1: the factor applies, clamped to 1.
            var heard = peak + 20 * Math.Log10(Math.Min(1.0, factor));
            Console.WriteLine(string.Format(inv, "{0,-14} {1,-20} {2,6:0.##} {3,7:0.000} {4,8:0.0} {5,7:0.0} {6,8:0.0}",
                name, SoundCatalog.LabelOf(name), factor, clip.Length, peak, rms, heard));
        }

        return 0;
    }

    /// <summary>
    /// Both levels are relative to 32767, so full scale is 0 dB and quieter clips are negative.
    /// </summary>
    private static (double PeakDb, double RmsDb) Levels(short[] samples)
    {
        var peak = 0;
        var sum = 0.0;
        foreach (var s in samples)
        {
            // Widening to int matters for -32768, whose absolute value does not fit a short and
            // would throw.
            peak = Math.Max(peak, Math.Abs((int)s));
            sum += (double)s * s;
        }

        // The floors of 1 avoid dividing by zero for an empty clip and taking the logarithm of
        // zero for silence, which reads about -90.3 dB.
        var rms = Math.Sqrt(sum / Math.Max(1, samples.Length));
        return (20 * Math.Log10(Math.Max(1, peak) / 32767.0), 20 * Math.Log10(Math.Max(1, rms) / 32767.0));
    }
}
