using System.Globalization;
using System.Text.RegularExpressions;

namespace Pondaro.Desktop.Tests;

/// <summary>A new player's first hour, played with the pointer as a player would, one game process a step: the story
/// is read, levels are bought on the level-up strip and in the management window's creature list, the heart coins the
/// visitors drop are tapped up and slid up for over an hour, the first class is trained and the tank raised a level
/// with them, the game is quit and started an hour later, the away income is taken and the coins laid out for the time
/// away are slid up. After each step the save holds what the tables give.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder. Headless frames
/// run far faster than the wall clock, so each run's save is stamped ahead of the next run's start and no time away
/// falls between the runs; should a slow machine let the wall clock catch up, the seconds the game logs are used.</remarks>
public sealed partial class FirstHourTests : IDisposable
{
    // Stage units from the display's lower-left corner (640 by 1138 at 720x1280).
    private const string StripButton = "372 210";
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
    // side, 35 higher; a coin lies 20 above its spot.
    private const float FrontY = 650.7f;
    private const float SideY = FrontY + 35f;
    private static readonly float[] FrontX = [126.5f, 169.5f, 212.5f, 255.5f, 298.5f, 341.5f, 384.5f, 427.5f, 470.5f, 513.5f];
    private static readonly float[] SideX = [49.5f, 590.5f];

    /// <summary>Twelve spots, of which the coins owed fill half at most (beside the coins counted as lying, which a
    /// fresh floor lays out again, every one).</summary>
    private const int MostLaidOut = 6;

    /// <summary>A new save's money.</summary>
    private const double NewSaveMoney = 2000;

    /// <summary>One open tank's heart coin: 2 × 1.15, truncated.</summary>
    private const int CoinValue = 2;

    private readonly ScriptFolder _folder = new("hour", "new-player-story.txt");

    // The runs' game time is the story, seventy minutes of floor and the hour away.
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

        // The story, then two and a half minutes on the floor: the income starts once the first visitors have been
        // watched, and visitors drop a heart coin for each minute's coin unit.
        var reading = File.ReadAllLines(_folder.Script).TakeWhile(l => !l.StartsWith("# The black cover", StringComparison.Ordinal)).ToArray();
        Assert.Contains(reading, l => l.EndsWith("story-last.png", StringComparison.Ordinal));
        var log = Play(data, [.. reading, "wait 150", Shot("1-floor"), "quit"]);
        var s1 = Saved.Read(data);
        Assert.True(s1.TutorialFlg == 1, s1.ToString());
        Assert.Equal((1, 1, 2, 1), (s1.Level, s1.Stock, s1.TankLevel, s1.Grade));
        Assert.Equal(0, s1.Smoney);
        Assert.True(s1.CoinsLying >= 1, "no visitor dropped a heart coin in the first minutes");
        // The income runs from the first visitors' watch, some 15 to 25 s after the story, to the quit.
        Assert.InRange(s1.Money, NewSaveMoney + NewAquarium.IncomePerSecond() * 120, NewSaveMoney + NewAquarium.IncomePerSecond() * 150);
        Assert.Single(log, l => l.EndsWith("OnTap20", StringComparison.Ordinal));

        // The level-up strip: a tap buys a level at once; held 1.2 s it buys at once and after 0.5 and 1 s.
        string[] script = ["wait 3", "pause", "resume", "tap " + StripButton, "wait 0.5", "press " + StripButton, "wait 1.2", Shot("2-strip"),
            "release " + StripButton, "wait 0.5", "pause", "resume", "quit"];
        log = Play(data, script);
        var s2 = Saved.Read(data);
        Assert.Equal(s1.Level + 4, s2.Level);
        AssertEarned(log, spent: NewAquarium.LevelCost(s1.Level, s2.Level), NewAquarium.IncomePerSecond(s1.Level), NewAquarium.IncomePerSecond(s2.Level), SecondsBetweenPauses(script));

