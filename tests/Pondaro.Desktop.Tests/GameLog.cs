using System.Globalization;

namespace Pondaro.Desktop.Tests;

/// <summary>What a game process's log tells: the money its saves wrote, the errors it logged.</summary>
internal static class GameLog
{
    /// <summary>The start-up's line that the desktop channel's adapter is not in this build (the demo adapter answers).</summary>
    public const string SdkFallback = "未绑定SDK Class Channel:Tesk 采用默认实现：DemoSdk";

    /// <summary>The error lines of a log, but the start-up's adapter fallback.</summary>
    public static IEnumerable<string> Errors(IEnumerable<string> log) =>
        log.Where(l => l.Contains(" E ", StringComparison.Ordinal) && !l.EndsWith(SdkFallback, StringComparison.Ordinal));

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
}
