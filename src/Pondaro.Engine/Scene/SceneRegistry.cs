namespace Pondaro.Engine;

/// <summary>Scenes by name, each built by code, and the loading of one in place of the others.</summary>
/// <remarks>A load never runs inside the caller's stack: it starts in the next frame, reports 0.9 once the scene
/// is ready, and replaces every object not kept across loads in the frame after (once activation is allowed).</remarks>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private readonly World _world;
    private SceneLoadOperation? _pending;

    internal SceneRegistry(World world) => _world = world;

    /// <summary>The name of the scene loaded last; empty before the first.</summary>
    public string ActiveName { get; private set; } = "";

    /// <summary>Raised after a scene has been built and its objects have woken.</summary>
    public event Action<string>? Loaded;

    public bool Contains(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>Registers (or replaces) the code that builds a scene's objects.</summary>
    public void Register(string name, Action build) => _builders[name] = build;

    /// <summary>Starts loading a scene by name; a second request while one is pending replaces it.</summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (_pending is { IsDone: false } old)
        {
            Log.Warn($"Scene load of {old.SceneName} replaced by {name}.");
            old.Fail("replaced by a later load");
        }

        _pending = op;
        op._startFrame = _world.FrameClock.FrameCount;
        return op;
    }

    /// <summary>Builds a scene at once, for the first scene of a run and for tests.</summary>
    public void LoadNow(string name)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene named \"{name}\" is registered.", nameof(name));
        Activate(name, build);
    }

    internal void Tick()
    {
        var op = _pending;
        if (op is null || op.IsDone)
            return;
        var frame = _world.FrameClock.FrameCount;
        if (frame <= op._startFrame)
            return;
        if (!_builders.TryGetValue(op.SceneName, out var build))
        {
            Log.Error($"Scene \"{op.SceneName}\" cannot be loaded: no scene of that name is registered.");
            op.Fail("unknown scene");
            _pending = null;
            return;
        }

        if (op.Progress < 0.9f)
        {
            op.Progress = 0.9f;
            op._readyFrame = frame;
            return;
        }

        if (!op.AllowActivation || frame <= op._readyFrame)
            return;
        _pending = null;
        Activate(op.SceneName, build);
        op.Complete();
    }

    private void Activate(string name, Action build)
    {
        _world.UnloadSceneObjects();
        ActiveName = name;
        _world.BeginDeferredWakes();
        try
        {
            build();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building scene {name} failed");
            _world.ReportHookError(e);
        }
        finally
        {
            _world.EndDeferredWakes();
        }

        Loaded?.Invoke(name);
    }
}
