namespace Pondaro;

/// <summary>The ads shown when the player leaves and comes back, and their shares.</summary>
public sealed class AdInoutControlEntity
{
    public int channelId;
    public bool enableSwitch;
    public string popupType = "";
    public int intervalNum;
    public int intervalTime;
    public int intersRatio;
    public int nativeIntersRatio;
    public int nativeSplashRatio;
    public int splashAdvertRatio;
}
