using Pondaro.Art;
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

    /// <summary>The folder the scene tests write their screenshots to: the one named by PONDARO_SHOTS, else
    /// pondaro-shots in the temporary folder; made when missing.</summary>
    public static string ShotsFolder()
    {
        var folder = Environment.GetEnvironmentVariable("PONDARO_SHOTS") is { Length: > 0 } dir
            ? dir
            : Path.Combine(Path.GetTempPath(), "pondaro-shots");
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Clears the world and boots the whole game in it, with its art and sounds, into its first scene.</summary>
    public void BootGame()
    {
        ClearGame();
        var world = Host.World;
        var game = new PondaroGame();
        _ = GameAssets.Register(world);
        game.RegisterScenes(world.Scenes);
        game.BeforeFirstScene();
        world.Scenes.LoadNow(game.FirstScene);
    }

    /// <summary>Destroys every object of the world and resets the game's managers.</summary>
    public void ClearGame()
    {
        foreach (var root in Host.World.Roots.ToArray())
            SceneObject.DestroyImmediate(root);
        SingletonResets.ResetAll();
    }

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
