using SkiaSharp;
using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The picture of a name no painter knows: a magenta checker box, loud enough to be noticed on screen.</summary>
public static class Placeholder
{
    /// <summary>Its size in stage units.</summary>
    public const float Size = 32f;

    public static readonly SKColor Magenta = new(0xFF, 0x00, 0xFF);

    public static Sprite Make(string name) => SpriteFactory.Draw(name, Size, Size, canvas =>
    {
        using var paint = new SKPaint { Color = Magenta, IsAntialias = false };
        using var black = new SKPaint { Color = SKColors.Black, IsAntialias = false };
        const float cell = Size / 4f;
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++)
                canvas.DrawRect(x * cell, y * cell, cell, cell, (x + y) % 2 == 0 ? paint : black);
    });

    /// <summary>Whether a sprite is this placeholder (its top-left pixel is the magenta of the checker).</summary>
    public static bool IsPlaceholder(Sprite sprite)
    {
        if (sprite.Size.X != Size || sprite.Size.Y != Size)
            return false;
        // The sprite may lie anywhere on a shared page.
        Span<byte> px = stackalloc byte[4];
        sprite.Texture.ReadBlock(new PixelRegion((int)sprite.PixelRect.X, (int)sprite.PixelRect.Y, 1, 1), px);
        return px[0] == 0xFF && px[1] == 0 && px[2] == 0xFF && px[3] == 0xFF;
    }
}
