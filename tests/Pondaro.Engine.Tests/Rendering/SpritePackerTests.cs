using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class SpritePackerTests
{
    /// <summary>A sprite of its own texture whose every pixel differs (from its name's seed).</summary>
    private static Sprite Picture(string name, int w, int h, int seed = 1)
    {
        var t = new Texture(w, h, name: name);
        new Random(seed).NextBytes(t.Pixels);
        return new Sprite(name, t, new RectF(0, 0, w, h), new Vector2(0.25f, 0.75f), 2f);
    }

    private static byte[] PixelAt(Texture t, int x, int y) => t.Pixels.AsSpan((y * t.Width + x) * 4, 4).ToArray();

    [Fact]
    public void A_packed_sprite_keeps_its_name_size_pivot_and_pixels_on_a_shared_page()
    {
        var packer = new SpritePacker("test", 256);
        var a = Picture("a", 30, 20, 1);
        var b = Picture("b", 17, 41, 2);
        var pa = packer.Pack(a);
        var pb = packer.Pack(b);

        Assert.Same(pa.Texture, pb.Texture);
        Assert.Equal("test page 1", pa.Texture.Name);
        foreach (var (own, packed) in new[] { (a, pa), (b, pb) })
        {
            Assert.Equal(own.Name, packed.Name);
            Assert.Equal(own.Size, packed.Size);
            Assert.Equal(own.Pivot, packed.Pivot);
            Assert.Equal(own.Bounds, packed.Bounds);
            Assert.Equal(own.Texture.Pixels, Texture.FromSprite(packed).Pixels);
        }
    }

    [Fact]
    public void The_border_repeats_the_edge_pixels_so_filtering_never_reads_a_neighbour()
    {
        var packer = new SpritePacker("test", 128);
        var own = Picture("a", 5, 4);
        var packed = packer.Pack(own);
        var page = packed.Texture;
        int x0 = (int)packed.PixelRect.X, y0 = (int)packed.PixelRect.Y;
        for (var d = 1; d <= SpritePacker.Padding; d++)
        {
            for (var row = 0; row < 4; row++)
            {
                Assert.Equal(PixelAt(own.Texture, 0, row), PixelAt(page, x0 - d, y0 + row));
                Assert.Equal(PixelAt(own.Texture, 4, row), PixelAt(page, x0 + 4 + d, y0 + row));
            }

            for (var col = 0; col < 5; col++)
            {
                Assert.Equal(PixelAt(own.Texture, col, 0), PixelAt(page, x0 + col, y0 - d));
                Assert.Equal(PixelAt(own.Texture, col, 3), PixelAt(page, x0 + col, y0 + 3 + d));
            }
        }

        // Corners repeat the corner pixel.
        Assert.Equal(PixelAt(own.Texture, 0, 0), PixelAt(page, x0 - SpritePacker.Padding, y0 - SpritePacker.Padding));
        Assert.Equal(PixelAt(own.Texture, 4, 3), PixelAt(page, x0 + 4 + SpritePacker.Padding, y0 + 3 + SpritePacker.Padding));
    }

    [Fact]
    public void A_sprite_cut_from_a_larger_texture_packs_only_its_rectangle()
    {
        var sheet = Picture("sheet", 40, 40).Texture;
        var cell = new Sprite("cell", sheet, new RectF(10, 20, 8, 6), new Vector2(0.5f, 0.5f), 1f);
        var packed = new SpritePacker("test", 128).Pack(cell);
        Assert.NotSame(sheet, packed.Texture);
        Assert.Equal(Texture.FromSprite(cell).Pixels, Texture.FromSprite(packed).Pixels);
    }

    public static TheoryData<string, Func<Sprite>> KeptAsTheyAre => new()
    {
        // More than a quarter of a 128 page once the border is added.
        { "large", () => Picture("large", 61, 61) },
        { "fractional rectangle", () => new Sprite("f", new Texture(8, 8), new RectF(0.5f, 0, 4, 4), Vector2.Zero, 1f) },
        { "rectangle past the texture", () => new Sprite("p", new Texture(8, 8), new RectF(4, 4, 8, 8), Vector2.Zero, 1f) },
    };

    [Theory]
    [MemberData(nameof(KeptAsTheyAre))]
    public void A_sprite_that_should_not_share_a_page_is_returned_as_it_is(string why, Func<Sprite> make)
    {
        var sprite = make();
        Assert.True(ReferenceEquals(sprite, new SpritePacker("test", 128).Pack(sprite)), why);
    }

    [Fact]
    public void A_full_page_opens_the_next_and_later_small_sprites_fill_earlier_gaps()
    {
        var packer = new SpritePacker("test", 64);
        // Four blocks of 28 + 4 border fill a 64 page.
        var first = Enumerable.Range(0, 4).Select(i => packer.Pack(Picture("q" + i, 28, 28, i))).ToList();
        var fifth = packer.Pack(Picture("q4", 28, 28, 4));
        Assert.All(first, s => Assert.Same(first[0].Texture, s.Texture));
        Assert.NotSame(first[0].Texture, fifth.Texture);
        Assert.Equal(2, packer.Pages.Count);
        Assert.Equal("test page 2", fifth.Texture.Name);
    }

    [Fact]
    public void Sprites_packed_from_many_threads_keep_their_own_pixels_and_report_their_blocks()
    {
        var packer = new SpritePacker("test", 512);
        var own = Enumerable.Range(0, 200).Select(i => Picture("s" + i, 5 + i % 37, 3 + i * 7 % 29, i)).ToArray();
        var packed = new Sprite[own.Length];
        Parallel.For(0, own.Length, i => packed[i] = packer.Pack(own[i]));

        for (var i = 0; i < own.Length; i++)
            Assert.Equal(own[i].Texture.Pixels, Texture.FromSprite(packed[i]).Pixels);
        var changes = new List<PixelRegion>();
        var blocks = 0;
        foreach (var page in packer.Pages)
        {
            Assert.True(page.TryGetChangesSince(0, changes, out var version));
            Assert.Equal(page.Version, version);
            blocks += version;
        }

        Assert.Equal(own.Length, blocks);
        Assert.Equal(own.Length, changes.Count);
        for (var i = 0; i < own.Length; i++)
        {
            var r = packed[i].PixelRect;
            Assert.Contains(changes, c => c.X == (int)r.X - SpritePacker.Padding && c.Y == (int)r.Y - SpritePacker.Padding
                                          && c.Width == (int)r.Width + 2 * SpritePacker.Padding);
        }
    }

    [Fact]
    public void A_page_is_only_as_high_as_its_sprites_reach_and_grows_keeping_what_it_holds()
    {
        var packer = new SpritePacker("test", 512);
        var first = packer.Pack(Picture("a", 100, 30, 1));
        var page = first.Texture;
        Assert.Equal((512, SpritePacker.RowStep), (page.Width, page.Height));

        // Three more rows of tall sprites: the page grows in whole steps, short of its size, and every sprite
        // packed before still reads its own pixels.
        var all = new List<(Sprite Own, Sprite Packed)> { (Picture("a", 100, 30, 1), first) };
        for (var i = 0; i < 12; i++)
        {
            var own = Picture("t" + i, 120, 90, i + 2);
            all.Add((own, packer.Pack(own)));
        }

        Assert.Single(packer.Pages);
        Assert.Same(page, all[^1].Packed.Texture);
        Assert.Equal(0, page.Height % SpritePacker.RowStep);
        var reach = all.Max(s => (int)s.Packed.PixelRect.YMax) + SpritePacker.Padding;
        Assert.InRange(page.Height, reach, reach + SpritePacker.RowStep - 1);
        Assert.True(page.Height < 512);
        foreach (var (own, packed) in all)
            Assert.Equal(own.Texture.Pixels, Texture.FromSprite(packed).Pixels);
    }

    [Fact]
    public void Packing_a_batch_gives_the_same_places_as_one_by_one()
    {
        var own = Enumerable.Range(0, 60).Select(i => Picture("s" + i, 5 + i * 13 % 70, 4 + i * 7 % 50, i)).ToArray();
        var oneByOne = new SpritePacker("one", 256);
        var single = own.Select(oneByOne.Pack).ToArray();
        var batched = new SpritePacker("batch", 256).Pack(own);

        Assert.Equal(single.Select(s => s.PixelRect), batched.Select(s => s.PixelRect));
        Assert.Equal(oneByOne.Pages.Select(p => p.Height), batched.Select(s => s.Texture).Distinct().Select(p => p.Height));
        for (var i = 0; i < own.Length; i++)
            Assert.Equal(own[i].Texture.Pixels, Texture.FromSprite(batched[i]).Pixels);
    }

    [Fact]
    public void A_static_page_that_gave_its_pixels_up_takes_no_more_sprites()
    {
        var packer = new SpritePacker("test", 256, staticPages: true);
        var first = packer.Pack(Picture("a", 20, 20, 1));
        var page = first.Texture;
        Assert.True(page.Static);
        var onDevice = (byte[])page.Pixels.Clone();
        Assert.True(page.TryGiveUpPixels(page.Version, (b, into) =>
        {
            for (var row = 0; row < b.Height; row++)
                onDevice.AsSpan(((b.Y + row) * page.Width + b.X) * 4, b.Width * 4).CopyTo(into[(row * b.Width * 4)..]);
        }));

        var second = packer.Pack(Picture("b", 20, 20, 2));
        Assert.NotSame(page, second.Texture);
        Assert.Equal(2, packer.Pages.Count);
        Assert.Equal(Picture("a", 20, 20, 1).Texture.Pixels, Texture.FromSprite(first).Pixels);
        Assert.Equal(Picture("b", 20, 20, 2).Texture.Pixels, Texture.FromSprite(second).Pixels);
    }

    [Fact]
    public void A_page_is_announced_filled_once_when_the_next_one_opens()
    {
        var packer = new SpritePacker("test", 64);
        var filled = new List<Texture>();
        packer.PageFilled += filled.Add;
        // Four blocks of 28 + 4 border fill a 64 page; the fifth and the ninth open pages 2 and 3.
        var packed = Enumerable.Range(0, 9).Select(i => packer.Pack(Picture("q" + i, 28, 28, i))).ToList();

        Assert.Equal([packed[0].Texture, packed[4].Texture], filled);
        Assert.Equal(3, packer.Pages.Count);
    }
}
