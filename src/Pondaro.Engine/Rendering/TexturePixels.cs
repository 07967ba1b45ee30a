namespace Pondaro.Engine;

/// <summary>Pixel access to a CPU texture in straight colours, origin at the lower left as picture code expects.</summary>
public static class TexturePixels
{
    public static Color Get(Texture t, int x, int y)
    {
        var i = Index(t, x, y);
        var p = t.Pixels;
        var a = p[i + 3] / 255f;
        if (a <= 0f)
            return Color.Clear;
        return new Color(
            MathF.Min(1f, p[i] / 255f / a), MathF.Min(1f, p[i + 1] / 255f / a), MathF.Min(1f, p[i + 2] / 255f / a), a);
    }

    /// <summary>Stores a straight colour (premultiplied on the way in); call <see cref="Texture.MarkChanged"/> after a batch.</summary>
    public static void Set(Texture t, int x, int y, Color c)
    {
        var i = Index(t, x, y);
        var p = t.Pixels;
        var a = Math.Clamp(c.A, 0f, 1f);
        p[i] = Color.ToByte(c.R * a);
        p[i + 1] = Color.ToByte(c.G * a);
        p[i + 2] = Color.ToByte(c.B * a);
        p[i + 3] = Color.ToByte(a);
    }

    private static int Index(Texture t, int x, int y)
    {
        if ((uint)x >= (uint)t.Width || (uint)y >= (uint)t.Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside {t.Width}×{t.Height}.");
        return ((t.Height - 1 - y) * t.Width + x) * 4;
    }
}
