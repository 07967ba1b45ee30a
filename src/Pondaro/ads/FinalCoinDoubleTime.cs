using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The preference "FinalCoinDoubleTime": the local time at which the bus tour's doubled income ends,
/// written and read in one form, the invariant round-trip date and time, so that a change of the player's language
/// or region never breaks it.</summary>
public static class FinalCoinDoubleTime
{
    public const string KEY = "FinalCoinDoubleTime";

    /// <summary>Stores <paramref name="end"/> as the end of the doubled income.</summary>
    public static void Write(Prefs prefs, DateTime end) => prefs.SetString(KEY, Format(end));

    public static string Format(DateTime end) => end.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The end time of a stored text; false for a text in any other form.</summary>
    public static bool TryParse(string text, out DateTime end) =>
        DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out end);
}
