/*
 * Holds plain mutable fields with no checks: a new instance has its switches false, its numbers 0
 * and its style text empty, not null.
 */
namespace Pondaro;

/// <summary>The settings of native paste and native interstitial ads.</summary>
public sealed class AdDynamicNativeInters : AdConfigHead
{
    public bool nativePasterSwitch;
    public int nativePasterMostNumber;
    public string nativePasterBigPicStyle = "";
    public int nativePasterHeightRatio;
    public bool nativeIntersSwitch;
    public int nativeIntersStartNumber;
    public int nativeIntersIntervalTime;
    public int nativeIntersMaxNumber;
    public bool nativeLucencySwitch;
}
