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
}
