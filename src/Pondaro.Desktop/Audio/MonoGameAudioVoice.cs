using Microsoft.Xna.Framework.Audio;
using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>One clip on a <see cref="SoundEffectInstance"/>.</summary>
internal sealed class MonoGameAudioVoice(MonoGameAudioDevice device, AudioClip clip, SoundEffectInstance instance) : IAudioVoice
{
    private bool _loop;
    private float _volume = 1f;

    public AudioClip Clip { get; } = clip;

    public bool IsPlaying => !instance.IsDisposed && instance.State == SoundState.Playing;

    public bool IsPaused => !instance.IsDisposed && instance.State == SoundState.Paused;

    public float Volume
    {
        get => _volume;
        set
        {
            // MonoGame throws outside 0..1; the game's loudness factors go above it.
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (!instance.IsDisposed)
                instance.Volume = _volume;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            // Looping is taken when a play starts; a playing sound keeps what it started with until its next play.
            if (!instance.IsDisposed && instance.State == SoundState.Stopped)
                instance.IsLooped = value;
        }
    }

    public void Play()
    {
        if (instance.IsDisposed)
            return;
        try
        {
            if (instance.State != SoundState.Stopped)
                instance.Stop(immediate: true);
            instance.IsLooped = _loop;
            instance.Volume = _volume;
            instance.Play();
        }
        catch (Exception e) when (e is InstancePlayLimitException or NoAudioHardwareException or InvalidOperationException)
        {
            device.ReportFailure(Clip, e);
        }
    }

    public void Stop()
    {
        if (!instance.IsDisposed)
            instance.Stop(immediate: true);
    }

    public void Pause()
    {
        if (IsPlaying)
            instance.Pause();
    }

    public void Resume()
    {
        if (IsPaused)
            instance.Resume();
    }

    public void Dispose()
    {
        if (instance.IsDisposed)
            return;
        instance.Stop(immediate: true);
        instance.Dispose();
    }

    public override string ToString() => Clip.Name;
}
