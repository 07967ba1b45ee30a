namespace Pondaro.Engine;

/// <summary>An authored sprite animation: named parts with keys over a number of frames at a frame rate.</summary>
/// <remarks>Immutable once built (<see cref="SpriteAnimationBuilder"/>); many players share one.</remarks>
public sealed class SpriteAnimation
{
    private readonly SpriteAnimationPartData[] _parts;

    internal SpriteAnimation(string name, float framesPerSecond, int frameCount, int playCount, SpriteAnimationPartData[] parts)
    {
        Name = name;
        FramesPerSecond = framesPerSecond;
        FrameCount = frameCount;
        PlayCount = playCount;
        _parts = parts;
    }

    public string Name { get; }

    public float FramesPerSecond { get; }

    /// <summary>Frames in one play; a play lasts <see cref="FrameCount"/> / <see cref="FramesPerSecond"/> seconds.</summary>
    public int FrameCount { get; }

    /// <summary>The authored play count, used by <see cref="SpriteAnimationPlayer.Play()"/> (0 loops forever).</summary>
    public int PlayCount { get; }

    /// <summary>One play in seconds.</summary>
    public float Duration => FrameCount / FramesPerSecond;

    /// <summary>Parts in drawing order; a parent always comes before its children.</summary>
    public IReadOnlyList<SpriteAnimationPartData> Parts => _parts;

    /// <summary>The index of a part by name, or -1.</summary>
    public int IndexOf(string partName)
    {
        for (var i = 0; i < _parts.Length; i++)
            if (_parts[i].Name == partName)
                return i;
        return -1;
    }

    public override string ToString() => Name;
}
