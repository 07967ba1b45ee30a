using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's analytics entry: the game reports ad impressions and clicks to it.</summary>
public sealed class VantrelAnalyticsManager : Component
{
    /// <summary>One analytics event. Nothing is sent: the game keeps no analytics back end.</summary>
    /// <param name="onlyFirst">1 for an event that counts only its first time.</param>
    public static void DesignEvent(VantrelLogType _logType, string sort, string type, string position, int onlyFirst, string extra)
    {
    }
}
