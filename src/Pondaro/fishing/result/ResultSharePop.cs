using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The fishing result's share card: the visit's picture with a line of how many creatures were caught; its
/// share button writes the picture as the share picture. <see cref="PopupShape.StartClose"/> is raised as it begins
/// to close, which uncovers the result again.</summary>
public sealed class ResultSharePop : SharePopShape
{
    /// <summary>The share line of a visit that put <paramref name="count"/> creatures into the bucket.</summary>
    public static string ShareLine(int count) => "釣りで" + count.ToString(CultureInfo.InvariantCulture) + "匹釣ったよ！";

    /// <summary>The card of <paramref name="sprite"/> (the visit's picture, taken whole) and its line for
    /// <paramref name="count"/> catches.</summary>
    public void SetData(Sprite sprite, int count)
    {
        var line = ShareLine(count);
        if (ShareText is not null)
            ShareText.Text = line;
        shareStr = ShareCard.Text(line);
        shareSprite = sprite;
        if (ShareImage is not null)
        {
            ShareImage.Sprite = null;
            ShareImage.Sprite = sprite;
        }

        texture = sprite.Texture;
    }

    /// <summary>Builds the card, hidden, under <paramref name="canvas"/>, its picture at the share camera's proportions.</summary>
    public static ResultSharePop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = Build<ResultSharePop>(canvas, ui, "ResultSharePop");
        if (pop.ShareImage?.Transform is RectTransform picture)
            picture.SizeDelta = new Vector2(FishingScene.ShareWidth, FishingScene.ShareHeight);
        return pop;
    }
}
