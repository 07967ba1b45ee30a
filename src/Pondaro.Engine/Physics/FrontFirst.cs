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
        return z != 0 ? z : -HierarchyOrder.Compare(a.Collider, b.Collider);
    }

    public int Compare(Collider2D? a, Collider2D? b)
    {
        if (ReferenceEquals(a, b))
            return 0;
        var z = a!.Transform.Position.Z.CompareTo(b!.Transform.Position.Z);
        return z != 0 ? z : -HierarchyOrder.Compare(a, b);
    }
}
