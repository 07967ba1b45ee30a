using System.Globalization;

namespace Pondaro.Desktop;

/// <summary>Reads durations written as "+2h", "+90m", "+1d", "+30s" or combined ("+1d12h"); the "+" may be left out.</summary>
/// <remarks>Only ahead: the game's clock never runs back (its time away and cool-downs count from the last stamp).</remarks>
public static class DurationText
{
    public static bool TryParse(string? text, out TimeSpan duration)
    {
        duration = TimeSpan.Zero;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        var s = text.Trim();
        if (s[0] == '+')
            s = s[1..];

        if (s.Length == 0)
            return false;
        var total = 0.0;
        var i = 0;
        while (i < s.Length)
        {
            var start = i;
            while (i < s.Length && (char.IsAsciiDigit(s[i]) || s[i] == '.'))
                i++;
            if (i == start || i == s.Length)
                return false;
            if (!double.TryParse(s.AsSpan(start, i - start), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var n))
                return false;
            var unit = s[i++] switch
            {
                'd' => 86400.0,
                'h' => 3600.0,
                'm' => 60.0,
                's' => 1.0,
                _ => double.NaN,
            };
            if (double.IsNaN(unit))
                return false;
            total += n * unit;
        }

        if (total * 1000 > TimeSpan.MaxValue.TotalMilliseconds / 2)
            return false;
        duration = TimeSpan.FromSeconds(total);
        return true;
    }
}
