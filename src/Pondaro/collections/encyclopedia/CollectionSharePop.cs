using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share card of a creature in the encyclopedia: its picture in the middle of a card (a wider one for a
/// big creature), the stamp beside it, and a line with its name.</summary>
public sealed class CollectionSharePop : SharePopShape
{
    /// <summary>The ordinary creatures' card; <see cref="SharePopShape.BGSp"/> is the big creatures'.</summary>
    public Sprite? BGSpMini;

    public Sprite? HankoSpMini;

    /// <summary>The creature pictures.</summary>
    public SpriteAtlas? fishAtlas;

    /// <summary>The share line of a creature named <paramref name="name"/>.</summary>
    public static string ShareLine(string name) => name + "と出会った！";

    /// <summary>The card of ordinary creature <paramref name="index"/>, named <paramref name="name"/>.</summary>
    public void SetFish(string name, int index) =>
        CreateShareImage(name, fishAtlas?.GetSprite(Singleton<Pro>.Instance.GetFishSpriteNames(index)[0]), false);

    /// <summary>The card of big creature <paramref name="index"/>, named <paramref name="name"/>.</summary>
    public void SetBFish(string name, int index) =>
        CreateShareImage(name, fishAtlas?.GetSprite(Singleton<Pro>.Instance.GetBFishSpriteNames(index)[0]), true);

    private void CreateShareImage(string name, Sprite? sprite, bool isBig)
    {
        BGSp ??= CardArt(EncyclopediaNames.CardBig);
        BGSpMini ??= CardArt(EncyclopediaNames.CardNormal);
        HankoSpMini ??= CardArt(EncyclopediaNames.CardStamp);
        var stamp = isBig ? (HankoSpMini, 112, -93) : (HankoSpMini, 89, -72);
        SetCard(isBig ? BGSp : BGSpMini, ShareLine(name), (sprite, 0, 0), stamp);
        ShowCardAtNativeSize();
        if (ShareImage is not null)
        {
            var k = isBig ? 0.85f : 1f;
            ShareImage.Transform.LocalScale = new System.Numerics.Vector3(k, k, 1f);
        }
    }

    /// <summary>Builds the card, hidden, under <paramref name="canvas"/>; its backgrounds and stamp come from
    /// <paramref name="art"/> when the first card is composed.</summary>
    public static CollectionSharePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, SpriteAtlas? fish)
    {
        var pop = Build<CollectionSharePop>(canvas, ui, "CollectionSharePop", art);
        pop.fishAtlas = fish;
        return pop;
    }
}
