using Pondaro.Engine;

namespace Pondaro;

/// <summary>The player's whole state while the game runs: currencies, creatures, tanks, the big tank, collections,
/// fishing progress, cool-downs and flags, and the live figures derived from them.</summary>
/// <remarks>
/// The persistent part lives in <see cref="myData"/> and reaches the save file only through <see cref="_save"/>;
/// nothing here saves by itself. Changes that touch the income set <see cref="_statusHenkaFlg"/> and the next
/// frame recomputes it once; a spending sets <see cref="henkaFlg"/> and the next frame pays the elapsed income.
/// </remarks>
public sealed partial class StatusManager : Singleton<StatusManager>
{
    /// <summary>Upper bound of <see cref="money"/>: 1000 to the power 53, the last money unit.</summary>
    public const double NUMBER_MAX = 1e159;

    /// <summary>Upper bound of <see cref="smoney"/>.</summary>
    public const int SMONEY_MAX = 9_999_999;

    /// <summary>Upper bound of <see cref="chicket"/>.</summary>
    public const int CHICKET_MAX = 999;

    /// <summary>Default size of the gacha ball stock.</summary>
    public const int DEF_GACHA_STOCK_LIM = 10;

    /// <summary>Ad cool-down state: available.</summary>
    public const int AD_STATUS_AVAILABLE = 1;

    /// <summary>Ad cool-down state: cooling.</summary>
    public const int AD_STATUS_COOLING = 0;

    /// <summary>Size of the gacha ball stock: 0 until the manager wakes, then <see cref="DEF_GACHA_STOCK_LIM"/>.</summary>
    public static int GACHA_STOCK_LIMIT;

    static StatusManager() => SingletonResets.Register(static () => GACHA_STOCK_LIMIT = 0);

    public MainEngine? main;

    /// <summary>The save store, taken from <see cref="MainEngine.so"/> at start-up.</summary>
    public NewDataMoudle? so;

    /// <summary>The save record; every persistent value of the player.</summary>
    public MyData? myData;

    /// <summary>Coins, live; copied from and to <see cref="MyData.money"/> at load and save.</summary>
    public readonly NewDoubleRivo moneyRp = new();

    /// <summary>Heart coins, live; copied from and to <see cref="MyData.smoney"/> at load and save.</summary>
    public readonly NewIntRivo smoneyRp = new();

    /// <summary>Creature levels by kind, live; a copy of <see cref="MyData.charsteps"/> written back at save.</summary>
    public readonly List<int> charstepsRp = new();

    // Derived income, recomputed by calcTotalSpec.
    public double _PERSEC_MONEY;
    public double _PERSEC_MONEY_BONUS;
    public double _NOW_BONUS = 1.0;
    public float _PERSEC_SMONEY;

    /// <summary>Heart coins of one drop.</summary>
    public int smoneyGetUnit = 10;

    /// <summary>Heart coins waiting for the next visitor to drop; a value not taken is overwritten, not added to.</summary>
    public int curSmoneyGetUnit;

    /// <summary>Seconds between two heart-coin drops.</summary>
    public float smoneyGetInterval = 60f;

    /// <summary>Coin income factor; the coin doubler sets 2.</summary>
    public int multiple = 1;

    public bool stopMoneyFlg;

    /// <summary>1 makes the next frame run an economy step at once.</summary>
    public int henkaFlg;

    /// <summary>1 makes the next frame recompute the derived income.</summary>
    public int _statusHenkaFlg = 1;

    public int updateFlg;
    public int reloadFlg;
    public int skillupdateFlg;

    /// <summary>Set by <see cref="SetAcceStat"/>; the heads-up display reads and clears it.</summary>
    public bool IsAcceStatChanged = true;

    /// <summary>Set by the daily reset; the achievement popup reads and clears it.</summary>
    public bool isDailyRefreshed;

    /// <summary>1 after the first save.</summary>
    public int savedFlg;

    /// <summary>True once the start-up has finished; until then nothing is saved and scene code waits.</summary>
    public bool isAwaken;

    /// <summary>Clock milliseconds of the last step.</summary>
    public long now;

    /// <summary>Clock milliseconds of the last tick or time-away step.</summary>
    public long before;

    public float deltaSum;
    public float deltaSumSmoneyGet;

