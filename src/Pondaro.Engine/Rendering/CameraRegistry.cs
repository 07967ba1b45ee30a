namespace Pondaro.Engine;

/// <summary>The enabled cameras of a world, in the order they were enabled, so finding the main one allocates nothing.</summary>
public sealed class CameraRegistry : WorldSystem
{
    private readonly List<Camera> _enabled = new();

    public IReadOnlyList<Camera> Enabled => _enabled;

    internal void Add(Camera camera)
    {
        if (!_enabled.Contains(camera))
            _enabled.Add(camera);
    }

    internal void Remove(Camera camera) => _enabled.Remove(camera);
}
