using System.Globalization;
using System.Text.RegularExpressions;

namespace Pondaro.Desktop.Tests;

/// <summary>A new player's first hour, played with the pointer as a player would, one game process a step: the story
/// is read, the login bonus taken, the guide followed (a level bought on the level-up strip, on to the fishing button)
/// into the first fishing visit with its tutorial, and home the first gacha tutorial read; then levels are bought on
/// the strip and in the management window's creature list, the heart coins the visitors drop are tapped up and slid
/// up for over an hour, the first class is trained and the tank raised a level with them, the game is quit and
/// started an hour later, the away income is taken and the coins laid out for the time away are slid up. After each
/// step the save holds what the tables give.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder. Headless frames
/// run far faster than the wall clock, so each run's save is stamped ahead of the next run's start and no time away
/// falls between the runs; should a slow machine let the wall clock catch up, the seconds the game logs are used. The
/// first run is seeded, as the fishing visit's casts were written for its draws.</remarks>
public sealed partial class FirstHourTests : IDisposable
{
    // Stage units from the display's lower-left corner (640 by 1138 at 720x1280).
    private const string LoginBonusTake = "149 295";
    private const string TomorrowClose = "320 348";
    private const string StripButton = "372 210";
    private const string GuideTap = "320 600";
    private const string FishingTile = "242 60";
    private const string TutorialTap = "320 800";
    private const string ManagementTile = "554 208";
    private const string FirstClassRow = "320 873";
    private const string FirstRowButton = "516 700";
    private const string WindowClose = "320 64";
    private const string HouchiClose = "150 353.8";
    private const string TrainingButton = "538 830";
    private const string TrainButton = "320 319";
    private const string TrainedClose = "320 319";
    private const string TankTab = "296 984";
    private const string RankUpButton = "538 822";
    private const string RankUp = "320 359";
    private const string RankUpClose = "578 857";
    private const string UnitsClose = "320 209";

    /// <summary>Minutes of coin collecting: at most one drop a minute, and enough of them for a grade and a tank
    /// level.</summary>
    private const int CollectingMinutes = 70;

    // The first tank is a middle tank at the floor's top: ten viewing spots 43 apart along its front and one at each
    // side, 35 higher; a coin lies 20 above its spot. Tanks 2 and 3, small ones, stand in the row below, 260 lower and
    // 135 to either side of the middle: four front spots each and one at each side.
    private const float FrontY = 650.7f;
    private const float SideY = FrontY + 35f;
    private static readonly float[] FrontX = [126.5f, 169.5f, 212.5f, 255.5f, 298.5f, 341.5f, 384.5f, 427.5f, 470.5f, 513.5f];
    private static readonly float[] SideX = [49.5f, 590.5f];
    private const float SmallFrontY = FrontY - 260f;
    private const float SmallSideY = SmallFrontY + 35f;
    private static readonly float[] SmallTankX = [185f, 455f];
    private static readonly float[] SmallFront = [-64.5f, -21.5f, 21.5f, 64.5f];
    private const float SmallSide = 115.5f;

    /// <summary>A new save's money.</summary>
    private const double NewSaveMoney = 2000;

    private readonly ScriptFolder _folder = new("hour", "new-player-story.txt");

    // The runs' game time is the story and the first visit, seventy minutes of floor and the hour away.
    private readonly TimeSpan _day = GameProcess.OneDay(TimeSpan.FromHours(3));

    public void Dispose() => _folder.Dispose();

    [GeneratedRegex(@"(\d+)秒の放置が溜まっています$")]
    private static partial Regex AwayLine();

