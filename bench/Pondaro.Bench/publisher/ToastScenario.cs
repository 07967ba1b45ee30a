using System.Numerics;
using Pondaro.Art;
using Pondaro.Desktop;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>The SDK's built-in toast with a long Chinese message over a plain frame, stepped and drawn by the real
/// renderer offscreen at 720×1280 (`frames Toast`; `frames ToastWide` at 1920×1080). Prints the bytes allocated
/// in a frame showing it and writes the last frame to a PNG in the temp folder.</summary>
public class ToastScenario : IFrameScenario
{
    /// <summary>Long enough to wrap on a portrait phone.</summary>
    public const string Message = "网络连接不稳定，奖励将在视频播放完毕后自动发放到您的账户，请稍后在邮箱中查收";

    private readonly int _width;
    private readonly int _height;
    private GameWindowHost? _host;
    private long _bytes;
    private int _frames;

    public ToastScenario()
        : this(720, 1280)
    {
    }

    protected ToastScenario(int width, int height) => (_width, _height) = (width, height);

    private string ShotPath => Path.Combine(Path.GetTempPath(), $"pondaro-toast-{_width}x{_height}.png");

    public void Setup()
    {
        SingletonResets.ResetAll();
        NativeEnvironment.Set("ALSOFT_DRIVERS", "null", overwrite: false);
        Pondaro.Desktop.Program.UseOffscreenVideo();
        _host = new GameWindowHost(new HostOptions
        {
            Headless = true,
            ScreenWidth = _width,
            ScreenHeight = _height,
            Frames = int.MaxValue,
            Config = PondaroGame.Settings,
            DataDir = Path.Combine(Path.GetTempPath(), "pondaro-bench-toast-" + Environment.ProcessId),
            BuildScene = world =>
            {
                // The toast's art alone: the whole library would draw the big tank's themes meanwhile.
                GameAssets.RegisterSdkArt(world);
                var camera = new SceneObject("Main Camera").AddComponent<Camera>();
                camera.BackgroundColor = new Color(0.35f, 0.55f, 0.75f);
                camera.Transform.Position = new Vector3(0f, 0f, -10f);
                // Shown for longer than any run: every frame measured has it on screen.
                ToastGUI.Instance.ShowToast(Message, 1e6f);
            },
        });
        _host.Step(2);
    }

    public void Frame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host!.Step();
        if (!ToastGUI.Instance.IsPlaying)
            throw new InvalidOperationException("The toast is no longer showing.");
        _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        _frames++;
    }

    public string Summary()
    {
        if (_host?.CaptureScreen() is { } shot)
            PngCodec.Save(shot, ShotPath);
        // Warm-up frames included: a steady toast allocates nothing after its first frame.
        Console.WriteLine($"toast-alloc {(double)_bytes / Math.Max(1, _frames):0.###} B/frame ({_frames} frames at {_width}x{_height})");
        return $"last frame: {ShotPath}";
    }

    public void Dispose()
    {
        _host?.Dispose();
        SingletonResets.ResetAll();
    }
}

/// <summary>The same toast on a 1920×1080 screen.</summary>
public sealed class ToastWideScenario() : ToastScenario(1920, 1080);
