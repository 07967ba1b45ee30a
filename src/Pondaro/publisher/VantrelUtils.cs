using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's small utilities.</summary>
public static class VantrelUtils
{
    /// <summary>The online parameters' defaults; the desktop receives no parameters from the publisher.</summary>
    private static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["BoolOppo"] = "0",
    };

    /// <summary>True when the online parameter's integer value is 1.</summary>
    public static bool OnlineParametersBoolByVantrelSDK(string param) =>
        Defaults.TryGetValue(param, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) && i == 1;

    /// <summary>The encrypted mark that a review prompt was shown.</summary>
    public const string ReviewedKey = "Vantrel_REVIEWED";

    /// <summary>Records that a review prompt was shown, and keeps it at once.</summary>
    public static void AddReviewLog()
    {
        Log.Info("[VantrelUtils] adjust 评价打点");
        CryptoPrefs.SetInt(ReviewedKey, 1);
        CryptoPrefs.Save();
    }

    /// <summary>The app's store page; a desktop build has none, so it only says so.</summary>
    public static void OpenReviewURL() => Log.Info("[VantrelUtils] OpenReviewURL: no store page on the desktop; nothing is opened");

    /// <summary>The keys whose fallback to the default was logged: once a run each.</summary>
    private static readonly HashSet<string> LoggedDefaults = new(StringComparer.Ordinal);

    static VantrelUtils() => SingletonResets.Register(static () => LoggedDefaults.Clear());

    /// <summary>The parameter's integer: the fetched text when it is one, else the default (0 when that is none).
    /// The desktop fetches none.</summary>
    public static int OnlineParametersIntByVantrelSDK(VantrelOnlineParam p)
    {
        var value = int.TryParse(p.DefaultValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var d) ? d : 0;
        if (LoggedDefaults.Add(p.Key))
            Log.Info("Vantrel: OnlineParametersInt TryParse error use default:" + value.ToString(CultureInfo.InvariantCulture) + ", key : " + p.Key);
        return value;
    }

    public static string GetPlayerPrefsStringByKey(string key, string defaultValue) => CryptoPrefs.GetString(key, defaultValue);

    public static void SavePlayerPrefsStringByKeyValue(string key, string value)
    {
        CryptoPrefs.SetString(key, value);
        CryptoPrefs.Save();
    }

    public static int GetPlayerPrefsIntByKey(string key, int defaultValue) => CryptoPrefs.GetInt(key, defaultValue);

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
}
