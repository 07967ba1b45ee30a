using System.Globalization;
using System.Text.RegularExpressions;

namespace Pondaro.Desktop.Tests;

/// <summary>A new player's first hour, played with the pointer as a player would, one game process a step: the story
/// is read, levels are bought on the level-up strip and in the management window's creature list, heart coins are
/// tapped up, the game is quit and started an hour later, the away income is taken and the coins laid out for the
/// time away are collected with a held slide. After each step the save holds what the tables give.</summary>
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

    // The first tank is a middle tank at the floor's top: ten viewing spots 43 apart along its front and one at each
    // side, 35 higher; a coin lies 20 above its spot.
    private const float FrontY = 650.7f;
    private const float SideY = FrontY + 35f;
    private static readonly float[] FrontX = [126.5f, 169.5f, 212.5f, 255.5f, 298.5f, 341.5f, 384.5f, 427.5f, 470.5f, 513.5f];
    private static readonly float[] SideX = [49.5f, 590.5f];

    /// <summary>Twelve spots, of which a fresh floor fills half at most with the coins owed.</summary>
    private const int MostLaidOut = 6;

    /// <summary>A new save's money.</summary>
    private const double NewSaveMoney = 2000;

    /// <summary>One open tank's heart coin: 2 × 1.15, truncated.</summary>
    private const int CoinValue = 2;

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "pondaro-hour-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            if (Environment.GetEnvironmentVariable("KEEPDIR") is null) Directory.Delete(_dir, true);
        }
        catch (IOException)
        {
        }
    }

    [GeneratedRegex(@"(\d+)秒の放置が溜まっています$")]
    private static partial Regex AwayLine();

    [Fact]
    public void A_new_players_first_hour_keeps_the_levels_money_and_heart_coins_the_tables_give()
    {
        var data = Path.Combine(_dir, "data");
        var story = ScriptCopy.Write(_dir, "new-player-story.txt");
        var shots = story.Shots;
        string Shot(string name) => "shot " + Path.Combine(shots, "first-hour-" + name + ".png");

        // The story, then two and a half minutes on the floor: the income starts once the first visitors have been
        // watched, and visitors drop a heart coin for each minute's coin unit.
        var reading = File.ReadAllLines(story.Script).TakeWhile(l => !l.StartsWith("# The black cover", StringComparison.Ordinal)).ToArray();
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
        log = Play(data, ["wait 3", "pause", "resume", "tap " + StripButton, "wait 0.5", "press " + StripButton, "wait 1.2", Shot("2-strip"),
            "release " + StripButton, "wait 0.5", "pause", "resume", "quit"]);
        var s2 = Saved.Read(data);
        Assert.Equal(s1.Level + 4, s2.Level);
        AssertEarned(log, spent: NewAquarium.LevelCost(s1.Level, s2.Level), s1.Level, s2.Level, seconds: 2.2);

        // The creature tab: the first class's list, its one row's button tapped (a level on release), then held
        // 0.9 s: levels at 0.25 and 0.75 s, and the release, 0.15 s after the last, counts as a tap.
        log = Play(data, ["wait 3", "pause", "resume", "tap " + ManagementTile, "wait 1", "tap " + FirstClassRow, "wait 1", "tap " + FirstRowButton,
            "wait 0.5", "press " + FirstRowButton, "wait 0.9", "release " + FirstRowButton, "wait 0.5", Shot("3-creatures"), "tap " + WindowClose,
            "wait 1", "pause", "resume", "quit"]);
        var s3 = Saved.Read(data);
        Assert.Equal(s2.Level + 4, s3.Level);
        AssertEarned(log, spent: NewAquarium.LevelCost(s2.Level, s3.Level), s2.Level, s3.Level, seconds: 3.9);
        Assert.Contains(log, l => l.EndsWith("UpdateStatusTexts()1", StringComparison.Ordinal));

        // The fresh floor lays the coins counted as lying out again on free spots; a tap on every spot takes them.
        List<string> taps = [];
        foreach (var (x, y) in FrontX.Select(x => (x, FrontY)).Concat(SideX.Select(x => (x, SideY))))
            taps.AddRange(["tap " + Point(x, y), "wait 0.1"]);
        log = Play(data, ["wait 3", Shot("4-coins"), "pause", "resume", .. taps, "wait 0.3", "pause", "resume", "quit"]);
        var s4 = Saved.Read(data);
        var owed = AwaySeconds(log) / 60;
        Assert.InRange(s4.Smoney - s3.Smoney, CoinValue * Math.Min(s3.CoinsLying + owed, MostLaidOut), CoinValue * Math.Min(s3.CoinsLying + owed + 1, MostLaidOut));
        Assert.Equal(0, s4.CoinsLying);
        Assert.Equal(s3.Level, s4.Level);
        AssertEarned(log, spent: 0, s3.Level, s3.Level, seconds: 2.7);

        // An hour later: the away income for the hour, paid by the popup's close, and the coins owed for the hour
        // fill half the spots; a held slide along the front and another past the sides collect them.
        var popup = Path.Combine(shots, "first-hour-5-away.png");
        log = Play(data, ["wait 3", "shot " + popup, "press " + HouchiClose, "pause", "resume", "release " + HouchiClose, "wait 3", Shot("6-paid"),
            "pause", "resume", "drag " + Point(20, FrontY) + " " + Point(620, FrontY) + " 0.6", "wait 0.1",
            "drag " + Point(20, SideY) + " " + Point(620, SideY) + " 0.6", "wait 0.3", Shot("7-slid"), "pause", "resume", "quit"], "--clock", "+1h");
        var s5 = Saved.Read(data);
        var away = AwaySeconds(log);
        // The hour, less the minutes the earlier runs' clock ran ahead of the wall clock.
        Assert.InRange(away, 3600 - 600, 3600 + 120);
        var beforePay = GameLog.SavedMoney(log, "_deactive")[0];
        var paid = GameLog.SavedMoney(log, "放置時間を適用しました").Single();
        Assert.Equal(NewAquarium.IncomePerSecond(s4.Level) * away, paid - beforePay, 6);
        Assert.Equal(s4.Smoney + CoinValue * MostLaidOut, s5.Smoney);
        Assert.Equal(0, s5.CoinsLying);
        Assert.Equal(0.0, s5.PendingMoney);
        // Nothing raised the first class's grade or the tank's level on the way.
        Assert.Equal((1, 2), (s5.Grade, s5.TankLevel));
        Assert.True(File.Exists(popup), "the away-income popup was not shot");
    }

    private static string Point(float x, float y) => x.ToString(CultureInfo.InvariantCulture) + " " + y.ToString(CultureInfo.InvariantCulture);

    /// <summary>Plays one step in its own game process; its log.</summary>
    private string[] Play(string data, string[] script, params string[] options)
    {
        var (code, _, err) = GameProcess.Play(_dir, data, script, options);
        Assert.True(code == 0, err);
        return File.ReadAllLines(Path.Combine(data, "log.txt"));
    }

    /// <summary>The seconds away that the run's floor found first (the time it was closed), 0 when it found none.</summary>
    private static long AwaySeconds(string[] log) =>
        log.Select(l => AwayLine().Match(l)).Where(m => m.Success).Select(m => long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).FirstOrDefault();

    /// <summary>Between the run's two pause saves, <paramref name="seconds"/> of play apart, the money fell by what was
    /// <paramref name="spent"/> and rose by the income of those seconds, at the rates of kind 1 at the levels before
    /// and after (give or take a second of the tick's whole-second pace).</summary>
    private static void AssertEarned(string[] log, double spent, int levelBefore, int levelAfter, double seconds)
    {
        var saved = GameLog.SavedMoney(log, "_deactive");
        Assert.Equal(2, saved.Count);
        var earned = saved[1] - saved[0] + spent;
        Assert.InRange(earned, NewAquarium.IncomePerSecond(levelBefore) * (seconds - 1), NewAquarium.IncomePerSecond(levelAfter) * (seconds + 1));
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
