namespace Pondaro;

/// <summary>One big-tank creature: a row of "BCharDataMaster".</summary>
public sealed class BCharaData
{
    public readonly int index;
    /// <summary>The base of its sprite names.</summary>
    public readonly string name;
    /// <summary>How many ordinary kinds must be owned before the deluxe gacha may give it.</summary>
    public readonly int relFishNum;
    /// <summary>Income bonus in percent while owned.</summary>
    public readonly int bonusPer;
    /// <summary>Deluxe-gacha play count from which it can come out.</summary>
    public readonly int getLine;
    /// <summary>Display name.</summary>
    public readonly string text_name;

    public BCharaData(TableRow row)
    {
        index = row.Int(0);
        name = row.Text(1);
        relFishNum = row.Int(2);
        bonusPer = row.Int(3);
        getLine = row.Int(4);
        text_name = row.Text(5);
    }

    public int GetIndex() => index;

    public string GetName() => name;

    public string GetTextName() => text_name;

    public int GetRelFishNum() => relFishNum;

    public int GetBonusPer() => bonusPer;

    public int GetLine() => getLine;
}
