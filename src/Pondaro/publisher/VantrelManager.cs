using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's start-up component of the first scene: it makes the analytics holder, runs the ad
/// manager's launch bookkeeping and keeps its object for the run.</summary>
public sealed class VantrelManager : Component
{
    public bool showFps;
    public bool logFlg;

    protected override void OnWake()
    {
        Log.Info("vantrel manager init");
        _ = VantrelAnalyticsManager.Instance;
        VantrelAdManager.Instance.Init();
        SceneObject.KeepAcrossLoads();
    }
}
