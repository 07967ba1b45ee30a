using BenchmarkDotNet.Running;

namespace Pondaro.Bench;

/// <summary>Runs the benchmarks: `dotnet run -c Release --project bench/Pondaro.Bench -- --filter '*'`,
/// a frame harness by name (`-- frames NAME`), the floor's figures against their goals (`-- floor [FIGURE...]`), a
/// day on the floor (`-- day [HOURS]`), what the floor's memory is made of (`-- floor-memory`), or the share cards'
/// figures (`-- share`).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // The scenarios build the game's objects without booting it: its settings first.
        PondaroGame.Settings.Apply();
        if (args.Length >= 1 && args[0] == "frames")
            return FrameHarness.Run(args.Skip(1).ToArray());
        if (args.Length >= 1 && args[0] == "floor-memory")
            return FloorMemory.Run(args.Skip(1).ToArray());
        if (args.Length >= 1 && args[0] == "day")
            return DayFigures.Run(args.Skip(1).ToArray());
        if (args.Length >= 1 && args[0] == "floor")
            return FloorFigures.Run(args.Skip(1).ToArray());
        if (args.Length >= 1 && args[0] == "share")
            return ShareFigures.Run();
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
