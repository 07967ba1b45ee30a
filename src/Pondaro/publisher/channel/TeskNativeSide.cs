using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The channel SDK's native side, in process: it stands where the Android activity would, logs every code and
/// call the bridge makes, and answers with the channel's messages a frame later. Initialisation and login succeed;
/// a video is ready unless one shows, and it is the countdown stand-in; no interstitial, big native ad or float icon
/// is ever ready; banners do nothing; the channel name is "Unknown"; gifts fail.</summary>
public sealed class TeskNativeSide : Component, IAndroidBridge
{
    public const string ObjectName = "TeskNativeSide";

    /// <summary>The channel name this side reports unless told otherwise.</summary>
    public const string ChannelNameValue = "Unknown";

    /// <summary>How the native side answers a login.</summary>
    public enum LoginAnswer
    {
        Success,
        Fail,
        Silent,
    }

    private const string Tag = "[TeskNativeSide] ";

    /// <summary>The line written when a rewarded video is asked of this side.</summary>
    public const string VideoAskedLine = Tag + "code 5 ShowRewardedVideo data:";
    private const string VideoWatchedMessage = "{\"type\":\"7\",\"msg\":\"1\"}";
    private const string VideoNotWatchedMessage = "{\"type\":\"7\",\"msg\":\"0\"}";
    private const string GiftFailedMessage = "{\"type\":\"6\",\"msg\":\"{\\\"propNumber\\\":0,\\\"propType\\\":\\\"\\\",\\\"msg\\\":\\\"fail\\\"}\"}";

    private static readonly object True = true;
    private static readonly object False = false;

    private static TeskNativeSide? _instance;

    /// <summary>The answer the next logins get; success unless a test says otherwise.</summary>
    public LoginAnswer loginAnswer = LoginAnswer.Success;

    /// <summary>The channel name this side reports.</summary>
    public string channelName = ChannelNameValue;

    private readonly Queue<(int Frame, string Message)> _outbox = new(8);
    private DesktopVideoAd? _video;
    private Action? _watched;
    private Action? _notWatched;

    static TeskNativeSide() => SingletonResets.Register(static () => _instance = null);

    /// <summary>The native side, started on its own persistent object on first use.</summary>
    public static TeskNativeSide Instance
    {
        get
        {
            if (!_instance.IsAlive())
                _instance = null;
            return KeptInstance.FindOrCreate(ref _instance, ObjectName);
        }
    }

    /// <summary>The video stand-in now showing, if any.</summary>
    public DesktopVideoAd? Video => _video;

    /// <summary>Answers not yet delivered.</summary>
    public int Pending => _outbox.Count;

    protected override void OnWake()
    {
        _watched = () => VideoEnded(true);
        _notWatched = () => VideoEnded(false);
        // The activity has started its SDK by the time the game first asks.
        Post(FromAndroid.InitSDKSuccessful, "");
    }

    protected override void OnUpdate()
    {
        // Only what was posted in an earlier frame: an answer never arrives in the frame of its request.
        while (_outbox.Count > 0 && _outbox.Peek().Frame < Time.FrameCount)
            TeskReceive.Instance.recieveMessageFromAndroid(_outbox.Dequeue().Message);
    }

    public object PlayerClass() => this;

    public object? GetStatic(object androidClass, string field) => field == AndroidSdk.CurrentActivityField ? this : null;

    public object? Call(object target, string method, object?[] args)
    {
        switch (method)
        {
            case TeskSDKInterfaceAndroid.MessageMethod:
                if (args is [int code, string data])
                    OnMessage((SendAndroid)code, data);
                else
                    Log.Info(Tag + "a message without a code and a text is ignored");
                return null;
            case TeskSDKInterfaceAndroid.VideoFlagMethod:
                return Answer(method, _video is null);
            case TeskSDKInterfaceAndroid.InterFlagMethod:
            case TeskSDKInterfaceAndroid.BigNativeFlagMethod:
            case TeskSDKInterfaceAndroid.SupportExitMethod:
            case TeskSDKInterfaceAndroid.CustomSwitchMethod:
                return Answer(method, false);
            case TeskSDKInterfaceAndroid.ChannelNameMethod:
                Log.Info(Tag + method + " -> " + channelName);
                return channelName;
            case AndroidPlayerInstance.ReportEventMethod:
                Log.Info(Tag + method + " " + (args is [string json] ? json : ""));
                return null;
            default:
                Log.Info(Tag + method + ": not on this side; nothing done");
                return null;
        }
    }

