using System.Globalization;
using System.Text.RegularExpressions;

namespace Pondaro.Desktop.Tests;

/// <summary>The away income across two runs of the game, as a player has it: a save is booted and the game quit, the
/// next start comes two hours later, and the away-income popup pays two hours of income, or twice that after its
/// video: a video closed before its end pays nothing, the next one watched to the end doubles the amount.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed partial class HouchiPayoutProcessTests : IDisposable
{
    // Stage units from the display's lower-left corner (640 by 1138): the popup stands at the centre.
    private const string CloseButton = "150 353.8";
    private const string AdButton = "490 353.8";
    private const string DoubledCloseButton = "320 473.3";

    // The video's close button, at its panel's upper-right corner.
    private const string VideoCloseButton = "558 747";

    [GeneratedRegex(@"(\d+)秒の放置が溜まっています$")]
    private static partial Regex AwayLine();

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "pondaro-houchi-" + Guid.NewGuid().ToString("N"));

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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_hours_away_the_popup_pays_two_hours_of_income_and_twice_that_with_its_video_watched(bool video)
    {
        var data = Path.Combine(_dir, "data");
        var shots = Environment.GetEnvironmentVariable("PONDARO_SHOTS") is { Length: > 0 } dir ? dir : Path.Combine(_dir, "shots");
        Directory.CreateDirectory(shots);
        var name = video ? "houchi-video" : "houchi";

        // The first run makes the save, and the player is one who has seen the story and the tutorials.
        var day = GameProcess.OneDay(TimeSpan.FromHours(2));
        var first = GameProcess.Play(_dir, data, ["wait 3", "quit"], GameProcess.Clock(day));
        Assert.True(first.Code == 0, first.Err);
        var save = new NewDataMoudle(data);
        foreach (var (key, value) in new (string, int)[]
                 { ("tutorialFlg", 2), ("fishingTutorialFlg", 4), ("unitTutFlg", 2), ("acceTutFlg", 1), ("cleanTutFlg", 1), ("logboFlg", 0), ("compFlg", 3) })
            save.data[key] = value;
        Assert.True(save.flush());

        // The close is pressed, and released in the frame of a pause and resume: the pause's save holds the money
        // just before the payment, the payment's own save the money after it.
        string[] pay = ["press " + (video ? DoubledCloseButton : CloseButton), "pause", "resume", "release " + (video ? DoubledCloseButton : CloseButton)];
        string[] watch = video
            ?
            [
                "tap " + AdButton, "wait 2.5", "shot " + Path.Combine(shots, name + "-countdown.png"), "tap " + VideoCloseButton, "wait 0.5",
                "shot " + Path.Combine(shots, name + "-closed-early.png"), "tap " + AdButton, "wait 6.5", "shot " + Path.Combine(shots, name + "-doubled.png"),
            ]
            : [];
        var second = GameProcess.Play(_dir, data, ["wait 3", "shot " + Path.Combine(shots, name + "-popup.png"), .. watch, .. pay, "wait 0.4",
            "shot " + Path.Combine(shots, name + "-shower.png"), "wait 3", "shot " + Path.Combine(shots, name + "-paid.png"), "quit"], GameProcess.Clock(day + TimeSpan.FromHours(2)));
        Assert.True(second.Code == 0, second.Err);

        var log = File.ReadAllLines(Path.Combine(data, "log.txt"));
        // Two hours, less the seconds the first run's clock ran ahead of the wall clock (its frames are a fixed step,
        // faster than real time), more the wall time between the runs.
        var away = log.Select(l => AwayLine().Match(l)).Where(m => m.Success).Select(m => long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).First();
        Assert.InRange(away, 7200 - 5, 7200 + 120);
        var before = GameLog.SavedMoney(log, "_deactive").Single();
        var after = GameLog.SavedMoney(log, "放置時間を適用しました").Single();
        var paid = NewAquarium.IncomePerSecond() * away * (video ? 2 : 1);
        Assert.Equal(paid, after - before, 6);
        Assert.Equal(video ? 1 : 0, log.Count(l => l.EndsWith("Video stand-in: watched to the end", StringComparison.Ordinal)));
        Assert.Equal(video ? 1 : 0, log.Count(l => l.EndsWith("Video stand-in: closed before the end", StringComparison.Ordinal)));
        Assert.Equal(video ? 2 : 0, log.Count(l => l.EndsWith(TeskNativeSide.VideoAskedLine, StringComparison.Ordinal)));
        // The reward reached the save at once, before the payment's own save.
        Assert.Equal(video ? 1 : 0, log.Count(l => l.EndsWith("セーブコマンド実行：" + VTRewardAd.SaveReason, StringComparison.Ordinal)));
        // The payment is in the save file.
        Assert.True(Convert.ToDouble(new NewDataMoudle(data).data["money"], CultureInfo.InvariantCulture) >= after);
        foreach (var shot in video ? ["-popup.png", "-countdown.png", "-closed-early.png", "-doubled.png", "-shower.png", "-paid.png"]
                     : new[] { "-popup.png", "-shower.png", "-paid.png" })
            Assert.True(File.Exists(Path.Combine(shots, name + shot)), name + shot + " was not written");
        // Nothing is left to pay.
        Assert.Equal(0.0, Convert.ToDouble(new NewDataMoudle(data).data["houchi_pending_money"], CultureInfo.InvariantCulture));
    }
}
