using System.Globalization;
using System.Text;

namespace Pondaro.Engine;

/// <summary>Reads the rich-text markup of the game's labels: <c>&lt;color=#RRGGBB&gt;</c> (or #RRGGBBAA, or a
/// colour name) and <c>&lt;size=N&gt;</c>, each closed by its end tag, nesting allowed.</summary>
/// <remarks>A tag that does not parse, or an end tag with nothing open, stays in the text as it stands; an
/// unclosed tag runs to the end.</remarks>
public static class RichText
{
    /// <summary>Splits <paramref name="text"/> into spans of one size and colour, appended to <paramref name="output"/>.</summary>
    public static void Parse(string text, float baseSize, Color baseColor, List<TextSpan> output)
    {
        var colors = new List<Color> { baseColor };
        var sizes = new List<float> { baseSize };
        var run = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var end, out var closing, out var name, out var value))
            {
                var handled = false;
                if (name == "color")
                {
                    if (closing && colors.Count > 1)
                    {
                        Flush();
                        colors.RemoveAt(colors.Count - 1);
                        handled = true;
                    }
                    else if (!closing && TryColor(value, out var c))
                    {
                        Flush();
                        colors.Add(c);
                        handled = true;
                    }
                }
                else if (name == "size")
                {
                    if (closing && sizes.Count > 1)
                    {
                        Flush();
                        sizes.RemoveAt(sizes.Count - 1);
                        handled = true;
                    }
                    else if (!closing && TrySize(value, out var s))
                    {
                        Flush();
                        sizes.Add(s);
                        handled = true;
                    }
                }

                if (handled)
                {
                    i = end + 1;
                    continue;
                }
            }

            run.Append(text[i]);
            i++;
        }

        Flush();

        void Flush()
        {
            if (run.Length == 0)
                return;
            output.Add(new TextSpan(run.ToString(), sizes[^1], colors[^1], colors.Count > 1));
            run.Clear();
        }
    }

    /// <summary>The text without its markup (what a label shows).</summary>
    public static string StripTags(string text)
    {
        var spans = new List<TextSpan>();
        Parse(text, 1f, Color.White, spans);
        var sb = new StringBuilder();
        foreach (var s in spans)
            sb.Append(s.Text);
        return sb.ToString();
    }

    private static bool TryTag(string text, int start, out int end, out bool closing, out string name, out string value)
    {
        end = text.IndexOf('>', start + 1);
        closing = false;
        name = value = "";
        if (end < 0)
            return false;
        var inner = text.AsSpan(start + 1, end - start - 1);
        if (inner.Length > 0 && inner[0] == '/')
        {
            closing = true;
            name = inner[1..].ToString();
            return name is "color" or "size";
        }

        var eq = inner.IndexOf('=');
        if (eq <= 0)
            return false;
        name = inner[..eq].ToString();
        value = inner[(eq + 1)..].Trim().Trim('"').ToString();
        return name is "color" or "size";
    }

    private static bool TryColor(string value, out Color color)
    {
        if (value.StartsWith('#'))
            return Color.TryParseHex(value, out color);
        color = value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "grey" or "gray" => Color.Gray,
            _ => default,
        };
        return color != default;
    }

    private static bool TrySize(string value, out float size)
    {
        var v = value.EndsWith("px", StringComparison.Ordinal) ? value[..^2] : value;
        return float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0f && float.IsFinite(size);
    }
}
