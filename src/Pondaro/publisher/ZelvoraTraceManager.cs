using Pondaro.Engine;

namespace Pondaro;

/// <summary>Sends the game's three trace events through the platform SDK: the first arrival of a run, each main
/// panel opened, and each rewarded-video attempt. Each is also written to the log, the one place a desktop shows them.</summary>
public sealed class ZelvoraTraceManager : Component
{
    public const string StartAppEvent = "startapp_loading";
    public const string PanelEvent = "panel";
    public const string VideoEventName = "video";

    private static ZelvoraTraceManager? _instance;

    /// <summary>True from start-up until the first scene transition has finished.</summary>
    public static bool IsFirstEnterGame;

    /// <summary>Real seconds since start-up when the start-up component woke.</summary>
    public static float firtTime;

    static ZelvoraTraceManager() => SingletonResets.Register(() =>
    {
        _instance = null;
        IsFirstEnterGame = false;
        firtTime = 0f;
    });

    /// <summary>The first trace manager that woke. Callers skip their event when there is none; the log says so,
    /// since a first scene without one loses every event of the run.</summary>
    public static ZelvoraTraceManager? Instance
    {
        get
        {
            if (_instance is null)
                Log.Info("ZelvoraTraceManager: no trace manager in this run; a trace event is skipped");
            return _instance;
        }
    }

    protected override void OnWake()
    {
        _instance ??= this;
        SceneObject.KeepAcrossLoads();
    }

    /// <summary>"startapp_loading": when the start-up component woke and how long the first arrival took, in real
    /// seconds. Sent once a run, after the first scene change has finished.</summary>
    public void StartApp()
    {
        var loadingTime = Time.RealTimeSinceStart - firtTime;
        Log.Info(FormattableString.Invariant($"trace startapp_loading first_time:{firtTime} loading_time:{loadingTime}"));
        ZelvoraSdk.Instance.DoEventMultiple(StartAppEvent, new KVItems { { "first_time", firtTime }, { "loading_time", loadingTime } },
            EventLevel.Level_0);
    }

    /// <summary>"panel": the panel the player has just opened, by its member name.</summary>
    public void ChangePanel(ScenePanelValue value)
    {
        var scene = value.ToString();
        Log.Info("trace panel scene:" + scene);
        ZelvoraSdk.Instance.DotEvent(PanelEvent, "scene", scene, EventLevel.Level_0);
    }

    /// <summary>"video": one rewarded-video attempt, its reason, a count and 1 for watched or 0.</summary>
    /// <remarks>The count is a preference under the reason's name that nothing writes, so it is 0; the channel's
    /// reports have always carried that.</remarks>
    public void VideoEvent(VideoReasonValue reason, bool isSuccess)
    {
        var name = reason.ToString();
        Log.Info("trace video reason:" + name + " success:" + (isSuccess ? "true" : "false"));
        ZelvoraSdk.Instance.DoEventMultiple(VideoEventName, new KVItems
        {
            { "reason", name },
            { "number", World.Current.Prefs.GetInt(name) },
            { "success", isSuccess ? 1 : 0 },
        }, EventLevel.Level_0);
    }
}
