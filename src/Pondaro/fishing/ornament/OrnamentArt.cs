namespace Pondaro;

/// <summary>The sprite names of the sea-floor ornament and its obtained popup, in the fishing gear's atlas
/// (<see cref="FishingArt.Atlas"/>). The ornaments themselves are "オブジェ" and two digits in the tanks' ornament atlas (<see cref="TankManager.OrnamentAtlas"/>).</summary>
public static class OrnamentArt
{
    /// <summary>The golden boot on the field, its glow and the string it hangs on (hanging from its top).</summary>
    public const string Boot = "釣り場_金の靴";

    public const string BootGlow = "釣り場_金の靴_光";
    public const string BootString = "釣り場_金の靴_糸";

    /// <summary>The string's length: from the boot's sole past the field's floor at any height.</summary>
    public const float StringLength = 800f;

    /// <summary>The popup's large boot, which bursts; the small boot illustration over its second page; the light
    /// behind the ornament there.</summary>
    public const string PopBoot = "オブジェ獲得_金の靴";

    public const string BootIllust = "オブジェ獲得_金の靴_小";
    public const string PageBacking = "オブジェ獲得_台座";

    /// <summary>The picture of ornament <paramref name="index"/>: "オブジェ" and the number in two digits.</summary>
    public static string OrnamentName(int index) => "オブジェ" + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
