/*
 * Checks how markup is split into spans of text with a size and a colour. Spans flattens the
 * parser's output into one string, so a case can state the text, size, colour and colour flag
 * together.
 */
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class RichTextTests
{
    /// <summary>Spans as "text@size#RRGGBB", with "*" marking a colour set by a tag.</summary>
    private static string Spans(string markup)
    {
        var spans = new List<TextSpan>();
        // Base size 20 and white are what untagged text shows in the expected strings.
        RichText.Parse(markup, 20f, Color.White, spans);
        return string.Join(" | ", spans.Select(s =>
            $"{s.Text}@{s.Size.ToString(CultureInfo.InvariantCulture)}#{s.Color.ToHexRgb()}{(s.Colored ? "*" : "")}"));
    }

    /// <summary>
    /// Closing a tag restores the enclosing value: after the inner size ends, "y" is back at 20 but
    /// keeps its colour. A tag that is not accepted stays as text together with its closing tag,
    /// and a tag with no text after it yields no span. The eight-digit colour shows six digits
    /// because Spans prints RGB only.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain@20#FFFFFF")]
    [InlineData("1.23 <color=#F42867>A</color>", "1.23 @20#FFFFFF | A@20#F42867*")]
    [InlineData("<size=40>big</size> small", "big@40#FFFFFF |  small@20#FFFFFF")]
    [InlineData("<color=#FCEE21><size=12.5>x</size>y</color>z", "x@12.5#FCEE21* | y@20#FCEE21* | z@20#FFFFFF")]
    [InlineData("<color=#11223344>a</color>", "a@20#112233*")]
    [InlineData("<color=red>r</color>", "r@20#FF0000*")]
    [InlineData("<color=#F42867>unclosed", "unclosed@20#F42867*")]
    [InlineData("stray </color> end", "stray </color> end@20#FFFFFF")]
    [InlineData("<color=#XYZ>bad</color>", "<color=#XYZ>bad</color>@20#FFFFFF")]
    [InlineData("<size=-3>neg</size>", "<size=-3>neg</size>@20#FFFFFF")]
    [InlineData("<b>bold</b>", "<b>bold</b>@20#FFFFFF")]
    [InlineData("a < b > c", "a < b > c@20#FFFFFF")]
    [InlineData("<size=30>", "")]
    [InlineData("", "")]
    public void Parses_colour_and_size_tags(string markup, string expected) => Assert.Equal(expected, Spans(markup));

    /// <summary>
    /// The tags go but the text on both sides stays, including the space before the tag.
    /// </summary>
    [Fact]
    public void Stripping_tags_leaves_what_the_label_shows() =>
        Assert.Equal("12.50 A", RichText.StripTags("12.50 <color=#F42867>A</color>"));
}
