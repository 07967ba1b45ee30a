using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The data tables and their loading.
public sealed partial class Pro
{
    /// <summary>Every table, in loading order.</summary>
    public static readonly IReadOnlyList<string> TableNames =
    [
        "CharDataMaster", "FExp", "FStageData", "TankData", "BonusItemData", "CollectionData", "TankAbi", "FishingPer",
        "BCharDataMaster", "ThemeData", "OmikujiData", "RankGradeUpEffectData", "RankGradeUpCostData",
        "AchievementCountData", "AchievementBonusData", "ObjeData", "AcceData",
    ];

    /// <summary>Rows "ThemeData" always reads.</summary>
    public const int THEME_ROW_NUM = 24;

    private const string Delimiter = "\t";

    /// <summary>Ordinary creature kinds; kind k through <c>getData(k)</c>.</summary>
    public CharDataMaster charDatas = null!;
    /// <summary>Experience needed at fishing level L (1..999); entry 0 is 0.</summary>
    public IReadOnlyList<int> fishingExpTable = [];
    /// <summary>Fishing stage n at index n (1..32); index 0 empty.</summary>
    public IReadOnlyList<FStageData?> fStageDataList = [];
    /// <summary>Tank n at index n (1..100); index 0 empty.</summary>
    public IReadOnlyList<TankData?> tankDataList = [];
    /// <summary>Souvenir n at index n (1..100); index 0 empty.</summary>
    public IReadOnlyList<BonusItemData?> bonusItems = [];
    /// <summary>Encyclopedia entries and the maps from creature kind to entry.</summary>
    public CollectionDataMaster collectionData = null!;
    /// <summary>Income factor of tank level L (1..10); entry 0 is 0 and not read.</summary>
    public IReadOnlyList<double> tankAbiList = [];
    /// <summary>The catch shares of the fishing stages.</summary>
    public FishingPerData fPerData = null!;
    /// <summary>Big creature n at index n (1..35); index 0 empty.</summary>
    public IReadOnlyList<BCharaData?> bCharaDatas = [];
    /// <summary>The 24 theme rows, 0-based.</summary>
    public IReadOnlyList<ThemeData> themeDatas = [];
    /// <summary>Every fortune row, 0-based.</summary>
    public IReadOnlyList<OmikujiData> omikujiDatas = [];
    /// <summary>Grade factors of rank n at index n (1..20); index 0 empty.</summary>
    public IReadOnlyList<RankGradeUpEffectData?> gradeAbiList = [];
    /// <summary>Grade-up prices of rank n at index n (1..20); index 0 empty.</summary>
    public IReadOnlyList<RankGradeUpCostData?> gradeUpCostDatas = [];
    /// <summary>Step targets of permanent achievement type t at index t − 49 (1..6); index 0 empty.</summary>
    public IReadOnlyList<AchievementCountData?> achievementCountDatas = [];
    /// <summary>Step rewards of permanent achievement type t at index t − 49 (1..6); index 0 empty.</summary>
    public IReadOnlyList<AchievementBonusData?> achievementBonusDatas = [];
    /// <summary>Ornament n at index n (1..32); index 0 empty.</summary>
    public IReadOnlyList<ObjeData?> objeDatas = [];
    /// <summary>Accessory n at index n (1..102); index 0 empty.</summary>
    public IReadOnlyList<AcceData?> acceDatas = [];

