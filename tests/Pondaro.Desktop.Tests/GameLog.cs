using System.Globalization;

namespace Pondaro.Desktop.Tests;

/// <summary>What a game process's log tells: the money its saves wrote, and the lines of its faults.</summary>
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

    /// <summary>The start-up's line that the default channel's adapter is not in this build (the demo adapter
    /// answers for it): no fault of a run.</summary>
    public const string SdkFallback = "未绑定SDK Class Channel:Tesk 采用默认实现：DemoSdk";

    /// <summary>The error lines of a log (and its warnings, unless <paramref name="warnings"/> is false), but
    /// <see cref="SdkFallback"/>.</summary>
    public static IEnumerable<string> Faults(string[] log, bool warnings = true) =>
        log.Where(l => l.Length > 14 && l[12] == ' ' && (l[13] == 'E' || (warnings && l[13] == 'W')) && l[14] == ' '
                       && !l.EndsWith(SdkFallback, StringComparison.Ordinal));
}
