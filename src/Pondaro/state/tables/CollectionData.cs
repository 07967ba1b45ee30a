namespace Pondaro;

/// <summary>One encyclopedia entry: a row of "CollectionData".</summary>
public sealed class CollectionData
{
    /// <summary>Encyclopedia number.</summary>
    public readonly int colIndex;
    /// <summary>True when the cell is exactly 1: <see cref="fishIndex"/> names a big creature.</summary>
    public readonly bool isBig;
    public readonly int fishIndex;
    /// <summary>Smallest size of a catch.</summary>
    public readonly int minSize;
    /// <summary>Largest size of a catch.</summary>
    public readonly int maxSize;
    /// <summary>The second name shown in the encyclopedia.</summary>
    public readonly string engName;
    public readonly string description;

    public CollectionData(TableRow row)
    {
        colIndex = row.Int(0);
        isBig = row.Int(1) == 1;
        fishIndex = row.Int(2);
        minSize = row.Int(3);
        maxSize = row.Int(4);
        engName = row.Text(5);
        description = row.TextWithBreaks(6);
    }

    public int GetColIndex() => colIndex;

    public bool GetIsBig() => isBig;

    public int GetFishIndex() => fishIndex;

    public int GetMinSize() => minSize;

    public int GetMaxSize() => maxSize;

    public string GetEngName() => engName;

    public string GetDescription() => description;
}
