using System.Globalization;

namespace Pondaro;

/// <summary>One ordinary creature kind: a row of "CharDataMaster", with its level curves built on first use.</summary>
public sealed class CharData
{
    /// <summary>The highest creature level; the curves have one more entry (level 0).</summary>
    public const int CHARACTOR_MAX_STEP = 100;

    public readonly int index;
    /// <summary>The base of the kind's sprite names.</summary>
    public readonly string name = "";
    /// <summary>Stored and read by no behaviour.</summary>
    public readonly int unlockGachaLv;
    /// <summary>Income per second of one creature at level 1 (the cell × 1000).</summary>
    public readonly double base_income = 1;
    /// <summary>Income factor per level.</summary>
    public readonly double income_coef = 1;
    /// <summary>Money price of level 1 (the cell × 1000).</summary>
    public readonly double base_cost = 1;
    /// <summary>Price factor per level.</summary>
    public readonly double cost_coef = 1;
    /// <summary>Rarity rank 1..20.</summary>
    public readonly int _rank;
    /// <summary>The tank a newly obtained creature of this kind goes to.</summary>
    public readonly int defaultTankID;
    /// <summary>Size class of the creature's frames and movable area.</summary>
    public readonly int sizeType;
    /// <summary>Stored and read by no behaviour.</summary>
    public readonly int fExp;
    /// <summary>Display name.</summary>
    public readonly string textName = "";

    /// <summary>Money price of each level; built by <see cref="createDictionary"/>.</summary>
    public double[] costDic = [];
    /// <summary>Income per second of one creature at each level; built by <see cref="createDictionary"/>.</summary>
    public double[] perfDic = [];
    /// <summary>0 until the curves are built.</summary>
    public int createDicFlg;

    public CharData(TableRow row)
    {
        index = row.Int(0);
        name = row.Text(1);
        unlockGachaLv = row.Int(2);
        base_income = row.Real(3) * 1000;
        income_coef = row.Real(4);
        base_cost = row.Real(5) * 1000;
        cost_coef = row.Real(6);
        _rank = row.Int(7);
        // The rank picks the class-grade row of every income figure; outside the ranks the income cannot be computed.
        if (_rank is < 1 or > Pro.RANK_NUM)
            throw row.Fail(7, "rarity rank " + _rank.ToString(CultureInfo.InvariantCulture) + " is outside 1.."
                + Pro.RANK_NUM.ToString(CultureInfo.InvariantCulture));
        defaultTankID = row.Int(8);
        sizeType = row.Int(9);
        fExp = row.Int(10);
        // Columns 11..24 are not read.
        textName = row.Text(25);
    }

    /// <summary>What one creature of this kind earns a second at a level (the level clamped to 0..100).</summary>
    public double getPerformance(int step)
    {
        createDictionary();
        return perfDic[Math.Clamp(step, 0, CHARACTOR_MAX_STEP)];
    }

    /// <summary>Money price of reaching level step (clamped to 0..100); callers pass the current level + 1.</summary>
    public double getCost(int step)
    {
        createDictionary();
        return costDic[Math.Clamp(step, 0, CHARACTOR_MAX_STEP)];
    }

    /// <summary>Builds both level curves, once: level 0 earns and costs nothing, level s is the base times the
    /// factor s − 1 times.</summary>
    public void createDictionary()
    {
        if (createDicFlg != 0)
            return;
        createDicFlg = 1;
        costDic = new double[CHARACTOR_MAX_STEP + 1];
        perfDic = new double[CHARACTOR_MAX_STEP + 1];
        costDic[1] = base_cost;
        perfDic[1] = base_income;
        // A running product, as the curves were always built, so that prices match to the last digit.
        for (var s = 2; s <= CHARACTOR_MAX_STEP; s++)
        {
            costDic[s] = costDic[s - 1] * cost_coef;
            perfDic[s] = perfDic[s - 1] * income_coef;
        }
    }

    public int getIndex() => index;

    public string getName() => name;

    public string getTextName() => textName;

    /// <summary>The kind's rarity rank (column 7).</summary>
    public int getRarelityRank() => _rank;

    public int GetDefaultTankID() => defaultTankID;

    public int GetSizeType() => sizeType;

    public int GetFExp() => fExp;

    public int getUnlockGachaLv() => unlockGachaLv;
}
