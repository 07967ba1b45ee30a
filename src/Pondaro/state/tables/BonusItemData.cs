namespace Pondaro;

/// <summary>One souvenir: a row of "BonusItemData".</summary>
public sealed class BonusItemData
{
    public readonly int index;
    /// <summary>First title line.</summary>
    public readonly string name1;
    /// <summary>Second title line; empty for a one-line title.</summary>
    public readonly string name2;
    /// <summary>Creature whose picture stands for the souvenir; 0 = its own picture.</summary>
    public readonly int fishIndex;
    /// <summary>Creature whose first catch unlocks it: an ordinary kind below 1000, 1000 + n for big creature n.</summary>
    public readonly int relFishIndex;
    /// <summary>Income bonus in percent once developed.</summary>
    public readonly int bonusPer;
    public readonly string expText;
    /// <summary>Money price of developing it (the cell × 1000).</summary>
    public readonly double relCost;

    public BonusItemData(TableRow row)
    {
        index = row.Int(0);
        name1 = row.Text(1);
        name2 = row.Text(2);
        fishIndex = row.Int(3);
        relFishIndex = row.Int(4);
        bonusPer = row.Int(5);
        expText = row.TextWithBreaks(6);
        relCost = row.Real(7) * 1000;
    }

    public int GetIndex() => index;

    /// <summary>{name1, name2}.</summary>
    public string[] GetNames() => [name1, name2];

    public int GetFishIndex() => fishIndex;

    public int GetRelFishIndex() => relFishIndex;

    public int GetBonusPer() => bonusPer;

    public string GetExpText() => expText;

    public double GetRelCost() => relCost;
}
