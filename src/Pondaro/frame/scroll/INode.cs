namespace Pondaro;

/// <summary>A cell of a recycled list: bound to item <c>index</c> (from 1) of a list of <c>Range</c> items, it shows
/// that item, or hides itself when the number lies outside 1 to <c>Range</c>. The cell looks its data up itself.</summary>
public interface INode
{
    void OnUpdateData(int index, int Range);
}
