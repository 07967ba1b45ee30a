namespace Pondaro.Engine;

/// <summary>The asset system: an initialisation step, asset labels loaded asynchronously, resources by path from
/// registered providers, and scene loads by name.</summary>
/// <remarks>Labels and resources are registered by the game and the art library (a label name → a factory that
/// produces its objects). Requests never complete inside the caller's stack: they finish in a later frame's early
/// step, initialising first when nobody did. A failure gives one log line naming what was asked for.</remarks>
public sealed class AssetSystem : WorldSystem
{
    private readonly Dictionary<string, Func<IEnumerable<object>>> _labels = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<object>> _labelCache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<object>> _resources = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _resourceCache = new(StringComparer.Ordinal);
    private readonly List<IResourceProvider> _providers = new();
    private readonly List<PendingRequest> _pending = new();
    private readonly List<PendingRequest> _due = new();
    private AssetOperation<bool>? _initialisation;

    /// <summary>True once the initialisation has completed.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Asset requests run before the components' first step of a frame.</summary>
    public override int Order => -50;

    /// <summary>Starts the initialisation; it completes in a later frame. Asking again returns the same operation.</summary>
    public AssetOperation<bool> Initialize()
    {
        if (_initialisation is not null)
            return _initialisation;
        var op = new AssetOperation<bool>("initialisation");
        _initialisation = op;
        Enqueue(() =>
        {
            IsReady = true;
            op.Succeed(true);
        });
        return op;
    }

    /// <summary>Registers (or replaces) the factory of an asset label's objects.</summary>
    public void RegisterLabel(string label, Func<IEnumerable<object>> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        _labels[label] = factory;
        _labelCache.Remove(label);
    }

    /// <summary>Registers (or replaces) one resource by path; the factory runs on the first load.</summary>
    public void RegisterResource(string path, Func<object> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        path = NormalisePath(path);
        _resources[path] = factory;
        _resourceCache.Remove(path);
    }

    /// <summary>Adds a provider of resources; providers added later are asked first.</summary>
    public void AddProvider(IResourceProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        _providers.Insert(0, provider);
    }

    public bool HasLabel(string label) => _labels.ContainsKey(label);

    /// <summary>Loads every object of a label that is a <typeparamref name="T"/>; fails when the label is not
    /// registered or its factory fails.</summary>
    public AssetOperation<IReadOnlyList<T>> LoadLabelAsync<T>(string label) where T : class
    {
        var op = new AssetOperation<IReadOnlyList<T>>(label);
        EnqueueAfterReady(() =>
        {
            if (!TryLoadLabel(label, out var objects, out var error))
            {
                Log.Error($"Loading asset label \"{label}\" failed: {error}");
                op.Fail(error);
                return;
            }

            var list = new List<T>(objects.Count);
            foreach (var o in objects)
                if (o is T t)
                    list.Add(t);
            op.Succeed(list);
        });
        return op;
    }

