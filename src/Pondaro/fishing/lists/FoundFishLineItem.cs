using Pondaro.Engine;

namespace Pondaro;

/// <summary>One row of a stage's creature list: two cells, filled from the list's positions of the row.</summary>
public sealed class FoundFishLineItem : Component, INode
{
    public FoundFishPop? parentPop;

    /// <summary>The row's cells, left to right.</summary>
    public FoundFishItem[] items = [];

    public void OnUpdateData(int index, int Range)
    {
        if (INode.ShowFor(SceneObject, index, Range))
            SetMyData(index);
    }

    /// <summary>Fills row <paramref name="index"/> (from 1); a cell past the list's end is hidden.</summary>
    public void SetMyData(int index)
    {
        if (parentPop is null)
            return;
        for (var j = 0; j < items.Length; j++)
        {
            var position = FoundFishPop.CellsPerRow * (index - 1) + j;
            var type = parentPop.GetFishType(position);
            items[j].SceneObject.SetActive(type != -1);
            if (type != -1)
                items[j].SetFishType(type, parentPop.GetIsNow(position));
        }
    }
}
