using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the catch list: the creature's picture, name and rank mark, how many were caught, the largest
/// size and the new mark.</summary>
public sealed class DetailItem : Component
{
    public Image? CharaImage;
    public Image? RankMark;
    public Label? NameText;
    public Label? CountText;
    public Label? SizeText;
    public SceneObject? NewMark;
    public SpriteAtlas? rankMarkAtlas;

    public void SetFishType(int fishType, int cnt, int size, bool isNew)
    {
        var pro = Singleton<Pro>.Instance;
        if (NameText is not null)
            NameText.Text = pro.charDatas.getData(fishType).textName;
        if (CountText is not null)
            CountText.Text = cnt.ToString(CultureInfo.InvariantCulture) + World.Current.GetSystem<LocalizationTable>().Translate(Terms.Unit);
        if (CharaImage is not null)
        {
            CharaImage.Sprite = SpriteSourcesManager.Instance?.FishSa?.GetSprite(pro.GetFishSpriteNames(fishType)[0]);
            CharaImage.SetNativeSize();
        }

        rankMarkAtlas ??= SpriteSourcesManager.Instance?.RankMarkSa;
        if (RankMark is not null)
        {
            RankMark.Sprite = rankMarkAtlas?.GetSprite("管理画面_ランク_" + Pro.GetRankByType(fishType));
            RankMark.SetNativeSize();
        }

        NewMark?.SetActive(isNew);
        if (SizeText is not null)
            SizeText.Text = size.ToString(CultureInfo.InvariantCulture) + "cm";
    }
}
