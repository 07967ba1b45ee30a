/*
 * Gathers the separate configuration sections into one object; a section stays null until
 * assigned, so check it before reading its fields.
 */
namespace Pondaro;

/// <summary>The channel's ad configuration, as its server delivers it.</summary>
public sealed class AdvertParams
{
    public AdIntersControl? adIntersControl;
    public AdInoutControlEntity? adInoutControlEntity;
    /// <summary>
    /// Independent of the adSwitch section: setting one does not change the other.
    /// </summary>
    public bool advertSwitch;
    public AdDynamicNativeInters? adDynamicNativeInters;
    public AdCombineControl? adCombineControl;
    public AdCombineDelayed? adCombineDelayed;
    public AdVirtualKeyControl? adVirtualKeyControl;
    public AdSwitch? adSwitch;
    public string ip = "";
    public AdBannerControl? adBannerControl;
    public AdIncentiveVideoControl? adIncentiveVideoControl;
    public AdReturnKeyControl? adReturnKeyControl;
    public AdvertIdMini? advertIdMini;
}
