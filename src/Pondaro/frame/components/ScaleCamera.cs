using Pondaro.Engine;

namespace Pondaro;

/// <summary>Sizes the main camera when it wakes so that a screen narrower than the stage still shows its whole width.</summary>
public sealed class ScaleCamera : Component
{
    public Camera? cam;
    public float width = 640f;
    public float height = 1120f;
    public float pexelPerUnit = 1f;

    protected override void OnWake()
    {
        cam = Camera.Main;
        if (cam is null)
        {
            Log.Warn("ScaleCamera: no camera to size");
            return;
        }

        float w = Screen.Width, h = Screen.Height;
        cam.OrthographicSize = w / h < width / height
            ? h / (w / (width / pexelPerUnit)) * 0.5f
            : height * 0.5f / pexelPerUnit;
    }
}
