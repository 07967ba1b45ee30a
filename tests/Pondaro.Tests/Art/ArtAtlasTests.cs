/*
 * Checks that the art library paints names repeatably, keeps one sprite per name and packs sprites
 * onto texture pages in a predictable way. An atlas makes sprites on demand, ahead through Prepare
 * or DrawAhead, or as a fully placed set whose pages are painted when first read; the tests
 * compare these ways with each other, also under parallel calls. Pictures on shared pages are cut
 * out with Texture.FromSprite before their pixels are compared. Tests that count made sprites or
 * look at packing build a new library or atlas, since earlier look-ups would change both.
 */
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ArtAtlasTests
{
    /// <summary>
    /// Shared only by a test that reads a sprite's measures, where sprites made earlier make no
    /// difference.
    /// </summary>
    private static readonly ArtLibrary Library = ArtLibrary.CreateDefault();

    public static TheoryData<string, string> SampleNames => new()
    {
        { AtlasNames.FishSa, "カクレクマノミa" },
        { AtlasNames.FishSa, "アカウミガメc" },
        { AtlasNames.FishSa, "マンタk" },
        { AtlasNames.FishSa, "波紋b" },
        { AtlasNames.InterFishSa, "InterFish3c" },
        { AtlasNames.TankSa, "水槽_中" },
        { AtlasNames.STankSa, "水槽_小_密林装飾b" },
        { AtlasNames.MTankSa, "水槽_中_ランク4飾り" },
        { AtlasNames.ObjeSA, "オブジェ27" },
    };

    [Theory]
    [MemberData(nameof(SampleNames))]
    public void A_name_gives_the_same_pixels_in_two_libraries(string atlas, string name)
    {
        // Two separate libraries, so the second sprite is painted anew and not taken from the
        // first one's store.
        var first = ArtLibrary.CreateDefault().GetAtlas(atlas)!.GetSprite(name);
        var second = ArtLibrary.CreateDefault().GetAtlas(atlas)!.GetSprite(name);

        // Without this check two placeholders would compare equal and the test would pass for a
        // name nobody draws.
        Assert.False(Placeholder.IsPlaceholder(first));
        Assert.Equal(first.PixelRect.Size, second.PixelRect.Size);
        Assert.Equal(StableHash.Of(Texture.FromSprite(first).Pixels), StableHash.Of(Texture.FromSprite(second).Pixels));
    }

    [Fact]
    public void An_unknown_name_gives_the_placeholder_and_one_log_line()
    {
        var sink = new MemoryLogSink();
        // Log sinks are global, so the finally block takes this one out again even when an
        // assertion fails.
        Log.AddSink(sink);
        try
        {
            var atlas = ArtLibrary.CreateDefault().GetAtlas(AtlasNames.FishSa)!;
            var first = atlas.GetSprite("どこにもいない魚a");
            var again = atlas.GetSprite("どこにもいない魚a");

            Assert.True(Placeholder.IsPlaceholder(first));
            Assert.Same(first, again);
            Assert.Equal(new System.Numerics.Vector2(Placeholder.Size, Placeholder.Size), first.Size);
            // Two look-ups but one line: the missing name is reported the first time only.
            Assert.Equal(1, sink.Count("どこにもいない魚a"));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public async Task An_unknown_atlas_is_null_with_a_log_line_and_is_skipped_when_preparing()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            var library = ArtLibrary.CreateDefault();
            Assert.Null(library.GetAtlas("NoSuchSa"));
            // The unknown atlas stands first, so the full count below shows that preparing goes on
            // past it.
            await library.PrepareAsync(["NoSuchSa", AtlasNames.TankSa]);
            Assert.True(sink.Contains("NoSuchSa"));
            Assert.Equal(library.GetAtlas(AtlasNames.TankSa)!.Names.Count, library.GetAtlas(AtlasNames.TankSa)!.MadeCount);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Theory]
    [InlineData(AtlasNames.TankSa, "水槽_中")]
    // Placed ahead, painted when shown: still one sprite.
    [InlineData(AtlasNames.FishSa, "ジンベエザメz")]
    public void Parallel_look_ups_of_one_name_draw_it_once(string atlasName, string name)
    {
        var atlas = ArtLibrary.CreateDefault().GetAtlas(atlasName)!;
        var sprites = new Sprite[16];
        // Each iteration writes its own slot, so the array needs no lock while the look-ups race
        // for the same name.
        Parallel.For(0, sprites.Length, i => sprites[i] = atlas.GetSprite(name));

        Assert.All(sprites, s => Assert.Same(sprites[0], s));
        // An atlas painted when shown places all its names on the first look-up, so all count as
        // made; any other has made just the one asked for.
        Assert.Equal(atlas.PaintedWhenShown ? atlas.Names.Count : 1, atlas.MadeCount);
    }

    [Theory]
    [InlineData(AtlasNames.FishSa, "カクレクマノミa", "マンタk")]
    [InlineData(BigTankLayout.ThemeAtlas, "水槽_大_草原装飾a", "大水槽_ショー水中_背景c")]
    public void An_atlas_painted_when_shown_has_every_sprite_at_once_and_paints_a_page_as_its_pictures_alone(string atlasName, string first, string last)
    {
        var library = ArtLibrary.CreateDefault();
        var atlas = library.GetAtlas(atlasName)!;
        // Made into a list once, in the order of Names, so that index i means the same name in
        // sprites and in painted below.
        var sprites = atlas.Names.Select(atlas.GetSprite).ToList();

        // Every sprite exists, nothing is painted yet.
        Assert.True(atlas.PaintedWhenShown);
        // A released texture holds no pixels, which shows that placing the sprites painted no
        // page.
        Assert.All(sprites, s => Assert.True(s.Texture.IsReleased, s.Name));
        // Each placed at the size, pivot and density its painting gives.
        var painted = new Sprite[sprites.Count];
        // Asks the atlas's families in turn and takes the first painting that is not null, since a
        // family gives null for a name it does not draw. These are the reference pictures, painted
        // apart from any page.
        Parallel.For(0, painted.Length, i => painted[i] = atlas.Families.Select(f => f.Paint(sprites[i].Name)).First(p => p is not null)!);
        for (var i = 0; i < sprites.Count; i++)
            Assert.Equal((painted[i].PixelRect.Size, painted[i].Pivot, painted[i].PixelsPerUnit, painted[i].Size),
                (sprites[i].PixelRect.Size, sprites[i].Pivot, sprites[i].PixelsPerUnit, sprites[i].Size));
        // A page is painted when first read (or drawn, or prepared), each picture as drawn alone.
        foreach (var name in new[] { first, last })
        {
            var i = atlas.Names.ToList().IndexOf(name);
            // Reading the pixels is what makes the page get painted, so the check that the texture
            // is no longer released has to follow this line.
            Assert.Equal(StableHash.Of(Texture.FromSprite(painted[i]).Pixels), StableHash.Of(Texture.FromSprite(sprites[i]).Pixels));
            Assert.False(sprites[i].Texture.IsReleased);
        }
    }

    [Fact]
    public void The_engine_atlas_gives_the_same_sprites_and_the_placeholder()
    {
        var art = ArtLibrary.CreateDefault().GetAtlas(AtlasNames.ObjeSA)!;
        var engine = art.AsSpriteAtlas();

        Assert.Same(art.GetSprite("オブジェ05"), engine.GetSprite("オブジェ05"));
        Assert.True(engine.Contains("オブジェ05"));
        // This atlas answers an unknown name with the placeholder, not with null.
        Assert.True(Placeholder.IsPlaceholder(engine.GetSprite("オブジェ99")!));
        // The engine's view is made once and handed out again on later calls.
        Assert.Same(engine, art.AsSpriteAtlas());
    }

    [Fact]
    public void Sprites_are_drawn_at_two_pixels_a_unit_and_report_stage_units()
    {
        var sprite = Library.GetAtlas(AtlasNames.TankSa)!.GetSprite("水槽_小");

        // Size is in stage units: at two pixels a unit, a sprite 300 pixels wide reports 150.
        Assert.Equal(2f, sprite.PixelsPerUnit);
        Assert.Equal(sprite.PixelRect.Width / 2f, sprite.Size.X);
        Assert.Equal(TankGeometry.SmallWidth, sprite.Size.X);
    }

    [Fact]
    public async Task Sprites_drawn_in_parallel_onto_shared_pages_keep_the_pixels_of_their_own_textures()
    {
        string[] group = [AtlasNames.TankSa, AtlasNames.STankSa, AtlasNames.ObjeSA];
        var packed = ArtLibrary.CreateDefault();
        await packed.PrepareAsync(group);
        // With shared pages off, each sprite fills a texture of its own from its top left corner,
        // which makes it the reference for the packed copy.
        var own = ArtLibrary.CreateDefault(sharedPages: false);
        var pages = new HashSet<Texture>();
        var sprites = 0;
        foreach (var atlas in group)
        {
            foreach (var name in packed.GetAtlas(atlas)!.Names)
            {
                var p = packed.GetAtlas(atlas)!.GetSprite(name);
                var o = own.GetAtlas(atlas)!.GetSprite(name);
                Assert.Equal((o.Name, o.Size, o.Pivot, o.PixelsPerUnit), (p.Name, p.Size, p.Pivot, p.PixelsPerUnit));
                // Setting X and Y to zero changes nothing only if they were zero already, so this
                // proves the reference sprite starts at the corner.
                Assert.Equal(o.PixelRect with { X = 0, Y = 0 }, o.PixelRect);
                // Compares every byte and not a hash, so a neighbour's pixels spilling into the
                // sprite's rectangle would show.
                Assert.True(o.Texture.Pixels.AsSpan().SequenceEqual(Texture.FromSprite(p).Pixels), name);
                pages.Add(p.Texture);
                sprites++;
            }
        }

        // Tanks, decorations and ornaments are drawn side by side on the floor: a page or two for the lot.
        Assert.True(pages.Count <= 2, $"{sprites} sprites on {pages.Count} textures");
    }

    [Fact]
    public void Creatures_share_pages_and_only_the_largest_pictures_keep_their_own()
    {
        var library = ArtLibrary.CreateDefault();
        var fish = library.GetAtlas(AtlasNames.FishSa)!.GetSprite("カクレクマノミa");
        var ripple = library.GetAtlas(AtlasNames.FishSa)!.GetSprite("ナンヨウハギa");
        var inter = library.GetAtlas(AtlasNames.InterFishSa)!.GetSprite("InterFish3c");
        Assert.Same(fish.Texture, ripple.Texture);
        // The interstitial's goldfish live on its scene's own pages, which go with that scene.
        Assert.NotSame(fish.Texture, inter.Texture);
        Assert.Equal(ArtLibrary.CreaturePageSize, fish.Texture.Width);

        var ui = library.GetAtlas(InterfaceAtlases.UiSa)!;
        var alone = 0;
        foreach (var name in ui.Names)
        {
            var sprite = ui.GetSprite(name);
            var r = sprite.PixelRect;
            // Counts the padding on both sides. The limit is a quarter of the page's area, that of
            // a square half a page wide; a picture of exactly that area is still shared.
            var large = (r.Width + 2 * SpritePacker.Padding) * (r.Height + 2 * SpritePacker.Padding) > SpritePacker.DefaultPageSize * SpritePacker.DefaultPageSize / 4f;
            // A texture whose width is not the default page's is taken to be a picture's own.
            Assert.Equal(large, sprite.Texture.Width != SpritePacker.DefaultPageSize);
            alone += large ? 1 : 0;
        }

        // At least one picture must be large, or the rule for large ones would go untested, and at
        // most a quarter of them may be.
        Assert.InRange(alone, 1, ui.Names.Count / 4);
    }

    [Fact]
    public void Sprites_made_ahead_are_packed_in_name_order_whichever_thread_drew_them()
    {
        // Visitors are all of one size, so in name order they fill each page row by row before the next page.
        var atlas = new ArtAtlas(InterfaceAtlases.HitoSa, new SpritePacker("test", 256), new VisitorFamily());
        var names = atlas.Names.Take(40).ToList();
        atlas.Prepare(names);

        var pages = new List<Texture>();
        // Starts below any real place, so the first sprite, on page 0, passes the comparison.
        var last = (Page: -1, Y: -1f, X: -1f);
        foreach (var name in names)
        {
            var sprite = atlas.GetSprite(name);
            if (!pages.Contains(sprite.Texture))
                pages.Add(sprite.Texture);
            // Tuples compare by page, then row, then column: (0, 64, 0) comes after (0, 0, 128),
            // and (1, 0, 0) after both. Pages are numbered as first met, so going back to an
            // earlier page gives a smaller number and fails.
            var at = (Page: pages.IndexOf(sprite.Texture), sprite.PixelRect.Y, sprite.PixelRect.X);
            Assert.True(at.CompareTo(last) > 0, $"{name} at {at} comes before the previous name's {last}");
            last = at;
        }

        // With a single page the order of pages would not have been tested.
        Assert.True(pages.Count > 1);
    }

    [Fact]
    public void Making_the_same_names_ahead_twice_at_once_packs_each_picture_once()
    {
        var packer = new SpritePacker("test", 512);
        var atlas = new ArtAtlas(InterfaceAtlases.HitoSa, packer, new VisitorFamily());
        var names = atlas.Names.Take(30).ToList();
        var alone = new SpritePacker("alone", 512);
        // Preparing the same names once, on one thread's call, gives the area that the racing
        // calls must match.
        new ArtAtlas(InterfaceAtlases.HitoSa, alone, new VisitorFamily()).Prepare(names);

        // The single look-up asks for a name that both preparations also make, so all three can
        // meet on it.
        Parallel.Invoke(() => atlas.Prepare(names), () => atlas.Prepare(names), () => atlas.GetSprite(names[7]));

        // A picture packed twice would take up room twice and raise the used area, even if only
        // one sprite were kept.
        Assert.Equal(alone.UsedArea, packer.UsedArea);
        Assert.Equal(names.Count, atlas.MadeCount);
    }

    /// <summary>The title's pictures in the order its scene asks for them, unlike the atlas's own order.</summary>
    private static readonly string[] AskedFor =
    [
        TitleSceneBuilder.TankSprite, TitleSceneBuilder.TankFrameSprite, TitleSceneBuilder.ShadowSprite, TitleSceneBuilder.Light1Sprite,
        TitleSceneBuilder.Acce2Sprite, TitleSceneBuilder.BubbleSprite,
    ];

    public static TheoryData<bool> Ways => new() { false, true };

    /// <summary>Pictures drawn ahead and then asked for land where, and as, pictures drawn on first use do; a making
    /// ahead of the whole atlas after them takes what was drawn ahead rather than keeping it.</summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void Pictures_drawn_ahead_are_packed_as_first_use_packs_them(bool prepareAfter)
    {
        // The reference atlas draws nothing ahead, so its pictures are packed in the order they
        // are asked for.
        var plain = ArtLibrary.CreateDefault().GetAtlas(AtlasNames.TitleSa)!;
        var ahead = ArtLibrary.CreateDefault().GetAtlas(AtlasNames.TitleSa)!;
        // Drawing ahead must not fix places: the atlas's own order differs from the order asked
        // for below, so packing here would move the rectangles.
        ahead.DrawAhead(ahead.Names);
        foreach (var name in AskedFor)
        {
            var a = plain.GetSprite(name);
            var b = ahead.GetSprite(name);
            Assert.Equal(a.PixelRect, b.PixelRect);
            Assert.Equal(a.Texture.Name, b.Texture.Name);
            Assert.Equal(StableHash.Of(Texture.FromSprite(a).Pixels), StableHash.Of(Texture.FromSprite(b).Pixels));
        }

        if (prepareAfter)
        {
            // Both atlases make their remaining names in one go, and the one drawn ahead must give
            // them the same places.
            plain.Prepare();
            ahead.Prepare();
        }

        // When nothing was prepared, this loop is itself the first use of the remaining names,
        // asked of both atlases in the same order.
        foreach (var name in ahead.Names)
            Assert.Equal(plain.GetSprite(name).PixelRect, ahead.GetSprite(name).PixelRect);
    }
}
