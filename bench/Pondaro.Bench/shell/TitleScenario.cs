using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>The title scene as the game boots into it, held there (its start-up component taken out), for a player
/// who owns half the creatures: the backdrop's 48 loops, its 20 creatures and the rest of the scene stepped and drawn
/// into the draw list each frame. Run: `frames Title`.</summary>
public sealed class TitleScenario : IFrameScenario
{
    private HeadlessHost? _host;
    private RenderSystem? _render;

    public void Setup()
    {
        SingletonResets.ResetAll();
        _host = new HeadlessHost();
        GameAssets.RegisterArt(_host.World);
        var assets = _host.World.GetSystem<AssetSystem>();
        foreach (var label in SoundCatalog.Labels)
            assets.RegisterLabel(label, static () => Array.Empty<AudioClip>());
        _host.Boot(new PondaroGame());
        SceneObject.DestroyImmediate(SceneObject.Find("ZelvoraInit")!);
        _host.Frame();
        var sm = Singleton<MainEngine>.Instance.statusManager!;
        for (var kind = 2; kind <= Pro.FISH_NUM; kind += 2)
            sm.setCharStock(kind, 1);
        sm.setBCharStock(13, 1);
        _render = _host.World.GetSystem<RenderSystem>();
        // Past the start-up gate and the cover's fade, with every picture drawn: the steady title.
        _host.RunSeconds(3);
        if (_host.World.FindFirst<TitleAnimationManager>()?.sequences is not { Count: > 0 })
            throw new InvalidOperationException("The title's backdrop was not set up.");
        for (var i = 0; i < 120; i++)
            Frame();
    }

    public void Frame()
    {
        _host!.Frame();
        _render!.Render();
    }

    public string Summary() => $"{_host!.World.GetSystem<TweenSystem>().ActiveCount} tweens running";

    public void Dispose()
    {
        _host?.Dispose();
        SingletonResets.ResetAll();
    }
}
