namespace Pondaro.Engine;

/// <summary>Depth-first order of objects: roots in creation order, a parent before its children, siblings in order.</summary>
/// <remarks>The one order behind "later in the hierarchy is in front", for physics hits and UI hits alike.</remarks>
internal static class HierarchyOrder
{
    /// <summary>As <see cref="Compare(Transform, Transform)"/>; two components of one object go by their order on it.</summary>
    public static int Compare(Component a, Component b)
    {
        if (ReferenceEquals(a, b))
            return 0;
        var oa = a.SceneObject;
        var ob = b.SceneObject;
        return oa == ob ? IndexOf(oa.Components, a).CompareTo(IndexOf(oa.Components, b)) : Compare(oa.Transform, ob.Transform);
    }

    /// <summary>Negative when <paramref name="a"/> comes before <paramref name="b"/>.</summary>
    public static int Compare(Transform a, Transform b)
    {
        if (ReferenceEquals(a, b))
            return 0;
        var da = Depth(a);
        var db = Depth(b);
        while (da > db)
        {
            a = a.Parent!;
            da--;
            if (a == b)
                return 1; // the first lay under the second
        }

        while (db > da)
        {
            b = b.Parent!;
            db--;
            if (b == a)
                return -1;
        }

        while (a.Parent != b.Parent)
        {
            a = a.Parent!;
            b = b.Parent!;
        }

        if (a.Parent is null)
        {
            var roots = World.Current.Roots;
            return IndexOf(roots, a.SceneObject).CompareTo(IndexOf(roots, b.SceneObject));
        }

        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    private static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent)
            d++;
        return d;
    }

    private static int IndexOf<T>(IReadOnlyList<T> list, T item) where T : class
    {
        for (var i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item))
                return i;
        return -1;
    }
}
