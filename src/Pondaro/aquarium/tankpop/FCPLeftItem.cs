using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A kind of the tank on the swap page's left: its picture, rank, name, level, count and income per second,
/// framed while it is the one selected.</summary>
public sealed class FCPLeftItem : Component
{
    /// <summary>The box the kind's picture is fitted into.</summary>
    public static readonly Vector2 PictureBox = new(140f, 56f);

    public Image? CharaImage;
    public Label? NameText;
    public Label? LevelText;
    public Label? CountText;
    public Label? MoneyText;
    public Image? RankMark;

    /// <summary>The rank's letters over <see cref="RankMark"/>.</summary>
    public Label? RankLetters;

    /// <summary>The selection frame.</summary>
    public SceneObject? SelectCover;

    public StatusManager? sm;
    public SpriteAtlas? fishAtlas;
    public SpriteAtlas? rankMarkAtlas;

    /// <summary>The kind shown; 0 before any.</summary>
    public int fishType;

    /// <summary>Binds kind <paramref name="type"/>: texts, picture and rank mark.</summary>
    public void SetFishType(int type)
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        fishType = type;
        UpdateStatusTexts(type);
        KindLook.Picture(CharaImage, ref fishAtlas, type, PictureBox);
        KindLook.Rank(RankMark, RankLetters, ref rankMarkAtlas, type);
    }

    /// <summary>The name, count, income and level of kind <paramref name="type"/>.</summary>
    public void UpdateStatusTexts(int type)
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        var terms = World.Current.GetSystem<LocalizationTable>();
        if (NameText is not null)
            NameText.Text = Singleton<Pro>.Instance.charDatas.getData(type).textName;
        if (CountText is not null)
            CountText.Text = "×" + sm.getCharStock(type).ToString(CultureInfo.InvariantCulture) + " " + terms.Translate(Terms.Unit);
        if (MoneyText is not null)
            MoneyText.Text = KindLook.Income(sm, type) + terms.Translate(Terms.Seconds);
        if (LevelText is not null)
            LevelText.Text = "Lv." + sm.getCharSteps(type).ToString(CultureInfo.InvariantCulture);
    }
}
