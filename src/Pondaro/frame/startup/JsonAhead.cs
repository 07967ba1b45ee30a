using System.Text.Json;

namespace Pondaro;

/// <summary>Readies the JSON library on a worker while the host opens its window: its first use (its encoders, its
/// writer and reader, the contracts of the settings and of the save) otherwise costs the start-up a tenth of a second
/// of the main thread before the first frame. Nothing is read or written.</summary>
internal static class JsonAhead
{
    public static void Start() => _ = Task.Run(static () =>
    {
        try
        {
            _ = JsonSerializer.Serialize(new GameSettings(), GameSettingsJson.Default.GameSettings);
            using var buffer = new MemoryStream();
            using (var writer = new Utf8JsonWriter(buffer, SaveJsonContext.WriterOptions))
                JsonSerializer.Serialize(writer, new NewData(), SaveJsonContext.Relaxed.NewData);
            using var doc = JsonDocument.Parse(buffer.ToArray());
        }
        catch (Exception)
        {
            // Met again, and handled, where the start-up reads or writes its files.
        }
    });
}
