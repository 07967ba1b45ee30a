using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>Starts the game: reads the command line, then runs the window (or the offscreen surface).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, Console.Error, out var exitCode);
        if (options is null)
            return exitCode;
        if (options.Headless)
            UseOffscreenVideo();
        options = options with { Game = options.Game ?? new PondaroGame() };
        using var window = new GameWindowHost(options);
        window.Run();
        return 0;
    }

    /// <summary>No window at all: SDL's offscreen driver renders through EGL, with or without a display.</summary>
    internal static void UseOffscreenVideo() => NativeEnvironment.Set("SDL_VIDEODRIVER", "offscreen");
}
