/*
 * Joins the passed values into one text line and writes it to the engine's log at info level.
 */
using System.Text;

namespace Pondaro;

/// <summary>One log line of values separated by " , ", arrays in braces.</summary>
public static class LogWrapper
{
    /// <summary>
    /// The bare name Log would bind to the method below, hence the Engine prefix.
    /// </summary>
    public static void Trace(params object?[] values) => Engine.Log.Info(Format(values));

    public static void Log(params object?[] values) => Trace(values);

    /// <summary>(1, "a") gives "1 , a"; (1, [2, 3]) gives "1 , { 2 , 3 }".</summary>
    public static string Format(object?[] values)
    {
        var sb = new StringBuilder();
        foreach (var value in values)
        {
            // A string is enumerable too; unexcluded, "ab" would print as { a , b }.
            if (value is System.Collections.IEnumerable e and not string)
            {
                sb.Append("{ ");
                var any = false;
                foreach (var item in e)
                {
                    sb.Append(item).Append(" , ");
                    any = true;
                }

                // Drops the last item's three-character separator; an empty array wrote none, so
                // cutting would eat its brace.
                if (any)
                    sb.Length -= 3;
                sb.Append(any ? " } , " : "} , ");
            }
            else
            {
                sb.Append(value).Append(" , ");
            }
        }

        // With no values the builder is empty, and a negative length would throw.
        if (sb.Length >= 3)
            sb.Length -= 3;
        return sb.ToString();
    }
}
