using Pondaro.Engine;

namespace Pondaro;

/// <summary>The doubled-income button: while its count-down runs the income multiple is 2.</summary>
/// <remarks>So far only the two actions its count-down runs; the count-down widget and the button come with the
/// timed offers.</remarks>
public sealed class DoubleMoney : Component
{
    /// <summary>A doubled-income count-down runs; the heads-up display keeps the income doubled while it does.</summary>
    public bool IsCountingDown { get; private set; }

    /// <summary>The count-down's action while it runs: the income doubled.</summary>
    public void OnCountDownRunning()
    {
        IsCountingDown = true;
        if (Singleton<MainEngine>.Instance.statusManager is { } sm)
            sm.multiple = 2;
    }

    /// <summary>The count-down's action when it is over: the income back to single.</summary>
    public void OnCountDownFinished()
    {
        IsCountingDown = false;
        if (Singleton<MainEngine>.Instance.statusManager is { } sm)
            sm.multiple = 1;
    }
}
