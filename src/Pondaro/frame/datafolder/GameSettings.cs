using System.Text.Json;
using System.Text.Json.Serialization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The player's machine settings, settings.json in the data folder, written with defaults on the first run.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>The developer server's host name; empty means no request is sent and no page is opened.</summary>
    public string domain { get; set; } = "";

    /// <summary>Reads the settings of a data folder, writing the defaults when the file is missing; an unreadable
    /// file is logged and the defaults are used without overwriting it.</summary>
    public static GameSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            var defaults = new GameSettings();
            try
            {
                AtomicFile.WriteAllText(path, JsonSerializer.Serialize(defaults, GameSettingsJson.Default.GameSettings));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"settings: {path} could not be written ({e.Message}); using the defaults.");
            }

            return defaults;
        }

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), GameSettingsJson.Default.GameSettings) ?? new GameSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"settings: {path} is unreadable ({e.Message}); using the defaults and leaving the file as it is.");
            return new GameSettings();
        }
    }
}
