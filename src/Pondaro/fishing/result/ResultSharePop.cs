using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The fishing result's share card: the visit's picture with a line of how many creatures were caught; its
/// share button writes the picture as the share picture. <see cref="PopupShape.StartClose"/> is raised as it begins
/// to close, which uncovers the result again.</summary>
public sealed class ResultSharePop : PopupShape
{
    public SceneObject? ShareButton;
    public Label? ShareText;
    public Image? ShareImage;

    public string shareStr = "";
    public Sprite? shareSprite;
    public Texture? texture;

    protected override void AddButtons() => AddButton(ShareButton, OnShareButton);

    /// <summary>The share line of a visit that put <paramref name="count"/> creatures into the bucket.</summary>
    public static string ShareLine(int count) => "釣りで" + count.ToString(CultureInfo.InvariantCulture) + "匹釣ったよ！";

    /// <summary>The card of <paramref name="sprite"/> (the visit's picture) and its line for <paramref name="count"/> catches.</summary>
    public void SetData(Sprite sprite, int count)
    {
        var line = ShareLine(count);
        if (ShareText is not null)
            ShareText.Text = line;
        shareStr = MyUtil.ShareTextOf(line);
        shareSprite = sprite;
        if (ShareImage is not null)
        {
            ShareImage.Sprite = null;
            ShareImage.Sprite = sprite;
        }

        texture = sprite.Texture;
    }

    /// <summary>Writes the picture as the share picture; nothing before a picture was set.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        if (texture is null)
        {
            Log.Warn("ResultSharePop: no picture to share");
            return;
        }

        Singleton<Pro>.Instance.Share(shareStr, texture, MyUtil.SharePictureName);
    }
}
