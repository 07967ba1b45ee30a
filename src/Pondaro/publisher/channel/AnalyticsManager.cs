namespace Pondaro;

/// <summary>The channel SDK's ad analytics: each ad result goes to its analytics interface, by default only a
/// verbose line.</summary>
public sealed class AnalyticsManager
{
    private static AnalyticsManager? _instance;

    static AnalyticsManager() => SingletonResets.Register(static () => _instance = null);

    public static AnalyticsManager Instance => _instance ??= new AnalyticsManager();

    /// <summary>Where the ad results go.</summary>
    public Action<AdParams> Interface { get; set; } = static p =>
        ZelvoraSdk.Log("[AnalyticsManager] ad " + p.adType + " status " + p.adStatus + " from " + p.platform);

    public void TrackAdEvent(AdParams p) => Interface(p);
}
