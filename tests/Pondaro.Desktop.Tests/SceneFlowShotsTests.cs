using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The whole game in the real renderer, offscreen: from the aquarium to the fishing scene and back through
/// the scene root's own moves, with a screenshot of each scene.</summary>
/// <remarks>Nothing on the aquarium floor leads to the fishing scene yet, so the test calls the root's moves as
/// the floor's fishing button and the fishing scene's back button will. The pictures go to the folder named by
/// PONDARO_SHOTS, else to pondaro-shots in the temporary folder.</remarks>
[Collection(OffscreenHostCollection.Name)]
public sealed class SceneFlowShotsTests : IDisposable
{
    private readonly OffscreenHostFixture _host;
    private readonly string _shots;

    public SceneFlowShotsTests(OffscreenHostFixture host)
    {
        _host = host;
        _shots = OffscreenHostFixture.ShotsFolder();
        _host.ClearGame();
    }

    private World World => _host.Host.World;

    private StageController? Root => Singleton<SceneController>.Instance.currentScene as StageController;

    [Fact]
    public void The_aquarium_and_the_fishing_scene_are_reached_there_and_back_and_each_is_drawn()
    {
        _host.BootGame();

        var aquarium = Shot(Stage1Scene.Name, "1-stage1.png");
        Assert.NotNull(SpriteSourcesManager.Instance?.FishSa);
        Root!.ToFishing();
        var fishing = Shot(FishingSceneBuilder.Name, "2-fishing.png");
        Assert.True(Singleton<SoundManager>.Instance.bgmSource!.Clip?.Name == "BGM_4");
        Root!.ToPlay();
        var back = Shot(Stage1Scene.Name, "3-stage1-again.png");

        Assert.Equal(Middle(aquarium), Middle(back));
        Assert.NotEqual(Middle(aquarium), Middle(fishing));
        Assert.Empty(World.HookErrors);
    }

    /// <summary>Runs until the scene's root has started and the loading cover is gone, then writes the frame.</summary>
    private Texture Shot(string scene, string file)
    {
        for (var i = 0; i < 1200 && !(World.Scenes.ActiveName == scene && Root is { isStarted: true } && !FadeManager.Instance.isFading); i++)
            _host.Host.Step();
        Assert.Equal(scene, World.Scenes.ActiveName);
        // The set-up runs a frame after the start; the music it asks for arrives once its label has loaded.
        for (var i = 0; i < 600 && Singleton<SoundManager>.Instance.bgmSource?.Clip is null; i++)
            _host.Host.Step();
        _host.Host.Step(30);
        var screen = _host.Host.CaptureScreen()!;
        PngCodec.Save(screen, Path.Combine(_shots, file));
        return screen;
    }

    private static Color Middle(Texture screen) => screen.GetPixel(screen.Width / 2, screen.Height / 2);

    public void Dispose() => _host.ClearGame();
}
