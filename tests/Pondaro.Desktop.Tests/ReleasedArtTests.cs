using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>A scene left lets its art go, pages and device copies; entered again, its sprites come back identical.</summary>
[Collection(OffscreenHostCollection.Name)]
public class ReleasedArtTests
{
    private readonly OffscreenHostFixture _host;

    public ReleasedArtTests(OffscreenHostFixture host) => _host = host;

    /// <summary>Draws the sprites in a row, so that the host holds their pages.</summary>
    private void Show(IReadOnlyList<Sprite> sprites) => _host.Render(() =>
    {
        for (var i = 0; i < sprites.Count; i++)
        {
            var obj = new SceneObject(sprites[i].Name);
            obj.Transform.LocalPosition = new Vector3(-150 + i * 30, 0, 0);
            obj.AddComponent<SpriteRenderer>().Sprite = sprites[i];
        }
    });

    [Theory]
    [InlineData(AtlasNames.TankSa)]
    [InlineData(InterfaceAtlases.RankMarkSa)]
    [InlineData(AtlasNames.FishSa)]
    public void A_released_scenes_sprites_come_back_identical_when_it_is_entered_again(string atlasName)
    {
        var library = ArtLibrary.CreateDefault();
        var render = _host.Host.World.GetSystem<RenderSystem>();
        library.PagesWrittenTo = render.UploadAhead;
        library.PagesReleasedTo = render.Forget;
        var atlas = library.GetAtlas(atlasName)!;
        var names = atlas.Names.Take(40).ToList();
        // Entered: the scene's cover draws its art ahead (as the library's preparing does, request by request), the
        // scene shows it.
        atlas.Prepare(names);
        var sprites = names.Select(atlas.GetSprite).ToList();
        Show(sprites);
        var before = sprites.Select(s => Texture.FromSprite(s).Pixels).ToList();
        var pages = sprites.Select(s => s.Texture).Distinct().ToList();
        Assert.All(pages, p => Assert.False(p.HasPixels));

        // Left for another scene that draws nothing of it.
        var shown = render.List.Builds;
        _host.Render(() => { });
        Assert.Equal(pages.Count, library.ReleaseUnused([], shown));
        _host.Render(() => { });
        Assert.All(pages, p => Assert.True(p.IsReleased));
        var renderer = (MonoGameRenderer)render.Renderer;

        // Entered again: the same sprite objects, painted again under the cover, the same pixels.
        atlas.Prepare(names);
        Assert.All(pages, p => Assert.False(p.IsReleased));
        Assert.Equal(sprites, names.Select(atlas.GetSprite));
        Show(sprites);
        for (var i = 0; i < sprites.Count; i++)
            Assert.True(before[i].AsSpan().SequenceEqual(Texture.FromSprite(sprites[i]).Pixels), names[i]);
        Assert.NotEmpty(renderer.DeviceTextures);
        foreach (var page in library.Packers.SelectMany(p => p.Release()))
            render.Forget(page);
        _host.Render(() => { });
    }

    private StageController? Root => Singleton<SceneController>.Instance.currentScene as StageController;

    private void Open(string scene)
    {
        var world = _host.Host.World;
        for (var i = 0; i < 2400 && !(world.Scenes.ActiveName == scene && Root is { isStarted: true } && !FadeManager.Instance.isFading); i++)
            _host.Host.Step();
        Assert.True(world.Scenes.ActiveName == scene && !FadeManager.Instance.isFading, scene + " never opened");
        _host.Host.Step(2);
    }

    private static IReadOnlyList<Texture> PagesOf(string atlas) => GameAssets.Art.GetAtlas(atlas)!.Packer!.Pages;

