namespace Pondaro;

/// <summary>One fortune slip: a row of "OmikujiData".</summary>
public sealed class OmikujiData
{
    public readonly int index;
    /// <summary>Result type; picks the stamp picture "Stamp" + type.</summary>
    public readonly int type;
    public readonly string content;

    public OmikujiData(TableRow row)
    {
        index = row.Int(0);
        type = row.Int(1);
        content = row.TextWithBreaks(2);
    }

    public int GetIndex() => index;

    public int GetResultType() => type;

    public string GetContentText() => content;
}
