using System.Security.Cryptography;
using System.Text.Json;

namespace Pondaro;

/// <summary>Readies on a worker, while the host opens its window, the libraries whose first use the start-up would
/// otherwise pay for on the main thread before the first frame: JSON (its encoders, its writer and reader, the
/// contracts of the settings, the save and the SDK's messages) and the cryptography of the hidden preferences (the
/// native library's loading, MD5, AES). Nothing is read, written or kept.</summary>
internal static class LibrariesAhead
{
    public static void Start() => _ = Task.Run(static () =>
    {
        try
        {
            _ = JsonSerializer.Serialize(new GameSettings(), GameSettingsJson.Default.GameSettings);
            using var buffer = new MemoryStream();
            using (var writer = new Utf8JsonWriter(buffer, SaveJsonContext.WriterOptions))
                JsonSerializer.Serialize(writer, new NewData(), SaveJsonContext.Relaxed.NewData);
            var bytes = buffer.ToArray();
            using var doc = JsonDocument.Parse(bytes);
            _ = ZJson.ToJson(new Dictionary<string, string> { ["type"] = "0", ["msg"] = "" });
            _ = MD5.HashData(bytes);
            using var aes = Aes.Create();
            _ = aes.EncryptCbc(bytes, new byte[aes.BlockSize / 8]);
        }
        catch (Exception)
        {
            // Met again, and handled, where the start-up uses them.
        }
    });
}
