using System.Diagnostics;
using System.Runtime.InteropServices;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Pondaro.Engine;
using EngineScreen = Pondaro.Engine.Screen;
using EngineTexture = Pondaro.Engine.Texture;
using NVector2 = System.Numerics.Vector2;

namespace Pondaro.Desktop;

/// <summary>The MonoGame host: a resizable window titled "Pondaro" (or, headless, an offscreen surface) that runs
/// the engine's world one frame per host frame and shows its virtual screen letterboxed.</summary>
/// <remarks>Minimising reports a pause and restoring a resume; losing the focus reports focus loss only (a desktop
/// game keeps running behind other windows); a suspended process (wall clock far ahead of the monotonic one)
/// reports a pause and a resume; closing, SIGTERM, SIGHUP and Ctrl+C report quit (and so save). The game also
/// saves once a minute. Esc is the back key.</remarks>
public sealed class GameWindowHost : Game, IScriptTarget
{
    /// <summary>The longest frame the world is told of; a longer stall is not replayed as one huge step.</summary>
    private const float MaxFrameSeconds = 1f / 3f;

    private readonly HostOptions _options;
    private readonly DataFolderLease _dataFolder;
    private readonly List<PosixSignalRegistration> _signals = new();
    private readonly HostCore _core;
    private volatile bool _quitSignalled;
    private readonly GraphicsDeviceManager _graphics;
    private readonly SystemClock? _systemClock;
    private readonly ScriptRunner _script;
    private readonly SuspendDetector _suspend = new();
    private readonly Stopwatch _monotonic = Stopwatch.StartNew();
    private readonly List<string> _pendingShots = new();
    private TimeSpan _lastFrame;
    private readonly Task<FontSystem> _fontsAhead;
    private FontSystem? _fonts;
    private MonoGameRenderer? _renderer;
    private SpriteBatch? _present;
    private RenderSystem? _render;
    private PointerDevice? _pointer;
    private bool _minimized;
    private bool _escWasDown;
    private int _wheel;
    private int _wheelX;
    private bool _quitRequested;
    private bool _exiting;
    private int _frames;
    private int _pacedRate = -1;
    private bool _drawnOnce;

    /// <param name="options">What the command line asked for.</param>
    /// <param name="dataFolder">The data folder, already taken; null takes the options' one here.</param>
    /// <exception cref="HostStartException">The data folder cannot serve.</exception>
    public GameWindowHost(HostOptions options, DataFolderLease? dataFolder = null)
    {
        _options = options;
        MemoryTrim.MapLargeBlocks();
        var config = options.Game?.Config ?? options.Config
                     ?? throw new ArgumentException("The host needs a game, or the engine settings to run without one.", nameof(options));
        _dataFolder = dataFolder ?? DataFolderLease.Open(options.DataDir, config.ApplicationName);
        EngineScreen.SetSize(options.ScreenWidth, options.ScreenHeight);
        // The fonts are read and parsed on a worker while the window and device open; nothing of theirs needs the device.
        _fontsAhead = Task.Run(static () => FontChain.Load());
        // The art is drawn as fine as the virtual screen shows it, before anything is drawn.
        Pondaro.Art.SpriteFactory.UseScreen(ScreenMetrics.Compute(options.ScreenWidth, options.ScreenHeight, config.StageWidth, config.StageHeight).StageScale);
        if (options.Game is not null)
        {
            Pondaro.Art.GameAssets.MakeAhead();
            options.Game.StartAhead();
        }

        StartupTrace.Mark("art ahead started");
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = !options.Headless,
            PreferMultiSampling = false,
        };
        StartupTrace.Mark("graphics manager");
        // Headless frames run as fast as they can; in a window vsync paces them.
        IsFixedTimeStep = false;
        Window.Title = "Pondaro";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        if (options.Headless)
        {
            _graphics.PreferredBackBufferWidth = Math.Max(16, options.ScreenWidth / 4);
            _graphics.PreferredBackBufferHeight = Math.Max(16, options.ScreenHeight / 4);
        }
        else
        {
            var displayHeight = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height;
            var height = Math.Max(320, (int)(displayHeight * 0.9));
            _graphics.PreferredBackBufferHeight = height;
            _graphics.PreferredBackBufferWidth = Math.Max(180, height * options.ScreenWidth / options.ScreenHeight);
        }