    /// <summary>Loads every table from <see cref="TableSource"/>, all or nothing: after a fault no table has changed.</summary>
    /// <exception cref="TableLoadException">A table is missing, too short or holds a bad cell.</exception>
    public void onCompleteLoader()
    {
        var loader = new TextLoader(TableSource);
        List<TableRow> Read(string name) => loader.loadCSVData(name, Delimiter);

        var chars = new CharDataMaster(Read("CharDataMaster"));

        var expRows = Need(Read("FExp"), "FExp", FISHING_LEVEL_MAX - 1);
        var exp = new int[FISHING_LEVEL_MAX];
        for (var level = 1; level < FISHING_LEVEL_MAX; level++)
            exp[level] = expRows[level - 1].Int(1);

        var stages = OneBased(Read("FStageData"), "FStageData", FISHING_STAGE_NUM, r => new FStageData(r));
        var tanks = OneBased(Read("TankData"), "TankData", TANK_NUM, r => new TankData(r));
        var souvenirs = OneBased(Read("BonusItemData"), "BonusItemData", BONUS_ITEM_NUM, r => new BonusItemData(r));
        var collection = new CollectionDataMaster(Read("CollectionData"));

        var abiRows = Need(Read("TankAbi"), "TankAbi", TANK_RANK_MAX);
        var abi = new double[TANK_RANK_MAX + 1];
        for (var level = 1; level <= TANK_RANK_MAX; level++)
            abi[level] = abiRows[level - 1].Real(1);

        var shares = new FishingPerData(Need(Read("FishingPer"), "FishingPer", FishingPerData.SLOT_COUNT));
        var bigs = OneBased(Read("BCharDataMaster"), "BCharDataMaster", BFISH_NUM, r => new BCharaData(r));

        var themeRows = Need(Read("ThemeData"), "ThemeData", THEME_ROW_NUM);
        var themes = new ThemeData[THEME_ROW_NUM];
        for (var i = 0; i < THEME_ROW_NUM; i++)
            themes[i] = new ThemeData(themeRows[i]);

        var fortuneRows = Read("OmikujiData");
        var fortunes = new OmikujiData[fortuneRows.Count];
        for (var i = 0; i < fortuneRows.Count; i++)
            fortunes[i] = new OmikujiData(fortuneRows[i]);

        var gradeEffects = OneBased(Read("RankGradeUpEffectData"), "RankGradeUpEffectData", RANK_NUM, r => new RankGradeUpEffectData(r));
        var gradeCosts = OneBased(Read("RankGradeUpCostData"), "RankGradeUpCostData", RANK_NUM, r => new RankGradeUpCostData(r));
        var counts = OneBased(Read("AchievementCountData"), "AchievementCountData", TOTAL_ACHIEVEMENT_TYPE_NUM, r => new AchievementCountData(r));
        var bonuses = OneBased(Read("AchievementBonusData"), "AchievementBonusData", TOTAL_ACHIEVEMENT_TYPE_NUM, r => new AchievementBonusData(r));
        var ornaments = OneBased(Read("ObjeData"), "ObjeData", OBJE_NUM, r => new ObjeData(r));
        var accessories = OneBased(Read("AcceData"), "AcceData", ACCE_NUM, r => new AcceData(r));

        charDatas = chars;
        fishingExpTable = exp;
        fStageDataList = stages;
        tankDataList = tanks;
        bonusItems = souvenirs;
        collectionData = collection;
        tankAbiList = abi;
        fPerData = shares;
        bCharaDatas = bigs;
        themeDatas = themes;
        omikujiDatas = fortunes;
        gradeAbiList = gradeEffects;
        gradeUpCostDatas = gradeCosts;
        achievementCountDatas = counts;
        achievementBonusDatas = bonuses;
        objeDatas = ornaments;
        acceDatas = accessories;
        TablesLoaded = true;
        Log.Info("Pro\u3000コンストラクタ終了");
    }

    /// <summary>The rows, when there are at least count of them; rows beyond are ignored.</summary>
    private static List<TableRow> Need(List<TableRow> rows, string table, int count)
    {
        if (rows.Count < count)
            throw new TableLoadException(table, rows.Count + 1, null,
                "the table ends after " + rows.Count.ToString(CultureInfo.InvariantCulture) + " rows; it needs "
                + count.ToString(CultureInfo.InvariantCulture));
        return rows;
    }

    /// <summary>Records of rows 0..count − 1 at indexes 1..count; entry 0 empty.</summary>
    private static T?[] OneBased<T>(List<TableRow> rows, string table, int count, Func<TableRow, T> make) where T : class
    {
        Need(rows, table, count);
        var list = new T?[count + 1];
        for (var n = 1; n <= count; n++)
            list[n] = make(rows[n - 1]);
        return list;
    }
}
