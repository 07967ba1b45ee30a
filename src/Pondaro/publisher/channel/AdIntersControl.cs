namespace Pondaro;

/// <summary>When interstitials start and how often they come.</summary>
public sealed class AdIntersControl : AdConfigHead
{
    public int startNum;
    public int intervalNum;
    public int intervalTime;
}
