using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One side of the swap's confirmation: a kind's rank, picture, name, level, count and income.</summary>
public sealed class ChangeDecideItem : Component
{
    /// <summary>The box the kind's picture is fitted into.</summary>
    public static readonly Vector2 PictureBox = new(200f, 96f);

    public Image? RankMark;

    /// <summary>The rank's letters over <see cref="RankMark"/>.</summary>
    public Label? RankLetters;

    public Image? FishImage;
    public Label? NameText;
    public Label? LevelText;
    public Label? CountText;
    public Label? MoneyText;

    public StatusManager? sm;

    /// <summary>The kind shown; 0 before any.</summary>
    public int fishType;

    private SpriteAtlas? _fishAtlas;
    private SpriteAtlas? _rankMarkAtlas;

    /// <summary>Binds kind <paramref name="type"/>; the kind already shown is not bound again.</summary>
    public void SetType(int type)
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (type == fishType || sm is null)
            return;
        fishType = type;
        KindLook.Picture(FishImage, ref _fishAtlas, type, PictureBox);
        if (NameText is not null)
            NameText.Text = Singleton<Pro>.Instance.charDatas.getData(type).textName;
        if (MoneyText is not null)
            MoneyText.Text = KindLook.Income(sm, type);
        if (LevelText is not null)
            LevelText.Text = "Lv." + sm.getCharSteps(type).ToString(CultureInfo.InvariantCulture);
        if (CountText is not null)
            CountText.Text = sm.getCharStock(type).ToString(CultureInfo.InvariantCulture);
        KindLook.Rank(RankMark, RankLetters, ref _rankMarkAtlas, type);
    }
}
