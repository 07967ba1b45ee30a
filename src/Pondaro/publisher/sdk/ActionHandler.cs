namespace Pondaro;

/// <summary>Holds a callback until it is run or dropped: of two answers racing, the first runs it and, clearing it,
/// leaves nothing for the second.</summary>
public class ActionHandler
{
    public ActionHandler(Action? complete) => Complete = complete;

    public Action? Complete { get; private set; }

    /// <summary>Runs the callback when one is held, then drops it when <paramref name="clear"/>.</summary>
    public void Invoke(bool clear)
    {
        var complete = Complete;
        if (clear)
            Complete = null;
        complete?.Invoke();
    }

    public void Clear() => Complete = null;
}
