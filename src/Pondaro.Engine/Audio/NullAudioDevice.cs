namespace Pondaro.Engine;

/// <summary>The silent device: headless runs, and a machine without a sound card. Voices keep time but make no sound.</summary>
public class NullAudioDevice : IAudioDevice
{
    private readonly List<VirtualAudioVoice> _live = new();

    public bool IsAudible => false;

    /// <summary>Voices made and not yet disposed.</summary>
    public IReadOnlyList<VirtualAudioVoice> LiveVoices => _live;

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new VirtualAudioVoice(this, clip);
        _live.Add(voice);
        Created(voice);
        return voice;
    }

    public void Update(float unscaledSeconds)
    {
        for (var i = 0; i < _live.Count; i++)
            _live[i].Advance(unscaledSeconds);
    }

    public virtual void Dispose()
    {
        for (var i = _live.Count - 1; i >= 0; i--)
            _live[i].Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A voice was made.</summary>
    protected virtual void Created(VirtualAudioVoice voice)
    {
    }

    /// <summary>A voice was told to play, stop, pause, resume or change volume.</summary>
    protected internal virtual void Record(VirtualAudioVoice voice, string call)
    {
    }

    internal void Release(VirtualAudioVoice voice) => _live.Remove(voice);
}
