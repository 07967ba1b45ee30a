using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share card of a result of the in-house mini content: its four pictures in the card's frames, and its
/// result text as the line. <see cref="PopupShape.StartClose"/> is raised as it begins to close.</summary>
public sealed class InterSharePop : SharePopShape
{
    /// <summary>The card of one result: <paramref name="resultText"/> as the line, the large picture on the right and
    /// three down the left; the card shows at its own size.</summary>
    public void SetResult(string resultText, Sprite? resultSp1, Sprite? resultSp2, Sprite? resultSp3, Sprite? resultSp4)
    {
        BGSp ??= CardArt(ShellNames.InterCard);
        SetCard(resultText, (resultSp1, 147, 0), (resultSp2, -158, -10), (resultSp3, -162, -133), (resultSp4, -160, 124));
        ShowCardAtNativeSize();
    }

    /// <summary>Builds the card, hidden, under <paramref name="canvas"/>; its background comes from
    /// <paramref name="art"/> when the first card is composed.</summary>
    public static InterSharePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art) => Build<InterSharePop>(canvas, ui, "InterSharePop", art);
}
