using Pondaro.Engine;

namespace Pondaro;

/// <summary>One cell of <see cref="FishListPop"/>: a creature's picture and rank mark with its name, or a question
/// mark and a dark silhouette while it has never been caught.</summary>
public sealed class LivingFishItem : Component
{
    public Image? FishImage;
    public Image? RankMark;
    public Label? RankLetters;
    public Label? NameText;
    public Label? UnknownNameText;
    public SpriteAtlas? fishAtlas;
    public SpriteAtlas? rankMarkAtlas;

    public void SetFishType(int type)
    {
        var owned = Singleton<StatusManager>.Instance.getCharStock(type) > 0;
        FishListPictures.Show(FishImage, RankMark, RankLetters, type, owned, ref fishAtlas, ref rankMarkAtlas);
        UnknownNameText?.SceneObject.SetActive(!owned);
        NameText?.SceneObject.SetActive(owned);
        if (owned && NameText is not null)
            NameText.Text = Singleton<Pro>.Instance.GetCharaTextName(type);
    }

    protected override void OnDestroy() => StopAllRoutines();
}
