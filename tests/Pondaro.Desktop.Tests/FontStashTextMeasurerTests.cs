/*
 * Checks text measuring against the fonts themselves: laid-out text must match the size the font
 * chain reports, and Japanese characters must get plausible advances.
 */
using Pondaro.Desktop;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

public class FontStashTextMeasurerTests
{
    [Theory]
    [InlineData("Pondaro 水族馆")]
    [InlineData("すいぞくかん 1,234.56A")]
    public void A_layout_is_as_wide_as_the_fonts_draw_it(string text)
    {
        var fonts = FontChain.Load();
        var measurer = new FontStashTextMeasurer(fonts);
        var layout = new TextLayout { Text = text, Size = 30 };
        layout.Refresh(measurer);
        Assert.Equal(fonts.GetFont(30).MeasureString(text).X, layout.Bounds.Width, 1);
        // Neither sample has a line break, so the height is one line's, compared to one decimal
        // place.
        Assert.Equal(fonts.GetFont(30).LineHeight, layout.Bounds.Height, 1);
    }

    [Fact]
    public void Cjk_characters_come_from_the_fallback_font()
    {
        var measurer = FontStashTextMeasurer.LoadDefault();
        // At size 30 a full-width character advances about 30, a Latin letter clearly less.
        Assert.True(measurer.Advance('水', 30) > 20f);
        Assert.True(measurer.Advance('す', 30) > 20f);
        Assert.True(measurer.Advance('A', 30) is > 10f and < 25f);
    }
}
