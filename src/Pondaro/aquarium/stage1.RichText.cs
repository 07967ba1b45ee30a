using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The money texts as rich text: smaller decimals and a yellow unit.
public sealed partial class stage1
{
    private const string UnitColor = "<color=#FCEE21>";

    /// <summary>Room enough for any money text with its markup.</summary>
    private const int RichMoneyLength = MyUtil.MoneyTextLength + 64;

    /// <summary>123.45A becomes 123&lt;size=21&gt;.45&lt;color=#FCEE21&gt;A&lt;/color&gt;&lt;/size&gt;.</summary>
    public string GetRichTextWithUnitMainMoney(string valueStr, bool isDefColor) => WithSmallDecimals(valueStr, 21);

    /// <summary>The same with decimals of size 18.</summary>
    public string GetRichTextWithUnitSubMoney(string valueStr, bool isDefColor) => WithSmallDecimals(valueStr, 18);

    /// <summary>1.23Za becomes 1.23&lt;color=#FCEE21&gt;Za&lt;/color&gt;.</summary>
    public string GetRichTextWithUnitPers(string valueStr, bool isDefColor)
    {
        Span<char> text = stackalloc char[valueStr.Length + 32];
        return new string(text[..PerSText(valueStr, text)]);
    }

    private static string WithSmallDecimals(string valueStr, int size)
    {
        Span<char> text = stackalloc char[valueStr.Length + 64];
        return new string(text[..WithSmallDecimals(valueStr, size, text)]);
    }

    private static int PerSText(ReadOnlySpan<char> valueStr, Span<char> destination)
    {
        SplitUnit(valueStr, out var number, out var unit);
        destination.TryWrite(CultureInfo.InvariantCulture, $"{number}{UnitColor}{unit}</color>", out var n);
        return n;
    }

    private static int WithSmallDecimals(ReadOnlySpan<char> valueStr, int size, Span<char> destination)
    {
        SplitUnit(valueStr, out var number, out var unit);
        var point = number.IndexOf('.');
        var whole = point < 0 ? number : number[..point];
        var decimals = point < 0 ? [] : number[point..];
        destination.TryWrite(CultureInfo.InvariantCulture, $"{whole}<size={size}>{decimals}{UnitColor}{unit}</color></size>", out var n);
        return n;
    }

    /// <summary>A money text's number and its unit: two letters exactly when the character before the last is no digit.</summary>
    private static void SplitUnit(ReadOnlySpan<char> valueStr, out ReadOnlySpan<char> number, out ReadOnlySpan<char> unit)
    {
        var unitLength = valueStr.Length >= 2 && !char.IsAsciiDigit(valueStr[^2]) ? 2 : 1;
        if (valueStr.Length <= unitLength)
        {
            number = [];
            unit = valueStr;
            return;
        }

        number = valueStr[..^unitLength];
        unit = valueStr[^unitLength..];
    }

    // The texts the half-second refresh and the count-ups write, formatted without a string of their own.
    private static void ShowMainMoney(Label label, double money)
    {
        Span<char> amount = stackalloc char[MyUtil.MoneyTextLength];
        Span<char> text = stackalloc char[RichMoneyLength];
        var n = MyUtil.getMoneyFormatL5(money, amount);
        label.SetText(text[..WithSmallDecimals(amount[..n], 21, text)]);
    }

    private static void ShowPerS(Label label, double perSec)
    {
        Span<char> amount = stackalloc char[MyUtil.MoneyTextLength];
        Span<char> text = stackalloc char[RichMoneyLength];
        var n = MyUtil.getMoneyFormatL5(perSec, amount);
        label.SetText(text[..PerSText(amount[..n], text)]);
    }

    private static void ShowCount(Label label, long count)
    {
        Span<char> text = stackalloc char[24];
        count.TryFormat(text, out var n, default, CultureInfo.InvariantCulture);
        label.SetText(text[..n]);
    }
}
