/*
 * Checks drawing from shared sprite pages in the offscreen host, by picture and by the renderer's
 * counters. The first test renders one scene from two art libraries, packed and unpacked, and
 * compares pixels and texture switches. The other two pack a sprite, render it so that its page is
 * on the device, then pack another into the same page and render both. That order matters: without
 * the first render there would be no device copy to update.
 */
using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>Generated sprites drawn from shared pages: the same picture as from a texture each, in far fewer
/// texture switches, and a page that gains a sprite sends only that block to the device.</summary>
[Collection(OffscreenHostCollection.Name)]
public class SpritePageRenderTests
{
    /// <summary>
    /// Static, so both libraries are built once, although xUnit makes a new instance of the class
    /// for each test.
    /// </summary>
    private static readonly ArtLibrary Packed = ArtLibrary.CreateDefault();
    private static readonly ArtLibrary Own = ArtLibrary.CreateDefault(sharedPages: false);

    private readonly OffscreenHostFixture _host;

    public SpritePageRenderTests(OffscreenHostFixture host) => _host = host;

    private MonoGameRenderer Renderer => (MonoGameRenderer)_host.Host.World.GetSystem<RenderSystem>().Renderer;

    private static SpriteRenderer Place(Sprite sprite, float x, float y, string layer, int order, float scale = 1f, float turn = 0f)
    {
        var obj = new SceneObject(sprite.Name);
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        // The sign of the scale stays on x only, so a negative scale mirrors a sprite left to
        // right without also turning it upside down.
        obj.Transform.LocalScale = new Vector3(scale, MathF.Abs(scale), 1);
        obj.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>A tank with its decorations, creatures and visitors, interface marks over it, some sprites scaled,
    /// mirrored or turned, and an opaque bar tiled edge to edge, where a seam would show.</summary>
    private static void Floor(ArtLibrary art)
    {
        Sprite S(string atlas, string name) => art.GetAtlas(atlas)!.GetSprite(name);
        var small = art.GetAtlas(AtlasNames.STankSa)!.Names;
        var fish = art.GetAtlas(AtlasNames.FishSa)!.Names;
        var visitors = art.GetAtlas(InterfaceAtlases.HitoSa)!.Names;
        Place(S(AtlasNames.TankSa, TankFamily.SmallBase), 0, 120, "Default", 0, 1.4f);
        for (var i = 0; i < 4; i++)
            Place(S(AtlasNames.STankSa, small[i * 5]), -90 + i * 60, 128, "Tank/Items", i);
        // Sprites 0 and 3 are mirrored; even ones go to Tank/Fish1 at height 180, odd ones to
        // Tank/Fish2 at 220.
        for (var i = 0; i < 6; i++)
            Place(S(AtlasNames.FishSa, fish[i * 40]), -100 + i * 40, 180 + i % 2 * 40, i % 2 == 0 ? "Tank/Fish1" : "Tank/Fish2", 1, i % 3 == 0 ? -0.8f : 0.8f);
        Place(S(AtlasNames.TankSa, TankFamily.SmallGlass), 0, 120, "Tank/Items2", 0, 1.4f);
        Place(S(AtlasNames.TankSa, TankFamily.SmallCover), 0, 120, "Tank/Items2", 1, 1.4f);
        for (var i = 0; i < 6; i++)
            Place(S(InterfaceAtlases.HitoSa, visitors[i * 9]), -140 + i * 56, -10, "CharacterLayer1", i, 1.3f);
        Place(S(AtlasNames.FishSa, fish[7]), -60, -150, "Default", 5, 1.7f, 30f);
        Place(S(AtlasNames.ObjeSA, art.GetAtlas(AtlasNames.ObjeSA)!.Names[3]), 80, -150, "Default", 5, 1.2f, -20f);
        var bar = S(InterfaceAtlases.UiSa, UiNames.HeaderBar);
        // Makes each bar 120 units wide whatever the sprite's size, so that bars placed 120 apart
        // meet exactly at -60 and 60.
        var scale = 120f / bar.Size.X;
        for (var i = 0; i < 3; i++)
            Place(bar, -120 + i * 120, 300, "UI", 0, scale);
        Place(S(InterfaceAtlases.UiSa, UiNames.MoneyIcon), -120, -260, "UI", 1, 1.5f);
        Place(S(InterfaceAtlases.NumImageSA, art.GetAtlas(InterfaceAtlases.NumImageSA)!.Names[4]), 0, -260, "UI", 1, 2f);
        Place(S(InterfaceAtlases.RankMarkSa, art.GetAtlas(InterfaceAtlases.RankMarkSa)!.Names[2]), 110, -260, "UI", 1, 0.6f);
    }

    [Fact]
    public void Sprites_from_shared_pages_draw_as_from_their_own_textures_in_fewer_switches()
    {
        // Copied out before the second render, so the comparison does not depend on what happens
        // to the first texture.
        var own = _host.Render(() => Floor(Own)).Pixels.ToArray();
        // Read before the next render and compared without subtracting, as the count of the latest
        // render; UploadedBytes, by contrast, is a running total.
        var ownSwitches = Renderer.TextureSwitches;
        var packed = _host.Render(() => Floor(Packed));
        var packedSwitches = Renderer.TextureSwitches;

        var worst = 0;
        var differing = 0;
        // Compares channel by channel, not pixel by pixel, so the count in the message is of
        // channels.
        for (var i = 0; i < own.Length; i++)
        {
            var d = Math.Abs(own[i] - packed.Pixels[i]);
            worst = Math.Max(worst, d);
            differing += d > 0 ? 1 : 0;
        }

        // A neighbour's pixels bleeding in at an edge would differ by far more than rounding.
        Assert.True(worst <= 2, $"{differing} channels differ, by up to {worst}");
        // Floor places 27 sprites, and the three bars share one texture, which leaves 25 textures
        // to switch between.
        Assert.True(ownSwitches >= 25, $"{ownSwitches} switches from a texture per sprite");
        // Layer by layer the order passes from tanks to creatures, visitors and the interface seven times.
        Assert.True(packedSwitches <= 8, $"{packedSwitches} switches from shared pages");
    }

    [Fact]
    public void A_page_that_gains_a_sprite_after_it_was_drawn_sends_only_that_block()
    {
        var pages = new SpritePacker("render test");
        Sprite Square(string name, Color c)
        {
            var t = new Texture(40, 40);
            t.Clear(c);
            return pages.Pack(new Sprite(name, t, new RectF(0, 0, 40, 40), new Vector2(0.5f, 0.5f), 1f));
        }

        var red = Square("red", Color.Red);
        _host.Render(() => Place(red, -60, 0, "Default", 0));
        // Taken after the first render has sent the page, so the difference below holds only what
        // the second sprite caused.
        var before = Renderer.UploadedBytes;
        var green = Square("green", Color.Green);
        // On separate pages the byte count below would measure a new page's upload, not a partial
        // update.
        Assert.Same(red.Texture, green.Texture);
        var screen = _host.Render(() =>
        {
            Place(red, -60, 0, "Default", 0);
            Place(green, 60, 0, "Default", 0);
        });

        // The block is the 40-pixel square with padding on both sides in each direction, at four
        // bytes a pixel.
        Assert.Equal((40 + 2 * SpritePacker.Padding) * (40 + 2 * SpritePacker.Padding) * 4, Renderer.UploadedBytes - before);
        Assert.Equal(Color.Red, screen.GetPixel(OffscreenHostFixture.Width / 2 - 60, OffscreenHostFixture.Height / 2));
        Assert.Equal(Color.Green, screen.GetPixel(OffscreenHostFixture.Width / 2 + 60, OffscreenHostFixture.Height / 2));
    }

    [Fact]
    public void A_page_that_grows_after_it_was_drawn_draws_its_new_rows()
    {
        // Two bars 300 wide need 600, more than 512, so the second cannot sit beside the first and
        // the page must gain rows.
        var pages = new SpritePacker("growing test", 512);
        Sprite Bar(string name, Color c, int height)
        {
            var t = new Texture(300, height);
            t.Clear(c);
            return pages.Pack(new Sprite(name, t, new RectF(0, 0, 300, height), new Vector2(0.5f, 0.5f), 1f));
        }

        var red = Bar("red", Color.Red, 100);
        _host.Render(() => Place(red, 0, 100, "Default", 0));
        // Saved as a number now, because the same texture object gets taller when the blue bar is
        // packed.
        var rows = red.Texture.Height;
        var blue = Bar("blue", Color.Blue, 100);
        Assert.Same(red.Texture, blue.Texture);
        Assert.True(red.Texture.Height > rows, $"{red.Texture.Height} rows");
        var screen = _host.Render(() =>
        {
            Place(red, 0, 100, "Default", 0);
            Place(blue, 0, -100, "Default", 0);
        });

        // Red was placed at y = 100 and is read 100 rows above the centre: pixel rows count
        // upwards, as the scene's y does.
        Assert.Equal(Color.Red, screen.GetPixel(OffscreenHostFixture.Width / 2, OffscreenHostFixture.Height / 2 + 100));
        Assert.Equal(Color.Blue, screen.GetPixel(OffscreenHostFixture.Width / 2, OffscreenHostFixture.Height / 2 - 100));
    }
}
