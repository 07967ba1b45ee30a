using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The aquarium's tour bus, the income doubler: each of five presses per cool-down doubles the income for
/// 15 seconds; the fifth starts the bus cool-down, during which a rewarded video gives the five presses back.</summary>
/// <remarks>Its frame update keeps the doubled income, the cool-down and the bar current; each text is rewritten only
/// when its value changes, from buffers, so an open popup costs no allocation a frame.</remarks>
public sealed class BusPopNew : PopupShape
{
    public const string LeftCountKey = "BusLeftCount";
    public const int Presses = 5;

    /// <summary>How long one press doubles the income.</summary>
    public static readonly TimeSpan DoubleTime = TimeSpan.FromSeconds(15);

    public SceneObject? ADButton;
    public SceneObject? DoubleButton;

    /// <summary>Shown while the income is doubled, with the doubled income per second.</summary>
    public SceneObject? MMonyeText;

    public Label? MMonyeText_2;

    /// <summary>Shown while the income is single.</summary>
    public SceneObject? DesText;

    public Label? CountDownText;
    public Label? LeftText;
    public RectTransform? ProgressBar;
    public RectTransform? Progress;

    /// <summary>The video offer, and the double button.</summary>
    public SceneObject? PreAD;

    public SceneObject? PostAD;

    public StatusManager? sm;

    /// <summary>Nothing in this popup sets it.</summary>
    public bool isAd;

    private Action<bool>? _closed;
    private Action? _rewarded;
    private Vector2 _barSize;
    private long _shownCoolSeconds = -1;
    private int _shownLeft = -1;
    private double _shownIncome = double.NaN;
    private int _shownMultiple = -1;
    private float _shownFill = -1f;

    /// <summary>Raised after the close, the root inactive.</summary>
    public new event Action<bool> Closed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    protected override bool HidesGameClubButton => true;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void RaiseClosed()
    {
        base.RaiseClosed();
        _closed?.Invoke(isAd);
    }

    protected override void AddButtons()
    {
        AddButton(ADButton, OnADButton);
        AddButton(DoubleButton, OnDoubleButton);
    }

    /// <summary>Opens the popup, refused while it animates or after debug time skips.</summary>
    public new void ShowWindow()
    {
        if (isPopAnimationNow || OfferGate.RefusedAfterTimeSkips())
            return;
        BeginShow();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (ProgressBar is not null)
            _barSize = ProgressBar.Size;
    }

    private static Prefs Prefs => World.Current.Prefs;

    /// <summary>Presses left in this cool-down.</summary>
    public static int LeftCount => Prefs.GetInt(LeftCountKey, Presses);

    /// <summary>Refreshes the popup from the stored presses and the cool-down; a cool-down that ran out with no
    /// presses left gives the five presses back.</summary>
    public void SetInfo()
    {
        var state = sm ?? Singleton<MainEngine>.Instance.statusManager;
        var n = LeftCount;
        var c = state?.BusCoolTime ?? 0;
        if (n <= 0 && c <= 0)
        {
            Prefs.SetInt(LeftCountKey, Presses);
            SetPostAD(true);
            n = Presses;
        }
        else if (n <= 0)
        {
            SetPostAD(false);
            SetCoolDown(c);
        }
        else
        {
            SetPostAD(true);
        }

        SetLeft(n);
    }

    protected override void OnUpdate()
    {
        if (sm is null)
        {
            sm = Singleton<MainEngine>.Instance.statusManager;
            return;
        }

        SetIncome(sm.multiple, sm.multiple == 1 ? 0d : sm.getPERSEC());
        SetCoolDown(sm.BusCoolTime);
        if (sm.BusCoolTime <= 0 && LeftCount <= 0)
            SetInfo();
    }

    /// <summary>The double button: the income doubled until 15 s from now (a press during a doubling moves the end,
    /// it does not add), one press used, the fifth starting the cool-down.</summary>
    public void OnDoubleButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        var state = sm ?? Singleton<MainEngine>.Instance.statusManager;
        if (state is null)
            return;
        FinalCoinDoubleTime.Write(Prefs, Time.Now + DoubleTime);
        state.multiple = 2;
        var n = LeftCount;
        if (n < 1)
        {
            Prefs.SetInt(LeftCountKey, 0);
            state.BusCoolTime = Pro.BUS_COOL_TIME;
        }
        else
        {
            Prefs.SetInt(LeftCountKey, n - 1);
            if (n - 1 <= 0)
                state.BusCoolTime = Pro.BUS_COOL_TIME;
        }

        state.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD);
        state.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.BUS_REWARD);
        SetInfo();
    }

    /// <summary>The video "Bus": the five presses back and the cool-down over.</summary>
    public void OnADButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Bus", _rewarded ??= Rewarded, null);
    }

    private void Rewarded()
    {
        Prefs.SetInt(LeftCountKey, Presses);
        if ((sm ?? Singleton<MainEngine>.Instance.statusManager) is { } state)
            state.BusCoolTime = 0;
        SetInfo();
    }

    private void SetPostAD(bool post)
    {
        PreAD?.SetActive(!post);
        PostAD?.SetActive(post);
        CloseButton?.Transform.SetLocalPositionX(-159f);
    }

    private void SetLeft(int n)
    {
        if (LeftText is null || n == _shownLeft)
            return;
        _shownLeft = n;
        Span<char> text = stackalloc char[64];
        var at = Append(text, 0, "剩余次数   <color=#5385FF>");
        n.TryFormat(text[at..], out var w, provider: CultureInfo.InvariantCulture);
        at = Append(text, at + w, " / 5</color>");
        LeftText.SetText(text[..at]);
    }

    private void SetIncome(int multiple, double perSecond)
    {
        if (multiple != _shownMultiple)
        {
            _shownMultiple = multiple;
            var doubled = multiple != 1;
            MMonyeText?.SetActive(doubled);
            MMonyeText_2?.SceneObject.SetActive(doubled);
            DesText?.SetActive(!doubled);
        }

        if (multiple == 1 || MMonyeText_2 is null || perSecond.Equals(_shownIncome))
            return;
        _shownIncome = perSecond;
        Span<char> value = stackalloc char[48];
        Span<char> text = stackalloc char[48 + Pro.RichUnitMarkupLength];
        var n = MyUtil.getMoneyFormatL5(perSecond, value);
        MMonyeText_2.SetText(text[..Pro.GetRichTextWithUnit(value[..n], "#F42867", text)]);
    }

    private void SetCoolDown(long coolTime)
    {
        var seconds = coolTime / 1000;
        if (CountDownText is not null && seconds != _shownCoolSeconds)
        {
            _shownCoolSeconds = seconds;
            Span<char> text = stackalloc char[MyUtil.MMSSLength];
            CountDownText.SetText(text[..MyUtil.MSecToMMSS(coolTime, text)]);
        }

        if (Progress is null)
            return;
        var fill = (float)(Pro.BUS_COOL_TIME - coolTime) / Pro.BUS_COOL_TIME;
        if (fill == _shownFill)
            return;
        _shownFill = fill;
        Progress.SetSize(new Vector2(_barSize.X * fill, _barSize.Y));
    }

    private static int Append(Span<char> text, int at, string part)
    {
        part.AsSpan().CopyTo(text[at..]);
        return at + part.Length;
    }
}
