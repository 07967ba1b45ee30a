using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big tank's treasure popup: heart coins for the rewarded video "Treasure"; after it, the thanks. Its
/// close tells whether the coins were granted.</summary>
public sealed class PresentPop : PopupShape
{
    public SceneObject? ADButton;

    /// <summary>The offered amount, spaced wider while it is short.</summary>
    public Label? CountText;

    public Label? CloseButtonText;

    /// <summary>The offer line.</summary>
    public Label? ExpText;

    /// <summary>The offered heart coins.</summary>
    public int smoney;

    /// <summary>The coins were granted in this opening.</summary>
    public bool isGot;

    private Action<bool>? _closed;
    private Action? _rewarded;

    /// <summary>Raised when the fade has ended, before the root is deactivated: true when the coins were granted.</summary>
    public new event Action<bool> Closed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    protected override PopupCloseSound CloseSound => isGot ? PopupCloseSound.None : PopupCloseSound.Close("NGSE");

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void RaiseClosed()
    {
        base.RaiseClosed();
        _closed?.Invoke(isGot);
    }

    protected override void AddButtons() => AddButton(ADButton, OnADButton);

    /// <summary>The letter spacing of an offer of <paramref name="value"/>: wide below six digits.</summary>
    public static float Spacing(int value) => value.ToString(CultureInfo.InvariantCulture).Length < 6 ? 12f : 0f;

    public void SetSMoney(int value)
    {
        smoney = value;
        if (CountText is null)
            return;
        CountText.Text = "×" + value.ToString(CultureInfo.InvariantCulture);
        CountText.LetterSpacing = Spacing(value);
    }

    /// <summary>Opens the popup with its offer, unless it is animating.</summary>
    public new void ShowWindow()
    {
        if (isPopAnimationNow)
            return;
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", "Treasure", 0, "");
        BeginShow();
        SetUI(true);
        isGot = false;
    }

    /// <summary>The offer (true) or the thanks (false).</summary>
    public void SetUI(bool offer)
    {
        ADButton?.SetActive(offer);
        if (ExpText is not null)
            ExpText.Text = offer ? "观看动画开启宝箱吗？" : "收到啦";
        CloseButton?.Transform.SetLocalPositionX(offer ? -159f : 0f);
        if (CloseButtonText is not null)
            CloseButtonText.Text = "关闭";
    }

    /// <summary>The video "Treasure"; taken even while the popup animates.</summary>
    public void OnADButton(MouseEvent e) => VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Treasure", _rewarded ??= Rewarded, null);

    private void Rewarded()
    {
        var sm = Singleton<StatusManager>.Instance;
        sm.smoney += smoney;
        sm.PresentBoxCoolTime = Pro.PRESENT_INTERVAL;
        SetUI(false);
        isGot = true;
    }

    /// <summary>Builds the popup, hidden, under <paramref name="canvas"/>: the treasure box, the offer line and the
    /// amount of heart coins, the close button beside the video button.</summary>
    public static PresentPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? bigTank)
    {
        var pop = PopupLayout.Create<PresentPop>(canvas, "PresentPop", ui, PopupSize.Small, "宝箱", closeButton: false);
        var window = pop.PopItems!.Transform;
        // The tank's own box, its lid laid over the front as in the tank.
        var box = UiBuild.Rect("Box", window, new Vector2(120f, 110f), new Vector2(0f, 76f)).Transform;
        UiBuild.Passive(UiBuild.Picture("Front", box, bigTank?.GetSprite(BigTankLayout.BoxFrontSprite)));
        UiBuild.Passive(UiBuild.Picture("Lid", box, bigTank?.GetSprite(BigTankLayout.BoxLidSprite)));
        pop.ExpText = PopupLayout.Text(window, "ExpText", "", new Vector2(0f, 6f), new Vector2(460f, 44f), 28f);
        var amount = UiBuild.Rect("Amount", window, new Vector2(300f, 56f), new Vector2(0f, -52f)).Transform;
        UiBuild.Passive(UiBuild.Picture("Icon", amount, ui.GetSprite(UiNames.HeartCoinIcon), new Vector2(-90f, 0f), new Vector2(48f, 48f)));
        pop.CountText = PopupLayout.Text(amount, "CountText", "", new Vector2(30f, 0f), new Vector2(220f, 56f), 40f);
        pop.CountText.Alignment = TextAlignment.Left;
        var close = pop.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "青", new Vector2(-159f, -140f), "");
        pop.CloseButtonText = UiBuild.Passive(UiBuild.Text("Text", close.Transform, "关闭", new Vector2(0f, 3f), new Vector2(200f, 60f), 32f, Color.White));
        var ad = PopupLayout.Button(window, "ADButton", ui, "大", "桃", new Vector2(118f, -140f), "");
        UiBuild.Passive(UiBuild.Picture("Icon", ad.Transform, ui.GetSprite(UiNames.IconVideo), new Vector2(-66f, 3f), new Vector2(44f, 44f)));
        UiBuild.Passive(UiBuild.Text("Text", ad.Transform, "打开", new Vector2(18f, 3f), new Vector2(120f, 60f), 30f, Color.White));
        pop.ADButton = ad;
        return pop;
    }
}
