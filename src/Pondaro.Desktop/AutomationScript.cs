using System.Globalization;
using System.Numerics;

namespace Pondaro.Desktop;

/// <summary>Reads an automation script: one command a line, blank lines and lines starting with "#" skipped.</summary>
public static class AutomationScript
{
    /// <summary>Parses the lines; on the first bad one returns false with a one-line error naming it.</summary>
    public static bool TryParse(IEnumerable<string> lines, string source, out List<ScriptCommand> commands, out string error)
    {
        commands = new List<ScriptCommand>();
        error = "";
        var n = 0;
        foreach (var raw in lines)
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var cmd = ParseLine(parts, n);
            if (cmd is null)
            {
                error = $"{source} line {n}: cannot read \"{line}\"";
                return false;
            }

            commands.Add(cmd);
        }

        return true;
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
