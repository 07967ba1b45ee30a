namespace Pondaro;

/// <summary>The analytics services an event of <see cref="VantrelAnalyticsManager.DesignEvent"/> is meant for, as flags.</summary>
[Flags]
public enum VantrelLogType
{
    GA = 1,
    Umeng = 2,
    Adjust = 4,
    Reyun = 8,
    Firebase = 16,
    VantrelSdk = 32,
}
