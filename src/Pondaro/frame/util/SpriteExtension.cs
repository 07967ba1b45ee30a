using Pondaro.Engine;

namespace Pondaro;

/// <summary>Texture helpers on sprites, for share pictures.</summary>
public static class SpriteExtension
{
    /// <summary>The sprite's own pixels as a texture: its texture itself when the sprite spans the texture's full
    /// height (widths are not compared), else a new texture cut from the sprite's rectangle.</summary>
    public static Texture GetTextureSameSizeAsSprite(this Sprite sprite)
    {
        var rect = sprite.PixelRect;
        var texture = sprite.Texture;
        var a = rect.Height;
        float b = texture.Height;
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
        if (MathF.Abs(a - b) < tolerance)
            return texture;
        var copy = Texture.FromSprite(sprite);
        copy.MarkChanged();
        return copy;
    }
}