    /// <summary>The resource at a path, or null (with one log line naming the path) when there is none or it is
    /// not a <typeparamref name="T"/>. A resource is made once and then shared.</summary>
    public T? LoadResource<T>(string path) where T : class
    {
        var found = FindResource(path, out var error);
        if (found is T t)
            return t;
        Log.Error(found is null
            ? $"Resource \"{path}\" cannot be loaded: {error}"
            : $"Resource \"{path}\" is a {found.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>True when a resource exists at the path (it is not made).</summary>
    public bool HasResource(string path)
    {
        path = NormalisePath(path);
        if (_resourceCache.ContainsKey(path) || _resources.ContainsKey(path))
            return true;
        foreach (var p in _providers)
            if (p.Contains(path))
                return true;
        return false;
    }

    /// <summary>Loads a resource in a later frame; fails (with one log line) when it does not exist.</summary>
    public AssetOperation<T> LoadResourceAsync<T>(string path) where T : class
    {
        var op = new AssetOperation<T>(path);
        EnqueueAfterReady(() =>
        {
            var found = LoadResource<T>(path);
            if (found is null)
                op.Fail($"no resource \"{path}\" of type {typeof(T).Name}");
            else
                op.Succeed(found);
        });
        return op;
    }

    /// <summary>Every <typeparamref name="T"/> among the resources in a folder and its sub-folders, in path order.
    /// A folder without resources gives an empty list and one log line.</summary>
    public List<T> LoadAllResources<T>(string folder) where T : class
    {
        folder = NormalisePath(folder);
        var paths = new List<string>();
        var prefix = folder.Length == 0 ? "" : folder + "/";
        foreach (var key in _resources.Keys)
            if (key.StartsWith(prefix, StringComparison.Ordinal))
                paths.Add(key);
        foreach (var p in _providers)
            p.ListFolder(folder, paths);
        paths.Sort(StringComparer.Ordinal);
        var result = new List<T>();
        string? previous = null;
        foreach (var path in paths)
        {
            if (path == previous)
                continue;
            previous = path;
            if (FindResource(path, out _) is T t)
                result.Add(t);
        }

        if (result.Count == 0)
            Log.Warn($"Resource folder \"{folder}\" holds no {typeof(T).Name}.");
        return result;
    }

    /// <summary>Loads a scene by name in place of the loaded ones: progress climbs to 0.9 while it is prepared,
    /// then the scene is built and the operation completes. An unknown name fails with a log line.</summary>
    public SceneLoadOperation LoadSceneAsync(string name) => World.Scenes.LoadAsync(name);

    protected internal override void EarlyUpdate()
    {
        if (_pending.Count == 0)
            return;
        var frame = World.FrameClock.FrameCount;
        _due.Clear();
        var keep = 0;
        for (var i = 0; i < _pending.Count; i++)
        {
            var request = _pending[i];
            if (request.Frame < frame && (!request.AfterReady || IsReady))
                _due.Add(request);
            else
                _pending[keep++] = request;
        }

        _pending.RemoveRange(keep, _pending.Count - keep);
        foreach (var request in _due)
        {
            try
            {
                request.Run();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Asset request");
                World.ReportHookError(e);
            }
        }

        _due.Clear();
    }

    internal static string NormalisePath(string path) => path.Trim().Replace('\\', '/').TrimStart('/');

    private object? FindResource(string path, out string error)
    {
        error = "";
        path = NormalisePath(path);
        if (_resourceCache.TryGetValue(path, out var cached))
            return cached;
        try
        {
            object? made = null;
            if (_resources.TryGetValue(path, out var factory))
            {
                made = factory();
            }
            else
            {
                foreach (var p in _providers)
                {
                    if (!p.Contains(path))
                        continue;
                    made = p.Load(path);
                    break;
                }
            }

            if (made is null)
            {
                error = "no resource has that path";
                return null;
            }

            _resourceCache[path] = made;
            return made;
        }
        catch (Exception e)
        {
            error = $"{e.GetType().Name}: {e.Message}";
            return null;
        }
    }

    private bool TryLoadLabel(string label, out IReadOnlyList<object> objects, out string error)
    {
        error = "";
        if (_labelCache.TryGetValue(label, out objects!))
            return true;
        if (!_labels.TryGetValue(label, out var factory))
        {
            error = "no such label is registered";
            return false;
        }

        try
        {
            var made = factory();
            if (made is null)
            {
                error = "its factory produced nothing";
                return false;
            }

            objects = made.Where(o => o is not null).ToList();
        }
        catch (Exception e)
        {
            error = $"{e.GetType().Name}: {e.Message}";
            return false;
        }

        _labelCache[label] = objects;
        return true;
    }

    private void Enqueue(Action run) => _pending.Add(new PendingRequest(World.FrameClock.FrameCount, false, run));

    private void EnqueueAfterReady(Action run)
    {
        Initialize();
        _pending.Add(new PendingRequest(World.FrameClock.FrameCount, true, run));
    }

    private sealed record PendingRequest(int Frame, bool AfterReady, Action Run);
}
