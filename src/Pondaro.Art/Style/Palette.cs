using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The game's colours: warm pastels for everything that lives or decorates, against a deep-blue sea.</summary>
public static class Palette
{
    /// <summary>The line around every shape: a dark warm navy, softer than black.</summary>
    public static readonly SKColor Outline = new(0x2E, 0x2A, 0x4F);
    public static readonly SKColor Highlight = new(0xFF, 0xFF, 0xFF, 0xB0);
    public static readonly SKColor Eye = new(0x26, 0x22, 0x3A);
    public static readonly SKColor EyeWhite = new(0xFF, 0xFD, 0xF6);
    public static readonly SKColor Blush = new(0xFF, 0x8F, 0xA3, 0x90);

    // The sea, from the surface down.
    public static readonly SKColor SeaTop = new(0x5F, 0xC8, 0xF0);
    public static readonly SKColor SeaMid = new(0x2C, 0x7F, 0xC9);
    public static readonly SKColor SeaDeep = new(0x1B, 0x3F, 0x8F);
    public static readonly SKColor SeaAbyss = new(0x12, 0x24, 0x5E);

    public static readonly SKColor Sand = new(0xF6, 0xDF, 0xAE);
    public static readonly SKColor SandShade = new(0xDF, 0xB9, 0x7E);
    public static readonly SKColor Wood = new(0xE0, 0xA7, 0x72);
    public static readonly SKColor WoodShade = new(0xB5, 0x76, 0x4A);
    public static readonly SKColor Glass = new(0xDC, 0xF4, 0xFF);
    public static readonly SKColor Rock = new(0xB9, 0xB0, 0xC8);
    public static readonly SKColor RockShade = new(0x86, 0x7C, 0x9E);
    public static readonly SKColor Leaf = new(0x8E, 0xDB, 0x8A);
    public static readonly SKColor LeafShade = new(0x4F, 0xA8, 0x6B);
    public static readonly SKColor Gold = new(0xFF, 0xD4, 0x5C);
    public static readonly SKColor GoldShade = new(0xE0, 0x9A, 0x2A);
    public static readonly SKColor Silver = new(0xE4, 0xEA, 0xF4);

    // Warm pastels, the hues creatures and decorations are picked from.
    public static readonly SKColor Coral = new(0xFF, 0x9E, 0x8A);
    public static readonly SKColor Peach = new(0xFF, 0xC2, 0x8C);
    public static readonly SKColor Lemon = new(0xFF, 0xE8, 0x8A);
    public static readonly SKColor Mint = new(0xA8, 0xEC, 0xC4);
    public static readonly SKColor Sky = new(0x9E, 0xD8, 0xFF);
    public static readonly SKColor Lilac = new(0xCB, 0xB2, 0xF5);
    public static readonly SKColor Rose = new(0xFF, 0xAE, 0xCF);
    public static readonly SKColor Cream = new(0xFF, 0xF4, 0xDE);

    /// <summary>A pastel of the given hue (degrees): saturation and lightness kept in the soft range of the style.</summary>
    public static SKColor Pastel(float hue, float saturation = 72f, float lightness = 74f) =>
        SKColor.FromHsl(((hue % 360f) + 360f) % 360f, Math.Clamp(saturation, 0f, 100f), Math.Clamp(lightness, 0f, 100f));

    /// <summary>The colour mixed towards black by amount (0..1).</summary>
    public static SKColor Darken(SKColor c, float amount) => Mix(c, new SKColor(0x20, 0x18, 0x40, c.Alpha), amount);

    /// <summary>The colour mixed towards white by amount (0..1).</summary>
    public static SKColor Lighten(SKColor c, float amount) => Mix(c, new SKColor(0xFF, 0xFF, 0xFF, c.Alpha), amount);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
            (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
            (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor WithAlpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255));
}
