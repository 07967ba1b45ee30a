using Pondaro.Engine;

namespace Pondaro;

// The game's fixed numbers, the enumerations kept in the player state, and the helpers that only map them.
public sealed partial class Pro
{
    /// <summary>Normal fishing rods when full.</summary>
    public const int ROD_MAX_CNT = 5;
    /// <summary>Wait until the rods refill once all are used.</summary>
    public const long ROD_COOL_TIME_MSEC = 900000;
    /// <summary>Seconds a watched reward video keeps the next one's reward away (20 minutes).</summary>
    public const int CM_REWARD_COOL_SEC = 1200;
    /// <summary>Seconds before the click reward can be had again (10 minutes).</summary>
    public const int CLICKREWARD_COOL_SEC = 600;
    /// <summary>Seconds per stock unit of the gacha stock.</summary>
    public const int GACHA_COOL_SEC = 60;
    /// <summary>Ordinary creature kinds, numbered 1..200.</summary>
    public const int FISH_NUM = 200;
    /// <summary>Big-tank creature kinds, numbered 1..35.</summary>
    public const int BFISH_NUM = 35;
    /// <summary>Souvenirs, numbered 1..100.</summary>
    public const int BONUS_ITEM_NUM = 100;
    /// <summary>Tanks of the aquarium floor, numbered 1..100.</summary>
    public const int TANK_NUM = 100;
    /// <summary>Fishing stages, numbered 1..32.</summary>
    public const int FISHING_STAGE_NUM = 32;
    /// <summary>Length of a show.</summary>
    public const long SHOW_TIME = 35000;
    /// <summary>Time from the start of a show during which it stays in its effective state.</summary>
    public const long SHOW_EFFECT_TIME = 180000;
    /// <summary>Cool-down between shows, counted from the start of a show.</summary>
    public const long SHOW_COOL_TIME = 1800000;
    /// <summary>After a show's effect ends, how long the rest of its cool-down stays closed to the skipping video.</summary>
    public const long SHOW_AD_COOL_TIME = 120000;
    /// <summary>Factor of the heart-coin reward value.</summary>
    public const double SMONEY_BONUS_PER = 10.0;
    /// <summary>Cool-down of the mini gacha, in milliseconds held as a float.</summary>
    public const float MINI_COOL_TIME = 300000f;
    /// <summary>Mini-gacha plays per cool-down.</summary>
    public const int MINI_FULL_CNT = 3;
    /// <summary>One past the top fishing level: the experience table runs 1..999.</summary>
    public const int FISHING_LEVEL_MAX = 1000;
    /// <summary>Highest tank level.</summary>
    public const int TANK_RANK_MAX = 10;
    /// <summary>Ordinary creature kind whose ownership opens the big tank.</summary>
    public const int BIG_TANK_REL_TH = 2;
    /// <summary>Lower bound of the clamped difference between the player's fishing level and a stage's or
    /// creature's; at or below it the first catch-share list applies.</summary>
    public const int FISHING_LEVEL_DIFF_MIN = 0;
    /// <summary>A player this many levels above a creature hooks it with a hook area grown by half.</summary>
    public const int FISHING_LEVEL_DIFF_MAX = 5;
    /// <summary>Upper bound of the clamped level difference.</summary>
    public const int FISHING_LEVEL_DIFF_MAX2 = 10;
    /// <summary>The bus tour's cool-down in ms, five minutes; an int where the other times are long.</summary>
    public const int BUS_COOL_TIME = 300000;
    /// <summary>Present-box wait after its heart coins were collected.</summary>
    public const long PRESENT_INTERVAL = 1800000;
    /// <summary>Present-box wait when its popup closes without collecting.</summary>
    public const long PRESENT_INTERVAL_NONAD = 30000;
    /// <summary>Rarity ranks (creature classes), numbered 1..20, ten creature kinds each.</summary>
    public const int RANK_NUM = 20;
    /// <summary>Permanent achievement kinds (types 50..55).</summary>
    public const int TOTAL_ACHIEVEMENT_TYPE_NUM = 6;
    /// <summary>Show income factor at the start of a show.</summary>
    public const double SHOW_PER_DEF = 20.0;
    /// <summary>Highest show income factor.</summary>
    public const double SHOW_PER_MAX = 180.0;
    /// <summary>Sea-floor ornaments, numbered 1..32.</summary>
    public const int OBJE_NUM = 32;
    /// <summary>Big-tank accessories, numbered 1..102.</summary>
    public const int ACCE_NUM = 102;
    /// <summary>The developers' panel's mode: 1 only moves the clock, 0 also simulates the play. Read-only rather
    /// than const, so that the branch not taken still compiles without warnings.</summary>
    public static readonly int TIME_ONLY_TEST = 1;
    /// <summary>Asset label of the background music clips.</summary>
    public const string BUNDLE_NAME_BGM_DEF = "bgmresources_default";
    /// <summary>Asset label of the common sound effects.</summary>
    public const string BUNDLE_NAME_SE_DEF = "seresources_default";
    /// <summary>Asset label of the fishing sound effects.</summary>
    public const string BUNDLE_NAME_SE_FISH = "seresources_fishing";

