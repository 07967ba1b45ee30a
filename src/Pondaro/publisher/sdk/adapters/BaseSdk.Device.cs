using System.Globalization;
using System.Net.NetworkInformation;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Exit, review, device and platform questions, recording, shortcuts, gift codes, assets and privacy.</summary>
public abstract partial class BaseSdk
{
    public virtual bool IsSupportExitRetention()
    {
        Verbose("IsSupportExitRetention 不支持！ 返回false");
        return false;
    }

    public virtual void PopUpExitRetention() => Verbose("PopUpExitRetention 不支持，空实现！");

    public virtual bool HasExit()
    {
        Verbose("HasExit 默认返回：false");
        return false;
    }

    /// <summary>Ends the game as closing its window does (the state is saved on the way out).</summary>
    public virtual void Exit()
    {
        Verbose("Exit 默认调用:Application.Quit()");
        World.Current.RequestQuit();
    }

    public virtual ChannelName GetChannelName()
    {
        Verbose("GetChannelName 未实现！  默认返回:Unknown");
        return ChannelName.Unknown;
    }

    public virtual bool HasGameCounsel()
    {
        Verbose("HasGameCounsel  默认返回 false");
        return false;
    }

    public virtual void OpenReview() => Verbose("OpenReview 不支持！空实现");

    public virtual void OpenNativeReview() => Verbose("OpenNativeReview 不支持！空实现");

    /// <summary>Opens the store page of the package <paramref name="pkm"/>.</summary>
    public virtual void OpenStore(string pkm) => Verbose("OpenStore 不支持！空实现");

    public virtual string GetNetWorkCountryIso()
    {
        Verbose("GetNetWorkCountryIso 不支持！返回:unknown");
        return "unknown";
    }

    public virtual DeviceType GetDeviceType()
    {
        var type = OperatingSystem.IsAndroid() ? DeviceType.Android : OperatingSystem.IsIOS() ? DeviceType.Ios : DeviceType.UnKnown;
        Verbose(string.Format(CultureInfo.InvariantCulture, "GetDeviceType result：{0}", type));
        return type;
    }

    /// <summary>None without a network; otherwise unknown, since the base cannot tell the kind.</summary>
    public virtual NetworkType GetNetworkType()
    {
        if (!IsNetworkAvailable())
            return NetworkType.NO;
        Verbose(string.Format(CultureInfo.InvariantCulture, "GetNetworkType result：{0}", NetworkType.UnKnown));
        return NetworkType.UnKnown;
    }

    public virtual string GetSDKUserID()
    {
        var id = SdkInstallId.Get();
        Verbose("GetSDKUserID result：" + id);
        return id;
    }

    public virtual string GetSdkUID()
    {
        var id = SdkInstallId.Get();
        Verbose("GetSdkUID result：" + id);
        return id;
    }

    /// <summary>The install's random id (<see cref="SdkInstallId"/>), never a hardware id.</summary>
    public virtual string GetDeviceUniqueID()
    {
        var id = SdkInstallId.Get();
        Verbose("GetDeviceUniqueID result：" + id);
        return id;
    }

