using System.Text.Json;

namespace Pondaro;

/// <summary>A JSON object as a map of names to plain values: texts, numbers (whole ones as 64-bit integers), true
/// or false, null, nested objects and lists.</summary>
public sealed class ZJsonObject : Dictionary<string, object?>
{
    public string ToJson() => ZJson.ToJson(this);

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static ZJsonObject FromJson(string json)
    {
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("the text is a JSON " + doc.RootElement.ValueKind.ToString().ToLowerInvariant() + ", not an object");
        return ObjectOf(doc.RootElement);
    }

    private static ZJsonObject ObjectOf(JsonElement element)
    {
        var map = new ZJsonObject();
        foreach (var member in element.EnumerateObject())
            map[member.Name] = ValueOf(member.Value);
        return map;
    }

    private static object? ValueOf(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.Object => ObjectOf(v),
        JsonValueKind.Array => v.EnumerateArray().Select(ValueOf).ToList(),
        JsonValueKind.String => v.GetString(),
        JsonValueKind.Number => v.TryGetInt64(out var whole) ? (object)whole : v.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };
}
