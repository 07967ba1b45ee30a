using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's analytics entry: the game reports ad impressions and some clicks to it; nothing is sent.</summary>
public sealed class VantrelAnalyticsManager : Component
{
    public const string ObjectName = "VantrelAnalyticsManager";

    private static VantrelAnalyticsManager? _instance;

    static VantrelAnalyticsManager() => SingletonResets.Register(static () => _instance = null);

    /// <summary>Made on first use on a persistent object of its name.</summary>
    public static VantrelAnalyticsManager Instance
    {
        get
        {
            if (!_instance.IsAlive())
                _instance = null;
            return KeptInstance.FindOrCreate(ref _instance, ObjectName);
        }
    }

    /// <summary>An analytics event: its services, category, action and label, whether only its first occurrence counts,
    /// and extra text. It goes nowhere.</summary>
    public static void DesignEvent(VantrelLogType _logType, string sort, string type, string position, int onlyFirst, string extra)
    {
    }
}
