/*
 * Exercises the static helpers of VantrelUtils, LogTool and the launch count in VantrelAdManager,
 * each test in a fresh SdkHost. Time comes from the host's clock, which the launch test sets by
 * hand to move through days and years. Saved values are read back through the encrypted
 * preferences, and one test opens two hosts in turn on the same folder to show that they last
 * beyond a run.
 */
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The publisher's utilities: online parameters without a source, count-down texts, the encrypted
/// shortcuts and first-run checks, the coloured log, and the launch bookkeeping.</summary>
public class VantrelUtilsTests
{
    public static TheoryData<string, int> Parameters => new()
    {
        // key, the integer it reads as
        { "BoolOppo", 0 },
        { "DoubleMoneyTime", 10 },
        { "ads_inter_time", int.MaxValue },
        { "showInterPopN", 3 },
        { "Advrecovery", 7 },
        // Defaults that are no number read as 0.
        { "inersitialAdSwitch", 0 },
        { "cross_video_url", 0 },
    };

    [Theory]
    [MemberData(nameof(Parameters))]
    public void Every_parameter_reads_as_its_default_and_says_so_once(string key, int value)
    {
        using var host = new SdkHost();
        var p = StaticOnlineParams.All.Single(x => x.Key == key);
        Assert.Equal(value, VantrelUtils.OnlineParametersIntByVantrelSDK(p));
        // Only the integer 1 reads as true, so 10 and 3 are false just like 0.
        Assert.Equal(value == 1, VantrelUtils.OnlineParametersBoolByVantrelSDK(p));
        var line = "Vantrel: OnlineParametersInt TryParse error use default:" + value.ToString(CultureInfo.InvariantCulture) + ", key : " + key;
        // Both readings have been made by now, yet this text may appear only once.
        Assert.Equal(1, host.Log.Count(line));
    }

    [Fact]
    public void The_parameter_table_holds_eighteen_distinct_keys()
    {
        Assert.Equal(18, StaticOnlineParams.All.Select(p => p.Key).Distinct().Count());
    }

    /// <summary>
    /// Hours appear from 3600 seconds on and days from 86400: 93600 seconds are 26 hours, shown as
    /// one day and 02:00:00. At or past the end there is no text at all.
    /// </summary>
    [Theory]
    // seconds to the end, the text (DAYS stands for the days term of 1)
    [InlineData(90, "01:30")]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(5400, "01:30:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(93600, "DAYS  02:00:00")]
    [InlineData(0, null)]
    [InlineData(-30, null)]
    public void The_count_down_text_shows_minutes_hours_or_days(int seconds, string? text)
    {
        using var host = new SdkHost();
        var end = Time.Now.AddSeconds(seconds);
        // The days term holds a placeholder, filled here with 1 as in the only row that reaches a
        // day.
        var days = string.Format(CultureInfo.InvariantCulture, World.Current.GetSystem<LocalizationTable>().Translate(Terms.Days), 1);
        Assert.Equal(text?.Replace("DAYS", days, StringComparison.Ordinal), VantrelUtils.CountDownTimeString(end));
        // The remaining seconds stop at 0, so an end 30 seconds ago gives 0 and not -30.
        Assert.Equal(Math.Max(0, seconds), VantrelUtils.CountDownTime(end), 3);
    }

    [Fact]
    public void A_first_check_is_true_once_also_across_runs()
    {
        var folder = Directory.CreateTempSubdirectory("pondaro-first-").FullName;
        try
        {
            // This host is disposed before the next one opens the folder, so the second run starts
            // from what the first one saved.
            using (var host = new SdkHost(dataFolder: folder))
            {
                Assert.True(VantrelUtils.IfFirstCheckPlayerPrefs("k"));
                // The first check marks the key as seen, each key on its own: "other" is still new
                // afterwards.
                Assert.False(VantrelUtils.IfFirstCheckPlayerPrefs("k"));
                Assert.True(VantrelUtils.IfFirstCheckPlayerPrefs("other"));
            }

            using (var again = new SdkHost(dataFolder: folder))
                Assert.False(VantrelUtils.IfFirstCheckPlayerPrefs("k"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_launch_bookkeeping_counts_launches_to_four_and_days_once_and_keeps_the_first_runs_time()
    {
        using var host = new SdkHost();
        var clock = host.Host.Clock;
        clock.Now = new DateTime(2026, 12, 18, 9, 30, 15, DateTimeKind.Local);
        // Six starts on one day: the launch count stops at 4, while the login count goes up only
        // for the first.
        for (var i = 0; i < 6; i++)
            VantrelAdManager.Instance.Init();
        Assert.Equal(4, CryptoPrefs.GetInt(VantrelAdManager.LAUNCH_COUNT_KEY, 0));
        Assert.Equal(1, CryptoPrefs.GetInt(VantrelAdManager.LOGIN_COUNT_KEY, 0));
        var first = VantrelUtils.GetPlayerPrefsStringByKey(VantrelUtils.FirstTimeValueKey, "");
        // The time is stored in a round-trip format, so parsing gives back the clock's exact
        // value.
        Assert.Equal(clock.Now, DateTime.Parse(first, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));

        // The next day counts, and turns the day's cross-promotion off; the first run's time stays.
        VantrelUtils.CrossTodayPop = true;
        clock.Now = clock.Now.AddDays(1);
        VantrelAdManager.Instance.Init();
        // Now 19 December 2026, the second day counted. A year on it is 19 December 2027, which
        // has the same day number, so the year has to be part of the comparison.
        Assert.Equal((2, false), (CryptoPrefs.GetInt(VantrelAdManager.LOGIN_COUNT_KEY, 0), VantrelUtils.CrossTodayPop));
        Assert.Equal(first, VantrelUtils.GetPlayerPrefsStringByKey(VantrelUtils.FirstTimeValueKey, ""));
        // The same day of the year a year later is another day.
        clock.Now = clock.Now.AddYears(1);
        VantrelAdManager.Instance.Init();
        Assert.Equal(3, CryptoPrefs.GetInt(VantrelAdManager.LOGIN_COUNT_KEY, 0));
        // Only encrypted entries were written.
        Assert.All(World.Current.Prefs.Keys, k => Assert.Matches("^([0-9a-f]{32}|ZELVORA_SDK_.*)$", k));
    }

    /// <summary>
    /// Only the last part of the path is kept, with its extension if it has one. The colour none
    /// writes no tag.
    /// </summary>
    [Theory]
    // colour, path, the line
    [InlineData(LogTool.Color.none, "Assets/Scripts/Ads.cs", "[Ads.cs_Show]:hello")]
    [InlineData(LogTool.Color.red, "Ads", "<color=#ff0000>[Ads_Show]:hello</color>")]
    [InlineData(LogTool.Color.silver, "a/b/c", "<color=#c0c0c0ff>[c_Show]:hello</color>")]
    public void The_coloured_log_writes_only_while_its_switch_is_on(LogTool.Color color, string path, string line)
    {
        using var host = new SdkHost();
        // The switch is off after Init, so the first message must leave no trace; the same call
        // writes its line once logFlg is set.
        LogTool.Init();
        LogTool.DebugLog("hello", color, path, "Show");
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains("hello", StringComparison.Ordinal));
        LogTool.logFlg = true;
        LogTool.DebugLog("hello", color, path, "Show");
        Assert.Contains(line, host.Log.Lines);
    }
}
