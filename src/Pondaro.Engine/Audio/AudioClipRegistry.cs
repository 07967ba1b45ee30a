namespace Pondaro.Engine;

/// <summary>The sounds the game knows, by asset label and by clip name.</summary>
/// <remarks>A clip name registered again (under the same label or another) replaces the clip by that name. A request
/// for a name nobody registered is logged once per name and answered with null.</remarks>
public sealed class AudioClipRegistry
{
    private static readonly IReadOnlyList<AudioClip> None = [];
    private readonly Dictionary<string, List<AudioClip>> _labels = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _loggedMissing = new(StringComparer.Ordinal);

    /// <summary>Labels in no particular order.</summary>
    public IEnumerable<string> Labels => _labels.Keys;

    public int Count => _byName.Count;

    /// <summary>Adds a clip under a label (kept in the order added; the same name twice in a label is kept once).</summary>
    public void Register(string label, AudioClip clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(label);
        ArgumentNullException.ThrowIfNull(clip);
        if (!_labels.TryGetValue(label, out var list))
            _labels[label] = list = new List<AudioClip>();
        var i = list.FindIndex(c => c.Name == clip.Name);
        if (i >= 0)
            list[i] = clip;
        else
            list.Add(clip);
        _byName[clip.Name] = clip;
        _loggedMissing.Remove(clip.Name);
    }

    public void Register(string label, IEnumerable<AudioClip> clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        foreach (var clip in clips)
            Register(label, clip);
        // A label with no clips still counts as registered, so a load of it succeeds empty.
        if (!_labels.ContainsKey(label))
            _labels[label] = new List<AudioClip>();
    }

    public bool HasLabel(string label) => _labels.ContainsKey(label);

    /// <summary>The clips of a label in the order they were registered; empty for an unknown label.</summary>
    public IReadOnlyList<AudioClip> GetLabel(string label) => _labels.TryGetValue(label, out var list) ? list : None;

    public bool Contains(string name) => _byName.ContainsKey(name);

    /// <summary>Looks a clip up without logging.</summary>
    public bool TryGet(string name, out AudioClip clip) => _byName.TryGetValue(name, out clip!);

    /// <summary>A clip by name; null, logged the first time for each name, when there is none.</summary>
    public AudioClip? Get(string name)
    {
        if (_byName.TryGetValue(name, out var clip))
            return clip;
        if (_loggedMissing.Add(name))
            Log.Warn($"Audio clip not found: {name}");
        return null;
    }
}