    // Declared with values and read by no behaviour.
    public const int CLICKREWARD_REWARD_NUM = 2;
    public const int CM_REWARD_GEMS = 10;
    public const int DEF_GACHA_COOL_SEC = 60;
    public const int FISH_LEVEL_MAX = 100;
    public const int ANIME_IDX = 20;

    /// <summary>The most heart coins that lie on the floor: two hours of coin units, as the time away is paid for two
    /// hours at most. Visitors drop no coin beyond it (the unit waits for a coin to be collected), so that a game left
    /// running does not fill the floor with coins that each cost the frames their update.</summary>
    public const int SMONEY_FIELD_MAX = 120;
    public static readonly IReadOnlyList<int> FISH_NUM_IN_STAGES = [0, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6];

    /// <summary>Default dark text (fishing level display).</summary>
    public static readonly Color TEXT_COLER_DEF = GetColor(15, 32, 74);
    /// <summary>White text (fishing level display, show result).</summary>
    public static readonly Color TEXT_COLER_WHITE = GetColor(255, 255, 255);
    /// <summary>The pink of unit letters, "#F42867" in rich text.</summary>
    public static readonly Color TEXT_COLER_RED = GetColor(244, 40, 103);
    public static readonly Color TEXT_COLER_GRAY = GetColor(128, 128, 128);
    /// <summary>Yellow text (show result), "#FCEE21" in rich text.</summary>
    public static readonly Color TEXT_COLER_YELLOW = GetColor(252, 238, 33);
    public static readonly Color TEXT_COLER_BLUE = GetColor(52, 206, 219);

    /// <summary>Rank letters by rank − 1, lower case, for sprite names.</summary>
    public static readonly IReadOnlyList<string> RANK_STRINGS =
        ["f", "e", "d", "c", "b", "a", "s", "ss", "dx", "ex", "xf", "xe", "xd", "xc", "xb", "xa", "xs", "xss", "xdx", "sp"];

    /// <summary>Rank letters by rank − 1, upper case, shown to the player and used in sprite names.</summary>
    public static readonly IReadOnlyList<string> RANK_STRINGS_B =
        ["F", "E", "D", "C", "B", "A", "S", "SS", "DX", "EX", "XF", "XE", "XD", "XC", "XB", "XA", "XS", "XSS", "XDX", "SP"];

    /// <summary>The ten tank filter groups, two ranks each.</summary>
    public static readonly IReadOnlyList<string> TANK_RANK_STRINGS =
        ["FE", "DC", "BA", "SSS", "DEEX", "XFXE", "XDXC", "XBXA", "XSXSS", "XDESP"];

    /// <summary>The state of a fishing stage.</summary>
    public enum FSTAGE_STAT
    {
        LOCKED = 0,
        UNRELEASED = 1,
        RELEASED = 2,
    }

