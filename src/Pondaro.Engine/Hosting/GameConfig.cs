namespace Pondaro.Engine;

/// <summary>The game's settings the engine works with, given by the game at start-up (<see cref="IGame.Config"/>):
/// the name of its data folder, its design stage and its sorting layers.</summary>
public sealed record GameConfig
{
    /// <summary>The data folder's name under the per-user application data.</summary>
    public required string ApplicationName { get; init; }

    /// <summary>The design stage's width in stage units; the screen metrics measure the screen against the stage.</summary>
    public required float StageWidth { get; init; }

    public required float StageHeight { get; init; }

    /// <summary>The sorting layers, back to front; "Default", where unknown names sort, must be one of them.</summary>
    public required IReadOnlyList<string> SortingLayers { get; init; }

    /// <summary>Puts the settings in force for the process. Hosts do it once at start-up, before any renderer is
    /// made: renderers keep the index of their layer.</summary>
    public void Apply()
    {
        ScreenMetrics.SetStage(StageWidth, StageHeight);
        Engine.SortingLayers.Configure(SortingLayers);
    }
}
