using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's small utilities: the store page, online parameters, encrypted-preference shortcuts,
/// count-down texts and the first run's bookkeeping.</summary>
public static class VantrelUtils
{
    /// <summary>The encrypted mark that a review prompt was shown.</summary>
    public const string ReviewedKey = "Vantrel_REVIEWED";

    public const string FirstRunFlagKey = "Vantrel_First_RUN_FLAG";
    public const string FirstTimeValueKey = "Vantrel_Fist_Time_Value";
    public const string CrossTodayPopKey = "CrossTodayPop";

    /// <summary>Records that a review prompt was shown, and keeps it at once.</summary>
    public static void AddReviewLog()
    {
        Log.Info("[VantrelUtils] adjust 评价打点");
        CryptoPrefs.SetInt(ReviewedKey, 1);
        CryptoPrefs.Save();
    }

    /// <summary>The app's store page; a desktop build has none, so it only says so.</summary>
    public static void OpenReviewURL() => Log.Info("[VantrelUtils] OpenReviewURL: no store page on the desktop; nothing is opened");

    /// <summary>The keys whose fallback to the default was logged: once a run each, as the aquarium asks twice a
    /// second.</summary>
    private static readonly HashSet<string> LoggedDefaults = new(StringComparer.Ordinal);

    static VantrelUtils() => SingletonResets.Register(static () => LoggedDefaults.Clear());

    /// <summary>The text fetched for an online parameter: none, as this build has no source of them.</summary>
    private static string FetchOnline(string key) => "";

    /// <summary>The parameter's integer: the fetched text when it is one, else the default (0 when that is none).</summary>
    public static int OnlineParametersIntByVantrelSDK(VantrelOnlineParam p)
    {
        if (int.TryParse(FetchOnline(p.Key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var fetched))
            return fetched;
        var value = int.TryParse(p.DefaultValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var d) ? d : 0;
        if (LoggedDefaults.Add(p.Key))
            Log.Info("Vantrel: OnlineParametersInt TryParse error use default:" + value.ToString(CultureInfo.InvariantCulture) + ", key : " + p.Key);
        return value;
    }

    public static bool OnlineParametersBoolByVantrelSDK(VantrelOnlineParam p) => OnlineParametersIntByVantrelSDK(p) == 1;

    public static string GetPlayerPrefsStringByKey(string key, string defaultValue) => CryptoPrefs.GetString(key, defaultValue);

    public static void SavePlayerPrefsStringByKeyValue(string key, string value)
    {
        CryptoPrefs.SetString(key, value);
        CryptoPrefs.Save();
    }

    public static int GetPlayerPrefsIntByKey(string key, int defaultValue) => CryptoPrefs.GetInt(key, defaultValue);

    public static void SavePlayerPrefsIntByKeyValue(string key, int value)
    {
        CryptoPrefs.SetInt(key, value);
        CryptoPrefs.Save();
    }

    /// <summary>Seconds from now to <paramref name="end"/>; 0 once it has passed.</summary>
    public static double CountDownTime(DateTime end) => Math.Max(0d, (end - Time.Now).TotalSeconds);

    /// <summary>The time left to <paramref name="end"/>: "mm:ss" below an hour, "hh:mm:ss" below a day, the days term
    /// and "hh:mm:ss" beyond; null once it has passed.</summary>
    public static string? CountDownTimeString(DateTime end)
    {
        var span = end - Time.Now;
        if (span <= TimeSpan.Zero)
            return null;
        if (span.Days >= 1)
        {
            var days = string.Format(CultureInfo.InvariantCulture, World.Current.GetSystem<LocalizationTable>().Translate(Terms.Days), span.Days);
            return days + "  " + span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }

        return span.Hours >= 1
            ? span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)
            : span.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>True the first time it is asked for <paramref name="key"/>, in this run or any earlier one.</summary>
    public static bool IfFirstCheckPlayerPrefs(string key)
    {
        var was = CryptoPrefs.GetInt(key, 0);
        CryptoPrefs.SetInt(key, 1);
        CryptoPrefs.Save();
        return was == 0;
    }

    /// <summary>Keeps the current local time under <paramref name="key"/> in the invariant round-trip form.</summary>
    public static void SaveCurrTime2PlayerPrefs(string key) =>
        SavePlayerPrefsStringByKeyValue(key, Time.Now.ToString("o", CultureInfo.InvariantCulture));

    /// <summary>Keeps the first run's time, once.</summary>
    public static void SaveFirstLoginTime()
    {
        if (IfFirstCheckPlayerPrefs(FirstRunFlagKey))
            SaveCurrTime2PlayerPrefs(FirstTimeValueKey);
    }

    /// <summary>Whether today's cross-promotion was shown; the first launch of a day sets it off.</summary>
    public static bool CrossTodayPop
    {
        get => CryptoPrefs.GetInt(CrossTodayPopKey, 0) == 1;
        set => CryptoPrefs.SetInt(CrossTodayPopKey, value ? 1 : 0);
    }
}
