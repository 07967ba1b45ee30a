using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A count-down whose length in minutes is an online parameter and which may be started a few times a day:
/// it keeps its end and the day's uses in the encrypted preferences, shows the time left and a draining gauge, and
/// runs its finished action when the time is over.</summary>
/// <remarks>The end is read from the store when the widget is set up or started and kept in memory; the text and the
/// gauge are redrawn once a second, so a frame neither decrypts nor formats. The stored end is the invariant
/// round-trip form, as the bus's end is, so that a change of language or region never loses it; a text in any other
/// form counts as no end.</remarks>
public sealed class CountDown : Component
{
    /// <summary>Uses allowed per day.</summary>
    public int Max = 3;

    public Label? timeText;

    /// <summary>The parameter that gives the minutes; its key also names the stored values.</summary>
    public VantrelOnlineParam countDownMinuteTimeParam;

    public NumberImage? numberImage;

    public Action? finishCallback;

    /// <summary>The gauge.</summary>
    public Image? filled;

    /// <summary>Raised when a start was accepted, the end stored and the widget shown.</summary>
    public event Action? Started;

    private DateTime _end;
    private int _minutes;
    private long _shownSeconds = -1;

    private string Key => countDownMinuteTimeParam.Key ?? "";

    /// <summary>The stored end, or now when none is stored (or it does not read).</summary>
    public DateTime CountDownTime
    {
        get
        {
            if (string.IsNullOrEmpty(Key))
            {
                Log.Error("string.IsNullOrEmpty( countDownMinuteTimeParam.Key)");
                return Time.Now;
            }

            var text = VantrelUtils.GetPlayerPrefsStringByKey(Key, "");
            if (text.Length > 0 && FinalCoinDoubleTime.TryParse(text, out var end))
                return end;
            return Time.Now;
        }
        set
        {
            VantrelUtils.SavePlayerPrefsStringByKeyValue(Key, FinalCoinDoubleTime.Format(value));
            _end = value;
        }
    }

    /// <summary>Uses of the day.</summary>
    public int Min
    {
        get
        {
            if (string.IsNullOrEmpty(Key))
            {
                Log.Error("string.IsNullOrEmpty( countDownTimeParam.Key)");
                return 0;
            }

            return VantrelUtils.GetPlayerPrefsIntByKey(Key + "number", 0);
        }
        set => CryptoPrefs.SetInt(Key + "number", value);
    }

    /// <summary>The count-down's end as last read or written.</summary>
    public DateTime End => _end;

    /// <summary>Sets the widget up and resumes a running count-down: the day's uses clamped to the limit and reset on
    /// a later day, the while-running action run when the end lies ahead.</summary>
    public void InitCountDown(string key, string defaultValue, Action? notFinishCallback, Action? finishCallback, int max)
    {
        countDownMinuteTimeParam = new VantrelOnlineParam(key, defaultValue);
        this.finishCallback = finishCallback;
        Max = max;
        SceneObject.SetActive(true);
        if (Min > Max)
            Min = Max;
        _end = CountDownTime;
        // A later date, not only a later day of the month: uses of the 31st are not carried into the 1st.
        if (_end.Date < Time.Now.Date)
            Min = 0;
        numberImage?.Change(Min);
        _minutes = VantrelUtils.OnlineParametersIntByVantrelSDK(countDownMinuteTimeParam);
        _shownSeconds = -1;
        if (notFinishCallback is not null && _end > Time.Now)
            notFinishCallback();
    }

    /// <summary>Uses one of the day's starts: the end moves to the parameter's minutes from now. Beyond the limit it
    /// logs and changes nothing but the raised count.</summary>
    public void StartCountDown()
    {
        var uses = Min + 1;
        Min = uses;
        if (uses > Max)
        {
            Log.Error("当天次数已超 " + Max.ToString(CultureInfo.InvariantCulture));
            return;
        }

        _minutes = VantrelUtils.OnlineParametersIntByVantrelSDK(countDownMinuteTimeParam);
        CountDownTime = Time.Now.AddMinutes(_minutes);
        _shownSeconds = -1;
        SceneObject.SetActive(true);
        numberImage?.Change(uses);
        Started?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (string.IsNullOrEmpty(Key))
        {
            SceneObject.SetActive(false);
            return;
        }

        var left = _end - Time.Now;
        if (left <= TimeSpan.Zero)
        {
            SceneObject.SetActive(false);
            finishCallback?.Invoke();
            return;
        }

        // Whole seconds left, as the publisher's count-down text counts them.
        var seconds = (long)left.TotalSeconds;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        if (timeText is not null)
        {
            if (seconds < 3600)
            {
                Span<char> text = stackalloc char[MyUtil.MMSSLength];
                timeText.SetText(text[..MyUtil.MSecToMMSS(seconds * 1000, text)]);
            }
            else
            {
                timeText.Text = VantrelUtils.CountDownTimeString(_end) ?? "";
            }
        }
        if (filled is not null)
            filled.FillAmount = _minutes <= 0 ? 0f : (float)(seconds / (_minutes * 60d));
    }
}
