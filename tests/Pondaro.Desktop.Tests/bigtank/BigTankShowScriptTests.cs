using System.Globalization;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The big tank's show played by automation scripts in game processes of their own, on the show save (a big
/// creature, the show available, its tutorial unseen): slides up and down the stage during a show, and a show cut short
/// by a crash twenty seconds in, with its result at the next start.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class BigTankShowScriptTests : IDisposable
{
    /// <summary>Points on the curtain's drapes and valance once the stage is up, in screenshot pixels from the top left
    /// of the 720 by 1280 screen.</summary>
    private static readonly (int X, int Y)[] CurtainPoints = [(25, 300), (25, 450), (25, 800), (695, 300), (695, 450), (695, 800), (100, 130), (620, 130)];

    private readonly List<ScriptFolder> _folders = [];

    public void Dispose()
    {
        foreach (var folder in _folders)
            folder.Dispose();
    }

    private ScriptFolder Folder(string kind, string script)
    {
        var folder = new ScriptFolder(kind, script);
        _folders.Add(folder);
        return folder;
    }

    [Fact]
    public void Slides_over_the_stage_burst_bubbles_and_leave_the_stage_in_view_and_the_show_logs_no_fault()
    {
        var folder = Folder("show-slide", "big-tank-show-slide.txt");
        var data = folder.Data;
        BigTankSaves.Write(data, BigTankSaves.Show);

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", data, "--seed", "1", "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        var before = Shot(folder, "slide-1-stage.png");
        var after = Shot(folder, "slide-2-after-slides.png");
        foreach (var (x, y) in CurtainPoints)
        {
            Assert.True(Velvet(Pixel(before, x, y)), $"no curtain at ({x}, {y}) once the stage is up: {Pixel(before, x, y)}");
            Assert.True(Velvet(Pixel(after, x, y)), $"the stage moved under the slides: ({x}, {y}) shows {Pixel(after, x, y)}");
        }

        // The show is over: the floor scrolls again.
        Assert.False(Near(Pixel(Shot(folder, "slide-4-show-over.png"), 360, 500), Pixel(Shot(folder, "slide-5-floor-scrolled.png"), 360, 500)),
            "the floor did not scroll after the show");
        var log = File.ReadAllLines(Path.Combine(data, "log.txt"));
        Assert.Contains(log, l => l.Contains("OnTouchBubble", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("セーブコマンド実行：ショー終了", StringComparison.Ordinal));
        Assert.Empty(GameLog.Faults(log));
    }

    [Fact]
    public void A_show_killed_twenty_seconds_in_opens_its_result_at_the_next_start_and_counts_it()
    {
        var kill = Folder("show-kill", "big-tank-show-kill.txt");
        var after = Folder("show-after-kill", "big-tank-show-after-kill.txt");
        var data = kill.Data;
        BigTankSaves.Write(data, BigTankSaves.Show);
        var day = GameProcess.OneDay(TimeSpan.FromMinutes(30));

        using (var game = GameProcess.Start(["--headless", "--data-dir", data, "--script", kill.Script, .. GameProcess.Clock(day)]))
        {
            // The hold screenshots keep the game twenty seconds into the show while it is killed.
            GameProcess.WaitForLog(data, "kill-hold.png", 120);
            game.Signal("KILL");
            game.WaitForExit();
        }

        var cut = new NewDataMoudle(data).data;
        var point = Int(cut, "showPoint");
        Assert.True(Long(cut, "showEndTime") > 0, "the save holds no running show");
        Assert.True(point > 0, "the save holds none of the bubbles burst before the crash");
        Assert.InRange(Long(cut, "showCoolTime"), Pro.SHOW_COOL_TIME - 40_000, Pro.SHOW_COOL_TIME);
        Assert.Equal((0L, 0L), Shows(cut));

        var (code, _, err) = GameProcess.Run(["--headless", "--data-dir", data, "--script", after.Script, .. GameProcess.Clock(day + TimeSpan.FromMinutes(10))]);

        Assert.True(code == 0, err);
        after.AssertShots(after.ShotNames);
        var log = File.ReadAllLines(Path.Combine(data, "log.txt"));
        var away = Array.FindIndex(log, l => l.EndsWith("セーブコマンド実行：放置時間を適用しました", StringComparison.Ordinal));
        var result = Array.FindIndex(log, l => l.EndsWith("ShowController: the result of the show cut short: " + point.ToString(CultureInfo.InvariantCulture) + " points", StringComparison.Ordinal));
        Assert.True(away >= 0 && result > away, $"the away income (line {away}) did not come before the result of {point} points (line {result})");
        var saved = new NewDataMoudle(data).data;
        Assert.Equal(0L, Long(saved, "showEndTime"));
        Assert.InRange(Long(saved, "showCoolTime"), Pro.SHOW_COOL_TIME - 60_000, Pro.SHOW_COOL_TIME);
        Assert.Equal((1L, 1L), Shows(saved));
        Assert.Empty(GameLog.Faults(log));
        Assert.Empty(GameLog.Faults(File.ReadAllLines(Path.Combine(data, "log.prev.txt"))));
    }

    /// <summary>The total and the daily show achievement counts.</summary>
    private static (long Total, long Daily) Shows(Dictionary<string, object?> save)
    {
        var values = ((System.Collections.IList)save["achievementValues"]!).Cast<object>().Select(v => Convert.ToInt64(v, CultureInfo.InvariantCulture)).ToList();
        return (values[(int)Pro.ACHIEVEMENT_TYPE.SHOW + 1], values[(int)Pro.ACHIEVEMENT_TYPE.DAILY_SHOW + 1]);
    }

    private static long Long(Dictionary<string, object?> save, string key) => Convert.ToInt64(save[key], CultureInfo.InvariantCulture);

    private static int Int(Dictionary<string, object?> save, string key) => Convert.ToInt32(save[key], CultureInfo.InvariantCulture);

    private static Texture Shot(ScriptFolder folder, string name) => PngCodec.Decode(File.ReadAllBytes(Path.Combine(folder.Shots, name)), name);

    /// <summary>The colour at a screenshot pixel counted from the top left.</summary>
    private static Color Pixel(Texture shot, int x, int y) => shot.GetPixel(x, shot.Height - 1 - y);

    /// <summary>The curtain's red velvet, in its shades and sheen; the floor and the tanks below are blue.</summary>
    private static bool Velvet(Color c) => c.R > 0.55f && c.R - c.G > 0.2f && c.R - c.B > 0.2f;

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) < 0.06f && MathF.Abs(a.G - b.G) < 0.06f && MathF.Abs(a.B - b.B) < 0.06f;
}
