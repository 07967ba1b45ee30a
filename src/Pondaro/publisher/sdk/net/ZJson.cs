using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Pondaro;

/// <summary>The SDK's JSON: members (fields too) by their declared names, enumerations as numbers, no indentation;
/// Chinese and Japanese written as they are.</summary>
public static class ZJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), Options);

    /// <exception cref="JsonException">The text is no JSON of a <typeparamref name="T"/>.</exception>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
