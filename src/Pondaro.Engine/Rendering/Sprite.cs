using System.Numerics;

namespace Pondaro.Engine;

/// <summary>A rectangle of a texture with a pivot, shown at a size in stage units whatever the texture's resolution.</summary>
public sealed class Sprite
{
    /// <param name="size">The size in stage units, when it is not the pixels over <paramref name="pixelsPerUnit"/>:
    /// a picture drawn into whole pixels keeps the size it was drawn for, so that tiles meet without a seam.</param>
    public Sprite(string name, Texture texture, RectF pixelRect, Vector2 pivot, float pixelsPerUnit, Vector2? size = null)
    {
        if (pixelsPerUnit <= 0)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        Name = name;
        Texture = texture;
        PixelRect = pixelRect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Size = size ?? new Vector2(pixelRect.Width / pixelsPerUnit, pixelRect.Height / pixelsPerUnit);
    }

    /// <summary>A sprite covering a whole texture, pivot in the middle.</summary>
    public Sprite(string name, Texture texture, float pixelsPerUnit = 1f)
        : this(name, texture, new RectF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit)
    {
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>The sprite's pixels in its texture, origin at the texture's top-left, y down.</summary>
    public RectF PixelRect { get; }

    /// <summary>The sprite's origin as a fraction of its size (0,0 lower left; 0.5,0.5 centre).</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texture pixels per stage unit; generated art is drawn at the virtual screen's density.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The size in stage units.</summary>
    public Vector2 Size { get; }

    /// <summary>The local bounds in stage units, around the pivot.</summary>
    public RectF Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public override string ToString() => Name;
}
