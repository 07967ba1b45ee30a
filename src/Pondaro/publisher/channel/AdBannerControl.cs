namespace Pondaro;

/// <summary>How banners refresh and load, and how many closes are taken.</summary>
public sealed class AdBannerControl : AdConfigHead
{
    public int refreshRate;
    public int loadIntervalTime;
    public string priority = "";
    public int maxCloseNum;
}
