/*
 * Gives the game static, read-only access to the build's configuration. Each property goes through
 * Asset to AppConfigAsset.Instance, whose first use reads the shipped JSON and later uses return
 * the kept object. No value is stored here, so a default or a parsed value is whatever the asset
 * holds at the moment of the read.
 */
namespace Pondaro;

/// <summary>The build's configuration as the game reads it, field by field from <see cref="AppConfigAsset"/>.</summary>
public static class AppConfig
{
    /// <summary>
    /// Looked up on each read, not kept in a field: once AppConfigAsset's registered reset clears
    /// its instance, the next read here gets the newly loaded one instead of a stale object.
    /// </summary>
    private static AppConfigAsset Asset => AppConfigAsset.Instance;

    /// <summary>The channel the build is made for.</summary>
    public static AppChannel CHANNEL => Asset.CHANNEL;

    public static string BYTE_DANCE_VIDEO_AD_ID => Asset.BYTE_DANCE_VIDEO_AD_ID;
    public static string BYTE_DANCE_INTERS_AD_ID => Asset.BYTE_DANCE_INTERS_AD_ID;
    public static string VERSION => Asset.VERSION;
    public static BuildType BUILD_TYPE => Asset.BUILD_TYPE;
    public static string BUILD_DATE_TIME => Asset.BUILD_DATE_TIME;
    /// <summary>
    /// -1 when the asset leaves the field out or its value is not a 32-bit whole number.
    /// </summary>
    public static int BYTE_DANCE_ANDROID_CHANNEL_ID => Asset.BYTE_DANCE_ANDROID_CHANNEL_ID;
    public static int DOUYIN_ZSDK_CHANNEL_ID => Asset.DOUYIN_ZSDK_CHANNEL_ID;
    public static int KUAISHOU_ZSDK_CHANNEL_ID => Asset.KUAISHOU_ZSDK_CHANNEL_ID;
    public static string KUAISHOU_APP_ID => Asset.KUAISHOU_APP_ID;
    public static bool KUAISHOU_GE_IS_ON => Asset.KUAISHOU_GE_IS_ON;
    public static string KUAISHOU_GE_ACCESS_TOKEN => Asset.KUAISHOU_GE_ACCESS_TOKEN;
    public static int KUAISHOU_GE_VERSION => Asset.KUAISHOU_GE_VERSION;
    public static bool BYTE_DANCE_GE_IS_ON => Asset.BYTE_DANCE_GE_IS_ON;
    /// <summary>
    /// Marked JsonIgnore in the asset, which does not cover a string read through here: keep it out
    /// of log lines.
    /// </summary>
    public static string BYTE_DANCE_GE_ACCESS_TOKEN => Asset.BYTE_DANCE_GE_ACCESS_TOKEN;
    public static string BYTE_DANCE_GE_AES_KEY => Asset.BYTE_DANCE_GE_AES_KEY;
    public static int BYTE_DANCE_GE_VERSION => Asset.BYTE_DANCE_GE_VERSION;
    public static int HUAWEI_ZSDK_CHANNEL_ID => Asset.HUAWEI_ZSDK_CHANNEL_ID;
    public static string HUAWEI_APP_ID => Asset.HUAWEI_APP_ID;
    public static int OPPO_ZSDK_CHANNEL_ID => Asset.OPPO_ZSDK_CHANNEL_ID;
    public static string SERVER_INFO_MINI_GAME_BASE => Asset.SERVER_INFO_MINI_GAME_BASE;
    public static string SERVER_INFO_APP_BASE => Asset.SERVER_INFO_APP_BASE;
    public static string SERVER_INFO_OLD_BASE => Asset.SERVER_INFO_OLD_BASE;
    public static IReadOnlyList<string> SEA_TIME_SITES => Asset.SEA_TIME_SITES;
    public static string AREA_LOOKUP_BASE => Asset.AREA_LOOKUP_BASE;
    public static string TESK_SERVER_BASE => Asset.TESK_SERVER_BASE;
    public static string TESK_TRACK_BASE => Asset.TESK_TRACK_BASE;
}
