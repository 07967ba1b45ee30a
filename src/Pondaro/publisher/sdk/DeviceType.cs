namespace Pondaro;

/// <summary>The kind of device the game runs on, as the SDK reports it; a desktop is <see cref="UnKnown"/>.</summary>
public enum DeviceType
{
    UnKnown = 0,
    Android = 2,
    Ios = 3,
}
