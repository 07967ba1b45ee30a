/*
 * Turns JSON text from the native side into calls on the SDK interface's callbacks. A message is
 * first read into a code and a text; the code then picks the callback, and for gift, blocked-words
 * and ad answers the text is parsed again, because it has a format of its own. Login and logout
 * also change the manager's login flag before their callbacks run. Callbacks run synchronously
 * inside the receiving call, so an exception from one reaches whoever delivered the message.
 */
using System.Globalization;
using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The receiver of the channel SDK's native side, on the persistent object "TeskReceive": each message is a
/// JSON object {"type": the code as decimal text, "msg": text}, handled by its code.</summary>
/// <remarks>A message that does not read, or whose code is not listed, is ignored with a log line.</remarks>
public sealed class TeskReceive : Component
{
    public const string ObjectName = "TeskReceive";
    public const string AndroidPlatform = "android";

    private static TeskReceive? _instance;

    static TeskReceive() => SingletonResets.Register(static () => _instance = null);

    /// <summary>The receiver, made on its persistent object when there is none.</summary>
    public static TeskReceive Instance
    {
        get
        {
            // A reference that is no longer alive is cleared first, so that FindOrCreate starts
            // from null and not from a dead receiver.
            if (!_instance.IsAlive())
                _instance = null;
            return KeptInstance.FindOrCreate(ref _instance, ObjectName);
        }
    }

    /// <summary>Makes the receiver ready before the manager that needs it.</summary>
    public static void Prepare() => _ = Instance;

    /// <summary>The native side's entry.</summary>
    public void recieveMessageFromAndroid(string text)
    {
        if (!TryRead(text, out var code, out var msg))
        {
            Log.Info("[TeskReceive] a message that does not read is ignored: " + text);
            return;
        }

        Handle(code, msg);
    }

