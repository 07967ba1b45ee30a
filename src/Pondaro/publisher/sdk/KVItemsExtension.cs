using System.Globalization;

namespace Pondaro;

/// <summary>How an event's items reach a channel SDK: text keys, numbers as they are, everything else as text.</summary>
public static class KVItemsExtension
{
    /// <summary>The items for the channel: a missing value is 1, a bool "true" or "false", a number itself, anything
    /// else its text; of two keys with the same text the later wins.</summary>
    public static Dictionary<string, object> ToTrackDictionaryData(this KVItems items)
    {
        var data = new Dictionary<string, object>(items.Count);
        foreach (var (key, value) in items)
            data[Convert.ToString(key, CultureInfo.InvariantCulture) ?? ""] = value switch
            {
                null => 1,
                int or long or float or double => value,
                bool flag => flag ? "true" : "false",
                _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            };
        return data;
    }
}
