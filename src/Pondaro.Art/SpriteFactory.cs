using System.Numerics;
using System.Runtime.InteropServices;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Turns a drawing in stage units into an engine sprite drawn at <see cref="PixelsPerUnit"/> pixels a unit.</summary>
public static class SpriteFactory
{
    /// <summary>The most pixels a stage unit art is drawn at, whatever the screen.</summary>
    public const float MaxPixelsPerUnit = 2f;

    /// <summary>The screen's density is rounded up to whole steps of this, so that a sprite lands on whole pixels
    /// more often than a free fraction would.</summary>
    public const float DensityStep = 0.125f;

    private static float _density = MaxPixelsPerUnit;
    private static int _drawing;

    [ThreadStatic]
    private static bool _measuring;

    /// <summary>Pixels a stage unit art is drawn at: the virtual screen's density once the host has said it
    /// (<see cref="UseScreen"/>), <see cref="MaxPixelsPerUnit"/> before.</summary>
    /// <remarks>The game draws into a fixed virtual screen that the window only letterboxes: pixels finer than the
    /// screen's are never seen, yet they cost memory on every page and in the driver's copy of it.</remarks>
    public static float PixelsPerUnit => Volatile.Read(ref _density);

    /// <summary>The density art is drawn at for a screen of <paramref name="stageScale"/> pixels a stage unit.</summary>
    public static float DensityFor(float stageScale) =>
        !(stageScale > 0f) ? MaxPixelsPerUnit
            : Math.Clamp(MathF.Ceiling(stageScale / DensityStep - 0.001f) * DensityStep, DensityStep, MaxPixelsPerUnit);

    /// <summary>Draws art from now on at the density of a screen of <paramref name="stageScale"/> pixels a stage
    /// unit; false (and the density unchanged) once a sprite was drawn: a page painted again must get the very
    /// pictures it had.</summary>
    public static bool UseScreen(float stageScale)
    {
        var density = DensityFor(stageScale);
        if (Volatile.Read(ref _drawing) != 0)
        {
            if (density != PixelsPerUnit)
                Log.Warn($"Art: already drawn at {PixelsPerUnit} pixels a unit; {density} is not taken");
            return density == PixelsPerUnit;
        }

        Volatile.Write(ref _density, density);
        return true;
    }

    /// <summary>The pixels a unit a sprite that asks for <paramref name="asked"/> is drawn at: never more than the
    /// density; a sprite drawn coarser on purpose stays so.</summary>
    /// <param name="unitsOnStage">Stage units one of the sprite's own units covers where it is shown (a picture
    /// drawn in the units of a scaled parent).</param>
    public static float AtMost(float asked, float unitsOnStage = 1f) => Math.Min(asked, PixelsPerUnit * unitsOnStage);

    /// <summary>Draws a sprite of the given size in stage units; the canvas is in units, y down, origin top-left.</summary>
    /// <param name="pivot">The origin as a fraction of the size, (0, 0) lower left as the engine counts it.</param>
    /// <param name="pixelsPerUnit">Soft pictures as large as the display may be drawn coarser than the rest; no more
    /// than <see cref="PixelsPerUnit"/> is taken (the density when omitted).</param>
    /// <param name="shownUpTo">How many times its size the sprite is shown at most: so much finer it may be drawn.</param>
    public static Sprite Draw(string name, float width, float height, Vector2 pivot, Action<SKCanvas> paint, float pixelsPerUnit = MaxPixelsPerUnit,
        float shownUpTo = 1f)
    {
        Volatile.Write(ref _drawing, 1);
        pixelsPerUnit = AtMost(pixelsPerUnit, shownUpTo);
        var pw = Math.Max(1, (int)MathF.Round(width * pixelsPerUnit));
        var ph = Math.Max(1, (int)MathF.Round(height * pixelsPerUnit));
        if (_measuring)
            return new Sprite(name, Texture.ForDevice(pw, ph, name), new RectF(0, 0, pw, ph), pivot, pixelsPerUnit, new Vector2(width, height));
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
            // Stretched to the whole pixels, so that the picture fills them and keeps the size it was drawn for.
            canvas.Scale(pw / width, ph / height);
            paint(canvas);
            canvas.Flush();
        }
        finally
        {
            handle.Free();
        }

        var texture = new Texture(pw, ph, pixels, name);
        return new Sprite(name, texture, new RectF(0, 0, pw, ph), pivot, pixelsPerUnit, new Vector2(width, height));
    }

    /// <summary>The sprite <paramref name="paint"/> would draw, by its size alone: nothing is painted and its texture
    /// holds no pixels. For painters that give what <see cref="Draw(string, float, float, Vector2, Action{SKCanvas}, float, float)"/>
    /// gives them; null when the painter gives nothing or needs the pixels.</summary>
    public static Sprite? ShapeOf(Func<Sprite?> paint)
    {
        _measuring = true;
        try
        {
            return paint();
        }
        catch (InvalidOperationException)
        {
            // A painter that reads its drawing back has no shape without drawing it.
            return null;
        }
        finally
        {
            _measuring = false;
        }
    }

    /// <summary>The same with the pivot in the middle.</summary>
    public static Sprite Draw(string name, float width, float height, Action<SKCanvas> paint) =>
        Draw(name, width, height, new Vector2(0.5f, 0.5f), paint);
}