    [Fact]
    public void A_new_players_first_hour_keeps_the_levels_money_heart_coins_grade_and_tank_level_the_tables_give()
    {
        var data = _folder.Data;
        var shots = _folder.Shots;
        string Shot(string name) => "shot " + Path.Combine(shots, "first-hour-" + name + ".png");

        // The story, the login bonus, and the guide: its level on the strip, bought before the first visitors have
        // been watched and the income has started, its taps on to the fishing button, and the first fishing visit
        // with its tutorial, as the first visit's script plays it. Home, the first catch has opened the big tank,
        // whose gacha tutorial leads to the income quest.
        var reading = File.ReadAllLines(_folder.Script).TakeWhile(l => !l.StartsWith("# The black cover", StringComparison.Ordinal)).ToArray();
        Assert.Contains(reading, l => l.EndsWith("story-last.png", StringComparison.Ordinal));
        string[] script =
        [
            .. reading, "wait 2", Shot("1-login-bonus"), "wait 2", "tap " + LoginBonusTake, "wait 1.5", "tap " + TomorrowClose, "wait 2", Shot("1-guide"), "pause", "resume", "tap " + StripButton,
            "wait 1", "pause", "resume", "tap " + GuideTap, "wait 1", "tap " + GuideTap, "wait 1", Shot("1-guide-fishing"), "tap " + FishingTile,
            .. FirstVisit(), "wait 3", Shot("1-gacha-tutorial"), "tap " + TutorialTap, "wait 0.8", "tap " + TutorialTap, "wait 0.8",
            "tap " + TutorialTap, "wait 2", Shot("1-income-quest"), "quit",
        ];
        var log = Play(data, script, [.. GameProcess.Clock(_day), "--seed", "1"]);
        var s1 = Saved.Read(data);
        Assert.True(s1.TutorialFlg == 1, s1.ToString());
        Assert.Equal((4, 1), (s1.FishingTutorialFlg, s1.DXGachaTutorialFlg));
        Assert.Equal((2, 1, 2, 1), (s1.Level, s1.Stock, s1.TankLevel, s1.Grade));
        Assert.Equal(0, s1.Smoney);
        Assert.Single(log, l => l.EndsWith("OnTap20", StringComparison.Ordinal));
        var paused = GameLog.SavedMoney(log, "_deactive");
        Assert.Equal(paused[0] - NewAquarium.LevelCost(1, 2), paused[1], 6);
        // The catch lives in tanks of its own, opened at a new tank's level.
        var caught = Enumerable.Range(2, Saved.Kinds - 2).Where(k => s1.Stocks[k] > 0).ToList();
        Assert.NotEmpty(caught);
        foreach (var k in caught)
            Assert.Equal(2, s1.TankLevels[s1.Tanks[k]]);

        // Two and a half minutes on the floor: the income of the whole catch, and visitors drop a heart coin for each
        // minute's coin unit.
        script = ["wait 3", "pause", "resume", "wait 150", Shot("2-floor"), "pause", "resume", "quit"];
        log = Play(data, script);
        var s2 = Saved.Read(data);
        Assert.True(s2.CoinsLying >= 1, "no visitor dropped a heart coin in the first minutes");
        AssertEarned(log, spent: 0, Income(s1), Income(s1), SecondsBetweenPauses(script));

        // The level-up strip of the cheapest creature: a tap buys a level at once; held 1.2 s it buys at once and
        // after 0.5 and 1 s.
        script = ["wait 3", "pause", "resume", "tap " + StripButton, "wait 0.5", "press " + StripButton, "wait 1.2", Shot("3-strip"),
            "release " + StripButton, "wait 0.5", "pause", "resume", "quit"];
        log = Play(data, script);
        var s3 = Saved.Read(data);
        Assert.Equal(4, Bought(s2, s3));
        AssertEarned(log, spent: Spent(s2, s3), Income(s2), Income(s3), SecondsBetweenPauses(script));

        // The creature tab: the first class's list, its first row's button tapped (a level on release), then held
        // 0.9 s: levels at 0.25 and 0.75 s, and the release, 0.15 s after the last, counts as a tap.
        script = ["wait 3", "pause", "resume", "tap " + ManagementTile, "wait 1", "tap " + FirstClassRow, "wait 1", "tap " + FirstRowButton,
            "wait 0.5", "press " + FirstRowButton, "wait 0.9", "release " + FirstRowButton, "wait 0.5", Shot("4-creatures"), "tap " + WindowClose,
            "wait 1", "pause", "resume", "quit"];
        log = Play(data, script);
        var s4 = Saved.Read(data);
        Assert.Equal(4, Bought(s3, s4));
        AssertEarned(log, spent: Spent(s3, s4), Income(s3), Income(s4), SecondsBetweenPauses(script));
        Assert.Contains(log, l => l.EndsWith("UpdateStatusTexts()1", StringComparison.Ordinal));

        // The fresh floor lays the coins counted as lying out again on free spots; a tap on every spot takes them.
        // Over an hour on the floor: a visitor drops a heart coin most minutes, and each minute the player takes what
        // lies there, by a tap on every spot one minute and by a held slide along them the next. The taps are below the
        // coins' middles, past the tank's foot, so that a spot without a coin opens nothing.
        var open = OpenSmallTanks(s4);
        var coinValue = CoinValue(s4);
        var mostLaidOut = (12 + 6 * open.Count) / 2;
        // The money passes a million a few minutes in, and the money units are explained: the player waits for it,
        // closes it and then collects.
        Assert.True(s4.Money < 1_000_000, "the money passed a million before the coins");
        var untilMillion = (1_000_000 - s4.Money) / Income(s4);
        List<string> hour = ["wait 3", Shot("5-coins"), "pause", "resume", "wait " + Seconds(untilMillion + 30), Shot("5-units"), "tap " + UnitsClose, "wait 1"];
        for (var minute = 0; minute < CollectingMinutes; minute++)
            hour.AddRange(["wait 60", .. minute % 2 == 0 ? Taps(open) : Slides(open)]);
        script = [.. hour, "wait 0.5", Shot("6-collected"), "pause", "resume", "quit"];
        log = Play(data, script);
        var s5 = Saved.Read(data);
        // The coins counted as lying are laid out again at the start (with those owed for time away that fit); then at
        // most one drops a minute, by the first visitor to finish standing at a tank after the minute's refill, which
        // most minutes have. All but the last are taken.
        var owed = AwaySeconds(log) / 60;
        var taken = (s5.Smoney - s4.Smoney) / coinValue;
        Assert.Equal(0, (s5.Smoney - s4.Smoney) % coinValue);
        var laid = s4.CoinsLying + Math.Min(owed, Math.Max(0, mostLaidOut - s4.CoinsLying));
        var minutes = (int)Math.Ceiling(SecondsBetweenPauses(script).Seconds / 60);
        Assert.InRange(taken + s5.CoinsLying - laid, CollectingMinutes / 2, minutes + 2);
        Assert.InRange(s5.CoinsLying, 0, 1);
        Assert.Equal(2, s5.UnitTutFlg);
        Assert.Equal(s4.Steps, s5.Steps);
        var perSecond = Income(s5);
        AssertEarned(log, spent: 0, perSecond, perSecond, SecondsBetweenPauses(script));

        // The management window: the first class trained to grade 2 with heart coins (its celebration played), then
        // tank 1 raised to level 3 with heart coins.
        var (gradeCost, tankCost) = (NewAquarium.GradeUpCost(1), NewAquarium.TankLevelCost(3));
        Assert.True(s5.Smoney >= gradeCost + tankCost, $"{s5.Smoney} heart coins are short of the {gradeCost + tankCost} the grade and the tank level cost");
        script = ["wait 3", "pause", "resume", "tap " + ManagementTile, "wait 1", "tap " + FirstClassRow, "wait 1", "tap " + TrainingButton,
            "wait 1", Shot("7-training"), "tap " + TrainButton, "wait 2.5", Shot("8-celebration"), "wait 7", "tap " + TrainedClose, "wait 1",
            "tap " + TankTab, "wait 1", "tap " + RankUpButton, "wait 1", Shot("9-rank-up"), "tap " + RankUp, "wait 1", "tap " + RankUpClose, "wait 1",
            Shot("10-tanks"), "tap " + WindowClose, "wait 1", "pause", "resume", "quit"];
        log = Play(data, script);
        var s6 = Saved.Read(data);
        Assert.Equal((2, 3), (s6.Grade, s6.TankLevel));
        Assert.Equal(s5.Smoney - gradeCost - tankCost, s6.Smoney);
        var raised = Income(s6);
        AssertEarned(log, spent: 0, perSecond, raised, SecondsBetweenPauses(script));

        // An hour later: the away income for the hour at the raised rate, paid by the popup's close, and the coins owed
        // for the hour fill half the spots; held slides along the fronts and past the sides collect them.
        var popup = Path.Combine(shots, "first-hour-11-away.png");
        log = Play(data, ["wait 3", "shot " + popup, "press " + HouchiClose, "pause", "resume", "release " + HouchiClose, "wait 3", Shot("12-paid"),
            "pause", "resume", .. Slides(open), "wait 0.3", Shot("13-slid"), "pause", "resume", "quit"], GameProcess.Clock(_day + TimeSpan.FromHours(1)));
        var s7 = Saved.Read(data);
        var away = AwaySeconds(log);
        // The hour, less the minutes the earlier runs' clock ran ahead of the wall clock.
        Assert.InRange(away, 600, 3600 + 120);
        var beforePay = GameLog.SavedMoney(log, "_deactive")[0];
        var paid = GameLog.SavedMoney(log, "放置時間を適用しました").Single();
        Assert.Equal(raised * away, paid - beforePay, 6);
        Assert.Equal(s6.Smoney + coinValue * mostLaidOut, s7.Smoney);
        Assert.Equal(0, s7.CoinsLying);
        Assert.Equal(0.0, s7.PendingMoney);
        Assert.Equal(s6.Steps, s7.Steps);
        Assert.Equal((2, 3), (s7.Grade, s7.TankLevel));
        Assert.True(File.Exists(popup), "the away-income popup was not shot");
    }

