using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The web-view path of a scene change played whole in the real renderer, offscreen: a web-view holder
/// standing in for a loaded page makes the change from the aquarium to the fishing scene show "InterstitialScene";
/// a goldfish is tapped, its fortune drawn, the result shared and the panel closed into the fishing scene, with a
/// screenshot at each step.</summary>
/// <remarks>No build loads a page, so the holder's status is set by the test. The pictures go to the folder named by
/// PONDARO_SHOTS, else to pondaro-shots in the temporary folder.</remarks>
[Collection(OffscreenHostCollection.Name)]
public sealed class InterstitialSceneShotsTests : IDisposable
{
    private readonly OffscreenHostFixture _host;
    private readonly string _shots;

    public InterstitialSceneShotsTests(OffscreenHostFixture host)
    {
        _host = host;
        _shots = OffscreenHostFixture.ShotsFolder();
        _host.ClearGame();
    }

    private World World => _host.Host.World;

    private StageController? Root => Singleton<SceneController>.Instance.currentScene as StageController;

    [Fact]
    public void A_scene_change_shows_the_scooping_game_whose_fortune_is_shared_and_closed_into_the_next_scene()
    {
        _host.BootGame();
        Until(() => World.Scenes.ActiveName == Stage1Scene.Name && Root is { isStarted: true } && !FadeManager.Instance.isFading, "the aquarium never opened");

        var ads = Singleton<AdManager>.Instance;
        ads.__checkOKFlg = true;
        var page = new SceneObject("LoadedPage").AddComponent<UniWebAd>();
        page.status = UniWebAd.VIEWING;
        ads.interWebView = page;
        var flow = Singleton<SceneController>.Instance;
        flow.setCallBack((_, _) => true);

        Root!.ToFishing();
        Assert.Equal(SceneController.AdType.WEBVIEW, flow.useAdType);
        Until(() => World.Scenes.ActiveName == InterAdSceneBuilder.Name && flow.interAdScene is { interAdMC._isStart: true } && !FadeManager.Instance.isFading,
            "the interstitial scene never showed its panel");
        var panel = (InterAdMC)flow.interAdScene!.interAdMC!;
        _host.Host.Step(60);
        Shot("1-inter-play.png");
        Assert.Equal(InterAdMC.FISH_NUM, panel.Fishes.Count);

        var hit = panel.Fishes[2].GetComponent<InterFish>()!;
        Tap(hit.Hontai!.SceneObject);
        Assert.True(panel.isAnimation);
        _host.Host.Step(12);
        Shot("2-inter-scoop.png");
        _host.Host.Step(60);
        Shot("3-inter-fish-flying.png");
        Until(() => !panel.isAnimation, "the result never ended");
        _host.Host.Step(10);
        Shot("4-inter-result.png");
        Assert.Same(panel.shareSp1, panel.GetFish2!.Sprite);
        Assert.NotNull(panel.shareSp2);
        Assert.NotNull(panel.shareSp3);
        Assert.NotNull(panel.shareSp4);
        Assert.NotEmpty(panel.shareText);

        Tap(panel.ShareButton!.SceneObject);
        _host.Host.Step(40);
        Shot("5-inter-share.png");
        Assert.True(panel.isShareSet);
        Assert.True(panel.interSharePop!.SceneObject.ActiveInHierarchy);
        Assert.Equal(panel.shareText, panel.interSharePop.ShareText!.Text);
        panel.interSharePop.CloseWindow();
        _host.Host.Step(40);

        Tap(panel.closeButton!);
        Until(() => World.Scenes.ActiveName == FishingSceneBuilder.Name && Root is { isStarted: true } && !FadeManager.Instance.isFading, "the fishing scene never opened");
        _host.Host.Step(30);
        Shot("6-after-inter-fishing.png");
        Assert.Null(flow.interAdScene);
        // The scene's own pages were made for it and go with it, by the time the next scene has opened.
        var pages = Pondaro.Art.GameAssets.Art.GetAtlas(InterNames.Atlas)!.Packer!.Pages;
        Assert.NotEmpty(pages);
        flow.setCallBack((_, _) => false);
        Root!.ToPlay();
        Until(() => World.Scenes.ActiveName == Stage1Scene.Name && Root is { isStarted: true } && !FadeManager.Instance.isFading, "the aquarium never opened again");
        Assert.All(pages, p => Assert.True(p.IsReleased, "listed " + p.ListedAt + ", builds " + World.GetSystem<RenderSystem>().List.Builds));
        Assert.Empty(World.HookErrors);
    }

    private void Until(Func<bool> condition, string message)
    {
        for (var i = 0; i < 2400 && !condition(); i++)
            _host.Host.Step();
        Assert.True(condition(), message);
    }

    /// <summary>Presses and releases the pointer over the middle of an object on a canvas, a frame each.</summary>
    private void Tap(SceneObject obj)
    {
        var rect = ((RectTransform)obj.Transform).WorldRect;
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f, 0f));
        var pointer = World.GetSystem<PointerDevice>();
        pointer.SetPointer(new Vector2(screen.X, screen.Y), true);
        _host.Host.Step();
        pointer.SetPointer(new Vector2(screen.X, screen.Y), false);
        _host.Host.Step();
    }

    private void Shot(string file) => PngCodec.Save(_host.Host.CaptureScreen()!, Path.Combine(_shots, file));

    public void Dispose() => _host.ClearGame();
}
