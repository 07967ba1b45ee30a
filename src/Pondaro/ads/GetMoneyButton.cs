using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The money-gift button of the stage-release popup: while ready, a rewarded video adds a fifth of the
/// player's money, shows it on the gift panel and runs the popup's callback; then it waits for its stored end (which
/// is now: the gift is ready again at the next check).</summary>
public sealed class GetMoneyButton : Component
{
    /// <summary>The encrypted end of the wait.</summary>
    public const string CountDownKey = "GetMoneyCountDownTime";

    /// <summary>The lively look, shown while a gift can be taken.</summary>
    public SceneObject? animatorObj;

    /// <summary>The waiting look; while it shows, clicks are ignored.</summary>
    public SceneObject? disableObj;

    public Label? timeText;

    /// <summary>Run after a gift was paid.</summary>
    public Action? m_AdCallBack;

    private Routine? _check;
    private Action? _gift;

    /// <summary>Stores the callback and shows the button.</summary>
    public void Show(Action? onGift)
    {
        m_AdCallBack = onGift;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, SceneObject, Click);
        StartWaiting();
    }

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(SceneObject);
        StopRoutine(_check);
        _check = null;
    }

    /// <summary>The waiting look and a fresh check routine.</summary>
    private void StartWaiting()
    {
        StopRoutine(_check);
        disableObj?.SetActive(true);
        animatorObj?.SetActive(false);
        _check = StartRoutine(Check());
    }

    /// <summary>The stored end of the wait; now when none is stored or it does not read.</summary>
    public static DateTime WaitEnd
    {
        get
        {
            var text = VantrelUtils.GetPlayerPrefsStringByKey(CountDownKey, "");
            return text.Length > 0 && FinalCoinDoubleTime.TryParse(text, out var end) ? end : Time.Now;
        }
    }

    private IEnumerator Check()
    {
        while (disableObj is { ActiveSelf: true })
        {
            var t = VantrelUtils.CountDownTimeString(WaitEnd);
            if (timeText is not null)
                timeText.Text = t ?? "";
            if (t is null)
            {
                animatorObj?.SetActive(true);
                disableObj.SetActive(false);
                yield break;
            }

            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>The button's tap: the gift video, unless the button waits.</summary>
    public void Click(MouseEvent e)
    {
        if (disableObj is { ActiveSelf: true })
            return;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Fishing_gold", _gift ??= Gift, null);
    }

    private void Gift()
    {
        var sm = Singleton<StatusManager>.Instance;
        var m = sm.money;
        GetMoneyPanel.Instance.Show(null, m / 5);
        sm.money = m / 5 + sm.money;
        m_AdCallBack?.Invoke();
        if (!SceneObject.ActiveInHierarchy)
            return;
        VantrelUtils.SavePlayerPrefsStringByKeyValue(CountDownKey, FinalCoinDoubleTime.Format(Time.Now));
        StartWaiting();
    }
}
