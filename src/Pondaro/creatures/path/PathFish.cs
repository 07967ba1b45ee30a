using Pondaro.Engine;

namespace Pondaro;

/// <summary>A big creature drawn by frames of its own and moved along paths written out in code: the base's per-frame
/// step starts the next path once the last has ended, or ends a pending swap there, at once.</summary>
/// <remarks>Every path must end with the creature out of the picture, as a swap leaves it where the path ended.</remarks>
public abstract class PathFish : Fish
{
    /// <summary>Marks the path has ended.</summary>
    protected Action? PathEnded;

    /// <summary>The frames, in list order, by their names in the creature atlas.</summary>
    protected abstract string[] Frames { get; }

    /// <summary>The kind mark this drawing carries in <see cref="Fish.fishType"/>; not a creature id.</summary>
    protected abstract int Kind { get; }

    /// <summary>An area of no size: no path starts, and the base tries again next frame.</summary>
    public static bool IsEmpty(RectF a) => a.Width == 0f && a.Height == 0f;

    protected override void OnWake()
    {
        base.OnWake();
        FillSprites(Frames);
        ShowFrame(curFrame);
        fishType = Kind;
        SetLayer(BigTankLayer2);
        PathEnded = () => moveComp = true;
    }

    protected override void OnDestroy()
    {
        sequence.Kill();
        base.OnDestroy();
    }
}