    /// <summary>The longest absence that is credited: two hours.</summary>
    public readonly long LIMIT_HOUCHI_MILLSEC = 7_200_000;

    /// <summary>The absence that refills the normal rods: one hour.</summary>
    public readonly long ROD_RECOVER_HOUCHI_MILLSEC = 3_600_000;

    /// <summary>The time away from the heart-coin floor, paid back as coins on return.</summary>
    private readonly FloorAbsence _floorAbsence = new();

    /// <summary>Seconds away from the heart-coin floor not yet laid out as coins.</summary>
    public long houchi_sec_s
    {
        get => _floorAbsence.Seconds;
        set => _floorAbsence.Seconds = value;
    }

    /// <summary>When (clock ms) the player left the floor, for the coins owed on return; -1 while on it.</summary>
    public long nonSmoneyStaTime
    {
        get => _floorAbsence.LeftAt;
        set => _floorAbsence.LeftAt = value;
    }

    /// <summary>1 while suspended: neither the step nor <see cref="_save"/> runs.</summary>
    public int chudanFlg;

    public bool isShowNow;

    /// <summary>The running show's income multiplier, written by the show.</summary>
    public double curShowBonus;

    /// <summary>Coins the running show added.</summary>
    public double showEffect;

    /// <summary>Coins the running show would have added at its starting bonus.</summary>
    public double showEffectBase;

    /// <summary>Clock milliseconds when the show started, written by the show.</summary>
    public long showPlayStartTime;

    private readonly RewardCoolDown _videoCool = new(Pro.CM_REWARD_COOL_SEC);
    private readonly RewardCoolDown _clickRewardCool = new(Pro.CLICKREWARD_COOL_SEC);

    public int cm_statusFlg
    {
        get => _videoCool.Status;
        set => _videoCool.Status = value;
    }

    public int clickreward_statusFlg
    {
        get => _clickRewardCool.Status;
        set => _clickRewardCool.Status = value;
    }

    public long cm_nokori_coolsec
    {
        get => _videoCool.SecondsLeft;
        set => _videoCool.SecondsLeft = value;
    }

    public long clickreward_nokori_coolsec
    {
        get => _clickRewardCool.SecondsLeft;
        set => _clickRewardCool.SecondsLeft = value;
    }
    public int completeVideoFlg;

    public int gacha_stock;

    /// <summary>Genre of each gacha ball: 1 normal, 11 special.</summary>
    public List<int> stock_genres = new();

    public long pipe_nokori_ms;

    /// <summary>Flags for the bars' notices: 0x04 a special ball waits, 0x10 an area level-up can be paid.</summary>
    public int noticeFlg;

    public double _SPECIAL_BALL_PERCENT;

    /// <summary>1 for each kind newly owned in this run.</summary>
    public List<int> newbieFlgs = new();

    /// <summary>All set to 1 on every creature or tank level change; entry 1 is read and cleared by the tank
    /// management popup.</summary>
    public List<int> updatedFlagForSync = new();

    public bool isBigTankEnable;

    // Fields of an older area-based scheme; no behaviour of the running game depends on them.
    public int TANK_LEVEL_MAX = 10;
    public readonly double[] RANKS_OVERLIMIT_BONUS = Filled(11, 1.0);
    public readonly double[] _RANKS_PERFS = new double[11];
    public readonly int[] _COLLECT_RANKS = new int[11];
    public readonly double[] COLLECT_MISSION_BONUS = Filled(11, 1.0);
    public double ALL_COLLECT_MISSION_BONUS = 1.0;
    public double PERSONAL_TOTALLV_MISSION_BONUS = 1.0;
    public readonly bool[] overlimitAbles = new bool[11];
    public readonly double[] areaLvupCost = new double[11];
    public readonly double[] rankOverLimitCost = new double[11];
    public readonly double[] _AREAS_PERFS = new double[11];
    public readonly int[] _AREAS_HUMNUM = new int[11];
    public bool allMax;
    public int _TOTAL_AREA_LV;
    public int _totalSkillLv;
    public int _TOTAL_CHAR_NUM;
    public double _CHAR_COMPLETE_PERCENT;
    public int loadedAreaCostFlg;
    public int loadedOvlmCostFlg;
    public readonly List<int> rarelityTable = new();
    public int loaded_gradeLv = -9999;

