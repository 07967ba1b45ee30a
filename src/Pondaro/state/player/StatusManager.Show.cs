using Pondaro.Engine;

namespace Pondaro;

// A show still running when the state is saved: its end, points, bursts and the coins it has brought are kept, so
// that a quit or a crash in the middle of a show leaves its result for the next start instead of losing it.
public sealed partial class StatusManager
{
    /// <summary>True while the record holds a running show: from its start to its end, or, read at start-up, a show
    /// that a quit or a crash cut short.</summary>
    public bool IsShowRunSaved => Data.showEndTime > 0;

    /// <summary>The running show's end in clock milliseconds; 0 when none runs.</summary>
    public long ShowEndTime => Data.showEndTime;

    /// <summary>The running show's points and its normal and rainbow bubbles burst.</summary>
    public (int Point, int Normal, int Rainbow) ShowRunPoints => (Data.showPoint, Data.showNormalNum, Data.showSpNum);

    /// <summary>A show runs until <paramref name="endTime"/>, with nothing scored yet.</summary>
    public void BeginShowRun(long endTime)
    {
        var d = Data;
        d.showEndTime = Math.Max(1, endTime);
        d.showPoint = d.showNormalNum = d.showSpNum = 0;
    }

    /// <summary>The running show's score so far.</summary>
    public void SetShowRunPoints(int point, int normal, int rainbow)
    {
        var d = Data;
        d.showPoint = point;
        d.showNormalNum = normal;
        d.showSpNum = rainbow;
    }

    /// <summary>The show has ended and its result is open: nothing of it is kept as running.</summary>
    public void EndShowRun()
    {
        var d = Data;
        d.showEndTime = 0;
        d.showPoint = d.showNormalNum = d.showSpNum = 0;
    }

    // The show's coins go into the record with every save and come back with the load, for the result of a show cut short.
    private void SaveShowRun(MyData d)
    {
        d.showEffect = showEffect;
        d.showEffectBase = showEffectBase;
    }

    private void LoadShowRun(MyData d)
    {
        if (d.showPoint < 0 || d.showNormalNum < 0 || d.showSpNum < 0 || !double.IsFinite(d.showEffect) || !double.IsFinite(d.showEffectBase)
            || d.showEffect < 0 || d.showEffectBase < 0)
        {
            Log.Warn("The save's show score or coins are out of range; they are read as 0.");
            d.showPoint = Math.Max(0, d.showPoint);
            d.showNormalNum = Math.Max(0, d.showNormalNum);
            d.showSpNum = Math.Max(0, d.showSpNum);
            d.showEffect = double.IsFinite(d.showEffect) ? Math.Max(0, d.showEffect) : 0;
            d.showEffectBase = double.IsFinite(d.showEffectBase) ? Math.Max(0, d.showEffectBase) : 0;
        }

        showEffect = d.showEffect;
        showEffectBase = d.showEffectBase;
    }
}
