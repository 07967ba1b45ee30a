using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share popups' card and text: layers blended over a background in order, each placed by its centre's
/// offset from the card's centre (whole pixels, y up), and the share text around a line.</summary>
public static class ShareCard
{
    /// <summary>The share picture's file name in the data folder.</summary>
    public const string FileName = "myImage.png";

    /// <summary>The full share text of <paramref name="line"/>.</summary>
    public static string Text(string line) => MyUtil.getShareText() + "\r" + line + "\r#Pondaro";

    /// <summary>The card over <paramref name="background"/>, the size of it, with the layers given; a missing layer is
    /// left out. The sprite covers the whole card.</summary>
    public static (Texture Texture, Sprite Sprite) Compose(string name, Sprite background, params (Sprite? Layer, int Dx, int Dy)[] layers)
    {
        var textures = new List<Texture> { background.GetTextureSameSizeAsSprite() };
        var W = textures[0].Width;
        var H = textures[0].Height;
        var points = new List<Vector2> { Vector2.Zero };
        foreach (var (layer, dx, dy) in layers)
        {
            if (layer is null)
                continue;
            var picture = layer.GetTextureSameSizeAsSprite();
            textures.Add(picture);
            points.Add(new Vector2(W / 2 - picture.Width / 2 + dx, H / 2 - picture.Height / 2 + dy));
        }

        var texture = MyUtil.CreateTextureBlend(new Vector2(W, H), textures, points);
        return (texture, new Sprite(name, texture, new RectF(0, 0, W, H), Vector2.Zero, background.PixelsPerUnit));
    }
}
