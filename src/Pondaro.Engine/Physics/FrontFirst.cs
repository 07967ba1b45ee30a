namespace Pondaro.Engine;

/// <summary>The one order of query results: lower world z first, then later in the hierarchy first.</summary>
internal sealed class FrontFirst : IComparer<Collider2D>, IComparer<RaycastHit2D>
{
    public static readonly FrontFirst Colliders = new();
    public static readonly FrontFirst Hits = Colliders;

    /// <summary>Sorts in place without allocating (List.Sort wraps the comparer in a new delegate each call);
    /// hit lists are short, so insertion sort does.</summary>
    public static void Sort<T>(List<T> list, IComparer<T> comparer)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && comparer.Compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = item;
        }
    }

    public int Compare(RaycastHit2D a, RaycastHit2D b)
    {
        var z = a.Z.CompareTo(b.Z);
        return z != 0 ? z : -HierarchyOrder(a.Collider, b.Collider);
    }

    public int Compare(Collider2D? a, Collider2D? b)
    {
        if (ReferenceEquals(a, b))
            return 0;
        var z = a!.Transform.Position.Z.CompareTo(b!.Transform.Position.Z);
        return z != 0 ? z : -HierarchyOrder(a, b);
    }

    /// <summary>Negative when <paramref name="a"/> comes before <paramref name="b"/> in depth-first order.</summary>
    internal static int HierarchyOrder(Collider2D a, Collider2D b)
    {
        if (ReferenceEquals(a, b))
            return 0;
        var oa = a.SceneObject;
        var ob = b.SceneObject;
        if (oa == ob)
            return IndexOf(oa, a).CompareTo(IndexOf(oa, b));
        var ta = oa.Transform;
        var tb = ob.Transform;
        var da = Depth(ta);
        var db = Depth(tb);
        while (da > db)
        {
            ta = ta.Parent!;
            da--;
            if (ta == tb)
                return 1; // a lies under b, and a parent comes before its children
        }

        while (db > da)
        {
            tb = tb.Parent!;
            db--;
            if (tb == ta)
                return -1;
        }

        while (ta.Parent != tb.Parent)
        {
            ta = ta.Parent!;
            tb = tb.Parent!;
        }

        if (ta.Parent is null)
        {
            var roots = World.Current.Roots;
            return IndexOf(roots, ta.SceneObject).CompareTo(IndexOf(roots, tb.SceneObject));
        }

        return ta.SiblingIndex.CompareTo(tb.SiblingIndex);
    }

    private static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent)
            d++;
        return d;
    }

    private static int IndexOf(SceneObject o, Component c)
    {
        var list = o.Components;
        for (var i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], c))
                return i;
        return -1;
    }

    private static int IndexOf(IReadOnlyList<SceneObject> roots, SceneObject o)
    {
        for (var i = 0; i < roots.Count; i++)
            if (ReferenceEquals(roots[i], o))
                return i;
        return -1;
    }
}
