/*
 * Serves as the channel when TeskSDKManager.ChooseInterface meets the NoAd or TiKTok setting.
 * Requests return at once and raise none of the inherited callbacks, so a caller must not wait on
 * this class for a login, ad or gift answer.
 */
namespace Pondaro;

/// <summary>The channel SDK of a build without ads: every request goes nowhere, every flag is false.</summary>
public sealed class TeskSDKInterfaceNoAd : TeskSDKInterface
{
    public override void Login()
    {
    }

    /// <summary>
    /// False sends TeskSDKManager.ShowReward down its no-video path: fail, toast, then onClose,
    /// with the time scale untouched.
    /// </summary>
    public override bool IsVideoFlag() => false;

    public override void ShowReward()
    {
    }

    public override bool IsInterFlag() => false;

    /// <summary>
    /// TeskSDKManager.ShowInters calls this without asking IsInterFlag, so not even onShowFail is
    /// raised from here.
    /// </summary>
    public override void ShowInters()
    {
    }

    public override void ShowBanner(string position)
    {
    }

    public override void HidenBanner()
    {
    }

    public override bool IsBigNativeFlag() => false;

    public override void ShowBigNative()
    {
    }

    public override void HidenBigNative()
    {
    }

    public override void ShowFloatIcon(float posX, float posY)
    {
    }

    public override void HidenFloatIcon()
    {
    }

    public override bool isSupportExit() => false;

    public override string RequestChannelValue() => "";

    public override void OpenMoreGame()
    {
    }

    public override bool getCustomSwitch() => false;

    public override void submitExtraData(string json)
    {
    }

    public override void GetGift(string code)
    {
    }

    public override void ShowSplash()
    {
    }

    public override void Exit()
    {
    }

    public override void setUserProperty(string json)
    {
    }
}
