namespace Pondaro.Engine;

/// <summary>One clip on an audio device, played, paused and stopped as a unit.</summary>
public interface IAudioVoice : IDisposable
{
    AudioClip Clip { get; }

    /// <summary>Starts from the beginning, also when already playing or paused.</summary>
    void Play();

    void Stop();

    /// <summary>Holds the position; ignored unless playing.</summary>
    void Pause();

    /// <summary>Goes on from where <see cref="Pause"/> held it; ignored unless paused.</summary>
    void Resume();

    /// <summary>Loudness 0..1; devices clamp what lies outside.</summary>
    float Volume { get; set; }

    /// <summary>Starts again at the end instead of stopping.</summary>
    bool Loop { get; set; }

    /// <summary>Sounding now: false when stopped, paused or finished.</summary>
    bool IsPlaying { get; }

    bool IsPaused { get; }
}
