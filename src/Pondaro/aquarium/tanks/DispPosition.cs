using System.Globalization;
using System.Numerics;

namespace Pondaro;

/// <summary>A visitor's standing spot at a tank: an offset from the tank's position and the side of the tank it lies
/// on. Two spots are equal when their x, y and side are.</summary>
public sealed record DispPosition : ISpanFormattable
{
    public Vector2 position;

    public MyUtil.DIR dir;

    public DispPosition(float x, float y, MyUtil.DIR dirIn)
    {
        position = new Vector2(x, y);
        dir = dirIn;
    }

    /// <summary>The record's own text ("DispPosition { position = &lt;x, y&gt;, dir = BOTTOM }") written without a
    /// string, for the log lines that name a spot.</summary>
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        // As a vector writes itself: its components apart by the culture's group separator and a blank.
        var separator = NumberFormatInfo.GetInstance(provider).NumberGroupSeparator;
        return Enum.IsDefined(dir)
            ? destination.TryWrite(provider, $"DispPosition {{ position = <{position.X}{separator} {position.Y}>, dir = {DirName(dir)} }}", out charsWritten)
            : destination.TryWrite(provider, $"DispPosition {{ position = <{position.X}{separator} {position.Y}>, dir = {(int)dir} }}", out charsWritten);
    }

    public string ToString(string? format, IFormatProvider? formatProvider)
    {
        Span<char> text = stackalloc char[128];
        return TryFormat(text, out var n, format, formatProvider) ? new string(text[..n]) : ToString();
    }

    private static string DirName(MyUtil.DIR dir) => dir switch
    {
        MyUtil.DIR.LEFT => nameof(MyUtil.DIR.LEFT),
        MyUtil.DIR.TOP => nameof(MyUtil.DIR.TOP),
        MyUtil.DIR.RIGHT => nameof(MyUtil.DIR.RIGHT),
        _ => nameof(MyUtil.DIR.BOTTOM),
    };
}
