using Pondaro.Engine;

namespace Pondaro;

/// <summary>The game as the host sees it: its settings, its scenes, its start-up hook and its first scene, "Title".</summary>
public sealed class PondaroGame : IGame
{
    /// <summary>The game's sorting layers, back to front.</summary>
    /// <remarks>Tank creatures: "Tank/Fish2" lies behind "Tank/Fish1" (a newcomer and the bottom dwellers swim behind
    /// the others). Big tank: "BigTank/Fish1" behind to "BigTank/Fish4" in front. "Tank/UI" carries coins flying over
    /// the heads-up display, which draws on "UI"; popups draw on "POP" above everything.</remarks>
    public static readonly IReadOnlyList<string> SortingLayerNames =
    [
        "BG",
        "Default",
        "Tank/Items",
        "Tank/Fish2",
        "Tank/Fish1",
        "Tank/Items2",
        "BigTank/Fish1",
        "BigTank/Fish2",
        "BigTank/Fish3",
        "BigTank/Fish4",
        "CharacterLayer1",
        "UI",
        "Tank/UI",
        "POP",
    ];

    /// <summary>The data folder "Pondaro", the 640 by 1120 design stage and the layers above.</summary>
    public static GameConfig Settings { get; } = new()
    {
        ApplicationName = "Pondaro",
        StageWidth = MainEngine.stageWidth,
        StageHeight = MainEngine.stageHeight,
        SortingLayers = SortingLayerNames,
    };

    public GameConfig Config => Settings;

    /// <summary>The developers' test screens are built into the aquarium, and the SDK's debug console into the
    /// first scene; off in a player's run.</summary>
    public bool DeveloperScreens { get; init; }

    public string FirstScene => MainEngine.TITLE_SCENE_NAME;

    public void RegisterScenes(SceneRegistry scenes)
    {
        foreach (var scene in GameScenes.All)
            scenes.Register(scene.Name, scene.Build);
        if (!DeveloperScreens)
            return;
        // The developers' screens ride on two scenes: the SDK's console from the title on, the test panel in the aquarium.
        scenes.Register(TitleSceneBuilder.Name, () => TitleSceneBuilder.Build(developerScreens: true));
        scenes.Register(Stage1Scene.Name, () => TestUILayout.Build(Stage1Scene.Build()));
    }

    public void StartAhead() => LibrariesAhead.Start();

    public void BeforeFirstScene()
    {
        RegisterGameData(World.Current);
        Initializer.RuntimeInitializeApplication();
    }

    /// <summary>Makes the game's data files and the loading cover loadable by path and reads the localisation terms.</summary>
    public static void RegisterGameData(World world)
    {
        var assets = world.GetSystem<AssetSystem>();
        assets.AddProvider(new EmbeddedResourceProvider(typeof(PondaroGame).Assembly));
        assets.RegisterResource(FadeManager.LOADING_RESOURCE, LoadingCover.BuildTemplate);
        var terms = assets.LoadResource<TextAsset>(TermsPath);
        if (terms is not null)
            world.GetSystem<LocalizationTable>().Load(terms.Text, TermsPath);
    }

    public const string TermsPath = "Localization/Terms.txt";

    public void PeriodicSave()
    {
        if (Singleton<StatusManager>.HasInstance)
            Singleton<StatusManager>.Instance._save("PeriodicSave");
    }
}
