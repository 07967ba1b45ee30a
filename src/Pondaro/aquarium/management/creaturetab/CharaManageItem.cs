using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A row of the creature list: one owned kind with its picture, rank, name, count, level, income and the
/// next level's price and gain, and the level-up button (a tap buys on release, a hold repeats from a quarter
/// second on, dragging the list cancels).</summary>
public sealed class CharaManageItem : LevelUpRow, INode
{
    public Label? CharaNameText;

    /// <summary>"×" and the count owned.</summary>
    public Label? CountText;

    /// <summary>The income per second of the kind.</summary>
    public Label? PerSText;

    /// <summary>The level-cap marker, shown instead of the button.</summary>
    public SceneObject? MaxImage;

    /// <summary>The level-up effect over the picture; none without the interface's animations.</summary>
    public SpriteAnimationPlayer? ssRoot;

    public CharaList? charaList;

    public CharaManageItem() : base(HoldRepeat.Delayed)
    {
    }

    protected override Label? IncomeText => PerSText;

    protected override SceneObject? MaxMarker => MaxImage;

    protected override string LevelTextOf(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture);

    protected override void LogUpdate(double income) => Log.Info("UpdateStatusTexts()" + fishType.ToString(CultureInfo.InvariantCulture));

    protected override void OnPurchased() => LevelUpLook.PlayEffect(ssRoot, UpGradeUI.EffectStartFrame);

    protected override void OnStart()
    {
        base.OnStart();
        ssRoot?.Stop();
    }

    public void OnUpdateData(int index, int Range)
    {
        if (INode.ShowFor(SceneObject, index, Range))
            SetMyData(index);
    }

    /// <summary>Binds the row to line <paramref name="index"/> of its list; the kind already shown is not bound again.</summary>
    public void SetMyData(int index)
    {
        if (charaList is null || State is not { } state)
            return;
        var type = charaList.GetFishTypeByIndex(index);
        if (type == fishType || type < 1)
            return;
        fishType = type;
        charaData = Singleton<Pro>.Instance.charDatas.getData(type);
        if (CharaNameText is not null)
            CharaNameText.Text = charaData.textName;
        if (CountText is not null)
            CountText.Text = "×" + state.getCharStock(type).ToString(CultureInfo.InvariantCulture);
        UpdateStatusTexts();
        ShowPictureAndRank(type);
    }
}
