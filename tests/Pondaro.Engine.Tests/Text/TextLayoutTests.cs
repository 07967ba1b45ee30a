/*
 * Checks how text is broken into lines, aligned, spaced and measured, using a stub measurer so
 * that expected positions are whole or simple fractions. The usual path is Layout, which sets the
 * properties and calls Refresh, and then assertions on Runs, Bounds and Version. Refresh has to
 * follow a change of settings before the results are read. The y axis points up: the first line
 * has its top at 0 and later lines have negative tops. The last tests reuse one layout to check
 * that its buffers and version follow the content.
 */
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class TextLayoutTests
{
    /// <summary>Every character one unit wide at size 10, lines 10 high: widths read as character counts.</summary>
    private sealed class Monospace : ITextMeasurer
    {
        /// <summary>
        /// Width grows with size and ignores the character, so size 10 gives 1, size 20 gives 2 and
        /// size 30 gives 3.
        /// </summary>
        public float Advance(int codepoint, float size) => size / 10f;

        public float LineHeight(float size) => size;
    }

    private static readonly ITextMeasurer Mono = new Monospace();

    /// <summary>
    /// A wrap of 0 means no wrapping. The result is already refreshed, so callers can read runs and
    /// bounds at once.
    /// </summary>
    private static TextLayout Layout(string text, float wrap = 0, TextAlignment align = TextAlignment.Left, float letter = 0, float line = 1)
    {
        var l = new TextLayout { Text = text, Size = 10, WrapWidth = wrap, Alignment = align, LetterSpacing = letter, LineSpacing = line };
        l.Refresh(Mono);
        return l;
    }

    /// <summary>
    /// Rebuilds the lines by grouping runs on equal Top, which works only while a line holds one
    /// font size, since a smaller run on the same line has a lower top. Blank lines have no run and
    /// so vanish: "a\nb\n\nc" reads as a/b/c.
    /// </summary>
    private static string Lines(TextLayout l) => string.Join("/", l.Runs.GroupBy(r => r.Top).Select(g => string.Concat(g.Select(r => r.Chars.ToString())).TrimEnd()));

    /// <summary>
    /// At wrap 7 "one two" fits exactly. At wrap 3 the five letters of "three" have no break point
    /// and are cut into thr/ee. In the case with the full stop, four characters would fit, but 。
    /// may not open a line, so く moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", 0f, "one two three")]
    [InlineData("one two three", 7f, "one two/three")]
    [InlineData("one two three", 3f, "one/two/thr/ee")]
    [InlineData("abcdefgh", 3f, "abc/def/gh")]
    [InlineData("水族馆すいぞくかん", 4f, "水族馆す/いぞくか/ん")]
    [InlineData("すいぞく。かん", 4f, "すいぞ/く。かん")]
    [InlineData("a\nb\n\nc", 0f, "a/b/c")]
    public void Lines_break_at_newlines_spaces_and_between_cjk_characters(string text, float wrap, string expected) =>
        Assert.Equal(expected, Lines(Layout(text, wrap)));

    /// <summary>
    /// Four characters are 4 wide, so centring starts at -2 and right alignment at -4. The bounds
    /// begin at the bottom edge, y -10, and reach up 10 to the anchor.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Center, -2f)]
    [InlineData(TextAlignment.Right, -4f)]
    public void Alignment_places_lines_against_the_anchor(TextAlignment align, float x)
    {
        var l = Layout("abcd", align: align);
        Assert.Equal(x, l.Runs[0].X, 3);
        Assert.Equal(new RectF(x, -10, 4, 10), l.Bounds);
    }

    [Fact]
    public void Letter_and_line_spacing_widen_and_open_the_block()
    {
        // Letter spacing goes between characters and not after the last: 1 + 0.5 + 1 = 2.5. Line
        // spacing scales the step to the next line only, so the height is 2 * 10 + 10 = 30.
        var l = Layout("ab\ncd", letter: 0.5f, line: 2f);
        Assert.Equal(2.5f, l.Bounds.Width, 3);
        Assert.Equal(30f, l.Bounds.Height, 3);
        Assert.Equal(-20f, l.Runs[1].Top, 3);
    }

    [Fact]
    public void Lines_of_different_sizes_stack_without_overlapping()
    {
        var l = new TextLayout { Text = "a\n<size=30>B</size>\nc", Size = 10, LineSpacing = 1.5f };
        l.Refresh(Mono);
        // Each line steps down by its own height times the spacing: 10 * 1.5 = 15, then 30 * 1.5 =
        // 45 more, giving -60. The last line adds its plain 10, hence a height of 70.
        Assert.Equal(new[] { 0f, -15f, -60f }, l.Runs.Select(r => r.Top));
        Assert.Equal(70f, l.Bounds.Height, 3);
    }

    [Fact]
    public void Mixed_sizes_share_a_line_bottom_and_colours_stay_with_their_runs()
    {
        var l = new TextLayout { Text = "a<size=20><color=#FF0000>B</color></size>" };
        l.Size = 10;
        l.Refresh(Mono);
        Assert.Equal(2, l.Runs.Count);
        // The line is 20 high because of the B. The smaller run starts 10 lower, so both bottoms
        // meet at -20.
        Assert.Equal(-10f, l.Runs[0].Top, 3);
        Assert.Equal(0f, l.Runs[1].Top, 3);
        Assert.True(l.Runs[1].Colored);
        Assert.False(l.Runs[0].Colored);
        Assert.Equal(1f, l.Runs[1].X, 3);
        Assert.Equal(3f, l.Bounds.Width, 3);
    }

    [Fact]
    public void Unchanged_settings_keep_the_layout()
    {
        var l = Layout("same");
        var v = l.Version;
        // Assigning equal values must not raise Version, or a reader that watches it would redo
        // its work for nothing.
        l.Text = "same";
        l.Size = 10;
        l.Refresh(Mono);
        Assert.Equal(v, l.Version);
        l.Text = "other";
        l.Refresh(Mono);
        Assert.Equal(v + 1, l.Version);
    }

    /// <summary>Texts that need more room, fewer characters, other spans and other lines than the one before.</summary>
    public static readonly TheoryData<string, float> Texts = new()
    {
        { "1,250EXP", 0f },
        { "24.20 <color=#F42867>Zw</color>", 0f },
        { "9EXP", 0f },
        { "one two three four five six", 7f },
        { "水族馆すいぞくかん", 4f },
        { "<size=30>B</size>\na", 0f },
        { "", 0f },
        { "a\nb\n\nc", 0f },
        { "a\U0001F41Fb", 0f },
    };

    /// <summary>Runs as "chars@x,top,size,width,colour", the bounds and the line count: all a renderer reads.</summary>
    private static string Drawn(TextLayout l) =>
        string.Join(" | ", l.Runs.Select(r => $"{r.Chars}@{r.X},{r.Top},{r.Size},{r.Width},{r.Color.ToHexRgb()}{(r.Colored ? "*" : "")}"))
        + $" in {l.Bounds} on {l.LineCount}";

    [Fact]
    public void Characters_given_as_a_span_lay_out_as_the_same_string_does_in_one_reused_layout()
    {
        // One layout through every text, as a label whose number changes: its kept buffers must not leak one
        // text into the next.
        var reused = new TextLayout { Size = 10 };
        foreach (var row in Texts)
        {
            var (text, wrap) = ((string)row[0], (float)row[1]);
            reused.WrapWidth = wrap;
            reused.SetText(text.ToCharArray());
            reused.Refresh(Mono);
            // A fresh layout is the reference, so anything left over from the previous, perhaps
            // longer, text shows as a difference.
            Assert.Equal(Drawn(Layout(text, wrap)), Drawn(reused));
            Assert.Equal(text, reused.Text);
            Assert.Equal(text.Length == 0, reused.IsEmpty);
        }
    }

    [Fact]
    public void Characters_are_laid_out_again_only_when_they_change()
    {
        var l = new TextLayout { Size = 10 };
        Span<char> buffer = stackalloc char[8];
        buffer[0] = '4';
        buffer[1] = '2';
        l.SetText(buffer[..2]);
        l.Refresh(Mono);
        var v = l.Version;

        // The same characters, from another buffer or as a string: nothing to do.
        l.SetText("42");
        l.Text = "42";
        l.Refresh(Mono);
        Assert.Equal(v, l.Version);

        // The buffer is changed in place, so the comparison has to be by content against the text
        // last taken, not by which memory is passed in.
        buffer[1] = '3';
        l.SetText(buffer[..2]);
        l.Refresh(Mono);
        Assert.Equal(v + 1, l.Version);
        Assert.Equal("43", l.Text);
        Assert.Equal("43", l.Runs[0].Chars.ToString());

        // A string after characters, and characters after a string, each count as a change when they differ.
        l.Text = "44";
        l.Refresh(Mono);
        l.SetText("45");
        l.Refresh(Mono);
        // One step each for "43", "44" and "45".
        Assert.Equal(v + 3, l.Version);
        Assert.Equal("45", l.Text);
    }
}
