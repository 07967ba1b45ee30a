using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The coin box: money for a rewarded video. Opened from the coin box button it is the curator box, whose
/// every video watched in a row on one day raises the next box by 10 %, up to 50 %, until one is declined; opened
/// from the doubled-income button it is the plain box, whose claim starts the doubled income.</summary>
/// <remarks>Shown and hidden at once, without fades. Its opening also starts the video keys' new day.</remarks>
public sealed class GetMoneyPop : PopupShape
{
    public const string MoneyScaleKey = VantrelAdManager.MONEY_SCALE_KEY;

    /// <summary>The streak's top: five videos in a row.</summary>
    public const int MaxScale = 5;

    public SceneObject? Self;

    /// <summary>The streak line.</summary>
    public Label? ExpText;

    /// <summary>The money offered.</summary>
    public Label? CountText;

    public SceneObject? ADButton;
    public SceneObject? ClaimButton;

    public GetMoneyController? controller;
    public CoinGetAnime? CoinAnime;
    public stage1? st1Obj;

    public double curAddmoney;

    /// <summary>The curator box (true) or the plain box (false), set by the opener.</summary>
    public bool isCurator;

    /// <summary>Raised when a plain box's coins are claimed; the doubled-income count-down starts on it.</summary>
    public event Action? PlainClaimed;

    private Action? _rewarded;

    protected override PopupStyle Style => PopupStyle.NoTween;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override bool HidesGameClubButton => true;

    protected override void AddButtons()
    {
        AddButton(ADButton, OnADButton);
        AddButton(ClaimButton, OnClaimButton);
    }

    public void SetType(bool isCuratorCoinBox) => isCurator = isCuratorCoinBox;

    private static Prefs Prefs => World.Current.Prefs;

    /// <summary>The next curator box's factor and streak line for a stored streak <paramref name="s"/>; a null line
    /// keeps the text already shown.</summary>
    public static (float Factor, string? Line) Streak(bool isCurator, int s)
    {
        if (!isCurator || s == -1)
            return (1f, "");
        if (s is >= 0 and <= MaxScale)
            return (s * 0.1f + 1f, s == MaxScale ? "" : "领取后，下次奖励+" + (s * 10 + 10).ToString(CultureInfo.InvariantCulture) + "%");
        return (1f, null);
    }

    protected override void OnShowWindow()
    {
        CloseButton?.SetActive(true);
        ADButton?.SetActive(true);
        ClaimButton?.SetActive(false);
        VantrelAdManager.ApplyVideoDayChange(Prefs);
        var (factor, line) = Streak(isCurator, Prefs.GetInt(MoneyScaleKey, 0));
        if (line is not null && ExpText is not null)
            ExpText.Text = line;
        var state = Singleton<MainEngine>.Instance.statusManager;
        curAddmoney = factor * (state?.getPERSECB() ?? 0d) * 1000d * (controller?.delatime ?? 0f);
        if (CountText is not null)
            CountText.Text = "×" + Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(curAddmoney), "#F42867");
    }

    /// <summary>The video: "CuratorCoinBox" or "CoinBox". A second tap asks again.</summary>
    public void OnADButton(MouseEvent e) =>
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV(isCurator ? "CuratorCoinBox" : "CoinBox", _rewarded ??= Rewarded, null);

    private void Rewarded()
    {
        st1Obj?.SetCoinGetAnime(true, true);
        if (Singleton<MainEngine>.Instance.statusManager is { } state)
            state.money += curAddmoney;
        if (ExpText is not null)
            ExpText.Text = "";
        CloseButton?.SetActive(false);
        ADButton?.SetActive(false);
        ClaimButton?.SetActive(true);
        if (isCurator && !VantrelAdManager.ApplyVideoDayChange(Prefs))
        {
            var a = Prefs.GetInt(MoneyScaleKey, 0);
            if (a is >= 0 and <= MaxScale - 1)
                Prefs.SetInt(MoneyScaleKey, a + 1);
        }

        PlaySE("CoinSE");
    }

    /// <summary>The claim: the coin shower, the popup gone, the button's cycle from 0.</summary>
    public void OnClaimButton(MouseEvent e)
    {
        PlaySE("OKSE");
        if (CoinAnime is not null)
        {
            CoinAnime.SetPosType(CoinGetAnime.POS_TYPE.BUS);
            CoinAnime.StartAnime(true);
        }

        var plain = !isCurator;
        Hide();
        if (plain)
            PlainClaimed?.Invoke();
    }

    /// <summary>Declining: the curator streak ends for today.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (isCurator)
            Prefs.SetInt(MoneyScaleKey, -1);
        Hide();
    }

    private void Hide()
    {
        CloseWindow();
        controller?.HideGetMoneyButton();
    }
}
