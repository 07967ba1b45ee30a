using System.Globalization;

namespace Pondaro.Desktop.Tests;

/// <summary>The game run as a player runs it, in a process of its own: scripts, signals, a second instance.</summary>
public sealed class GameProcessTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "pondaro-process-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_dir, true);
        }
        catch (IOException)
        {
        }
    }

    private Dictionary<string, object?> Save() => new NewDataMoudle(_dir).data;

    [Fact]
    public void A_script_that_pauses_moves_the_clock_two_hours_and_resumes_finds_them_credited()
    {
        var script = Path.Combine(AppContext.BaseDirectory, "Scripts", "time-away.txt");
        var (code, _, err) = GameProcess.Run(["--headless", "--data-dir", _dir, "--script", script, .. GameProcess.Clock(GameProcess.OneDay(TimeSpan.FromHours(2)))]);
        Assert.True(code == 0, err);
        var log = File.ReadAllText(Path.Combine(_dir, "log.txt"));
        Assert.Contains("放置合計放置時間 , 7200 , 加算値 , 7200秒", log);
        // The aquarium then takes the pool; on a new save's first visit it is dropped unpaid.
        Assert.Contains("7200秒の放置が溜まっています", log);
        Assert.Equal(0L, Save()["houchi_pool_sec"]);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    public void A_quit_signal_ends_the_game_as_closing_the_window_does(string signal)
    {
        var script = Path.Combine(_dir, "long.txt");
        Directory.CreateDirectory(_dir);
        File.WriteAllLines(script, ["wait 1000000"]);
        using var game = GameProcess.Start("--headless", "--data-dir", _dir, "--script", script);
        GameProcess.WaitForLog(_dir, "シーンチェンジ終了");
        game.Signal(signal);
        var (code, _, err) = game.WaitForExit();
        Assert.True(code == 0, err);
        var log = File.ReadAllText(Path.Combine(_dir, "log.txt"));
        Assert.Contains("A quit signal arrived", log);
        Assert.Contains("セーブコマンド実行：OnApplicationQuit", log);
        Assert.Equal(1, Save()["ini"]);
    }

    [Fact]
    public void A_game_killed_while_it_saves_always_loads_again_losing_at_most_the_last_change()
    {
        // A player who has seen the story and the tutorials, so that the floor earns from the start.
        var first = GameProcess.Play(_dir, _dir, ["wait 3", "quit"]);
        Assert.True(first.Code == 0, first.Err);
        var save = new NewDataMoudle(_dir);
        foreach (var (key, value) in new (string, int)[] { ("tutorialFlg", 2), ("fishingTutorialFlg", 4), ("unitTutFlg", 2), ("acceTutFlg", 1), ("cleanTutFlg", 1) })
            save.data[key] = value;
        Assert.True(save.flush());

        // Bursts of saves (a pause and a resume save three times), a second of income between them: nearly all the
        // process's time is spent writing the save, so that a kill at a random moment mostly lands inside a write.
        List<string> script = ["wait 2.5"];
        for (var i = 0; i < 200; i++)
            script.AddRange([.. Enumerable.Repeat<string[]>(["pause", "resume"], 50).SelectMany(p => p), "wait 1"]);
        var file = Path.Combine(_dir, "saves.txt");
        File.WriteAllLines(file, script);
        var random = new Random(31);
        var money = Money(Save());
        for (var kill = 0; kill < 8; kill++)
        {
            using (var game = GameProcess.Start("--headless", "--data-dir", _dir, "--script", file))
            {
                GameProcess.WaitForLog(_dir, "セーブコマンド実行：_deactive");
                Thread.Sleep(random.Next(0, 1500));
                game.Signal("KILL");
                game.WaitForExit();
            }

            // What the saves of the killed run held, in order, after what the run started from.
            var written = new List<double> { money };
            foreach (var line in File.ReadAllLines(Path.Combine(_dir, "log.txt")))
                if (line.IndexOf(" money , ", StringComparison.Ordinal) is var at and >= 0)
                    written.Add(double.Parse(line[(at + 9)..], CultureInfo.InvariantCulture));
            var changes = written.Where((m, i) => i == 0 || m != written[i - 1]).ToList();
            var loaded = Save();
            Assert.Equal(1, loaded["ini"]);
            money = Money(loaded);
            // The save writes money to fifteen digits.
            Assert.True(changes.TakeLast(2).Any(m => Math.Abs(m - money) <= 1e-12 * Math.Abs(m)),
                $"kill {kill}: the save holds {money}, the last changes written were {string.Join(", ", changes.TakeLast(3))}");
        }

        // The killed runs left their lock behind: the next start takes the folder over.
        var last = GameProcess.Play(_dir, _dir, ["wait 3", "quit"]);
        Assert.True(last.Code == 0, last.Err);
        Assert.True(Money(Save()) >= money);
    }

    private static double Money(Dictionary<string, object?> save) => Convert.ToDouble(save["money"], CultureInfo.InvariantCulture);

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused_with_one_line()
    {
        var script = Path.Combine(_dir, "long.txt");
        Directory.CreateDirectory(_dir);
        File.WriteAllLines(script, ["wait 1000000"]);
        using var first = GameProcess.Start("--headless", "--data-dir", _dir, "--script", script);
        GameProcess.WaitForLog(_dir, "シーンチェンジ終了");

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", _dir, "--frames", "2");
        Assert.Equal(Program.StartRefused, code);
        Assert.Contains("in use", err);
        Assert.Single(err.TrimEnd().Split('\n'));
        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit().Code);
        // The refused start left the first game's log alone.
        Assert.Contains("セーブコマンド実行：OnApplicationQuit", File.ReadAllText(Path.Combine(_dir, "log.txt")));
    }

    [Fact]
    public void An_unusable_data_folder_stops_the_start_with_one_line_naming_it()
    {
        File.WriteAllText(_dir, "not a folder");
        try
        {
            var (code, output, err) = GameProcess.Run("--headless", "--data-dir", _dir, "--frames", "2");
            Assert.Equal(Program.StartRefused, code);
            Assert.Equal($"pondaro: data folder {_dir} is a file, not a folder", err.Trim());
            Assert.DoesNotContain("   at ", output + err);
        }
        finally
        {
            File.Delete(_dir);
        }
    }
}
