namespace Pondaro;

/// <summary>When rewarded videos start, how often and how many.</summary>
public sealed class AdIncentiveVideoControl : AdConfigHead
{
    public bool enableSwitch;
    public int startNum;
    public int intervalTime;
    public int limitNum;
}
