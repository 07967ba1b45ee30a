using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share popups' card and text: layers blended over a background in order, each placed by its centre's
/// offset from the card's centre (y up), and the share text around a line.</summary>
/// <remarks>Offsets are given in pixels of a card at stage size; the art is drawn at more pixels a unit, so they are
/// scaled by the background's pixels per unit.</remarks>
public static class ShareCard
{
    /// <summary>The share picture's file name in the data folder.</summary>
    public const string FileName = "myImage.png";

    /// <summary>Pixels a stage unit of a card sent out as the share picture, whatever the screen the art is drawn
    /// for: the picture leaves the game, so its size is its own.</summary>
    public const float SentPixelsPerUnit = 2f;

    /// <summary>The card's pixels as sent: brought up to <see cref="SentPixelsPerUnit"/> when drawn coarser.</summary>
    public static Texture AsSent(Texture texture, Sprite card) =>
        card.PixelsPerUnit >= SentPixelsPerUnit ? texture
            : texture.Resized(Math.Max(1, (int)MathF.Round(card.Size.X * SentPixelsPerUnit)), Math.Max(1, (int)MathF.Round(card.Size.Y * SentPixelsPerUnit)));

    /// <summary>The full share text of <paramref name="line"/>.</summary>
    public static string Text(string line) => MyUtil.getShareText() + "\r" + line + "\r#Pondaro";

    /// <summary>The card over <paramref name="background"/>, the size of it, with the layers given; a missing layer is
    /// left out. The sprite covers the whole card.</summary>
    public static (Texture Texture, Sprite Sprite) Compose(string name, Sprite background, params (Sprite? Layer, int Dx, int Dy)[] layers)
    {
        var textures = new List<Texture> { OwnPixels(background) };
        var W = textures[0].Width;
        var H = textures[0].Height;
        var scale = background.PixelsPerUnit;
        var points = new List<Vector2> { Vector2.Zero };
        foreach (var (layer, dx, dy) in layers)
        {
            if (layer is null)
                continue;
            var picture = OwnPixels(layer);
            textures.Add(picture);
            points.Add(new Vector2(W / 2 - picture.Width / 2 + (int)MathF.Round(dx * scale), H / 2 - picture.Height / 2 + (int)MathF.Round(dy * scale)));
        }

        var texture = MyUtil.CreateTextureBlend(new Vector2(W, H), textures, points);
        return (texture, new Sprite(name, texture, new RectF(0, 0, W, H), Vector2.Zero, background.PixelsPerUnit, background.Size));
    }

    /// <summary>The picture at <paramref name="zoom"/> times its size, drawn afresh for a card; itself at 1.</summary>
    public static Sprite? Enlarged(Sprite? sprite, float zoom)
    {
        if (sprite is null || zoom == 1f)
            return sprite;
        var own = sprite.GetTextureSameSizeAsSprite();
        var big = own.Resized(Math.Max(1, (int)(own.Width * zoom)), Math.Max(1, (int)(own.Height * zoom)));
        return new Sprite(sprite.Name, big, new RectF(0, 0, big.Width, big.Height), new Vector2(0.5f, 0.5f), sprite.PixelsPerUnit, sprite.Size * zoom);
    }

    /// <summary>The sprite's own pixels: its texture when it covers the whole of it, else a cut of its rectangle.</summary>
    /// <remarks>Not by the height alone: a sprite page grows only as high as its sprites, so the first sprite of a
    /// page is as high as the page and would bring the whole 2048-pixel page onto the card.</remarks>
    public static Texture OwnPixels(Sprite sprite)
    {
        var r = sprite.PixelRect;
        var t = sprite.Texture;
        if (r.X == 0f && r.Y == 0f && (int)r.Width == t.Width && (int)r.Height == t.Height)
            return t;
        return Texture.FromSprite(sprite);
    }
}
