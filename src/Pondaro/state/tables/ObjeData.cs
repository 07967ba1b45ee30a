namespace Pondaro;

/// <summary>One sea-floor ornament: a row of "ObjeData".</summary>
public sealed class ObjeData
{
    /// <summary>Ornament number, also the fishing stage on which it is fished up.</summary>
    public readonly int index;
    public readonly string name;
    /// <summary>The tank it decorates; −1 = the aquarium entrance.</summary>
    public readonly int tankID;
    /// <summary>The place it takes in that tank.</summary>
    public readonly int posInidex;
    /// <summary>Its size class.</summary>
    public readonly int size;
    public readonly string expText;

    public ObjeData(TableRow row)
    {
        index = row.Int(0);
        name = row.Text(1);
        tankID = row.Int(2);
        posInidex = row.Int(3);
        size = row.Int(4);
        expText = row.TextWithBreaks(5);
    }

    public int GetIndex() => index;

    public string GetName() => name;

    public int GetTankIndex() => tankID;

    public int GetPosIndex() => posInidex;

    public int GetSize() => size;

    public string GetExpText() => expText;
}
