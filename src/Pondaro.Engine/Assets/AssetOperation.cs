namespace Pondaro.Engine;

/// <summary>An asset request that finishes in a later frame, with its result or the reason it failed.</summary>
/// <remarks>A routine can yield it; <see cref="Completed"/> is called on the main thread.</remarks>
public sealed class AssetOperation<T> : IAsyncOperation
{
    private Action<AssetOperation<T>>? _completed;

    internal AssetOperation(string key) => Key = key;

    /// <summary>What was asked for: a label, a resource path, or "initialisation".</summary>
    public string Key { get; }

    public AssetStatus Status { get; private set; }

    public bool IsDone => Status != AssetStatus.None;

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The loaded asset; default until the operation succeeded.</summary>
    public T? Result { get; private set; }

    /// <summary>Why the operation failed; null otherwise.</summary>
    public string? Error { get; private set; }

    /// <summary>Called once the operation is done; at once when it already is.</summary>
    public event Action<AssetOperation<T>> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    internal void Succeed(T result)
    {
        Result = result;
        Status = AssetStatus.Succeeded;
        Raise();
    }

    internal void Fail(string error)
    {
        Error = error;
        Status = AssetStatus.Failed;
        Raise();
    }

    private void Raise()
    {
        var handlers = _completed;
        _completed = null;
        if (handlers is null)
            return;
        try
        {
            handlers(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Completion handler of asset request \"{Key}\"");
            if (World.HasCurrent)
                World.Current.ReportHookError(e);
        }
    }
}
