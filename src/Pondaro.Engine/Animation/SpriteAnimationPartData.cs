using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The authored keys of one part of an animation; shared by every player of that animation.</summary>
public sealed class SpriteAnimationPartData
{
    internal SpriteAnimationPartData(string name, int index, int parentIndex, Keyframe<Vector2>[] position,
        Keyframe<Vector2>[] scale, Keyframe<float>[] rotation, Keyframe<float>[] alpha, Keyframe<CellRef>[] cells,
        Keyframe<string>[] userData, string? instanceAnimation, int instancePlayCount)
    {
        Name = name;
        Index = index;
        ParentIndex = parentIndex;
        Position = position;
        Scale = scale;
        Rotation = rotation;
        Alpha = alpha;
        Cells = cells;
        UserData = userData;
        InstanceAnimation = instanceAnimation;
        InstancePlayCount = instancePlayCount;
    }

    public string Name { get; }

    /// <summary>Place among the animation's parts; later parts draw in front.</summary>
    public int Index { get; }

    /// <summary>The parent part's index, or -1 for a part directly under the player.</summary>
    public int ParentIndex { get; }

    /// <summary>Local position in stage units, relative to the parent part.</summary>
    public Keyframe<Vector2>[] Position { get; }

    public Keyframe<Vector2>[] Scale { get; }

    /// <summary>Rotation about the view axis, degrees, counter-clockwise.</summary>
    public Keyframe<float>[] Rotation { get; }

    /// <summary>Opacity 0..1, multiplied down the part hierarchy.</summary>
    public Keyframe<float>[] Alpha { get; }

    /// <summary>The picture shown from each key on (cells never blend).</summary>
    public Keyframe<CellRef>[] Cells { get; }

    /// <summary>Texts handed to the player's user-data listeners when the playhead reaches their frame.</summary>
    public Keyframe<string>[] UserData { get; }

    /// <summary>For an instance part: the name of the animation it plays; null for a picture part.</summary>
    public string? InstanceAnimation { get; }

    /// <summary>For an instance part: how many times its animation plays each time the player starts (0 forever).</summary>
    public int InstancePlayCount { get; }

    public bool IsInstance => InstanceAnimation is not null;

    public override string ToString() => Name;
}
