namespace Pondaro;

/// <summary>The analytics back ends an event of <see cref="VantrelAnalyticsManager.DesignEvent"/> is meant for.</summary>
[Flags]
public enum VantrelLogType
{
    VantrelSdk = 32,
}
