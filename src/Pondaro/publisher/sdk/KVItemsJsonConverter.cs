/*
 * Writes each value by its runtime type but reads through a string-keyed dictionary, so a round
 * trip loses key types and, by default, value types.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pondaro;

/// <summary>Writes <see cref="KVItems"/> as a JSON object, each key as its text; reads one back with text keys.</summary>
public sealed class KVItemsJsonConverter : JsonConverter<KVItems>
{
    public override KVItems Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var items = new KVItems();
        // Values arrive as JsonElement unless the options convert object otherwise.
        if (JsonSerializer.Deserialize<Dictionary<string, object?>>(ref reader, options) is { } read)
            foreach (var (key, value) in read)
                items.Add(key, value);
        return items;
    }

    public override void Write(Utf8JsonWriter writer, KVItems value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (key, item) in value)
        {
            // Invariant culture keeps a key of 1.5 from becoming "1,5" under some cultures.
            writer.WritePropertyName(Convert.ToString(key, CultureInfo.InvariantCulture) ?? "");
            // The runtime type gets a derived item's own members written; null has none, so object
            // serves.
            JsonSerializer.Serialize(writer, item, item?.GetType() ?? typeof(object), options);
        }

        writer.WriteEndObject();
    }
}
