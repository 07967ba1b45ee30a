using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the creature tab's class list: one rank's mark, the income of its class, how many of its
/// creatures are owned, its grade in stars and the next grade's heart-coin price with an attention mark when the
/// coins cover it (or the top-grade mark), or a plain cell while none is owned; a tap opens the creature list of that
/// rank.</summary>
/// <remarks>The cell's pointer events go on to the list, so that a drag that starts on it still scrolls; a press
/// released more than <see cref="LevelUpRow.DragCancel"/> units from where the cell stood, or after the pointer
/// left it, opens nothing.</remarks>
public sealed class RankListItem : Component, INode
{
    public Image? RankImage;
    public Image? BaseImage;

    /// <summary>The rank's letters over <see cref="RankImage"/>.</summary>
    public Label? RankText;

    /// <summary>The round marks and the bases of the twenty ranks, in rank order.</summary>
    public Sprite?[] RankSps = [];

    public Sprite?[] BaseSps = [];

    public Label? MoneyText;
    public Label? CountText;

    /// <summary>One star a grade, in order.</summary>
    public Image?[] Stars = [];

    /// <summary>The next grade's heart-coin price, inside <see cref="GradeUpitem"/>.</summary>
    public Label? CostText;

    /// <summary>The price, shown below the top grade; the top-grade mark, shown at it.</summary>
    public SceneObject? GradeUpitem;

    public SceneObject? CompItem;

    /// <summary>The attention mark, shown while the heart coins cover the next grade.</summary>
    public SceneObject? Mark;

    /// <summary>The whole cell.</summary>
    public SceneObject? CharaListButton;

    /// <summary>The look of a class with owned creatures, and of one without.</summary>
    public SceneObject? DefItem;

    public SceneObject? NoItem;

    public CharaTabObj? parentObj;

    /// <summary>The rank shown, 1 to 20; -1 until set.</summary>
    public int rank = -1;

    /// <summary>The press on the cell, and its world y then.</summary>
    public PressTap press;

    /// <summary>The class's grade and the price of its next one, as last shown.</summary>
    public int grade;

    public int cost;

    public StatusManager? sm;


    // Made as the cell wakes: a cell copied from its template must not call the template's handlers.
    private Action? _refresh;
    private Action? _refreshColor;
    private StatusManager? _coinsFollowed;
    private Action<int>? _charaSpecListener;
    private Action<MouseEvent>? _down;
    private Action<MouseEvent>? _up;
    private Action<MouseEvent>? _out;

    protected override void OnWake()
    {
        _refresh = Refresh;
        _refreshColor = RefreshColor;
        _coinsFollowed = null;
        _charaSpecListener = CharaSpecListener;
        _down = OnCharaListButtonDown;
        _up = OnCharaListButtonnUp;
        _out = OnCharaListButtonOut;
    }

    protected override void OnStart()
    {
        if (State is { } state && _refreshColor is not null)
        {
            state.smoneyRp.action += _refreshColor;
            _coinsFollowed = state;
        }
    }

    protected override void OnDestroy()
    {
        if (_coinsFollowed is not null && _refreshColor is not null)
            _coinsFollowed.smoneyRp.action -= _refreshColor;
    }

    protected override void OnEnable()
    {
        PressTap.Listen(CharaListButton, _down, _up, _out);
        if (State is { } state && _refresh is not null && _charaSpecListener is not null)
        {
            state.GradeChanged -= _refresh;
            state.GradeChanged += _refresh;
            state.CharaSpecChanged -= _charaSpecListener;
            state.CharaSpecChanged += _charaSpecListener;
        }

        Refresh();
    }

    protected override void OnDisable()
    {
        press.Cancel();
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(CharaListButton);
        if (sm is null || _refresh is null || _charaSpecListener is null)
            return;
        sm.GradeChanged -= _refresh;
        sm.CharaSpecChanged -= _charaSpecListener;
    }

    public void OnUpdateData(int index, int Range)
    {
        if (INode.ShowFor(SceneObject, index, Range))
            SetMyData(index);
    }

    /// <summary>Binds the cell to rank <paramref name="index"/>.</summary>
    public void SetMyData(int index)
    {
        rank = index;
        if (RankImage is not null && index - 1 < RankSps.Length)
            RankImage.Sprite = RankSps[index - 1];
        if (BaseImage is not null && rank - 1 < BaseSps.Length)
            BaseImage.Sprite = BaseSps[rank - 1];
        if (RankText is not null)
            RankText.Text = Pro.RANK_STRINGS_B[rank - 1];
        Refresh();
    }

    /// <summary>The class's income and owned count, then the look by whether any of its creatures is owned.</summary>
    public void Refresh()
    {
        if (rank == -1 || State is not { } state)
            return;
        grade = ClassLook.ShowGrade(state, rank, Stars, CostText, MoneyText, ref cost);
        if (CountText is not null)
        {
            var count = 0;
            for (var kind = (rank - 1) * 10 + 1; kind <= rank * 10; kind++)
                count += state.getCharStock(kind);
            CountText.Text = count.ToString(CultureInfo.InvariantCulture) + World.Current.GetSystem<LocalizationTable>().Translate(Terms.Unit);
        }

        RefreshColor();
    }

    /// <summary>The look by ownership; then the price with the attention mark while the coins cover it, or the
    /// top-grade mark.</summary>
    public void RefreshColor()
    {
        if (rank == -1 || State is not { } state)
            return;
        if (!ClassLook.ShowOwned(state, rank, DefItem, NoItem))
        {
            Mark?.SetActive(false);
            return;
        }

        var top = grade >= RankGradeUpCostData.RANK_GRADE_MAX;
        GradeUpitem?.SetActive(!top);
        CompItem?.SetActive(top);
        Mark?.SetActive(!top && state.smoney >= cost);
    }

    public void CharaSpecListener(int fishType)
    {
        if (rank != -1)
            Refresh();
    }

    public void OnCharaListButtonDown(MouseEvent e) => press.Down(Transform.Position.Y);

    /// <summary>The release opens the rank's creature list unless the list was scrolled with the press.</summary>
    public void OnCharaListButtonnUp(MouseEvent e)
    {
        if (press.Up(Transform.Position.Y) && rank != -1)
            parentObj?.ChangeDispList(true, rank);
    }

    /// <summary>The pointer left the cell: its release opens nothing.</summary>
    public void OnCharaListButtonOut(MouseEvent e) => press.Cancel();

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;
}
