using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big tank's creature container on its creature field.</summary>
/// <remarks>So far only what the big tank calls: its creatures (the main big creature and the groups of ordinary
/// fish) are not made yet.</remarks>
public class BFishContainer : FishContainer
{
    /// <summary>Rebuilds the main creature and the groups; none are made yet.</summary>
    public override void Refresh() => Log.Info("BFishContainer: creatures rebuilt (none are made yet)");

    /// <summary>Makes big creature <paramref name="idx"/> the main creature at once; none is made yet.</summary>
    public void SetMainFish(int idx) => Log.Info("BFishContainer.SetMainFish " + idx);

    /// <summary>After a theme is applied every creature of the container is shown again.</summary>
    public void SetThemeType(int themeNo)
    {
        if (fishes is null)
            return;
        foreach (var obj in fishes)
            obj.SetActive(obj.GetComponent<Fish>()?.GetFishType() != 1003);
    }

    /// <summary>A tap on the tank reaches the container and changes nothing.</summary>
    public void SetTargetPos(float x, float y, float z)
    {
    }
}
