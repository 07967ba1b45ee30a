using System.Numerics;

namespace Pondaro.Engine;

/// <summary>Plays a <see cref="SpriteAnimation"/> on its object: each part drives a child object with a sprite
/// renderer (or, for an instance part, a nested player).</summary>
/// <remarks>
/// A play runs from a start frame to the last frame; further plays of the same start run from frame 0. A play count
/// of 0 loops forever. When the last play ends the last frame stays shown, <see cref="IsPlaying"/> turns false and
/// <see cref="Ended"/> is raised. A paused player keeps reporting <see cref="IsPlaying"/>: it holds its frame until
/// unpaused (callers test "not playing" to restart a finished effect, and a paused one must not be restarted).
/// Stepped by <see cref="SpriteAnimationSystem"/> while enabled; an instance part's player is stepped by its parent,
/// so pausing or stopping a player holds or stops its instances too.
/// </remarks>
public sealed class SpriteAnimationPlayer : Component
{
    private const int MaxInstanceDepth = 8;

    internal int _systemIndex = -1;
    internal SpriteAnimationPlayer? _driver;
    private SpriteAnimationLibrary? _library;
    private SpriteAnimation? _animation;
    private List<SpriteAnimationPart> _parts = new();
    private Dictionary<string, CellMap>? _mapOverrides;
    private HashSet<(string, string)>? _loggedMissing;
    private int _mapsVersion;
    private float _frame;
    private int _playCount;
    private int _playsDone;
    private bool _playing;
    private bool _paused;
    private float _alpha = 1f;
    private string _sortingLayerName = "Default";
    private int _sortingOrder;
    private int _serial; // rises on every play, stop and animation change, so a step can tell a listener restarted it

    /// <summary>Raised when the last play has ended (not on <see cref="Stop"/>).</summary>
    public event Action<SpriteAnimationPlayer>? Ended;

    /// <summary>Raised when the playhead reaches a part's user-data key: the player, the part and the key's text.</summary>
    public event Action<SpriteAnimationPlayer, SpriteAnimationPart, string>? UserDataReached;

    /// <summary>Where animations and cell maps are found by name.</summary>
    public SpriteAnimationLibrary? Library => _library;

    /// <summary>The animation the parts were built for, or null before one is set.</summary>
    public SpriteAnimation? Animation => _animation;

    /// <summary>Parts in drawing order.</summary>
    public IReadOnlyList<SpriteAnimationPart> Parts => _parts;

    /// <summary>True from a play's start until its last play ends or it is stopped; still true while paused.</summary>
    public bool IsPlaying => _playing;

    public bool IsPaused => _playing && _paused;

    /// <summary>The playhead in frames (fractional between frames).</summary>
    public float Frame => _frame;

    public int CurrentFrame => (int)_frame;

    /// <summary>The play count of the current play (0 forever).</summary>
    public int PlayCount => _playCount;

    /// <summary>Plays finished so far in the current play.</summary>
    public int PlaysDone => _playsDone;

    /// <summary>Multiplies the frame rate; negative values count as 0.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Steps with the real frame time rather than the scaled one.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Multiplies every part's opacity.</summary>
    public float Alpha
    {
        get => _alpha;
        set
        {
            _alpha = value;
            ApplyPose();
        }
    }

