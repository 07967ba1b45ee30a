/*
 * Checks the shipped table files themselves, with no game running. T hands each test its tables
 * from one shared, lazily filled dictionary, and the tests only read them. The shape test proves
 * row counts and widths; the others then walk fixed rows and columns and compare tables with each
 * other, such as kinds with tanks or ornaments with stages. Row i holds id i + 1 in most tables,
 * so a lookup by id subtracts one.
 */
namespace Pondaro.Tests;

/// <summary>Every rule the game's code relies on, checked on the shipped table files, so that a retune that breaks one fails.</summary>
public class ShippedTablesTests
{
    /// <summary>
    /// The first use loads all tables together, so one missing or undecodable file fails every test
    /// that calls T, not just the tests about that table.
    /// </summary>
    private static readonly Lazy<Dictionary<string, ShippedTable>> All = new(() =>
        Pro.TableNames.ToDictionary(n => n, n => new ShippedTable(n)));

    private static ShippedTable T(string name) => All.Value[name];

    private const double MoneyCap = 1e156; // the money text's last unit, Zz

    /// <summary>
    /// The row count is exact except for OmikujiData, where it is a minimum. The cell count must
    /// exceed the highest column the tests below read: CharDataMaster needs 26 because column 25 is
    /// used.
    /// </summary>
    public static TheoryData<string, int, int> Shapes => new()
    {
        // table, rows, least cells per row
        { "CharDataMaster", 200, 26 }, { "FExp", 999, 2 }, { "FStageData", 32, 12 }, { "TankData", 100, 13 },
        { "BonusItemData", 100, 8 }, { "CollectionData", 235, 7 }, { "TankAbi", 10, 2 }, { "FishingPer", 7, 14 },
        { "BCharDataMaster", 35, 6 }, { "ThemeData", 24, 4 }, { "OmikujiData", 1, 3 }, { "RankGradeUpEffectData", 20, 11 },
        { "RankGradeUpCostData", 20, 11 }, { "AchievementCountData", 6, 21 }, { "AchievementBonusData", 6, 21 },
        { "ObjeData", 32, 6 }, { "AcceData", 102, 7 },
    };

