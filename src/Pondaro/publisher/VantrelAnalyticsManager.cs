using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's analytics entry: the game reports ad impressions and some clicks to it; nothing is sent.</summary>
public sealed class VantrelAnalyticsManager : Component
{
    /// <summary>An analytics event: its services, category, action and label, whether only its first occurrence counts,
    /// and extra text. It goes nowhere.</summary>
    public static void DesignEvent(VantrelLogType _logType, string sort, string type, string position, int onlyFirst, string extra)
    {
    }
}
