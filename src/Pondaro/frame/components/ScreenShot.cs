using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A developer helper: captures a camera's view at the end of the frame, keeps it as a sprite and writes it
/// as "test.png" in the data folder.</summary>
public sealed class ScreenShot : Component
{
    public const string FileName = "test.png";

    public Camera? ArCam;

    /// <summary>The last capture, pivot at its lower-left corner.</summary>
    public Sprite? texture_sprite;

    /// <summary>Starts a capture and returns the previous one.</summary>
    public Sprite? GetScreenShot()
    {
        var previous = texture_sprite;
        StartRoutine(Capture());
        return previous;
    }

    private IEnumerator Capture()
    {
        yield return Wait.EndOfFrame;
        if (ArCam is null)
        {
            Log.Warn("ScreenShot: no camera to capture");
            yield break;
        }

        int w = Screen.Width, h = Screen.Height;
        var texture = new Texture(w, h, name: "ScreenShot");
        ArCam.RenderToTexture(texture);
        var path = Path.Combine(World.Current.DataFolder, FileName);
        try
        {
            PngCodec.Save(texture, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("ScreenShot: " + path + " could not be written: " + e.Message);
        }

        texture_sprite = new Sprite("ScreenShot", texture, new RectF(0, 0, w, h), Vector2.Zero, 1f);
        Log.Info("texture_sprite" + w + "," + h);
    }
}
