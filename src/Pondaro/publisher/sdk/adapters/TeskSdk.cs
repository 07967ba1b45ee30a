using System.Collections;
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The adapter of the default channel: the platform SDK's operations on the channel SDK's manager, its
/// answers through the manager's interface, trace events to the activity's "ReportEvent".</summary>
/// <remarks>A login waits for the channel's answer: it succeeds when the channel says so, fails when it says it
/// failed or says nothing for <see cref="LoginTimeoutSeconds"/>; each login submits one role record.</remarks>
public sealed class TeskSdk : BaseSdk
{
    private const string Tag = "[TeskSdk] ";

    /// <summary>Real seconds a login waits for the channel before it fails.</summary>
    public const float LoginTimeoutSeconds = 10f;

    private ActionHandler? _loginSuccess;
    private ActionHandler? _loginFail;
    private AndroidPlayerInstance? _playerJava;
    private int _loginNumber;

    private static TeskSDKManager Manager => TeskSDKManager.Instance;

    /// <summary>The role records handed to the channel this run.</summary>
    public int SubmittedRoleRecords { get; private set; }

    public override void OnCreate()
    {
        Log.Info(Tag + "OnCreate...");
        _playerJava = new AndroidPlayerInstance(TeskNativeSide.Instance);
        var iface = TeskSDKManager._teskSDKInterface;
        iface.OnLoginSuccess = user =>
        {
            Log.Info("登录成功,进入游戏...");
            Log.Info("Login successful, enter the game...");
            OnLoginResult(true);
        };
        iface.OnLoginFail = () =>
        {
            Log.Error("登录失败！");
            Log.Error("Login failed!");
            OnLoginResult(false);
        };
        iface.OnInitSDKSuccessful = () =>
        {
            Log.Info("初始化成功，登录游戏");
            Log.Info("SDK Initialization succeeded. Login to the game");
        };
        iface.OnInitSDKFail = () =>
        {
            Log.Error("SDK初始化失败！");
            Log.Error("SDK initialization failed!");
        };
        iface.OnSwitchAccount = () =>
        {
            Log.Error("切换账号成功！");
            Log.Error("Account switching succeeded");
            // The channel logged another account in: a login of its own, with its one role record.
            if (!OnLoginResult(true))
                SubmitRoleRecord();
        };
        iface.OnLoginOut = () =>
        {
            Log.Error("登出账号成功！");
            Log.Error("Account logout succeeded");
            OnLoginOut();
        };
        iface.OnRedeemResult = OnGiftCallBack;
        Log.Info(Tag + "OnCreate Done!");
    }

    public override void InitSdk(Action? success, Action? fail)
    {
        ZelvoraSdk.Log(Tag + "InitSdk 成功");
        success?.Invoke();
    }

    public override void Login(Action? success, Action? fail)
    {
        ZelvoraSdk.Log(Tag + "Login...");
        _loginSuccess = new ActionHandler(success);
        _loginFail = new ActionHandler(fail);
        var number = ++_loginNumber;
        Manager.StartRoutine(LoginTimeout(number));
        Manager.Login();
    }

    private IEnumerator LoginTimeout(int number)
    {
        yield return Wait.RealSeconds(LoginTimeoutSeconds);
        if (number != _loginNumber || _loginFail is null)
            yield break;
        Log.Error(Tag + "the channel did not answer the login in " + LoginTimeoutSeconds.ToString(CultureInfo.InvariantCulture) + " s; it failed");
        OnLoginResult(false);
    }

    /// <summary>The channel's answer to the pending login; false, changing nothing, when none is pending.</summary>
    private bool OnLoginResult(bool isSuccess)
    {
        var success = _loginSuccess;
        var fail = _loginFail;
        if (success is null || fail is null)
            return false;
        _loginSuccess = null;
        _loginFail = null;
        if (isSuccess)
        {
            success.Invoke(true);
            SubmitRoleRecord();
        }
        else
        {
            fail.Invoke(true);
        }

        return true;
    }

    private void SubmitRoleRecord()
    {
        var record = TESKUserExtraDataBuilder.SampleRole(GetDeviceUniqueID());
        SubmittedRoleRecords++;
        Manager.submitExtraData(record);
    }

    private void OnLoginOut()
    {
        ZelvoraSdk.Log(Tag + "OnLoginOut");
        var channel = GetChannelName();
        if (channel is not (ChannelName._4399_AD or ChannelName._4399))
            return;
        ZelvoraSdk.Log(Tag + "_4399,_4399_AD 特殊处理，登出时杀掉游戏进程");
        if (IsSupportExitRetention())
            Exit();
        World.Current.RequestQuit();
    }

    /// <summary>A gift code's answer to the listener: success when the message is "success".</summary>
    public void OnGiftCallBack(int propNumber, string propType, string msg)
    {
        ZelvoraSdk.Log(string.Format(CultureInfo.InvariantCulture, Tag + "OnGiftCallBack propNumber:{0} propType:{1}  msg:{2}", propNumber, propType, msg));
        SdkListener?.InvokeOnGiftResult(msg == "success", propNumber, propType);
    }

    public override void ShowBanner(BannerType bannerType)
    {
        var arg = ((int)bannerType).ToString(CultureInfo.InvariantCulture);
        ZelvoraSdk.Log(Tag + "ShowBanner arg：" + arg);
        var h = ZelvoraADListener.BannerHandler;
        Manager.ShowBanner(arg, h.InvokeOnShowSuccess, h.InvokeOnShowFail, h.InvokeOnAdClicked, h.InvokeOnAdClosed);
    }

    public override void HideBanner()
    {
        ZelvoraSdk.Log(Tag + "HideBanner");
        Manager.HidenBanner();
    }

