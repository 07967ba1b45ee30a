namespace Pondaro;

/// <summary>The catch shares of a fishing stage's seven slots ("FishingPer"), one share list per column.</summary>
public sealed class FishingPerData
{
    public const int COUNT_THRE = 6;

    /// <summary>The seven catch slots of a stage.</summary>
    public const int SLOT_COUNT = 7;

    /// <summary>The number of share lists (columns 4..13).</summary>
    public const int LIST_COUNT = 10;

    /// <summary>Ten lists of seven shares, fractions of 1.</summary>
    public readonly List<float>[] percentList = new List<float>[LIST_COUNT];
    /// <summary>{6, 12, ..., 60}; only its length is used.</summary>
    public readonly int[] countThres = new int[LIST_COUNT];

    public FishingPerData(List<TableRow> rows)
    {
        for (var k = 0; k < LIST_COUNT; k++)
        {
            countThres[k] = COUNT_THRE * (k + 1);
            percentList[k] = new List<float>(SLOT_COUNT);
            for (var slot = 0; slot < SLOT_COUNT; slot++)
                percentList[k].Add(rows[slot].Int(k + 4) / 100f);
        }
    }

    /// <summary>A new copy of the share list for a stage and the level difference; on a stage of six kinds the
    /// seventh share moves to the sixth. fishingCount does not enter the result.</summary>
    public List<float> GetPerList(int fishingCount, int maxFishIndex, int stageNo, int levelDiff)
    {
        int list;
        if (stageNo == 1)
            list = 6;
        else if (levelDiff <= Pro.FISHING_LEVEL_DIFF_MIN)
            list = 0;
        else if (levelDiff == 1)
            list = 4;
        else if (levelDiff == 2)
            list = 6;
        else
            list = 8;

        var shares = new List<float>(percentList[list]);
        if (maxFishIndex == 6)
        {
            shares[5] += shares[6];
            shares[6] = 0f;
        }

        return shares;
    }

    /// <summary>A share-list index from a play count, for the developer test screens.</summary>
    public int GetPerStage(int fishingCount, int maxFishIndex, int stageNo)
    {
        int step;
        if (stageNo == 1)
            step = 2;
        else if (stageNo < 4)
            step = 5;
        else if (stageNo == 4)
            step = 8;
        else
            step = 9;

        var result = countThres.Length - 1;
        for (var k = 0; k < countThres.Length; k++)
        {
            if ((k + 1) * step >= fishingCount)
            {
                result = k;
                break;
            }
        }

        if (maxFishIndex == 6 && result == 9)
            result = 8;
        return result;
    }
}
