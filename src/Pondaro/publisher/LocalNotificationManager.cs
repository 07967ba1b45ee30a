using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Registers the app's notification channel and, at the first focus loss of a run, schedules eight one-shot
/// reminders over the next seven days, alternating the sign-in and the away-income texts.</summary>
/// <remarks>The desktop has no notification service: the channel and every reminder are recorded
/// (<see cref="Channel"/>, <see cref="Scheduled"/>) and logged, never shown.</remarks>
public sealed class LocalNotificationManager : VantrelSingleKompo<LocalNotificationManager>
{
    public const string NotificationFlgKey = "NotificationFlg";

    /// <summary>The reminder texts: the sign-in one, then the away-income one.</summary>
    public string[] NotiStr = ["0", "1"];

    /// <summary>True once scheduled reminders were cancelled; scheduling clears it.</summary>
    public bool canAddFlg;

    public static readonly string ChannelId = "vantrel-" + StaticStringsURLScheme.MyURLSchemes.ToLowerInvariant() + "-notification";

    /// <summary>The channel registered when the component woke; null before.</summary>
    public NotificationChannel? Channel { get; private set; }

    /// <summary>The reminders scheduled in this run, in the order they were scheduled.</summary>
    public List<ScheduledNotification> Scheduled { get; } = new();

    /// <summary>The rotation index, kept encrypted under "NotificationFlg".</summary>
    public int NotiFlg
    {
        get => CryptoPrefs.GetInt(NotificationFlgKey, 0);
        set => CryptoPrefs.SetInt(NotificationFlgKey, value);
    }

    protected override void OnWake()
    {
        Localise();
        var name = "Vantrel " + StaticStringsURLScheme.MyURLSchemes + " Channel";
        Channel = new NotificationChannel(ChannelId, name, name + " notifications", 4);
        Log.Info("notification channel registered: " + ChannelId + " \"" + name + "\" (recorded; the desktop shows no notifications)");
    }

    protected override void OnStart() => CancelAllNotifications();

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            return;
        // Again here: the player's language is chosen after this component woke.
        Localise();
        AddCommonLocalNotifications(RandomString(), RandomString(), RandomString(), false);
    }

    private void Localise()
    {
        var terms = World.Current.GetSystem<LocalizationTable>();
        NotiStr = [terms.Translate(Terms.NotificationSignIn), terms.Translate(Terms.NotificationOffline)];
    }

    public void CancelAllNotifications()
    {
        if (canAddFlg)
            return;
        canAddFlg = true;
        Scheduled.Clear();
        Log.Info("notifications: every scheduled reminder of the app is cancelled");
    }

    /// <summary>The next text of the rotation: the two texts alternate.</summary>
    public string RandomString()
    {
        var next = NotiFlg + 1;
        if (next >= NotiStr.Length)
            next = 0;
        NotiFlg = next;
        return NotiStr[NotiFlg];
    }

    /// <summary>Schedules the day's reminder and those of the next days from the local time now; only once a run.</summary>
    public void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg, bool isRepeatDay)
    {
        Log.Info("AddCommonLocalNotifications " + (canAddFlg ? "True" : "False"));
        if (!canAddFlg)
            return;
        canAddFlg = false;
        CryptoPrefs.Save();
        var title = World.Current.GetSystem<LocalizationTable>().Translate(Terms.AppName);
        foreach (var (text, at) in ReminderTimes(Time.Now, morrowMsg, day357Msg, day468Msg))
            SendLocalNotification(title, text, at, isRepeatDay);
    }

    /// <summary>The reminders of a departure at <paramref name="now"/>, in the order they are scheduled; an empty
    /// text schedules none of its own.</summary>
    public static List<(string Text, DateTime At)> ReminderTimes(DateTime now, string morrowMsg, string day357Msg, string day468Msg)
    {
        var list = new List<(string, DateTime)>(8);
        var day = now.Date;
        var early = now.Hour < 6 ? 1 : 0;
        if (morrowMsg.Length > 0)
        {
            var at = now.Hour < 6 ? day.AddHours(22) : now.Hour <= 22 ? now.AddHours(24) : day.AddDays(1).AddHours(22);
            list.Add((morrowMsg, at));
        }

        if (day357Msg.Length > 0)
        {
            list.Add((day357Msg, day.AddDays(1).Add(new TimeSpan(18, 15, 0))));
            foreach (var i in (ReadOnlySpan<int>)[2, 4, 6])
                list.Add((day357Msg, day.AddDays(i - early).Add(new TimeSpan(12, 15, 0))));
        }

        if (day468Msg.Length > 0)
            foreach (var i in (ReadOnlySpan<int>)[3, 5, 7])
                list.Add((day468Msg, day.AddDays(i - early).Add(new TimeSpan(18, 15, 0))));
        return list;
    }

    /// <summary>Records one reminder; <paramref name="isRepeatDay"/> has no effect (every reminder fires once).</summary>
    public void SendLocalNotification(string title, string message, DateTime fireTime, bool isRepeatDay)
    {
        Scheduled.Add(new ScheduledNotification(title, message, fireTime));
        Log.Info("notification scheduled (recorded, not shown): " + fireTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) +
                 " \"" + title + "\" \"" + message + "\" on " + ChannelId);
    }
}
