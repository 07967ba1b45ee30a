using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Pondaro.Desktop;

/// <summary>Reads an automation script: one command a line, blank lines and lines starting with "#" skipped.</summary>
public static class AutomationScript
{
    /// <summary>The longest piece of a bad line an error quotes.</summary>
    private const int QuoteLength = 120;

    /// <summary>Parses the lines; on the first bad one returns false with a one-line error naming it.</summary>
    public static bool TryParse(IEnumerable<string> lines, string source, out List<ScriptCommand> commands, out string error) =>
        TryParse(lines.Select(l => (l, (byte[]?)null)), source, out commands, out error);

    /// <summary>Parses a script file's bytes (UTF-8, a byte-order mark allowed); bytes that are not UTF-8 are quoted as
    /// such in the error of their line.</summary>
    public static bool TryParse(byte[] file, string source, out List<ScriptCommand> commands, out string error) =>
        TryParse(Lines(file), source, out commands, out error);

    private static bool TryParse(IEnumerable<(string Text, byte[]? Raw)> lines, string source, out List<ScriptCommand> commands, out string error)
    {
        commands = new List<ScriptCommand>();
        error = "";
        var n = 0;
        foreach (var (raw, bytes) in lines)
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var cmd = ParseLine(parts, n);
            if (cmd is null)
            {
                error = $"{source} line {n}: cannot read \"{(bytes is null ? Quote(line) : Quote(bytes))}\"";
                return false;
            }

            commands.Add(cmd);
        }

        return true;
    }

    /// <summary>The file's lines, broken as text files are (line feed, carriage return, or both), each decoded and with
    /// its own bytes.</summary>
    private static IEnumerable<(string Text, byte[]? Raw)> Lines(byte[] file)
    {
        var start = file.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        for (var i = start; i <= file.Length; i++)
        {
            if (i < file.Length && file[i] is not ((byte)'\n' or (byte)'\r'))
                continue;
            var raw = file[start..i];
            yield return (Encoding.UTF8.GetString(raw), raw);
            if (i < file.Length - 1 && file[i] == '\r' && file[i + 1] == '\n')
                i++;
            start = i + 1;
            if (start == file.Length)
                yield break; // a last line ended like the others is no extra, empty one
        }
    }

    /// <summary>A line as an error shows it: control and format characters escaped, so a terminal shows the line and
    /// nothing else.</summary>
    private static string Quote(string line)
    {
        var text = new StringBuilder();
        foreach (var rune in line.EnumerateRunes())
        {
            if (text.Length >= QuoteLength)
                return text.Append('…').ToString();
            AppendEscaped(text, rune);
        }

        return text.ToString();
    }

    /// <summary>As <see cref="Quote(string)"/>, with the bytes that are not UTF-8 shown as "\xNN".</summary>
    private static string Quote(byte[] line)
    {
        var text = new StringBuilder();
        var rest = line.AsSpan().Trim(" \t"u8);
        while (!rest.IsEmpty)
        {
            if (text.Length >= QuoteLength)
                return text.Append('…').ToString();
            if (Rune.DecodeFromUtf8(rest, out var rune, out var used) == OperationStatus.Done)
            {
                AppendEscaped(text, rune);
            }
            else
            {
                foreach (var b in rest[..used])
                    text.Append("\\x").Append(b.ToString("X2", CultureInfo.InvariantCulture));
            }

            rest = rest[used..];
        }

        return text.ToString();
    }

    private static void AppendEscaped(StringBuilder text, Rune rune)
    {
        if (rune.Value == '\\')
            text.Append("\\\\");
        else if (rune.Value < 0x80 && Rune.IsControl(rune))
            text.Append("\\x").Append(rune.Value.ToString("X2", CultureInfo.InvariantCulture));
        // "\u" for the rest, so that a character is never taken for one of the raw bytes shown as "\x".
        else if (Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.LineSeparator
                     or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse)
            text.Append("\\u").Append(rune.Value.ToString("X4", CultureInfo.InvariantCulture));
        else
            text.Append(rune.ToString());
    }

    private static ScriptCommand? ParseLine(string[] p, int line)
    {
        float[] f;
        switch (p[0].ToLowerInvariant())
        {
            case "wait" when p.Length == 2 && Numbers(p, 1, out f) && f[0] >= 0:
                return new ScriptCommand(ScriptCommandKind.Wait, line) { Seconds = f[0] };
            case "tap" when p.Length == 3 && Numbers(p, 1, out f):
                return new ScriptCommand(ScriptCommandKind.Tap, line) { From = new Vector2(f[0], f[1]), To = new Vector2(f[0], f[1]) };
            case "press" when p.Length == 3 && Numbers(p, 1, out f):
                return new ScriptCommand(ScriptCommandKind.Press, line) { From = new Vector2(f[0], f[1]), To = new Vector2(f[0], f[1]) };
            case "release" when p.Length == 3 && Numbers(p, 1, out f):
                return new ScriptCommand(ScriptCommandKind.Release, line) { From = new Vector2(f[0], f[1]), To = new Vector2(f[0], f[1]) };
            case "drag" when p.Length == 6 && Numbers(p, 1, out f) && f[4] >= 0:
                return new ScriptCommand(ScriptCommandKind.Drag, line) { From = new Vector2(f[0], f[1]), To = new Vector2(f[2], f[3]), Seconds = f[4] };
            case "shot" when p.Length == 2:
                return new ScriptCommand(ScriptCommandKind.Shot, line) { File = p[1] };
            case "pause" when p.Length == 1:
                return new ScriptCommand(ScriptCommandKind.Pause, line);
            case "resume" when p.Length == 1:
                return new ScriptCommand(ScriptCommandKind.Resume, line);
            case "clock" when p.Length == 2 && DurationText.TryParse(p[1], out var d):
                return new ScriptCommand(ScriptCommandKind.Clock, line) { Clock = d };
            case "quit" when p.Length == 1:
                return new ScriptCommand(ScriptCommandKind.Quit, line);
            default:
                return null;
        }
    }

    private static bool Numbers(string[] p, int from, out float[] values)
    {
        values = new float[p.Length - from];
        for (var i = from; i < p.Length; i++)
            if (!float.TryParse(p[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i - from]) || !float.IsFinite(values[i - from]))
                return false;
        return true;
    }
}
