using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The adventure template's scenario rows: finding an object's block, the columns a row is read by, and the
/// commands a queued line may be.</summary>
/// <remarks>Pure functions over the table, so the rules are tested without a scene.</remarks>
public static class ScenarioScript
{
    public const int KeyColumn = 0;
    public const int SpeakerColumn = 4;
    public const int TextColumn = 6;
    public const int ColorColumn = 7;
    public const int SizeColumn = 9;

    public const string End = "終了";
    public const string StageClear = "ステージクリア";
    public const string BadEnd = "バッドエンド";
    public const string WaitCommand = "wait";
    public const string UnlockCommand = "unlock";

    /// <summary>The text an unlock line starts with; the banner shows what follows.</summary>
    public const string UnlockPrefix = "unlock+";

    /// <summary>A column of a row; the empty text past the row's end (a short row reads as empty cells).</summary>
    public static string Column(IReadOnlyList<string> row, int column) => column < row.Count ? row[column] ?? "" : "";

    /// <summary>The rows of <paramref name="key"/>'s block, start included and end excluded: the first row whose key
    /// column begins with the key, up to the first "終了" row from there (left out) or "ステージクリア" or
    /// "バッドエンド" row (taken in). Without an end row the end stays 0 and the block is empty.</summary>
    /// <returns>False (and a log line) when both bounds are 0.</returns>
    public static bool FindBlock(IReadOnlyList<IReadOnlyList<string>> rows, string key, out int start, out int end)
    {
        start = 0;
        end = 0;
        var found = false;
        for (var i = 0; i < rows.Count; i++)
        {
            var head = Column(rows[i], KeyColumn);
            if (!found)
            {
                if (!head.StartsWith(key, StringComparison.Ordinal))
                    continue;
                found = true;
                start = i;
            }

            if (head.StartsWith(End, StringComparison.Ordinal))
            {
                end = i;
                break;
            }

            if (head.StartsWith(StageClear, StringComparison.Ordinal) || head.StartsWith(BadEnd, StringComparison.Ordinal))
            {
                end = i + 1;
                break;
            }
        }

        if (start != 0 || end != 0)
            return true;
        Log.Info("CSVに" + key + "が見つかりません");
        return false;
    }

    /// <summary>Whether a row's key column makes it a command row rather than a line of text.</summary>
    public static bool IsCommand(string head) =>
        head.StartsWith(WaitCommand, StringComparison.Ordinal) || head.StartsWith(UnlockCommand, StringComparison.Ordinal)
        || head.StartsWith(StageClear, StringComparison.Ordinal);

    /// <summary>A line of text as the typewriter shows it, in the current size and colour.</summary>
    /// <remarks>A bare hexadecimal colour ("ffffff", the colour a root starts with) gets its '#', without which
    /// the markup would not read as a colour and would show as text.</remarks>
    public static string RichLine(string text, string size, string color) =>
        "<size=" + size + "><color=" + (IsBareHex(color) ? "#" + color : color) + ">" + text + "</color></size>";

    private static bool IsBareHex(string color)
    {
        if (color.Length is not (6 or 8))
            return false;
        foreach (var c in color)
            if (!char.IsAsciiHexDigit(c))
                return false;
        return true;
    }

    /// <summary>The seconds of a "wait" line: the whole number after the word; null when there is none.</summary>
    public static int? WaitSeconds(string line)
    {
        var rest = line.AsSpan(WaitCommand.Length).Trim();
        return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    /// <summary>The room number of a door's name ("1" to "8"); null for any other name.</summary>
    public static int? DoorRoom(string name) => name.Length == 1 && name[0] is >= '1' and <= '8' ? name[0] - '0' : null;

    /// <summary>The two-digit room number a room's name ends in after its underscore ("Room_01" gives "01"); null
    /// when the name has no such ending.</summary>
    public static string? RoomDigits(string name)
    {
        var cut = name.LastIndexOf('_');
        if (cut < 0 || name.Length - cut - 1 != 2)
            return null;
        var digits = name[(cut + 1)..];
        return char.IsAsciiDigit(digits[0]) && char.IsAsciiDigit(digits[1]) ? digits : null;
    }
}
