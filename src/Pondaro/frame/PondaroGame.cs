using Pondaro.Engine;

namespace Pondaro;

/// <summary>The game as the host sees it: its scenes, its start-up hook and its first scene, "Title".</summary>
public sealed class PondaroGame : IGame
{
    public string FirstScene => MainEngine.TITLE_SCENE_NAME;

    public void RegisterScenes(SceneRegistry scenes)
    {
        scenes.Register(MainEngine.TITLE_SCENE_NAME, () =>
        {
            AddMainCamera();
            new SceneObject("TitleScene").AddComponent<TitleScene>();
            new SceneObject("ZelvoraInit").AddComponent<ZelvoraInit>();
            new SceneObject("ZelvoraTraceManager").AddComponent<ZelvoraTraceManager>();
        });
        scenes.Register("Stage1", () =>
        {
            AddMainCamera();
            new SceneObject("StageController").AddComponent<SimpleScene>();
        });
    }

    /// <summary>Every scene looks through a "Main Camera" that shows the whole display.</summary>
    private static void AddMainCamera()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = ScreenMetrics.Current.DisplayHeight / 2f;
    }

    public void BeforeFirstScene()
    {
        RegisterGameData(World.Current);
        Initializer.RuntimeInitializeApplication();
    }

    /// <summary>Makes the game's data files loadable by path and reads the localisation terms.</summary>
    public static void RegisterGameData(World world)
    {
        var assets = world.GetSystem<AssetSystem>();
        assets.AddProvider(new EmbeddedResourceProvider(typeof(PondaroGame).Assembly));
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
