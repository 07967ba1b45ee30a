/*
 * Checks when the local reminders fall due and which texts they carry. The first two tests call
 * ReminderTimes directly with a fixed moment and compare its list as one string. The last one runs
 * a whole game, takes the focus away twice and reads what the manager recorded. Singletons outlive
 * a test, so the constructor resets them before it makes its host, and Dispose resets them again
 * once that host is gone.
 */
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Tests;

public sealed class LocalNotificationManagerTests : IDisposable
{
    private readonly HeadlessHost _host;

    public LocalNotificationManagerTests()
    {
        SingletonResets.ResetAll();
        _host = new HeadlessHost();
    }

    /// <summary>
    /// Joins the reminders in the order given, so a test also fixes their order; "a@11 12:00" is
    /// text a on the 11th at noon.
    /// </summary>
    private static string Times(IEnumerable<(string Text, DateTime At)> list) =>
        string.Join(" ", list.Select(r => r.Text + "@" + r.At.ToString("dd HH:mm", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Text a normally comes a day later at the same time, but 23:10 gives 22:00 on the next day
    /// and 05:30 gives 22:00 on the same day. The early departure also moves the 12:15 and later
    /// 18:15 reminders a day forward.
    /// </summary>
    public static TheoryData<string, string> Departures => new()
    {
        // leaving at (on the 10th), the reminders: text@day time
        { "05:30", "a@10 22:00 b@11 18:15 b@11 12:15 b@13 12:15 b@15 12:15 c@12 18:15 c@14 18:15 c@16 18:15" },
        { "12:00", "a@11 12:00 b@11 18:15 b@12 12:15 b@14 12:15 b@16 12:15 c@13 18:15 c@15 18:15 c@17 18:15" },
        { "22:59", "a@11 22:59 b@11 18:15 b@12 12:15 b@14 12:15 b@16 12:15 c@13 18:15 c@15 18:15 c@17 18:15" },
        { "23:10", "a@11 22:00 b@11 18:15 b@12 12:15 b@14 12:15 b@16 12:15 c@13 18:15 c@15 18:15 c@17 18:15" },
    };

    [Theory]
    [MemberData(nameof(Departures))]
    public void One_departure_schedules_eight_reminders_over_seven_days(string at, string expected)
    {
        var now = DateTime.ParseExact("2026-03-10 " + at, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        Assert.Equal(expected, Times(LocalNotificationManager.ReminderTimes(now, "a", "b", "c")));
    }

    [Fact]
    public void An_empty_text_schedules_none_of_its_own()
    {
        var now = new DateTime(2026, 3, 10, 12, 0, 0);
        // The four b reminders keep the times of the 12:00 row above; leaving out a and c does not
        // shift them.
        Assert.Equal("b@11 18:15 b@12 12:15 b@14 12:15 b@16 12:15", Times(LocalNotificationManager.ReminderTimes(now, "", "b", "")));
    }

    [Fact]
    public void The_first_focus_loss_of_a_run_schedules_once_and_the_texts_alternate_across_runs()
    {
        using var game = new TestGame();
        game.Host.RunFrames(2);
        var manager = LocalNotificationManager.Instance;
        var terms = World.Current.GetSystem<LocalizationTable>();
        var (signIn, offline) = (terms.Translate(Terms.NotificationSignIn), terms.Translate(Terms.NotificationOffline));
        // If the term came back untranslated, the message checks below would prove little.
        Assert.NotEqual(Terms.NotificationSignIn, signIn);
        manager.NotiFlg = 0;
        Assert.True(manager.canAddFlg);
        Assert.Equal(LocalNotificationManager.ChannelId, manager.Channel!.Id);
        Assert.Equal("vantrel-vtcferno-notification", manager.Channel.Id);
        Assert.Equal(("Vantrel VTCFERNO Channel", 4), (manager.Channel.Name, manager.Channel.Importance));

        game.Host.Focus(false);
        game.Host.Focus(true);
        game.Host.Focus(false);
        Assert.Equal(8, manager.Scheduled.Count);
        Assert.All(manager.Scheduled, r => Assert.Equal(terms.Translate(Terms.AppName), r.Title));
        // Three draws from 0 give offline, sign-in, offline, used for one, four and three
        // reminders.
        Assert.Equal([offline, signIn, signIn, signIn, signIn, offline, offline, offline], manager.Scheduled.Select(s => s.Message));
        // Every focus loss draws its three texts, also the one that schedules nothing: two flips leave 0.
        Assert.Equal(0, manager.NotiFlg);
        Assert.Equal(["AddCommonLocalNotifications True", "AddCommonLocalNotifications False"],
            game.Log.Lines.Where(l => l.StartsWith("AddCommonLocalNotifications", StringComparison.Ordinal)));

        Assert.Equal([offline, signIn, offline], [manager.RandomString(), manager.RandomString(), manager.RandomString()]);
    }

    public void Dispose()
    {
        _host.Dispose();
        SingletonResets.ResetAll();
    }
}
