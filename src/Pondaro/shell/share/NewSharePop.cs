using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share card of a new kind fished up: its picture in the water under the line, the stamp beside it, and
/// a line with its name.</summary>
public sealed class NewSharePop : SharePopShape
{
    /// <summary>The stamp laid beside the creature.</summary>
    public Sprite? HankoSp;

    /// <summary>The share line of a creature named <paramref name="fishName"/>.</summary>
    public static string ShareLine(string fishName) => fishName + "を釣り上げた！";

    /// <summary>The card and the line of the creature named <paramref name="fishName"/>, drawn by <paramref name="fishSp"/>.</summary>
    public void SetFish(string fishName, Sprite? fishSp)
    {
        BGSp ??= CardArt(ShellNames.NewCard);
        HankoSp ??= CardArt(ShellNames.NewStamp);
        SetCard(ShareLine(fishName), (fishSp, -4, 2), (HankoSp, 117, -50));
    }

    /// <summary>Builds the card, hidden, under <paramref name="canvas"/>; its background and stamp come from
    /// <paramref name="art"/> when the first card is composed.</summary>
    public static NewSharePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art) => Build<NewSharePop>(canvas, ui, "NewSharePop", art);
}
