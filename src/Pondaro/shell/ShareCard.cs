using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the share card popups have in common: the share text around their own line, and the card composed
/// of its background with one picture over its middle, written as the share picture.</summary>
public static class ShareCard
{
    /// <summary>The share picture's file name in the data folder.</summary>
    public const string FileName = "myImage.png";

    /// <summary>The share text: the game's head, the popup's line and the tag.</summary>
    public static string Text(string line) => MyUtil.getShareText() + "\r" + line + "\r#Pondaro";

    /// <summary>The card: <paramref name="background"/> with <paramref name="picture"/> centred over it, raised by
    /// <paramref name="lift"/> pixels and enlarged <paramref name="zoom"/> times; without a picture the background alone.</summary>
    public static Texture Compose(Sprite background, Sprite? picture, float lift, float zoom = 1f)
    {
        var layers = new List<Texture> { background.GetTextureSameSizeAsSprite() };
        var w = layers[0].Width;
        var h = layers[0].Height;
        var points = new List<Vector2> { Vector2.Zero };
        if (picture is not null)
        {
            var p = picture.GetTextureSameSizeAsSprite();
            if (zoom != 1f)
                p = p.Resized(Math.Max(1, (int)(p.Width * zoom)), Math.Max(1, (int)(p.Height * zoom)));
            layers.Add(p);
            points.Add(new Vector2(w / 2 - p.Width / 2, h / 2 - p.Height / 2 - lift));
        }

        return MyUtil.CreateTextureBlend(new Vector2(w, h), layers, points);
    }

    /// <summary>The card as a sprite at the background's scale, to show in the popup.</summary>
    public static Sprite ToSprite(string name, Texture card, Sprite background) =>
        new(name, card, new RectF(0, 0, card.Width, card.Height), Vector2.Zero, background.PixelsPerUnit);

    /// <summary>Writes <paramref name="card"/> as the share picture; without a card only a log line naming
    /// <paramref name="popup"/>.</summary>
    public static void Share(string popup, string shareStr, Texture? card)
    {
        if (card is null)
        {
            Log.Warn(popup + ": no card to share");
            return;
        }

        Singleton<Pro>.Instance.Share(shareStr, card, FileName);
    }
}
