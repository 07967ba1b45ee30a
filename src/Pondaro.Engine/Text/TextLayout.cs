namespace Pondaro.Engine;

/// <summary>A text broken into lines and runs and placed around its anchor, in layout units (y up).</summary>
/// <remarks>Settings that do not change leave the layout alone, so a label written every frame with the same
/// text costs nothing; the layout is made again only on the next <see cref="Refresh"/> after a change, in buffers
/// kept from the last time, and a text given as characters (<see cref="SetText"/>) needs no string of its own, so
/// a number that changes every frame makes no garbage.
/// Lines break at "\n" and, when <see cref="WrapWidth"/> is positive, after a space or next to a CJK character
/// (a word longer than the width breaks where it must). Runs of one line sit on a common bottom.</remarks>
public sealed class TextLayout
{
    private readonly List<TextRun> _runs = new();
    private readonly MarkupReader _reader = new();
    private readonly List<(int Start, int End)> _lines = new();
    private int[] _spanOf = Array.Empty<int>();
    private float[] _adv = Array.Empty<float>();
    private float[] _heights = Array.Empty<float>();
    private float[] _widths = Array.Empty<float>();
    // The text as a string, or null while it is only the characters written by SetText (made on the first read).
    private string? _text = "";
    private char[] _written = Array.Empty<char>();
    private int _writtenLength;
    private float _size = 24f;
    private TextAlignment _alignment;
    private TextVerticalAlignment _vertical;
    private float _wrapWidth;
    private float _lineSpacing = 1f;
    private float _letterSpacing;
    private bool _richText = true;
    private bool _dirty = true;
    private ITextMeasurer? _measuredWith;

    public string Text
    {
        get => _text ??= new string(_written, 0, _writtenLength);
        set
        {
            value ??= "";
            if (Source.SequenceEqual(value))
            {
                _text ??= value;
                return;
            }

            _text = value;
            _dirty = true;
        }
    }

    /// <summary>True when there is no text.</summary>
    public bool IsEmpty => Source.IsEmpty;

    private ReadOnlySpan<char> Source => _text is not null ? _text.AsSpan() : _written.AsSpan(0, _writtenLength);

