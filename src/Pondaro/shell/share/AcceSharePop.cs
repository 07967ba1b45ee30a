using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share card of an accessory just bought: its picture over a shelf on the card, and a line with its name.</summary>
public sealed class AcceSharePop : SharePopShape
{
    /// <summary>The shelf laid under the accessory.</summary>
    public Sprite? BGSp2;

    /// <summary>The card and the line of accessory <paramref name="itemName"/>, drawn by <paramref name="itemSp"/>.</summary>
    public void SetItem(string itemName, Sprite? itemSp) => SetCard(itemName + "を注文したよ！", (itemSp, -6, 30), (BGSp2, -6, -76));

    /// <summary>Builds the share card, hidden, under <paramref name="canvas"/>, its pictures from <paramref name="art"/>.</summary>
    public static AcceSharePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art)
    {
        var pop = Build<AcceSharePop>(canvas, ui, "AcceSharePop");
        pop.BGSp = art?.GetSprite(AcceNames.CardBackground);
        pop.BGSp2 = art?.GetSprite(AcceNames.CardShelf);
        return pop;
    }
}
