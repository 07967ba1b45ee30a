using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The encyclopedia's grid: every creature of the game, twelve to a page in three columns, paged with the
/// arrows; an owned cell opens its detail page.</summary>
/// <remarks>Cells are bound again on every page change, so their looks follow the player's counts.</remarks>
public sealed class CollectionPop : PopupShape
{
    /// <summary>The local x of the three columns.</summary>
    public static readonly float[] posXs = [-198.01f, 6.1f, 210.8f];

    public ColThumbnail[] colThumbnails = [];
    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public Label? CurPageText;
    public Label? MaxPageText;
    public CollectionDetailPop? detailPop;

    /// <summary>The cells' backgrounds and plates, given their pictures at the first show.</summary>
    public PopupPictures? art;

    public int curPage;
    public int pageMax;

    /// <summary>The number of entries; -1 until the first opening.</summary>
    public int indexMax = -1;

    /// <summary>The running page change.</summary>
    public Sequence pageChangeSeq;

    private SceneObject[] _cells = [];
    private Action[] _bind = [];
    private int[] _bindTo = [];
    private string[] _pageTexts = [];
    private readonly Action<int> _onTouched;

    public CollectionPop() => _onTouched = OnThumbnailTouched;

    protected override PopupStyle Style => PopupStyle.StaggeredCells;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    protected override bool HidesGameClubButton => true;

    protected override IReadOnlyList<SceneObject> StaggeredCells => _cells;

    protected override void AddButtons()
    {
        AddButton(LeftButton, OnLeftButton);
        AddButton(RightButton, OnRightButton);
    }

    /// <summary>Hands the cells over; each cell's tap opens its detail page.</summary>
    public void SetCells(ColThumbnail[] cells)
    {
        colThumbnails = cells;
        _cells = new SceneObject[cells.Length];
        _bind = new Action[cells.Length];
        _bindTo = new int[cells.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            _cells[i] = cell.SceneObject;
            var slot = i;
            _bind[i] = () => Bind(slot);
            cell.Touched += _onTouched;
        }
    }

    protected override void OnShowWindow()
    {
        art?.Fill();
        if (indexMax == -1)
        {
            indexMax = Pro.FISH_NUM + Pro.BFISH_NUM;
            pageMax = (indexMax + CollectionEntries.PerPage - 1) / CollectionEntries.PerPage;
            _pageTexts = new string[pageMax + 1];
            for (var p = 1; p <= pageMax; p++)
                _pageTexts[p] = p.ToString(CultureInfo.InvariantCulture);
            if (MaxPageText is not null)
                MaxPageText.Text = _pageTexts[pageMax];
        }

        SetPageData(1);
    }

    /// <summary>Shows page <paramref name="page"/>: the cells fade out, are bound to the page's entries and slide back
    /// in one after another; the cells past the last entry are hidden.</summary>
    public void SetPageData(int page)
    {
        if (pageChangeSeq.IsActive)
            pageChangeSeq.Kill();
        curPage = page;
        if (CurPageText is not null && page >= 1 && page < _pageTexts.Length)
            CurPageText.Text = _pageTexts[page];
        var s = Tween.Sequence().SetTarget(this);
        for (var i = 0; i < colThumbnails.Length; i++)
        {
            var obj = _cells[i];
            var group = Group(obj);
            var x = posXs[i % posXs.Length];
            var entry = (page - 1) * CollectionEntries.PerPage + i + 1;
            if (!obj.ActiveSelf)
                group.Alpha = 0f;
            obj.SetActive(entry <= indexMax);
            // A change cut short leaves a cell part of the way in.
            obj.Transform.SetLocalPositionX(x);
            _bindTo[i] = entry;
            s.Insert(0f, group.TweenFade(0f, 0.25f).SetEase(Ease.Linear).OnComplete(_bind[i]));
            var at = 0.3f + 0.05f * i;
            s.Insert(at, group.TweenFade(1f, 0.25f).SetEase(Ease.Linear));
            s.Insert(at, obj.Transform.TweenLocalMoveX(x, 0.25f).SetEase(Ease.Linear));
        }

        pageChangeSeq = s;
        LeftButton?.SetActive(page != 1);
        RightButton?.SetActive(page != pageMax);
    }

    public void OnLeftButton(MouseEvent e)
    {
        if (!isPopAnimationNow && curPage > 1)
            SetPageData(curPage - 1);
    }

    public void OnRightButton(MouseEvent e)
    {
        if (!isPopAnimationNow && curPage < pageMax)
            SetPageData(curPage + 1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ZelvoraTraceManager.Instance?.ChangePanel(ScenePanelValue.fish_illustrated);
    }

    private void Bind(int slot)
    {
        var obj = _cells[slot];
        if (!obj.ActiveSelf)
            return;
        colThumbnails[slot].SetIndex(_bindTo[slot]);
        obj.Transform.SetLocalPositionX(posXs[slot % posXs.Length] - 20f);
    }

    private void OnThumbnailTouched(int index)
    {
        if (detailPop is null)
            return;
        detailPop.SetIndex(index);
        detailPop.ShowWindow();
    }
}