    /// <summary>
    /// Compares both name lists sorted, so a table added to the game without a shape here fails,
    /// and so does a shape left behind after its table is removed.
    /// </summary>
    [Fact]
    public void Every_table_the_game_loads_has_its_shape_above()
    {
        var shaped = Shapes.Select(row => (string)row[0]).Order(StringComparer.Ordinal);
        Assert.Equal(Pro.TableNames.Order(StringComparer.Ordinal), shaped);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_table_is_plain_tab_separated_utf8_with_its_rows(string name, int rows, int cells)
    {
        var t = T(name);
        // Decoding does not strip a byte order mark; it would become part of the first cell, which
        // then no longer parses as a number.
        Assert.False(t.Bytes.Length >= 3 && t.Bytes[0] == 0xEF && t.Bytes[1] == 0xBB && t.Bytes[2] == 0xBF, "BOM");
        // Rows are split on the line feed alone, so a carriage return would stay in the last cell
        // of its row.
        Assert.DoesNotContain('\r', t.Text);
        // ShippedTable discards what follows the last newline; without a final one the last row
        // would silently go missing.
        Assert.EndsWith("\n", t.Text);
        if (name == "OmikujiData")
            Assert.True(t.Rows.Length >= rows);
        else
            Assert.Equal(rows, t.Rows.Length);
        Assert.All(t.Rows, r => Assert.True(r.Length >= cells, $"{name}: row with {r.Length} cells"));
    }

    [Fact]
    public void Creature_kinds_have_ranks_tanks_sizes_and_names()
    {
        var c = T("CharDataMaster");
        var tanks = T("TankData");
        // Filled while checking that no name comes twice, then used to look up the names that the
        // sprite helpers need.
        var names = new HashSet<string>();
        for (int i = 0; i < 200; i++)
        {
            int k = i + 1;
            Assert.Equal(k, c.Int(i, 0));
            Assert.True(names.Add(c.Str(i, 1)), $"kind {k}: name twice");
            Assert.NotEqual("", c.Str(i, 25));
            // Ten kinds to a rank by whole-number division: kind 10 gives 19 / 10 = 1, kind 11
            // gives 20 / 10 = 2 and kind 200 gives 209 / 10 = 20.
            Assert.Equal((k + 9) / 10, c.Int(i, 7));
            int size = c.Int(i, 9);
            Assert.InRange(size, 1, 10);
            int tank = c.Int(i, 8);
            Assert.InRange(tank, 1, 100);
            Assert.Equal(c.Int(i, 7), tanks.Int(tank - 1, 2)); // a tank holds its own rank
            Assert.True(c.Real(i, 3) > 0 && c.Real(i, 5) > 0);
            // Columns 4 and 6 are the growth factors per level of income and cost. With the cost
            // factor the larger, each further level takes longer to pay back.
            Assert.True(c.Real(i, 4) > 1 && c.Real(i, 6) > c.Real(i, 4), $"kind {k}: a level must cost more than it adds");
        }

        // Sprite helpers give these names their own frames; the big tank opens with kind 2; kind 1 starts in tank 1.
        foreach (var n in new[] { "フジヤマカシパン", "ユメナマコ", "クロウミガメ", "アオウミガメ", "アカウミガメ", "ニシキアナゴ", "ホシエイ" })
            Assert.Contains(n, names);
        Assert.Equal(1, c.Int(0, 8));
        // Kinds 1, 3 and 4 are shown two at a time when alone (by size class) and when first (by kind).
        foreach (int k in new[] { 1, 3, 4 })
            Assert.Contains(c.Int(k - 1, 9), new[] { 2, 3 });
        // Kinds 140 and 193 are always shown alone: they are the giants.
        Assert.Equal(4, c.Int(139, 9));
        Assert.Equal(4, c.Int(192, 9));
        // Kind 25 keeps its frame only during its entry: it is a kind that animates.
        Assert.DoesNotContain(c.Int(24, 9), new[] { 5, 7 });
    }

    [Fact]
    public void Every_tank_opens_for_kinds_of_its_rank()
    {
        var c = T("CharDataMaster");
        var t = T("TankData");
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(i + 1, t.Int(i, 0));
            // This flag decides in the ornament test whether a tank counts as having 12 spots or
            // 6.
            Assert.Contains(t.Int(i, 1), new[] { 0, 1 });
            Assert.InRange(t.Int(i, 2), 1, 20);
            Assert.NotEqual("", t.Str(i, 3));
            // A tank that no kind lives in would fail here. That the kinds have the tank's rank is
            // checked from the kinds' side, in the test above.
            Assert.Contains(Enumerable.Range(0, 200), k => c.Int(k, 8) == i + 1);
            for (int col = 5; col <= 12; col++)
                Assert.True(t.Int(i, col) >= t.Int(i, col - 1), $"tank {i + 1}: level prices must rise");
        }
    }

    [Fact]
    public void The_level_curve_starts_fast_and_slows_rank_by_rank_under_the_money_cap()
    {
        var c = T("CharDataMaster");
        // Level 1 has exponent 0 and so earns the base, column 3 times 1000; each level multiplies
        // it by column 4. Cost works alike with columns 5 and 6.
        double Income(int k, int level) => c.Real(k - 1, 3) * 1000 * Math.Pow(c.Real(k - 1, 4), level - 1);
        double Cost(int k, int level) => c.Real(k - 1, 5) * 1000 * Math.Pow(c.Real(k - 1, 6), level - 1);
        // The price of a level divided by the income it adds, in seconds. If level 2 cost 2000 and
        // raised income from 1000 to 1040, it would pay back in 2000 / 40 = 50 s.
        double Payback(int k, int level) => Cost(k, level) / (Income(k, level) - Income(k, level - 1));

        Assert.True(Cost(1, 2) <= 2000, "kind 1's second level must be affordable with the starting coins");
        Assert.True(Cost(1, 2) <= Income(1, 1) * 10, "a new player buys a level within seconds");
        Assert.InRange(Payback(1, 2), 20, 120); // about a minute early on
        double prev2 = 0, prev100 = 0, prevIncome = 0;
        for (int r = 1; r <= 20; r++)
        {
            // The first kind of the rank: 1, 11, 21 and so on up to 191.
            int k = (r - 1) * 10 + 1;
            Assert.True(Payback(k, 2) > prev2 && Payback(k, 100) > prev100, $"rank {r} must pay back more slowly than the last");
            Assert.True(Payback(k, 100) >= 3600, $"rank {r}: late levels pay back in hours");
            // Compares a rank's first kind at level 1 with the last kind of the rank before at
            // level 100, so kind 11 with kind 10. The starting 0 lets rank 1 pass with any
            // positive income.
            Assert.True(Income(k, 1) > prevIncome * 10, $"rank {r} must outearn the rank before");
            (prev2, prev100, prevIncome) = (Payback(k, 2), Payback(k, 100), Income(k + 9, 100));
        }
        // Level 100 alone is enough, as cost factors above 1 make every lower level cheaper.
        for (int k = 1; k <= 200; k++)
            Assert.True(Cost(k, 100) < MoneyCap, $"kind {k}: level 100 must be payable below the money cap");
        Assert.True(Income(200, 100) > 1e140, "the last rank earns toward the money cap");
    }