    private static void Handle(int code, string msg)
    {
        var manager = TeskSDKManager.Instance;
        var iface = TeskSDKManager._teskSDKInterface;
        // The cast does not check the number: a code the enum lacks, such as 5 or 11, passes
        // through it and ends in the default branch.
        switch ((FromAndroid)code)
        {
            case FromAndroid.InitSDKSuccessful:
                iface.OnInitSDKSuccessful?.Invoke();
                break;
            case FromAndroid.InitSDKFail:
                iface.OnInitSDKFail?.Invoke();
                break;
            case FromAndroid.LoginSuccess:
                // Set before the callback, so a handler that reads IsLogin already sees true. A
                // failed login leaves the flag as it was.
                manager.IsLogin = true;
                iface.OnLoginSuccess?.Invoke(msg);
                break;
            case FromAndroid.LoginFail:
                iface.OnLoginFail?.Invoke();
                break;
            // A known code with nothing to do; its own case keeps it from being logged as unknown.
            case FromAndroid.Exit:
                break;
            case FromAndroid.onRedeemResult:
                Redeem(iface, msg);
                break;
            case FromAndroid.onResult:
                // The text goes on unparsed; the desktop native side sends "1" for a video watched
                // to the end and "0" otherwise.
                iface.OnRewardVideo?.Invoke(msg);
                break;
            case FromAndroid.onResourceResult:
                iface.OnResourceResult?.Invoke(msg);
                break;
            case FromAndroid.LogOut:
                manager.IsLogin = false;
                iface.OnLoginOut?.Invoke();
                break;
            case FromAndroid.onSwitchAccount:
                iface.OnSwitchAccount?.Invoke();
                break;
            case FromAndroid.getGameArchive:
                Log.Info("[TeskReceive] getGameArchive:" + msg);
                iface.OnGameArchiveResult?.Invoke(msg);
                break;
            case FromAndroid.OnSelectResult:
                SelectResult(iface, msg);
                break;
            case FromAndroid.onAdResult:
                AdResult(iface, msg);
                break;
            case FromAndroid.ThirdResult:
                iface.OnThirdPartyResult?.Invoke(msg);
                break;
            default:
                Log.Info("[TeskReceive] a message of an unknown code is ignored: " + code.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    private static void Redeem(TeskSDKInterface iface, string msg)
    {
        if (!TryObject(msg, out var root))
        {
            Log.Info("[TeskReceive] a gift answer that does not read is ignored: " + msg);
            return;
        }

        // The arguments are read before the handler starts, while the document is still open. The
        // desktop side's failed gift arrives here as (0, "", "fail").
        using (root)
            iface.OnRedeemResult?.Invoke(Int(root.RootElement, "propNumber"), Text(root.RootElement, "propType"), Text(root.RootElement, "msg"));
    }

    private static void SelectResult(TeskSDKInterface iface, string msg)
    {
        var parts = msg.Split(',');
        // Exactly two booleans are required, in any letter case and with spaces around them:
        // "true, False" gives (true, false), while "true" or "true,false," is rejected.
        if (parts.Length != 2 || !bool.TryParse(parts[0].Trim(), out var first) || !bool.TryParse(parts[1].Trim(), out var second))
        {
            Log.Info("[TeskReceive] a blocked-words answer that does not read is ignored: " + msg);
            return;
        }

        iface.OnBlockedWordsResult?.Invoke(first, second);
    }

    private static void AdResult(TeskSDKInterface iface, string msg)
    {
        if (!TryObject(msg, out var doc))
        {
            Log.Info("[TeskReceive] an ad result that does not read is ignored: " + msg);
            return;
        }

        AdParams p;
        // The values are copied out before the document is disposed, because its elements cannot
        // be read afterwards; the callback then runs with the document already released.
        using (doc)
        {
            var e = doc.RootElement;
            p = new AdParams
            {
                platform = AndroidPlatform,
                adCode = Text(e, "adCode"),
                adSource = Text(e, "adSource"),
                adType = Int(e, "adType"),
                adStatus = Int(e, "adStatus"),
                error = Text(e, "error"),
            };
        }

        Action<AdParams>? target = p.adType switch
        {
            AdParams.AD_TYPE_SPLASH => iface.OnSplashResult,
            AdParams.AD_TYPE_BANNER => iface.OnBannerResult,
            AdParams.AD_TYPE_INTERSTITIAL => iface.OnIntersResult,
            AdParams.AD_TYPE_VIDEO => iface.OnVideoResult,
            AdParams.AD_TYPE_NATIVEBIG => iface.OnNativeResult,
            AdParams.AD_TYPE_FLOAT_ICON => iface.OnFloatIconResult,
            _ => null,
        };
        // Within the listed range a null target stays quiet, since it can simply mean that no
        // callback is set; only a type outside the range is logged.
        if (target is null && p.adType is < AdParams.AD_TYPE_SPLASH or > AdParams.AD_TYPE_FLOAT_ICON)
            Log.Info("[TeskReceive] an ad result of a kind routed nowhere is ignored: " + msg);
        target?.Invoke(p);
    }

    /// <summary>Reads {"type", "msg"}: the type as decimal text (or a number), the message as text (an object or
    /// array given in its place is taken as its JSON).</summary>
    internal static bool TryRead(string text, out int code, out string msg)
    {
        code = 0;
        msg = "";
        if (!TryObject(text, out var doc))
            return false;
        using (doc)
        {
            var root = doc.RootElement;
            if (!root.TryGetProperty("type", out var type))
                return false;
            // Both "7" and 7 give code 7. A fraction, a number beyond int or any other JSON kind
            // makes the whole message unreadable.
            var ok = type.ValueKind switch
            {
                JsonValueKind.String => int.TryParse(type.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out code),
                JsonValueKind.Number => type.TryGetInt32(out code),
                _ => false,
            };
            if (!ok)
                return false;
            // A missing text does not reject the message; it is handled with an empty one.
            msg = Text(root, "msg");
            return true;
        }
    }

    private static bool TryObject(string text, out JsonDocument doc)
    {
        // Holds null when the result is false, so callers may touch it only after true; they then
        // own the document and must dispose it.
        doc = null!;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return false;
        }

        // Looking up a property on anything but an object throws, so valid JSON such as [1] is
        // refused here, and disposed because the caller will not do it.
        if (doc.RootElement.ValueKind == JsonValueKind.Object)
            return true;
        doc.Dispose();
        return false;
    }

    private static string Text(JsonElement e, string name)
    {
        if (!e.TryGetProperty(name, out var v))
            return "";
        // Other kinds come back as their JSON source, so 5 reads as "5" and a nested object can be
        // parsed again by TryObject.
        return v.ValueKind switch
        {
            JsonValueKind.String => v.GetString() ?? "",
            JsonValueKind.Null => "",
            _ => v.GetRawText(),
        };
    }

    private static int Int(JsonElement e, string name)
    {
        if (!e.TryGetProperty(name, out var v))
            return 0;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n))
            return n;
        // Text such as "12" is accepted as 12. Whatever does not fit an int becomes 0, so callers
        // cannot tell an unreadable value from a real 0.
        return v.ValueKind == JsonValueKind.String && int.TryParse(v.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out n) ? n : 0;
    }
}
