/*
 * Checks Hint's two jobs: keeping seen hints per stage in the preferences, and finding a section's
 * rows in a loaded table.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class HintTests
{
    [Theory]
    [InlineData("hint1", 1, 0, 0)]
    [InlineData("hint3", 0, 0, 1)]
    [InlineData("hint4", 0, 0, 0)]
    public void A_hint_marked_seen_is_kept_in_the_preferences_under_the_stage_name(string hint, int h1, int h2, int h3)
    {
        using var host = new HeadlessHost();
        var component = new SceneObject("hint").AddComponent<Hint>();
        component.SaveHintFlg("stage2", hint);
        component.HintCheck("stage2");
        Assert.Equal((h1, h2, h3), (component.hint1flg, component.hint2flg, component.hint3flg));
        // The same component is asked about another stage, so the check must clear the flag it
        // read for stage2.
        component.HintCheck("stage3");
        Assert.Equal((0, 0, 0), (component.hint1flg, component.hint2flg, component.hint3flg));
    }

    /// <summary>
    /// The key need only match part of the cell: "room" finds "room1" in row 4, which ends at 7.
    /// For "end" row 8 + 3 = 11 lies past the nine rows, so the end is 0. A missing key gives 0
    /// twice and is the one case that logs.
    /// </summary>
    [Theory]
    [InlineData("room", 4, 7)]
    [InlineData("desk", 1, 4)]
    [InlineData("end", 8, 0)]
    [InlineData("door", 0, 0)]
    public void get_stringRow_gives_the_last_matching_row_and_the_row_three_further(string key, int start, int end)
    {
        using var host = new HeadlessHost();
        var component = new SceneObject("hint").AddComponent<Hint>();
        string[] firsts = ["title", "desk1", "a", "b", "room1", "c", "d", "e", "end"];
        component.res = firsts.Select(f => new List<string> { f, "text" }).ToList();
        Assert.Equal([start, end], component.get_stringRow(key));
        Assert.Equal(key == "door", host.LogSink.Contains("CSVにdoorが見つかりません"));
    }
}
