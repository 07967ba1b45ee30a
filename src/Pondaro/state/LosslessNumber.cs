/*
 * Converts a boxed number to long, int or double and returns true only if the value survives
 * unchanged; otherwise it returns false with 0. The int conversion runs the long one and then
 * checks the range, while the double conversion has its own cases. MyData's loaders call these for
 * scalars and list elements, and keep the field's old value on false.
 */
namespace Pondaro;

/// <summary>Conversions between the number kinds of a save that succeed only when nothing is lost.</summary>
/// <remarks>A save written by the store gives each key its field's kind; these let a hand-edited or older file
/// with, say, an int where a long is expected still load.</remarks>
public static class LosslessNumber
{
    // 2^63, the first double beyond the long range.
    private const double TwoTo63 = 9223372036854775808.0;

    public static bool TryToInt64(object value, out long result)
    {
        switch (value)
        {
            case long l:
                result = l;
                return true;
            case int i:
                result = i;
                return true;
            case uint u:
                result = u;
                return true;
            case short or ushort or byte or sbyte:
                result = Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture);
                return true;
            case ulong ul when ul <= long.MaxValue:
                result = (long)ul;
                return true;
            // The upper bound is strict because 2^63 is one past long.MaxValue, while -2^63 is
            // itself a long. 3.0 gives 3; 3.5, NaN and infinities fall to the default.
            case double d when double.IsFinite(d) && Math.Floor(d) == d && d >= -TwoTo63 && d < TwoTo63:
                result = (long)d;
                return true;
            case float f when float.IsFinite(f) && MathF.Floor(f) == f && f >= -TwoTo63 && f < TwoTo63:
                result = (long)f;
                return true;
            case decimal m when decimal.Truncate(m) == m && m >= long.MinValue && m <= long.MaxValue:
                result = (long)m;
                return true;
            default:
                result = 0;
                return false;
        }
    }

    public static bool TryToInt32(object value, out int result)
    {
        // 3000000000 passes as a long but exceeds int.MaxValue, so it ends as false.
        if (TryToInt64(value, out var l) && l >= int.MinValue && l <= int.MaxValue)
        {
            result = (int)l;
            return true;
        }

        result = 0;
        return false;
    }

    public static bool TryToDouble(object value, out double result)
    {
        switch (value)
        {
            case double d:
                result = d;
                return true;
            case float f:
                result = f;
                return true;
            // At most 32 bits, so a double's 53-bit precision holds each exactly.
            case int or uint or short or ushort or byte or sbyte:
                result = Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture);
                return true;
            // The range test comes first because long.MaxValue rounds up to 2^63, which cannot be
            // cast back. 9007199254740993 returns as 9007199254740992 and is refused.
            case long l when (double)l < TwoTo63 && (long)(double)l == l:
                result = l;
                return true;
            case ulong ul when (double)ul < TwoTo63 * 2 && (ulong)(double)ul == ul:
                result = ul;
                return true;
            // Judged by the round trip: 0.1m passes, though its double is only the nearest one.
            case decimal m when (decimal)(double)m == m:
                result = (double)m;
                return true;
            default:
                result = 0;
                return false;
        }
    }
}
