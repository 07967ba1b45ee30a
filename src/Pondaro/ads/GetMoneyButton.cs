using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The money-gift button of the stage-release popup: a rewarded video adds a fifth of the player's money,
/// then runs the popup's callback.</summary>
public sealed class GetMoneyButton : Component
{
    /// <summary>Run after a gift was paid.</summary>
    public Action? m_AdCallBack;

    /// <summary>Stores the callback and shows the button.</summary>
    public void Show(Action? onGift)
    {
        m_AdCallBack = onGift;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnEnable() => Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, SceneObject, Click);

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(SceneObject);
    }

    /// <summary>The button's tap: the gift video.</summary>
    public void Click(MouseEvent e) => VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Fishing_gold", Gift, null);

    private void Gift()
    {
        var sm = Singleton<StatusManager>.Instance;
        var gift = sm.money / 5;
        sm.money = gift + sm.money;
        Log.Info("GetMoneyButton gift " + gift.ToString("R", CultureInfo.InvariantCulture));
        m_AdCallBack?.Invoke();
    }
}
