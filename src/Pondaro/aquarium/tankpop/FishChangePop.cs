using Pondaro.Engine;

namespace Pondaro;

/// <summary>The creature swap page of the tank management popup: the tank's kinds on the left (one selected), every
/// other owned kind on the right in a recycled list; tapping a right row asks to exchange the tanks of the selected
/// kind and that one (<see cref="ChangeDecidePop"/>).</summary>
/// <remarks>The owned kinds are collected at the first opening and kept while the page lives. The right list is built
/// without the kind selected at the opening; selecting another left kind does not rebuild it, a swap does.</remarks>
public sealed class FishChangePop : TankPopPage
{
    /// <summary>The page's object name, where its rows find it.</summary>
    public const string ObjectName = "FishChangePop";

    /// <summary>The left column, as many items as a tank can hold kinds.</summary>
    public FCPLeftItem?[] leftItems = [];

    public ChangeDecidePop? cdPop;

    /// <summary>The right list; its nodes are <see cref="FishChangeItem"/>.</summary>
    public MyInfiniteScroll? iScroll;

    public StatusManager? sm;

    /// <summary>The tank whose kinds are on the left.</summary>
    public int targetTankID;

    /// <summary>Every owned kind, ascending, as the first opening found them; null before it.</summary>
    public List<int>? fishTypes;

    /// <summary>The tank's kinds, ascending.</summary>
    public List<int> curFishTypes = new();

    /// <summary>The right list: <see cref="fishTypes"/> without <see cref="currentFishType"/>.</summary>
    public readonly List<int> targetTypes = new();

    /// <summary>The kind the right list was built without.</summary>
    public int currentFishType;

    /// <summary>The selected left item's place in <see cref="curFishTypes"/>.</summary>
    public int selectIndex;

    /// <summary>The item count last given to the right list; -1 before.</summary>
    public int lineNum = -1;

    /// <summary>Objects destroyed with the page.</summary>
    public List<SceneObject>? changeItems;

    // Its close button goes back without a sound.
    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void OnWake() => changeItems = new List<SceneObject>();

    protected override void AddButtons()
    {
        foreach (var item in leftItems)
            if (item is not null)
                AddButton(item.SceneObject, OnLeftItem);
    }

    protected override void OnEnable()
    {
        // A left item's tag is its place, by which a tap on it knows the kind.
        var cm = Singleton<MyClickManager>.Instance;
        for (var k = 0; k < leftItems.Length; k++)
            if (leftItems[k]?.SceneObject is { } item)
                cm.setKey(item, k);
        base.OnEnable();
    }

    protected override void OnDestroy()
    {
        if (changeItems is null)
            return;
        foreach (var obj in changeItems)
            SceneObject.Destroy(obj);
        changeItems.Clear();
    }

    /// <summary>Fills the page for tank <paramref name="tankID"/> holding <paramref name="curFishTypesIn"/>, with
    /// <paramref name="currentFishTypeIn"/> selected and left out of the right list.</summary>
    public void InitItems(int currentFishTypeIn, List<int> curFishTypesIn, int tankID)
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        targetTankID = tankID;
        curFishTypes = new List<int>(curFishTypesIn);
        var selected = curFishTypes.IndexOf(currentFishTypeIn);
        BindLeftItems();
        for (var k = 0; k < leftItems.Length; k++)
            leftItems[k]?.SelectCover?.SetActive(k == selected);
        if (fishTypes is null && sm is not null)
            fishTypes = sm.GetReleasedFishs();
        currentFishType = currentFishTypeIn;
        selectIndex = Math.Max(0, selected);
        BuildTargetTypes();
        // Rebound even at an unchanged count: the rows of another tank's page would show its list.
        lineNum = targetTypes.Count;
        iScroll?.ResetRange(lineNum);
    }

    /// <summary>The kind of right-list line <paramref name="index"/> (from 1); -1 beyond the list.</summary>
    public int GetTypeByIndex(int index) => index >= 1 && index <= targetTypes.Count ? targetTypes[index - 1] : -1;

    /// <summary>Asks to exchange the selected kind's tank with <paramref name="fishType"/>'s; nothing while the
    /// question is up.</summary>
    public void ShowChangeCompPop(int fishType)
    {
        if (cdPop is null || cdPop.SceneObject.ActiveSelf || selectIndex >= curFishTypes.Count)
            return;
        cdPop.SetTargetFishTypes(curFishTypes[selectIndex], fishType);
        cdPop.ShowWindow();
    }

    /// <summary>The page after a swap: the tank's kinds now, the selection kept at its place, the right list without
    /// the kind now selected.</summary>
    public void RefreshItems()
    {
        Log.Info("RefreshItems");
        if (sm is null)
            return;
        curFishTypes = sm.GetSetFish(targetTankID);
        if (curFishTypes.Count == 0)
            return;
        selectIndex = Math.Min(selectIndex, curFishTypes.Count - 1);
        currentFishType = curFishTypes[selectIndex];
        BindLeftItems();
        BuildTargetTypes();
        iScroll?.ResetRange(iScroll.Range);
    }

    /// <summary>A swap was made: the page refreshes, and the tank popup reloads its creature page on return.</summary>
    public void SetFishChanged()
    {
        RefreshItems();
        if (tmPop is not null)
            tmPop.IsFishChanged = true;
    }

    /// <summary>A left item selects its kind for the swap.</summary>
    public void OnLeftItem(MouseEvent e)
    {
        var key = Singleton<MyClickManager>.Instance.getKey(e);
        if (key < 0 || key >= curFishTypes.Count)
            return;
        for (var k = 0; k < leftItems.Length; k++)
            leftItems[k]?.SelectCover?.SetActive(k == key);
        selectIndex = key;
    }

    private void BindLeftItems()
    {
        for (var k = 0; k < leftItems.Length; k++)
        {
            if (leftItems[k] is not { } item)
                continue;
            item.SceneObject.SetActive(k < curFishTypes.Count);
            if (k < curFishTypes.Count)
                item.SetFishType(curFishTypes[k]);
        }
    }

    private void BuildTargetTypes()
    {
        targetTypes.Clear();
        if (fishTypes is null)
            return;
        foreach (var kind in fishTypes)
            if (kind != currentFishType)
                targetTypes.Add(kind);
    }
}
