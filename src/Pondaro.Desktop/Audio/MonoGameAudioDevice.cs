using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>Plays the engine's clips through MonoGame's sound effects, music included (looping voices, no media player).</summary>
/// <remarks>Make it with <see cref="Create"/>, which falls back to the silent device where there is no sound card.
/// Each clip becomes one <see cref="SoundEffect"/> on first use, shared by its voices. A clip made on demand (a tune)
/// is made off the main thread when a voice first wants it (the voice starts once it is made), lets its samples go
/// once the device has its copy, and that copy goes with the clip's last voice.</remarks>
public sealed class MonoGameAudioDevice : IAudioDevice
{
    private readonly Dictionary<AudioClip, SoundEffect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, int> _onDemandVoices = new(ReferenceEqualityComparer.Instance);
    private readonly List<MonoGameAudioVoice> _waiting = new();
    private readonly NullAudioDevice _silent = new();
    private bool _failureLogged;
    private bool _disposed;

    private MonoGameAudioDevice()
    {
    }

    public bool IsAudible => true;

    /// <summary>Voices waiting for their clips to be made.</summary>
    internal int Waiting => _waiting.Count;

    /// <summary>Whether the device holds its copy of the clip.</summary>
    internal bool HasCopy(AudioClip clip) => _effects.ContainsKey(clip);

    /// <summary>The clips the device holds copies of, and their bytes.</summary>
    internal (int Clips, long Bytes) Copies
    {
        get
        {
            long bytes = 0;
            foreach (var clip in _effects.Keys)
                bytes += (long)clip.Frames * clip.Channels * sizeof(short);
            return (_effects.Count, bytes);
        }
    }

    /// <summary>The sound-card device, or the silent one (logged once) when the machine has no sound hardware.</summary>
    public static IAudioDevice Create() => Create(static () =>
    {
        var device = new MonoGameAudioDevice();
        device.Probe();
        return device;
    });

    /// <summary>Runs <paramref name="make"/> and falls back to silence when it finds no sound hardware.</summary>
    internal static IAudioDevice Create(Func<IAudioDevice> make)
    {
        try
        {
            var device = make();
            Log.Info("Audio: sound through OpenAL");
            return device;
        }
        catch (Exception e) when (IsNoHardware(e))
        {
            Log.Warn($"Audio: no sound hardware, running silent ({e.GetType().Name}: {e.Message})");
            return new NullAudioDevice();
        }
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (clip.Frames == 0)
            return _silent.CreateVoice(clip);
        if (clip.IsMadeOnDemand)
        {
            _onDemandVoices[clip] = _onDemandVoices.GetValueOrDefault(clip) + 1;
            if (!_effects.ContainsKey(clip) && !clip.IsReady)
            {
                var voice = new MonoGameAudioVoice(this, clip, clip.MakeAsync());
                _waiting.Add(voice);
                return voice;
            }
        }

        var made = false;
        try
        {
            var voice = new MonoGameAudioVoice(this, clip, Effect(clip).CreateInstance());
            made = true;
            return voice;
        }
        catch (Exception e) when (IsNoHardware(e) || e is InstancePlayLimitException)
        {
            // The card went away, or OpenAL ran out of sources: this sound stays silent rather than the game failing.
            ReportFailure(clip, e);
            return _silent.CreateVoice(clip);
        }
        finally
        {
            if (!made)
                Released(clip); // no voice of this device holds the clip after all
        }
    }

    /// <summary>Starts the voices whose clips have been made since; MonoGame's own pump runs inside its game loop,
    /// and the silent stand-ins need time here.</summary>
    public void Update(float unscaledSeconds)
    {
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            var voice = _waiting[i];
            // Another voice of the clip may have taken its samples over already (and let them go).
            var copied = _effects.ContainsKey(voice.Clip);
            if (!copied && !voice.Making!.IsCompleted)
                continue;
            _waiting.RemoveAt(i);
            if (copied || voice.Making!.IsCompletedSuccessfully)
                Attach(voice, copied ? null : voice.Making!.Result);
            else
                voice.Fail(); // the clip logged why; this voice stays silent
        }

        _silent.Update(unscaledSeconds);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _silent.Dispose();
        _waiting.Clear();
        foreach (var effect in _effects.Values)
            effect.Dispose();
        _effects.Clear();
    }

    internal void ReportFailure(AudioClip clip, Exception e)
    {
        if (_failureLogged)
            return;
        _failureLogged = true;
        Log.Warn($"Audio: {clip.Name} cannot sound, playing silent ({e.GetType().Name}: {e.Message})");
    }

    /// <summary>A voice of this device was disposed: a clip made on demand lets its device copy go with its last voice.</summary>
    internal void Released(MonoGameAudioVoice voice)
    {
        _waiting.Remove(voice);
        Released(voice.Clip);
    }

    private void Released(AudioClip clip)
    {
        if (_disposed || !_onDemandVoices.TryGetValue(clip, out var count))
            return;
        if (count > 1)
        {
            _onDemandVoices[clip] = count - 1;
            return;
        }

        _onDemandVoices.Remove(clip);
        if (_effects.Remove(clip, out var effect))
            effect.Dispose();
    }

    private void Attach(MonoGameAudioVoice voice, short[]? made)
    {
        try
        {
            voice.Attach(Effect(voice.Clip, made).CreateInstance());
        }
        catch (Exception e) when (IsNoHardware(e) || e is InstancePlayLimitException)
        {
            ReportFailure(voice.Clip, e);
            voice.Fail();
        }
    }

    /// <summary>Opens OpenAL now, so a machine without sound fails here rather than at the first effect.</summary>
    private void Probe()
    {
        using var probe = new SoundEffect(new byte[4], 44100, AudioChannels.Mono);
    }

    /// <summary>The device's copy of the clip, made from <paramref name="made"/> (the samples its making gave, which
    /// the clip may have let go since) or the clip's own.</summary>
    private SoundEffect Effect(AudioClip clip, short[]? made = null)
    {
        if (_effects.TryGetValue(clip, out var effect))
            return effect;
        var frames = clip.Frames;
        var samples = (made ?? clip.Samples).AsSpan(0, frames * clip.Channels);
        var bytes = MemoryMarshal.AsBytes(samples).ToArray();
        if (!BitConverter.IsLittleEndian)
            for (var i = 0; i < bytes.Length; i += 2)
                (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        effect = new SoundEffect(bytes, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono)
        {
            Name = clip.Name,
        };
        _effects[clip] = effect;
        // The device's copy is the one a made-on-demand clip needs while it sounds.
        clip.LetGo();
        return effect;
    }

    private static bool IsNoHardware(Exception e) =>
        e is NoAudioHardwareException or DllNotFoundException ||
        (e is TypeInitializationException { InnerException: { } inner } && IsNoHardware(inner));
}
