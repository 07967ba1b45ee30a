using System.Globalization;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The ready scripts of tests/scripts that the README names and no test of their own plays: each on the
/// fixture its header names, written just before it runs, with the options the README gives; each writes its
/// screenshots and shows one thing the README says it does.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class ReadmeScriptTests
{
    /// <summary>A script's run: its fixture (none for a new save), its options, and what its run must show.</summary>
    private sealed record Run(Action<string>? Fixture, string[] Options, Action<Played> Shows);

    /// <summary>A finished run: its data folder, its log and its screenshots.</summary>
    private sealed record Played(string Data, string[] Log, ScriptFolder Folder)
    {
        public Texture Shot(string name) => PngCodec.Decode(File.ReadAllBytes(Path.Combine(Folder.Shots, name)), name);

        public IDictionary<string, object?> Save => new NewDataMoudle(Data).data;

        public int Count(string line) => Log.Count(l => l.Contains(line, StringComparison.Ordinal));
    }

    private static readonly string[] TwoHoursLater = ["--clock", "+2h"];

    /// <summary>Two hours later, the coins owed laid where the script's slide goes.</summary>
    private static readonly string[] TwoHoursLaterSeeded = [.. TwoHoursLater, "--seed", "1"];

    private static readonly Dictionary<string, Run> Runs = new(StringComparer.Ordinal)
    {
        ["boot-to-stage1.txt"] = new(null, [], p => Assert.Equal(1, p.Count("StageController._start()!!"))),
        // The title's root started, and its music was asked for, before the title gave way.
        ["title-at-start.txt"] = new(null, [], p =>
        {
            var music = Array.FindIndex(p.Log, l => l.EndsWith("playBGMBGM_0", StringComparison.Ordinal));
            Assert.InRange(music, Array.FindIndex(p.Log, l => l.Contains("ゲームがスタートします currentScene:TitleScene", StringComparison.Ordinal)) + 1,
                Array.FindIndex(p.Log, l => l.EndsWith("TitleScene._remove()", StringComparison.Ordinal)) - 1);
        }),
        // The first screen is the top of the floor, the last the entrance's warm wall.
        ["floor-scroll.txt"] = new(FullFloorSave.Write, [], p =>
        {
            Assert.False(Warm(Block(p.Shot("floor-00.png"), 150, 700)), "the first screen is not the top of the floor");
            Assert.True(Warm(Block(p.Shot("floor-23.png"), 150, 700)), "the last screen does not show the entrance");
        }),
        // The padlock's tap opens the lock notice over the dark cover.
        ["bigtank-locked.txt"] = new(d => BigTankSaves.Write(d, BigTankSaves.Locked), [], p =>
        {
            Assert.True(Light(Block(p.Shot("bigtank-locked-4-notice.png"), 120, 640)), "no notice");
            Assert.False(Light(Block(p.Shot("bigtank-locked-3-box.png"), 120, 640)), "the cover is not dark");
        }),
        ["bigtank-enabled.txt"] = new(d => BigTankSaves.Write(d, BigTankSaves.Enabled), [], p =>
        {
            Assert.Equal(1, p.Count("creatures rebuilt: main -1,"));
            var water = Block(p.Shot("bigtank-enabled-2-tank.png"), 360, 640);
            Assert.True(water.B > 0.6f && water.B > water.R, "the tank in view is not open water");
        }),
        ["bigtank-theme3.txt"] = new(d => BigTankSaves.Write(d, BigTankSaves.Theme3), [], p => Assert.Equal(1, p.Count("creatures rebuilt: main 1,"))),
        // The fish groups change kind within the two and a half minutes.
        ["bigtank-swap.txt"] = new(d => BigTankSaves.Write(d, BigTankSaves.Swap), [], p => Assert.True(p.Count("SetTypeChange") >= 1)),
        ["bigtank-penguin.txt"] = OneCreature("penguin"),
        ["bigtank-seal.txt"] = OneCreature("seal"),
        ["bigtank-orca.txt"] = OneCreature("orca"),
        ["bigtank-dolphin.txt"] = OneCreature("dolphin"),
        ["bigtank-manta.txt"] = OneCreature("manta"),
        // The away income paid by the popup, and the slide's heart coins taken.
        ["busy-floor.txt"] = new(FullFloorSave.Write, TwoHoursLaterSeeded, p =>
        {
            Assert.Equal(1, p.Count("セーブコマンド実行：放置時間を適用しました"));
            Assert.True(Convert.ToInt32(p.Save["smoney"], CultureInfo.InvariantCulture) > 0, "the slide collected no heart coin");
        }),
        // A video closed before its end, then one watched to it: the doubled amount paid, after the reward's own save.
        ["away-income-video.txt"] = new(FullFloorSave.Write, TwoHoursLater, p =>
        {
            Assert.Equal((1, 1), (p.Count("Video stand-in: closed before the end"), p.Count("Video stand-in: watched to the end")));
            var reward = GameLog.SavedMoney(p.Log, VTRewardAd.SaveReason).Single();
            var paid = GameLog.SavedMoney(p.Log, "放置時間を適用しました").Single();
            Assert.True(paid > reward * 2, "the doubled amount was not paid");
        }),
        // Seven videos today: the second row's heart coins claimed and saved.
        ["video-milestones.txt"] = new(d =>
        {
            FullFloorSave.Write(d);
            File.WriteAllText(Path.Combine(d, "prefs.json"),
                $"{{\"CurDay\":{{\"int\":{VantrelAdManager.DateValue(DateTime.Now)}}},\"VideoPlayCount\":{{\"int\":7}}}}");
        }, [], p =>
        {
            Assert.Equal(100, Convert.ToInt32(p.Save["smoney"], CultureInfo.InvariantCulture));
            Assert.Equal(1, new Prefs(Path.Combine(p.Data, "prefs.json")).GetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + "5"));
        }),
        // One idle request, at 60 untouched seconds.
        ["idle-interstitial.txt"] = new(FullFloorSave.Write, [], p => Assert.Equal(1, p.Count("显示插屏"))),
        // Eight reminders at the first pause, none at the second; each resume asks for its interstitial.
        ["reminders-on-pause.txt"] = new(FullFloorSave.Write, ["--clock", "+1d"], p =>
        {
            Assert.Equal(8, p.Count("notification scheduled (recorded, not shown)"));
            Assert.Equal((1, 1), (p.Count("AddCommonLocalNotifications True"), p.Count("AddCommonLocalNotifications False")));
            Assert.Equal(2, p.Count("中断復帰"));
        }),
        // Three counting casts booked, and home again at the end.
        ["fishing-cast.txt"] = new(d => FishingSave.Write(d, 1), ["--seed", "1"], p =>
        {
            Assert.True(p.Count("セーブコマンド実行：fishing") >= 3);
            Assert.Equal(3, p.Count("StageController._start()!!"));
        }),
        ["fishing-night.txt"] = new(d => FishingSave.Write(d, 3), [], p => Assert.Equal(1, p.Count("Fishing start"))),
        ["fishing-stage24.txt"] = new(d => FishingSave.Write(d, 24), [], p => Assert.True(p.Count("セーブコマンド実行：fishing") >= 1)),
        // The heart-coin hint read, the cleaner's round run, the income quest claimed.
        ["periphery.txt"] = new(d => Assert.Equal(0, new PeripherySaveTool().Run([d])), TwoHoursLaterSeeded, p =>
        {
            Assert.Equal(1, p.Count("セーブコマンド実行：収入クエスト達成"));
            Assert.Equal(2, Convert.ToInt32(p.Save["tutorialFlg"], CultureInfo.InvariantCulture));
        }),
        // The log button wrote the progress log.
        ["dev-screens.txt"] = new(FullFloorSave.Write, ["--dev", .. TwoHoursLater], p => Assert.True(File.Exists(Path.Combine(p.Data, "LogData.txt")))),
        // A folder where the progress log goes: the log button's error opens the console.
        ["dev-console.txt"] = new(d =>
        {
            FullFloorSave.Write(d);
            Directory.CreateDirectory(Path.Combine(d, "LogData.txt"));
        }, ["--dev"], p => Assert.Equal(1, p.Count("TestUI: cannot write"))),
    };

    public static TheoryData<string> Scripts => new(Runs.Keys);

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_ready_script_of_the_readme_does_what_it_says_on_the_fixture_written_just_before_it(string script)
    {
        using var folder = new ScriptFolder(Path.GetFileNameWithoutExtension(script), script);
        var run = Runs[script];
        run.Fixture?.Invoke(folder.Data);

        var (code, _, err) = GameProcess.Play(folder.Root, folder.Data, File.ReadAllLines(folder.Script), run.Options);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        run.Shows(new Played(folder.Data, File.ReadAllLines(Path.Combine(folder.Data, "log.txt")), folder));
    }

    [Fact]
    public void The_bars_script_run_after_the_story_on_its_folder_shows_the_floor_without_the_story_again()
    {
        using var story = new ScriptFolder("bars", "new-player-story.txt");
        var (code, _, err) = GameProcess.Play(story.Root, story.Data, File.ReadAllLines(story.Script));
        Assert.True(code == 0, err);
        using var bars = new ScriptFolder("bars", "hud-bars.txt");

        (code, _, err) = GameProcess.Play(bars.Root, story.Data, File.ReadAllLines(bars.Script), "--screen", "1080x2340");

        Assert.True(code == 0, err);
        bars.AssertShots(bars.ShotNames);
        Assert.DoesNotContain(File.ReadAllLines(Path.Combine(story.Data, "log.txt")), l => l.Contains(" OnTap", StringComparison.Ordinal));
    }

    private static Run OneCreature(string kind) =>
        new(d => BigTankSaves.Write(d, kind), [], p => Assert.Equal(1, p.Count("creatures rebuilt: main " + BigTankSaves.OneCreature[kind].ToString(CultureInfo.InvariantCulture) + ",")));

    /// <summary>The mean colour of a 40-pixel square at (x, y) counted from the top-left corner.</summary>
    private static Color Block(Texture shot, int x, int y)
    {
        float r = 0, g = 0, b = 0;
        var n = 0;
        for (var dy = -20; dy < 20; dy++)
        for (var dx = -20; dx < 20; dx++)
        {
            var c = shot.GetPixel(x + dx, shot.Height - 1 - (y + dy));
            (r, g, b) = (r + c.R, g + c.G, b + c.B);
            n++;
        }

        return new Color(r / n, g / n, b / n);
    }

    private static bool Warm(Color c) => c.R > 0.7f && c.R > c.B + 0.1f;

    private static bool Light(Color c) => c.R > 0.8f && c.G > 0.8f && c.B > 0.6f;
}
