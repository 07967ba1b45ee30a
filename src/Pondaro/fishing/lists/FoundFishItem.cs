using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One creature of a stage's creature list: its picture, rank mark, name and owned count, or a dark
/// silhouette with question marks while it has never been caught; a mark while it swims in the field now.</summary>
public sealed class FoundFishItem : Component
{
    /// <summary>The name shown for a creature never caught.</summary>
    public const string UnknownName = "? ? ? ? ? ? ?";

    /// <summary>The tint of a creature never caught: 64/255 grey, a dark silhouette.</summary>
    public static readonly Color Silhouette = new(0.2509804f, 0.2509804f, 0.2509804f, 1f);

    /// <summary>The found look with the count, and the unfound look.</summary>
    public SceneObject? Default;

    public Label? Default_CountText;
    public SceneObject? New;
    public Label? NameText;
    public Image? CharaImage;
    public Image? RankMark;

    /// <summary>The rank's letters over the mark.</summary>
    public Label? RankLetters;

    /// <summary>The creature swims in the field now.</summary>
    public SceneObject? NewMark;

    public StatusManager? sm;
    public SpriteAtlas? fishAtlas;
    public SpriteAtlas? rankMarkAtlas;

    /// <summary>Fills the cell for <paramref name="fishType"/>, marked when <paramref name="isNow"/>.</summary>
    public void SetFishType(int fishType, bool isNow)
    {
        sm ??= Singleton<StatusManager>.Instance;
        NewMark?.SetActive(isNow);
        var stock = sm.getCharStock(fishType);
        var pro = Singleton<Pro>.Instance;
        Default?.SetActive(stock > 0);
        New?.SetActive(stock <= 0);
        if (stock <= 0)
        {
            if (NameText is not null)
                NameText.Text = UnknownName;
        }
        else
        {
            if (Default_CountText is not null)
                Default_CountText.Text = stock.ToString(CultureInfo.InvariantCulture) + World.Current.GetSystem<LocalizationTable>().Translate(Terms.Unit);
            if (NameText is not null)
                NameText.Text = pro.GetCharaTextName(fishType);
        }

        FishListPictures.Show(CharaImage, RankMark, RankLetters, fishType, stock > 0, ref fishAtlas, ref rankMarkAtlas);
    }
}
