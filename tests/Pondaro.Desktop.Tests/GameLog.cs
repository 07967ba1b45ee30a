using System.Globalization;

namespace Pondaro.Desktop.Tests;

/// <summary>What a game process's log tells: the money its saves wrote, its error and warning lines.</summary>
internal static class GameLog
{
    /// <summary>The money written by each save of <paramref name="reason"/>, in order.</summary>
    public static List<double> SavedMoney(string[] log, string reason)
    {
        var saved = new List<double>();
        for (var i = 0; i < log.Length; i++)
        {
            if (!log[i].EndsWith("セーブコマンド実行：" + reason, StringComparison.Ordinal))
                continue;
            var line = log.Skip(i + 1).First(l => l.Contains(" money , ", StringComparison.Ordinal));
            saved.Add(double.Parse(line[(line.IndexOf(" money , ", StringComparison.Ordinal) + 9)..], CultureInfo.InvariantCulture));
        }

        return saved;
    }

    /// <summary>The error and warning lines of a log.</summary>
    public static IEnumerable<string> Faults(string[] log) =>
        log.Where(l => l.Length > 14 && l[12] == ' ' && l[13] is 'E' or 'W' && l[14] == ' ');
}