    /// <summary>Achievement kinds: daily 0..4, permanent 50..55; the player state keeps each at index type + 1.</summary>
    public enum ACHIEVEMENT_TYPE
    {
        DAILY_BUS_REWARD = 0,
        DAILY_MINI_GACHA = 1,
        DAILY_SHOW = 2,
        DAILY_FISHING = 3,
        DAILY_ALL = 4,
        BUS_REWARD = 50,
        MINI_GACHA = 51,
        SHOW = 52,
        FISHING = 53,
        FISH_COUNT = 54,
        BIG_FISH_COUNT = 55,
    }

    /// <summary>What an achievement pays.</summary>
    public enum ACHIEVEMENT_REWARD_TYPE
    {
        MAIN_MONEY = 0,
        /// <summary>Heart coins.</summary>
        SUB_MONEY = 1,
        /// <summary>Gacha tickets.</summary>
        CHICKET = 2,
        /// <summary>Gems.</summary>
        DIA = 3,
        /// <summary>Gold rods.</summary>
        SP_ROD = 4,
        TANK = 5,
    }

    /// <summary>The lower-case rank letters of creature kind fishType: by tens, "f" up to 10 and for 0 and below,
    /// "sp" above 190.</summary>
    public static string GetRankByType(int fishType)
    {
        if (fishType <= 10)
            return RANK_STRINGS[0];
        return RANK_STRINGS[Math.Min((fishType - 1) / 10, RANK_NUM - 1)];
    }

    /// <summary>The <see cref="ACHIEVEMENT_REWARD_TYPE"/> of an achievement kind; isDaily does not change it.</summary>
    public static int GetAchievementRewardType(bool isDaily, int type) => (ACHIEVEMENT_TYPE)type switch
    {
        ACHIEVEMENT_TYPE.DAILY_BUS_REWARD or ACHIEVEMENT_TYPE.DAILY_MINI_GACHA or ACHIEVEMENT_TYPE.BUS_REWARD
            => (int)ACHIEVEMENT_REWARD_TYPE.CHICKET,
        ACHIEVEMENT_TYPE.DAILY_SHOW or ACHIEVEMENT_TYPE.BIG_FISH_COUNT => (int)ACHIEVEMENT_REWARD_TYPE.SUB_MONEY,
        ACHIEVEMENT_TYPE.DAILY_FISHING or ACHIEVEMENT_TYPE.DAILY_ALL or ACHIEVEMENT_TYPE.FISHING
            => (int)ACHIEVEMENT_REWARD_TYPE.SP_ROD,
        _ => (int)ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY,
    };

    /// <summary>The target count of a daily achievement kind (0..4); −1 for any other type.</summary>
    public static int GetAchievementValue_Daily(int type) => type switch
    {
        0 => 2,
        1 => 6,
        2 => 2,
        3 => 14,
        4 => 4,
        _ => -1,
    };

    /// <summary>10, 7, 4 for show result types 0, 1, 2; 2 for any other.</summary>
    public static int GetShowEffectCoef(int resultType) => resultType switch
    {
        0 => 10,
        1 => 7,
        2 => 4,
        _ => 2,
    };

    /// <summary>An opaque colour from bytes.</summary>
    public static Color GetColor(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    /// <summary>The two tank numbers of a row of the tank field.</summary>
    public static int[] GetTankIDsFromLineIdx(int lineIdx) => [2 * lineIdx + 1, 2 * lineIdx + 2];

    /// <summary>True for an index past the ordinary creature kinds.</summary>
    public bool GetIsBig(int fishIdx) => fishIdx > FISH_NUM;

    /// <summary>A creature kind's fishing level by its number.</summary>
    public int GetFishingFishLevel(int fishType)
    {
        if (fishType <= 10)
            return 0;
        if (fishType <= 40)
            return 3;
        if (fishType <= 60)
            return 5;
        if (fishType <= 80)
            return 8;
        return 10;
    }
}
