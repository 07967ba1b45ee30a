namespace Pondaro;

/// <summary>The owned entry numbers in encyclopedia order, which the detail page pages through: made on first use and
/// made again when an entry asked for is missing (a creature found after the list was made).</summary>
public sealed class OwnedEntries
{
    private readonly Func<int, bool> _owned;
    private readonly Func<int> _rows;

    /// <param name="owned">Whether entry n (from 1) is owned now.</param>
    /// <param name="rows">The number of entries.</param>
    public OwnedEntries(Func<int, bool> owned, Func<int> rows)
    {
        _owned = owned;
        _rows = rows;
    }

    /// <summary>The list; null until first used.</summary>
    public List<int>? List { get; private set; }

    /// <summary>The number of pages: one per owned entry; -1 before the list is made.</summary>
    public int PageMax => List?.Count ?? -1;

    /// <summary>Makes the list from the counts now.</summary>
    public void Build()
    {
        var list = List ?? new List<int>();
        list.Clear();
        var rows = _rows();
        for (var n = 1; n <= rows; n++)
            if (_owned(n))
                list.Add(n);
        List = list;
    }

    /// <summary>The page (from 1) of entry <paramref name="entry"/>, making the list first when it is absent or lacks
    /// the entry; 0 when the entry is not owned even then.</summary>
    public int PageOf(int entry)
    {
        if (List is null)
            Build();
        var at = List!.IndexOf(entry);
        if (at < 0)
        {
            Build();
            at = List.IndexOf(entry);
        }

        return at + 1;
    }

    /// <summary>The entry on page <paramref name="page"/> (from 1).</summary>
    public int EntryAt(int page) => List![page - 1];
}
