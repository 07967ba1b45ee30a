namespace Pondaro;

/// <summary>The decorations of the ordinary tanks' themes: each decoration id's sprite, and per theme and tank size
/// the ordered list of decorations with their offsets (later items are drawn in front).</summary>
/// <remarks>Ids below 1000 are small-tank sprites (atlas "STankSa"), ids from 1100 medium-tank sprites ("MTankSa").
/// Themes 1 to 10 belong to the big tank and lay out nothing here.</remarks>
public static class TankThemeLayouts
{
    /// <summary>The built-in picture an item shows before its decoration is set.</summary>
    public const string BuiltInSprite = "TankAcce/水槽_小_飾りa";

    /// <summary>What the theme preview shows for an id it does not know.</summary>
    public const string PreviewFallbackSprite = "水槽_小_飾りb";

    /// <summary>The decorations drawn on the front item layer; 133 is 130 mirrored.</summary>
    public const int FrontCurtain = 130;

    public const int MirroredCurtain = 133;

    private const string S = "水槽_小_";
    private const string M = "水槽_中_";

    private static readonly Dictionary<int, string> Sprites = new()
    {
        [1] = S + "飾りb", [2] = S + "飾りc", [3] = S + "飾りe",
        [10] = S + "ピンクサンゴ飾りa", [11] = S + "ピンクサンゴ飾りb", [12] = S + "ピンクサンゴ飾りc",
        [20] = S + "ブルーサンゴ飾りa", [21] = S + "ブルーサンゴ飾りb", [22] = S + "ブルーサンゴ飾りc",
        [30] = S + "サンゴ洞窟飾り",
        [40] = S + "化石サンゴ飾りa", [41] = S + "化石サンゴ飾りb", [42] = S + "化石サンゴ飾りc",
        [50] = S + "岩飾りa", [51] = S + "岩飾りb", [52] = S + "岩飾りc",
        [60] = S + "草原飾りa", [61] = S + "草原飾りb", [62] = S + "草原飾りc", [63] = S + "草原飾りd",
        [70] = S + "浮石飾りa", [71] = S + "浮石飾りb", [72] = S + "浮石飾りc", [73] = S + "浮石飾りd", [74] = S + "浮石飾りe",
        [80] = S + "密林装飾a", [81] = S + "密林装飾b", [82] = S + "密林装飾c",
        [90] = S + "海底装飾a", [91] = S + "海底装飾b",
        [100] = S + "イエローサンゴ装飾a", [101] = S + "イエローサンゴ装飾b", [102] = S + "イエローサンゴ装飾c",
        [110] = S + "スノーサンゴ飾りa", [111] = S + "スノーサンゴ飾りb", [112] = S + "スノーサンゴ飾りc",
        [120] = S + "銀世界装飾a", [121] = S + "銀世界装飾b", [122] = S + "銀世界装飾c",
        [130] = S + "ミニチュアルーム装飾a", [131] = S + "ミニチュアルーム装飾b", [132] = S + "ミニチュアルーム装飾c",
        [133] = S + "ミニチュアルーム装飾a",
        [1100] = M + "デフォルト装飾a", [1101] = M + "ランク4飾り",
        [1110] = M + "ピンクサンゴ装飾a", [1111] = M + "ピンクサンゴ装飾b",
        [1120] = M + "ブルーサンゴ装飾a", [1121] = M + "ブルーサンゴ装飾b",
        [1130] = M + "海底装飾a", [1131] = M + "海底装飾b", [1132] = M + "海底装飾c",
        [1140] = M + "化石サンゴ装飾a", [1141] = M + "化石サンゴ装飾b", [1142] = M + "化石サンゴ装飾c",
        [1150] = M + "岩草原装飾a", [1151] = M + "岩草原装飾b", [1152] = M + "岩草原装飾c", [1153] = M + "岩草原装飾d",
        [1160] = M + "草原装飾a", [1161] = M + "草原装飾b",
        [1170] = M + "密林装飾a", [1171] = M + "密林装飾b", [1172] = M + "密林装飾c",
        [1180] = M + "サンゴ洞窟装飾a",
        [1190] = M + "浮石装飾a", [1191] = M + "浮石装飾b", [1192] = M + "浮石装飾c",
        [1200] = M + "イエローサンゴ装飾a", [1201] = M + "イエローサンゴ装飾b",
        [1210] = M + "スノーサンゴ装飾a", [1211] = M + "スノーサンゴ装飾b",
        [1220] = M + "銀世界装飾a", [1221] = M + "銀世界装飾b",
        [1230] = M + "ミニチュアルーム装飾a", [1231] = M + "ミニチュアルーム装飾b", [1232] = M + "ミニチュアルーム装飾c",
    };