    public object? CallStatic(object androidClass, string method, object?[] args)
    {
        Log.Info(Tag + "static " + method + ": not on this side; nothing done");
        return null;
    }

    private static object Answer(string method, bool flag)
    {
        Log.Info(Tag + method + " -> " + (flag ? "true" : "false"));
        return flag ? True : False;
    }

    private void OnMessage(SendAndroid code, string data)
    {
        var line = Tag + "code " + ((int)code).ToString(CultureInfo.InvariantCulture) + " " + code + " data:";
        if (code == SendAndroid.submitExtraData)
        {
            // The role record carries the install id, which goes only into verbose lines.
            Log.Info(line + "(a role record)");
            ZelvoraSdk.Log(line + data);
        }
        else
        {
            Log.Info(line + data);
        }


        switch (code)
        {
            case SendAndroid.Login:
                if (loginAnswer == LoginAnswer.Success)
                    Post(FromAndroid.LoginSuccess, "");
                else if (loginAnswer == LoginAnswer.Fail)
                    Post(FromAndroid.LoginFail, "");
                break;
            case SendAndroid.ShowRewardedVideo:
                if (_video is not null)
                {
                    PostAdResult(AdParams.AD_TYPE_VIDEO, AdParams.AD_SHOW_FAILED);
                    break;
                }

                _video = DesktopVideoAd.Show(_watched!, _notWatched!);
                PostAdResult(AdParams.AD_TYPE_VIDEO, AdParams.AD_SHOW_SUCCESS);
                break;
            case SendAndroid.ShowInterVideo:
                FailToShow(AdParams.AD_TYPE_INTERSTITIAL);
                break;
            case SendAndroid.showBigNative:
                FailToShow(AdParams.AD_TYPE_NATIVEBIG);
                break;
            case SendAndroid.ShowFloatIcon:
                FailToShow(AdParams.AD_TYPE_FLOAT_ICON);
                break;
            case SendAndroid.ShowSplash:
                FailToShow(AdParams.AD_TYPE_SPLASH);
                break;
            case SendAndroid.Gift:
                _outbox.Enqueue((Time.FrameCount, GiftFailedMessage));
                break;
            case SendAndroid.Exit:
                // The activity finishing: the game ends as closing its window does.
                World.Current.RequestQuit();
                break;
        }
    }

    /// <summary>An ad that is never ready fails to show and closes, so that whoever waits for its close goes on.</summary>
    private void FailToShow(int adType)
    {
        PostAdResult(adType, AdParams.AD_SHOW_FAILED);
        PostAdResult(adType, AdParams.AD_CLOSE);
    }

    private void VideoEnded(bool watched)
    {
        _video = null;
        _outbox.Enqueue((Time.FrameCount, watched ? VideoWatchedMessage : VideoNotWatchedMessage));
        PostAdResult(AdParams.AD_TYPE_VIDEO, AdParams.AD_CLOSE);
    }

    private void Post(FromAndroid code, string msg) =>
        _outbox.Enqueue((Time.FrameCount, ZJson.ToJson(new Dictionary<string, string>
        {
            ["type"] = ((int)code).ToString(CultureInfo.InvariantCulture),
            ["msg"] = msg,
        })));

    private void PostAdResult(int adType, int adStatus) =>
        Post(FromAndroid.onAdResult, "{\"adType\":" + adType.ToString(CultureInfo.InvariantCulture) + ",\"adStatus\":" +
            adStatus.ToString(CultureInfo.InvariantCulture) + "}");
}