    [Fact]
    public void Stages_cover_every_kind_once_in_rank_order()
    {
        var s = T("FStageData");
        var seen = new List<int>();
        // Starts below zero because the first stage is free and the comparison is strict.
        double lastCost = -1;
        int lastLevel = 0;
        for (int i = 0; i < 32; i++)
        {
            int stage = i + 1;
            Assert.Equal(stage, s.Int(i, 0));
            // Columns 5 to 11 are the seven kind slots, and a value of 0 or less is an empty one.
            // For 32 stages to hold 200 kinds, eight must have seven and the other 24 six.
            var kinds = Enumerable.Range(5, 7).Select(col => s.Int(i, col)).Where(v => v > 0).ToList();
            Assert.InRange(kinds.Count, 6, 7); // six or seven, so no share of the draw falls on a missing kind
            seen.AddRange(kinds);
            Assert.True(s.Real(i, 4) > lastCost, $"stage {stage}: release prices must rise");
            Assert.True(s.Int(i, 2) >= Math.Max(1, lastLevel));
            Assert.True(s.Int(i, 3) > 0);
            (lastCost, lastLevel) = (s.Real(i, 4), s.Int(i, 2));

            // A stage's name must begin with its picture's name, less the SP prefix and with the
            // underscore replaced: stage 4 starts with 暑い海, stage 25 with 賑やかな川・昼.
            string name = s.Str(i, 1), picture = Picture(stage);
            Assert.Equal(picture.Contains('夜'), name.Contains('夜'));
            Assert.Equal(picture.Contains("おかしな", StringComparison.Ordinal), name.Contains("おかしな", StringComparison.Ordinal));
            Assert.StartsWith((picture.StartsWith("SP", StringComparison.Ordinal) ? picture[2..] : picture).Replace('_', '・'), name);
        }
        Assert.Equal(0, s.Real(0, 4));
        // Compared in order, so a kind that is missing, doubled or out of turn fails.
        Assert.Equal(Enumerable.Range(1, 200), seen);
        Assert.Equal([1, 2], new[] { s.Int(0, 5), s.Int(0, 6) }); // the starter, then the kind that opens the big tank
        Assert.Equal(12, Enumerable.Range(1, 32).Select(Picture).Distinct().Count());
    }

    /// <summary>
    /// The picture a stage is expected to show. Every fourth stage has one of its own, as does
    /// stage 25, which would otherwise get the day picture since 25 % 4 is 1. The rest cycle
    /// through three, making 9 + 3 = 12 in all.
    /// </summary>
    private static string Picture(int stage) => stage switch
    {
        4 => "SP暑い海", 8 => "SP寒い海", 12 => "SP大きい川", 16 => "SP虹の海", 20 => "SPおかしな海", 24 => "SP雪ふる海",
        25 => "賑やかな川_昼", 28 => "SPモノクロの海", 32 => "SP不思議な海",
        _ => (stage % 4) switch { 1 => "普通の海_昼", 2 => "普通の海_夕", _ => "普通の海_夜" },
    };

    [Fact]
    public void Catch_shares_are_seven_percentages_summing_to_100()
    {
        // Each of the ten columns is a distribution of its own, read down the seven rows. The
        // shares are whole numbers, so the sum must be exactly 100.
        var f = T("FishingPer");
        for (int col = 4; col <= 13; col++)
        {
            Assert.Equal(100, Enumerable.Range(0, 7).Sum(r => f.Int(r, col)));
            Assert.All(Enumerable.Range(0, 7), r => Assert.True(f.Int(r, col) > 0, $"column {col}: every slot can be caught"));
        }
    }

