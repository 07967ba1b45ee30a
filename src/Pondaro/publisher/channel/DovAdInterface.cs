using System.Globalization;

namespace Pondaro;

/// <summary>One mini-game ad unit: it rotates through its kind's ids, loads every 5 seconds until one is loaded, stops
/// after 10 failed loads in a row, and reports its results to the channel SDK's interface and the analytics.</summary>
public abstract class DovAdInterface
{
    public const string TAG = "TESKSDK-Mini-AD:";

    /// <summary>Failed loads in a row after which the unit loads no more this run.</summary>
    public const int MaxFailures = 10;

    public string[] bannerAdvertId = [];
    public string[] intersAdvertId = [];
    public string[] incentiveVideoAdvertId = [];
    public string[] nativeBannerAdvertId = [];
    public string[] nativeIntersAdvertId = [];
    public string[] nativeBigPictureAdvertId = [];
    public string[] floatIconAdvertId = [];

    public bool isload;
    public bool isShow;
    public string adid = "";
    public int nextnum;
    public int failnum;
    public int adtype;

    /// <summary>Takes the controller's ids, loads at once and again every 5 seconds.</summary>
    public void Init(int type)
    {
        adtype = type;
        var c = DovControl.Instance;
        bannerAdvertId = c.bannerAdvertId;
        intersAdvertId = c.intersAdvertId;
        incentiveVideoAdvertId = c.incentiveVideoAdvertId;
        nativeBannerAdvertId = c.nativeBannerAdvertId;
        nativeIntersAdvertId = c.nativeIntersAdvertId;
        nativeBigPictureAdvertId = c.nativeBigPictureAdvertId;
        floatIconAdvertId = c.floatIconAdvertId;
        loadAD(type);
        HttpRequest.Instance.setDelayTime(5f, -1, () => loadAD(type));
    }

    /// <summary>Loads the next id of the kind's list, unless one is loaded or the unit has given up.</summary>
    public void loadAD(int type)
    {
        if (isload || failnum > MaxFailures - 1)
            return;
        var ids = type switch
        {
            1 => bannerAdvertId,
            2 => intersAdvertId,
            3 or 4 => incentiveVideoAdvertId,
            5 => nativeBigPictureAdvertId,
            6 => floatIconAdvertId,
            8 => nativeBannerAdvertId,
            9 => nativeIntersAdvertId,
            _ => null,
        };
        if (ids is { Length: > 0 })
        {
            var index = (type == 4 ? nextnum + 1 : nextnum) % ids.Length;
            adid = ids[index];
            load(adid);
        }

        nextnum++;
    }

    public virtual void OnLoad(bool ok, string msg)
    {
        isload = ok;
        failnum = ok ? 0 : failnum + 1;
    }

    public virtual void OnShow(bool shown, string msg)
    {
        isShow = shown;
        failnum = 0;
    }

    public virtual void OnClose()
    {
        failnum = 0;
        isload = false;
        isShow = false;
        loadAD(adtype);
    }

    public virtual void OnClick()
    {
    }

    public virtual bool isLoad() => isload;

    public abstract void load(string id);

    public virtual void show()
    {
    }

    public virtual void show(string text)
    {
    }

    public virtual void show(float x, float y)
    {
    }

    public abstract void hide();

    /// <summary>An ad result to the interface's callback of its kind, then to the analytics.</summary>
    public void AdCallback(string id, int adStatus, int adType)
    {
        var p = new AdParams
        {
            platform = "weixin",
            adCode = id,
            adSource = adType.ToString(CultureInfo.InvariantCulture),
            adType = adType,
            adStatus = adStatus,
            error = "",
        };
        var iface = TeskSDKManager._teskSDKInterface;
        switch (adType)
        {
            case AdParams.AD_TYPE_SPLASH:
                iface.OnSplashResult?.Invoke(p);
                break;
            case AdParams.AD_TYPE_BANNER:
                if (adStatus == AdParams.AD_CLOSE)
                    DovControl.Instance.closedBannerCount++;
                iface.OnBannerResult?.Invoke(p);
                break;
            case AdParams.AD_TYPE_INTERSTITIAL:
                iface.OnIntersResult?.Invoke(p);
                break;
            case AdParams.AD_TYPE_VIDEO:
                iface.OnVideoResult?.Invoke(p);
                break;
            case AdParams.AD_TYPE_NATIVEBIG:
                iface.OnNativeResult?.Invoke(p);
                break;
            case AdParams.AD_TYPE_FLOAT_ICON:
                iface.OnFloatIconResult?.Invoke(p);
                break;
            case AdParams.AD_TYPE_NATIVE_LUCENCY:
                iface.OnNativeLucencyResult?.Invoke(p);
                break;
        }

        AnalyticsManager.Instance.TrackAdEvent(p);
    }

    /// <summary>A rewarded video's end: "1" watched, "0" not.</summary>
    public void RewardCallBack(string code) => TeskSDKManager._teskSDKInterface.OnRewardVideo?.Invoke(code);
}
