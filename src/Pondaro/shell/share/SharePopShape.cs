using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The shape of the share popups: a card (<see cref="texture"/>) shown in the window over its share line,
/// and a share button that writes the card as the share picture; a member composes its card and line in its setter
/// through <see cref="SetCard"/>.</summary>
public abstract class SharePopShape : PopupShape
{
    public SceneObject? ShareButton;

    /// <summary>The card's background; its size is the card's.</summary>
    public Sprite? BGSp;

    public Label? ShareText;
    public Image? ShareImage;

    /// <summary>The full share text.</summary>
    public string shareStr = "";

    public Texture? texture;
    public Sprite? shareSprite;

    protected override void AddButtons() => AddButton(ShareButton, OnShareButton);

    /// <summary>Writes the card as the share picture; nothing while the popup animates or without a card.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        if (texture is null)
        {
            Log.Warn(Name + ": no card to share");
            return;
        }

        Singleton<Pro>.Instance.Share(shareStr, texture, ShareCard.FileName);
    }

    /// <summary>Shows <paramref name="line"/>, keeps its share text, and composes the card from the layers.</summary>
    protected void SetCard(string line, params (Sprite? Layer, int Dx, int Dy)[] layers)
    {
        if (ShareText is not null)
            ShareText.Text = line;
        shareStr = ShareCard.Text(line);
        if (BGSp is null)
        {
            Log.Warn(Name + ": no card background; the card is left out");
            return;
        }

        (texture, shareSprite) = ShareCard.Compose(Name + "Card", BGSp, layers);
        if (ShareImage is not null)
            ShareImage.Sprite = shareSprite;
    }

    /// <summary>A share popup, hidden, under <paramref name="canvas"/>: the card over the line and the share button.</summary>
    protected static T Build<T>(Transform canvas, SpriteAtlas ui, string name) where T : SharePopShape, new()
    {
        var pop = PopupLayout.Create<T>(canvas, name, ui, PopupSize.Medium, "分享");
        var window = pop.PopItems!.Transform;
        pop.ShareImage = UiBuild.Picture("ShareImage", window, null, new Vector2(0f, 60f), new Vector2(420f, 315f));
        pop.ShareText = PopupLayout.Text(window, "ShareText", "", new Vector2(0f, -150f), new Vector2(480f, 60f), 24f);
        pop.ShareButton = PopupLayout.Button(window, "ShareButton", ui, "大", "緑", new Vector2(0f, -240f), "分享");
        return pop;
    }
}
