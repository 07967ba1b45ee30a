using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pondaro;

/// <summary>The save file's JSON contract, generated at build time.</summary>
[JsonSerializable(typeof(NewData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext
{
    /// <summary>Compact output; Chinese, Japanese, "+" and "&amp;" stay unescaped, as older saves hold them.</summary>
    public static SaveJsonContext Relaxed { get; } = new(new JsonSerializerOptions
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = false,
    });

    /// <summary>The same output for a writer of the caller's own (the serializer takes a writer's options from it).</summary>
    public static JsonWriterOptions WriterOptions { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
        SkipValidation = true,
    };
}
