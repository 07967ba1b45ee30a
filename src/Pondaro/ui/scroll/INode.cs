using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of a recycled list: bound to item <c>index</c> (from 1) of a list of <c>Range</c> items, it shows
/// that item, or hides itself when the number lies outside 1 to <c>Range</c>. The cell looks its data up itself.</summary>
public interface INode
{
    void OnUpdateData(int index, int Range);

    /// <summary>The hiding rule: <paramref name="cell"/> is shown for a number within 1 to <paramref name="Range"/>
    /// and hidden outside; true when it is shown, and so is to be filled.</summary>
    static bool ShowFor(SceneObject cell, int index, int Range)
    {
        var shown = index >= 1 && index <= Range;
        cell.SetActive(shown);
        return shown;
    }
}
