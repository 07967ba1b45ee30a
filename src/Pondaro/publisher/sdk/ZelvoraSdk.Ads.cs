using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Rewarded videos, interstitials, banners and native ads.</summary>
/// <remarks>The callbacks of the last video and interstitial are kept so that an adapter may report back through
/// the facade. Each is taken when it runs: a second report of one video pays nothing.</remarks>
public sealed partial class ZelvoraSdk
{
    private ActionHandler? _videoSuccess;
    private ActionHandler? _videoFail;
    private ActionHandler? _intersClose;
    private ActionHandler? _interOnShow;

    /// <summary>Held in place of a callback the caller left out, so that a held callback always means one still due.</summary>
    private static readonly Action Nothing = static () => { };

    /// <summary>Plays a rewarded video; exactly one of the callbacks runs, once, when it ends.</summary>
    public void ShowVideo(string sceneName, Action? success, Action? fail = null)
    {
        var watched = new ActionHandler(success ?? Nothing);
        var failed = new ActionHandler(fail ?? Nothing);
        _videoSuccess = watched;
        _videoFail = failed;
        if (_sdk is null)
            return;
        void Watched() => Settle(watched, failed);
        void Failed() => Settle(failed, watched);
        _sdk.ShowVideo(sceneName, Watched, Failed);
    }

    /// <summary>Whether the channel has a rewarded video ready.</summary>
    public bool GetVideoFlag() => _sdk?.HasVideo() ?? false;

    public bool HasVideo()
    {
        Engine.Log.Info("[SDK调用成功] HasVideo 已过时 请改用 GetVideoFlag");
        return GetVideoFlag();
    }

    public bool IsClickTriggerVideo() => _sdk?.IsClickTriggerVideo() ?? false;

    /// <summary>An adapter's report of how the last video ended.</summary>
    public void OnRewardVideoCallBack(bool success)
    {
        if (success)
            InvokeVideoSuccess();
        else
            InvokeVideoFail();
    }

    /// <summary>Pays the last video's success, when it is still due, then tells the subscribers.</summary>
    public void InvokeVideoSuccess()
    {
        if (_videoSuccess is not { Complete: not null } || _videoFail is null)
            return;
        Settle(_videoSuccess, _videoFail);
        OnVideoRewardSuccessEvent?.Invoke();
    }

    /// <summary>Runs the last video's failure, when it is still due.</summary>
    public void InvokeVideoFail()
    {
        if (_videoFail is { Complete: not null } && _videoSuccess is not null)
            Settle(_videoFail, _videoSuccess);
    }

    /// <summary>Whether an interstitial is ready.</summary>
    public bool GetIntersFlag() => _sdk?.HasInters() ?? false;

    public bool HasInters()
    {
        Engine.Log.Info("[SDK调用成功] HasInters 已过时 请改用 GetIntersFlag");
        return _sdk?.HasInters() ?? false;
    }

    /// <summary>Shows an interstitial; <paramref name="onClose"/> runs once when it closes.</summary>
    public void ShowInters(string sceneName = "unknown", Action? onClose = null)
    {
        var close = new ActionHandler(onClose);
        _intersClose = close;
        _interOnShow = null;
        // With no adapter nothing can answer: the request ends at once, so that no one waits for its close.
        if (_sdk is null)
        {
            close.Invoke(true);
            return;
        }

        _sdk.ShowInters(sceneName, () => close.Invoke(true));
    }

