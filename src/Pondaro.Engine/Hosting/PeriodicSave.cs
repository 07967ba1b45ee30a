namespace Pondaro.Engine;

/// <summary>Calls the game's save once a minute of frame time, after a frame that was short: a save never
/// lengthens a frame that is already long, it waits for the next quick one.</summary>
public sealed class PeriodicSave
{
    /// <summary>Frame time between two saves.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    /// <summary>A frame whose own work took longer than this gets no save after it.</summary>
    public static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(12);

    private readonly Action _save;
    private double _since;

    public PeriodicSave(Action save) => _save = save;

    /// <summary>Counts a frame of <paramref name="seconds"/> whose work took <paramref name="took"/>; saves when
    /// one is due and the frame was short. True when it saved.</summary>
    public bool AfterFrame(float seconds, TimeSpan took)
    {
        _since += Math.Max(0f, seconds);
        if (_since < Interval.TotalSeconds || took > LongFrame)
            return false;
        _since = 0;
        try
        {
            _save();
        }
        catch (Exception e)
        {
            Log.Exception(e, "The periodic save failed");
        }

        return true;
    }
}
