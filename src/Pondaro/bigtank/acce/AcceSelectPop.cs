using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The choice of what one accessory slot of the big tank wears: the empty choice and every owned accessory,
/// 16 to a page. Decide writes the choice into the slot, close leaves the slot as it was, and the third button goes
/// to the catalogue for more accessories.</summary>
/// <remarks><see cref="Closed"/> is raised as the close begins, with 1 when it leaves for the catalogue. The choice
/// reaches the file with the next save of any screen.</remarks>
public sealed class AcceSelectPop : PopupShape
{
    public const int CellsPerPage = 16;

    public AcceSelThumbnail?[] acceThumbnails = new AcceSelThumbnail?[CellsPerPage];

    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public SceneObject? DecideButton;
    public SceneObject? ToAcceButton;
    public Label? CurPageText;
    public Label? MaxPageText;

    public AccePop? accePop;
    public StatusManager? sm;

    /// <summary>The slot being chosen for, 1 to 3.</summary>
    public int acceIndex;

    /// <summary>The entry selected; 0 for none.</summary>
    public int curSelIndex;

    /// <summary>0 and then the owned accessories, ascending.</summary>
    public readonly List<int> indexList = [];

    public int curPage = 1;
    public int pageMax;

    /// <summary>The entries offered; -1 before the first opening.</summary>
    public int indexMax = -1;

    /// <summary>1 when the last close left for the catalogue, else 0.</summary>
    public int toAcce;

    private Action<int>? _closed;

    public new event Action<int> Closed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    protected override PopupMoment ClosedMoment => PopupMoment.CloseBegins;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void RaiseClosed() => _closed?.Invoke(toAcce);

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var cell in acceThumbnails)
            if (cell is not null)
                cell.Touched += OnTouchThumbnail;
    }

    protected override void AddButtons()
    {
        AddButton(LeftButton, _ => TurnPage(-1));
        AddButton(RightButton, _ => TurnPage(1));
        AddButton(DecideButton, OnDecideButton);
        AddButton(ToAcceButton, OnToAcceButton);
    }

    /// <summary>The slot to choose for, its content preselected.</summary>
    public void SetIndex(int indexIn)
    {
        acceIndex = indexIn;
        curSelIndex = State?.GetAcceType(indexIn) ?? 0;
    }

    protected override void OnShowWindow()
    {
        RefreshIndexList();
        SetPageData(1);
    }

    /// <summary>The entries offered: none, then every owned accessory, also one worn in another slot.</summary>
    public void RefreshIndexList()
    {
        indexList.Clear();
        indexList.Add(0);
        if (State is { } state)
            for (var i = 1; i <= Pro.ACCE_NUM; i++)
                if (state.GetAcceStat(i) > 0)
                    indexList.Add(i);
        indexMax = indexList.Count;
        pageMax = (indexMax + CellsPerPage - 1) / CellsPerPage;
        if (MaxPageText is not null)
            MaxPageText.Text = pageMax.ToString(CultureInfo.InvariantCulture);
    }

    public void SetPageData(int page)
    {
        curPage = page;
        if (CurPageText is not null)
            CurPageText.Text = page.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < acceThumbnails.Length; i++)
        {
            if (acceThumbnails[i] is not { } cell)
                continue;
            var e = (page - 1) * CellsPerPage + i;
            var shown = e + 1 <= indexMax;
            cell.SceneObject.SetActive(shown);
            if (shown)
                cell.SetIndex(curSelIndex, indexList[e]);
        }

        LeftButton?.SetActive(page != 1);
        RightButton?.SetActive(page != pageMax);
    }

    /// <summary>The list and page count again, and every cell's mark; the page itself is not refilled.</summary>
    public void Refresh()
    {
        RefreshIndexList();
        foreach (var cell in acceThumbnails)
            cell?.Refresh(curSelIndex);
    }

    public void OnTouchThumbnail(int index)
    {
        curSelIndex = index;
        Refresh();
    }

    private void TurnPage(int step)
    {
        var page = curPage + step;
        if (page >= 1 && page <= pageMax)
            SetPageData(page);
    }

    public void OnDecideButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        Log.Info("決定" + acceIndex.ToString(CultureInfo.InvariantCulture) + "," + curSelIndex.ToString(CultureInfo.InvariantCulture));
        State?.SetAcceType(acceIndex, curSelIndex);
        toAcce = 0;
        CloseWindow();
        PlaySE("OKSE");
    }

    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        toAcce = 0;
        CloseWindow();
        PlaySE("NGSE");
    }

    public void OnToAcceButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        accePop?.ShowWindow();
        toAcce = 1;
        CloseWindow();
    }

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;
}
