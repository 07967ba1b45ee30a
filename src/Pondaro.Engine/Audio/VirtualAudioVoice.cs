/*
 * Simulates playback of one clip with a clock alone: the device's Update calls Advance, which
 * moves the position only while the voice is playing. Play, Stop, Pause, Resume and volume changes
 * are reported to the owning device through Record, whereas a sound that runs out ends without a
 * report. Dispose takes the voice off the device's list, so Update no longer reaches it.
 */
namespace Pondaro.Engine;

/// <summary>A voice that makes no sound but keeps time as a real one would, so finished sounds end.</summary>
public sealed class VirtualAudioVoice : IAudioVoice
{
    private readonly NullAudioDevice _device;
    private float _volume = 1f;

    internal VirtualAudioVoice(NullAudioDevice device, AudioClip clip)
    {
        _device = device;
        Clip = clip;
    }

    public AudioClip Clip { get; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Times <see cref="Play"/> was called.</summary>
    public int Plays { get; private set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            // Math.Clamp lets NaN through, so NaN is turned into silence first.
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            _device.Record(this, "volume");
        }
    }

    public void Play()
    {
        Position = 0f;
        IsPlaying = true;
        IsPaused = false;
        Plays++;
        _device.Record(this, "play");
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        Position = 0f;
        _device.Record(this, "stop");
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        IsPaused = true;
        _device.Record(this, "pause");
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        IsPlaying = true;
        _device.Record(this, "resume");
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        IsPlaying = false;
        IsPaused = false;
        // Removes this voice from the list that the device's own Dispose is walking, which is why
        // that loop runs backwards.
        _device.Release(this);
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        Position += seconds;
        var length = Clip.Length;
        if (Position < length)
            return;
        // Looping keeps the overshoot: a 2 s clip at 1.9 s advanced by 0.3 s goes on at 0.2 s. An
        // empty clip ends even when looping, as a remainder by zero would be NaN.
        if (Loop && length > 0f)
            Position %= length;
        else
        {
            Position = length;
            IsPlaying = false;
        }
    }

    public override string ToString() => Clip.Name;
}
