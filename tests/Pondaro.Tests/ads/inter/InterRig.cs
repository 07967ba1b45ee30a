using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The scooping game's panel as "InterstitialScene" builds it, on a headless screen with the game's art and
/// tables, its share card beside it; started by <see cref="Start"/> as the scene's component starts it.</summary>
internal sealed class InterRig : IDisposable
{
    public InterRig(int seed = 1)
    {
        Ui = new UiWorld();
        Art = GameAssets.Art.GetAtlas(InterNames.Atlas)!.AsSpriteAtlas();
        var ui = GameAssets.Art.GetAtlas(InterfaceAtlases.UiSa)!.AsSpriteAtlas();
        Registry = new SceneObject(SpriteSourcesManager.ObjectName).AddComponent<SpriteSourcesManager>();
        Registry.InterFishSa = Art;
        Panel = InterAdSceneBuilder.BuildPanel(Ui.Canvas.Transform, Art, ui);
        Panel.interSharePop = InterSharePop.Build(Ui.Canvas.Transform, ui, GameAssets.Art.GetAtlas(InterfaceAtlases.ShellSa)!.AsSpriteAtlas());
        Panel.nativeAd = Panel.SceneObject.AddComponent<NativeAd>();
        Panel.random = new Random(seed);
        Ui.Host.Frame();
    }

    public UiWorld Ui { get; }
    public SpriteAtlas Art { get; }
    public SpriteSourcesManager Registry { get; }
    public InterAdMC Panel { get; }
    public HeadlessHost Host => Ui.Host;
    public MyClickManager Clicks => Ui.Clicks;

    public void Start()
    {
        Panel._start();
        Host.Frame();
    }

    public InterFish Fish(int i) => Panel.Fishes[i].GetComponent<InterFish>()!;

    /// <summary>A click on fish <paramref name="i"/>'s body as the pointer registry delivers it.</summary>
    public void TapFish(int i) => Clicks.__onClick(Fish(i).Hontai!.SceneObject);

    public void TapShare() => Clicks.__onClick(Panel.ShareButton!.SceneObject);

    public bool FishTakesTaps(int i) => Clicks.clickEvents.ContainsKey(Fish(i).Hontai!.SceneObject);

    public void Dispose() => Ui.Dispose();
}
