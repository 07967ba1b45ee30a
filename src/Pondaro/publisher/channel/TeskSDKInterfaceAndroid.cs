using System.Globalization;

namespace Pondaro;

/// <summary>The channel SDK on Android: each request is one message (a code and a text) to the native side's entry on
/// the current activity, each flag a direct call by name; the answers come back through <see cref="TeskReceive"/>.</summary>
public sealed class TeskSDKInterfaceAndroid : TeskSDKInterface
{
    /// <summary>The current activity's message entry: an int code and a text.</summary>
    public const string MessageMethod = "onGameMessage";

    public const string VideoFlagMethod = "getVideoFlag";
    public const string InterFlagMethod = "getInterFlag";
    public const string BigNativeFlagMethod = "getBigNativeFlag";
    public const string SupportExitMethod = "isSupportExit";
    public const string ChannelNameMethod = "getChannelName";
    public const string CustomSwitchMethod = "getCustomSwitch";

    private readonly AndroidSdk _android;

    public TeskSDKInterfaceAndroid(AndroidSdk android) => _android = android;

    /// <summary>Sends one message to the native side.</summary>
    public void Send(SendAndroid code, string data) => _android.Call(MessageMethod, (int)code, data);

    private bool Flag(string method) => _android.CallReturn<bool>(method);

    public override void Login() => Send(SendAndroid.Login, "");

    public override bool IsVideoFlag() => Flag(VideoFlagMethod);

    public override void ShowReward() => Send(SendAndroid.ShowRewardedVideo, "");

    public override bool IsInterFlag() => Flag(InterFlagMethod);

    public override void ShowInters() => Send(SendAndroid.ShowInterVideo, "");

    public override void ShowBanner(string position) => Send(SendAndroid.BannerAD, position);

    public override void HidenBanner() => Send(SendAndroid.HideBanner, "");

    public override bool IsBigNativeFlag() => Flag(BigNativeFlagMethod);

    public override void ShowBigNative() => Send(SendAndroid.showBigNative, "");

    public override void HidenBigNative() => Send(SendAndroid.hideBigNative, "");

    public override void ShowFloatIcon(float posX, float posY) =>
        Send(SendAndroid.ShowFloatIcon, posX.ToString(CultureInfo.InvariantCulture) + "," + posY.ToString(CultureInfo.InvariantCulture));

    public override void HidenFloatIcon() => Send(SendAndroid.HideFloatIcon, "");

    public override bool isSupportExit() => Flag(SupportExitMethod);

    public override string RequestChannelValue() => _android.CallReturn<string>(ChannelNameMethod) ?? "";

    public override void OpenMoreGame() => Send(SendAndroid.OpenMoreGame, "");

    public override bool getCustomSwitch() => Flag(CustomSwitchMethod);

    public override void submitExtraData(string json) => Send(SendAndroid.submitExtraData, json);

    public override void GetGift(string code) => Send(SendAndroid.Gift, code);

    public override void ShowSplash() => Send(SendAndroid.ShowSplash, "");

    public override void Exit() => Send(SendAndroid.Exit, "");

    public override void setUserProperty(string json) => Send(SendAndroid.setUserProperty, json);
}
