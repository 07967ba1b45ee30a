using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show result's share card: the grade's picture on the card background, and a share text with the
/// grade's word; its share button writes the card as the share picture.</summary>
public sealed class ShowSharePop : SharePopShape
{
    public const string FileName = ShareCard.FileName;

    /// <summary>The grade pictures of the card, best first.</summary>
    public Sprite?[] ResultSprites = new Sprite?[4];

    /// <summary>The grades' words, best first.</summary>
    public readonly string[] resultTexts2 = [.. ShowNames.GradeWords];

    /// <summary>The share line and card of grade <paramref name="result"/>; <paramref name="point"/> is not shown.</summary>
    public void SetResult(int result, int point)
    {
        if (result is < 0 or > 3)
        {
            Log.Warn("ShowSharePop: grade " + result.ToString(CultureInfo.InvariantCulture) + " is not 0 to 3; the lowest grade is shared");
            result = 3;
        }

        SetCard("【ショー結果】" + resultTexts2[result] + ShowResultPop.resultTexts[result], (ResultSprites[result], 0, -18));
    }

    /// <summary>Builds the share card, hidden, under <paramref name="canvas"/>.</summary>
    public static ShowSharePop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = Build<ShowSharePop>(canvas, ui, "ShowSharePop");
        pop.BGSp = ui.GetSprite(ShowNames.CardBackground);
        for (var i = 0; i < pop.ResultSprites.Length; i++)
            pop.ResultSprites[i] = ui.GetSprite(ShowNames.CardPictures[i]);
        return pop;
    }
}
