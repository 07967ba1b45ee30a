using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The half-second refresh of the bars and the count-ups after rewards.
public sealed partial class stage1
{
    /// <summary>The half-second refresh: money texts, the mini gacha's gauge, the clean, accessory and more-games buttons.</summary>
    private void HalfSecondRefresh()
    {
        RefreshMoneyDisplay();
        if (sm is not { isAwaken: true } state)
            return;
        RefreshGachaGauge(state);
        var cleaner = state.IsCleanerAvail();
        if (CleanButton is not null && CleanButton.ActiveSelf != cleaner)
            CleanButton.SetActive(cleaner);
        if (AcceButton is { ActiveSelf: false } && state.GetBigTankCharaAvailNum() > 0)
            AcceButton.SetActive(true);
        if (oppoMoreGameButton is not null && VantrelUtils.OnlineParametersBoolByVantrelSDK(StaticOnlineParams.BoolOppo) && !oppoMoreGameButton.SceneObject.ActiveSelf)
            oppoMoreGameButton.UpdateUI();
    }

    /// <summary>Writes the money, income, heart-coin, ticket and gem texts, except those a count-up is writing.</summary>
    private void RefreshMoneyDisplay()
    {
        if (sm is not { isAwaken: true } state)
            return;
        var perSec = state.getPERSEC();
        if (animeStartMoney == -1 && MainMoneyDisplay_MoneyText is not null)
        {
            ShowMainMoney(MainMoneyDisplay_MoneyText, state.money);
        }

        if (animeSec2 == -1 && MainMoneyDisplay_PerSText is not null)
        {
            var p = state.isShowNow ? perSec * state.curShowBonus : perSec;
            ShowPerS(MainMoneyDisplay_PerSText, p);
        }

        if (animeStartSMoney == -1 && SubMoneyDisplay_MoneyText is not null)
            ShowCount(SubMoneyDisplay_MoneyText, state.smoney);
        if (ChicketDisplay_MoneyText is not null)
            ShowCountText(ChicketDisplay_MoneyText, state.chicket);
        if (DiaDisplay_MoneyText is not null)
            ShowCountText(DiaDisplay_MoneyText, state.gem);
    }

    /// <summary>A ticket or gem count: the number below 100, else "99+".</summary>
    internal static string CountText(long count) => count < 100 ? count.ToString(CultureInfo.InvariantCulture) : "99+";

    private static void ShowCountText(Label label, long count)
    {
        if (count < 100)
            ShowCount(label, count);
        else
            label.SetText("99+");
    }

    /// <summary>The mini gacha's gauge shows while its plays are used up and refills them when the cool-down ends.</summary>
    private void RefreshGachaGauge(StatusManager state)
    {
        if (isMiniEmpty)
        {
            if (state.GachaCoolTime != 0)
            {
                PlaceGachaBar(state.GachaCoolTime);
                return;
            }

            // The open gacha screen refills its machine itself.
            if (gachaPop?.Pop is { ActiveSelf: true })
                return;
            isMiniEmpty = false;
            GachaGuage?.SetActive(false);
            state.gachaCnt = Pro.MINI_FULL_CNT;
        }
        else if (state.gachaCnt == 0)
        {
            isMiniEmpty = true;
            GachaGuage?.SetActive(true);
            PlaceGachaBar(state.GachaCoolTime);
        }
    }

    private void PlaceGachaBar(long cool) =>
        GachaGuage_Bar?.Transform.SetLocalPositionY(-77f * (Pro.MINI_COOL_TIME - cool) / Pro.MINI_COOL_TIME - 1f);

    /// <summary>Holds the next count-up from the current money and/or heart coins; a reward payer calls it before it pays.</summary>
    public void SetCoinGetAnime(bool moneyFlg, bool smoneyFlg)
    {
        var state = sm ?? Singleton<MainEngine>.Instance.statusManager;
        if (state is null)
            return;
        _countUp.Hold(moneyFlg ? state.money : null, smoneyFlg ? state.smoney : null);
    }

    /// <summary>Releases the held count-up: the texts count to the current values over a second.</summary>
    public void StartCoinGetAnime() => waitAnimeStart = false;

    /// <summary>Starts a one-second count-up of the income text; the show calls it before it raises its bonus.</summary>
    public void SetPerSAnime()
    {
        if (sm is null)
            return;
        animeStartPerS = sm.getPERSEC() * sm.curShowBonus;
        animeSec2 = 0;
    }

    /// <summary>Opens the completion celebration two seconds from now.</summary>
    public void ShowCompPop() => compPopWait = 2;

    /// <summary>Queues the login bonus (the developer screen asks for it).</summary>
    public void ShowLogboPop() => logboFlg = true;

    private void MoneyCountUp(float dt)
    {
        if (sm is null || !_countUp.Advance(dt))
            return;
        if (_countUp.Money(sm.money) is { } money && MainMoneyDisplay_MoneyText is not null)
            ShowMainMoney(MainMoneyDisplay_MoneyText, money);
        if (_countUp.SMoney(sm.smoney) is { } smoney && SubMoneyDisplay_MoneyText is not null)
            ShowCount(SubMoneyDisplay_MoneyText, smoney);
    }

    private void PerSCountUp(float dt)
    {
        if (animeSec2 == -1 || sm is null)
            return;
        animeSec2 += dt;
        if (animeSec2 >= 1f)
        {
            animeSec2 = -1;
            return;
        }

        if (MainMoneyDisplay_PerSText is not null)
        {
            var target = sm.getPERSEC() * sm.curShowBonus;
            ShowPerS(MainMoneyDisplay_PerSText, animeStartPerS + (target - animeStartPerS) * animeSec2);
        }
    }
}
