using System.Diagnostics;

namespace Pondaro.Engine;

/// <summary>The start-up and the frame step every host shares, the window host and the headless one alike: the
/// game's settings put in force, the world made on its clock and data folder, the game booted, and each frame
/// run the same way.</summary>
public sealed class HostCore
{
    private PeriodicSave? _periodicSave;

    /// <param name="clock">The wall clock; a manual one moves by each frame's seconds.</param>
    /// <param name="dataFolder">The data folder, already there.</param>
    /// <param name="config">The settings to put in force before the world is made; null keeps those in force.</param>
    public HostCore(IClock clock, string dataFolder, GameConfig? config)
    {
        config?.Apply();
        World = new World(clock, dataFolder);
    }

    public World World { get; }

    /// <summary>Puts the game's settings in force, registers its scenes, runs its start-up hook and builds its
    /// first scene; from then on it saves once a minute.</summary>
    public void Boot(IGame game)
    {
        game.Config.Apply();
        game.RegisterScenes(World.Scenes);
        StartupTrace.Mark("scenes registered");
        game.BeforeFirstScene();
        StartupTrace.Mark("before first scene");
        World.Scenes.LoadNow(game.FirstScene);
        StartupTrace.Mark("first scene loaded");
        _periodicSave = new PeriodicSave(game.PeriodicSave);
    }

    /// <summary>Runs one frame of <paramref name="seconds"/>: a manual clock moves by them first; a booted game
    /// saves once a minute, after a short frame.</summary>
    public void Frame(float seconds)
    {
        var started = Stopwatch.GetTimestamp();
        if (World.Clock is ManualClock manual)
            manual.Advance(TimeSpan.FromSeconds(seconds));
        World.RunFrame(seconds);
        _periodicSave?.AfterFrame(seconds, Stopwatch.GetElapsedTime(started));
    }
}
