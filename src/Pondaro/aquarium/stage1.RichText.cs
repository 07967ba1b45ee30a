namespace Pondaro;

// The money texts as rich text: smaller decimals and a yellow unit.
public sealed partial class stage1
{
    private const string UnitColor = "<color=#FCEE21>";

    /// <summary>123.45A becomes 123&lt;size=21&gt;.45&lt;color=#FCEE21&gt;A&lt;/color&gt;&lt;/size&gt;.</summary>
    public string GetRichTextWithUnitMainMoney(string valueStr, bool isDefColor) => WithSmallDecimals(valueStr, 21);

    /// <summary>The same with decimals of size 18.</summary>
    public string GetRichTextWithUnitSubMoney(string valueStr, bool isDefColor) => WithSmallDecimals(valueStr, 18);

    /// <summary>1.23Za becomes 1.23&lt;color=#FCEE21&gt;Za&lt;/color&gt;.</summary>
    public string GetRichTextWithUnitPers(string valueStr, bool isDefColor)
    {
        var (number, unit) = SplitUnit(valueStr);
        return number + UnitColor + unit + "</color>";
    }

    private static string WithSmallDecimals(string valueStr, int size)
    {
        var (number, unit) = SplitUnit(valueStr);
        var point = number.IndexOf('.');
        var whole = point < 0 ? number : number[..point];
        var decimals = point < 0 ? "" : number[point..];
        return whole + "<size=" + size + ">" + decimals + UnitColor + unit + "</color></size>";
    }

    /// <summary>A money text's number and its unit: two letters exactly when the character before the last is no digit.</summary>
    private static (string Number, string Unit) SplitUnit(string valueStr)
    {
        var unitLength = valueStr.Length >= 2 && !char.IsAsciiDigit(valueStr[^2]) ? 2 : 1;
        if (valueStr.Length <= unitLength)
            return ("", valueStr);
        return (valueStr[..^unitLength], valueStr[^unitLength..]);
    }
}
