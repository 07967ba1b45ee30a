namespace Pondaro;

/// <summary>The mini-game ad controller: the ad ids of each kind, which its units rotate through, and the count of
/// banners closed. No id is configured in this build.</summary>
public sealed class DovControl
{
    private static DovControl? _instance;

    static DovControl() => SingletonResets.Register(static () => _instance = null);

    public static DovControl Instance => _instance ??= new DovControl();

    public string[] bannerAdvertId = [];
    public string[] intersAdvertId = [];
    public string[] incentiveVideoAdvertId = [];
    public string[] nativeBannerAdvertId = [];
    public string[] nativeIntersAdvertId = [];
    public string[] nativeBigPictureAdvertId = [];
    public string[] floatIconAdvertId = [];

    /// <summary>Banners the player closed this run.</summary>
    public int closedBannerCount;
}
