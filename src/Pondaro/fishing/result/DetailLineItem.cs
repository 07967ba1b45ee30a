using Pondaro.Engine;

namespace Pondaro;

/// <summary>A row of the catch list: two entries, left then right; the right one of an odd last row is hidden.</summary>
public sealed class DetailLineItem : Component, INode
{
    public DetailPop? parentPop;
    public DetailItem?[] items = new DetailItem?[2];
    public FishingScene? fs;

    public void OnUpdateData(int index, int Range)
    {
        if (INode.ShowFor(SceneObject, index, Range))
            SetMyData(index);
    }

    /// <summary>Fills row <paramref name="index"/> (from 1); a creature first caught in this visit shows the new mark.</summary>
    public void SetMyData(int index)
    {
        if (parentPop is null)
            return;
        for (var k = 0; k < items.Length; k++)
        {
            if (items[k] is not { } cell)
                continue;
            var entry = 2 * (index - 1) + k;
            var type = parentPop.GetFishType(entry);
            cell.SceneObject.SetActive(type != -1);
            if (type == -1)
                continue;
            var isNew = fs is not null && fs.newListTotal.Contains(type);
            cell.SetFishType(type, parentPop.GetFishCount(entry), parentPop.GetFishSize(entry), isNew);
        }
    }
}
