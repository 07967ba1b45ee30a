using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The share card of an ornament fished up: its picture on the card, its name, and a share button that writes
/// the card as the share picture (a desktop has no share call: the file is what is shared).</summary>
public sealed class ObjeSharePop : PopupShape
{
    /// <summary>The card's background, in the fishing gear's atlas.</summary>
    public const string CardBackground = "オブジェ共有_カード背景";

    public const float CardWidth = 420f, CardHeight = 315f;

    public SceneObject? ShareButton;

    /// <summary>The card's background.</summary>
    public Sprite? BGSp;

    public Label? ShareText;
    public Image? ShareImage;

    /// <summary>The ornament's name and picture.</summary>
    public string itemName = "";

    public Sprite? itemSp;

    /// <summary>How much larger than its own size the picture lies on the card.</summary>
    public float pictureZoom = 1f;
    public string shareStr = "";
    public Sprite? shareSprite;
    public Texture? texture;

    protected override void AddButtons() => AddButton(ShareButton, OnShareButton);

    /// <summary>Prepares the card and the share text of ornament <paramref name="name"/> drawn as <paramref name="sprite"/>.</summary>
    public void SetItem(string name, Sprite? sprite)
    {
        itemName = name;
        itemSp = sprite;
        if (ShareText is not null)
            ShareText.Text = name;
        shareStr = ShareCard.Text("【オブジェ獲得】" + name + "を釣り上げた！");
        texture = null;
        if (BGSp is null)
        {
            Log.Warn("ObjeSharePop: no card background; the card is left out");
            return;
        }

        texture = ShareCard.Compose(BGSp, sprite, 0f, pictureZoom);
        shareSprite = ShareCard.ToSprite("ObjeShareCard", texture, BGSp);
        if (ShareImage is not null)
            ShareImage.Sprite = shareSprite;
    }

    /// <summary>Writes the card as the share picture; nothing without a card.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (!isPopAnimationNow)
            ShareCard.Share("ObjeSharePop", shareStr, texture);
    }

    /// <summary>Builds the share card, hidden, under <paramref name="canvas"/>; its background from <paramref name="art"/>,
    /// the picture <paramref name="zoom"/> times its own size.</summary>
    public static ObjeSharePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, float zoom)
    {
        var pop = PopupLayout.Create<ObjeSharePop>(canvas, "ObjeSharePop", ui, PopupSize.Medium, "分享");
        pop.pictureZoom = zoom;
        var window = pop.PopItems!.Transform;
        pop.BGSp = art?.GetSprite(CardBackground);
        pop.ShareImage = UiBuild.Picture("ShareImage", window, null, new Vector2(0f, 60f), new Vector2(CardWidth, CardHeight));
        pop.ShareText = PopupLayout.Text(window, "ShareText", "", new Vector2(0f, -150f), new Vector2(480f, 60f), 28f);
        pop.ShareButton = PopupLayout.Button(window, "ShareButton", ui, "大", "緑", new Vector2(0f, -240f), "分享");
        return pop;
    }
}
