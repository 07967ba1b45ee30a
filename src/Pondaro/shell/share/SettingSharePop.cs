using Pondaro.Engine;

namespace Pondaro;

/// <summary>The settings' share card: a fixed picture of the aquarium and a line that says the player is playing.</summary>
public sealed class SettingSharePop : SharePopShape
{
    /// <summary>The share line.</summary>
    public const string Line = "プレイ中！";

    /// <summary>The fixed card; drawn when the popup first shows.</summary>
    public Sprite? ShareSp;

    protected override void OnShowWindow()
    {
        if (ShareSp is null && cardArt is not null)
        {
            ShareSp = CardArt(ShellNames.SettingCard);
            if (ShareImage is not null)
                ShareImage.Sprite = ShareSp;
        }
    }

    /// <summary>A copy of the card's own pixels: the card lies on a page of drawn-only art.</summary>
    protected override Texture? SharePicture() => ShareSp is null ? null : ShareCard.AsSent(Texture.FromSprite(ShareSp), ShareSp);

    /// <summary>Builds the card, hidden, under <paramref name="canvas"/>; its picture comes from <paramref name="art"/>.</summary>
    public static SettingSharePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art)
    {
        var pop = Build<SettingSharePop>(canvas, ui, "SettingSharePop", art);
        pop.shareStr = ShareCard.Text(Line);
        if (pop.ShareText is not null)
            pop.ShareText.Text = Line;
        return pop;
    }
}
