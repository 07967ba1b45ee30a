namespace Pondaro.Engine;

/// <summary>Builds a <see cref="SpriteAnimation"/> in code: parts, keys at frame times, the frame rate.</summary>
/// <example><code>
/// var swim = new SpriteAnimationBuilder("swim", framesPerSecond: 30)
///     .Part("body", p => p.CellMap("fish").Cell(0, "body_a").Cell(15, "body_b").Position(0, 0, 0).Position(30, 0, 6))
///     .Part("fin", "body", p => p.CellMap("fish").Cell(0, "fin").Rotation(0, -10).Rotation(15, 10).Rotation(30, -10))
///     .Build();
/// </code></example>
public sealed class SpriteAnimationBuilder
{
    private readonly string _name;
    private readonly float _fps;
    private readonly List<SpriteAnimationPartBuilder> _parts = new();
    private int _frameCount;
    private int _playCount = 1;

    public SpriteAnimationBuilder(string name, float framesPerSecond = 30f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(framesPerSecond > 0) || float.IsInfinity(framesPerSecond))
            throw new ArgumentOutOfRangeException(nameof(framesPerSecond), "An animation needs a positive frame rate.");
        _name = name;
        _fps = framesPerSecond;
    }

    /// <summary>Frames in one play; without it, one more than the last key's frame.</summary>
    public SpriteAnimationBuilder Frames(int frameCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frameCount, 1);
        _frameCount = frameCount;
        return this;
    }

    /// <summary>The authored play count (0 loops forever); 1 unless set.</summary>
    public SpriteAnimationBuilder PlayCount(int playCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(playCount);
        _playCount = playCount;
        return this;
    }

    /// <summary>A picture part directly under the player.</summary>
    public SpriteAnimationBuilder Part(string name, Action<SpriteAnimationPartBuilder>? keys = null) => Part(name, null, keys);

    /// <summary>A picture part under an earlier part; it moves, fades and hides with that part.</summary>
    public SpriteAnimationBuilder Part(string name, string? parent, Action<SpriteAnimationPartBuilder>? keys = null) =>
        AddPart(name, parent, null, 0, keys);

    /// <summary>A part that plays another animation of the same library, found by name when the player is set up.</summary>
    public SpriteAnimationBuilder Instance(string name, string animationName, int playCount = 0, string? parent = null,
        Action<SpriteAnimationPartBuilder>? keys = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(animationName);
        ArgumentOutOfRangeException.ThrowIfNegative(playCount);
        return AddPart(name, parent, animationName, playCount, keys);
    }

    private SpriteAnimationBuilder AddPart(string name, string? parent, string? instance, int playCount,
        Action<SpriteAnimationPartBuilder>? keys)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_parts.Exists(p => p.Name == name))
            throw new ArgumentException($"Animation {_name} already has a part {name}.", nameof(name));
        if (parent is not null && !_parts.Exists(p => p.Name == parent))
            throw new ArgumentException($"Animation {_name}: part {name} names parent {parent}, which is not an earlier part.", nameof(parent));
        var part = new SpriteAnimationPartBuilder(name, parent, instance, playCount);
        keys?.Invoke(part);
        _parts.Add(part);
        return this;
    }

    public SpriteAnimation Build()
    {
        var last = 0;
        foreach (var p in _parts)
            last = Math.Max(last, p.LastFrame);
        var frameCount = _frameCount > 0 ? _frameCount : last + 1;
        var parts = new SpriteAnimationPartData[_parts.Count];
        for (var i = 0; i < parts.Length; i++)
        {
            var parent = _parts[i].Parent is { } name ? _parts.FindIndex(p => p.Name == name) : -1;
            parts[i] = _parts[i].Build(i, parent);
        }

        return new SpriteAnimation(_name, _fps, frameCount, _playCount, parts);
    }
}