    public override bool HasInters()
    {
        var flag = Manager.IsInterFlag();
        ZelvoraSdk.Log(Tag + "HasInters flag:" + Flag(flag));
        return flag;
    }

    public override void ShowInters(string scene, Action? onClose)
    {
        ZelvoraSdk.Log(Tag + "ShowInters scene:" + scene);
        var h = ZelvoraADListener.InterHandler;
        Manager.ShowInters(h.InvokeOnShowSuccess, h.InvokeOnShowFail, h.InvokeOnAdClicked, () =>
        {
            h.InvokeOnAdClosed();
            onClose?.Invoke();
        });
    }

    public override bool HasBigNative()
    {
        var flag = Manager.IsBigNativeFlag();
        ZelvoraSdk.Log(Tag + "HasBigNative flag:" + Flag(flag));
        return flag;
    }

    public override void ShowBigNative(string scene)
    {
        ZelvoraSdk.Log(Tag + "ShowBigNative scene:" + scene);
        var h = ZelvoraADListener.BigNativeHandler;
        Manager.ShowBigNative(h.InvokeOnShowSuccess, h.InvokeOnShowFail, h.InvokeOnAdClicked, h.InvokeOnAdClosed);
    }

    public override void HideBigNative()
    {
        ZelvoraSdk.Log(Tag + "HideBigNative");
        Manager.HidenBigNative();
    }

    public override void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        ZelvoraSdk.Log(Tag + "ShowVideo sceneName：" + sceneName);
        var h = ZelvoraADListener.VideoHandler;
        Manager.ShowReward(success, fail, h.InvokeOnShowSuccess, h.InvokeOnShowFail, h.InvokeOnAdClicked, h.InvokeOnAdClosed);
    }

    public override bool HasVideo()
    {
        var flag = Manager.IsVideoFlag();
        ZelvoraSdk.Log(Tag + "HasVideo flag：" + Flag(flag));
        return flag;
    }

    public override void ShowFloatIconAd(float posX, float posY)
    {
        ZelvoraSdk.Log(string.Format(CultureInfo.InvariantCulture, Tag + "ShowFloatIconAd posX：{0} posY:{1}", posX, posY));
        var h = ZelvoraADListener.FloatIconHandler;
        Manager.ShowFloatIcon(posX, posY, h.InvokeOnShowSuccess, h.InvokeOnShowFail, h.InvokeOnAdClicked, h.InvokeOnAdClosed);
    }

    public override void HideFloatIcon()
    {
        ZelvoraSdk.Log(Tag + "HideFloatIcon");
        Manager.HidenFloatIcon();
    }

    public override bool IsSupportExitRetention()
    {
        var flag = Manager.isSupportExit();
        ZelvoraSdk.Log(Tag + "isSupportExit flag:" + Flag(flag));
        return flag;
    }

    public override void PopUpExitRetention()
    {
        ZelvoraSdk.Log(Tag + "PopUpExitRetention");
        Manager.Exit();
    }

    public override bool HasExit()
    {
        ZelvoraSdk.Log(Tag + "HasExit 返回true");
        return true;
    }

    public override void Exit()
    {
        ZelvoraSdk.Log(Tag + "Exit");
        Manager.Exit();
    }

    /// <summary>The channel's name as the channel tells it; a name that is not known reads as Unknown.</summary>
    public override ChannelName GetChannelName()
    {
        var text = Manager.RequestChannelValue();
        var name = Enum.TryParse<ChannelName>(text, false, out var parsed) && Enum.IsDefined(parsed) ? parsed : ChannelName.Unknown;
        ZelvoraSdk.Log(Tag + "GetChannelName result:" + name);
        return name;
    }

    public override bool HasGameCounsel() => GetChannelName() is not (ChannelName.HuaWei_Sea or ChannelName.Honor_Sea);

    public override bool CanGift()
    {
        ZelvoraSdk.Log(Tag + "CanGift result:true ");
        return true;
    }

    public override void Gift(string giftCode)
    {
        ZelvoraSdk.Log(Tag + "Gift giftCode:" + giftCode + " ");
        Manager.GetGift(giftCode);
    }

    public override bool HasMoreGame()
    {
        var flag = GetChannelName() == ChannelName.Oppo;
        ZelvoraSdk.Log(Tag + "HasMoreGame flag:" + Flag(flag) + " ");
        return flag;
    }

    public override void OpenMoreGame()
    {
        ZelvoraSdk.Log(Tag + "OpenMoreGame");
        Manager.OpenMoreGame();
    }

    public override bool GetSpecialGameSwitch()
    {
        var flag = Manager.getCustomSwitch();
        ZelvoraSdk.Log(Tag + "GetSpecialGameSwitch result：" + Flag(flag));
        return flag;
    }

    public override void Track(string eventName, KVItems items, EventLevel level = EventLevel.Level_0)
    {
        ZelvoraSdk.Log(string.Format(CultureInfo.InvariantCulture, Tag + "Track eventName：{0} items:{1} level:{2}", eventName, items.ToZJson(), level));
        var json = ZJson.ToJson(new Dictionary<string, object>
        {
            ["eventName"] = eventName,
            ["data"] = items.ToTrackDictionaryData(),
            ["level"] = (int)level,
        });
        _playerJava?.Call(AndroidPlayerInstance.ReportEventMethod, json);
    }

    public override void TrackUserProperty(KVItems items)
    {
        var json = ZJson.ToJson(items.ToTrackDictionaryData());
        ZelvoraSdk.Log(Tag + "TrackUserProperty items:" + json);
        Manager.setUserProperty(json);
    }

    private static string Flag(bool flag) => flag ? "True" : "False";
}
