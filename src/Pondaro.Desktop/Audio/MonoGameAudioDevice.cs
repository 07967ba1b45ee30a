using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>Plays the engine's clips through MonoGame's sound effects, music included (looping voices, no media player).</summary>
/// <remarks>Make it with <see cref="Create"/>, which falls back to the silent device where there is no sound card.
/// Each clip becomes one <see cref="SoundEffect"/> on first use, shared by its voices.</remarks>
public sealed class MonoGameAudioDevice : IAudioDevice
{
    private readonly Dictionary<AudioClip, SoundEffect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly NullAudioDevice _silent = new();
    private bool _failureLogged;
    private bool _disposed;

    private MonoGameAudioDevice()
    {
    }

    public bool IsAudible => true;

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
        try
        {
            return new MonoGameAudioVoice(this, clip, Effect(clip).CreateInstance());
        }
        catch (Exception e) when (IsNoHardware(e) || e is InstancePlayLimitException)
        {
            // The card went away, or OpenAL ran out of sources: this sound stays silent rather than the game failing.
            ReportFailure(clip, e);
            return _silent.CreateVoice(clip);
        }
    }

    /// <summary>MonoGame's own pump runs inside its game loop; only the silent stand-ins need time here.</summary>
    public void Update(float unscaledSeconds) => _silent.Update(unscaledSeconds);

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _silent.Dispose();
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

    /// <summary>Opens OpenAL now, so a machine without sound fails here rather than at the first effect.</summary>
    private void Probe()
    {
        using var probe = new SoundEffect(new byte[4], 44100, AudioChannels.Mono);
    }

    private SoundEffect Effect(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect))
            return effect;
        var frames = clip.Frames;
        var samples = clip.Samples.AsSpan(0, frames * clip.Channels);
        var bytes = MemoryMarshal.AsBytes(samples).ToArray();
        if (!BitConverter.IsLittleEndian)
            for (var i = 0; i < bytes.Length; i += 2)
                (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        effect = new SoundEffect(bytes, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono)
        {
            Name = clip.Name,
        };
        _effects[clip] = effect;
        return effect;
    }

    private static bool IsNoHardware(Exception e) =>
        e is NoAudioHardwareException or DllNotFoundException ||
        (e is TypeInitializationException { InnerException: { } inner } && IsNoHardware(inner));
}
