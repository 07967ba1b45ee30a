namespace Pondaro.Engine;

/// <summary>What plays sound for the engine; the host implements it (the engine itself only has silent ones).</summary>
/// <remarks>Owned by <see cref="AudioSystem"/>, which disposes it when replaced or at shutdown.</remarks>
public interface IAudioDevice : IDisposable
{
    /// <summary>False for a device that makes no sound (no sound card, tests).</summary>
    bool IsAudible { get; }

    /// <summary>A voice that plays one clip; stopped, at full volume, not looping.</summary>
    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Once a frame, before the components' step, with the real frame time.</summary>
    void Update(float unscaledSeconds);
}
