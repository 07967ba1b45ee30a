namespace Pondaro;

/// <summary>One tank of the aquarium floor: a row of "TankData".</summary>
public sealed class TankData
{
    /// <summary>The highest tank level (the same as <see cref="Pro.TANK_RANK_MAX"/>).</summary>
    public const int TANK_RANK_MAX = 10;

    public readonly int tankID;
    /// <summary>0 a small tank (two to a row), 1 a middle tank (one to a row).</summary>
    public readonly int tankType;
    /// <summary>The rarity rank of the creatures the tank holds.</summary>
    public readonly int fishRank;
    public readonly string tankName;
    /// <summary>Heart-coin price of each tank level 0..10; levels 0 and 1 cost nothing.</summary>
    public readonly int[] costDic = new int[TANK_RANK_MAX + 1];

    public TankData(TableRow row)
    {
        tankID = row.Int(0);
        tankType = row.Int(1);
        fishRank = row.Int(2);
        tankName = row.Text(3);
        for (var level = 2; level <= TANK_RANK_MAX; level++)
            costDic[level] = row.Int(level + 2);
    }

    /// <summary>Heart-coin price of tank level rank (clamped to 0..10); callers pass the current level + 1.</summary>
    public int GetCost(int rank) => costDic[Math.Clamp(rank, 0, TANK_RANK_MAX)];

    public int GetTankID() => tankID;

    public int GetTankType() => tankType;

    public int GetFishRank() => fishRank;

    public string GetTankName() => tankName;
}
