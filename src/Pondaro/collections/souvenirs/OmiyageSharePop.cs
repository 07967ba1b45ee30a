using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share card of a souvenir just developed: its picture standing on the shop shelf in the card's middle,
/// and a line with its name.</summary>
/// <remarks>Our souvenir pictures are drawn at the size they stand on a rack; the card shows them enlarged.</remarks>
public sealed class OmiyageSharePop : SharePopShape
{
    /// <summary>The most the picture is enlarged, and the part of the card above the shelf it may take.</summary>
    public const float MaxZoom = 2f;

    public const float PictureWidth = 200f, PictureHeight = 140f;

    /// <summary>The share line of a souvenir named <paramref name="itemName"/>.</summary>
    public static string ShareLine(string itemName) => "「" + itemName + "」を開発したよ！";

    /// <summary>The card and the share text of souvenir <paramref name="itemName"/>, drawn as <paramref name="picture"/>.</summary>
    public void SetItem(string itemName, Sprite? picture)
    {
        BGSp ??= CardArt(OmiyageNames.Card);
        var zoom = picture is { Size: { X: > 0f, Y: > 0f } size }
            ? MathF.Min(MaxZoom, MathF.Min(PictureWidth / size.X, PictureHeight / size.Y))
            : 1f;
        var big = ShareCard.Enlarged(picture, zoom);
        // The picture's foot on the card's middle line, 3 right of the centre.
        var rise = big is null || BGSp is null ? 0 : (int)(big.PixelRect.Height / (2f * BGSp.PixelsPerUnit));
        SetCard(ShareLine(itemName), (big, 3, rise));
        ShowCardAtNativeSize();
    }

    /// <summary>Builds the card, hidden, under <paramref name="canvas"/>; its background comes from
    /// <paramref name="art"/> when the first card is composed.</summary>
    public static OmiyageSharePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art) =>
        Build<OmiyageSharePop>(canvas, ui, "OmiyageSharePop", art);
}
