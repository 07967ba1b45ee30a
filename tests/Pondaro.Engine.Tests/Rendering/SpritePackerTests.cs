/*
 * Packs sprites onto shared pages with a border of repeated edge pixels, and checks places, pixels
 * and page events. Plain pages keep their pixels here; static pages hold them as blocks until a
 * host takes them. Picture makes seeded noise, so a sprite that reads another's pixels fails a
 * byte comparison, while Painter and Shape supply the redraw callback and the pixel-less sprites
 * that Release and Reserve work with. Take plays the host, and the release tests lead a page
 * through pack, Take, Release and Remake in that order.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class SpritePackerTests
{
    /// <summary>A sprite of its own texture whose every pixel differs (from its name's seed).</summary>
    private static Sprite Picture(string name, int w, int h, int seed = 1)
    {
        // The bytes depend on the size and the seed argument, not on the name, so two calls with
        // equal size and seed give equal pixels; the redraw checks rely on that. The pivot is off
        // centre and differs in x and y, so a lost or swapped pivot shows up.
        var t = new Texture(w, h, name: name);
        new Random(seed).NextBytes(t.Pixels);
        return new Sprite(name, t, new RectF(0, 0, w, h), new Vector2(0.25f, 0.75f), 2f);
    }

    /// <summary>
    /// Rows are counted in the order of the byte array, from the top, as PixelRect counts them and
    /// unlike GetPixel, which starts at the bottom. On a page 128 wide, pixel (3, 2) starts at byte
    /// (2 * 128 + 3) * 4 = 1036.
    /// </summary>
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
            // FromSprite cuts the sprite's rectangle back out of the page, so the border is left
            // out of this comparison.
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
        // PixelRect marks the picture without its border. For a sprite 5 wide and 4 high the last
        // column is x0 + 4 and the last row y0 + 3, so the border pixels at distance d lie at x0 -
        // d, x0 + 4 + d, y0 - d and y0 + 3 + d.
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
        // The cell lies away from the sheet's corner and is smaller than the sheet, so copying the
        // whole texture, or starting from (0, 0), would give other bytes.
        var cell = new Sprite("cell", sheet, new RectF(10, 20, 8, 6), new Vector2(0.5f, 0.5f), 1f);
        var packed = new SpritePacker("test", 128).Pack(cell);
        Assert.NotSame(sheet, packed.Texture);
        Assert.Equal(Texture.FromSprite(cell).Pixels, Texture.FromSprite(packed).Pixels);
    }

    /// <summary>
    /// Each row holds a reason and a function that makes the sprite. With 4 pixels of border in
    /// all, 61 becomes 65, and 65 * 65 = 4225 is just over 4096, a quarter of 128 * 128. The others
    /// fail on a side of 200, on a left edge at half a pixel, and on a rectangle that reaches 12 in
    /// a texture of 8.
    /// </summary>
    public static TheoryData<string, Func<Sprite>> KeptAsTheyAre => new()
    {
        // More than a quarter of a 128 page once the border is added.
        { "large", () => Picture("large", 61, 61) },
        { "longer than the page", () => Picture("long", 200, 10) },
        { "fractional rectangle", () => new Sprite("f", new Texture(8, 8), new RectF(0.5f, 0, 4, 4), Vector2.Zero, 1f) },
        { "rectangle past the texture", () => new Sprite("p", new Texture(8, 8), new RectF(4, 4, 8, 8), Vector2.Zero, 1f) },
    };

    [Theory]
    [MemberData(nameof(KeptAsTheyAre))]
    public void A_sprite_that_should_not_share_a_page_is_returned_as_it_is(string why, Func<Sprite> make)
    {
        var sprite = make();
        // Assert.True takes a message, so a failure names the row by its reason.
        Assert.True(ReferenceEquals(sprite, new SpritePacker("test", 128).Pack(sprite)), why);
    }

    [Fact]
    public void A_full_page_opens_the_next_and_later_small_sprites_fill_earlier_gaps()
    {
        var packer = new SpritePacker("test", 64);
        // Four blocks of 28 + 4 border fill a 64 page.
        var first = Enumerable.Range(0, 4).Select(i => packer.Pack(Picture("q" + i, 28, 28, i))).ToList();
        // Two blocks of 32 fit across and two down, so the fifth finds no room and has to open
        // page 2.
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
        // The remainder is taken before the sum, so widths run from 5 to 41 and heights from 3 to
        // 31: i = 20 gives 5 + 20 = 25 by 3 + 140 % 29 = 27. The index is also the seed, which
        // makes pixels that end up in the wrong place detectable.
        var own = Enumerable.Range(0, 200).Select(i => Picture("s" + i, 5 + i % 37, 3 + i * 7 % 29, i)).ToArray();
        var packed = new Sprite[own.Length];
        // Each iteration writes just its own slot, so own[i] and packed[i] belong together in
        // whatever order the threads finish.
        Parallel.For(0, own.Length, i => packed[i] = packer.Pack(own[i]));

        for (var i = 0; i < own.Length; i++)
            Assert.Equal(own[i].Texture.Pixels, Texture.FromSprite(packed[i]).Pixels);
        var changes = new List<PixelRegion>();
        var blocks = 0;
        foreach (var page in packer.Pages)
        {
            // Asking from version 0 requests the whole history of the page. True means the change
            // log still reaches back that far and no whole-page change hides the blocks.
            Assert.True(page.TryGetChangesSince(0, changes, out var version));
            Assert.Equal(page.Version, version);
            // A page's version rises by one for each block packed on it, so the versions of all
            // pages add up to the number of sprites. An extra or a lost change would break the
            // sum.
            blocks += version;
        }

        Assert.Equal(own.Length, blocks);
        Assert.Equal(own.Length, changes.Count);
        for (var i = 0; i < own.Length; i++)
        {
            var r = packed[i].PixelRect;
            // The reported block takes in the border: it starts Padding before the sprite in both
            // directions and is wider by twice Padding. A host that copied just PixelRect would
            // leave the border out of its own copy.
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
        // The width is the full page size from the start, but the height begins at one RowStep,
        // which is enough for a sprite 30 high with its border.
        Assert.Equal((512, SpritePacker.RowStep), (page.Width, page.Height));

        // Three more rows of tall sprites: the page grows in whole steps, short of its size, and every sprite
        // packed before still reads its own pixels.
        var all = new List<(Sprite Own, Sprite Packed)> { (Picture("a", 100, 30, 1), first) };
        // With its border each block is 124 by 94. Four fit across 512, as 4 * 124 = 496, so
        // twelve of them need about three rows.
        for (var i = 0; i < 12; i++)
        {
            var own = Picture("t" + i, 120, 90, i + 2);
            all.Add((own, packer.Pack(own)));
        }

        Assert.Single(packer.Pages);
        // Growth happens inside the same Texture object, which is why sprites handed out earlier
        // stay valid.
        Assert.Same(page, all[^1].Packed.Texture);
        Assert.Equal(0, page.Height % SpritePacker.RowStep);
        // The lowest sprite edge plus its border is the height in use. Since the page height is
        // also a multiple of RowStep, the range below leaves a single value: the reach rounded up
        // to a whole step.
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
        // The results come back in the order of the input, which lets the comparisons below go
        // index by index.
        var batched = new SpritePacker("batch", 256).Pack(own);

        Assert.Equal(single.Select(s => s.PixelRect), batched.Select(s => s.PixelRect));
        // The batch packer is not kept in a variable, so its pages are gathered from its sprites,
        // in the order in which each page first appears. That order has to match the one in which
        // the other packer opened its pages.
        Assert.Equal(oneByOne.Pages.Select(p => p.Height), batched.Select(s => s.Texture).Distinct().Select(p => p.Height));
        for (var i = 0; i < own.Length; i++)
            Assert.Equal(own[i].Texture.Pixels, Texture.FromSprite(batched[i]).Pixels);
    }

    /// <summary>Draws the sprite of a name again as it was, counting the drawings.</summary>
    private sealed class Painter
    {
        public int Drawn;

        public Sprite Draw(string name)
        {
            // Counted atomically, so the total holds even when sprites are drawn on several
            // threads at once.
            Interlocked.Increment(ref Drawn);
            // Size and seed follow from the name alone, so a second drawing gives the same bytes.
            // "bb" is 22 by 20 with seed 2 * 31 + 98 = 160.
            return Picture(name, 20 + name.Length, 20, name.Length * 31 + name[0]);
        }
    }

    /// <summary>What a host does with a page fed by blocks: takes its blocks to the device and lets them go here.</summary>
    private static List<TextureBlock> Take(Texture page, int since)
    {
        var blocks = new List<TextureBlock>();
        Assert.True(page.TakeBlocks(since, blocks, out var version));
        // Drops the blocks up to the version just read. A static page has no other pixels here, so
        // afterwards its sprites cannot be read until the page is released and painted again.
        page.DropBlocksThrough(version);
        return blocks;
    }

    [Fact]
    public void A_static_page_holds_no_pixels_its_sprites_wait_as_blocks_until_the_host_takes_them()
    {
        var painter = new Painter();
        var packer = new SpritePacker("test", 256, staticPages: true);
        var written = new List<Texture>();
        packer.PageWritten += written.Add;
        var packed = packer.Pack([painter.Draw("a"), painter.Draw("bb")], painter.Draw);
        var page = packed[0].Texture;

        Assert.True(page.FedByBlocks && page.Static && !page.HasPixels);
        Assert.Same(page, packed[1].Texture);
        // One batch of two sprites announces its page once, not once for each sprite.
        Assert.Equal([page], written);
        Assert.Contains("\"test page 1\"", Assert.Throws<InvalidOperationException>(() => _ = page.Pixels).Message);
        // Read before the host has them (a share card of a sprite just made): from the block itself.
        Assert.Equal(painter.Draw("a").Texture.Pixels, Texture.FromSprite(packed[0]).Pixels);

        var blocks = Take(page, page.BaseVersion);
        Assert.Equal(2, blocks.Count);
        Assert.All(blocks, b => Assert.Equal(b.Region.Width * b.Region.Height * 4, b.Pixels.Length));
        // The blocks are gone and the page is not released, so the painter is not asked either,
        // and the read throws.
        Assert.Throws<InvalidOperationException>(() => Texture.FromSprite(packed[0]));
    }

    [Fact]
    public void A_page_the_host_holds_takes_more_sprites_only_in_the_rows_it_has()
    {
        var packer = new SpritePacker("test", 256, staticPages: true);
        var first = packer.Pack(Picture("a", 20, 20, 1));
        var page = first.Texture;
        // The returned value equals the height the page has now, one RowStep. From here on the
        // page no longer grows, because the host's copy has just these rows.
        Assert.Equal(SpritePacker.RowStep, page.MarkOnDevice());

        var beside = packer.Pack(Picture("b", 20, 20, 2));
        // With its border this is 144 high and would fit a page of 256 that could still grow. The
        // height is fixed, so it goes to another page, while the 20 high sprite before it still
        // found room beside the first.
        var tall = packer.Pack(Picture("c", 20, 140, 3));

        Assert.Same(page, beside.Texture);
        Assert.Equal(SpritePacker.RowStep, page.Height);
        Assert.NotSame(page, tall.Texture);
    }

    [Fact]
    public void A_released_page_keeps_its_sprites_and_is_painted_again_with_the_same_pixels_at_the_same_places()
    {
        var painter = new Painter();
        var packer = new SpritePacker("test", 256, staticPages: true);
        var released = new List<Texture>();
        packer.PageReleased += released.Add;
        var names = new[] { "a", "bb", "ccc", "dddd" };
        var packed = packer.Pack(names.Select(painter.Draw).ToList(), painter.Draw);
        var page = packed[0].Texture;
        // Sorted by place, which is different for each block, so the lists from before and after
        // the repaint pair up by index whatever order the blocks come in.
        var before = Take(page, page.BaseVersion).OrderBy(b => b.Region.X).ThenBy(b => b.Region.Y).ToList();
        page.MarkOnDevice();

        Assert.Equal([page], packer.Release());
        Assert.Equal([page], released);
        Assert.True(page.IsReleased);
        Assert.False(page.OnDevice);
        // Asks from the newest version the host took. False tells it that it cannot carry on from
        // there, and the read after the repaint starts at BaseVersion again.
        Assert.False(page.TakeBlocks(before.Max(b => b.Version), [], out _));
        // Released pages take no new sprites, and are not released twice.
        Assert.NotSame(page, packer.Pack(Picture("e", 20, 20, 5)).Texture);
        // The page that holds "e" cannot go either, because that sprite was packed without a way
        // to draw it again.
        Assert.Empty(packer.Release(p => p != page));

        var drawings = painter.Drawn;
        // The first call paints all four sprites. The second finds the page whole and draws
        // nothing, so the count rises by four and not by eight.
        page.Remake();
        page.Remake();
        Assert.False(page.IsReleased);
        Assert.Equal(drawings + names.Length, painter.Drawn);
        var after = Take(page, page.BaseVersion).OrderBy(b => b.Region.X).ThenBy(b => b.Region.Y).ToList();
        Assert.Equal(before.Select(b => b.Region), after.Select(b => b.Region));
        for (var i = 0; i < before.Count; i++)
            Assert.Equal(before[i].Pixels, after[i].Pixels);

        // Read while released (a share card of a picture whose scene let it go): painted again to be read.
        packer.Release();
        // The page was not marked on the device after its repaint, yet it could be released: had
        // it not been, this read would throw, since Take had dropped its blocks.
        Assert.Equal(painter.Draw("ccc").Texture.Pixels, Texture.FromSprite(packed[2]).Pixels);
        Assert.False(page.IsReleased);
    }

    /// <summary>
    /// Each row gives a reason, a function that packs one sprite and returns its page, and whether
    /// that page may go. Release needs both a static page and a draw callback: the second row lacks
    /// the callback, the third the static page.
    /// </summary>
    public static TheoryData<string, Func<SpritePacker, Texture>, bool> Releasable => new()
    {
        { "every sprite can be drawn again", p => p.Pack([Picture("a", 20, 20)], n => Picture(n, 20, 20)).Single().Texture, true },
        { "a sprite packed without a way to draw it again", p => p.Pack(Picture("a", 20, 20)).Texture, false },
        { "a page of pixels kept here", p => new SpritePacker("kept", 256).Pack([Picture("a", 20, 20)], n => Picture(n, 20, 20)).Single().Texture, false },
    };

    [Theory]
    [MemberData(nameof(Releasable))]
    public void Only_a_page_that_can_be_painted_again_is_released(string why, Func<SpritePacker, Texture> pack, bool releases)
    {
        var packer = new SpritePacker("test", 256, staticPages: true);
        var page = pack(packer);
        var gone = packer.Release();
        // The returned list and the page's own IsReleased flag have to agree, so both are compared
        // with the expected value.
        Assert.True(releases == gone.Contains(page), why);
        Assert.Equal(releases, page.IsReleased);
    }

    [Theory]
    // More than a quarter of the page.
    [InlineData(61, 61)]
    // Small, but longer than the page across or down.
    [InlineData(200, 10)]
    [InlineData(12, 130)]
    public void A_sprite_too_large_to_share_a_static_page_gets_a_page_of_its_own_size(int width, int height)
    {
        // A packer of plain pages hands such sprites back unchanged. A static one copies them to a
        // page made to measure, even one longer than its page size: 200 by 10 gets a page of 204
        // by 14.
        var packer = new SpritePacker("test", 128, staticPages: true);
        var large = Picture("large", width, height, 4);
        var packed = packer.Pack([large], _ => large)[0];

        Assert.NotSame(large.Texture, packed.Texture);
        Assert.Equal((width + 2 * SpritePacker.Padding, height + 2 * SpritePacker.Padding), (packed.Texture.Width, packed.Texture.Height));
        Assert.Equal(large.Texture.Pixels, Texture.FromSprite(packed).Pixels);
        // Nothing else goes on it.
        Assert.NotSame(packed.Texture, packer.Pack(Picture("small", 4, 4)).Texture);
    }

    [Fact]
    public void A_page_is_announced_filled_once_when_the_next_one_opens()
    {
        var packer = new SpritePacker("test", 64);
        var filled = new List<Texture>();
        packer.PageFilled += filled.Add;
        // Four blocks of 28 + 4 border fill a 64 page; the fifth and the ninth open pages 2 and 3.
        var packed = Enumerable.Range(0, 9).Select(i => packer.Pack(Picture("q" + i, 28, 28, i))).ToList();

        // Pages 1 and 2 are announced when the fifth and the ninth sprite no longer fit. Page 3
        // holds just the ninth and is still open, so it is missing from the list.
        Assert.Equal([packed[0].Texture, packed[4].Texture], filled);
        Assert.Equal(3, packer.Pages.Count);
    }

    /// <summary>A sprite of the painter's size and pivot whose texture holds no pixels.</summary>
    private static Sprite Shape(string name) =>
        new(name, Texture.ForDevice(20 + name.Length, 20, name), new RectF(0, 0, 20 + name.Length, 20), new Vector2(0.25f, 0.75f), 2f);

    [Fact]
    public void Reserved_sprites_wait_on_released_pages_and_are_painted_where_a_pack_would_have_put_them()
    {
        var painter = new Painter();
        var names = new[] { "a", "bb", "ccc", "dddd", "eeeee" };
        // A second packer packs the real pictures in the usual way and serves as the reference for
        // places and pixels.
        var packed = new SpritePacker("packed", 256, staticPages: true).Pack(names.Select(painter.Draw).ToList(), painter.Draw);
        var packer = new SpritePacker("test", 256, staticPages: true);
        // Drawn through Picture and not through the painter, so this sprite does not count among
        // the painter's drawings.
        var earlier = packer.Pack([Picture("early", 30, 30, 9)], n => Picture(n, 30, 30, 9))[0];
        var drawings = painter.Drawn;

        var reserved = packer.Reserve(names.Select(Shape).ToList(), painter.Draw);

        // Nothing painted; the sprites are whole and placed as a pack places them, on a page of their own (the one
        // already painted would show an empty place), which later packs leave alone.
        Assert.Equal(drawings, painter.Drawn);
        var page = reserved[0].Texture;
        Assert.NotSame(earlier.Texture, page);
        Assert.All(reserved, s => Assert.Same(page, s.Texture));
        Assert.True(page.IsReleased);
        Assert.Equal(packed.Select(s => (s.Name, s.PixelRect, s.Pivot, s.PixelsPerUnit, s.Size)), reserved.Select(s => (s.Name, s.PixelRect, s.Pivot, s.PixelsPerUnit, s.Size)));
        Assert.NotSame(page, packer.Pack(Picture("late", 20, 20, 3)).Texture);

        // First needed (drawn, prepared or read): painted whole, each at its place.
        for (var i = 0; i < names.Length; i++)
            Assert.Equal(Texture.FromSprite(packed[i]).Pixels, Texture.FromSprite(reserved[i]).Pixels);
        Assert.False(page.IsReleased);
        // Each reserved name is drawn exactly once. Reading the reference sprites adds nothing,
        // because their blocks have not been taken.
        Assert.Equal(drawings + names.Length, painter.Drawn);
    }

    [Fact]
    public void A_reserved_shape_painted_at_another_size_leaves_its_place_empty_with_an_error()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var packer = new SpritePacker("test", 256, staticPages: true);
            // The shape reserves 21 by 20 for "a", but the callback draws 40 by 40, which would
            // run over neighbouring places if it were written.
            var reserved = packer.Reserve([Shape("a")], n => Picture(n, 40, 40));

            var page = reserved[0].Texture;
            page.Remake();
            // The mismatch does not make Remake throw: no block is written, and the log sink
            // receives the error.
            Assert.Empty(Take(page, page.BaseVersion));
            Assert.Contains(log.Errors, l => l.Contains("\"a\" painted again is not the picture it was"));
        }
        finally
        {
            // Sinks are registered with the static Log, so this one has to go even when an
            // assertion fails, or it would go on collecting messages from other tests.
            Log.RemoveSink(log);
        }
    }
}
