using Pondaro.Engine;

namespace Pondaro;

/// <summary>A stage's creature list: every creature of the stage two to a row in a scrolling list, owned ones with
/// picture, name and count, the others as a dark silhouette; while the player fishes a released stage, the creatures
/// in the field now are marked.</summary>
public sealed class FoundFishPop : PopupShape
{
    /// <summary>The creatures two cells of a row hold.</summary>
    public const int CellsPerRow = 2;

    public SceneObject? PageUpButton;
    public SceneObject? PageDownButton;

    /// <summary>The rows' recycling list.</summary>
    public Scroll2? iScroll;

    /// <summary>The stage's creatures in table order, and a copy of the caller's list of those in the field now.</summary>
    public List<int> fishTypes = new();

    public List<int> fishTypesNow = new();
    public int stageNo;

    /// <summary>No marks at all (opened from a stage card).</summary>
    public bool forceNonNow;

    public int currentPage;
    public int ITEM_PER_PAGE = 4;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    protected override void AddButtons()
    {
        AddButton(PageUpButton, OnPageUpButton);
        AddButton(PageDownButton, OnPageDownButton);
    }

    /// <summary>Fills the list with the creatures of <paramref name="stageNoIn"/>; <paramref name="fishTypesNowIn"/>
    /// lists those in the field now (copied).</summary>
    public void SetFishTypes(int stageNoIn, List<int> fishTypesNowIn, bool forceNonNowIn)
    {
        stageNo = stageNoIn;
        forceNonNow = forceNonNowIn;
        fishTypes = Singleton<Pro>.Instance.GetGettableFishList(stageNo);
        fishTypesNow = new List<int>(fishTypesNowIn);
        PageUpButton?.SetActive(false);
        currentPage = 0;
        // The page-down button keeps whatever it showed for a longer list.
        if (fishTypes.Count <= ITEM_PER_PAGE)
            PageDownButton?.SetActive(false);
        SetPageItem();
    }

    /// <summary>The creature at list position <paramref name="index"/>; −1 past the end.</summary>
    public int GetFishType(int index) => index >= 0 && index < fishTypes.Count ? fishTypes[index] : -1;

    /// <summary>Whether the creature at <paramref name="index"/> is marked as in the field now: only for a released
    /// stage fished now, and then for a creature that occurs in the list passed.</summary>
    public bool GetIsNow(int index)
    {
        if (forceNonNow || Singleton<StatusManager>.Instance.GetFishingStageStat(stageNo) != Pro.FSTAGE_STAT.RELEASED)
            return false;
        var type = GetFishType(index);
        return type != -1 && fishTypesNow.Contains(type);
    }

    /// <summary>The rows for the creatures, refilled from the top.</summary>
    public void SetPageItem() => iScroll?.ResetRange((fishTypes.Count + CellsPerRow - 1) / CellsPerRow, true);

    public void OnPageUpButton(MouseEvent e)
    {
        if (currentPage == 0)
            return;
        currentPage--;
        SetPageItem();
    }

    public void OnPageDownButton(MouseEvent e)
    {
        if (currentPage == 1)
            return;
        currentPage++;
        SetPageItem();
    }
}
