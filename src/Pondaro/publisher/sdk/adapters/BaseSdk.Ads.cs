/*
 * Gives every ad call of a channel adapter a harmless default, so an adapter overrides only the
 * kinds of ad its channel has. Each default reports itself through Verbose, then answers false,
 * does nothing more, or runs the callback that lets the game go on. The questions and the show
 * methods are separate overrides, so an adapter that starts answering true must also override the
 * matching show and hide methods.
 */
using System.Globalization;

namespace Pondaro;

/// <summary>Rewarded videos, interstitials, banners and native ads: by default none is ever ready.</summary>
public abstract partial class BaseSdk
{
    /// <summary>Shows a rewarded video; the default fails at once.</summary>
    public virtual void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        // Fail is chosen over success so that no reward is given for a video that was not shown.
        // It runs before this method returns, and an override must likewise end in one of the two
        // callbacks.
        Verbose("ShowVideo 空实现！sceneName：" + sceneName + " 触发失败回调");
        fail?.Invoke();
    }

    /// <summary>
    /// False agrees with ShowVideo, which can only fail by default; override both together.
    /// </summary>
    public virtual bool HasVideo()
    {
        Verbose("HasVideo 默认返回:false");
        return false;
    }

    public virtual bool IsClickTriggerVideo()
    {
        Verbose("IsClickTriggerVideo 默认返回:false");
        return false;
    }

    public virtual bool HasInters()
    {
        // A false here does not stop ShowInters from being called, which is why that method still
        // has to run its callback.
        Verbose("HasInters 默认返回:false");
        return false;
    }

    /// <summary>Shows an interstitial; with none, it closes at once.</summary>
    public virtual void ShowInters(string scene, Action? onClose)
    {
        Verbose("ShowInters  空实现！ sceneName：" + scene);
        Verbose("ShowInters  触发onclose");
        // A caller that carries on with the game from onClose would be left waiting if this were
        // dropped.
        onClose?.Invoke();
    }

    /// <summary>Shows an interstitial with a shown and a closed callback; with none, both run at once, in that order.</summary>
    public virtual void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        Verbose("ShowInterstitial 空实现！sceneName：" + sceneName);
        Verbose("ShowInterstitial  onShow");
        // The order matters to a caller that pauses in onShow and resumes in onClose: the other
        // way round it would end up paused. Both run even though nothing was shown, so onShow is
        // no proof of a shown ad.
        onShow?.Invoke();
        Verbose("ShowInterstitial  onClose");
        onClose?.Invoke();
    }

    public virtual void ShowBanner(BannerType bannerType) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "ShowBanner  空实现！ bannerType：{0}", bannerType));

    public virtual void HideBanner() => Verbose("HideBanner  空实现！");

    public virtual bool HasBigNative()
    {
        Verbose("HasBigNative  默认返回:false");
        return false;
    }

    public virtual void HideBigNative() => Verbose("HideBigNative  空实现！");

    public virtual void ShowBigNative(string scene) => Verbose("ShowBigNative  空实现！scene:" + scene + " ");

    public virtual bool HasNative()
    {
        Verbose("HasNative  默认返回:false");
        return false;
    }

    public virtual void ShowNativeAd(string scene) => Verbose("showNative 空实现！ scene：" + scene);

    public virtual void HideNative() => Verbose("HideNative 空实现！");

    /// <summary>
    /// The invariant culture keeps the reported numbers alike on every device: 1.5 is written with
    /// a point even where the local habit is a comma.
    /// </summary>
    public virtual void ShowFloatIconAd(float posX, float posY) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "ShowFloatIconAd  空实现！posX:{0} posY:{1}", posX, posY));

    public virtual void HideFloatIcon() => Verbose("HideFloatIcon  空实现！");

    public virtual void ShowCustomAd(int type, float x, float y) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "ShowCustomAd  空实现！ type:{0} x:{1} y:{2}", type, x, y));

    public virtual void HideCustomAd(int type) => Verbose(string.Format(CultureInfo.InvariantCulture, "HideCustomAd  空实现！ type:{0} ", type));

    /// <summary>
    /// This pair is keyed by sceneId, while ShowCustomAd and HideCustomAd are keyed by type, so an
    /// ad shown by one pair is not named in the other's terms.
    /// </summary>
    public virtual void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "ShowCustomAdPos  空实现！ sceneId:{0} pivot：{1} pivotY:{2} x:{3} y:{4}",
            sceneId, pivotX, pivotY, x, y));

    public virtual void HideCustomAdPos(string sceneId) => Verbose("HideCustomAdPos  空实现！ sceneId:" + sceneId);

    /// <summary>
    /// Used as the readiness question for ShowTemplateAd; the default show below displays nothing,
    /// in line with this false.
    /// </summary>
    public virtual bool GetTemplateAdFlag()
    {
        Verbose("GetTemplateAdFlag  不支持！返回false");
        return false;
    }

    public virtual void ShowTemplateAd(string scene) => Verbose("ShowTemplateAd  空实现！ scene:" + scene);

    public virtual void HideTemplateAd() => Verbose("HideTemplateAd  空实现！");

    public virtual bool GetNativeIconFlag()
    {
        Verbose("GetNativeIconFlag 默认返回false");
        return false;
    }

    public virtual void ShowNativeIcon(string scene, float spx, float spy) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "ShowNativeIcon 空实现！scene:{0} spx:{1}  spy:{2}", scene, spx, spy));

    public virtual void HideNativeIcon() => Verbose("HideNativeIcon 空实现！");

    public virtual bool GetBlockFlag()
    {
        Verbose("GetBlockFlag 默认返回:false");
        return false;
    }

    public virtual void ShowBlock(string scene) => Verbose("ShowBlock 空实现！ scene：" + scene);

    public virtual void HideBlock() => Verbose("HideBlock 空实现！");

    /// <summary>
    /// An adapter answering true here also needs its own ShowNavigateBoxBanner and
    /// HideNavigateBoxBanner, as the defaults only report the call.
    /// </summary>
    public virtual bool GetNavigateBoxBannerFlag()
    {
        Verbose("GetNavigateBoxBannerFlag 默认返回:false");
        return false;
    }

    public virtual void ShowNavigateBoxBanner(string scene) => Verbose("ShowNavigateBoxBanner 空实现！ scene:" + scene);

    public virtual void HideNavigateBoxBanner() => Verbose("HideNavigateBoxBanner 空实现！");

    public virtual bool GetPatchAdFlag()
    {
        Verbose("GetPatchAdFlag 默认返回:false");
        return false;
    }

    /// <summary>
    /// The position and size are reported as given, with no clamping or check of their range. The
    /// six placeholders follow the parameter order, so a new parameter needs its place in both the
    /// text and the argument list.
    /// </summary>
    public virtual void ShowPatchAd(string scene, int type, float xNormalize, float yNormalize, float widthNormalize, float heightNormalize) =>
        Verbose(string.Format(CultureInfo.InvariantCulture,
            "ShowPatchAd 空实现！ scene：{0} type：{1} xNormalize：{2} yNormalize：{3} widthNormalize：{4} heightNormalize：{5}",
            scene, type, xNormalize, yNormalize, widthNormalize, heightNormalize));

    public virtual void HidePatchAd() => Verbose("HidePatchAd 空实现！");

    /// <summary>
    /// No state is kept, so an override that needs to know the last value must store it itself.
    /// </summary>
    public virtual void SetADLoadingState(bool isOn) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "SetADLoadingState 不支持！ isOn:{0}", isOn));
}
