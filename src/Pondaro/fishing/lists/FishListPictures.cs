using Pondaro.Engine;

namespace Pondaro;

/// <summary>The picture and rank mark of a creature in a stage's lists, shared by both lists' cells: its first frame
/// at its own size, untinted when owned and a dark silhouette otherwise, and its rank mark at its own size.</summary>
public static class FishListPictures
{
    /// <summary>Fills <paramref name="picture"/> and <paramref name="rankMark"/> for <paramref name="fishType"/>; the
    /// atlases are taken on first use.</summary>
    public static void Show(Image? picture, Image? rankMark, int fishType, bool owned, ref SpriteAtlas? fishAtlas, ref SpriteAtlas? rankMarkAtlas)
    {
        var sources = SpriteSourcesManager.Instance;
        fishAtlas ??= sources?.FishSa;
        rankMarkAtlas ??= sources?.RankMarkSa;
        var pro = Singleton<Pro>.Instance;
        if (picture is not null)
        {
            var names = pro.GetFishSpriteNames(fishType);
            picture.Sprite = names.Length > 0 ? fishAtlas?.GetSprite(names[0]) : null;
            picture.SetNativeSize();
            picture.Color = owned ? Color.White : FoundFishItem.Silhouette;
        }

        if (rankMark is not null)
        {
            rankMark.Sprite = rankMarkAtlas?.GetSprite("管理画面_ランク_" + Pro.GetRankByType(fishType));
            rankMark.SetNativeSize();
        }
    }
}
