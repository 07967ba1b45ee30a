using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The creature list of the creature tab: the owned kinds of the rank the filter shows (or of every rank),
/// in ascending order, one recycled <see cref="CharaManageItem"/> row each.</summary>
public sealed class CharaList : Component
{
    public Scroll2? iScroll;
    public SortItem? sortItem;
    public StatusManager? sm;

    /// <summary>The owned kinds, ascending, as the last refresh found them.</summary>
    public List<int> releasedFishTypes = new();

    /// <summary>The kinds shown, in list order.</summary>
    public readonly List<int> dispFishTypes = new();

    /// <summary>The rank shown, 0-based in <see cref="Pro.RANK_STRINGS"/> order; -1 for every rank.</summary>
    public int dispRank;

    private Action<int>? _rankChanged;

    protected override void OnStart()
    {
        if (sortItem is not null)
            sortItem.Changed += _rankChanged ??= RankChangedListener;
    }

    protected override void OnDestroy()
    {
        if (sortItem is not null && _rankChanged is not null)
            sortItem.Changed -= _rankChanged;
    }

    /// <summary>The filter chose another rank.</summary>
    public void RankChangedListener(int rank)
    {
        dispRank = rank;
        Refresh();
    }

    /// <summary>Lists the owned kinds of the shown rank again, from the top.</summary>
    public void Refresh()
    {
        Log.Info("Refresh" + dispRank.ToString(CultureInfo.InvariantCulture));
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        releasedFishTypes = sm.GetReleasedFishs();
        dispFishTypes.Clear();
        var data = Singleton<Pro>.Instance.charDatas;
        foreach (var kind in releasedFishTypes)
            if (dispRank == -1 || data.getData(kind)._rank == dispRank + 1)
                dispFishTypes.Add(kind);
        iScroll?.ResetRange(dispFishTypes.Count, true);
    }

    /// <summary>The kind of list line <paramref name="index"/> (from 1); -1 beyond the list.</summary>
    public int GetFishTypeByIndex(int index) => index >= 1 && index <= dispFishTypes.Count ? dispFishTypes[index - 1] : -1;
}
