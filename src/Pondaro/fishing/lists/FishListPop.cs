using Pondaro.Engine;

namespace Pondaro;

/// <summary>A simpler list of a stage's creatures in fixed cells, without counts or marks. No screen of the fishing
/// scene opens it.</summary>
public sealed class FishListPop : PopupShape
{
    /// <summary>The cells, at least as many as a stage has creatures (seven).</summary>
    public LivingFishItem[] fishItems = [];

    public List<int> fishTypes = new();

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    /// <summary>Fills the cells with the creatures of <paramref name="stageNo"/>.</summary>
    public void SetStageNo(int stageNo)
    {
        fishTypes = Singleton<Pro>.Instance.GetGettableFishList(stageNo);
        SetPageItem();
    }

    /// <summary>One cell per creature in list order; the cells past the list's end hidden.</summary>
    public void SetPageItem()
    {
        for (var i = 0; i < fishItems.Length; i++)
        {
            var shown = i < fishTypes.Count;
            fishItems[i].SceneObject.SetActive(shown);
            if (shown)
                fishItems[i].SetFishType(fishTypes[i]);
        }

        if (fishTypes.Count > fishItems.Length)
            Log.Warn("FishListPop: " + fishTypes.Count + " creatures for " + fishItems.Length + " cells; the last are left out");
    }
}
