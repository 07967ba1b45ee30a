using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The world's UI service: knows the enabled canvases and ray casts them.</summary>
public sealed class UISystem : WorldSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly FrontFirstComparer _frontFirst = new();

    /// <summary>The enabled canvases, in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    // UI is there to be pressed: make sure the pointer is dispatched.
    protected internal override void OnAttach() => World.GetSystem<PointerInput>();

    internal void Add(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
            _canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Fills <paramref name="results"/> (cleared first) with every UI element under a screen point
    /// (pixels, origin bottom left), front first; returns the count.</summary>
    /// <remarks>Front first means: overlay canvases before the others; then the higher sorting layer, then the
    /// higher order, then the canvas later in the hierarchy; within a canvas, the element drawn later (later
    /// siblings and children in front of their parents). Elements that are not ray-cast targets, lie under a canvas
    /// group that does not block ray casts, or lie outside a rectangular mask above them are not met.</remarks>
    public int RaycastAll(Vector2 screenPoint, List<UIRaycastHit> results)
    {
        results.Clear();
        for (var i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (c.IsActiveAndEnabled)
                c.Raycast(screenPoint, results);
        }

        // Short lists: an insertion sort allocates nothing.
        for (var i = 1; i < results.Count; i++)
        {
            var item = results[i];
            var j = i - 1;
            while (j >= 0 && _frontFirst.Compare(results[j], item) > 0)
            {
                results[j + 1] = results[j];
                j--;
            }

            results[j + 1] = item;
        }

        return results.Count;
    }

    private sealed class FrontFirstComparer : IComparer<UIRaycastHit>
    {
        public int Compare(UIRaycastHit a, UIRaycastHit b)
        {
            if (!ReferenceEquals(a.Canvas, b.Canvas))
            {
                var ca = a.Canvas;
                var cb = b.Canvas;
                var c = cb.DrawsInScreen.CompareTo(ca.DrawsInScreen);
                if (c != 0)
                    return c;
                c = cb.EffectiveLayer.CompareTo(ca.EffectiveLayer);
                if (c != 0)
                    return c;
                c = cb.EffectiveOrder.CompareTo(ca.EffectiveOrder);
                if (c != 0)
                    return c;
                return -HierarchyOrder.Compare(ca.Transform, cb.Transform);
            }

            return b.DrawIndex.CompareTo(a.DrawIndex);
        }
    }
}
