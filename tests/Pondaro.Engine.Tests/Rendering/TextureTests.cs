/*
 * Covers pixel storage, block copies, resizing, PNG coding and the change log of a texture.
 * GetPixel and SetPixel count rows from the bottom, while the byte array and sprite rectangles
 * start at the top, and several checks rest on that flip. Numbered stores x in red and y in green,
 * so a pixel's colour tells where it came from. A reader of the change log passes the version it
 * last saw and gets either the blocks changed since or false, which means it must take everything.
 */
using System.Numerics;
using CsCheck;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class TextureTests
{
    private static Texture Numbered(int w, int h)
    {
        var t = new Texture(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                t.SetPixel(x, y, Color.FromBytes((byte)x, (byte)y, 7));
        return t;
    }

    [Fact]
    public void Pixels_are_addressed_from_the_lower_left_and_kept_premultiplied()
    {
        var t = new Texture(2, 2);
        t.SetPixel(0, 0, new Color(1f, 0f, 0f, 0.5f));
        // The bottom row is stored last, after 2 pixels of 4 bytes, so (0, 0) takes bytes 8 to 11.
        // Red 1 at alpha 0.5 is stored as 128, and GetPixel divides by alpha to get 1 back.
        Assert.Equal(new byte[] { 128, 0, 0, 128 }, t.Pixels[8..12]);
        var back = t.GetPixel(0, 0);
        Assert.Equal(1f, back.R, 2);
        Assert.Equal(0.5f, back.A, 2);
        Assert.Equal(Color.Clear, t.GetPixel(1, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.GetPixel(2, 0));
    }

    [Fact]
    public void Copying_a_block_clips_at_both_edges()
    {
        var src = Numbered(4, 4);
        var dst = new Texture(3, 3);
        // Asks for 4 by 4 pixels from (1, 1), to be placed at (1, 0). The source has 3 by 3 left
        // from there and the target room for 2 by 3, so six pixels are copied and target (2, 2)
        // receives source (2, 3).
        dst.CopyFrom(src, 1, 1, 4, 4, 1, 0);
        Assert.Equal(Color.Clear, dst.GetPixel(0, 0));
        Assert.Equal(Color.FromBytes(1, 1, 7), dst.GetPixel(1, 0));
        Assert.Equal(Color.FromBytes(2, 3, 7), dst.GetPixel(2, 2));
    }

    [Fact]
    public void A_sprite_copy_holds_only_its_rectangle()
    {
        var src = Numbered(8, 8);
        // Sprite rectangles are measured from the top: rows 2 and 3 from the top are y 5 and 4 from the bottom.
        var sprite = new Sprite("s", src, new RectF(3, 2, 2, 2), new Vector2(0.5f, 0.5f), 1f);
        var copy = Texture.FromSprite(sprite);
        Assert.Equal((2, 2), (copy.Width, copy.Height));
        // Row 2 from the top of 8 is y = 7 - 2 = 5, and it becomes the upper row of the copy, y =
        // 1.
        Assert.Equal(Color.FromBytes(3, 5, 7), copy.GetPixel(0, 1));
        Assert.Equal(Color.FromBytes(4, 4, 7), copy.GetPixel(1, 0));
    }

    [Fact]
    public void Resizing_keeps_a_flat_colour_and_scales_a_gradient()
    {
        var flat = new Texture(3, 5);
        flat.Clear(new Color(0.2f, 0.4f, 0.6f));
        var big = flat.Resized(7, 2);
        Assert.Equal((7, 2), (big.Width, big.Height));
        Assert.Equal(flat.GetPixel(1, 1), big.GetPixel(6, 0));
        var ramp = Numbered(2, 1).Resized(4, 1);
        Assert.True(ramp.GetPixel(0, 0).R <= ramp.GetPixel(1, 0).R && ramp.GetPixel(2, 0).R <= ramp.GetPixel(3, 0).R);
    }

    [Fact]
    public void Png_round_trips_opaque_and_fully_clear_pixels()
    {
        Gen.Select(Gen.Int[1, 40], Gen.Int[1, 40], Gen.Int)
            .Sample((w, h, seed) =>
            {
                // A seed is generated instead of the pixels, so width, height and seed are enough
                // to repeat a failing case. Pixels are either opaque or fully clear, where
                // premultiplying loses nothing, and the bytes can be compared exactly.
                var rng = new Random(seed);
                var t = new Texture(w, h);
                for (var y = 0; y < h; y++)
                    for (var x = 0; x < w; x++)
                        t.SetPixel(x, y, rng.Next(4) == 0 ? Color.Clear : Color.FromBytes((byte)rng.Next(256), (byte)rng.Next(256), (byte)rng.Next(256)));
                var back = PngCodec.Decode(PngCodec.Encode(t));
                Assert.Equal((w, h), (back.Width, back.Height));
                Assert.Equal(t.Pixels, back.Pixels);
            }, iter: 60);
    }

    [Fact]
    public void Png_keeps_half_transparent_colours_within_rounding()
    {
        var t = new Texture(1, 1);
        t.SetPixel(0, 0, new Color(0.8f, 0.4f, 0.2f, 0.5f));
        var c = PngCodec.Decode(PngCodec.Encode(t)).GetPixel(0, 0);
        // At half alpha a colour has only about half its steps: red 0.8 is stored as 102, and 102
        // / 128 gives 0.797. Hence one decimal for the colour and two for alpha.
        Assert.Equal(0.8f, c.R, 1);
        Assert.Equal(0.5f, c.A, 2);
    }

    [Fact]
    public void A_damaged_png_is_refused_with_invalid_data()
    {
        var good = PngCodec.Encode(Numbered(9, 7));
        // Positions start at 8, behind the PNG signature. A damaged file may still decode or be
        // refused with InvalidDataException; any other exception escapes the catch and fails the
        // sample.
        Gen.Select(Gen.Int[8, good.Length - 1], Gen.Byte).Sample((at, value) =>
        {
            var bad = (byte[])good.Clone();
            if (bad[at] == value)
                return;
            bad[at] = value;
            try
            {
                PngCodec.Decode(bad);
            }
            catch (InvalidDataException)
            {
            }
        }, iter: 300);
        // The signature and the header chunk take 8 + 25 = 33 bytes, so a cut at 40 falls inside
        // the chunk after them.
        Assert.Throws<InvalidDataException>(() => PngCodec.Decode(good.AsSpan(0, 40)));
        Assert.Throws<InvalidDataException>(() => PngCodec.Decode(new byte[] { 1, 2, 3 }));
    }

    [Fact]
    public void A_reader_learns_the_blocks_changed_since_its_version_or_to_take_everything()
    {
        var t = new Texture(16, 16);
        var regions = new List<PixelRegion>();
        Assert.True(t.TryGetChangesSince(0, regions, out var v0));
        Assert.Equal((0, 0), (v0, regions.Count));

        t.MarkChanged(new PixelRegion(0, 0, 4, 4));
        t.MarkChanged(new PixelRegion(4, 0, 2, 2));
        Assert.True(t.TryGetChangesSince(0, regions, out var v2));
        Assert.Equal(2, v2);
        Assert.Equal([new PixelRegion(0, 0, 4, 4), new PixelRegion(4, 0, 2, 2)], regions);
        regions.Clear();
        Assert.True(t.TryGetChangesSince(1, regions, out _));
        Assert.Equal([new PixelRegion(4, 0, 2, 2)], regions);

        // A whole change hides the blocks before it from a reader that has not seen it.
        t.Clear(Color.White);
        t.MarkChanged(new PixelRegion(1, 1, 1, 1));
        regions.Clear();
        // Clear raised the version to 3 by itself, and the block after it made 4. A reader at 2
        // has missed the whole change and gets false, while one at 3 needs just the last block.
        Assert.False(t.TryGetChangesSince(2, regions, out var v4));
        Assert.Equal(4, v4);
        Assert.True(t.TryGetChangesSince(3, regions, out _));
        Assert.Equal([new PixelRegion(1, 1, 1, 1)], regions);
    }

    [Fact]
    public void A_reader_too_far_behind_the_change_log_takes_everything()
    {
        var t = new Texture(4, 4);
        for (var i = 0; i < 300; i++)
            t.MarkChanged(new PixelRegion(i % 4, 0, 1, 1));
        var regions = new List<PixelRegion>();
        // The log has let go of the oldest of the 300 changes but still reaches back 200, so a
        // reader at version 100 gets its 200 blocks one by one.
        Assert.False(t.TryGetChangesSince(0, regions, out var version));
        Assert.Equal(300, version);
        Assert.True(t.TryGetChangesSince(100, regions, out _));
        Assert.Equal(200, regions.Count);
    }
}
