using Pondaro.Engine;

namespace Pondaro;

/// <summary>Texture scaling for share shots.</summary>
public static class Texture2DExtensions
{
    /// <summary>Scales <paramref name="texture"/> bilinearly into <paramref name="ret"/>, making ret when it is
    /// empty or of another size.</summary>
    public static void GetResized(this Texture texture, int width, int height, ref Texture? ret)
    {
        var scaled = texture.Resized(width, height);
        if (ret is null || ret.Width != width || ret.Height != height)
            ret = new Texture(width, height);
        scaled.Pixels.CopyTo(ret.Pixels, 0);
        ret.MarkChanged();
    }
}
