using System.Numerics;
using System.Runtime.InteropServices;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Turns a drawing in stage units into an engine sprite drawn at <see cref="PixelsPerUnit"/> pixels a unit.</summary>
public static class SpriteFactory
{
    /// <summary>Generated art is drawn at twice the stage size so that it stays crisp in large windows.</summary>
    public const float PixelsPerUnit = 2f;

    /// <summary>Draws a sprite of the given size in stage units; the canvas is in units, y down, origin top-left.</summary>
    /// <param name="pivot">The origin as a fraction of the size, (0, 0) lower left as the engine counts it.</param>
    /// <param name="pixelsPerUnit">Soft pictures as large as the display may be drawn coarser than the rest.</param>
    public static Sprite Draw(string name, float width, float height, Vector2 pivot, Action<SKCanvas> paint, float pixelsPerUnit = PixelsPerUnit)
    {
        var pw = Math.Max(1, (int)MathF.Round(width * pixelsPerUnit));
        var ph = Math.Max(1, (int)MathF.Round(height * pixelsPerUnit));
        var info = new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[pw * ph * 4];
        // Skia draws straight into the texture's array: no copy, and rows from the top as the engine wants them.
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject(), pw * 4)
                ?? throw new InvalidOperationException($"No drawing surface of {pw}×{ph} for \"{name}\".");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(pixelsPerUnit);
            paint(canvas);
            canvas.Flush();
        }
        finally
        {
            handle.Free();
        }

        var texture = new Texture(pw, ph, pixels, name);
        return new Sprite(name, texture, new RectF(0, 0, pw, ph), pivot, pixelsPerUnit);
    }

    /// <summary>The same with the pivot in the middle.</summary>
    public static Sprite Draw(string name, float width, float height, Action<SKCanvas> paint) =>
        Draw(name, width, height, new Vector2(0.5f, 0.5f), paint);
}
