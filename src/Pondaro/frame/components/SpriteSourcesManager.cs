using Pondaro.Engine;

namespace Pondaro;

/// <summary>The registry of sprite atlases and publisher popup templates, on the scene object "SpriteSource" that
/// the first scene holding it keeps across scene loads.</summary>
/// <remarks>Every scene that shows creatures places one (<see cref="Place"/>); a later one removes itself.</remarks>
public sealed class SpriteSourcesManager : Component
{
    public const string ObjectName = "SpriteSource";

    /// <summary>The resource folder in which the host puts the atlases, each by its own name ("Atlases/FishSa").</summary>
    public const string AtlasFolder = "Atlases/";

    /// <summary>The resource folder of the sprite-animation libraries, each by its own name.</summary>
    public const string AnimationFolder = "Animations/";

    /// <summary>The interface's sprite animations (the coin shower, the level-up effect) as the host provides them;
    /// null without, with a warning that says what then shows nothing.</summary>
    public static SpriteAnimationLibrary? InterfaceEffects(string showsNothing)
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        var path = AnimationFolder + UiNames.EffectLibrary;
        if (assets.HasResource(path))
            return assets.LoadResource<SpriteAnimationLibrary>(path);
        Log.Warn("no animations \"" + UiNames.EffectLibrary + "\"; " + showsNothing + " shows nothing");
        return null;
    }

    private static SpriteSourcesManager? _instance;

    public SpriteAtlas? FishSa;
    public SpriteAtlas? STankSa;
    public SpriteAtlas? TankSa;
    public SpriteAtlas? HitoSa;
    public SpriteAtlas? InterFishSa;
    public SpriteAtlas? MTankSa;
    public SpriteAtlas? ManageTabSa;
    public SpriteAtlas? RankMarkSa;
    public SpriteAtlas? MiyageSa;
    public SpriteAtlas? FStageSa;
    public SpriteAtlas? LevelSa;

    public SceneObject? ReviewView;
    public SceneObject? PopupView;
    public SceneObject? PopLoadingView;
    public SceneObject? GetMoneyPanel;
    public SceneObject? FollowUsView;
    public SceneObject? AdFailPop;
    public SceneObject? InterTipPopupView;

    static SpriteSourcesManager() => SingletonResets.Register(() => _instance = null);

    /// <summary>The remembered registry, else the one on the loaded object "SpriteSource"; null when there is none
    /// (nothing is created).</summary>
    public static SpriteSourcesManager? Instance => _instance ??= SceneObject.Find(ObjectName)?.GetComponent<SpriteSourcesManager>();

    /// <summary>Places a registry in the scene being built, its atlases taken from the host's art.</summary>
    public static SpriteSourcesManager Place()
    {
        var registry = new SceneObject(ObjectName).AddComponent<SpriteSourcesManager>();
        var missing = new List<string>();

        SpriteAtlas? Atlas(string name)
        {
            var atlas = FindAtlas(name);
            if (atlas is null)
                missing.Add(name);
            return atlas;
        }

        registry.FishSa = Atlas(nameof(FishSa));
        registry.STankSa = Atlas(nameof(STankSa));
        registry.TankSa = Atlas(nameof(TankSa));
        registry.HitoSa = Atlas(nameof(HitoSa));
        registry.InterFishSa = Atlas(nameof(InterFishSa));
        registry.MTankSa = Atlas(nameof(MTankSa));
        registry.ManageTabSa = Atlas(nameof(ManageTabSa));
        registry.RankMarkSa = Atlas(nameof(RankMarkSa));
        registry.MiyageSa = Atlas(nameof(MiyageSa));
        registry.FStageSa = Atlas(nameof(FStageSa));
        registry.LevelSa = Atlas(nameof(LevelSa));
        if (missing.Count > 0)
            Log.Warn("SpriteSource: no art for the atlases " + string.Join(", ", missing) + "; their pictures stay empty");
        return registry;
    }

    /// <summary>The atlas the host provides under <see cref="AtlasFolder"/> by that name; null when it provides none.</summary>
    public static SpriteAtlas? FindAtlas(string name)
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        return assets.HasResource(AtlasFolder + name) ? assets.LoadResource<SpriteAtlas>(AtlasFolder + name) : null;
    }

    protected override void OnWake()
    {
        if (_instance is null)
            _ = Instance;
        if (ReferenceEquals(_instance, this))
            SceneObject.KeepAcrossLoads();
        else
            SceneObject.Destroy(SceneObject);
    }
}
