namespace Pondaro;

/// <summary>All ordinary creature kinds, in the order of "CharDataMaster"; kind k is row k − 1.</summary>
public sealed class CharDataMaster
{
    public readonly int limit;
    public readonly List<CharData> mydata;

    public CharDataMaster(List<TableRow> rows)
    {
        limit = rows.Count;
        mydata = new List<CharData>(rows.Count);
        foreach (var row in rows)
            mydata.Add(new CharData(row));
    }

    /// <summary>Creature kind index, counted from 1.</summary>
    public CharData getData(int index) => mydata[index - 1];

    /// <summary>The number of rows.</summary>
    public int getLimit() => limit;
}
