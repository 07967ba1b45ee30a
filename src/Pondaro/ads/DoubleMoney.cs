using Pondaro.Engine;

namespace Pondaro;

/// <summary>The doubled-income button: its count-down (the online parameter "DoubleMoneyTime", three uses a day)
/// doubles the income while it runs, when the button cannot be pressed; a press opens the plain coin box, whose claim
/// starts the count-down.</summary>
public sealed class DoubleMoney : Component
{
    public CountDown? countDown;

    public Button? button;

    /// <summary>The coin box popup's root.</summary>
    public SceneObject? GetMoneyPop;

    private Action? _running;
    private Action? _finished;

    /// <summary>A doubled-income count-down runs; the heads-up display keeps the income doubled while it does.</summary>
    public bool IsCountingDown { get; private set; }

    protected override void OnStart()
    {
        if (countDown is null)
            return;
        // Starting the count-down doubles the income at once, not at the next set-up.
        countDown.Started += _running ??= OnCountDownRunning;
        countDown.InitCountDown(StaticOnlineParams.DoubleMoneyTime.Key, StaticOnlineParams.DoubleMoneyTime.DefaultValue,
            _running, _finished ??= OnCountDownFinished, 3);
    }

    protected override void OnDestroy()
    {
        if (countDown is not null && _running is not null)
            countDown.Started -= _running;
    }

    /// <summary>The button's press: the plain coin box.</summary>
    public void OnClick()
    {
        if (GetMoneyPop is null)
            return;
        GetMoneyPop.SetActive(true);
        if (GetMoneyPop.GetComponent<GetMoneyPop>() is { } pop)
        {
            pop.isCurator = false;
            pop.ShowWindow();
        }
    }

    /// <summary>The count-down's action while it runs: the button held, the income doubled.</summary>
    public void OnCountDownRunning()
    {
        IsCountingDown = true;
        if (button is not null)
            button.Interactable = false;
        if (Singleton<MainEngine>.Instance.statusManager is { } sm)
            sm.multiple = 2;
    }

    /// <summary>The count-down's action when it is over: the button free, the income back to single.</summary>
    public void OnCountDownFinished()
    {
        IsCountingDown = false;
        if (button is not null)
            button.Interactable = true;
        if (Singleton<MainEngine>.Instance.statusManager is { } sm)
            sm.multiple = 1;
    }
}