    /// <summary>A class grade changed.</summary>
    public event Action? GradeChanged;

    /// <summary>The income of a kind changed: its number, or -1 for a change that touches all.</summary>
    public event Action<int>? CharaSpecChanged;

    /// <summary>A souvenir was unlocked, released or its favourite mark changed.</summary>
    public event Action? BonusItemChanged;

    public event Action? AchValChanged;

    public event Action? AchiRefresh;

    /// <summary>A tank's level changed: its number.</summary>
    public event Action<int>? TankLevelChanged;

    public event Action? GemChanged;

    private static Pro pro => Singleton<Pro>.Instance;

    private MyData Data => myData ?? throw new InvalidOperationException("The player state has no save record yet.");

    /// <summary>Coins; a write is clamped to 0..<see cref="NUMBER_MAX"/> and runs <see cref="moneyRp"/>'s action.</summary>
    public double money
    {
        get => moneyRp.Value;
        set
        {
            if (double.IsNaN(value))
            {
                // A broken computation must not wipe or poison the balance that is saved.
                Log.Warn("money: a write of NaN was ignored.");
                return;
            }

            var v = Math.Clamp(value, 0, NUMBER_MAX);
            if (moneyRp.Value > v)
                henkaFlg = 1;
            moneyRp.Value = v;
            moneyRp.action?.Invoke();
        }
    }

    /// <summary>Heart coins; a write is clamped to 0..<see cref="SMONEY_MAX"/> and runs <see cref="smoneyRp"/>'s action.</summary>
    public int smoney
    {
        get => smoneyRp.Value;
        set
        {
            var v = Math.Clamp(value, 0, SMONEY_MAX);
            if (v < smoneyRp.Value)
                henkaFlg = 1;
            smoneyRp.Value = v;
            smoneyRp.action?.Invoke();
        }
    }

    /// <summary>Gems; a write stores at most 999 (no lower bound) and raises <see cref="GemChanged"/>.</summary>
    public long gem
    {
        get => Data.gem;
        set
        {
            Data.gem = Math.Min(value, 999);
            GemChanged?.Invoke();
        }
    }

    /// <summary>Gacha tickets; a write stores at most <see cref="CHICKET_MAX"/> (no lower bound).</summary>
    public long chicket
    {
        get => Data.chicket;
        set => Data.chicket = Math.Min(value, CHICKET_MAX);
    }

    public bool IsBigTankEnable => isBigTankEnable;

    public double CurShowBonus
    {
        get => curShowBonus;
        set => curShowBonus = value;
    }

    public double ShowEffect
    {
        get => showEffect;
        set => showEffect = value;
    }

    public double ShowEffectBase
    {
        get => showEffectBase;
        set => showEffectBase = value;
    }

    public long ShowPlayStartTime
    {
        get => showPlayStartTime;
        set => showPlayStartTime = value;
    }

    public long HouchiSecS
    {
        get => houchi_sec_s;
        set => houchi_sec_s = value;
    }

    /// <summary>Heart coins waiting for the next visitor to drop.</summary>
    public int CUR_SMONEY_GET_UNIT
    {
        get => curSmoneyGetUnit;
        set => curSmoneyGetUnit = value;
    }

    public int SmoneyGetUnit
    {
        get => smoneyGetUnit;
        set => smoneyGetUnit = value;
    }

    public double NOW_BONUS => _NOW_BONUS;

    public int statusHenkaFlg => _statusHenkaFlg;

    public double SPECIAL_BALL_PERCENT => _SPECIAL_BALL_PERCENT;

    public NewDataMoudle? GetSo => so;

    /// <summary>Stops (true) or restarts the coin income, recomputing it at once.</summary>
    public bool StopMoneyFlg
    {
        set
        {
            stopMoneyFlg = value;
            calcTotalSpec();
        }
    }

    private void RaiseCharaSpecChanged(int kind) => CharaSpecChanged?.Invoke(kind);

    private void MarkAllForSync()
    {
        for (var i = 0; i < updatedFlagForSync.Count; i++)
            updatedFlagForSync[i] = 1;
    }

    private static T[] Filled<T>(int count, T value)
    {
        var a = new T[count];
        Array.Fill(a, value);
        return a;
    }
}
