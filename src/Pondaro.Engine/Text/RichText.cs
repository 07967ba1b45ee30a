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
        var reader = new MarkupReader();
        reader.Read(text, baseSize, baseColor, rich: true);
        foreach (var r in reader.Ranges)
            output.Add(new TextSpan(new string(reader.Chars, r.Start, r.Length), r.Size, r.Color, r.Colored));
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
}
