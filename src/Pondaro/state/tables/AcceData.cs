namespace Pondaro;

/// <summary>One big-tank accessory: a row of "AcceData".</summary>
public sealed class AcceData
{
    public readonly int index;
    /// <summary>First part of its sprite name.</summary>
    public readonly string name1;
    /// <summary>Second part of its sprite name.</summary>
    public readonly string name2;
    /// <summary>Number of creature kinds found before it unlocks.</summary>
    public readonly int condi;
    /// <summary>Creature shown with the locked hint.</summary>
    public readonly int fishIndex;
    /// <summary>First display line.</summary>
    public readonly string name3;
    /// <summary>Second display line.</summary>
    public readonly string name4;

    public AcceData(TableRow row)
    {
        index = row.Int(0);
        name1 = row.Text(1);
        name2 = row.Text(2);
        condi = row.Int(3);
        fishIndex = row.Int(4);
        name3 = row.Text(5);
        name4 = row.Text(6);
    }

    public int GetIndex() => index;

    /// <summary>{name1, name2, name3, name4}.</summary>
    public string[] GetName() => [name1, name2, name3, name4];

    public int GetCondi() => condi;

    public int GetFishIndex() => fishIndex;
}
