using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The picture and rank mark of a creature in a stage's lists, shared by both lists' cells: its first frame
/// at its own size (only a creature too large for the cell's box scaled down), untinted when owned and a dark
/// silhouette otherwise, and its rank mark with the letters.</summary>
public static class FishListPictures
{
    /// <summary>The cell's room for the picture, in the picture's own units (its holder enlarges it).</summary>
    public static readonly Vector2 PictureBox = new(140f / FishListLayout.PictureZoom, 100f / FishListLayout.PictureZoom);

    /// <summary>Fills <paramref name="picture"/>, <paramref name="rankMark"/> and <paramref name="rankLetters"/> for
    /// <paramref name="fishType"/>; the atlases are taken on first use.</summary>
    public static void Show(Image? picture, Image? rankMark, Label? rankLetters, int fishType, bool owned, ref SpriteAtlas? fishAtlas,
        ref SpriteAtlas? rankMarkAtlas)
    {
        if (picture is not null)
        {
            KindLook.Picture(picture, ref fishAtlas, fishType, PictureBox);
            picture.Color = owned ? Color.White : FoundFishItem.Silhouette;
        }

        KindLook.Rank(rankMark, rankLetters, ref rankMarkAtlas, fishType);
    }
}
