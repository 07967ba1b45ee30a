using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>The last line of defence: an exception that reached the top is logged with its stack, the game is
/// told it quits (which saves the player's state when it loaded cleanly) and the run ends with one clear line.</summary>
public static class CrashGuard
{
    /// <summary>Runs <paramref name="run"/>; on an exception reports it and returns <see cref="Program.Crashed"/>.</summary>
    /// <param name="run">The run; its result is the exit code.</param>
    /// <param name="world">The running world, when there is one yet.</param>
    /// <param name="logPath">Where the log is, for the closing line.</param>
    /// <param name="error">Where the closing line goes.</param>
    public static int Run(Func<int> run, Func<World?> world, string logPath, TextWriter error)
    {
        try
        {
            return run();
        }
        catch (Exception e)
        {
            Report(e, world(), logPath, error);
            return Program.Crashed;
        }
    }

    /// <summary>Logs the exception, saves through the quit hooks when a world is given, and writes one line.</summary>
    /// <remarks>Another thread's exception is reported without a save: the world belongs to the main thread.</remarks>
    public static void Report(Exception? e, World? world, string logPath, TextWriter error)
    {
        Log.Error("Pondaro stopped on an unexpected error: " + e);
        if (world is not null && !world.IsQuitting)
        {
            try
            {
                world.SendQuit();
            }
            catch (Exception saveError)
            {
                Log.Error("The state could not be saved after the error: " + saveError.Message);
            }
        }

        error.WriteLine($"pondaro: stopped on an unexpected error ({e?.GetType().Name}: {e?.Message}); the log {logPath} has the details");
    }
}
