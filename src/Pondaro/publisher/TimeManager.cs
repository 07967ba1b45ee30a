using Pondaro.Engine;

namespace Pondaro;

/// <summary>Stops and restores the game's time scale around a rewarded video; the engine has no fixed time step, so
/// only the scale moves.</summary>
public sealed class TimeManager : VantrelSingleKompo<TimeManager>
{
    public float defaultTimeScale = 1f;

    protected override void OnWake() => defaultTimeScale = Time.TimeScale;

    public void Stop()
    {
        Log.Info("Time:stop");
        Time.TimeScale = 0f;
    }

    public void ChangeTimeScale(float timeScale) => Time.TimeScale = timeScale;

    public void Reset()
    {
        Log.Info("Time:Reset to " + defaultTimeScale.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Time.TimeScale = defaultTimeScale;
    }
}
