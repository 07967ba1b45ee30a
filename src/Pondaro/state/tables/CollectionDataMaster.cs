using System.Globalization;

namespace Pondaro;

/// <summary>All encyclopedia entries in the order of "CollectionData", with maps from creature kind to entry.</summary>
public sealed class CollectionDataMaster
{
    public readonly int limit;
    public readonly List<CollectionData> mydata;
    /// <summary>Row of each ordinary kind (1..200); 0 for a kind that no row names.</summary>
    public readonly int[] normalIndexList = new int[Pro.FISH_NUM + 1];
    /// <summary>Row of each big kind (1..35); 0 for a kind that no row names.</summary>
    public readonly int[] bIndexList = new int[Pro.BFISH_NUM + 1];

    public CollectionDataMaster(List<TableRow> rows)
    {
        limit = rows.Count;
        mydata = new List<CollectionData>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var entry = new CollectionData(rows[i]);
            var map = entry.isBig ? bIndexList : normalIndexList;
            if (entry.fishIndex < 0 || entry.fishIndex >= map.Length)
            {
                throw rows[i].Fail(2, "creature kind " + entry.fishIndex.ToString(CultureInfo.InvariantCulture)
                    + " is outside 0.." + (map.Length - 1).ToString(CultureInfo.InvariantCulture)
                    + (entry.isBig ? " (a big creature)" : ""));
            }

            // A later row naming the same kind wins.
            map[entry.fishIndex] = i;
            mydata.Add(entry);
        }
    }

    /// <summary>Encyclopedia entry index, counted from 1.</summary>
    public CollectionData getData(int index) => mydata[index - 1];

    /// <summary>The entry of ordinary creature kind index.</summary>
    public CollectionData getNCharaData(int index) => mydata[normalIndexList[index]];

    /// <summary>The entry of big creature kind index.</summary>
    public CollectionData getBCharalData(int index) => mydata[bIndexList[index]];

    /// <summary>The number of entries (the encyclopedia's size).</summary>
    public int GetCount() => mydata.Count;

    public int getLimit() => limit;
}