        IClock clock;
        if (options.Headless)
            clock = new ManualClock(DateTime.Now + options.ClockOffset);
        else
            clock = _systemClock = new SystemClock { Offset = options.ClockOffset };
        _core = new HostCore(clock, _dataFolder.Folder, config);
        _core.World.FrameClock.Simulated = options.Headless;
        if (options.Seed is { } seed)
            _core.World.GetSystem<RandomSource>().Seed(seed);
        StartupTrace.Mark("host core");
        _script = new ScriptRunner(options.Script, options.Headless ? options.HeadlessStep : null);
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT })
        {
            try
            {
                _signals.Add(PosixSignalRegistration.Create(signal, OnQuitSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows has no SIGHUP; its console close arrives as one of the others.
            }
        }

        Exiting += (_, _) =>
        {
            // Closing the window before the frame count: the screenshot is still of the last frame drawn.
            if (!_exiting && _options.Screenshot is not null && _renderer is not null)
                WriteShot(_options.Screenshot);
            _exiting = true;
            World.SendQuit();
        };
        Activated += (_, _) => World.SendFocus(true);
        Deactivated += (_, _) => World.SendFocus(false);
    }

    public World World => _core.World;

    /// <summary>The data folder's full path.</summary>
    public string DataFolder => _dataFolder.Folder;

    /// <summary>The run's log file.</summary>
    public string LogPath => _dataFolder.Log.Path;

    /// <summary>A signal asks the game to quit as closing the window does: the frame loop quits (and saves).</summary>
    private void OnQuitSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _quitSignalled = true;
    }

    /// <summary>Frames run so far.</summary>
    public int FrameCount => _frames;

    /// <summary>The virtual screen's last frame; null before the first draw.</summary>
    public EngineTexture? CaptureScreen() => _renderer?.CaptureScreen();

    /// <summary>Runs frames until <paramref name="count"/> more have been drawn (tests and tools drive it so).</summary>
    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunOneFrame();
    }

    protected override void LoadContent()
    {
        StartupTrace.Mark("load content");
        _fonts = _fontsAhead.GetAwaiter().GetResult();
        StartupTrace.Mark("fonts");
        _renderer = new MonoGameRenderer(GraphicsDevice, _fonts, _options.ScreenWidth, _options.ScreenHeight);
        StartupTrace.Mark("renderer");
        _present = new SpriteBatch(GraphicsDevice);
        _render = World.GetSystem<RenderSystem>();
        _render.Renderer = _renderer;
        _render.TextMeasurer = new FontStashTextMeasurer(_fonts);
        _pointer = World.GetSystem<PointerDevice>();
        World.GetSystem<AudioSystem>().Device = MonoGameAudioDevice.Create();
        StartupTrace.Mark("audio");
        if (_options.Game is { } game)
        {
            _ = Pondaro.Art.GameAssets.Register(World);
            StartupTrace.Mark("assets registered");
            _core.Boot(game);
            StartupTrace.Mark("booted");
        }
        else
        {
            _options.BuildScene?.Invoke(World);
        }

        _lastFrame = _monotonic.Elapsed;
    }

    protected override void Update(GameTime gameTime)
    {
        if (_quitSignalled && !_quitRequested)
        {
            Log.Info("A quit signal arrived: quitting as closing the window does.");
            _quitRequested = true;
        }

        float dt;
        if (_options.Headless)
        {
            dt = _options.HeadlessStep;
        }
        else
        {
            var now = _monotonic.Elapsed;
            dt = Math.Clamp((float)(now - _lastFrame).TotalSeconds, 0f, MaxFrameSeconds);
            _lastFrame = now;
            if (_suspend.Update(DateTime.UtcNow, now))
            {
                Log.Info("The process was suspended: reporting a pause and a resume.");
                World.SendPause(true);
                World.SendPause(false);
            }

            PaceFrames();
            var minimized = SdlWindowState.IsMinimized(Window.Handle);
            if (minimized != _minimized)
            {
                _minimized = minimized;
                World.SendPause(minimized);
            }
        }

        StartupTrace.Frame(_frames);
        ReadInput(dt);
        if (_frames == 0)
            StartupTrace.Mark("first update");
        _core.Frame(dt);
        if (_frames == 0)
            StartupTrace.Mark("first update done");
        _frames++;
        base.Update(gameTime);
    }

    /// <summary>Follows the game's target frame rate (none: vsync paces the frames).</summary>
    private void PaceFrames()
    {
        var rate = World.FrameClock.TargetFrameRate;
        if (rate == _pacedRate)
            return;
        _pacedRate = rate;
        IsFixedTimeStep = rate > 0;
        if (rate > 0)
            TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Math.Clamp(rate, 1, 1000));
    }

    private void ReadInput(float dt)
    {
        var pointer = _pointer!;
        if (_options.Script.Count > 0)
        {
            // While a script runs it is the pointer; the mouse is ignored.
            _script.Step(dt, this);
            var scale = ScreenMetrics.Current.StageScale;
            pointer.SetPointer(_script.Pointer * scale, _script.Pressed);
        }
        else if (!_options.Headless)
        {
            var mouse = Mouse.GetState(Window);
            var box = Letterbox.Fit(Window.ClientBounds.Width, Window.ClientBounds.Height, _options.ScreenWidth, _options.ScreenHeight);
            var pressed = IsActive && mouse.LeftButton == ButtonState.Pressed;
            pointer.SetPointer(box.ToVirtual(mouse.X, mouse.Y), pressed);
            // The wheel values are running totals, 120 a notch.
            if (IsActive && (mouse.ScrollWheelValue != _wheel || mouse.HorizontalScrollWheelValue != _wheelX))
                pointer.AddScroll(new NVector2((mouse.HorizontalScrollWheelValue - _wheelX) / 120f, (mouse.ScrollWheelValue - _wheel) / 120f));
            _wheel = mouse.ScrollWheelValue;
            _wheelX = mouse.HorizontalScrollWheelValue;
        }

        var esc = IsActive && Keyboard.GetState().IsKeyDown(Keys.Escape);
        if (esc && !_escWasDown)
            pointer.PressBack();
        _escWasDown = esc;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_render is null || _renderer is null || _present is null || _exiting)
            return;
        var done = _quitRequested || World.QuitRequested
                   || (_options.Frames is { } n && _frames >= n)
                   || (_options.Headless && _options.Frames is null && _script.Finished);
        // Nobody looks at the frames of a headless script unless they are written out: drawing only those keeps
        // long scripted runs (minutes of play in a test) from spending nearly all their time in the rasteriser.
        var wanted = !_options.Headless || _options.Script.Count == 0 || _options.DrawAll || _pendingShots.Count > 0
                     || (done && _options.Screenshot is not null);
        _render.SendAhead();
        if (!_minimized && wanted)
        {
            _render.Render();
            if (!_drawnOnce)
                StartupTrace.Mark("first render");
            Present();
            if (!_drawnOnce)
            {
                _drawnOnce = true;
                StartupTrace.Mark("first frame drawn");
                Log.Info($"First frame drawn ({_renderer.DeviceTextures[0].Count} textures on the device)");
            }
        }

        foreach (var file in _pendingShots)
            WriteShot(file);
        _pendingShots.Clear();
        if (done)
        {
            if (_options.Screenshot is not null)
                WriteShot(_options.Screenshot);
            _exiting = true;
            World.SendQuit();
            Exit();
        }

        base.Draw(gameTime);
    }

    private void Present()
    {
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        var bounds = GraphicsDevice.PresentationParameters;
        var box = Letterbox.Fit(bounds.BackBufferWidth, bounds.BackBufferHeight, _options.ScreenWidth, _options.ScreenHeight);
        _present!.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        _present.Draw(_renderer!.Screen, new Rectangle(box.X, box.Y, box.Width, box.Height), Microsoft.Xna.Framework.Color.White);
        _present.End();
    }

    private void WriteShot(string file)
    {
        if (FileKinds.NotRegular(file) is { } kind)
        {
            Log.Error($"Screenshot {file} not written: it is {kind}, not a regular file.");
            return;
        }

        try
        {
            PngCodec.Save(_renderer!.CaptureScreen(), file);
            Log.Info("Screenshot written: " + Path.GetFullPath(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Screenshot {file} could not be written: {e.Message}");
        }
    }

    // As a minimised window reports it: the focus goes before the pause and comes back after the resume.
    void IScriptTarget.SendPause(bool paused)
    {
        if (paused)
        {
            World.SendFocus(false);
            World.SendPause(true);
        }
        else
        {
            World.SendPause(false);
            World.SendFocus(true);
        }
    }

    void IScriptTarget.AdvanceClock(TimeSpan by)
    {
        if (!ClockRange.Allows(World.Clock.Now, by))
        {
            // The command line refuses such a script; a run long enough to get here goes on with its clock.
            Log.Error($"clock {by} would take the clock beyond {ClockRange.Describe}; not moved.");
            return;
        }

        if (World.Clock is ManualClock manual)
            manual.Advance(by);
        else if (_systemClock is not null)
            _systemClock.Offset += by;
    }

    void IScriptTarget.RequestShot(string file) => _pendingShots.Add(file);

    void IScriptTarget.RequestQuit() => _quitRequested = true;

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var signal in _signals)
                signal.Dispose();
            _renderer?.Dispose();
            _present?.Dispose();
            (_fonts ?? (_fontsAhead.IsCompletedSuccessfully ? _fontsAhead.Result : null))?.Dispose();
            World.Shutdown();
            _dataFolder.Dispose();
        }

        base.Dispose(disposing);
    }
}