    /// <summary>The first fishing visit of Scripts/fishing-first-visit.txt, from the fishing button the guide points
    /// at to the result and home, without its screenshots.</summary>
    private static IEnumerable<string> FirstVisit()
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Scripts", "fishing-first-visit.txt"));
        var from = Array.IndexOf(lines, "tap " + FishingTile) + 1;
        var to = Array.IndexOf(lines, "# step: home");
        Assert.True(from > 0 && to > from, "the first visit's script has no way from the fishing button home");
        return lines[from..to].Where(l => !l.StartsWith("shot ", StringComparison.Ordinal));
    }

    /// <summary>The income per second the tables give the owned creatures of a save, with no souvenir or big creature
    /// to raise it.</summary>
    private static double Income(Saved s)
    {
        var sum = 0.0;
        for (var k = 1; k < Saved.Kinds; k++)
            if (s.Stocks[k] > 0)
                sum += NewAquarium.Income(k, s.Steps[k], s.Stocks[k], s.TankLevels[s.Tanks[k]], s.Grades[NewAquarium.Rank(k)]);
        return sum;
    }

    /// <summary>The levels bought between two saves, over every kind.</summary>
    private static int Bought(Saved before, Saved after) => Enumerable.Range(1, Saved.Kinds - 1).Sum(k => after.Steps[k] - before.Steps[k]);

    /// <summary>The money those levels cost.</summary>
    private static double Spent(Saved before, Saved after) =>
        Enumerable.Range(1, Saved.Kinds - 1).Sum(k => NewAquarium.LevelCost(k, before.Steps[k], after.Steps[k]));

    /// <summary>The small tanks of the row under the first that are open.</summary>
    private static List<int> OpenSmallTanks(Saved s) => [.. new[] { 2, 3 }.Where(t => s.TankLevels[t] > 0)];

    /// <summary>A heart coin's worth: a new save's 2, times 1.15 for each open tank, truncated.</summary>
    private static int CoinValue(Saved s) => (int)(2f * MathF.Pow(1.15f, s.TankLevels.Skip(1).Count(l => l > 0)));

    /// <summary>The play time between a script's first two pauses: its waits and drags, and the frames its taps, presses,
    /// releases and shots take (a frame is 1/60 s headless); and the number of its commands, each of which may start
    /// a frame earlier or later than counted.</summary>
    private static (double Seconds, int Commands) SecondsBetweenPauses(string[] script)
    {
        var first = Array.IndexOf(script, "pause");
        var second = Array.IndexOf(script, "pause", first + 1);
        var seconds = 0.0;
        foreach (var line in script[(first + 1)..second])
        {
            var words = line.Split(' ');
            seconds += words[0] switch
            {
                "wait" => double.Parse(words[1], CultureInfo.InvariantCulture),
                "drag" => double.Parse(words[5], CultureInfo.InvariantCulture),
                "tap" => 2 / 60.0,
                "press" or "release" or "shot" => 1 / 60.0,
                _ => 0,
            };
        }

        return (seconds, second - first - 1);
    }

    /// <summary>Where a tap takes each coin of the first tank's spots and of the open small tanks', fronts and sides:
    /// below its middle, as a front coin lies over the tank's stand, whose foot takes a tap meant for a coin that is
    /// not there (and a small tank's a tap on its row, which brings that row to the top).</summary>
    private static IEnumerable<(float X, float Y)> Spots(List<int> small) =>
        FrontX.Select(x => (x, FrontY - 15f)).Concat(SideX.Select(x => (x, SideY - 8f)))
            .Concat(small.SelectMany(t => SmallFront.Select(dx => (SmallTankX[t - 2] + dx, SmallFrontY - 15f))
                .Concat(new[] { -SmallSide, SmallSide }.Select(dx => (SmallTankX[t - 2] + dx, SmallSideY - 8f)))));

    /// <summary>A tap on every spot's coin.</summary>
    private static string[] Taps(List<int> small) =>
        Spots(small).SelectMany(p => new[] { "tap " + Point(p.X, p.Y), "wait 0.1" }).ToArray();

    /// <summary>Held slides along each row's front spots' coins and past its side spots', from outside the tanks.</summary>
    private static string[] Slides(List<int> small)
    {
        List<string> slides = ["drag " + Point(20, FrontY - 8f) + " " + Point(620, FrontY - 8f) + " 0.6", "wait 0.1",
            "drag " + Point(20, SideY) + " " + Point(620, SideY) + " 0.6", "wait 0.1"];
        if (small.Count > 0)
            slides.AddRange(["drag " + Point(20, SmallFrontY - 8f) + " " + Point(620, SmallFrontY - 8f) + " 0.6", "wait 0.1",
                "drag " + Point(20, SmallSideY) + " " + Point(620, SmallSideY) + " 0.6", "wait 0.1"]);
        return [.. slides];
    }

    private static string Seconds(double s) => Math.Ceiling(s).ToString(CultureInfo.InvariantCulture);

    private static string Point(float x, float y) => x.ToString(CultureInfo.InvariantCulture) + " " + y.ToString(CultureInfo.InvariantCulture);

    /// <summary>Plays one step in its own game process; its log.</summary>
    private string[] Play(string data, string[] script, params string[] options)
    {
        var (code, _, err) = GameProcess.Play(_folder.Root, data, script, options.Length > 0 ? options : GameProcess.Clock(_day));
        Assert.True(code == 0, err);
        return File.ReadAllLines(Path.Combine(data, "log.txt"));
    }

    /// <summary>The seconds away that the run's floor found first (the time it was closed), 0 when it found none.</summary>
    private static long AwaySeconds(string[] log) =>
        log.Select(l => AwayLine().Match(l)).Where(m => m.Success).Select(m => long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).FirstOrDefault();

    /// <summary>Between the run's two pause saves, the play time <paramref name="span"/> apart, the money fell by what
    /// was <paramref name="spent"/> and rose by the income of that time, at a rate between the one before and the one
    /// after (give or take a second of the tick's whole-second pace and a frame a command).</summary>
    private static void AssertEarned(string[] log, double spent, double rateBefore, double rateAfter, (double Seconds, int Commands) span)
    {
        var saved = GameLog.SavedMoney(log, "_deactive");
        Assert.Equal(2, saved.Count);
        var earned = saved[1] - saved[0] + spent;
        var slack = 1 + span.Commands / 60.0;
        Assert.InRange(earned, rateBefore * (span.Seconds - slack), rateAfter * (span.Seconds + slack));
    }

    /// <summary>The save as the game's own reader gives it: kind 1's level, stock and grade and tank 1's level, and
    /// the levels, stocks and tanks of every kind, the tanks' levels and the classes' grades.</summary>
    private sealed record Saved(double Money, int[] Steps, int[] Stocks, int[] Tanks, int[] TankLevels, int[] Grades, int Smoney, int CoinsLying,
        int TutorialFlg, int FishingTutorialFlg, int DXGachaTutorialFlg, int UnitTutFlg, double PendingMoney)
    {
        /// <summary>The kinds looked at, from 1: enough for the first visit's catch.</summary>
        public const int Kinds = 41;

        public int Level => Steps[1];

        public int Stock => Stocks[1];

        // Kind 1 is of the first rank.
        public int Grade => Grades[1];

        public int TankLevel => TankLevels[1];

        public static Saved Read(string folder)
        {
            var d = new NewDataMoudle(folder).data;
            int Int(string key) => Convert.ToInt32(d[key], CultureInfo.InvariantCulture);
            int[] Ints(string key) => ((IEnumerable<int>)d[key]!).ToArray();
            return new Saved(Convert.ToDouble(d["money"], CultureInfo.InvariantCulture), Ints("charsteps"), Ints("charstocks"), Ints("fishSetTankIDs"),
                Ints("tankLevels"), Ints("rankGradeList"), Int("smoney"), Int("smoneyCointCnt"), Int("tutorialFlg"), Int("fishingTutorialFlg"),
                Int("dxGachaTutorialFlg"), Int("unitTutFlg"), Convert.ToDouble(d["houchi_pending_money"], CultureInfo.InvariantCulture));
        }
    }
}
