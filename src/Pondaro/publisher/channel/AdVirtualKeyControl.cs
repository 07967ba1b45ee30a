namespace Pondaro;

/// <summary>Ads on the virtual keys.</summary>
public sealed class AdVirtualKeyControl
{
    public bool virtualKeySwitch;
    public byte virtualProbability;
}
