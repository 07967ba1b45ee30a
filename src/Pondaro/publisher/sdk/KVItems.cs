using System.Collections;
using System.Text.Json.Serialization;

namespace Pondaro;

/// <summary>The items of one trace event or user property: keys and values of any kind, kept in the order they were
/// added. A key added again keeps its place and takes the later value.</summary>
/// <remarks>Events carry a handful of items, so a list searched in turn serves better than a hashed map, and it keeps
/// the order the channel sees them in.</remarks>
[JsonConverter(typeof(KVItemsJsonConverter))]
public sealed class KVItems : IEnumerable<KeyValuePair<object, object?>>
{
    private readonly List<KeyValuePair<object, object?>> _items = new(4);

    public int Count => _items.Count;

    public object? this[object key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException("no item " + key);
        set => Add(key, value);
    }

    /// <summary>Adds a pair, or gives a key already there the new value.</summary>
    public void Add(object key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var at = IndexOf(key);
        if (at < 0)
            _items.Add(new KeyValuePair<object, object?>(key, value));
        else
            _items[at] = new KeyValuePair<object, object?>(_items[at].Key, value);
    }

    public bool ContainsKey(object key) => IndexOf(key) >= 0;

    public bool TryGetValue(object key, out object? value)
    {
        var at = IndexOf(key);
        value = at < 0 ? null : _items[at].Value;
        return at >= 0;
    }

    public List<KeyValuePair<object, object?>>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<KeyValuePair<object, object?>> IEnumerable<KeyValuePair<object, object?>>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();

    private int IndexOf(object key)
    {
        for (var i = 0; i < _items.Count; i++)
            if (Equals(_items[i].Key, key))
                return i;
        return -1;
    }
}
