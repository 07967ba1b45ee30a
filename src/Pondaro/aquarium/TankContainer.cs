using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank field on the scene object "TankArea": the open tanks and the new-creature arrival that the
/// aquarium's popup queue lets start.</summary>
/// <remarks>Only what the aquarium scene calls so far: the tanks are not built here yet, so the arrival is always
/// reported as not needed.</remarks>
public class TankContainer : Component
{
    /// <summary>The tank objects, by tank id - 1.</summary>
    public readonly List<SceneObject?> tanks = new();

    /// <summary>The aquarium lets the arrival start.</summary>
    public bool newGetAnimeAvail;

    /// <summary>The arrival step of this visit has been taken.</summary>
    public bool newStartCondiEnd;

    private Action? _newCompleted;

    /// <summary>The arrival has ended or was not needed.</summary>
    public event Action NewCompleted
    {
        add => _newCompleted += value;
        remove => _newCompleted -= value;
    }

    /// <summary>The tank at <paramref name="index"/> (tank id - 1); null past the list or for an empty entry.</summary>
    public TankManager? GetTankManager(int index) =>
        index >= 0 && index < tanks.Count && tanks[index] is { } tank && tank.IsAlive() ? tank.GetComponent<TankManager>() : null;

    /// <summary>Shows or hides the overlays of every built tank.</summary>
    public void SetUIVisible(bool isVisible)
    {
        foreach (var tank in tanks)
            if (tank.IsAlive())
                tank!.GetComponent<TankManager>()?.SetUIVisible(isVisible);
    }

    protected override void OnUpdate()
    {
        if (!newGetAnimeAvail)
            return;
        newGetAnimeAvail = false;
        newStartCondiEnd = true;
        _newCompleted?.Invoke();
    }
}
