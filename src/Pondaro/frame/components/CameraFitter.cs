using Pondaro.Engine;

namespace Pondaro;

/// <summary>Widens the view of its own camera on a screen taller than the 640 by 1120 stage, before its first frame.</summary>
public sealed class CameraFitter : Component
{
    protected override void OnStart() => fit();

    public void fit()
    {
        if (MainEngine.displayHeight <= MainEngine.stageHeight || GetComponent<Camera>() is not { } camera)
            return;
        camera.OrthographicSize = (float)Screen.Height / Screen.Width / ScreenMetrics.StageAspect * (MainEngine.stageHeight / 2f);
    }
}
