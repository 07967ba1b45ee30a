namespace Pondaro;

/// <summary>One fishing stage: a row of "FStageData".</summary>
public sealed class FStageData
{
    /// <summary>The most creature kinds a stage offers.</summary>
    public const int INDEX_CNT_MAX = 7;

    public readonly int stageNo;
    public readonly string stageName;
    /// <summary>The fishing level the stage is meant for; the field weighs the player's level against it.</summary>
    public readonly int reqLevel;
    /// <summary>Experience bonus of a catch here.</summary>
    public readonly int expBonus;
    /// <summary>Money price of releasing the stage (not scaled).</summary>
    public readonly double releaseCost;
    /// <summary>The creature kinds catchable here, in column order, without the zeros.</summary>
    public readonly List<int> fishIndexes = new(INDEX_CNT_MAX);

    public FStageData(TableRow row)
    {
        stageNo = row.Int(0);
        stageName = row.Text(1);
        reqLevel = row.Int(2);
        expBonus = row.Int(3);
        releaseCost = row.Real(4);
        for (var c = 5; c < 5 + INDEX_CNT_MAX; c++)
        {
            var kind = row.Int(c);
            if (kind > 0)
                fishIndexes.Add(kind);
        }
    }

    /// <summary>The number of catchable kinds.</summary>
    public int GetFishIndexCount() => fishIndexes.Count;

    /// <summary>A new copy of the catchable kinds.</summary>
    public List<int> GetFishIndexList() => new(fishIndexes);

    public int GetStageNo() => stageNo;

    public string GetStageName() => stageName;

    public int GetReqLevel() => reqLevel;

    public int GetExpBonus() => expBonus;

    public double GetReleaseCost() => releaseCost;
}
