/*
 * Resamples a texture to a given size by blending the four source pixels around each target
 * pixel's centre, channel by channel, and reuses the caller's texture when its size already fits.
 */
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Texture scaling for share shots.</summary>
public static class Texture2DExtensions
{
    /// <summary>Scales <paramref name="texture"/> into <paramref name="ret"/>, bilinearly, making ret when it is
    /// empty or of another size.</summary>
    public static void GetResized(this Texture texture, int width, int height, ref Texture? ret)
    {
        if (ret is null || ret.Width != width || ret.Height != height)
            ret = new Texture(width, height);
        var src = texture.Pixels;
        var dst = ret.Pixels;
        var sx = (float)texture.Width / width;
        var sy = (float)texture.Height / height;
        for (var y = 0; y < height; y++)
        {
            // Maps the target pixel's centre into source rows. Shrinking 4 rows to 2 gives sy = 2,
            // so y = 0 lands on 0.5 and blends rows 0 and 1 equally. Enlarging 2 to 4 gives -0.25
            // at y = 0, which the clamp lifts to 0.
            var fy = Math.Clamp((y + 0.5f) * sy - 0.5f, 0f, texture.Height - 1);
            var y0 = (int)fy;
            var y1 = Math.Min(y0 + 1, texture.Height - 1);
            var ty = fy - y0;
            for (var x = 0; x < width; x++)
            {
                var fx = Math.Clamp((x + 0.5f) * sx - 0.5f, 0f, texture.Width - 1);
                var x0 = (int)fx;
                var x1 = Math.Min(x0 + 1, texture.Width - 1);
                var tx = fx - x0;
                for (var c = 0; c < 4; c++)
                {
                    float p00 = src[(y0 * texture.Width + x0) * 4 + c], p01 = src[(y0 * texture.Width + x1) * 4 + c];
                    float p10 = src[(y1 * texture.Width + x0) * 4 + c], p11 = src[(y1 * texture.Width + x1) * 4 + c];
                    var top = p00 + (p01 - p00) * tx;
                    var bottom = p10 + (p11 - p10) * tx;
                    // Both weights lie between 0 and 1, so the blend stays within the byte range.
                    dst[(y * width + x) * 4 + c] = (byte)MathF.Round(top + (bottom - top) * ty);
                }
            }
        }

        ret.MarkChanged();
    }
}
