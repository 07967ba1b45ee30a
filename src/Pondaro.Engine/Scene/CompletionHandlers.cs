namespace Pondaro.Engine;

/// <summary>The completion callbacks of an operation: told once when it ends, at once when added after that; a
/// callback that throws is logged and the others still run.</summary>
internal struct CompletionHandlers<T> where T : class
{
    private Action<T>? _handlers;

    public void Add(Action<T> handler, T owner, bool done, string what)
    {
        if (done)
            Invoke(handler, owner, what);
        else
            _handlers += handler;
    }

    public void Remove(Action<T> handler) => _handlers -= handler;

    /// <summary>Tells every callback once and forgets them.</summary>
    public void Raise(T owner, string what)
    {
        var handlers = _handlers;
        _handlers = null;
        if (handlers is null)
            return;
        foreach (var h in handlers.GetInvocationList())
            Invoke((Action<T>)h, owner, what);
    }

    private static void Invoke(Action<T> handler, T owner, string what)
    {
        try
        {
            handler(owner);
        }
        catch (Exception e)
        {
            Log.Exception(e, "Completion handler of " + what);
            if (World.HasCurrent)
                World.Current.ReportHookError(e);
        }
    }
}
