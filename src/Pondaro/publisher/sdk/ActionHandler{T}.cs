namespace Pondaro;

/// <summary>Holds a callback taking a value until it is run or dropped (see <see cref="ActionHandler"/>).</summary>
public class ActionHandler<T>
{
    public ActionHandler(Action<T>? complete) => Complete = complete;

    public Action<T>? Complete { get; private set; }

    /// <summary>Runs the callback with <paramref name="value"/> when one is held, then drops it when <paramref name="clear"/>.</summary>
    public void Invoke(T value, bool clear)
    {
        var complete = Complete;
        if (clear)
            Complete = null;
        complete?.Invoke(value);
    }

    public void Clear() => Complete = null;
}