    private static readonly Dictionary<int, (ThemeItem[] Small, ThemeItem[] Medium)> Layouts = new()
    {
        [0] = ([new(2, -50f, 0f), new(1, 50f, 0f)], [new(1100, 0f, 44.7f)]),
        [11] = ([new(12, 0f, -16.58f), new(10, -41.5f, 0f), new(11, 51.81f, 0f)], [new(1111, -0.38f, -1.5f), new(1110, 0f, 40f)]),
        [12] = ([new(22, 0f, -16.58f), new(20, -41.5f, 0f), new(21, 51.81f, 0f)], [new(1121, -0.38f, -1.5f), new(1120, 0f, 40f)]),
        [13] = ([new(63, 0f, -6.5f), new(62, -71.4f, 16.7f), new(60, -31.37f, 0f), new(61, 50.58f, 0f)],
            [new(1161, 131f, 40.1f), new(1160, -145.3f, 48.1f)]),
        [14] = ([new(30, 0f, 0f)], [new(1180, 0f, 57.4f)]),
        [15] = ([new(52, 0f, -6.77f), new(50, 45.78f, 0f), new(51, -49.78f, 0f)],
            [new(1153, 84.9f, 25.6f), new(1152, -136.3f, 47.43f), new(1151, -0.38f, 21.2f), new(1150, 188.1f, 48.8f)]),
        [16] = ([new(91, 0f, -13.83f), new(90, 0f, -5.5f)], [new(1132, -0.34f, -0.33f), new(1131, 113.2f, 52.7f), new(1130, -128.1f, 52.9f)]),
        [17] = ([new(82, 0f, -13.83f), new(81, -2.6f, 5.2f), new(80, 5.8f, 0.5f)], [new(1172, -0.34f, 9.4f), new(1171, -22.8f, 65.1f), new(1170, 9.1f, 61.1f)]),
        [18] = ([new(3, 0f, 0.41f)], [new(1101, 0f, 55.43f)]),
        [19] = ([new(41, -35.53f, 6f), new(42, 48.2f, 4.6f), new(40, 0f, 0f)], [new(1142, 5.88f, 3.8f), new(1141, 142.96f, 34.5f), new(1140, -114.7f, 40.8f)]),
        [20] = ([new(70, -73.6f, 9.4f), new(71, 55.54f, 26f), new(72, -56f, 58.4f), new(73, 24.3f, 59.1f), new(74, -9.5f, 8.2f)],
            [new(1190, 7.8f, 77.59f), new(1191, 10.2f, 80.92f), new(1192, -27.5f, 36.7f)]),
        [21] = ([new(101, 0f, -16.58f), new(100, -42.4f, 0.2f), new(102, 51.11f, -0.4f)], [new(1201, -0.2f, -1.5f), new(1200, -0.2f, 43.8f)]),
        [22] = ([new(112, 0f, -16.58f), new(110, -42.4f, 0.2f), new(111, 51.11f, -0.4f)], [new(1211, -0.2f, -1.5f), new(1210, -0.2f, 43.8f)]),
        [23] = ([new(122, 0f, -13.83f), new(120, -61.7f, 3.1f), new(121, 62.8f, 2.6f)], [new(1221, -0.2f, 9.3f), new(1220, -2.2f, 59.7f)]),
        [24] = ([new(132, 0f, -13.4f), new(131, 31.3f, 11.4f), new(130, -68.1f, 1.5f), new(133, 68.1f, 1.5f)],
            [new(1231, -0.32f, 0.46f), new(1230, 104.9f, 60.2f), new(1232, -150.9f, 37.6f), new(130, -217.8f, 1.5f), new(133, 216.3f, 1.5f)]),
    };

    /// <summary>The themes that lay out decorations, ascending: the default and the fourteen special ones.</summary>
    public static IReadOnlyList<int> Themes { get; } = Layouts.Keys.Order().ToArray();

    /// <summary>Every decoration id, ascending.</summary>
    public static IReadOnlyList<int> Ids { get; } = Sprites.Keys.Order().ToArray();

    /// <summary>The layout of a theme for a small (false) or medium (true) tank; empty for a theme without one.</summary>
    public static IReadOnlyList<ThemeItem> Layout(int theme, bool medium) =>
        Layouts.TryGetValue(theme, out var both) ? medium ? both.Medium : both.Small : [];

    /// <summary>The sprite name of a decoration id; none for an id outside the table.</summary>
    public static string? SpriteName(int id) => Sprites.GetValueOrDefault(id);

    /// <summary>True for ids of the medium-tank atlas.</summary>
    public static bool IsMedium(int id) => id >= 1000;
}
