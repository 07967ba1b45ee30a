using Pondaro.Engine;

namespace Pondaro;

/// <summary>A line of the big-tank tab's list: two owned big creatures, the last line of an odd count only its left.</summary>
public sealed class BFLineItem : Component, INode
{
    /// <summary>The left and right cells.</summary>
    public BFItem?[] bFItems = new BFItem?[2];

    public StatusManager? sm;

    public void OnUpdateData(int index, int Range)
    {
        if (INode.ShowFor(SceneObject, index, Range))
            SetMyData(index);
    }

    /// <summary>Fills line <paramref name="index"/> (from 1) with the owned big creatures it stands for.</summary>
    public void SetMyData(int index)
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        var owned = BigTankTab.OwnedTypes(sm);
        var first = 2 * (index - 1);
        var n = Math.Min(owned.Count - first, 2);
        for (var j = 0; j < bFItems.Length; j++)
        {
            if (bFItems[j] is not { } cell)
                continue;
            cell.SceneObject.SetActive(j < n);
            if (j < n)
                cell.SetBFType(owned[first + j]);
        }
    }
}
