using Pondaro.Engine;

namespace Pondaro;

/// <summary>The root manager: creates the others through <see cref="MainShori"/>, holds them, measures the screen
/// and turns the application's pause, resume, focus loss and quit into saves and scene-root calls.</summary>
public sealed class MainEngine : Singleton<MainEngine>
{
    public const float stageWidth = 640f;
    public const float stageHeight = 1120f;
    public const int appID = 152;
    public const string appName = "Pondaro";
    public const string appPrefix = "ferno";
    public const string push_app_id = "qv-" + appPrefix;
    public const string version = "2.2.0";
    public const string TITLE_SCENE_NAME = "Title";

    public static float screenWidth;
    public static float screenHeight;
    public static float displayWidth;
    public static float displayHeight;
    public static float stageScale = 1f;
    public static float h_aspect = 1f;
    public static float w_aspect = 1f;

    /// <summary>The sprites of the asset label "resources_sprite"; null until loaded (or when loading failed).</summary>
    public static List<Sprite>? resources_sprite;

    private static GameSettings? _settings;

    public SceneController? sceneController;
    public SoundManager? soundMaster;
    public VideoRewards? videoRewards;
    public Pro? pro;
    public MainShori? mainShori;
    public AdManager? adManager;
    public MyClickManager? myClickManager;
    public MyEventDispatcher? dispacher;
    public StatusManager? statusManager;

    /// <summary>The player state: the root manager's, else one made on its own (tests, tools); null when there is none
    /// (nothing is created).</summary>
    public static StatusManager? PlayerState() =>
        Singleton<MainEngine>.HasInstance ? Singleton<MainEngine>.Instance.statusManager
        : Singleton<StatusManager>.HasInstance ? Singleton<StatusManager>.Instance : null;

    public bool awaked;
    public int chudanFlag = -9999;
    private NewDataMoudle? _so;
    private string lastSceneName = "";

    static MainEngine() => SingletonResets.Register(ResetStatics);

    /// <summary>Application paused; the sender is the engine.</summary>
    public event EventHandler? OnDeactiveHandler;

    /// <summary>Application resumed after a pause; raised once per such resume, after the scene root's
    /// <c>_active</c> and the player state's return step. The sender is the engine.</summary>
    public event EventHandler? OnActiveHandler;

    /// <summary>The developer server's host name, from the settings; empty when none is configured.</summary>
    public static string domain => Settings.domain;

    /// <summary>The settings of the running world's data folder, read once.</summary>
    public static GameSettings Settings => _settings ??= GameSettings.Load(World.Current.DataFolder);

    /// <summary>The save store, made (and its file read) on first use.</summary>
    public NewDataMoudle so
    {
        get => _so ??= OpenSaveStore();
        set => _so = value;
    }

    /// <summary>The game's save store for the running world's data folder: a save whose records the player state
    /// cannot take as they stand counts as damaged.</summary>
    public static NewDataMoudle OpenSaveStore() => new(World.Current.DataFolder, MyData.FindDamage);

    /// <summary>The save store once it is made (the root's, else the player state's on its own); null before. Makes
    /// nothing, so a screen may ask every frame.</summary>
    public static NewDataMoudle? SaveStore() =>
        Singleton<MainEngine>.HasInstance && Singleton<MainEngine>.Instance._so is { } store ? store
        : Singleton<StatusManager>.HasInstance ? Singleton<StatusManager>.Instance.GetSo : null;

