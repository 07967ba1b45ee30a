using Pondaro.Desktop;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>One real host for a test class, rendering offscreen into a 360 by 640 virtual screen; each test
/// builds its own scene in it.</summary>
public sealed class OffscreenHostFixture : IDisposable
{
    public const int Width = 360;
    public const int Height = 640;

    public OffscreenHostFixture()
    {
        Program.UseOffscreenVideo();
        DataDir = Path.Combine(Path.GetTempPath(), "pondaro-render-" + Guid.NewGuid().ToString("N"));
        Host = new GameWindowHost(new HostOptions
        {
            Headless = true,
            ScreenWidth = Width,
            ScreenHeight = Height,
            Frames = int.MaxValue,
            DataDir = DataDir,
            // The game's own settings: these tests draw the game's popups and sprites on its layers.
            Config = PondaroGame.Settings,
            BuildScene = _ => { },
        });
    }

    public GameWindowHost Host { get; }

    public string DataDir { get; }

    /// <summary>Clears the world, builds a scene with a camera showing one stage unit per pixel, draws a frame and
    /// returns the virtual screen.</summary>
    public Texture Render(Action build)
    {
        foreach (var root in Host.World.Roots.ToArray())
            SceneObject.DestroyImmediate(root);
        var cam = new SceneObject("Main Camera").AddComponent<Camera>();
        cam.OrthographicSize = Height / 2f;
        cam.BackgroundColor = Color.Black;
        build();
        Host.Step();
        return Host.CaptureScreen()!;
    }

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(DataDir, true);
        }
        catch (IOException)
        {
        }
    }
}
