using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's coloured log lines, written only while <see cref="logFlg"/> is on; nothing turns it on.</summary>
public static class LogTool
{
    /// <summary>The colours a line can take.</summary>
    public enum Color
    {
        none = 0,
        red = 1,
        yellow = 2,
        green = 3,
        blue = 4,
        lightblue = 5,
        purple = 6,
        silver = 7,
    }

    public static bool logFlg;

    private static readonly string[] Formats =
    [
        "{0}",
        "<color=#ff0000>{0}</color>",
        "<color=#ffff00ff>{0}</color>",
        "<color=#008000ff>{0}</color>",
        "<color=#0000ffff>{0}</color>",
        "<color=#add8e6ff>{0}</color>",
        "<color=#800080ff>{0}</color>",
        "<color=#c0c0c0ff>{0}</color>",
    ];

    static LogTool() => SingletonResets.Register(static () => logFlg = false);

    public static void Init()
    {
    }

    /// <summary>The colour's form of "[" + the last part of <paramref name="path"/> + "_" + <paramref name="name"/> +
    /// "]:" + <paramref name="text"/>, when the switch is on.</summary>
    public static void DebugLog(string text, Color color, string path, string name)
    {
        if (!logFlg)
            return;
        Log.Info(Format(text, color, path, name));
    }

    internal static string Format(string text, Color color, string path, string name)
    {
        var slash = path.LastIndexOf('/');
        var file = slash < 0 ? path : path[(slash + 1)..];
        var index = (int)color is >= 0 and < 8 ? (int)color : 0;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, Formats[index], "[" + file + "_" + name + "]:" + text);
    }
}
