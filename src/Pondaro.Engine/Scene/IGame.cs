namespace Pondaro.Engine;

/// <summary>What a host needs to know of a game: its scenes, its start-up hook and the scene it opens with.</summary>
public interface IGame
{
    /// <summary>The game's settings: its data folder's name, its design stage, its sorting layers.</summary>
    GameConfig Config { get; }

    /// <summary>Registers every scene by name.</summary>
    void RegisterScenes(SceneRegistry scenes);

    /// <summary>Runs once before the first scene loads.</summary>
    void BeforeFirstScene();

    /// <summary>Starts on workers what the start-up will ask for, before the world boots (a window host calls it
    /// while it opens its window and device); nothing by default.</summary>
    void StartAhead()
    {
    }

    /// <summary>The name of the scene loaded first.</summary>
    string FirstScene { get; }

    /// <summary>Saves what the player owns; the host calls it about once a minute while the game runs, as a
    /// desktop window may run for hours without the pause that saves on a phone.</summary>
    void PeriodicSave();
}
