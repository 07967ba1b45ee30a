using System.Text.Json;

namespace Pondaro;

/// <summary>Reads the save file's JSON record by record, so that one bad record costs only its own value.</summary>
/// <remarks>The shape is one object with a single member "allCacheData", an object of records, each an object
/// whose "key", "value" and "type" are texts (or null). A record of another shape (a number for its value, a
/// text with a lone surrogate escape) is left out and named; unknown members are ignored.</remarks>
public static class SaveFileReader
{
    private const string RootMember = "allCacheData";

    /// <summary>Reads <paramref name="text"/>. False, with why, when it is not a save at all: not JSON, not an
    /// object, or without exactly one object of records.</summary>
    /// <param name="text">The file's text.</param>
    /// <param name="save">The records that were read, in file order.</param>
    /// <param name="badRecords">The member names of the records that were left out.</param>
    /// <param name="why">Why the text is not a save.</param>
    public static bool TryRead(string text, out NewData save, out List<string> badRecords, out string why)
    {
        save = new NewData();
        badRecords = new List<string>();
        why = "";
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            why = e.Message;
            return false;
        }

        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                why = $"it is JSON {root.ValueKind.ToString().ToLowerInvariant()}, not an object of records";
                return false;
            }

            JsonElement? records = null;
            foreach (var member in root.EnumerateObject())
            {
                if (!member.NameEquals(RootMember))
                    continue;
                if (records is not null)
                {
                    why = $"it holds \"{RootMember}\" twice";
                    return false;
                }

                records = member.Value;
            }

            if (records is not { ValueKind: JsonValueKind.Object } list)
            {
                why = records is null ? $"it holds no \"{RootMember}\"" : $"its \"{RootMember}\" is not an object of records";
                return false;
            }

            var n = 0;
            foreach (var member in list.EnumerateObject())
            {
                n++;
                var name = NameOf(member, n);
                if (TryReadRecord(member.Value, out var record) && name is not null)
                    save.AddData(name, record);
                else
                    badRecords.Add(name ?? $"record {n}");
            }
        }

        return true;
    }

    private static string? NameOf(JsonProperty member, int n)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null; // a lone surrogate escape in the member name
        }
    }

    private static bool TryReadRecord(JsonElement element, out etc_data record)
    {
        record = new etc_data();
        if (element.ValueKind != JsonValueKind.Object)
            return false;
        foreach (var field in element.EnumerateObject())
        {
            var which = field.NameEquals("key") ? 0 : field.NameEquals("value") ? 1 : field.NameEquals("type") ? 2 : -1;
            if (which < 0)
                continue;
            string? text;
            switch (field.Value.ValueKind)
            {
                case JsonValueKind.Null:
                    text = null;
                    break;
                case JsonValueKind.String:
                    try
                    {
                        text = field.Value.GetString();
                    }
                    catch (InvalidOperationException)
                    {
                        return false; // a lone surrogate escape
                    }

                    break;
                default:
                    return false;
            }

            // A member given twice: the later one wins, as the serializer had it.
            switch (which)
            {
                case 0:
                    record.key = text;
                    break;
                case 1:
                    record.value = text;
                    break;
                default:
                    record.type = text;
                    break;
            }
        }

        return true;
    }
}
