namespace Pondaro;

/// <summary>Base of a handler waiting for an answer of the mini-game runtime: each is filed under an id of its own,
/// which goes out with the request and comes back with the answer.</summary>
/// <remarks>Each handler keeps its id, so any number may wait at once and each answer reaches its own caller.</remarks>
public abstract class CallBackHandler
{
    private static readonly Dictionary<long, CallBackHandler> _handlers = new();
    private static long _callBackId;

    private readonly long _id;

    static CallBackHandler() => SingletonResets.Register(() =>
    {
        _handlers.Clear();
        _callBackId = 0;
    });

    protected CallBackHandler()
    {
        _id = ++_callBackId;
        _handlers[_id] = this;
    }

    /// <summary>Takes the handler off the waiting list and hands it the answer.</summary>
    public virtual void Execute(string data)
    {
        _handlers.Remove(_id);
        OnExecute(data);
    }

    /// <summary>The id this handler waits under.</summary>
    public virtual long GetCallBackID() => _id;

    protected abstract void OnExecute(string data);

    /// <summary>Hands <paramref name="data"/> to the handler waiting under <paramref name="id"/>, if one still is.</summary>
    public static void Run(long id, string data)
    {
        if (_handlers.TryGetValue(id, out var handler))
            handler.Execute(data);
    }
}
