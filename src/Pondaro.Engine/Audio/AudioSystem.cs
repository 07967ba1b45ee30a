namespace Pondaro.Engine;

/// <summary>The world's audio: the device, the clips by label and name, and the pause of everything that sounds.</summary>
/// <remarks>Starts on a <see cref="NullAudioDevice"/>; the host sets its own device before the first scene.</remarks>
public sealed class AudioSystem : WorldSystem
{
    private readonly List<AudioSource> _sources = new();
    private IAudioDevice _device = new NullAudioDevice();

    /// <summary>The device sounds go to. Setting another disposes the old one; sources start on the new one at their next play.</summary>
    public IAudioDevice Device
    {
        get => _device;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, _device))
                return;
            foreach (var s in _sources)
                s.DropVoice();
            var old = _device;
            _device = value;
            try
            {
                old.Dispose();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Closing the audio device");
            }
        }
    }

    public AudioClipRegistry Clips { get; } = new();

    /// <summary>True while everything that sounds is held by <see cref="PauseAll"/>.</summary>
    public bool Paused { get; private set; }

    /// <summary>Sources alive in the world.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>Holds every sound where it is; sounds started meanwhile wait too. Sources keep reporting playing.</summary>
    public void PauseAll()
    {
        if (Paused)
            return;
        Paused = true;
        foreach (var s in _sources)
            s.GlobalPauseChanged(true);
    }

    /// <summary>Lets every sound held by <see cref="PauseAll"/> go on; those paused one by one stay paused.</summary>
    public void ResumeAll()
    {
        if (!Paused)
            return;
        Paused = false;
        foreach (var s in _sources)
            s.GlobalPauseChanged(false);
    }

    internal void Add(AudioSource source)
    {
        if (source._systemIndex >= 0)
            return;
        source._systemIndex = _sources.Count;
        _sources.Add(source);
    }

    internal void Remove(AudioSource source)
    {
        var i = source._systemIndex;
        if (i < 0 || i >= _sources.Count || !ReferenceEquals(_sources[i], source))
            return;
        var last = _sources[^1];
        _sources[i] = last;
        last._systemIndex = i;
        _sources.RemoveAt(_sources.Count - 1);
        source._systemIndex = -1;
    }

    protected internal override void EarlyUpdate() => _device.Update(World.FrameClock.UnscaledDeltaTime);

    protected internal override void Shutdown()
    {
        foreach (var s in _sources)
            s.DropVoice();
        _device.Dispose();
    }
}