    [Fact]
    public void Fishing_levels_rise()
    {
        var e = T("FExp");
        for (int i = 0; i < 999; i++)
        {
            Assert.Equal(i + 1, e.Int(i, 0));
            // Strictly rising from above 0: two levels with the same value would fail.
            Assert.True(e.Int(i, 1) > (i == 0 ? 0 : e.Int(i - 1, 1)), $"level {i + 1}");
        }
    }

    [Fact]
    public void Encyclopedia_lists_every_creature_once()
    {
        var c = T("CollectionData");
        // Column 1 is "1" for a big creature and column 2 its number within its own group, so the
        // same number can stand in both lists. Together they fill the 235 rows: 200 + 35.
        var ordinary = new List<int>();
        var big = new List<int>();
        for (int i = 0; i < 235; i++)
        {
            Assert.Equal(i + 1, c.Int(i, 0));
            (c.Str(i, 1) == "1" ? big : ordinary).Add(c.Int(i, 2));
            Assert.True(c.Int(i, 3) > 0 && c.Int(i, 3) <= c.Int(i, 4), $"entry {i + 1}: sizes");
            Assert.Matches("^[A-Za-z][A-Za-z '.-]*$", c.Str(i, 5));
            Assert.Contains("@", c.Str(i, 6));
        }
        Assert.Equal(Enumerable.Range(1, 200), ordinary.Order());
        Assert.Equal(Enumerable.Range(1, 35), big.Order());
        // The group must be tested as well as the number, because big creature 1 also has a 1 in
        // column 2.
        int k1 = Enumerable.Range(0, 235).First(i => c.Str(i, 1) != "1" && c.Int(i, 2) == 1);
        Assert.InRange(12, c.Int(k1, 3), c.Int(k1, 4)); // a new save holds kind 1 at size 12
    }

    /// <summary>
    /// In id order: index 0 is big creature 1. Renaming or reordering rows in BCharDataMaster means
    /// changing this list too.
    /// </summary>
    private static readonly string[] BigNames =
    [
        "イルカ", "マンタ", "コウテイペンギン_親", "コウテイペンギン_子", "デバスズメダイ", "ラッコ", "アザラシ", "クジラ", "アシカ",
        "カジキ", "ベルーガ", "ヒメツバメウオ", "オオメジロザメ", "シャチ", "アデリーペンギン_親", "アデリーペンギン_子", "ジンベエザメ",
        "ベタ", "リュウグウノツカイ", "ジェリービーンテトラ", "オサガメ_親", "タイガークイーン", "オサガメ_子", "ヨスジフエダイ",
        "カモノハシ", "オグロクロユリハゼ", "アザラシベビー", "プリステラ", "ホホジロザメ", "クマササハナムロ", "マッコウクジラ",
        "カクレナイクマノミ", "セイウチ", "イトヒキテンジクダイ", "ミッシー",
    ];

    [Fact]
    public void Big_creatures_are_the_big_tanks_cast()
    {
        var b = T("BCharDataMaster");
        int lastRel = 0;
        for (int i = 0; i < 35; i++)
        {
            Assert.Equal(i + 1, b.Int(i, 0));
            Assert.Equal(BigNames[i], b.Str(i, 1));
            // Release values may repeat but not fall from one row to the next, and none passes
            // 200, the number of kinds.
            Assert.InRange(b.Int(i, 2), lastRel, 200);
            Assert.True(b.Int(i, 3) > 0 && b.Int(i, 4) >= 0);
            Assert.NotEqual("", b.Str(i, 5));
            lastRel = b.Int(i, 2);
        }
        Assert.True(b.Int(0, 2) <= 2, "the first big creature comes with the big tank");
    }

    [Fact]
    public void Themes_are_fourteen_tank_themes_then_ten_big_tank_themes()
    {
        var t = T("ThemeData");
        for (int r = 0; r < 24; r++)
        {
            Assert.Equal(r < 14 ? 0 : 1, t.Int(r, 0));
            // Numbers restart with the second group: rows 0 to 13 hold 11 to 24, rows 14 to 23
            // hold 1 to 10.
            Assert.Equal(r < 14 ? 11 + r : r - 13, t.Int(r, 1));
            Assert.InRange(t.Int(r, 2), 1, 32);
            Assert.NotEqual("", t.Str(r, 3));
        }
    }