    [Fact]
    public void The_art_only_the_scene_left_drew_is_let_go_once_the_next_scene_is_open_both_ways()
    {
        // The old scene is not drawn under the cover: its frames there are not the next scene's, whose pages alone
        // stay.
        _host.BootGame();
        Open(Stage1Scene.Name);
        Assert.Contains(PagesOf(AtlasNames.FloorSa), p => !p.IsReleased);

        Root!.ToFishing();
        // Under the cover, before the field's art is drawn: the floor's own pages are gone already.
        for (var i = 0; i < 600 && !FadeManager.Instance.isFading; i++)
            _host.Host.Step();
        _host.Host.Step(2);
        Assert.Equal(Stage1Scene.Name, _host.Host.World.Scenes.ActiveName);
        PngCodec.Save(_host.Host.CaptureScreen()!, Path.Combine(OffscreenHostFixture.ShotsFolder(), "released-art-under-the-cover.png"));
        Assert.All(PagesOf(AtlasNames.FloorSa), p => Assert.True(p.IsReleased, p.Name + " is held under the cover"));
        Open(FishingSceneBuilder.Name);
        Assert.All(PagesOf(AtlasNames.FloorSa), p => Assert.True(p.IsReleased, p.Name + " is held in the fishing scene"));
        Assert.All(PagesOf(BigTankLayout.Atlas), p => Assert.True(p.IsReleased, p.Name + " is held in the fishing scene"));
        var field = PagesOf(FishingArt.BackgroundAtlas).Concat(PagesOf(FishingArt.Atlas)).ToList();
        Assert.Contains(field, p => !p.IsReleased);

        Root!.ToPlay();
        Open(Stage1Scene.Name);
        Assert.All(field, p => Assert.True(p.IsReleased, p.Name + " is held on the floor after the visit"));
        Assert.Contains(PagesOf(AtlasNames.FloorSa), p => !p.IsReleased);
        Assert.Empty(_host.Host.World.HookErrors);
        _host.ClearGame();
    }

    [Fact]
    public void The_floor_keeps_the_interface_pages_it_draws_and_a_press_on_the_management_tile_paints_the_rest_ahead()
    {
        _host.BootGame();
        Open(Stage1Scene.Name);
        var render = _host.Host.World.GetSystem<RenderSystem>();
        var pages = PagesOf(InterfaceAtlases.UiSa);
        var lastFrame = render.List.Builds;
        Assert.All(pages.Where(p => p.ListedAt >= lastFrame), p => Assert.False(p.IsReleased, p.Name + " is drawn but let go"));
        Assert.Contains(pages, p => p.IsReleased);

        // What the press paints: every page of the management window's tabs, marks and souvenirs, and the
        // interface's pictures.
        var painting = SceneArt.PaintFloorInterfaceAhead();
        Assert.True(SpinWait.SpinUntil(() => painting.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.True(painting.IsCompletedSuccessfully);
        foreach (var atlas in new[] { InterfaceAtlases.ManageTabSa, InterfaceAtlases.RankMarkSa, InterfaceAtlases.MiyageSa, InterfaceAtlases.UiSa })
            Assert.All(GameAssets.Art.GetAtlas(atlas)!.Made(), s => Assert.False(s.Texture.IsReleased, $"{atlas} \"{s.Name}\" is not painted"));
        _host.Host.Step(2);
        Assert.Empty(_host.Host.World.HookErrors);
        _host.ClearGame();
    }

    [Theory]
    [InlineData(AtlasNames.FishSa, "ナンヨウハギa")]
    [InlineData(AtlasNames.FishSa, "マンタk")]
    [InlineData("BigTankBGSa", "水槽_大_深海装飾a")]
    public void A_picture_drawn_before_anything_prepared_it_shows_whole_and_comes_back_identical(string atlasName, string name)
    {
        var library = ArtLibrary.CreateDefault();
        var render = _host.Host.World.GetSystem<RenderSystem>();
        library.PagesWrittenTo = render.UploadAhead;
        library.PagesReleasedTo = render.Forget;
        var atlas = library.GetAtlas(atlasName)!;
        var alone = Texture.FromSprite(atlas.Families.Select(f => f.Paint(name)).First(p => p is not null)!).Pixels;

        // A kind first shown by a list, with nothing drawn ahead: its page is painted for the frame that shows it.
        var sprite = atlas.GetSprite(name);
        Assert.True(sprite.Texture.IsReleased);
        Show([sprite]);
        Assert.False(sprite.Texture.IsReleased);
        Assert.True(alone.AsSpan().SequenceEqual(Texture.FromSprite(sprite).Pixels));

        // Let go with its scene and shown again: the same sprite, the same pixels.
        var shown = render.List.Builds;
        _host.Render(() => { });
        Assert.True(library.ReleaseUnused([], shown) > 0);
        _host.Render(() => { });
        Assert.True(sprite.Texture.IsReleased);
        Assert.Same(sprite, atlas.GetSprite(name));
        Show([sprite]);
        Assert.True(alone.AsSpan().SequenceEqual(Texture.FromSprite(sprite).Pixels));
        foreach (var page in library.Packers.SelectMany(p => p.Release()))
            render.Forget(page);
        _host.Render(() => { });
    }
}