    /// <summary>Shows an interstitial; <paramref name="onShow"/> runs once when it shows, <paramref name="onClose"/>
    /// once when it closes.</summary>
    public void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        var show = new ActionHandler(onShow);
        var close = new ActionHandler(onClose);
        _interOnShow = show;
        _intersClose = close;
        _sdk?.ShowInterstitial(sceneName, () => show.Invoke(true), () => close.Invoke(true));
    }

    /// <summary>An adapter's other reports: code 0 closes the last interstitial.</summary>
    public void OnExtraCallBack(int code, string data)
    {
        if (code == 0)
            _intersClose?.Invoke(true);
    }

    public void ShowBanner(BannerType bannerType) => _sdk?.ShowBanner(bannerType);

    public void HideBanner() => _sdk?.HideBanner();

    public bool GetNativeFlag() => _sdk?.HasNative() ?? false;

    public void ShowNativeAd(string scene) => _sdk?.ShowNativeAd(scene);

    public void HideNative() => _sdk?.HideNative();

    public bool GetBigNativeFlag() => _sdk?.HasBigNative() ?? false;

    public bool HasBigNative()
    {
        Engine.Log.Info("[SDK调用成功] HasBigNative 已过时 请改用 GetBigNativeFlag");
        return _sdk?.HasBigNative() ?? false;
    }

    public void ShowBigNative() => _sdk?.ShowBigNative("unknown");

    public void ShowBigNative(string scene) => _sdk?.ShowBigNative(scene);

    public void HideBigNative() => _sdk?.HideBigNative();

    public void ShowFloatIconAd(float posX, float posY) => _sdk?.ShowFloatIconAd(posX, posY);

    public void HideFloatIcon() => _sdk?.HideFloatIcon();

    public void ShowCustomAd(int type, float x, float y) => _sdk?.ShowCustomAd(type, x, y);

    public void HideCustomAd(int type) => _sdk?.HideCustomAd(type);

    public void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) => _sdk?.ShowCustomAdPos(sceneId, pivotX, pivotY, x, y);

    /// <summary>Places a custom ad by a named pivot: left, centre, right give 0, 0.5, 1 across; upper, middle, bottom
    /// the same down.</summary>
    public void ShowCustomAdPos(string sceneId, PivotType pivot, float x, float y)
    {
        var (pivotX, pivotY) = PivotOf(pivot);
        ShowCustomAdPos(sceneId, pivotX, pivotY, x, y);
    }

    public void HideCustomAdPos(string sceneId) => _sdk?.HideCustomAdPos(sceneId);

    public bool GetTemplateAdFlag() => _sdk?.GetTemplateAdFlag() ?? false;

    public void ShowTemplateAd(string scene) => _sdk?.ShowTemplateAd(scene);

    public void HideTemplateAd() => _sdk?.HideTemplateAd();

    public bool GetNativeIconFlag() => _sdk?.GetNativeIconFlag() ?? false;

    public void ShowNativeIcon(string scene, float spx, float spy) => _sdk?.ShowNativeIcon(scene, spx, spy);

    public void HideNativeIcon() => _sdk?.HideNativeIcon();

    public bool GetBlockFlag() => _sdk?.GetBlockFlag() ?? false;

    public void ShowBlock(string scene) => _sdk?.ShowBlock(scene);

    public void HideBlock() => _sdk?.HideBlock();

    public bool GetNavigateBoxBannerFlag() => _sdk?.GetNavigateBoxBannerFlag() ?? false;

    public void ShowNavigateBoxBanner(string scene) => _sdk?.ShowNavigateBoxBanner(scene);

    public void HideNavigateBoxBanner() => _sdk?.HideNavigateBoxBanner();

    public bool GetPatchAdFlag() => _sdk?.GetPatchAdFlag() ?? false;

    public void ShowPatchAd(string scene, int type, float xNormalize, float yNormalize, float widthNormalize, float heightNormalize) =>
        _sdk?.ShowPatchAd(scene, type, xNormalize, yNormalize, widthNormalize, heightNormalize);

    public void HidePatchAd() => _sdk?.HidePatchAd();

    public void SetADLoadingState(bool isOn) => _sdk?.SetADLoadingState(isOn);

    /// <summary>The pivot's place as fractions across and down.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not one of the nine pivots.</exception>
    internal static (float X, float Y) PivotOf(PivotType pivot)
    {
        var index = (int)pivot;
        if (index is < 0 or > 8)
            throw new ArgumentOutOfRangeException(nameof(pivot), string.Format(CultureInfo.InvariantCulture, "未处理的类型:{0}", pivot));
        return (index % 3 * 0.5f, index / 3 * 0.5f);
    }

    /// <summary>Runs <paramref name="run"/> and drops <paramref name="other"/>: a video ends one way, once.</summary>
    private static void Settle(ActionHandler run, ActionHandler other)
    {
        other.Clear();
        run.Invoke(true);
    }
}
