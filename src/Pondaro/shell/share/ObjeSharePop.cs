using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share card of an ornament fished up: its picture, enlarged, on the card, and a line with its name.</summary>
/// <remarks>The ornament pictures are drawn at the size they stand in a tank, a small spot on a card at their own
/// size; the card shows them <see cref="pictureZoom"/> times larger.</remarks>
public sealed class ObjeSharePop : SharePopShape
{
    /// <summary>The card's background, in the fishing gear's atlas.</summary>
    public const string CardBackground = "オブジェ共有_カード背景";

    public const float CardWidth = 420f, CardHeight = 315f;

    /// <summary>The ornament's name and picture.</summary>
    public string itemName = "";

    public Sprite? itemSp;

    /// <summary>How much larger than its own size the picture lies on the card.</summary>
    public float pictureZoom = 1f;

    /// <summary>The share line of ornament <paramref name="name"/>: the golden boot fished up, and what was in it.</summary>
    public static string ShareLine(string name) => "金の長靴を釣り上げて「" + name + "」をゲットしたよ！";

    /// <summary>Prepares the card and the share text of ornament <paramref name="name"/> drawn as <paramref name="sprite"/>.</summary>
    public void SetItem(string name, Sprite? sprite)
    {
        itemName = name;
        itemSp = sprite;
        SetCard(ShareLine(name), (ShareCard.Enlarged(sprite, pictureZoom), 3, 0));
        ShowCardAtNativeSize();
    }

    /// <summary>Builds the share card, hidden, under <paramref name="canvas"/>; its background from <paramref name="art"/>,
    /// the picture <paramref name="zoom"/> times its own size.</summary>
    public static ObjeSharePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, float zoom)
    {
        var pop = Build<ObjeSharePop>(canvas, ui, "ObjeSharePop");
        pop.BGSp = art?.GetSprite(CardBackground);
        pop.pictureZoom = zoom;
        return pop;
    }
}