        // The creature tab: the first class's list, its one row's button tapped (a level on release), then held
        // 0.9 s: levels at 0.25 and 0.75 s, and the release, 0.15 s after the last, counts as a tap.
        script = ["wait 3", "pause", "resume", "tap " + ManagementTile, "wait 1", "tap " + FirstClassRow, "wait 1", "tap " + FirstRowButton,
            "wait 0.5", "press " + FirstRowButton, "wait 0.9", "release " + FirstRowButton, "wait 0.5", Shot("3-creatures"), "tap " + WindowClose,
            "wait 1", "pause", "resume", "quit"];
        log = Play(data, script);
        var s3 = Saved.Read(data);
        Assert.Equal(s2.Level + 4, s3.Level);
        AssertEarned(log, spent: NewAquarium.LevelCost(s2.Level, s3.Level), NewAquarium.IncomePerSecond(s2.Level), NewAquarium.IncomePerSecond(s3.Level), SecondsBetweenPauses(script));
        Assert.Contains(log, l => l.EndsWith("UpdateStatusTexts()1", StringComparison.Ordinal));

        // The fresh floor lays the coins counted as lying out again on free spots; a tap on every spot takes them.
        // Over an hour on the floor: a visitor drops a heart coin most minutes, and each minute the player takes what
        // lies there, by a tap on every spot one minute and by a held slide along them the next. The taps are below the
        // coins' middles, past the tank's foot, so that a spot without a coin opens nothing.
        List<string> hour = ["wait 3", Shot("4-coins"), "pause", "resume"];
        for (var minute = 0; minute < CollectingMinutes; minute++)
            hour.AddRange(["wait 60", .. minute % 2 == 0 ? Taps() : Slides()]);
        script = [.. hour, "wait 0.5", Shot("5-collected"), "pause", "resume", "quit"];
        log = Play(data, script);
        var s4 = Saved.Read(data);
        // The coins counted as lying are laid out again at the start (with those owed for time away that fit); then at most one
        // drops a minute, by the first visitor to finish standing at a tank after the minute's refill, which most minutes
        // have. All but the last are taken.
        var owed = AwaySeconds(log) / 60;
        var taken = (s4.Smoney - s3.Smoney) / CoinValue;
        Assert.Equal(0, (s4.Smoney - s3.Smoney) % CoinValue);
        var laid = s3.CoinsLying + Math.Min(owed, Math.Max(0, MostLaidOut - s3.CoinsLying));
        var minutes = (int)Math.Ceiling(SecondsBetweenPauses(script).Seconds / 60);
        Assert.InRange(taken + s4.CoinsLying - laid, CollectingMinutes / 2, minutes + 2);
        Assert.InRange(s4.CoinsLying, 0, 1);
        Assert.Equal(s3.Level, s4.Level);
        var perSecond = NewAquarium.IncomePerSecond(s4.Level);
        AssertEarned(log, spent: 0, perSecond, perSecond, SecondsBetweenPauses(script));

        // The management window: the first class trained to grade 2 with heart coins (its celebration played), then
        // tank 1 raised to level 3 with heart coins.
        var (gradeCost, tankCost) = (NewAquarium.GradeUpCost(1), NewAquarium.TankLevelCost(3));
        Assert.True(s4.Smoney >= gradeCost + tankCost, $"{s4.Smoney} heart coins are short of the {gradeCost + tankCost} the grade and the tank level cost");
        script = ["wait 3", "pause", "resume", "tap " + ManagementTile, "wait 1", "tap " + FirstClassRow, "wait 1", "tap " + TrainingButton,
            "wait 1", Shot("6-training"), "tap " + TrainButton, "wait 2.5", Shot("7-celebration"), "wait 7", "tap " + TrainedClose, "wait 1",
            "tap " + TankTab, "wait 1", "tap " + RankUpButton, "wait 1", Shot("8-rank-up"), "tap " + RankUp, "wait 1", "tap " + RankUpClose, "wait 1",
            Shot("9-tanks"), "tap " + WindowClose, "wait 1", "pause", "resume", "quit"];
        log = Play(data, script);
        var s5 = Saved.Read(data);
        Assert.Equal((2, 3), (s5.Grade, s5.TankLevel));
        Assert.Equal(s4.Smoney - gradeCost - tankCost, s5.Smoney);
        var raised = NewAquarium.IncomePerSecond(s5.Level, tankLevel: 3, grade: 2);
        AssertEarned(log, spent: 0, perSecond, raised, SecondsBetweenPauses(script));

