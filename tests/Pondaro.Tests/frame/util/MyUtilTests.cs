/*
 * Checks the helpers of MyUtil by input and expected output: money and number texts, countdowns,
 * clock conversion, string clean-up, random draws, texture blending and rotation, and whether a
 * button can be clicked. The pure text helpers run without a host. Those that use the clock, the
 * settings, random numbers or the scene create a HeadlessHost first.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class MyUtilTests
{
    /// <summary>
    /// The value is counted in thousands and cut, not rounded: 1234 gives 1.23A and 55 gives 0.05A.
    /// A last group of 999 is carried upwards, so 9999 gives 10.00A and 998999 gives 1.00B, while
    /// 999000 stays 999.00A. Beyond the last unit the text stops at 999.99Zz.
    /// </summary>
    [Theory]
    [InlineData(0d, "0.00A")]
    [InlineData(9d, "0.00A")]
    [InlineData(55d, "0.05A")]
    [InlineData(500d, "0.50A")]
    [InlineData(998d, "0.99A")]
    [InlineData(999d, "1.00A")]
    [InlineData(1234d, "1.23A")]
    [InlineData(2000d, "2.00A")]
    [InlineData(9999d, "10.00A")]
    [InlineData(998999d, "1.00B")]
    [InlineData(999000d, "999.00A")]
    [InlineData(999999d, "1.00B")]
    [InlineData(1234567d, "1.23B")]
    [InlineData(123456789012d, "123.45C")]
    [InlineData(1e156, "1.00Zz")]
    [InlineData(1e159, "999.99Zz")]
    [InlineData(1e200, "999.99Zz")]
    public void Money_texts_have_two_truncated_decimals_and_a_unit(double v, string text) =>
        Assert.Equal(text, MyUtil.getMoneyFormatL5(v));

    [Theory]
    [InlineData(0d, "0.000A")]
    [InlineData(55d, "0.055A")]
    [InlineData(1234d, "1.234A")]
    [InlineData(1005d, "1.005A")]
    [InlineData(999999d, "1.000B")]
    [InlineData(1e159, "999.999Zz")]
    public void The_three_decimal_money_text(double v, string text) => Assert.Equal(text, MyUtil.getMoneyFormat(v));

    /// <summary>
    /// Builds the 52 units A to Z and Za to Zz. The unit at index u starts at ten to the power 3 *
    /// (u + 1), so B at index 1 starts at 1e6 and Zz at index 51 at 1e156. The rows begin at index
    /// 1 because A has no unit below it to compare with.
    /// </summary>
    public static IEnumerable<object[]> UnitBoundaries()
    {
        var units = new List<string>();
        for (var c = 'A'; c <= 'Z'; c++)
            units.Add(c.ToString());
        for (var c = 'a'; c <= 'z'; c++)
            units.Add("Z" + c);
        for (var u = 1; u < units.Count; u++)
            yield return new object[] { u, units[u - 1], units[u] };
    }

    [Theory]
    [MemberData(nameof(UnitBoundaries))]
    public void Each_power_of_a_thousand_starts_its_own_unit(int u, string below, string unit)
    {
        // Parsing the decimal text gives the double nearest to the power, without the error that
        // repeated multiplication could build up.
        var power = double.Parse("1e" + 3 * (u + 1), System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal("1.00" + unit, MyUtil.getMoneyFormatL5(power));
        // Just under the boundary the unit below must still be used: for B, 998000 gives 998 of A.
        // The factor stays clear of 999, where the carry would set in.
        Assert.EndsWith(below, MyUtil.getMoneyFormatL5(power * 0.998));
        Assert.StartsWith("998.", MyUtil.getMoneyFormatL5(power * 0.998));
    }

    /// <summary>
    /// Part seconds are dropped, so 59999 gives 00:59. Minutes do not roll over into hours: 6000000
    /// milliseconds are 100 minutes.
    /// </summary>
    [Theory]
    [InlineData(0L, "00:00")]
    [InlineData(59999L, "00:59")]
    [InlineData(307000L, "05:07")]
    [InlineData(6000000L, "100:00")]
    public void Countdowns_are_minutes_and_seconds(long msec, string text) => Assert.Equal(text, MyUtil.MSecToMMSS(msec));

    [Fact]
    public void The_clock_counts_local_milliseconds_from_year_one_and_comes_back()
    {
        using var host = new HeadlessHost(clock: new ManualClock(new DateTime(2026, 3, 4, 5, 6, 7, 8, DateTimeKind.Local)));
        var msec = MyUtil.GetMsec();
        // A tick is 100 nanoseconds, so 10000 of them make one millisecond.
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7, 8).Ticks / 10000, msec);
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7, 8), MyUtil.GetDayByMsec(msec));
    }

    [Theory]
    [InlineData("Day 7", "Day ７")]
    [InlineData("0123456789x", "０１２３４５６７８９x")]
    public void Digits_become_full_width(string s, string expected) => Assert.Equal(expected, MyUtil.HanToZenNum(s));

    /// <summary>
    /// Inner spaces stay; only the two ends are stripped, whatever the order of spaces and line
    /// ends there.
    /// </summary>
    [Theory]
    [InlineData("  a b \r\n", "a b")]
    [InlineData("\n\rx", "x")]
    [InlineData("", "")]
    public void Trim_removes_spaces_and_line_ends_at_both_ends(string s, string expected) => Assert.Equal(expected, MyUtil.trim(s));

    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(1234567L, "1,234,567")]
    [InlineData(-1234L, "-1,234")]
    public void Numbers_get_thousands_separators(long n, string text) => Assert.Equal(text, MyUtil.numberFormat(n));

    [Theory]
    [InlineData("dev.example", "Pondaro\rアプリ→http://dev.example/qv-ferno\r")]
    [InlineData("", "Pondaro\r")] // no server, no broken "http:///" link
    public void The_share_text_uses_carriage_returns_and_links_only_a_configured_server(string domain, string text)
    {
        using var host = new HeadlessHost();
        SingletonResets.ResetAll();
        // Written after the reset and before the text is built, so that the domain is read from
        // this file. The reset in the finally block keeps it from reaching other tests.
        File.WriteAllText(Path.Combine(host.DataFolder, GameSettings.FileName), "{\"domain\": \"" + domain + "\"}");
        try
        {
            Assert.Equal(text, MyUtil.getShareText());
        }
        finally
        {
            SingletonResets.ResetAll();
        }
    }

    [Fact]
    public void Random_draws_include_both_ends_and_equal_ends_give_that_number()
    {
        using var host = new HeadlessHost();
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(3, MyUtil.xGetRandom(3, 3)));
        // With 400 draws from three values, missing one of them by chance is practically
        // impossible, so the test needs no fixed seed.
        var seen = Enumerable.Range(0, 400).Select(_ => MyUtil.xGetRandom(1, 3)).ToHashSet();
        Assert.Equal([1, 2, 3], seen.Order());
    }

    private static Texture Solid(int w, int h, Color c)
    {
        var t = new Texture(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                t.SetPixel(x, y, c);
        return t;
    }

    [Fact]
    public void Blending_mixes_a_half_transparent_layer_into_an_opaque_card_and_clips_at_the_edge()
    {
        var background = Solid(4, 4, new Color(1f, 0f, 0f));
        var half = Solid(2, 2, new Color(0f, 0f, 1f, 0.5f));
        // The 2 by 2 layer is placed at the last pixel of a 4 by 4 card, so only its own pixel (0,
        // 0) lands and the other three fall outside.
        var card = MyUtil.CreateTextureBlend(new Vector2(4, 4), [background, half], [Vector2.Zero, new Vector2(3, 3)]);
        var mixed = card.GetPixel(3, 3);
        // Half of the red below and half of the blue above remain. One decimal is compared, which
        // leaves room for rounding in the stored colour.
        Assert.Equal(0.5f, mixed.R, 1);
        Assert.Equal(0.5f, mixed.B, 1);
        Assert.Equal(1f, mixed.A);
        Assert.Equal(new Color(1f, 0f, 0f), card.GetPixel(2, 2));
    }

    [Fact]
    public void An_empty_card_stays_clear_where_no_layer_lands()
    {
        var card = MyUtil.CreateTextureBlend(new Vector2(3, 3), [Solid(1, 1, Color.White)], [new Vector2(1, 1)]);
        Assert.Equal(Color.Clear, card.GetPixel(0, 0));
        Assert.Equal(Color.White, card.GetPixel(1, 1));
    }

    [Fact]
    public void Rotating_a_quarter_turn_moves_a_marked_pixel_counter_clockwise_and_uses_up_the_angle()
    {
        var t = new Texture(4, 4);
        // The offset from the centre is (1, 0); a quarter turn counter-clockwise makes it (0, 1),
        // which is the pixel (2, 3).
        t.SetPixel(3, 2, Color.White); // right of the centre (2, 2)
        var turned = MyUtil.RotateImage(t, 90f);
        Assert.Equal(Color.White, turned.GetPixel(2, 3)); // above the centre
        Assert.Equal(Color.Clear, turned.GetPixel(3, 2));

        // The blend writes to the caller's list: the angle is set to 0 once it has been applied,
        // so passing the same list again would not turn the layer a second time.
        var angles = new List<float> { 90f };
        var card = MyUtil.CreateTextureBlend(new Vector2(4, 4), [t], [Vector2.Zero], angles);
        Assert.Equal(0f, angles[0]);
        Assert.Equal(Color.White, card.GetPixel(2, 3));
    }

    [Fact]
    public void A_sprite_of_the_full_texture_height_gives_its_own_texture_and_others_a_cut()
    {
        var texture = Solid(8, 4, Color.White);
        // The height alone decides. This sprite is 3 wide on a texture 8 wide, yet it gets the
        // whole texture because both are 4 high.
        var narrow = new Sprite("n", texture, new RectF(0, 0, 3, 4), new Vector2(0.5f, 0.5f), 1f);
        Assert.Same(texture, narrow.GetTextureSameSizeAsSprite());
        // With a height of 2 against 4, a new texture of the sprite's own size is made.
        var cut = new Sprite("c", texture, new RectF(1, 1, 3, 2), new Vector2(0.5f, 0.5f), 1f).GetTextureSameSizeAsSprite();
        Assert.Equal((3, 2), (cut.Width, cut.Height));
    }

    [Fact]
    public void A_button_is_clickable_only_when_nothing_covers_it()
    {
        using var host = new HeadlessHost();
        var canvasObj = SceneObject.Create<RectTransform>("Canvas");
        canvasObj.AddComponent<Canvas>();
        var buttonObj = SceneObject.Create<RectTransform>("OkButton", canvasObj.Transform);
        ((RectTransform)buttonObj.Transform).SizeDelta = new Vector2(100, 40);
        buttonObj.AddComponent<Image>();
        var button = buttonObj.AddComponent<Button>();
        host.Frame();
        Assert.True(MyUtil.IsButtonClickable(button));

        // A later sibling on the same canvas, large enough to lie over the whole button, so it
        // takes the hit first.
        var cover = SceneObject.Create<RectTransform>("Dimmer", canvasObj.Transform);
        ((RectTransform)cover.Transform).SizeDelta = new Vector2(400, 400);
        cover.AddComponent<Image>();
        host.Frame();
        Assert.False(MyUtil.IsButtonClickable(button));
        // The log names the object that is in the way.
        Assert.True(host.LogSink.Contains("Dimmerが邪魔しています"));

        // A button without a canvas above it counts as not clickable and is logged, instead of
        // causing an exception.
        var loose = new SceneObject("NoCanvas").AddComponent<Button>();
        Assert.False(MyUtil.IsButtonClickable(loose));
        Assert.True(host.LogSink.Contains("ターゲットのキャンバスがない"));
    }
}
