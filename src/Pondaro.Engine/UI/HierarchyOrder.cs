namespace Pondaro.Engine;

/// <summary>Depth-first order of objects: roots in creation order, a parent before its children, siblings in order.</summary>
internal static class HierarchyOrder
{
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

    private static int IndexOf(IReadOnlyList<SceneObject> roots, SceneObject o)
    {
        for (var i = 0; i < roots.Count; i++)
            if (ReferenceEquals(roots[i], o))
                return i;
        return -1;
    }
}
