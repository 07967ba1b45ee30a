namespace Pondaro;

/// <summary>The channel SDK as one platform sees it: the requests the bridge makes and the result callbacks the
/// platform's answers arrive through.</summary>
public abstract class TeskSDKInterface
{
    public Action? OnInitSDKSuccessful;
    public Action? OnInitSDKFail;
    public Action<string>? OnLoginSuccess;
    public Action? OnLoginFail;
    public Action? OnLoginOut;
    public Action? OnSwitchAccount;
    /// <summary>A gift code's answer: the number of items, their type and the channel's message.</summary>
    public Action<int, string, string>? OnRedeemResult;
    public Action<string>? OnResourceResult;
    public Action<string>? OnGameArchiveResult;
    public Action<bool, bool>? OnBlockedWordsResult;
    public Action<string>? OnThirdPartyResult;
    public Action<AdParams>? OnSplashResult;
    public Action<AdParams>? OnBannerResult;
    public Action<AdParams>? OnIntersResult;
    /// <summary>How a rewarded video ended: "1" watched to the end, "0" not.</summary>
    public Action<string>? OnRewardVideo;
    public Action<AdParams>? OnVideoResult;
    public Action<AdParams>? OnNativeResult;
    public Action<AdParams>? OnFloatIconResult;
    public Action<AdParams>? OnNativeLucencyResult;

    public abstract void Login();

    public abstract bool IsVideoFlag();

    public abstract void ShowReward();

    public abstract bool IsInterFlag();

    public abstract void ShowInters();

    /// <summary>A banner at the bottom ("0") or the top ("1").</summary>
    public abstract void ShowBanner(string position);

    public abstract void HidenBanner();

    public abstract bool IsBigNativeFlag();

    public abstract void ShowBigNative();

    public abstract void HidenBigNative();

    public abstract void ShowFloatIcon(float posX, float posY);

    public abstract void HidenFloatIcon();

    public abstract bool isSupportExit();

    /// <summary>The channel's name as text.</summary>
    public abstract string RequestChannelValue();

    public abstract void OpenMoreGame();

    public abstract bool getCustomSwitch();

    /// <summary>Hands the channel the role record as JSON.</summary>
    public abstract void submitExtraData(string json);

    public abstract void GetGift(string code);

    public abstract void ShowSplash();

    public abstract void Exit();

    /// <summary>The user properties as JSON.</summary>
    public abstract void setUserProperty(string json);
}
