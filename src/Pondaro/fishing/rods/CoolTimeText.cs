using Pondaro.Engine;

namespace Pondaro;

/// <summary>A label that shows a cool-down as "mm:ss", rewritten only when the shown second changes, so that the
/// half-second refreshes make no text of their own.</summary>
public sealed class CoolTimeText
{
    private long _shownSecond = -1;

    public CoolTimeText(Label? label) => Label = label;

    public Label? Label { get; }

    /// <summary>Shows <paramref name="msec"/> milliseconds.</summary>
    public void Show(long msec)
    {
        if (Label is null)
            return;
        var second = msec / 1000;
        if (second == _shownSecond)
            return;
        _shownSecond = second;
        Span<char> text = stackalloc char[MyUtil.MMSSLength];
        Label.SetText(text[..MyUtil.MSecToMMSS(msec, text)]);
    }
}
