using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pondaro;

/// <summary>The platform SDK's configuration asset, shipped with the game as a small JSON file whose keys are the
/// field names; a field the file leaves out keeps its default.</summary>
/// <remarks>The access tokens and the AES key belong to a build's asset, never to code, and stay out of every JSON
/// this class is written as (log lines use <see cref="Extension.ToZJson"/>). The server-info addresses are base
/// addresses ("https://host"), as is the area lookup's service; left empty, as on the desktop, nothing is asked of
/// that server.</remarks>
public sealed class AppConfigAsset
{
    /// <summary>The asset's path among the game's resources.</summary>
    public const string ResourcePath = "ZelvoraSdkTool/AppConfigAsset";

    private static AppConfigAsset? _loaded;

    static AppConfigAsset() => SingletonResets.Register(() => _loaded = null);

    public AppChannel CHANNEL = AppChannel.Tesk;
    public string BYTE_DANCE_VIDEO_AD_ID = "";
    public string BYTE_DANCE_INTERS_AD_ID = "";
    public string VERSION = "1.0.0";
    public BuildType BUILD_TYPE = BuildType.Release;
    public string BUILD_DATE_TIME = "230830";
    public int BYTE_DANCE_ANDROID_CHANNEL_ID = -1;
    public int DOUYIN_ZSDK_CHANNEL_ID = -1;
    public int KUAISHOU_ZSDK_CHANNEL_ID = -1;
    public string KUAISHOU_APP_ID = "";
    public bool KUAISHOU_GE_IS_ON = true;
    [JsonIgnore] public string KUAISHOU_GE_ACCESS_TOKEN = "";
    public int KUAISHOU_GE_VERSION = 1;
    public bool BYTE_DANCE_GE_IS_ON = true;
    [JsonIgnore] public string BYTE_DANCE_GE_ACCESS_TOKEN = "";
    [JsonIgnore] public string BYTE_DANCE_GE_AES_KEY = "";
    public int BYTE_DANCE_GE_VERSION;
    public int HUAWEI_ZSDK_CHANNEL_ID = -1;
    public string HUAWEI_APP_ID = "";
    public int OPPO_ZSDK_CHANNEL_ID = -1;

    /// <summary>Base address of the SDK platform's mini-game content service (server time and IP).</summary>
    public string SERVER_INFO_MINI_GAME_BASE = "";

    /// <summary>Base address of the SDK platform's app user service (server time and IP).</summary>
    public string SERVER_INFO_APP_BASE = "";

    /// <summary>Base address of the publisher's older info service (IP and seconds as plain text).</summary>
    public string SERVER_INFO_OLD_BASE = "";

    /// <summary>Web sites an overseas build reads the time from (their answers' "Date" header), in order.</summary>
    public string[] SEA_TIME_SITES = [];

    /// <summary>Base address of the IP-geolocation service the area lookup asks; empty, no IP is sent anywhere.</summary>
    public string AREA_LOOKUP_BASE = "";

    /// <summary>Base address of the channel SDK's server; empty, the channel's requests are not sent.</summary>
    public string TESK_SERVER_BASE = "";

    /// <summary>Base address of the channel SDK's tracking server; empty, nothing is tracked.</summary>
    public string TESK_TRACK_BASE = "";

    /// <summary>The asset as shipped, read on first use and kept for the run. A missing or unreadable asset gives
    /// the defaults, with a log line, so that a broken file never stops the game.</summary>
    public static AppConfigAsset Instance =>
        _loaded ??= SdkAssetReader.Text(ResourcePath, nameof(AppConfigAsset)) is { } json ? Parse(json) : new AppConfigAsset();

    /// <summary>The asset of a JSON text: enumerations by name or number; a field that does not read keeps its default.</summary>
    public static AppConfigAsset Parse(string json)
    {
        var asset = new AppConfigAsset();
        SdkAssetReader.Read(json, nameof(AppConfigAsset), asset.Set);
        return asset;
    }

