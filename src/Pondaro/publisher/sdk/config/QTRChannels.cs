/*
 * Maps the build's AppChannel to a platform channel id taken from a JSON resource. GetChannelID
 * loads the list once through SdkAssetReader.Text and Parse, then asks IdOf for the id of
 * AppConfig.CHANNEL. Parse hands Set to SdkAssetReader.Read, which calls it for each JSON member.
 * The static pair _loaded and _looked keeps the outcome, a missing list included, until the
 * registered reset clears both.
 */
using System.Text.Json;

namespace Pondaro;

/// <summary>The second configuration asset: the SDK platform's channel id of each mini-game channel, -1 where a
/// build sets none.</summary>
public sealed class QTRChannels
{
    /// <summary>The channel list's path among the game's resources.</summary>
    public const string LOAD_PATH = "ZelvoraSdkTool/QTRChannels";

    private static QTRChannels? _loaded;
    /// <summary>
    /// Tells "not looked yet" from "looked and found nothing", since _loaded is null in both cases;
    /// without it a build with no list would look again and log an error on every call.
    /// </summary>
    private static bool _looked;

    static QTRChannels() => SingletonResets.Register(() =>
    {
        // Both must be cleared together: with _looked left true, a null _loaded would make
        // GetChannelID answer -1 without reading the list again.
        _loaded = null;
        _looked = false;
    });

    public int ByteDanceChannelID = -1;
    public int DouyinZSDKChannelID = -1;
    public int WechatChannelID = -1;
    public int WechatZSDKChannelID = -1;
    public int WechatKIVChannelID = -1;
    public int OppoChannelID = -1;
    public int OppoKIVChannelID = -1;
    public int OppoZSDKChannelID = -1;
    public int VivoChannelID = -1;
    public int VivoKIVChannelID = -1;
    public int VivoZSDKChannelID = -1;

    /// <summary>The platform channel id of the build's channel; -1 for a channel without one or a build without
    /// the list. The list is read on first use and kept.</summary>
    public static int GetChannelID()
    {
        if (!_looked)
        {
            // Set before the read, so a failed look is not repeated either.
            _looked = true;
            _loaded = SdkAssetReader.Text(LOAD_PATH, nameof(QTRChannels)) is { } json ? Parse(json) : null;
        }

        // With WechatKIVChannelID 12 in the list, channel WeChat_KIV gives 12; Google gives -1
        // whatever the list holds, as IdOf has no case for it.
        return _loaded is null ? -1 : _loaded.IdOf(AppConfig.CHANNEL);
    }

    /// <summary>The id this list gives <paramref name="channel"/>.</summary>
    public int IdOf(AppChannel channel) => channel switch
    {
        AppChannel.ByteDanceMiniGame or AppChannel.ByteDanceMiniGameIOS => ByteDanceChannelID,
        AppChannel.WeChat => WechatChannelID,
        AppChannel.WeChat_KIV => WechatKIVChannelID,
        AppChannel.WeChat_ZSDK => WechatZSDKChannelID,
        AppChannel.OppoMini => OppoChannelID,
        AppChannel.Oppo_KIV => OppoKIVChannelID,
        AppChannel.Oppo_ZSDK => OppoZSDKChannelID,
        AppChannel.VivoMini => VivoChannelID,
        AppChannel.Vivo_KIV => VivoKIVChannelID,
        AppChannel.Vivo_ZSDK => VivoZSDKChannelID,
        AppChannel.Douyin_ZSDK_Android or AppChannel.Douyin_ZSDK_IOS => DouyinZSDKChannelID,
        _ => -1,
    };

    /// <summary>
    /// Text that is not a JSON object still yields a list, with all ids at -1.
    /// </summary>
    public static QTRChannels Parse(string json)
    {
        var list = new QTRChannels();
        SdkAssetReader.Read(json, nameof(QTRChannels), list.Set);
        return list;
    }

    /// <summary>
    /// Names match by exact case. ReadInt throws before the assignment, so a bad value leaves the
    /// field as it was; of duplicate names, the last readable one wins. A new id field needs a case
    /// here and one in IdOf.
    /// </summary>
    private bool Set(string name, JsonElement v)
    {
        switch (name)
        {
            case nameof(ByteDanceChannelID): ByteDanceChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(DouyinZSDKChannelID): DouyinZSDKChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(WechatChannelID): WechatChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(WechatZSDKChannelID): WechatZSDKChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(WechatKIVChannelID): WechatKIVChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(OppoChannelID): OppoChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(OppoKIVChannelID): OppoKIVChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(OppoZSDKChannelID): OppoZSDKChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(VivoChannelID): VivoChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(VivoKIVChannelID): VivoKIVChannelID = SdkAssetReader.ReadInt(v); break;
            case nameof(VivoZSDKChannelID): VivoZSDKChannelID = SdkAssetReader.ReadInt(v); break;
            // False makes the reader log the unknown name and go on with the next member.
            default: return false;
        }

        return true;
    }
}
