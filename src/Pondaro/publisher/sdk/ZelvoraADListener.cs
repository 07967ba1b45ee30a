/*
 * Keeps one shared handler per ad kind and registers a reset that calls RemoveAll on all five.
 */
namespace Pondaro;

/// <summary>The ad-result receivers an adapter hands its channel SDK, one per kind of ad.</summary>
public static class ZelvoraADListener
{
    public static readonly ADResultHandler BannerHandler = new("BannerHandler");
    public static readonly ADResultHandler VideoHandler = new("VideoHandler");
    public static readonly ADResultHandler InterHandler = new("InterHandler");
    public static readonly ADResultHandler BigNativeHandler = new("BigNativeHandler");
    public static readonly ADResultHandler FloatIconHandler = new("FloatIconHandler");

    /// <summary>
    /// Field initializers run first, so the handlers exist before registration; a reset keeps the
    /// same instances, so references already handed out still match.
    /// </summary>
    static ZelvoraADListener() => SingletonResets.Register(static () =>
    {
        foreach (var handler in (ADResultHandler[])[BannerHandler, VideoHandler, InterHandler, BigNativeHandler, FloatIconHandler])
            handler.RemoveAll();
    });
}