    [Fact]
    public void Ornaments_fit_their_tanks_and_leave_the_visitors_four_spots()
    {
        var o = T("ObjeData");
        var tanks = T("TankData");
        var stages = T("FStageData");
        var chars = T("CharDataMaster");
        var used = new HashSet<int>();
        for (int i = 0; i < 32; i++)
        {
            // Row i is read as ornament i + 1 here and as stage i + 1 below, so the order of the
            // two tables is tied together.
            Assert.Equal(i + 1, o.Int(i, 0));
            int tank = o.Int(i, 2), pos = o.Int(i, 3), size = o.Int(i, 4);
            Assert.Contains(size, new[] { 1, 2 });
            Assert.Contains("@", o.Str(i, 5));
            // An ornament with -1 belongs to no tank, so the tank rules do not apply and several
            // may have it without breaking the one-per-tank rule.
            if (tank == -1)
                continue;
            Assert.InRange(tank, 1, 100);
            Assert.True(used.Add(tank), $"ornament {i + 1}: one ornament per tank, so each is shown");
            // Fished up once the stage's kinds are all owned: one of them must live in the tank, so it is open.
            Assert.Contains(Enumerable.Range(5, 7).Select(col => stages.Int(i, col)).Where(k => k > 0), k => chars.Int(k - 1, 8) == tank);
            // Position 20 lies outside the numbered spots, which end at 12, so the spot checks are
            // skipped.
            if (pos == 20)
                continue;
            bool middle = tanks.Int(tank - 1, 1) == 1;
            // Bottom spots are numbered first. In a tank of 6, a two-spot ornament may stand at 1
            // to 3, since at 3 it also takes 4, the last bottom spot; a one-spot ornament may
            // stand at 1 to 6.
            int spots = middle ? 12 : 6, bottom = middle ? 10 : 4;
            Assert.InRange(pos, 1, size == 2 ? bottom - 1 : spots); // a two-spot ornament takes the next bottom spot too
            // The tightest case is a two-spot ornament in a tank of 6, which leaves exactly four.
            Assert.True(spots - size >= 4, "visitors need four free spots");
        }
        Assert.Contains(Enumerable.Range(0, 32), i => o.Int(i, 2) == -1);
    }

    [Fact]
    public void Achievement_targets_rise_and_fit_their_counters()
    {
        var c = T("AchievementCountData");
        var b = T("AchievementBonusData");
        for (int r = 0; r < 6; r++)
        {
            Assert.Equal(50 + r, c.Int(r, 0));
            Assert.Equal(50 + r, b.Int(r, 0));
            // Column 0 is the type, 50 to 55, and columns 1 to 20 its steps.
            for (int s = 1; s <= 20; s++)
            {
                Assert.True(c.Int(r, s) > (s == 1 ? 0 : c.Int(r, s - 1)), $"type {50 + r} step {s}");
                Assert.True(b.Int(r, s) > 0);
            }
        }
        // Targets rise, so if the last step can be reached, so can those before it. There are 200
        // kinds and 35 big creatures to own.
        Assert.True(c.Int(4, 20) <= 200, "kinds owned");
        Assert.True(c.Int(5, 20) <= 35, "big creatures owned");
    }

    [Fact]
    public void Accessories_unlock_by_kinds_owned()
    {
        var a = T("AcceData");
        int last = 0;
        var sprites = new HashSet<string>();
        for (int i = 0; i < 102; i++)
        {
            Assert.Equal(i + 1, a.Int(i, 0));
            int condi = a.Int(i, 3);
            // Conditions may repeat but not fall, which keeps the accessories in the order they
            // unlock. More than 200 could not be met, as there are only 200 kinds.
            Assert.InRange(condi, last, 200);
            last = condi;
            Assert.InRange(a.Int(i, 4), 1, 200);
            Assert.NotEqual("", a.Str(i, 1));
            // The cell is either a single space or holds visible text; an empty cell fails.
            Assert.True(a.Str(i, 2) == " " || a.Str(i, 2).Trim().Length > 0);
            Assert.True(sprites.Add(a.Str(i, 1) + "_" + a.Str(i, 2)), $"accessory {i + 1}: sprite twice");
            Assert.NotEqual("", a.Str(i, 5) + a.Str(i, 6));
        }
        Assert.Equal(0, a.Int(0, 3)); // accessories 1 and 2 are owned from the start
        Assert.Equal(0, a.Int(1, 3));
    }

