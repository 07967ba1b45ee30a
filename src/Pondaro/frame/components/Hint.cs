using Pondaro.Engine;

namespace Pondaro;

/// <summary>The hint flags of the adventure template's stages, kept in the preferences; nothing in the aquarium game
/// calls it.</summary>
public sealed class Hint : Component
{
    public int hint1flg;
    public int hint2flg;
    public int hint3flg;

    /// <summary>Rows of a hint table; no table is ever read into it.</summary>
    public List<List<string>> res = new();

    /// <summary>Reads the three hint flags of a stage (0 when not set).</summary>
    public void HintCheck(string stagename)
    {
        var prefs = World.Current.Prefs;
        hint1flg = prefs.GetInt(stagename + "_1", 0);
        hint2flg = prefs.GetInt(stagename + "_2", 0);
        hint3flg = prefs.GetInt(stagename + "_3", 0);
    }

    /// <summary>Marks "hint1", "hint2" or "hint3" of a stage as seen; other names do nothing.</summary>
    public void SaveHintFlg(string stagename, string hintNo)
    {
        var suffix = hintNo switch
        {
            "hint1" => "_1",
            "hint2" => "_2",
            "hint3" => "_3",
            _ => null,
        };
        if (suffix is null)
            return;
        var prefs = World.Current.Prefs;
        prefs.SetInt(stagename + suffix, 1);
        prefs.Save();
    }

    /// <summary>Would read a stage's hint table; there is none to read.</summary>
    public void HintGet(string stagename)
    {
    }

    /// <summary>{s, s + 3}: s the last row whose first cell begins with str, s + 3 three rows further (0 when the
    /// table ends first); {0, 0} with a log line when no row matches.</summary>
    public int[] get_stringRow(string str)
    {
        int s = 0, e = 0;
        for (var i = 0; i < res.Count; i++)
        {
            if (res[i].Count == 0 || !res[i][0].StartsWith(str, StringComparison.Ordinal))
                continue;
            s = i;
            e = i + 3 < res.Count ? i + 3 : 0;
        }

        if (s == 0 && e == 0)
            Log.Info("CSVに" + str + "が見つかりません");
        return [s, e];
    }
}
