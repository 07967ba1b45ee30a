using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the creature rows and the swap's items show alike: a kind's first picture at its own size, its rank
/// mark with the letters, and its income per second.</summary>
public static class KindLook
{
    /// <summary>Shows the kind's first picture at its own size, scaled down to fit <paramref name="box"/> when one
    /// is given.</summary>
    public static void Picture(Image? image, ref SpriteAtlas? atlas, int type, Vector2? box = null)
    {
        if (image is null || FirstSprite(ref atlas, type) is not { } sprite)
            return;
        if (box is { } b)
        {
            LevelUpLook.Fit(image, sprite, b.X, b.Y);
            return;
        }

        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>The kind's first picture in the creature atlas (taken when missing); none without art.</summary>
    public static Sprite? FirstSprite(ref SpriteAtlas? atlas, int type)
    {
        atlas ??= SpriteSourcesManager.Instance?.FishSa;
        return atlas?.GetSprite(Singleton<Pro>.Instance.GetFishSpriteNames(type)[0]);
    }

    public static void Rank(Image? mark, Label? letters, ref SpriteAtlas? atlas, int type)
    {
        atlas ??= SpriteSourcesManager.Instance?.RankMarkSa;
        var rank = Pro.GetRankByType(type);
        if (mark is not null && atlas?.GetSprite(ManageNames.RowRankMark + rank) is { } sprite)
        {
            mark.Sprite = sprite;
            mark.SetNativeSize();
        }

        if (letters is not null)
            letters.Text = ManageNames.Letters(rank);
    }

    /// <summary>The kind's income per second, its unit coloured.</summary>
    public static string Income(StatusManager sm, int type) => LevelUpLook.Money(sm.GetCharaSpec(type, 0));
}
