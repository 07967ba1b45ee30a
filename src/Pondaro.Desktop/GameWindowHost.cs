using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Pondaro.Desktop;

/// <summary>The MonoGame window: a 9:16 portrait window titled "Pondaro".</summary>
public sealed class GameWindowHost : Game
{
    private static readonly Color DeepBlue = new(12, 38, 84);
    private readonly GraphicsDeviceManager _graphics;
    private SpriteBatch? _batch;
    private FontSystem? _fonts;

    public GameWindowHost()
    {
        _graphics = new GraphicsDeviceManager(this);
        Window.Title = "Pondaro";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        var displayHeight = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height;
        var height = Math.Max(320, (int)(displayHeight * 0.9));
        _graphics.PreferredBackBufferHeight = height;
        _graphics.PreferredBackBufferWidth = height * 9 / 16;
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _fonts = new FontSystem();
        var dir = Path.Combine(AppContext.BaseDirectory, "fonts");
        _fonts.AddFont(File.ReadAllBytes(Path.Combine(dir, "DejaVuSans.ttf")));
        _fonts.AddFont(File.ReadAllBytes(Path.Combine(dir, "DroidSansFallbackFull.ttf")));
    }

    protected override void Update(GameTime gameTime)
    {
        if (Keyboard.GetState().IsKeyDown(Keys.Escape))
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(DeepBlue);
        if (_batch is not null && _fonts is not null)
        {
            _batch.Begin();
            _batch.DrawString(_fonts.GetFont(28), "Pondaro 水族館", new Vector2(24, 24), Color.White);
            _batch.End();
        }

        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _batch?.Dispose();
            _fonts?.Dispose();
        }

        base.Dispose(disposing);
    }
}
