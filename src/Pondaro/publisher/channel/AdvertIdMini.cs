/*
 * Holds ad ids as text that starts empty, not null, and declares its own channelId because it does
 * not derive from AdConfigHead.
 */
namespace Pondaro;

/// <summary>The mini-game ad ids of a channel.</summary>
public sealed class AdvertIdMini
{
    public int channelId;
    public bool enableSwitch;
    public string bannerAdvertId = "";
    public string intersAdvertId = "";
    public string incentiveVideoAdvertId = "";
    public string nativeBannerAdvertId = "";
    public string nativeIntersAdvertId = "";
    public string nativeBigPictureAdvertId = "";
    public string floatIconAdvertId = "";
}
