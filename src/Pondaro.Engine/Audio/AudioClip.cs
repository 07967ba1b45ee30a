namespace Pondaro.Engine;

/// <summary>A sound in memory: 16-bit samples, interleaved when there are two channels. A clip made on demand
/// (<see cref="OnDemand"/>) knows its length from the start, makes its samples when first asked for and can let
/// them go again (a device that keeps its own copy does), to make them again from the same recipe.</summary>
public sealed class AudioClip
{
    private readonly Func<short[]>? _make;
    private readonly object _gate = new();
    private short[]? _samples;
    private Task<short[]>? _making;
    private bool _letGoWhenMade;

    public AudioClip(string name, short[] samples, int sampleRate = 44100, int channels = 1)
        : this(name, samples.Length / CheckChannels(channels), sampleRate, channels, null)
    {
        _samples = samples;
    }

    private AudioClip(string name, int frames, int sampleRate, int channels, Func<short[]>? make)
    {
        CheckChannels(channels);
        Name = name;
        Frames = frames;
        SampleRate = sampleRate;
        Channels = channels;
        _make = make;
    }

    /// <summary>A clip of <paramref name="frames"/> sample frames whose samples <paramref name="make"/> makes when
    /// first asked for; the recipe must give the same samples each time, of exactly that length.</summary>
    public static AudioClip OnDemand(string name, int frames, Func<short[]> make, int sampleRate = 44100, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(make);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        return new AudioClip(name, frames, sampleRate, channels, make);
    }

    public string Name { get; }

    /// <summary>The samples; a clip made on demand makes them now if need be, on the calling thread (or waits for
    /// the making under way). A frame never asks for them before <see cref="IsReady"/>.</summary>
    public short[] Samples
    {
        get
        {
            if (_samples is { } samples)
                return samples;
            TaskCompletionSource<short[]>? mine;
            Task<short[]> making;
            lock (_gate)
            {
                if (_samples is { } made)
                    return made;
                mine = _making is null ? new TaskCompletionSource<short[]>(TaskCreationOptions.RunContinuationsAsynchronously) : null;
                making = _making ??= mine!.Task;
                _letGoWhenMade = false;
            }

            if (mine is not null)
                Make(mine);
            return making.GetAwaiter().GetResult();
        }
    }

    /// <summary>Whether the samples are in memory now.</summary>
    public bool IsReady => _samples is not null;

    /// <summary>Whether the samples are made on demand and may be let go.</summary>
    public bool IsMadeOnDemand => _make is not null;

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int Frames { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Starts making the samples on the thread pool unless they are made or being made: one making at a
    /// time, shared by every caller. A failed making is logged and leaves the clip unmade (asked again, it tries again).</summary>
    public Task<short[]> MakeAsync()
    {
        TaskCompletionSource<short[]> mine;
        lock (_gate)
        {
            if (_samples is { } samples)
                return Task.FromResult(samples);
            _letGoWhenMade = false;
            if (_making is { } making)
                return making;
            mine = new TaskCompletionSource<short[]>(TaskCreationOptions.RunContinuationsAsynchronously);
            _making = mine.Task;
        }

        // A thread of its own: queued on the pool, a tune would wait behind the art being drawn at the same time.
        new Thread(() => Make(mine)) { IsBackground = true, Name = "clip " + Name }.Start();
        return mine.Task;
    }

    /// <summary>Lets the samples go (a clip made on demand only; one being made is let go once made, unless asked
    /// for again meanwhile): asked again, they are made again.</summary>
    public void LetGo()
    {
        if (_make is null)
            return;
        lock (_gate)
        {
            _samples = null;
            _letGoWhenMade = _making is not null;
        }
    }

    private void Make(TaskCompletionSource<short[]> done)
    {
        short[] samples;
        try
        {
            samples = _make!();
            if (samples.Length != Frames * Channels)
                throw new InvalidOperationException($"made {samples.Length} samples, not the {Frames * Channels} announced");
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Audio clip {Name}: making its samples failed");
            lock (_gate)
                _making = null;
            done.SetException(e);
            return;
        }

        lock (_gate)
        {
            // Those who waited for this making get the samples either way.
            if (!_letGoWhenMade)
                _samples = samples;
            _letGoWhenMade = false;
            _making = null;
        }

        done.SetResult(samples);
    }

    private static int CheckChannels(int channels) =>
        channels is < 1 or > 2 ? throw new ArgumentOutOfRangeException(nameof(channels)) : channels;

    public override string ToString() => Name;
}
