using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The platform SDK's configuration asset, shipped with the game as a small JSON file whose keys are the
/// field names; a field the file leaves out keeps its default.</summary>
public sealed class AppConfigAsset
{
    /// <summary>The asset's path among the game's resources.</summary>
    public const string ResourcePath = "ZelvoraSdkTool/AppConfigAsset";

    public AppChannel CHANNEL = AppChannel.Tesk;

    /// <summary>The asset as shipped, read again on every use. A missing or unreadable asset gives the defaults,
    /// with a log line, so that a broken file never stops the game.</summary>
    public static AppConfigAsset Instance
    {
        get
        {
            var assets = World.Current.GetSystem<AssetSystem>();
            if (!assets.HasResource(ResourcePath) || assets.LoadResource<TextAsset>(ResourcePath) is not { } text)
            {
                Log.Error("AppConfigAsset: no asset at \"" + ResourcePath + "\"; the defaults apply");
                return new AppConfigAsset();
            }

            return Parse(text.Text);
        }
    }

    /// <summary>The asset of a JSON text: a channel by its name or its number.</summary>
    public static AppConfigAsset Parse(string json)
    {
        var asset = new AppConfigAsset();
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.TryGetProperty(nameof(CHANNEL), out var channel))
                asset.CHANNEL = ReadChannel(channel);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            Log.Error("AppConfigAsset: the asset does not read (" + e.Message + "); the defaults apply");
            return new AppConfigAsset();
        }

        return asset;
    }

    private static AppChannel ReadChannel(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number && Enum.IsDefined(typeof(AppChannel), value.GetInt32()))
            return (AppChannel)value.GetInt32();
        if (value.ValueKind == JsonValueKind.String && Enum.TryParse<AppChannel>(value.GetString(), false, out var named) && Enum.IsDefined(named))
            return named;
        throw new FormatException("CHANNEL " + value.GetRawText() + " is no channel");
    }
}
