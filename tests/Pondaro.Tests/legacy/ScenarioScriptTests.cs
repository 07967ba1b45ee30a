/*
 * Pins down the text rules of the scenario scripts with small tables: where a block starts and
 * ends, how long a wait lasts, which room a door or a room name means, how much of a tagged line
 * is shown and how a line gets its tags. The helpers are static and are called directly. Only the
 * FindBlock tests start a headless host, whose log receives the message for a missing key.
 */
using System.Text;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ScenarioScriptTests
{
    public static TheoryData<string, int, int, bool> Blocks => new()
    {
        // "終了" ends a block without itself
        { "desk", 0, 5, true },
        // "バッドエンド" ends one with itself
        { "鍵", 6, 8, true },
        // so does "ステージクリア"
        { "lady", 8, 10, true },
        // a key no row begins with
        { "nobody", 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_block_runs_from_its_key_row_to_its_end_row(string key, int start, int end, bool found)
    {
        using var host = new HeadlessHost();
        Assert.Equal(found, ScenarioScript.FindBlock(AdventureRig.Rows, key, out var s, out var e));
        // The end is exclusive: "鍵" gives 6 and 8 and covers rows 6 and 7. A missing key gives 0
        // and 0 and a log line.
        Assert.Equal((start, end), (s, e));
        Assert.Equal(!found, host.LogSink.Contains("CSVに" + key + "が見つかりません"));
    }

    [Fact]
    public void A_block_with_no_end_row_is_empty()
    {
        using var host = new HeadlessHost();
        string[][] rows = [AdventureRig.Row("intro"), AdventureRig.Row("door", "開かない。"), AdventureRig.Row("", "まだ。")];
        Assert.True(ScenarioScript.FindBlock(rows, "door", out var s, out var e));
        // The key is found, so the result is true, but the end stays 0. With the start at 1 a walk
        // from start to end has no rows.
        Assert.Equal((1, 0), (s, e));
    }

    /// <summary>
    /// A space before the number is accepted; a missing number, a fraction, a sign or a letter
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("wait3", 3)]
    [InlineData("wait 12", 12)]
    [InlineData("wait", null)]
    [InlineData("wait1.5", null)]
    [InlineData("wait-2", null)]
    [InlineData("waitx", null)]
    public void A_wait_lasts_its_whole_number_of_seconds(string line, int? seconds) =>
        Assert.Equal(seconds, ScenarioScript.WaitSeconds(line));

    /// <summary>
    /// Only 1 to 8 are rooms, so "10" is refused as a whole and not read as 1.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("8", 8)]
    [InlineData("0", null)]
    [InlineData("9", null)]
    [InlineData("10", null)]
    [InlineData("door", null)]
    public void A_door_names_its_room(string name, int? room) => Assert.Equal(room, ScenarioScript.DoorRoom(name));

    /// <summary>
    /// The name before the underscore is free, but exactly two digits must follow it; they come
    /// back as text, with the leading zero.
    /// </summary>
    [Theory]
    [InlineData("Room_01", "01")]
    [InlineData("Hall_08", "08")]
    [InlineData("Room_1", null)]
    [InlineData("Room01", null)]
    [InlineData("Room_0a", null)]
    public void A_room_ends_in_its_two_digit_number(string name, string? digits) => Assert.Equal(digits, ScenarioScript.RoomDigits(name));

    /// <summary>
    /// The count covers visible characters only. With 2 of 3 shown the opening tags are there but
    /// the closing ones are not; they come with the last character, and a count past the end gives
    /// the whole line.
    /// </summary>
    [Theory]
    [InlineData("<size=30><color=#ffcc00>机の上</color></size>", 0, "<size=30><color=#ffcc00>")]
    [InlineData("<size=30><color=#ffcc00>机の上</color></size>", 2, "<size=30><color=#ffcc00>机の")]
    [InlineData("<size=30><color=#ffcc00>机の上</color></size>", 3, "<size=30><color=#ffcc00>机の上</color></size>")]
    [InlineData("plain", 9, "plain")]
    public void The_typewriter_shows_a_prefix_with_its_tags_whole(string line, int visible, string shown) =>
        Assert.Equal(shown, TypewriterText.Prefix(line, visible, new StringBuilder()));

    /// <summary>
    /// Six bare hex digits get a "#" in front; a value that has one, or a colour name such as red,
    /// is used as it is.
    /// </summary>
    [Theory]
    [InlineData("26", "ffffff", "<size=26><color=#ffffff>はい</color></size>")]
    [InlineData("30", "#ffcc00", "<size=30><color=#ffcc00>はい</color></size>")]
    [InlineData("30", "red", "<size=30><color=red>はい</color></size>")]
    public void A_line_is_queued_in_its_size_and_colour(string size, string color, string line)
    {
        Assert.Equal(line, ScenarioScript.RichLine("はい", size, color));
        Assert.Equal("はい", RichText.StripTags(line));
    }
}
