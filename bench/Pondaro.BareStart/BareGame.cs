using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pondaro.BareStart;

/// <summary>MonoGame alone: an offscreen surface of the game's headless size, a virtual screen of 720×1280 as a
/// render target, a number of 2048-pixel pages made at start, all drawn in the first frame, which is announced on
/// the standard output; then it quits. The yardstick the game's start is measured against.</summary>
public sealed class BareGame : Game
{
    private readonly int _pages;
    private readonly GraphicsDeviceManager _graphics;
    private readonly List<Texture2D> _textures = [];
    private SpriteBatch? _batch;
    private RenderTarget2D? _screen;
    private bool _drawn;

    public BareGame(int pages)
    {
        _pages = pages;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 180,
            PreferredBackBufferHeight = 320,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _screen = new RenderTarget2D(GraphicsDevice, 720, 1280, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.PreserveContents);
        // Pages of 2048×1024 with a pattern in them, as large as the game's pages are on average.
        var pixels = new uint[2048 * 1024];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = 0xFF000000u | (uint)(i * 2654435761u >> 8);
        for (var p = 0; p < _pages; p++)
        {
            var t = new Texture2D(GraphicsDevice, 2048, 1024, false, SurfaceFormat.Color);
            t.SetData(pixels);
            _textures.Add(t);
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.SetRenderTarget(_screen);
        GraphicsDevice.Clear(Color.Black);
        _batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        for (var i = 0; i < _textures.Count; i++)
            _batch.Draw(_textures[i], new Rectangle(i % 8 * 90, i / 8 * 160, 90, 160), Color.White);
        _batch.End();
        GraphicsDevice.SetRenderTarget(null);
        _batch.Begin();
        _batch.Draw(_screen, new Rectangle(0, 0, 180, 320), Color.White);
        _batch.End();
        base.Draw(gameTime);
        if (_drawn)
            return;
        _drawn = true;
        Console.WriteLine($"First frame drawn ({_textures.Count} pages)");
        Exit();
    }
}