    /// <summary>The sorting layer of every part's renderer.</summary>
    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            ApplySorting();
        }
    }

    /// <summary>The order of the first part; part i draws at this plus i.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            ApplySorting();
        }
    }

    /// <summary>Takes a library and builds the parts of one of its animations; false (logged) when it has none by that name.</summary>
    public bool Setup(SpriteAnimationLibrary library, string animationName)
    {
        ArgumentNullException.ThrowIfNull(library);
        _library = library;
        var animation = library.GetAnimation(animationName);
        if (animation is null)
        {
            LogMissing("animation", animationName);
            return false;
        }

        SetAnimation(animation);
        return true;
    }

    /// <summary>Builds the parts of an animation (replacing those of the previous one); it is not started.</summary>
    public void SetAnimation(SpriteAnimation animation, SpriteAnimationLibrary? library = null)
    {
        ArgumentNullException.ThrowIfNull(animation);
        if (library is not null)
            _library = library;
        _serial++;
        _playing = false;
        _paused = false;
        _frame = 0;
        _playsDone = 0;
        _animation = animation;
        BuildParts(0);
        ApplyPose();
    }

    /// <summary>Plays from the first frame with the animation's authored play count.</summary>
    public void Play() => Play(_animation?.PlayCount ?? 1);

    /// <summary>Plays <paramref name="playCount"/> times (0 forever), the first play from <paramref name="startFrame"/>.</summary>
    public void Play(int playCount, int startFrame = 0)
    {
        if (_animation is null)
        {
            LogMissing("animation", "(none set)");
            return;
        }

        _serial++;
        _playCount = Math.Max(0, playCount);
        _playsDone = 0;
        _frame = Math.Clamp(startFrame, 0, _animation.FrameCount - 1);
        _playing = true;
        _paused = false;
        ApplyPose();
        foreach (var part in _parts)
        {
            if (part._instance is { Animation: not null } inst)
            {
                inst.Speed = part._instanceSpeed;
                inst.Play(part._instancePlayCount);
            }
        }
    }

    /// <summary>Switches to another animation of the library (when it is not the current one) and plays it.</summary>
    public bool Play(string animationName, int playCount, int startFrame = 0)
    {
        if (!SwitchTo(animationName))
            return false;
        Play(playCount, startFrame);
        return true;
    }

    /// <summary>Switches to another animation of the library and plays it with its authored play count.</summary>
    public bool Play(string animationName)
    {
        if (!SwitchTo(animationName))
            return false;
        Play();
        return true;
    }

    /// <summary>Plays once, from <paramref name="startFrame"/>.</summary>
    public void PlayOnce(int startFrame = 0) => Play(1, startFrame);

    /// <summary>Stops where it is, keeping that frame shown; raises no end callback.</summary>
    public void Stop()
    {
        _serial++;
        _playing = false;
        _paused = false;
        foreach (var part in _parts)
            part._instance?.Stop();
    }

    /// <summary>Holds the current frame; ignored when not playing.</summary>
    public void Pause()
    {
        if (_playing)
            _paused = true;
    }

    public void Unpause() => _paused = false;

    /// <summary>A part by name, or null.</summary>
    public SpriteAnimationPart? GetPart(string partName)
    {
        foreach (var part in _parts)
            if (part._data!.Name == partName)
                return part;
        return null;
    }

    /// <summary>Hides or shows a part with its children; false when there is no such part.</summary>
    public bool SetPartHidden(string partName, bool hidden)
    {
        var part = GetPart(partName);
        if (part is null)
        {
            LogMissing("part", partName);
            return false;
        }

        part.Hidden = hidden;
        return true;
    }

    /// <summary>The cell map in use under a name: the one swapped in, else the library's.</summary>
    public CellMap? GetCellMap(string mapName)
    {
        if (_mapOverrides is not null && _mapOverrides.TryGetValue(mapName, out var map))
            return map;
        return _library?.GetCellMap(mapName);
    }

    /// <summary>Draws every cell of the map named <paramref name="mapName"/> from <paramref name="replacement"/>
    /// instead, on this player only (its instance parts included); null goes back to the library's map.</summary>
    public void ChangeCellMap(string mapName, CellMap? replacement)
    {
        ArgumentException.ThrowIfNullOrEmpty(mapName);
        if (replacement is null)
            _mapOverrides?.Remove(mapName);
        else
            (_mapOverrides ??= new Dictionary<string, CellMap>(StringComparer.Ordinal))[mapName] = replacement;
        _mapsVersion++;
        foreach (var part in _parts)
            part._instance?.ChangeCellMap(mapName, replacement);
        ApplyPose();
    }

    /// <summary>Makes an instance part play another animation of the library from now on, starting at once.</summary>
    /// <returns>False (and unchanged) when the part is not an instance part or the animation is unknown.</returns>
    public bool ChangeInstanceAnimation(string partName, string animationName, int playCount = 0, float speed = 1f)
    {
        var part = GetPart(partName);
        if (part?._instance is not { } inst)
        {
            LogMissing("instance part", partName);
            return false;
        }

        var animation = _library?.GetAnimation(animationName);
        if (animation is null)
        {
            LogMissing("animation", animationName);
            return false;
        }

        part._instancePlayCount = Math.Max(0, playCount);
        part._instanceSpeed = speed;
        if (!ReferenceEquals(inst.Animation, animation))
            inst.SetAnimation(animation, _library);
        inst.Speed = speed;
        inst.Play(part._instancePlayCount);
        return true;
    }

    protected internal override void OnEnable()
    {
        if (_driver is null)
            World.Current.GetSystem<SpriteAnimationSystem>().Add(this);
    }

    protected internal override void OnDisable() => World.Current.FindSystem<SpriteAnimationSystem>()?.Remove(this);

    protected internal override void OnCloned(Component template)
    {
        _systemIndex = -1;
        _mapOverrides = _mapOverrides is null ? null : new Dictionary<string, CellMap>(_mapOverrides, StringComparer.Ordinal);
        _loggedMissing = null;
        // Listeners belong to whoever subscribed on the template.
        Ended = null;
        UserDataReached = null;
    }

    /// <summary>Advances by <paramref name="seconds"/> and shows the new pose.</summary>
    internal void Step(float seconds)
    {
        if (!_playing || _paused || _animation is null)
            return;
        var length = _animation.FrameCount;
        var advance = seconds * _animation.FramesPerSecond * MathF.Max(0f, Speed);
        if (!(advance > 0f))
            return;
        var from = _frame;
        var to = from + advance;
        var ended = false;
        var serial = _serial;
        while (to >= length)
        {
            FireUserData(from, length);
            if (serial != _serial)
                return;
            _playsDone++;
            if (_playCount != 0 && _playsDone >= _playCount)
            {
                ended = true;
                break;
            }

            to -= length;
            from = 0f;
            // A long frame over a short animation: whole plays that went by unseen are counted, not replayed.
            if (to >= length)
            {
                var whole = (int)MathF.Floor(to / length);
                var skip = _playCount == 0 ? whole : Math.Min(whole, _playCount - _playsDone - 1);
                if (skip > 0)
                {
                    _playsDone += skip;
                    to -= skip * (float)length;
                }
            }
        }

        if (ended)
        {
            _frame = length - 1;
            _playing = false;
            ApplyPose();
            Ended?.Invoke(this);
            return;
        }

        FireUserData(from, to);
        if (serial != _serial)
            return;
        _frame = to;
        for (var i = 0; i < _parts.Count; i++)
        {
            var inst = _parts[i]._instance;
            if (inst is not null && inst.SceneObject.ActiveInHierarchy)
                inst.Step(seconds * MathF.Max(0f, Speed));
        }

        ApplyPose();
    }

    private bool SwitchTo(string animationName)
    {
        if (_animation?.Name == animationName)
            return true;
        var animation = _library?.GetAnimation(animationName);
        if (animation is null)
        {
            LogMissing("animation", animationName);
            return false;
        }

        SetAnimation(animation);
        return true;
    }

    private void BuildParts(int depth)
    {
        foreach (var old in _parts)
            if (!old.IsDestroyed && old._owner is { IsDestroyed: false } obj)
                SceneObject.DestroyImmediate(obj);
        _parts = new List<SpriteAnimationPart>(_animation!.Parts.Count);
        foreach (var data in _animation.Parts)
        {
            var parent = data.ParentIndex >= 0 ? _parts[data.ParentIndex].Transform : Transform;
            var obj = new SceneObject(data.Name, parent);
            var part = obj.AddComponent<SpriteAnimationPart>();
            part._player = this;
            part._data = data;
            part._instancePlayCount = data.InstancePlayCount;
            _parts.Add(part);
            if (data.InstanceAnimation is null)
            {
                part._renderer = obj.AddComponent<SpriteRenderer>();
                continue;
            }

            var inst = obj.AddComponent<SpriteAnimationPlayer>();
            inst.AttachDriver(this);
            inst._library = _library;
            inst._mapOverrides = _mapOverrides is null ? null : new Dictionary<string, CellMap>(_mapOverrides, StringComparer.Ordinal);
            part._instance = inst;
            var nested = _library?.GetAnimation(data.InstanceAnimation);
            if (nested is null)
            {
                LogMissing("animation", data.InstanceAnimation);
            }
            else if (depth >= MaxInstanceDepth)
            {
                Log.Warn($"Sprite animation {_animation.Name}: instance part {data.Name} nests deeper than {MaxInstanceDepth}; left empty");
            }
            else
            {
                inst._animation = nested;
                inst.BuildParts(depth + 1);
            }
        }

        ApplySorting();
    }

    private void AttachDriver(SpriteAnimationPlayer driver)
    {
        _driver = driver;
        World.Current.FindSystem<SpriteAnimationSystem>()?.Remove(this);
    }

    private void ApplySorting()
    {
        for (var i = 0; i < _parts.Count; i++)
        {
            var part = _parts[i];
            if (part._renderer is { } r)
            {
                r.SortingLayerName = _sortingLayerName;
                r.SortingOrder = _sortingOrder + i;
            }
            else if (part._instance is { } inst)
            {
                inst._sortingLayerName = _sortingLayerName;
                inst._sortingOrder = _sortingOrder + i;
                inst.ApplySorting();
            }
        }
    }

    /// <summary>Puts every part where its keys say at the current frame.</summary>
    private void ApplyPose()
    {
        if (_animation is null)
            return;
        var frame = _frame;
        for (var i = 0; i < _parts.Count; i++)
        {
            var part = _parts[i];
            var data = part._data!;
            var pos = KeySampler.Sample(data.Position, frame, Vector2.Zero);
            var scale = KeySampler.Sample(data.Scale, frame, Vector2.One);
            var rotation = KeySampler.Sample(data.Rotation, frame, 0f);
            var alpha = KeySampler.Sample(data.Alpha, frame, 1f);
            var t = part.Transform;
            t.LocalPosition = new Vector3(pos, 0f);
            t.LocalScale = new Vector3(scale, 1f);
            t.LocalEulerAngles = new Vector3(0f, 0f, rotation);
            var parentAlpha = data.ParentIndex >= 0 ? _parts[data.ParentIndex]._alpha : _alpha;
            part._alpha = alpha * parentAlpha;
            if (part._renderer is { } renderer)
            {
                var c = renderer.Color;
                if (c.A != part._alpha)
                    renderer.Color = c with { A = part._alpha };
                ApplyCell(part, renderer, frame);
            }
            else if (part._instance is { } inst && inst._alpha != part._alpha)
            {
                inst._alpha = part._alpha;
                inst.ApplyPose();
            }
        }
    }

    private void ApplyCell(SpriteAnimationPart part, SpriteRenderer renderer, float frame)
    {
        if (part._cellOverride is not null)
        {
            renderer.Sprite = part._cellOverride;
            return;
        }

        var keys = part._data!.Cells;
        var key = keys.Length == 0 ? -1 : Math.Max(0, KeySampler.IndexAt(keys, frame));
        if (key == part._cellKey && part._cellVersion == _mapsVersion)
            return;
        part._cellKey = key;
        part._cellVersion = _mapsVersion;
        if (key < 0)
        {
            renderer.Sprite = null;
            return;
        }

        var cell = keys[key].Value;
        var map = GetCellMap(cell.Map);
        if (map is null)
        {
            LogMissing("cell map", cell.Map);
            renderer.Sprite = null;
        }
        else if (map.TryGet(cell.Cell, out var sprite))
        {
            renderer.Sprite = sprite;
        }
        else
        {
            LogMissing("cell", cell.Map + "/" + cell.Cell);
            renderer.Sprite = null;
        }
    }

    private void FireUserData(float from, float to)
    {
        if (UserDataReached is null)
            return;
        for (var i = 0; i < _parts.Count; i++)
        {
            var keys = _parts[i]._data!.UserData;
            for (var k = 0; k < keys.Length; k++)
                if (keys[k].Frame >= from && keys[k].Frame < to)
                    UserDataReached?.Invoke(this, _parts[i], keys[k].Value);
        }
    }

    /// <summary>One warning per missing name and player, so a looping animation does not flood the log.</summary>
    private void LogMissing(string what, string name)
    {
        // Keyed by the pair, not a joined text: a part asked for again and again costs nothing once logged.
        _loggedMissing ??= new HashSet<(string, string)>();
        if (_loggedMissing.Add((what, name)))
            Log.Warn($"Sprite animation {(_animation?.Name ?? Name)}: no {what} {name}");
    }
}
