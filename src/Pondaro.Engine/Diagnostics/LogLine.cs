using System.Runtime.CompilerServices;

namespace Pondaro.Engine;

/// <summary>An interpolated log line written into a buffer of the thread's own instead of a new string, so that a
/// line logged while the game runs (a frame's event) costs no garbage; numbers are formatted with the provider given
/// (the current culture when none is).</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    [ThreadStatic]
    private static char[]? _buffer;

    private readonly IFormatProvider? _provider;
    private char[] _chars;
    private int _length;

    public LogLine(int literalLength, int formattedCount, IFormatProvider? provider = null)
    {
        _provider = provider;
        _chars = _buffer ??= new char[256];
        _length = 0;
    }

    /// <summary>The line so far; valid until the thread logs its next line.</summary>
    public readonly ReadOnlySpan<char> Text => _chars.AsSpan(0, _length);

    public void AppendLiteral(string value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> value)
    {
        Room(value.Length);
        value.CopyTo(_chars.AsSpan(_length));
        _length += value.Length;
    }

    public void AppendFormatted(string? value) => AppendFormatted((value ?? "").AsSpan());

    public void AppendFormatted<T>(T value) => AppendFormatted(value, null);

    public void AppendFormatted<T>(T value, string? format)
    {
        // Cast where it is called, as the runtime's own handler does: a value type is then not boxed.
        if (value is ISpanFormattable)
        {
            int written;
            while (!((ISpanFormattable)value).TryFormat(_chars.AsSpan(_length), out written, format, _provider))
                Room(_chars.Length);
            _length += written;
            return;
        }

        AppendFormatted(value is IFormattable f ? f.ToString(format, _provider) : value?.ToString());
    }

    /// <summary>Grows the thread's buffer (once, for a long line) so that <paramref name="more"/> characters fit.</summary>
    private void Room(int more)
    {
        if (_length + more <= _chars.Length)
            return;
        var grown = new char[Math.Max(_chars.Length * 2, _length + more)];
        _chars.AsSpan(0, _length).CopyTo(grown);
        _chars = _buffer = grown;
    }
}
