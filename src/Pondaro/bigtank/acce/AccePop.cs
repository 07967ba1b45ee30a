using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The accessory catalogue: 102 accessories on 11 pages of ten cells, two rows of five. A locked cell tells
/// what unlocks it, an open one offers the accessory for a video (<see cref="AcceSubPop"/>); from here the player goes
/// on to the big tank's dress-up pop.</summary>
/// <remarks>Outside the management window it sits over the big tank, and its close opens the curtain a dress-up
/// change left shut.</remarks>
public sealed class AccePop : PopupShape
{
    public const int CellsPerPage = 10;

    public AcceThumbnail?[] acceThumbnails = new AcceThumbnail?[CellsPerPage];

    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public SceneObject? ToBTButton;
    public Label? CurPageText;
    public Label? MaxPageText;

    public AcceSubPop? subPop;
    public AcceGetPop? getPop;
    public UpGradeWindowMng? ugwMng;
    public BTChangePop? bTChangePop;
    public AcceSelectPop? acceSelectPop;
    public CurtainAnime? curtainAnime;

    public int curPage = 1;
    public int pageMax;

    /// <summary>-1 until the first opening, then 102.</summary>
    public int indexMax = -1;

    public Sequence pageChangeSeq;

    /// <summary>The x of the five columns.</summary>
    public readonly float[] posXs = [-246f, -123f, 0f, 123f, 246f];

    private Action? _close;
    private SceneObject[]? _cells;

    protected override PopupStyle Style => PopupStyle.StaggeredCells;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    protected override bool HidesGameClubButton => true;

    protected override IReadOnlyList<SceneObject>? StaggeredCells => _cells ??= Cells();

    protected override void OnWake() => _close = CloseWindow;

    private SceneObject[] Cells()
    {
        var cells = new List<SceneObject>();
        foreach (var cell in acceThumbnails)
            if (cell is not null)
                cells.Add(cell.SceneObject);
        return cells.ToArray();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var cell in acceThumbnails)
            if (cell is not null)
                cell.Touched += OnTouchThumbnail;
        if (getPop is not null)
            getPop.Closed += OnCloseGetPop;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ZelvoraTraceManager.Instance?.ChangePanel(ScenePanelValue.item_illstrated);
    }

    protected override void AddButtons()
    {
        AddButton(LeftButton, _ => TurnPage(-1));
        AddButton(RightButton, _ => TurnPage(1));
        AddButton(ToBTButton, OnToBTButton);
    }

    protected override void OnShowWindow()
    {
        if (indexMax == -1)
        {
            pageMax = (Pro.ACCE_NUM + CellsPerPage - 1) / CellsPerPage;
            indexMax = Pro.ACCE_NUM;
            if (MaxPageText is not null)
                MaxPageText.Text = pageMax.ToString(CultureInfo.InvariantCulture);
        }

        SetPageData(1);
        // The entrance slides each cell in from 20 to the left of its column.
        for (var i = 0; i < acceThumbnails.Length; i++)
            acceThumbnails[i]?.Transform.SetLocalPositionX(posXs[i % 5]);
    }

    /// <summary>Fills page <paramref name="page"/>: each cell fades out, takes its accessory and slides back in from
    /// the left, one after another; cells past the last accessory stay hidden.</summary>
    public void SetPageData(int page)
    {
        if (pageChangeSeq.IsActive)
            pageChangeSeq.Kill();
        curPage = page;
        if (CurPageText is not null)
            CurPageText.Text = page.ToString(CultureInfo.InvariantCulture);
        var s = Tween.Sequence().SetTarget(this);
        pageChangeSeq = s;
        for (var i = 0; i < acceThumbnails.Length; i++)
        {
            if (acceThumbnails[i] is not { } cell)
                continue;
            var index = (page - 1) * CellsPerPage + i + 1;
            var group = Group(cell.SceneObject);
            if (!cell.SceneObject.ActiveSelf)
                group.Alpha = 0f;
            var shown = index <= indexMax;
            cell.SceneObject.SetActive(shown);
            var x = posXs[i % 5];
            s.Insert(0f, group.TweenFade(0f, 0.25f).SetEase(Ease.Linear).OnComplete(() =>
            {
                if (!cell.SceneObject.ActiveSelf)
                    return;
                cell.SetIndex(index);
                cell.Transform.SetLocalPositionX(x - 20f);
            }));
            var at = 0.3f + 0.05f * i;
            s.Insert(at, group.TweenFade(1f, 0.25f).SetEase(Ease.Linear));
            s.Insert(at, cell.Transform.TweenLocalMoveX(x, 0.25f).SetEase(Ease.Linear));
        }

        LeftButton?.SetActive(page != 1);
        RightButton?.SetActive(page != pageMax);
    }

    /// <summary>Every cell's state again, on the page as it is.</summary>
    public void Refresh()
    {
        foreach (var cell in acceThumbnails)
            cell?.Refresh();
    }

    /// <summary>One page on in <paramref name="step"/>'s direction when there is one; works while the pop animates.</summary>
    private void TurnPage(int step)
    {
        var page = curPage + step;
        if (page >= 1 && page <= pageMax)
            SetPageData(page);
    }

    /// <summary>An open cell offers its accessory, a locked one tells what unlocks it.</summary>
    public void OnTouchThumbnail(int index, int stat)
    {
        if (subPop is null || subPop.isPopAnimationNow)
            return;
        switch (stat)
        {
            case AcceThumbnail.UNLOCKED:
                subPop.SetData(false, index);
                subPop.ShowWindow();
                break;
            case AcceThumbnail.LOCKED:
                subPop.SetData(true, index);
                subPop.ShowWindow();
                break;
        }
    }

    /// <summary>The obtained pop begins to close: back to the catalogue (0), its cells as they now stand, or on to the
    /// dress-up pop (1).</summary>
    public void OnCloseGetPop(int toBt)
    {
        if (toBt == 0)
        {
            Refresh();
            return;
        }

        if (toBt != 1)
            return;
        if (InWindow)
            CloseWindow();
        bTChangePop?.ShowWindow();
        if (acceSelectPop?.Pop?.ActiveSelf == true)
            acceSelectPop.CloseWindow();
    }

    public void OnToBTButton(MouseEvent e)
    {
        if (InWindow)
            CloseWindow();
        bTChangePop?.ShowWindow();
    }

    /// <summary>The close asks for an interstitial, which runs the close at once whether one showed or not.</summary>
    public override void OnCloseButton(MouseEvent e) => VantrelAdManager.Instance.ShowInterstitial(_close, "");

    /// <summary>Over the big tank the close opens the curtain that a dress-up change holds shut.</summary>
    protected override void OnCloseWindow()
    {
        if (!InWindow)
            curtainAnime?.StartOpenAnime();
    }

    private bool InWindow => ugwMng?.SceneObject.ActiveSelf == true;
}
