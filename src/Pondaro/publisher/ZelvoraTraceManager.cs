using Pondaro.Engine;

namespace Pondaro;

/// <summary>Sends the platform SDK's trace events.</summary>
public sealed class ZelvoraTraceManager : Component
{
    public static ZelvoraTraceManager? Instance;

    /// <summary>True from start-up until the first scene transition has finished.</summary>
    public static bool IsFirstEnterGame;

    /// <summary>Real seconds since start-up when the start-up component woke.</summary>
    public static float firtTime;

    static ZelvoraTraceManager() => SingletonResets.Register(() =>
    {
        Instance = null;
        IsFirstEnterGame = false;
        firtTime = 0f;
    });

    protected override void OnWake()
    {
        Instance ??= this;
        SceneObject.KeepAcrossLoads();
    }

    /// <summary>The start-up trace event, sent once the first scene change has finished.</summary>
    public void StartApp()
    {
        var loadingTime = Time.RealTimeSinceStart - firtTime;
        Log.Info(FormattableString.Invariant($"trace startapp_loading first_time:{firtTime} loading_time:{loadingTime}"));
    }

    /// <summary>The "panel" trace event: the panel the player has just opened.</summary>
    public void ChangePanel(ScenePanelValue value) => Log.Info("trace panel scene:" + value);

    /// <summary>The "video" trace event of one rewarded-video attempt.</summary>
    public void VideoEvent(VideoReasonValue reason, bool isSuccess) =>
        Log.Info("trace video reason:" + reason + " success:" + (isSuccess ? "true" : "false"));
}
