using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Reads the SDK's configuration assets: JSON objects whose keys are field names. A field that does not
/// read keeps its default with a log line naming it (never its value: some fields are secrets); a text that is
/// no JSON object gives every default.</summary>
internal static class SdkAssetReader
{
    /// <summary>Calls <paramref name="field"/> with each member; it throws <see cref="FormatException"/> for a value
    /// of the wrong form and returns false for a name it does not know.</summary>
    public static bool Read(string json, string assetName, Func<string, JsonElement, bool> field)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            Log.Error(assetName + ": the asset does not read (" + e.Message + "); the defaults apply");
            return false;
        }

        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error(assetName + ": the asset is no JSON object; the defaults apply");
                return false;
            }

            foreach (var member in doc.RootElement.EnumerateObject())
            {
                try
                {
                    if (!field(member.Name, member.Value))
                        Log.Warn(assetName + ": no field " + member.Name + "; it is ignored");
                }
                catch (FormatException e)
                {
                    Log.Error(assetName + ": " + member.Name + " " + e.Message + "; its default applies");
                }
            }
        }

        return true;
    }

    /// <summary>The text of a resource, or null with a log line when the build ships none.</summary>
    public static string? Text(string path, string assetName)
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        if (assets.HasResource(path) && assets.LoadResource<TextAsset>(path) is { } text)
            return text.Text;
        Log.Error(assetName + ": no asset at \"" + path + "\"; the defaults apply");
        return null;
    }

    public static string ReadText(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new FormatException("is not a text");

    public static int ReadInt(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n) ? n : throw new FormatException("is not a whole number");

    public static bool ReadBool(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new FormatException("is not true or false"),
    };

    /// <summary>A member of <typeparamref name="T"/> by its name or its number.</summary>
    public static T ReadEnum<T>(JsonElement value) where T : struct, Enum
    {
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n) && Enum.IsDefined(typeof(T), n))
            return (T)Enum.ToObject(typeof(T), n);
        if (value.ValueKind == JsonValueKind.String && Enum.TryParse<T>(value.GetString(), false, out var named) && Enum.IsDefined(named))
            return named;
        throw new FormatException("is no " + typeof(T).Name);
    }

    public static string[] ReadTexts(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Array)
            throw new FormatException("is not a list of texts");
        var texts = new List<string>();
        foreach (var item in value.EnumerateArray())
            texts.Add(ReadText(item));
        return texts.ToArray();
    }
}
