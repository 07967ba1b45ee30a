using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the catch list: the creature's picture, name and rank mark, how many were caught, the largest
/// size and the new mark.</summary>
public sealed class DetailItem : Component
{
    /// <summary>The box the picture fits into, in the units of its holder (which the layout draws larger).</summary>
    public static readonly Vector2 PictureBox = new(120f, 56f);

    public Image? CharaImage;
    public Image? RankMark;

    /// <summary>The rank's letters over <see cref="RankMark"/>.</summary>
    public Label? RankLetters;

    public Label? NameText;
    public Label? CountText;
    public Label? SizeText;
    public SceneObject? NewMark;
    public SpriteAtlas? rankMarkAtlas;
    public SpriteAtlas? fishAtlas;

    public void SetFishType(int fishType, int cnt, int size, bool isNew)
    {
        if (NameText is not null)
            NameText.Text = Singleton<Pro>.Instance.charDatas.getData(fishType).textName;
        if (CountText is not null)
            CountText.Text = cnt.ToString(CultureInfo.InvariantCulture) + World.Current.GetSystem<LocalizationTable>().Translate(Terms.Unit);
        KindLook.Picture(CharaImage, ref fishAtlas, fishType, PictureBox);
        KindLook.Rank(RankMark, RankLetters, ref rankMarkAtlas, fishType);
        NewMark?.SetActive(isNew);
        if (SizeText is not null)
            SizeText.Text = size.ToString(CultureInfo.InvariantCulture) + "cm";
    }
}
