using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>Starts the game: reads the command line, takes the data folder, then runs the window (or the offscreen
/// surface) under the crash guard.</summary>
public static class Program
{
    /// <summary>Exit code of a run that stopped on an unexpected error.</summary>
    public const int Crashed = 1;

    /// <summary>Exit code of a start refused before the game ran (an unusable or taken data folder).</summary>
    public const int StartRefused = 3;

    public static int Main(string[] args)
    {
        StartupTrace.Mark("main");
        var options = CommandLine.Parse(args, Console.Error, out var exitCode);
        if (options is null)
            return exitCode;
        if (options.Headless)
            UseOffscreenVideo();
        var game = options.Game ?? new PondaroGame { DeveloperScreens = options.Dev };
        options = options with { Game = game };
        DataFolderLease folder;
        try
        {
            folder = DataFolderLease.Open(options.DataDir, game.Config.ApplicationName);
        }
        catch (HostStartException e)
        {
            Console.Error.WriteLine("pondaro: " + e.Message);
            return StartRefused;
        }

        StartupTrace.Mark("data folder");
        GameWindowHost? window = null;
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            CrashGuard.Report(e.ExceptionObject as Exception, null, folder.Log.Path, Console.Error);
        return CrashGuard.Run(() =>
        {
            using (window = new GameWindowHost(options, folder))
                window.Run();
            return 0;
        }, () => window?.World, folder.Log.Path, Console.Error);
    }

    /// <summary>No window at all: SDL's offscreen driver renders through EGL, with or without a display.</summary>
    internal static void UseOffscreenVideo() => NativeEnvironment.Set("SDL_VIDEODRIVER", "offscreen");
}
