using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show result's share card: the grade's picture on the card background, and a share text with the
/// grade's word; its share button writes the card as the share picture.</summary>
public sealed class ShowSharePop : PopupShape
{
    public const string FileName = ShareCard.FileName;

    public SceneObject? ShareButton;

    /// <summary>The card's background.</summary>
    public Sprite? BGSp;

    /// <summary>The grade pictures of the card, best first.</summary>
    public Sprite?[] ResultSprites = new Sprite?[4];

    public Label? ShareText;
    public Image? ShareImage;

    public string shareStr = "";

    /// <summary>The grades' words, best first.</summary>
    public readonly string[] resultTexts2 = ["Excellent", "Great", "Nice", "Good"];

    public Sprite? shareSprite;
    public Texture? texture;

    protected override void AddButtons() => AddButton(ShareButton, OnShareButton);

    /// <summary>The share line and card of grade <paramref name="result"/>; <paramref name="point"/> is not shown.</summary>
    public void SetResult(int result, int point)
    {
        if (result is < 0 or > 3)
        {
            Log.Warn("ShowSharePop: grade " + result.ToString(CultureInfo.InvariantCulture) + " is not 0 to 3; the lowest grade is shared");
            result = 3;
        }

        var line = "【ショー結果】" + resultTexts2[result] + ShowResultPop.resultTexts[result];
        if (ShareText is not null)
            ShareText.Text = line;
        shareStr = ShareCard.Text(line);
        if (BGSp is null)
        {
            Log.Warn("ShowSharePop: no card background; the card is left out");
            return;
        }

        texture = ShareCard.Compose(BGSp, ResultSprites[result], 18f);
        shareSprite = ShareCard.ToSprite("ShowShareCard", texture, BGSp);
        if (ShareImage is not null)
            ShareImage.Sprite = shareSprite;
    }

    /// <summary>Writes the card as the share picture; nothing without a card.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (!isPopAnimationNow)
            ShareCard.Share("ShowSharePop", shareStr, texture);
    }

    /// <summary>Builds the share card, hidden, under <paramref name="canvas"/>.</summary>
    public static ShowSharePop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<ShowSharePop>(canvas, "ShowSharePop", ui, PopupSize.Medium, "分享");
        var window = pop.PopItems!.Transform;
        pop.BGSp = ui.GetSprite(ShowNames.CardBackground);
        for (var i = 0; i < pop.ResultSprites.Length; i++)
            pop.ResultSprites[i] = ui.GetSprite(ShowNames.CardPictures[i]);
        pop.ShareImage = UiBuild.Picture("ShareImage", window, null, new Vector2(0f, 60f), new Vector2(420f, 315f));
        pop.ShareText = PopupLayout.Text(window, "ShareText", "", new Vector2(0f, -150f), new Vector2(480f, 60f), 24f);
        pop.ShareButton = PopupLayout.Button(window, "ShareButton", ui, "大", "緑", new Vector2(0f, -240f), "分享");
        return pop;
    }
}
