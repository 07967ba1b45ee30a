using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class TextLayoutTests
{
    /// <summary>Every character one unit wide at size 10, lines 10 high: widths read as character counts.</summary>
    private sealed class Monospace : ITextMeasurer
    {
        public float Advance(int codepoint, float size) => size / 10f;

        public float LineHeight(float size) => size;
    }

    private static readonly ITextMeasurer Mono = new Monospace();

    private static TextLayout Layout(string text, float wrap = 0, TextAlignment align = TextAlignment.Left, float letter = 0, float line = 1)
    {
        var l = new TextLayout { Text = text, Size = 10, WrapWidth = wrap, Alignment = align, LetterSpacing = letter, LineSpacing = line };
        l.Refresh(Mono);
        return l;
    }

    private static string Lines(TextLayout l) => string.Join("/", l.Runs.GroupBy(r => r.Top).Select(g => string.Concat(g.Select(r => r.Chars.ToString())).TrimEnd()));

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
        l.Text = "same";
        l.Size = 10;
        l.Refresh(Mono);
        Assert.Equal(v, l.Version);
        l.Text = "other";
        l.Refresh(Mono);
        Assert.Equal(v + 1, l.Version);
    }
}
