namespace Pondaro;

/// <summary>The device's network as the SDK reports it; without a channel SDK it can only tell none from some.</summary>
public enum NetworkType
{
    NO = 5,
    UnKnown = 6,
}
