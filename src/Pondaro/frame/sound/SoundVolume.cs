namespace Pondaro;

/// <summary>The master volume and mute of one kind of sound (effects or music), read by the sound manager every frame.</summary>
public sealed class SoundVolume
{
    public float vol = 1f;

    public bool mute;

    public void Reset()
    {
        vol = 1f;
        mute = false;
    }
}
