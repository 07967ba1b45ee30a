using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank tab of the management window: the player's open tanks, all or those of the tank-rank group the
/// tank filter shows, in ascending order.</summary>
/// <remarks>The open tanks are collected once, at the first refresh, and kept while the tab lives; each shows as a
/// tank row with its creature lines (<see cref="TankManageLineItem"/>).</remarks>
public sealed class TankTabObj : Component
{
    public Scroll2? iScroll;
    public SortTankItem? sortTankItem;
    public StatusManager? sm;

    /// <summary>The group shown, 0 to 9, or -1 for all.</summary>
    public int dispRank = -1;

    /// <summary>The open tanks, ascending, as the first refresh found them; null before it.</summary>
    public List<int>? releasedTankIDs;

    /// <summary>The tanks shown, in list order.</summary>
    public readonly List<int> dispTankIDs = new();

    private Action<int>? _rankChanged;

    protected override void OnStart()
    {
        if (sortTankItem is not null)
            sortTankItem.Changed += _rankChanged ??= RankChangedListener;
    }

    protected override void OnDestroy()
    {
        if (sortTankItem is not null && _rankChanged is not null)
            sortTankItem.Changed -= _rankChanged;
        releasedTankIDs?.Clear();
    }

    /// <summary>The tank filter chose another group.</summary>
    public void RankChangedListener(int changedRank)
    {
        dispRank = changedRank;
        Refresh();
    }

    /// <summary>Lists the tanks of the shown group again, from the top.</summary>
    public void Refresh()
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        if (releasedTankIDs is null)
        {
            releasedTankIDs = new List<int>();
            for (var tank = 1; tank <= Pro.TANK_NUM; tank++)
                if (sm.GetTankLevel(tank) > 0)
                    releasedTankIDs.Add(tank);
        }

        dispTankIDs.Clear();
        var tanks = Singleton<Pro>.Instance.tankDataList;
        foreach (var tank in releasedTankIDs)
        {
            // A group spans two creature ranks.
            var fishRank = tanks[tank]!.fishRank;
            if (dispRank == -1 || fishRank == 2 * dispRank + 1 || fishRank == 2 * dispRank + 2)
                dispTankIDs.Add(tank);
        }

        iScroll?.ResetRange(dispTankIDs.Count, true);
    }

    /// <summary>The tank of list line <paramref name="index"/> (from 1); -1 beyond the list.</summary>
    public int GetTankIDByIndex(int index) => index >= 1 && index <= dispTankIDs.Count ? dispTankIDs[index - 1] : -1;

    /// <summary>The list reaches <paramref name="adjY"/> further up and down into a tall screen's extra height.</summary>
    public void SetAdjY(float adjY) => ManageBuild.Grow(iScroll, ref _baseHeight, adjY);

    private float? _baseHeight;
}
