using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share card of a big creature met in the gacha: its first picture in a burst of light, the stamp at
/// the corner, and a line with its name. <see cref="PopupShape.StartClose"/> is raised as it begins to close.</summary>
public sealed class GachaSharePop : SharePopShape
{
    /// <summary>The stamp laid over the card's lower right.</summary>
    public Sprite? HankoSp;

    /// <summary>The creature atlas, taken on first use.</summary>
    public SpriteAtlas? fishAtlas;

    /// <summary>The share line of a big creature named <paramref name="fishName"/>.</summary>
    public static string ShareLine(string fishName) => fishName + "と出会った！";

    /// <summary>The card and the line of big creature <paramref name="index"/>, named <paramref name="fishName"/>.</summary>
    public void SetBFish(string fishName, int index)
    {
        fishAtlas ??= SpriteSourcesManager.Instance?.FishSa;
        BGSp ??= CardArt(ShellNames.GachaCard);
        HankoSp ??= CardArt(ShellNames.GachaStamp);
        var creature = fishAtlas?.GetSprite(Singleton<Pro>.Instance.GetBFishSpriteNames(index)[0]);
        SetCard(ShareLine(fishName), (creature, 0, 12), (HankoSp, 102, -87));
    }

    /// <summary>Builds the card, hidden, under <paramref name="canvas"/>; its background and stamp come from
    /// <paramref name="art"/> when the first card is composed.</summary>
    public static GachaSharePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art) => Build<GachaSharePop>(canvas, ui, "GachaSharePop", art);
}