    public string LastSceneName => lastSceneName;

    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
        _ = Settings; // the first run writes the defaults for the player to edit
        SaveFaultBanner.Ensure();
        StartRoutine(LoadSharedSprites());
        // Nothing else asks for the reminders: made here, they are set at the run's first focus loss.
        _ = LocalNotificationManager.Instance;
        mainShori = new MainShori();
        awaked = true;
    }

    protected override void OnStart()
    {
        sceneController!.checkFunc = callSceneChange;
        statusManager = Singleton<StatusManager>.Instance;
        _ = Singleton<SoundManager>.Instance;
    }

    /// <summary>Runs once the start-up gate opens (the frame rate has settled), once per run.</summary>
    public void _start()
    {
        if (World.Current.Prefs.GetInt("install", 0) != 1)
        {
            Log.Info("インストール通知します  ");
            var db = SceneObject.AddComponent<MyDB>();
            db.install(domain, appPrefix, 2);
        }

        adManager?.useInterAdMC();
        if (adManager is not null)
            adManager._chudanFukkiOn = true;
    }

    protected override void OnApplicationPause(bool paused) => HandlePause(paused);

    /// <summary>Runs the pause handling with the given flag; a debug hook.</summary>
    public void test(bool paused) => HandlePause(paused);

    private void HandlePause(bool paused)
    {
        var state = Singleton<StatusManager>.Instance;
        // The time since the last stamp passed without frames (a pause, or a sleep reported on waking): credit it
        // before the save below stamps it away.
        if (state.isAwaken)
            state.applyHouchiTime();
        state._save("OnApplicationPause " + paused);
        if (!awaked)
            return;
        Log.Info("OnApplicationPause:" + paused);
        if (paused)
        {
            if (chudanFlag == 1)
                return;
            Log.Info("★★★★onDeactive★★★★");
            chudanFlag = 1;
            mainShori?.onDeactive();
            DeliverToSceneRoot(static s => s._deactive());
            OnDeactiveHandler?.Invoke(this, EventArgs.Empty);
        }
        else if (chudanFlag == 1)
        {
            Log.Info("★★★★onActive★★★★");
            chudanFlag = 0;
            mainShori?.onActive();
            DeliverToSceneRoot(static s => s._active());
            statusManager?._active();
            // The one harmful rule behind it, the scene flow's return to the title after fifteen minutes away, is
            // skipped by its subscriber: the title's start-up components live once per run.
            OnActiveHandler?.Invoke(this, EventArgs.Empty);
        }
    }

    private void DeliverToSceneRoot(Action<IFScene> step)
    {
        try
        {
            var root = sceneController?.currentScene;
            if (!root.IsAlive())
                return;
            var handlers = new List<IFScene>();
            root!.SceneObject.GetComponents(handlers);
            foreach (var h in handlers)
                if (h is Component { Enabled: true })
                    step(h);
        }
        catch (Exception e)
        {
            // A root that fails its pause step must not stop the pause handling.
            Log.Warn("scene root pause step failed: " + e.Message);
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            statusManager?._save("OnApplicationFocus False");
    }

    protected override void OnApplicationQuit()
    {
        Log.Info("OnApplicationQuit");
        if (statusManager is null)
        {
            Log.Info("OnApplicationQuit: the player state was not loaded yet; nothing to save.");
            return;
        }

        statusManager._save("OnApplicationQuit");
    }

    /// <summary>The interstitial rule of a scene change.</summary>
    public bool callSceneChange(string beforeScene, string nextScene)
    {
        var duration = videoRewards?.duration_Inter ?? 0f;
        Log.Info("sceneChangeCnt:" + (sceneController?.getLastInterChangeCnt() ?? 0) + " 経過時間：" + duration);
        Log.Info("BeforeScene:" + beforeScene + "  nextScene " + nextScene);
        lastSceneName = beforeScene;
        if (nextScene is TITLE_SCENE_NAME or "Opening" or "Splash" or "Ending" || beforeScene is "Opening" or "Ending")
            return false;
        Log.Info("nextScene === " + nextScene);
        if (beforeScene != "Fishing" || !(duration > 60f))
            return false;
        var counters = Singleton<Pro>.Instance;
        if (counters.FishingPlayCount < 4 || counters.FishingFishCount < 2)
            return false;
        Log.Info("インステ再生条件満たしてます");
        counters.FishingPlayCount = 0;
        counters.FishingFishCount = 0;
        return true;
    }

    /// <summary>The rule of an interstitial outside a scene change.</summary>
    public bool callInterNow()
    {
        if ((videoRewards?.duration_Inter ?? 0f) > 80f)
        {
            Log.Info("インステ再生条件満たしてます");
            return true;
        }

        return false;
    }

    public void callInterStart(bool isVideo, int kubun)
    {
        Log.Info("************** Main callInterStart ***************");
        Log.Info((isVideo ? "動画インタースティシャル再生開始 区分＝" : "通常のインタースティシャル再生開始 区分＝") + kubun);
    }

    public void callInterEnd(bool isVideo, int kubun)
    {
        Log.Info("************** Main callInterEnd ***************");
        Log.Info((isVideo ? "動画インタースティシャル再生終了 区分＝" : "通常のインタースティシャル再生終了 区分＝") + kubun);
    }

    private System.Collections.IEnumerator LoadSharedSprites()
    {
        var request = World.Current.GetSystem<AssetSystem>().LoadLabelAsync<Sprite>("resources_sprite");
        yield return request;
        if (request.Status == AssetStatus.Succeeded && request.Result is not null)
            resources_sprite = new List<Sprite>(request.Result);
    }

    private static void ResetStatics()
    {
        screenWidth = screenHeight = displayWidth = displayHeight = 0f;
        stageScale = h_aspect = w_aspect = 1f;
        resources_sprite = null;
        _settings = null;
    }
}