    private bool Set(string name, JsonElement v)
    {
        switch (name)
        {
            case nameof(CHANNEL): CHANNEL = SdkAssetReader.ReadEnum<AppChannel>(v); break;
            case nameof(BYTE_DANCE_VIDEO_AD_ID): BYTE_DANCE_VIDEO_AD_ID = SdkAssetReader.ReadText(v); break;
            case nameof(BYTE_DANCE_INTERS_AD_ID): BYTE_DANCE_INTERS_AD_ID = SdkAssetReader.ReadText(v); break;
            case nameof(VERSION): VERSION = SdkAssetReader.ReadText(v); break;
            case nameof(BUILD_TYPE): BUILD_TYPE = SdkAssetReader.ReadEnum<BuildType>(v); break;
            case nameof(BUILD_DATE_TIME): BUILD_DATE_TIME = SdkAssetReader.ReadText(v); break;
            case nameof(BYTE_DANCE_ANDROID_CHANNEL_ID): BYTE_DANCE_ANDROID_CHANNEL_ID = SdkAssetReader.ReadInt(v); break;
            case nameof(DOUYIN_ZSDK_CHANNEL_ID): DOUYIN_ZSDK_CHANNEL_ID = SdkAssetReader.ReadInt(v); break;
            case nameof(KUAISHOU_ZSDK_CHANNEL_ID): KUAISHOU_ZSDK_CHANNEL_ID = SdkAssetReader.ReadInt(v); break;
            case nameof(KUAISHOU_APP_ID): KUAISHOU_APP_ID = SdkAssetReader.ReadText(v); break;
            case nameof(KUAISHOU_GE_IS_ON): KUAISHOU_GE_IS_ON = SdkAssetReader.ReadBool(v); break;
            case nameof(KUAISHOU_GE_ACCESS_TOKEN): KUAISHOU_GE_ACCESS_TOKEN = SdkAssetReader.ReadText(v); break;
            case nameof(KUAISHOU_GE_VERSION): KUAISHOU_GE_VERSION = SdkAssetReader.ReadInt(v); break;
            case nameof(BYTE_DANCE_GE_IS_ON): BYTE_DANCE_GE_IS_ON = SdkAssetReader.ReadBool(v); break;
            case nameof(BYTE_DANCE_GE_ACCESS_TOKEN): BYTE_DANCE_GE_ACCESS_TOKEN = SdkAssetReader.ReadText(v); break;
            case nameof(BYTE_DANCE_GE_AES_KEY): BYTE_DANCE_GE_AES_KEY = SdkAssetReader.ReadText(v); break;
            case nameof(BYTE_DANCE_GE_VERSION): BYTE_DANCE_GE_VERSION = SdkAssetReader.ReadInt(v); break;
            case nameof(HUAWEI_ZSDK_CHANNEL_ID): HUAWEI_ZSDK_CHANNEL_ID = SdkAssetReader.ReadInt(v); break;
            case nameof(HUAWEI_APP_ID): HUAWEI_APP_ID = SdkAssetReader.ReadText(v); break;
            case nameof(OPPO_ZSDK_CHANNEL_ID): OPPO_ZSDK_CHANNEL_ID = SdkAssetReader.ReadInt(v); break;
            case nameof(SERVER_INFO_MINI_GAME_BASE): SERVER_INFO_MINI_GAME_BASE = SdkAssetReader.ReadText(v); break;
            case nameof(SERVER_INFO_APP_BASE): SERVER_INFO_APP_BASE = SdkAssetReader.ReadText(v); break;
            case nameof(SERVER_INFO_OLD_BASE): SERVER_INFO_OLD_BASE = SdkAssetReader.ReadText(v); break;
            case nameof(SEA_TIME_SITES): SEA_TIME_SITES = SdkAssetReader.ReadTexts(v); break;
            case nameof(AREA_LOOKUP_BASE): AREA_LOOKUP_BASE = SdkAssetReader.ReadText(v); break;
            case nameof(TESK_SERVER_BASE): TESK_SERVER_BASE = SdkAssetReader.ReadText(v); break;
            case nameof(TESK_TRACK_BASE): TESK_TRACK_BASE = SdkAssetReader.ReadText(v); break;
            default: return false;
        }

        return true;
    }
}
