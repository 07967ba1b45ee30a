using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The three frames of a water ripple ("波紋a" to "波紋c"): rings widening and fading, one size for all
/// three so that swapping frames does not move the picture.</summary>
public sealed class RippleFamily : IArtFamily
{
    public const float Width = 80f;
    public const float Height = 32f;

    private static readonly string[] Frames = ["波紋a", "波紋b", "波紋c"];

    public string FamilyName => "ripples";

    public IReadOnlyList<string> Names => Frames;

    public Sprite? Paint(string name)
    {
        var i = Array.IndexOf(Frames, name);
        if (i < 0)
            return null;
        return SpriteFactory.Draw(name, Width, Height, c =>
        {
            // Two rings seen at a slant: the outer grows and fades, the inner follows.
            for (var ring = 0; ring < 2; ring++)
            {
                var grow = (i + 1 - ring * 0.9f) / 3f;
                if (grow <= 0)
                    continue;
                var rx = (Width / 2f - 2f) * grow;
                var ry = (Height / 2f - 2f) * grow;
                var alpha = (1f - i * 0.28f) * (ring == 0 ? 1f : 0.7f);
                var width = 2.4f - i * 0.6f;
                using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width + 1.6f, Color = Palette.WithAlpha(Palette.SeaTop, alpha * 0.6f) };
                using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = Palette.WithAlpha(SKColors.White, alpha) };
                var r = new SKRect(Width / 2f - rx, Height / 2f - ry, Width / 2f + rx, Height / 2f + ry);
                c.DrawOval(r, glow);
                c.DrawOval(r, line);
            }

            if (i == 0)
                ArtStyle.Sparkle(c, Width / 2f, Height / 2f, 2f, 0.8f);
        });
    }
}
