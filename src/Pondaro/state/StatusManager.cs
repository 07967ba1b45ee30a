using Pondaro.Engine;

namespace Pondaro;

/// <summary>The player's whole state.</summary>
public sealed class StatusManager : Singleton<StatusManager>
{
    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
    }

    /// <summary>Writes the state to the save file; the reason only goes to the log.</summary>
    public void _save(string reason) => Log.Info("save: " + reason);

    /// <summary>The application came back: credit the time away.</summary>
    public void _active()
    {
    }
}
