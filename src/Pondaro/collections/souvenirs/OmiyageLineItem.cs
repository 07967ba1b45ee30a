using Pondaro.Engine;

namespace Pondaro;

/// <summary>A line of the souvenir tab's recycled list: three cells, line L holding souvenirs 3L − 2 to 3L; the last
/// line holds souvenir 100 alone.</summary>
public sealed class OmiyageLineItem : Component, INode
{
    public OmiyageItem?[] items = new OmiyageItem?[3];
    public StatusManager? sm;

    public void OnUpdateData(int index, int Range)
    {
        // No "dispNum" debug line: a line is bound each time it scrolls into view, and the log's sinks allocate.
        if (INode.ShowFor(SceneObject, index, Range))
            SetMyData(index);
    }

    /// <summary>Binds the cells to the souvenirs of line <paramref name="index"/>; a cell past the last souvenir hides.</summary>
    public void SetMyData(int index)
    {
        sm ??= MainEngine.PlayerState();
        for (var k = 0; k < items.Length; k++)
        {
            if (items[k] is not { } cell)
                continue;
            var n = 3 * index + k - 2;
            var shown = n <= Pro.BONUS_ITEM_NUM;
            cell.SceneObject.SetActive(shown);
            if (shown)
                cell.SetItemIndex(n);
        }
    }
}
