using Pondaro.Engine;

namespace Pondaro;

/// <summary>Texture helpers: readable copies.</summary>
public static class ExtensionMethod
{
    /// <summary>A readable copy of the same size.</summary>
    public static Texture DeCompress(this Texture src)
    {
        var copy = new Texture(src.Width, src.Height, (byte[])src.Pixels.Clone());
        copy.MarkChanged();
        return copy;
    }
}
