using Pondaro.Engine;

namespace Pondaro;

/// <summary>The "Main Camera" every scene looks through, showing the whole display.</summary>
public static class SceneCamera
{
    /// <summary>The camera's object name, by which components without a reference find the scene's main component.</summary>
    public const string ObjectName = "Main Camera";

    /// <summary>Adds the scene's camera, sized to the display.</summary>
    public static Camera Add()
    {
        var camera = new SceneObject(ObjectName).AddComponent<Camera>();
        camera.OrthographicSize = ScreenMetrics.Current.DisplayHeight / 2f;
        return camera;
    }
}