    /// <summary>Shows <paramref name="text"/>, copied into a buffer the layout keeps: characters formatted into a
    /// span need no string. The same characters as now change nothing.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (Source.SequenceEqual(text))
            return;
        if (_written.Length < text.Length)
            _written = new char[Math.Max(text.Length, _written.Length * 2)];
        text.CopyTo(_written);
        _writtenLength = text.Length;
        _text = null;
        _dirty = true;
    }

    /// <summary>The base size in layout units (a tag may change it for a stretch).</summary>
    public float Size
    {
        get => _size;
        set => Set(ref _size, value);
    }

    public TextAlignment Alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    public TextVerticalAlignment VerticalAlignment
    {
        get => _vertical;
        set => Set(ref _vertical, value);
    }

    /// <summary>The width beyond which lines wrap; 0 or less for no wrapping.</summary>
    public float WrapWidth
    {
        get => _wrapWidth;
        set => Set(ref _wrapWidth, value);
    }

    /// <summary>Multiplies the distance between lines (1 is the font's own).</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    /// <summary>Extra space after each character, in layout units.</summary>
    public float LetterSpacing
    {
        get => _letterSpacing;
        set => Set(ref _letterSpacing, value);
    }

    /// <summary>A fresh layout with the same settings (text, size, alignment, wrapping, spacing), for a copy of a
    /// text element that must not share its template's layout.</summary>
    public TextLayout CopySettings() => new()
    {
        Text = Text,
        Size = Size,
        Alignment = Alignment,
        VerticalAlignment = VerticalAlignment,
        WrapWidth = WrapWidth,
        LineSpacing = LineSpacing,
        LetterSpacing = LetterSpacing,
        RichText = RichText,
    };

    /// <summary>Whether colour and size tags are read (else they show as written).</summary>
    public bool RichText
    {
        get => _richText;
        set => Set(ref _richText, value);
    }

    /// <summary>The runs of the last layout; their characters stay valid until the next one is made.</summary>
    public IReadOnlyList<TextRun> Runs => _runs;

    public int LineCount { get; private set; }

    /// <summary>The box of all lines around the anchor.</summary>
    public RectF Bounds { get; private set; }

    /// <summary>Bumped each time the layout is made again.</summary>
    public int Version { get; private set; }

    /// <summary>Makes the layout again if a setting changed or the measurer is another.</summary>
    public void Refresh(ITextMeasurer measurer)
    {
        if (!_dirty && ReferenceEquals(measurer, _measuredWith))
            return;
        _dirty = false;
        _measuredWith = measurer;
        Build(measurer);
        Version++;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _dirty = true;
    }

    private void Build(ITextMeasurer m)
    {
        _runs.Clear();
        _reader.Read(Source, _size, Color.White, _richText);
        var spans = _reader.Ranges;
        var chars = _reader.Chars;
        var n = _reader.Length;
        Grow(ref _spanOf, n);
        Grow(ref _adv, n);
        var spanOf = _spanOf;
        var adv = _adv;
        for (var si = 0; si < spans.Count; si++)
        {
            var r = spans[si];
            for (var k = r.Start; k < r.Start + r.Length; k++)
                spanOf[k] = si;
        }

        for (var i = 0; i < n; i++)
        {
            var c = chars[i];
            adv[i] = 0f;
            if (c == '\n' || char.IsLowSurrogate(c))
                continue;
            var cp = char.IsHighSurrogate(c) && i + 1 < n && char.IsLowSurrogate(chars[i + 1]) ? char.ConvertToUtf32(c, chars[i + 1]) : c;
            adv[i] = m.Advance(cp, spans[spanOf[i]].Size) + _letterSpacing;
        }

        // Break into lines: (start, end) ranges of chars.
        var lines = _lines;
        lines.Clear();
        var start = 0;
        while (start <= n)
        {
            var end = FindLineEnd(chars, adv, start, n, out var next);
            lines.Add((start, end));
            if (next > n)
                break;
            start = next;
        }

        // Measure and place.
        Grow(ref _heights, lines.Count);
        Grow(ref _widths, lines.Count);
        var heights = _heights;
        var widths = _widths;
        var total = 0f;
        for (var li = 0; li < lines.Count; li++)
        {
            var (s, e) = lines[li];
            var h = 0f;
            var w = 0f;
            for (var i = s; i < e; i++)
            {
                w += adv[i];
                if (chars[i] != '\n')
                    h = MathF.Max(h, m.LineHeight(spans[spanOf[i]].Size));
            }

            while (e > s && chars[e - 1] == ' ')
                w -= adv[--e];
            if (e > s)
                w -= _letterSpacing;
            heights[li] = h > 0 ? h : m.LineHeight(_size);
            widths[li] = MathF.Max(0f, w);
            // Each line opens its spacing below itself; the last one ends at its own bottom.
            total += heights[li] * (li == lines.Count - 1 ? 1f : _lineSpacing);
        }

        var top = _vertical switch
        {
            TextVerticalAlignment.Top => 0f,
            TextVerticalAlignment.Middle => total / 2f,
            _ => total,
        };
        var minX = float.MaxValue;
        var maxX = float.MinValue;
        var lineTop = top;
        for (var li = 0; li < lines.Count; li++)
        {
            if (li > 0)
                lineTop -= heights[li - 1] * _lineSpacing;
            var x0 = _alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Center => -widths[li] / 2f,
                _ => -widths[li],
            };
            minX = MathF.Min(minX, x0);
            maxX = MathF.Max(maxX, x0 + widths[li]);
            var (s, e) = lines[li];
            var x = x0;
            var i = s;
            while (i < e)
            {
                var si = spanOf[i];
                var j = i;
                var w = 0f;
                while (j < e && spanOf[j] == si && chars[j] != '\n')
                    w += adv[j++];
                if (j == i)
                {
                    i++;
                    continue;
                }

                var span = spans[si];
                var runTop = lineTop - (heights[li] - m.LineHeight(span.Size));
                _runs.Add(new TextRun(new ReadOnlyMemory<char>(chars, i, j - i), x, runTop, span.Size, span.Color, span.Colored, w, _letterSpacing));
                x += w;
                i = j;
            }
        }

        LineCount = lines.Count;
        Bounds = lines.Count == 0 || minX > maxX ? new RectF(0, top - total, 0, total) : new RectF(minX, top - total, maxX - minX, total);
    }

    private static void Grow<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new T[Math.Max(length, buffer.Length * 2)];
    }

    private int FindLineEnd(char[] chars, float[] adv, int start, int n, out int next)
    {
        var w = 0f;
        var lastBreak = -1;
        for (var i = start; i < n; i++)
        {
            var c = chars[i];
            if (c == '\n')
            {
                next = i + 1;
                return i;
            }

            if (_wrapWidth > 0f && i > start)
            {
                if (chars[i - 1] == ' ' && c != ' ')
                    lastBreak = i;
                else if ((IsCjk(c) || IsCjk(chars[i - 1])) && !IsClosingPunctuation(c) && !char.IsLowSurrogate(c))
                    lastBreak = i;
            }

            w += adv[i];
            if (_wrapWidth > 0f && c != ' ' && w - _letterSpacing > _wrapWidth + 0.001f && i > start)
            {
                var at = lastBreak > start ? lastBreak : i;
                if (char.IsLowSurrogate(chars[at]) && at - 1 > start)
                    at--;
                next = at;
                return at;
            }
        }

        next = n + 1;
        return n;
    }

    private static bool IsCjk(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF' or >= '\u3000' and <= '\u303F';

    // Kinsoku: these never start a line.
    private static bool IsClosingPunctuation(char c) => c is '、' or '。' or '，' or '．' or '！' or '？' or '」' or '』' or '）' or 'ー' or '・' or '：' or '；';
}
