using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>What the command line asked of the host.</summary>
public sealed record HostOptions
{
    /// <summary>The data folder; null for the per-user default.</summary>
    public string? DataDir { get; init; }

    public int ScreenWidth { get; init; } = 720;

    public int ScreenHeight { get; init; } = 1280;

    /// <summary>No window: render offscreen, frames at a fixed step on a manual clock, as fast as they run.</summary>
    public bool Headless { get; init; }

    /// <summary>Quit after this many frames; null to run until closed (headless: until the script ends).</summary>
    public int? Frames { get; init; }

    /// <summary>A PNG of the last frame is written here.</summary>
    public string? Screenshot { get; init; }

    /// <summary>The automation script, already read.</summary>
    public IReadOnlyList<ScriptCommand> Script { get; init; } = Array.Empty<ScriptCommand>();

    /// <summary>How far the game's clock runs ahead of the wall clock.</summary>
    public TimeSpan ClockOffset { get; init; }

    /// <summary>The seed of the game's random draws, for scripts that must play the same way each run; null for an
    /// arbitrary one.</summary>
    public int? Seed { get; init; }

    /// <summary>The developers' test screens are built into the game.</summary>
    public bool Dev { get; init; }

    /// <summary>Headless with a script, every frame is drawn, not only those shot (for measuring what drawing holds).</summary>
    public bool DrawAll { get; init; }

    /// <summary>Seconds per frame in headless mode.</summary>
    public float HeadlessStep { get; init; } = 1f / 60f;

    /// <summary>The game to boot: its settings are put in force, its scenes registered, its start-up hook run and
    /// its first scene loaded.</summary>
    public IGame? Game { get; init; }

    /// <summary>The engine settings when no <see cref="Game"/> is given (tests that build their own scenes).</summary>
    public GameConfig? Config { get; init; }

    /// <summary>Builds the first scene when no <see cref="Game"/> is given.</summary>
    public Action<World>? BuildScene { get; init; }
}