    [Fact]
    public void Souvenirs_belong_to_creatures_and_cost_money()
    {
        var s = T("BonusItemData");
        // Collects only kinds up to 200. For creatures above 1000 the check below stops before
        // adding them, so several souvenirs may share one.
        var unlockers = new HashSet<int>();
        for (int i = 0; i < 100; i++)
        {
            int n = i + 1;
            Assert.Equal(n, s.Int(i, 0));
            int rel = s.Int(i, 4);
            Assert.True(rel is >= 1 and <= 200 or >= 1001 and <= 1035, $"souvenir {n}: creature {rel}");
            // A first catch unlocks only the first souvenir of its kind: a second one would stay locked.
            Assert.True(rel > 1000 || unlockers.Add(rel), $"souvenir {n}: kind {rel} unlocks another souvenir too");
            // The price is scaled by 1000 like the kinds' income and costs before it is held
            // against the cap.
            Assert.True(s.Int(i, 5) > 0 && s.Real(i, 7) > 0 && s.Real(i, 7) * 1000 < MoneyCap);
            Assert.Contains("@", s.Str(i, 6));
            Assert.NotEqual("", s.Str(i, 1));
        }
        Assert.Equal(1, s.Int(0, 4)); // a new save unlocks the first souvenir through kind 1
    }

    [Fact]
    public void A_souvenir_without_a_creature_has_a_picture_of_its_own_and_the_others_show_the_kind_that_unlocks_them()
    {
        var s = T("BonusItemData");
        for (int i = 0; i < 100; i++)
        {
            // A souvenir without a picture of its own must show the kind that unlocks it, and that
            // only up to 200. One unlocked by a creature above 1000 therefore needs an entry in
            // PictureNames.
            int n = i + 1, fish = s.Int(i, 3), rel = s.Int(i, 4);
            if (OmiyageLook.PictureNames.ContainsKey(n))
                Assert.True(fish == 0, $"souvenir {n} has a picture of its own but shows creature {fish}");
            else
                Assert.True(fish == rel && rel <= 200, $"souvenir {n} shows creature {fish}, unlocked by {rel}");
        }
    }

    [Fact]
    public void Grades_cost_heart_coins_within_reach()
    {
        var e = T("RankGradeUpEffectData");
        var c = T("RankGradeUpCostData");
        var abi = T("TankAbi");
        for (int r = 0; r < 20; r++)
        {
            Assert.Equal(r + 1, e.Int(r, 0));
            Assert.Equal(r + 1, c.Int(r, 0));
            Assert.Equal(1, e.Real(r, 1)); // grade 1 is every class's start
            // Columns 1 to 10 are the grades; effect and cost must both rise strictly within a
            // class.
            for (int g = 2; g <= 10; g++)
            {
                Assert.True(e.Real(r, g) > e.Real(r, g - 1));
                Assert.True(c.Int(r, g) > c.Int(r, g - 1));
            }
            // The first cost may stay level between classes but not drop.
            if (r > 0)
                Assert.True(c.Int(r, 1) >= c.Int(r - 1, 1));
        }
        // One tank drops 2 heart coins a minute: the first grade-up is within the first hour.
        Assert.True(c.Int(0, 1) <= 2 * 60);
        for (int l = 0; l < 10; l++)
        {
            Assert.Equal(l + 1, abi.Int(l, 0));
            // The ability starts at 1 or more and may stay level, but never falls.
            Assert.True(abi.Real(l, 1) >= (l == 0 ? 1 : abi.Real(l - 1, 1)));
        }
    }

    [Fact]
    public void Fortunes_have_a_stamp_type_and_a_text()
    {
        var o = T("OmikujiData");
        // Goes by the rows actually present because this table may grow. An empty table would pass
        // here and is caught by the shape test.
        Assert.All(Enumerable.Range(0, o.Rows.Length), r =>
        {
            Assert.True(o.Int(r, 1) >= 1);
            Assert.Contains("@", o.Str(r, 2));
        });
    }
}
