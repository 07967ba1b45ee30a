using System.Numerics;

namespace Pondaro.Engine;

/// <summary>Collects the keys of one part while an animation is built.</summary>
public sealed class SpriteAnimationPartBuilder
{
    private readonly List<Keyframe<Vector2>> _position = new();
    private readonly List<Keyframe<Vector2>> _scale = new();
    private readonly List<Keyframe<float>> _rotation = new();
    private readonly List<Keyframe<float>> _alpha = new();
    private readonly List<Keyframe<CellRef>> _cells = new();
    private readonly List<Keyframe<string>> _userData = new();
    private string? _defaultMap;

    internal SpriteAnimationPartBuilder(string name, string? parent, string? instanceAnimation, int instancePlayCount)
    {
        Name = name;
        Parent = parent;
        InstanceAnimation = instanceAnimation;
        InstancePlayCount = instancePlayCount;
    }

    internal string Name { get; }

    internal string? Parent { get; }

    internal string? InstanceAnimation { get; }

    internal int InstancePlayCount { get; }

    /// <summary>The highest frame any key of this part stands at.</summary>
    internal int LastFrame { get; private set; }

    /// <summary>The cell map that <see cref="Cell(int, string)"/> draws from.</summary>
    public SpriteAnimationPartBuilder CellMap(string mapName)
    {
        _defaultMap = mapName;
        return this;
    }

    public SpriteAnimationPartBuilder Position(int frame, float x, float y, KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        Add(_position, frame, new Vector2(x, y), interpolation);

    public SpriteAnimationPartBuilder Scale(int frame, float x, float y, KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        Add(_scale, frame, new Vector2(x, y), interpolation);

    public SpriteAnimationPartBuilder Scale(int frame, float uniform, KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        Scale(frame, uniform, uniform, interpolation);

    /// <summary>Degrees, counter-clockwise.</summary>
    public SpriteAnimationPartBuilder Rotation(int frame, float degrees, KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        Add(_rotation, frame, degrees, interpolation);

    public SpriteAnimationPartBuilder Alpha(int frame, float alpha, KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        Add(_alpha, frame, alpha, interpolation);

    /// <summary>Shows a cell of the map set by <see cref="CellMap"/> from this frame on.</summary>
    public SpriteAnimationPartBuilder Cell(int frame, string cellName) =>
        Cell(frame, _defaultMap ?? throw new InvalidOperationException($"Part {Name}: name a cell map before its cells."), cellName);

    /// <summary>Shows a cell of a named map from this frame on.</summary>
    public SpriteAnimationPartBuilder Cell(int frame, string mapName, string cellName) =>
        Add(_cells, frame, new CellRef(mapName, cellName), KeyInterpolation.Step);

    /// <summary>A text for the player's user-data listeners when the playhead reaches this frame.</summary>
    public SpriteAnimationPartBuilder UserData(int frame, string data) => Add(_userData, frame, data, KeyInterpolation.Step);

    private SpriteAnimationPartBuilder Add<T>(List<Keyframe<T>> keys, int frame, T value, KeyInterpolation interpolation)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frame);
        var key = new Keyframe<T>(frame, value, interpolation);
        // Keys stay sorted by frame; a second key at the same frame replaces the first.
        var i = keys.FindIndex(k => k.Frame >= frame);
        if (i < 0)
            keys.Add(key);
        else if (keys[i].Frame == frame)
            keys[i] = key;
        else
            keys.Insert(i, key);
        LastFrame = Math.Max(LastFrame, frame);
        return this;
    }

    internal SpriteAnimationPartData Build(int index, int parentIndex) => new(Name, index, parentIndex,
        _position.ToArray(), _scale.ToArray(), _rotation.ToArray(), _alpha.ToArray(), _cells.ToArray(),
        _userData.ToArray(), InstanceAnimation, InstancePlayCount);
}
