using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>A static page lives on the device only and still draws the same, in grey too, reads back the same for a
/// share card, never comes back into memory while idle, and, released, is painted again the same when drawn.</summary>
[Collection(OffscreenHostCollection.Name)]
public class StaticTextureRenderTests
{
    private readonly OffscreenHostFixture _host;

    public StaticTextureRenderTests(OffscreenHostFixture host) => _host = host;

    /// <summary>A square of a colour ramp, its hue from its name.</summary>
    private static Sprite Ramp(string name)
    {
        var hue = name == "a" ? 0.9f : 0.2f;
        var t = new Texture(40, 40);
        for (var y = 0; y < 40; y++)
            for (var x = 0; x < 40; x++)
                t.SetPixel(x, y, new Color(hue, x / 40f, y / 40f));
        return new Sprite(name, t, new RectF(0, 0, 40, 40), new Vector2(0.5f, 0.5f), 1f);
    }

    /// <summary>Two squares of a colour ramp each, on one static page (that can be painted again).</summary>
    private static (Sprite A, Sprite B, byte[] OwnA) Squares(bool staticPages = true, SpritePacker? pages = null)
    {
        pages ??= new SpritePacker("static test", 256, staticPages);
        var packed = pages.Pack([Ramp("a"), Ramp("b")], Ramp);
        return (packed[0], packed[1], Ramp("a").Texture.Pixels);
    }

    private Texture Draw(Sprite a, Sprite b) => _host.Render(() =>
    {
        foreach (var (sprite, x, grey) in new[] { (a, -60f, false), (b, 60f, false), (a, 0f, true) })
        {
            var obj = new SceneObject(sprite.Name);
            obj.Transform.LocalPosition = new Vector3(x, 0, 0);
            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            if (grey)
                r.Material = Material.Grey;
        }
    });

    [Fact]
    public void A_page_on_the_device_only_draws_and_reads_back_as_before_and_stays_there_when_idle()
    {
        var (keptA, keptB, _) = Squares(staticPages: false);
        var reference = Draw(keptA, keptB).Pixels.ToArray();
        Assert.True(keptA.Texture.HasPixels);

        var (a, b, ownA) = Squares();
        var first = Draw(a, b).Pixels.ToArray();
        Assert.False(a.Texture.HasPixels);
        Assert.Throws<InvalidOperationException>(() => a.Texture.GetPixel(0, 0));

        // The grey copy of a page that gave its pixels up is made from the device's copy.
        Assert.Equal(reference, first);
        var again = Draw(a, b).Pixels;
        Assert.Equal(reference, again);
        var grey = again.AsSpan((OffscreenHostFixture.Height / 2 * OffscreenHostFixture.Width + OffscreenHostFixture.Width / 2) * 4, 4);
        Assert.True(grey[0] == grey[1] && grey[1] == grey[2] && grey[0] > 0, $"grey centre {grey[0]} {grey[1]} {grey[2]}");
        Assert.Equal(ownA, Texture.FromSprite(a).Pixels);

        // Idle for long: the device keeps its copy, the only one, and nothing is read back into memory.
        _host.Render(() => { });
        _host.Host.Step(721);
        Assert.False(a.Texture.HasPixels);
        Assert.False(a.Texture.IsReleased);
        Assert.Equal(ownA, Texture.FromSprite(a).Pixels);
        Assert.Equal(reference, Draw(a, b).Pixels);
    }

    [Fact]
    public void A_released_page_lets_its_device_copies_go_and_is_painted_again_the_same_when_drawn()
    {
        var (keptA, keptB, _) = Squares(staticPages: false);
        var reference = Draw(keptA, keptB).Pixels.ToArray();
        var pages = new SpritePacker("released test", 256, staticPages: true);
        var (a, b, ownA) = Squares(pages: pages);
        Assert.Equal(reference, Draw(a, b).Pixels);
        var renderer = (MonoGameRenderer)_host.Host.World.GetSystem<RenderSystem>().Renderer;
        long Held() => renderer.DeviceTextures.Sum(d => d.Bytes);
        var holding = Held();

        var render = _host.Host.World.GetSystem<RenderSystem>();
        foreach (var page in pages.Release())
            render.Forget(page);
        _host.Render(() => { });
        Assert.True(a.Texture.IsReleased);
        Assert.True(Held() < holding, $"{Held()} bytes held after the release, {holding} before");

        // Drawn again (plain and grey): painted again first, the same picture.
        Assert.Equal(reference, Draw(a, b).Pixels);
        Assert.False(a.Texture.IsReleased);
        Assert.Equal(ownA, Texture.FromSprite(a).Pixels);

        // Read while released (a share card of a picture let go): painted again to be read, the same.
        foreach (var page in pages.Release())
            render.Forget(page);
        _host.Render(() => { });
        Assert.True(a.Texture.IsReleased);
        Assert.Equal(ownA, Texture.FromSprite(a).Pixels);
    }

    [Fact]
    public void A_page_sent_ahead_goes_to_the_device_without_being_drawn_and_then_draws_the_same()
    {
        var (keptA, keptB, _) = Squares(staticPages: false);
        var reference = Draw(keptA, keptB).Pixels.ToArray();
        var (a, b, _) = Squares();

        _host.Render(() => { });
        _host.Host.World.GetSystem<RenderSystem>().UploadAhead(a.Texture);
        _host.Host.Step();

        Assert.False(a.Texture.HasPixels);
        Assert.Equal(reference, Draw(a, b).Pixels);
    }
}