    /// <summary>The screen's width and height in pixels.</summary>
    public virtual Vector2 GetMiniGameScreenSize()
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        Verbose(string.Format(CultureInfo.InvariantCulture, "GetMiniGameScreenSize result:{0}", size));
        return size;
    }

    public virtual bool CanRecord() => Unsupported("CanRecord");

    public virtual bool StartRecord() => Unsupported("StartRecord");

    public virtual bool StopRecord() => Unsupported("StopRecord");

    public virtual float GetRecordDuration()
    {
        Verbose("GetRecordDuration 不支持！返回0");
        return 0f;
    }

    public virtual bool CanShareRecord() => Unsupported("CanShareRecord");

    public virtual void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string title, List<string>? topics)
    {
        Verbose("ShareRecord 不支持！触发失败回调，title：" + title + "  topics：" + topics.ToZJson());
        fail?.Invoke("no support");
    }

    public virtual void ClearRecord() => Verbose("ClearRecord 不支持！模拟空实现");

    public virtual void OpenCustomerService(Action? success, Action? fail)
    {
        Verbose("OpenCustomerService 不支持！触发失败回调");
        fail?.Invoke();
    }

    public virtual bool HasCustomerService() => Unsupported("HasCustomerService");

    public virtual bool IsSupportShortcut() => Unsupported("IsSupportShortcut");

    public virtual void CreateShortcut(Action? success, Action? fail)
    {
        Verbose("CreateShortcut 不支持！ 触发失败回调");
        fail?.Invoke();
    }

    public virtual bool IsSupportCommonUse() => Unsupported("IsSupportCommonUse");

    public virtual void AddCommonUse(Action? success, Action? fail)
    {
        Verbose("AddCommonUse 不支持！ 触发失败回调");
        fail?.Invoke();
    }

    /// <summary>Redeems a gift code; the answer reaches <see cref="SdkListener"/>.</summary>
    public virtual void Gift(string giftCode) => Verbose("Gift 不支持！ giftCode:" + giftCode);

    public virtual bool CanGift()
    {
        Verbose("CanGift 不支持！ 返回false");
        return false;
    }

    /// <summary>The packed bundles of an Android build, each name once.</summary>
    public virtual string[] GetAAAndroidBundleFiles() => SdkFallbacks.BundleFiles(GetAndroidAssetsFiles(SdkFallbacks.AndroidBundleFolder));

    /// <summary>The entries of an Android build's asset folder <paramref name="dir"/>; empty anywhere else.</summary>
    public virtual string[] GetAndroidAssetsFiles(string dir) => SdkFallbacks.AndroidAssetsFiles(AndroidBridge, dir);

    public virtual void ShowPrivacy() => Verbose("ShowPrivacy 空实现!");

    public virtual bool IsEURegion()
    {
        Verbose("IsEURegion 不支持! 默认返回false");
        return false;
    }

    public virtual void GetGameJson(string matchVersion, Action<string>? onDataReceived) => Verbose("GetGameJson 空实现!");

    public virtual bool IsSupportPrivacyBtn()
    {
        Verbose("IsSupportPrivacyBtn 不支持! 默认返回false");
        return false;
    }

    public virtual void OpenWifiSettings() => Verbose("OpenWifiSettings 空实现!");

    public virtual void OpenPhoneSettings() => Verbose("OpenPhoneSettings 空实现!");

    public virtual void PhoneVibrate(int type) => Verbose("Vibrate 空实现!");

    public virtual void GetFeatureWhitelist(Action<List<string>>? success, Action? fail)
    {
        Verbose("GetFeatureWhitelist 空实现!");
        fail?.Invoke();
    }

    public virtual void SetImRankData(ImRankData imRankData, Action<bool, string>? action)
    {
        Verbose("SetImRankData 空实现!");
        action?.Invoke(false, "SetImRankData 空实现!");
    }

    public virtual void ShowImRankList(ImRankListInfo imRankListInfo, Action<bool, string>? action)
    {
        Verbose("ShowImRankList 空实现!");
        action?.Invoke(false, "ShowImRankList 空实现!");
    }

    public virtual void RequestAssetDelivery(string packName, Action<string, string>? action)
    {
        Verbose("RequestAssetDelivery 空实现!");
        action?.Invoke("", "");
    }

    public virtual string GetAssetPath(string packName)
    {
        Verbose("GetAssetPath 空实现!");
        return "";
    }

    public virtual void RemovePack(string packName) => Verbose("RemovePack 空实现!");

    public virtual void CancelPack(string packName) => Verbose("CancelPack 空实现!");

    /// <summary>A device record whose advertising id is the install's random id.</summary>
    public virtual DeviceInfo GetDeviceInfo()
    {
        var id = SdkInstallId.Get();
        Verbose("GetDeviceInfo GAID默认取SystemInfo.deviceUniqueIdentifier:" + id);
        return new DeviceInfo { GAID = id };
    }

    /// <summary>The screen's safe area in pixels.</summary>
    public virtual RectF GetSafeArea()
    {
        var area = Screen.SafeArea;
        Verbose(string.Format(CultureInfo.InvariantCulture, "GetSafeArea={0}", area));
        return area;
    }

    /// <summary>Whether the machine has a network at all.</summary>
    protected virtual bool IsNetworkAvailable() => NetworkInterface.GetIsNetworkAvailable();

    private static bool Unsupported(string operation)
    {
        Verbose(operation + " 不支持！返回false");
        return false;
    }
}
