using System.Numerics;

namespace Pondaro.Engine;

/// <summary>A transform that is also a rectangle laid out in its parent's rectangle: anchors, pivot, anchored
/// position and size delta.</summary>
/// <remarks>
/// The anchors are fractions of the parent's rectangle; the size is the span between them plus
/// <see cref="SizeDelta"/> (so with both anchors at one point the size delta is the size). The pivot, a fraction of
/// the own size, sits at the local origin; <see cref="AnchoredPosition"/> is the pivot's offset from the anchor
/// reference point (the point between the anchors, weighted by the pivot). A parent that is not a rectangle counts
/// as an empty one at its origin. The local position stays the truth, so moves and tweens of it work as on any
/// transform; a change of a parent's rectangle moves its children so that their anchored positions hold.
/// Create such objects with <c>SceneObject.Create&lt;RectTransform&gt;(name, parent)</c>.
/// </remarks>
public class RectTransform : Transform
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);
    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _sizeDelta = new(100f, 100f);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set
        {
            if (value == _anchorMin)
                return;
            var anchored = AnchoredPosition;
            var before = Rect;
            _anchorMin = value;
            AfterChange(anchored, before);
        }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set
        {
            if (value == _anchorMax)
                return;
            var anchored = AnchoredPosition;
            var before = Rect;
            _anchorMax = value;
            AfterChange(anchored, before);
        }
    }

    /// <summary>The own origin as a fraction of the own size (0,0 lower left).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            if (value == _pivot)
                return;
            var anchored = AnchoredPosition;
            var before = Rect;
            _pivot = value;
            AfterChange(anchored, before);
        }
    }

    /// <summary>The size beyond the span of the anchors (the whole size when both anchors coincide).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (value == _sizeDelta)
                return;
            var before = Rect;
            _sizeDelta = value;
            ChildrenFollow(before, Rect);
        }
    }

    /// <summary>The pivot's offset from the anchor reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = LocalPosition;
            return new Vector2(p.X, p.Y) - AnchorReference(ParentRect);
        }
        set
        {
            var r = AnchorReference(ParentRect) + value;
            LocalPosition = new Vector3(r.X, r.Y, LocalPosition.Z);
        }
    }

    /// <summary>The own size in local units.</summary>
    public Vector2 Size => SizeIn(ParentRect.Size);

    /// <summary>The own rectangle in local units (its lower-left corner is minus the pivot times the size).</summary>
    public RectF Rect => RectIn(ParentRect.Size);

    /// <summary>Sets the size along both axes, whatever the anchors (the size delta takes up the difference).</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentRect.Size * (_anchorMax - _anchorMin);

    /// <summary>Anchors at both corners of the parent, no size delta, no offset: the parent's whole rectangle.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The four corners in world units: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0f), m);
    }

    /// <summary>The world rectangle the element covers (the bounds of its corners when rotated).</summary>
    public RectF WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = new Vector2(MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)),
                MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)));
            var max = new Vector2(MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X)),
                MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
            return RectF.FromMinMax(min, max);
        }
    }

    private RectF ParentRect => Parent is RectTransform p ? p.Rect : default;

    private Vector2 SizeIn(Vector2 parentSize) => parentSize * (_anchorMax - _anchorMin) + _sizeDelta;

    private RectF RectIn(Vector2 parentSize)
    {
        var size = SizeIn(parentSize);
        return new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
    }

    private Vector2 AnchorReference(RectF parentRect) =>
        parentRect.Min + parentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private void AfterChange(Vector2 anchored, RectF before)
    {
        AnchoredPosition = anchored;
        ChildrenFollow(before, Rect);
    }

    private void ChildrenFollow(RectF before, RectF after)
    {
        if (before == after)
            return;
        var children = Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child)
                child.ParentRectChanged(before, after);
    }

    private void ParentRectChanged(RectF before, RectF after)
    {
        var p = LocalPosition;
        var anchored = new Vector2(p.X, p.Y) - AnchorReference(before);
        var mine = RectIn(before.Size);
        var r = AnchorReference(after) + anchored;
        LocalPosition = new Vector3(r.X, r.Y, p.Z);
        ChildrenFollow(mine, RectIn(after.Size));
    }
}
