using Pondaro.Engine;

namespace Pondaro;

/// <summary>The header over the creature list: the rank the filter shows, as its class, with the class's income,
/// or a plain header while none of its creatures is owned.</summary>
/// <remarks>It follows the creature filter and the changes of grades and creature specs. The class grade (stars,
/// price and the grade-up button) comes with the class training.</remarks>
public sealed class ClassManageItem : Component
{
    public Image? RankMark;

    /// <summary>The class's letters, over <see cref="RankMark"/>.</summary>
    public Label? ClassText;

    /// <summary>The class's income per second.</summary>
    public Label? MoneyText;

    /// <summary>The look of a class with owned creatures, and of one without.</summary>
    public SceneObject? DefItem;

    public SceneObject? NoItem;

    public SortItem? sortItem;

    /// <summary>The class shown, 1 to 20; -1 until set.</summary>
    public int rank = -1;

    public StatusManager? sm;
    public SpriteAtlas? rankMarkAtlas;

    private readonly Action _refresh;
    private readonly Action<int> _rankChanged;
    private readonly Action<int> _charaSpecListener;

    public ClassManageItem()
    {
        _refresh = Refresh;
        _rankChanged = RankChangedListener;
        _charaSpecListener = CharaSpecListener;
    }

    protected override void OnStart()
    {
        if (sortItem is not null)
            sortItem.Changed += _rankChanged;
    }

    protected override void OnEnable()
    {
        if (State is not { } state)
            return;
        state.GradeChanged -= _refresh;
        state.GradeChanged += _refresh;
        state.CharaSpecChanged -= _charaSpecListener;
        state.CharaSpecChanged += _charaSpecListener;
    }

    protected override void OnDisable()
    {
        if (sm is null)
            return;
        sm.GradeChanged -= _refresh;
        sm.CharaSpecChanged -= _charaSpecListener;
    }

    protected override void OnDestroy()
    {
        if (sortItem is not null)
            sortItem.Changed -= _rankChanged;
    }

    /// <summary>Shows the class of rank <paramref name="rankIn"/> (0-based).</summary>
    public void SetRank(int rankIn)
    {
        rank = rankIn + 1;
        Refresh();
    }

    /// <summary>Back to the first class, as the window opens.</summary>
    public void ResetRank()
    {
        rank = 1;
        Refresh();
    }

    /// <summary>The creature filter chose another rank (0-based).</summary>
    public void RankChangedListener(int changedRank)
    {
        rank = changedRank + 1;
        Refresh();
    }

    public void Refresh()
    {
        if (rank is < 1 or > Pro.RANK_NUM || State is not { } state)
            return;
        rankMarkAtlas ??= SpriteSourcesManager.Instance?.RankMarkSa;
        if (RankMark is not null && rankMarkAtlas?.GetSprite(ManageNames.ClassRankMark + Pro.RANK_STRINGS[rank - 1]) is { } sprite)
        {
            RankMark.Sprite = sprite;
            RankMark.SetNativeSize();
        }

        if (ClassText is not null)
            ClassText.Text = Pro.RANK_STRINGS_B[rank - 1];
        if (MoneyText is not null)
            MoneyText.Text = ClassLook.Income(state, rank);
        RefreshColor();
    }

    public void RefreshColor()
    {
        if (rank is < 1 or > Pro.RANK_NUM || State is not { } state)
            return;
        ClassLook.ShowOwned(state, rank, DefItem, NoItem);
    }

    public void CharaSpecListener(int fishType)
    {
        if (rank != -1)
            Refresh();
    }

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;
}