        // An hour later: the away income for the hour at the raised rate, paid by the popup's close, and the coins owed
        // for the hour fill half the spots; the money now past a million, its units are explained (and closed); a held
        // slide along the front and another past the sides collect the coins.
        var popup = Path.Combine(shots, "first-hour-10-away.png");
        log = Play(data, ["wait 3", "shot " + popup, "press " + HouchiClose, "pause", "resume", "release " + HouchiClose, "wait 3", Shot("11-paid"),
            "tap " + UnitsClose, "wait 1", "pause", "resume", .. Slides(), "wait 0.3", Shot("12-slid"), "pause", "resume", "quit"],
            GameProcess.Clock(_day + TimeSpan.FromHours(1)));
        var s6 = Saved.Read(data);
        Assert.Equal(2, Convert.ToInt32(new NewDataMoudle(data).data["unitTutFlg"], System.Globalization.CultureInfo.InvariantCulture));
        var away = AwaySeconds(log);
        // The hour, less the minutes the earlier runs' clock ran ahead of the wall clock.
        Assert.InRange(away, 600, 3600 + 120);
        var beforePay = GameLog.SavedMoney(log, "_deactive")[0];
        var paid = GameLog.SavedMoney(log, "放置時間を適用しました").Single();
        Assert.Equal(raised * away, paid - beforePay, 6);
        Assert.Equal(s5.Smoney + CoinValue * MostLaidOut, s6.Smoney);
        Assert.Equal(0, s6.CoinsLying);
        Assert.Equal(0.0, s6.PendingMoney);
        Assert.Equal((s5.Level, 2, 3), (s6.Level, s6.Grade, s6.TankLevel));
        Assert.True(File.Exists(popup), "the away-income popup was not shot");
    }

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

    /// <summary>A tap on every spot's coin, below its middle: a front coin lies over the tank's stand, whose foot
    /// takes a tap meant for a coin that is not there.</summary>
    private static string[] Taps() =>
        FrontX.Select(x => (x, FrontY - 15f)).Concat(SideX.Select(x => (x, SideY - 8f))).SelectMany(p => new[] { "tap " + Point(p.Item1, p.Item2), "wait 0.1" }).ToArray();

    /// <summary>A held slide along the front spots' coins and another past the side spots', from outside the tank.</summary>
    private static string[] Slides() =>
        ["drag " + Point(20, FrontY - 8f) + " " + Point(620, FrontY - 8f) + " 0.6", "wait 0.1", "drag " + Point(20, SideY) + " " + Point(620, SideY) + " 0.6", "wait 0.1"];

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

    /// <summary>The save as the game's own reader gives it.</summary>
    private sealed record Saved(double Money, int Level, int Stock, int TankLevel, int Grade, int Smoney, int CoinsLying, int TutorialFlg, double PendingMoney)
    {
        public static Saved Read(string folder)
        {
            var d = new NewDataMoudle(folder).data;
            int Int(string key) => Convert.ToInt32(d[key], CultureInfo.InvariantCulture);
            int At(string key, int i) => ((IEnumerable<int>)d[key]!).ElementAt(i);
            // Kind 1 is of the first rank.
            return new Saved(Convert.ToDouble(d["money"], CultureInfo.InvariantCulture), At("charsteps", 1), At("charstocks", 1), At("tankLevels", 1),
                At("rankGradeList", 1), Int("smoney"), Int("smoneyCointCnt"), Int("tutorialFlg"), Convert.ToDouble(d["houchi_pending_money"], CultureInfo.InvariantCulture));
        }
    }
}
