using Pondaro.Engine;

namespace Pondaro;

/// <summary>The catch list of a fishing visit: every creature caught at least once, with how many, the largest size
/// and the new mark, two cells a row in a recycled list. It opens with the result, without the background's fade, and
/// its close uncovers the result again.</summary>
/// <remarks>The four-entry page view with its up and down arrows is never built: there is one page, the arrows
/// leave it so, and the list alone shows the entries.</remarks>
public sealed class DetailPop : PopupShape
{
    public SceneObject? UpButton;
    public SceneObject? DownButton;
    public ResultPop? resultPop;
    public Scroll2? iScroll;

    /// <summary>The visit's distinct creatures in the order of their first catch, with their counts and largest sizes.</summary>
    public List<int> hitList = new();

    public List<int> countList = new();
    public List<int> sizeList = new();

    public int pageNum = 1;
    public int curPage = 1;

    /// <summary>The page view's slots; none are built.</summary>
    public SceneObject[] detailObjs = [];

    public Action? closeCallBack;

    protected override PopupStyle Style => PopupStyle.NoBackground;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    protected override void AddButtons()
    {
        AddButton(UpButton, OnUpButton);
        AddButton(DownButton, OnDownButton);
    }

    /// <summary>Groups the visit's catches (a creature each, in catch order) with their sizes (parallel) by creature,
    /// and binds the list to the rows from its top.</summary>
    public void SetHitList(IReadOnlyList<int> catches, IReadOnlyList<int> sizes)
    {
        hitList = new List<int>();
        countList = new List<int>();
        sizeList = new List<int>();
        for (var i = 0; i < catches.Count; i++)
        {
            var t = catches[i];
            var at = hitList.IndexOf(t);
            if (at < 0)
            {
                hitList.Add(t);
                countList.Add(1);
                sizeList.Add(sizes[i]);
                continue;
            }

            countList[at] += 1;
            if (sizes[i] > sizeList[at])
                sizeList[at] = sizes[i];
        }

        iScroll?.ResetRange(Rows(hitList.Count), true);
    }

    /// <summary>Rows of two cells for <paramref name="entries"/> entries.</summary>
    public static int Rows(int entries) => (entries + 1) / 2;

    public int GetFishType(int i) => Entry(hitList, i);

    public int GetFishCount(int i) => Entry(countList, i);

    public int GetFishSize(int i) => Entry(sizeList, i);

    private static int Entry(List<int> list, int i) => i >= 0 && i < list.Count ? list[i] : -1;

    /// <summary>Opens the list; <paramref name="callBack"/> runs after its close, once the result is uncovered.</summary>
    public void ShowWindow(Action? callBack)
    {
        if (isPopAnimationNow)
            return;
        closeCallBack = callBack;
        BeginShow();
    }

    /// <summary>After the fade: the result is uncovered first, then the opener hears of it.</summary>
    protected override void RaiseClosed()
    {
        resultPop?.ShowAD();
        closeCallBack?.Invoke();
        base.RaiseClosed();
    }

    public void OnUpButton(MouseEvent e)
    {
        curPage = Math.Max(1, curPage - 1);
        RefreshPage();
    }

    public void OnDownButton(MouseEvent e)
    {
        curPage = Math.Min(pageNum, curPage + 1);
        RefreshPage();
    }

    /// <summary>The arrows of the page view: shown with more than one page, except at its ends.</summary>
    private void RefreshPage()
    {
        UpButton?.SetActive(pageNum > 1 && curPage > 1);
        DownButton?.SetActive(pageNum > 1 && curPage < pageNum);
    }
}
