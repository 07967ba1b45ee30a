using Microsoft.Xna.Framework.Audio;
using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>One clip on a <see cref="SoundEffectInstance"/>. A voice of a clip still being made has no instance yet:
/// it keeps what it was told (playing, paused, stopped) and takes it up when the device attaches the instance.</summary>
internal sealed class MonoGameAudioVoice : IAudioVoice
{
    private readonly MonoGameAudioDevice _device;
    private SoundEffectInstance? _instance;
    private SoundState _awaited = SoundState.Stopped;
    private bool _silent;
    private bool _disposed;
    private bool _loop;
    private float _volume = 1f;

    public MonoGameAudioVoice(MonoGameAudioDevice device, AudioClip clip, SoundEffectInstance instance)
        : this(device, clip)
    {
        _instance = instance;
    }

    /// <summary>A voice waiting for its clip to be made by <paramref name="making"/>.</summary>
    public MonoGameAudioVoice(MonoGameAudioDevice device, AudioClip clip, Task<short[]>? making = null)
    {
        _device = device;
        Clip = clip;
        Making = making;
    }

    public AudioClip Clip { get; }

    /// <summary>The making of the clip this voice waits for; null once it has its instance.</summary>
    internal Task<short[]>? Making { get; private set; }

    /// <summary>Waiting for its clip, a voice told to play counts as playing, as the game hears it start a moment later.</summary>
    public bool IsPlaying => _instance is { } i ? !i.IsDisposed && i.State == SoundState.Playing : _awaited == SoundState.Playing;

    public bool IsPaused => _instance is { } i ? !i.IsDisposed && i.State == SoundState.Paused : _awaited == SoundState.Paused;

    public float Volume
    {
        get => _volume;
        set
        {
            // MonoGame throws outside 0..1; the game's loudness factors go above it.
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_instance is { IsDisposed: false } i)
                i.Volume = _volume;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            // Looping is taken when a play starts; a playing sound keeps what it started with until its next play.
            if (_instance is { IsDisposed: false } i && i.State == SoundState.Stopped)
                i.IsLooped = value;
        }
    }

    public void Play()
    {
        if (_instance is not { } instance)
        {
            if (!_silent && !_disposed)
                _awaited = SoundState.Playing;
            return;
        }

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
            _device.ReportFailure(Clip, e);
        }
    }

    public void Stop()
    {
        _awaited = SoundState.Stopped;
        if (_instance is { IsDisposed: false } i)
            i.Stop(immediate: true);
    }

    public void Pause()
    {
        if (_instance is null)
        {
            if (_awaited == SoundState.Playing)
                _awaited = SoundState.Paused;
            return;
        }

        if (IsPlaying)
            _instance.Pause();
    }

    public void Resume()
    {
        if (_instance is null)
        {
            if (_awaited == SoundState.Paused)
                _awaited = SoundState.Playing;
            return;
        }

        if (IsPaused)
            _instance.Resume();
    }

    /// <summary>The clip is made: the voice gets its instance and takes up what it was told meanwhile.</summary>
    internal void Attach(SoundEffectInstance instance)
    {
        if (_disposed)
        {
            instance.Dispose();
            return;
        }

        _instance = instance;
        Making = null;
        var awaited = _awaited;
        _awaited = SoundState.Stopped;
        if (awaited == SoundState.Stopped)
            return;
        Play();
        if (awaited == SoundState.Paused)
            instance.Pause();
    }

    /// <summary>The clip could not be made or sounded: the voice stays silent.</summary>
    internal void Fail()
    {
        _silent = true;
        _awaited = SoundState.Stopped;
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _awaited = SoundState.Stopped;
        if (_instance is { IsDisposed: false } instance)
        {
            instance.Stop(immediate: true);
            instance.Dispose();
        }

        _device.Released(this);
    }

    public override string ToString() => Clip.Name;
}
