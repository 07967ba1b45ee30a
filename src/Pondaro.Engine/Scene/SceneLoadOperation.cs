namespace Pondaro.Engine;

/// <summary>A scene load in progress: progress climbs to 0.9, then the scene replaces the old one when allowed.</summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    internal int _startFrame;
    internal int _readyFrame;
    private CompletionHandlers<SceneLoadOperation> _completed;

    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public bool IsDone { get; private set; }

    public float Progress { get; internal set; }

    /// <summary>When false the load stops at 0.9 until it is set again.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Why the load failed; null while it runs and after success.</summary>
    public string? Error { get; private set; }

    /// <summary>Called once the load is done (successfully or not); at once when it already is.</summary>
    public event Action<SceneLoadOperation> Completed
    {
        add => _completed.Add(value, this, IsDone, "scene load " + SceneName);
        remove => _completed.Remove(value);
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        _completed.Raise(this, "scene load " + SceneName);
    }

    internal void Fail(string reason)
    {
        Error = reason;
        IsDone = true;
        _completed.Raise(this, "scene load " + SceneName);
    }
}
