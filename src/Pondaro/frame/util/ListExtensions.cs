namespace Pondaro;

/// <summary>Sizing of the player state's and the tables' lists.</summary>
public static class ListExtensions
{
    /// <summary>Removes the items from index <paramref name="sz"/> on, or appends copies of <paramref name="c"/>
    /// until the list holds <paramref name="sz"/> items.</summary>
    public static void Resize<T>(this List<T> list, int sz, T c)
    {
        var count = list.Count;
        if (sz < count)
        {
            list.RemoveRange(sz, count - sz);
        }
        else if (sz > count)
        {
            if (sz > list.Capacity)
                list.Capacity = sz;
            for (var i = count; i < sz; i++)
                list.Add(c);
        }
    }
}
