/*
 * Carries one independent bool per switch beside the inherited head fields; a new instance reads
 * false throughout, so a switch left unset cannot be told from one set to off.
 */
namespace Pondaro;

/// <summary>The channel's switches, one per ad kind and login rule.</summary>
public sealed class AdSwitch : AdConfigHead
{
    public bool bannerSwitch;
    public bool intersSwitch;
    public bool splashSwitch;
    public bool videoSwitch;
    public bool nativeBannerSwitch;
    public bool nativeIntersSwitch;
    public bool nativeBigSwitch;
    public bool intersVideoSwitch;
    public bool floatSwitch;
    public bool disableRealnameSwitch;
    public bool jumpRealnameSwitch;
    public bool rebootSkipLoginSwitch;
    public bool nativeLucencyAdvertSwitch;
    public bool nativeSplashSwitch;
    public bool customSwitch;
}
