namespace Pondaro;

/// <summary>Delayed ads: when they begin, how often and until when.</summary>
public sealed class AdCombineDelayed : AdConfigHead
{
    public bool delayedSwitch;
    public int ejectionTime;
    public int ejectionInterval;
    public int ejectionEndTime;
}
