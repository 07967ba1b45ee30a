using Pondaro.Engine;

namespace Pondaro;

/// <summary>The header over the creature list: the rank the filter shows, as its class, with the class's income, its
/// grade in stars and the training button with the next grade's heart-coin price (grey while the coins fall short),
/// or the top-grade mark; a plain header while none of its creatures is owned.</summary>
/// <remarks>It follows the creature filter, the heart coins and the changes of grades and creature specs.</remarks>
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

    /// <summary>One star a grade, in order.</summary>
    public Image?[] Stars = [];

    /// <summary>The next grade's heart-coin price, on the training button.</summary>
    public Label? CostText;

    public SceneObject? GradeUpButton;

    /// <summary>Shown instead of the training button at the top grade.</summary>
    public SceneObject? CompleteImage;

    /// <summary>The material of a training button the heart coins do not cover.</summary>
    public Material GrayMaterial = Material.Grey;

    public SortItem? sortItem;
    public GradeUpPop? gradeUpPop;

    /// <summary>The class shown, 1 to 20; -1 until set.</summary>
    public int rank = -1;

    /// <summary>The class's grade and the price of its next one, as last shown.</summary>
    public int grade;

    public int cost;

    public StatusManager? sm;
    public SpriteAtlas? rankMarkAtlas;

    private readonly Action _refresh;
    private readonly Action<int> _rankChanged;
    private readonly Action<int> _charaSpecListener;
    private readonly Action _refreshColor;
    private readonly Action<MouseEvent> _gradeUp;
    private StatusManager? _coinsFollowed;

    public ClassManageItem()
    {
        _refresh = Refresh;
        _rankChanged = RankChangedListener;
        _charaSpecListener = CharaSpecListener;
        _refreshColor = RefreshColor;
        _gradeUp = OnGradeUpButton;
    }

    protected override void OnStart()
    {
        if (sortItem is not null)
            sortItem.Changed += _rankChanged;
        if (State is { } state)
        {
            state.smoneyRp.action += _refreshColor;
            _coinsFollowed = state;
        }
    }

    protected override void OnEnable()
    {
        Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, GradeUpButton, _gradeUp);
        if (State is not { } state)
            return;
        state.GradeChanged -= _refresh;
        state.GradeChanged += _refresh;
        state.CharaSpecChanged -= _charaSpecListener;
        state.CharaSpecChanged += _charaSpecListener;
    }

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(GradeUpButton);
        if (sm is null)
            return;
        sm.GradeChanged -= _refresh;
        sm.CharaSpecChanged -= _charaSpecListener;
    }

    protected override void OnDestroy()
    {
        if (sortItem is not null)
            sortItem.Changed -= _rankChanged;
        if (_coinsFollowed is not null)
            _coinsFollowed.smoneyRp.action -= _refreshColor;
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
        grade = ClassLook.ShowGrade(state, rank, Stars, CostText, MoneyText, ref cost);
        RefreshColor();
    }

    /// <summary>The look by ownership, then the training button (grey while the coins fall short) or the top-grade mark.</summary>
    public void RefreshColor()
    {
        if (rank is < 1 or > Pro.RANK_NUM || State is not { } state)
            return;
        if (!ClassLook.ShowOwned(state, rank, DefItem, NoItem))
            return;
        var top = grade >= RankGradeUpCostData.RANK_GRADE_MAX;
        GradeUpButton?.SetActive(!top);
        CompleteImage?.SetActive(top);
        if (!top)
            LevelUpLook.Grey(GradeUpButton, state.smoney >= cost, GrayMaterial);
    }

    /// <summary>Opens the training popup for the class shown.</summary>
    public void OnGradeUpButton(MouseEvent e)
    {
        if (gradeUpPop is null || rank is < 1 or > Pro.RANK_NUM)
            return;
        gradeUpPop.SetRank(rank);
        gradeUpPop.ShowWindow();
    }

    public void CharaSpecListener(int fishType)
    {
        if (rank != -1)
            Refresh();
    }

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;
}
