using System.Globalization;

namespace Pondaro.Engine;

/// <summary>Reads the rich-text markup (see <see cref="RichText"/>) into buffers it keeps from one text to the next:
/// the visible characters and their ranges of one size and colour, so that a label whose number changes every
/// frame is read again without new objects.</summary>
internal sealed class MarkupReader
{
    private readonly List<Color> _colors = new();
    private readonly List<float> _sizes = new();
    private int _runStart;

    /// <summary>The visible characters of the last text read, markup removed; <see cref="Length"/> of them are used.</summary>
    public char[] Chars { get; private set; } = new char[32];

    public int Length { get; private set; }

    public List<MarkedRange> Ranges { get; } = new();

    /// <summary>Reads <paramref name="text"/>; without <paramref name="rich"/> its tags stay as written.</summary>
    public void Read(ReadOnlySpan<char> text, float baseSize, Color baseColor, bool rich)
    {
        Ranges.Clear();
        Length = 0;
        _runStart = 0;
        if (Chars.Length < text.Length)
            Chars = new char[Math.Max(text.Length, Chars.Length * 2)];
        _colors.Clear();
        _colors.Add(baseColor);
        _sizes.Clear();
        _sizes.Add(baseSize);
        var i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<' && TryTag(text, i, out var end, out var closing, out var name, out var value)
                && Apply(closing, name, value))
            {
                i = end + 1;
                continue;
            }

            Chars[Length++] = text[i++];
        }

        Flush();
    }

    private bool Apply(bool closing, ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        if (name.SequenceEqual("color"))
            return Nest(_colors, closing, TryColor(value, out var c), c);
        if (name.SequenceEqual("size"))
            return Nest(_sizes, closing, TrySize(value, out var s), s);
        return false;
    }

    /// <summary>Opens a value read from its tag or closes the innermost one; false when there is nothing to close or
    /// the value did not read, and the tag stays in the text.</summary>
    private bool Nest<T>(List<T> open, bool closing, bool read, T value)
    {
        if (closing ? open.Count <= 1 : !read)
            return false;
        Flush();
        if (closing)
            open.RemoveAt(open.Count - 1);
        else
            open.Add(value);
        return true;
    }

    private void Flush()
    {
        if (Length == _runStart)
            return;
        Ranges.Add(new MarkedRange(_runStart, Length - _runStart, _sizes[^1], _colors[^1], _colors.Count > 1));
        _runStart = Length;
    }

    private static bool TryTag(ReadOnlySpan<char> text, int start, out int end, out bool closing,
        out ReadOnlySpan<char> name, out ReadOnlySpan<char> value)
    {
        var close = text[(start + 1)..].IndexOf('>');
        end = close < 0 ? -1 : start + 1 + close;
        closing = false;
        name = value = default;
        if (end < 0)
            return false;
        var inner = text.Slice(start + 1, end - start - 1);
        if (inner.Length > 0 && inner[0] == '/')
        {
            closing = true;
            name = inner[1..];
            return IsTagName(name);
        }

        var eq = inner.IndexOf('=');
        if (eq <= 0)
            return false;
        name = inner[..eq];
        value = inner[(eq + 1)..].Trim().Trim('"');
        return IsTagName(name);
    }

    private static bool IsTagName(ReadOnlySpan<char> name) => name.SequenceEqual("color") || name.SequenceEqual("size");

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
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

    private static bool TrySize(ReadOnlySpan<char> value, out float size)
    {
        var v = value.EndsWith("px", StringComparison.Ordinal) ? value[..^2] : value;
        return float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0f && float.IsFinite(size);
    }
}
