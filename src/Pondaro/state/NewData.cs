namespace Pondaro;

/// <summary>The root object of the save file: every record by its key, in the order they were added.</summary>
public sealed class NewData
{
    /// <summary>Records by key; the member order of the file is the order of this map.</summary>
    public OrderedDictionary<string, etc_data>? allCacheData { get; set; } = new(StringComparer.Ordinal);

    public void Clear() => (allCacheData ??= new(StringComparer.Ordinal)).Clear();

    /// <summary>Sets the record of <paramref name="key"/>, replacing one with the same key in its place.</summary>
    public void AddData(string key, etc_data record) => (allCacheData ??= new(StringComparer.Ordinal))[key] = record;
}
