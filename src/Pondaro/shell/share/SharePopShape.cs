using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The shape of the share popups: a card (<see cref="texture"/>) shown in the window over its share line,
/// and a share button that writes the card as the share picture; a member composes its card and line in its setter
/// through <see cref="SetCard"/>.</summary>
public abstract class SharePopShape : PopupShape
{
    /// <summary>The window's picture box, at the proportions of the cards.</summary>
    public static readonly Vector2 PictureBox = new(420f, 315f);

    public SceneObject? ShareButton;

    /// <summary>The card's background; its size is the card's.</summary>
    public Sprite? BGSp;

    public Label? ShareText;
    public Image? ShareImage;

    /// <summary>The full share text.</summary>
    public string shareStr = "";

    public Texture? texture;
    public Sprite? shareSprite;

    /// <summary>The atlas of the member's own card pictures, drawn when the first card is composed.</summary>
    public SpriteAtlas? cardArt;

    protected override void AddButtons() => AddButton(ShareButton, OnShareButton);

    /// <summary>Whether the share button acts while the popup animates.</summary>
    protected virtual bool SharesWhileAnimating => false;

    /// <summary>The text handed to the share routine.</summary>
    protected virtual string ShareMessage => shareStr;

    /// <summary>The picture the share button writes; null when there is none yet.</summary>
    protected virtual Texture? SharePicture() => texture is not null && shareSprite is not null ? ShareCard.AsSent(texture, shareSprite) : texture;

    /// <summary>Writes the card as the share picture; nothing while the popup animates (unless the member says
    /// otherwise) or without a picture.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow && !SharesWhileAnimating)
            return;
        if (SharePicture() is not { } picture)
        {
            Log.Warn(Name + ": no picture to share");
            return;
        }

        Singleton<Pro>.Instance.Share(ShareMessage, picture, ShareCard.FileName);
    }

    /// <summary>Shows <paramref name="line"/>, keeps its share text, and composes the card from the layers; the card
    /// it replaces is let go.</summary>
    protected void SetCard(string line, params (Sprite? Layer, int Dx, int Dy)[] layers) => SetCard(BGSp, line, layers);

    /// <summary>The same over <paramref name="background"/>, for a member with more than one.</summary>
    protected void SetCard(Sprite? background, string line, params (Sprite? Layer, int Dx, int Dy)[] layers)
    {
        if (ShareText is not null)
            ShareText.Text = line;
        shareStr = ShareCard.Text(line);
        if (background is null)
        {
            Log.Warn(Name + ": no card background; the card is left out");
            return;
        }

        var replaced = texture;
        (texture, shareSprite) = ShareCard.Compose(Name + "Card", background, layers);
        if (ShareImage is not null)
            ShareImage.Sprite = shareSprite;
        // Each share composes a card of its own: kept, every card ever shown would stay on the device.
        if (replaced is not null)
            World.Current.GetSystem<RenderSystem>().Forget(replaced);
    }

    /// <summary>The picture box shows the card at its own size instead of the box's.</summary>
    protected void ShowCardAtNativeSize()
    {
        if (ShareImage is null)
            return;
        ShareImage.Sprite = null;
        ShareImage.Sprite = shareSprite;
        ShareImage.SetNativeSize();
    }

    /// <summary>A picture of <see cref="cardArt"/>; null without it.</summary>
    protected Sprite? CardArt(string name) => cardArt?.GetSprite(name);

    /// <summary>A share popup, hidden, under <paramref name="canvas"/>: the card over the line and the share button;
    /// its own pictures from <paramref name="art"/>.</summary>
    protected static T Build<T>(Transform canvas, SpriteAtlas ui, string name, SpriteAtlas? art = null) where T : SharePopShape, new()
    {
        var pop = PopupLayout.Create<T>(canvas, name, ui, PopupSize.Medium, "分享");
        pop.cardArt = art;
        var window = pop.PopItems!.Transform;
        pop.ShareImage = UiBuild.Picture("ShareImage", window, null, new Vector2(0f, 60f), PictureBox);
        pop.ShareText = PopupLayout.Text(window, "ShareText", "", new Vector2(0f, -150f), new Vector2(480f, 60f), 24f);
        pop.ShareButton = PopupLayout.Button(window, "ShareButton", ui, "大", "緑", new Vector2(0f, -240f), "分享");
        return pop;
    }
}
