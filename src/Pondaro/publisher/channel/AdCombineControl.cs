namespace Pondaro;

/// <summary>The shares of the ad kinds when they are combined.</summary>
public sealed class AdCombineControl : AdConfigHead
{
    public bool enableSwitch;
    public int intersRatio;
    public int nativeIntersRatio;
    public int intersVideoRatio;
    public int splashAdvertRatio;
    public int incentiveVideoRatio;
}
