namespace Pondaro.Engine;

/// <summary>An asset request that finishes in a later frame, with its result or the reason it failed.</summary>
/// <remarks>A routine can yield it; <see cref="Completed"/> is called on the main thread.</remarks>
public sealed class AssetOperation<T> : IAsyncOperation
{
    private CompletionHandlers<AssetOperation<T>> _completed;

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
        add => _completed.Add(value, this, IsDone, $"asset request \"{Key}\"");
        remove => _completed.Remove(value);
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

    private void Raise() => _completed.Raise(this, $"asset request \"{Key}\"");
}
