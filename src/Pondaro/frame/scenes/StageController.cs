using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The scene root of the aquarium "Stage1" and of the fishing scene "Fishing": it applies the mute
/// preference and the idle interstitial when its scene is ready, runs the scene's own set-up one frame later, saves
/// on pause, credits the time away on resume, clears tweens and pointer registrations when the scene is left, and
/// offers the moves between the two scenes and a mute button.</summary>
/// <remarks>The adventure template's scenario engine is the other half of this class (StageController.Legacy.cs);
/// of it only the tap check runs in these scenes.</remarks>
public partial class StageController : SceneTemplate
{
    /// <summary>Holds the scene's main component: <see cref="stage1"/> or <see cref="FishingScene"/>.</summary>
    public SceneObject? Stage;

    /// <summary>A black cover that the set-up removes.</summary>
    public SceneObject? StageBlackBg;

    /// <summary>Hidden by the set-up when present.</summary>
    public SceneObject? DumyWall;

    /// <summary>Their direct children's box colliders come back on with <see cref="roomBoxCollider2DOn"/>.</summary>
    public SceneObject[] Rooms = [];

    public Sprite? SoundMuteSprite;
    public Sprite? SoundOnSprite;

    /// <summary>The aquarium's away-income popup, for <see cref="OpenHouchiPop"/>.</summary>
    public HouchiPop? houchiPop;

    /// <summary>True between <see cref="_start"/> and <see cref="_remove"/>.</summary>
    public bool isStarted;

    /// <summary>The aquarium's management window, for <see cref="OpenUpGradeWindow"/> and <see cref="CloseUpGradeWindow"/>.</summary>
    public UpGradeWindowMng? ugWindow;

    private Action? _closeUpGradeWindow;

    public bool IsStarted => isStarted;

    /// <summary>Places the root of a scene being built, with the black cover over the camera's view.</summary>
    public static StageController Place(SceneObject stage, Camera camera)
    {
        var root = new SceneObject("StageController").AddComponent<StageController>();
        root.Stage = stage;
        root.StageBlackBg = BlackCover(camera);
        return root;
    }

    private static SceneObject BlackCover(Camera camera)
    {
        var obj = SceneObject.Create<RectTransform>("StageBlackBg");
        var canvas = obj.AddComponent<Canvas>();
        // In front of the scene's sprites, behind whatever overlay (the loading cover) is up.
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.SortingLayerName = "POP";
        canvas.SortingOrder = 1000;
        var image = SceneObject.Create<RectTransform>("Black", obj.Transform);
        ((RectTransform)image.Transform).Stretch();
        image.AddComponent<Image>().Color = Color.Black;
        return obj;
    }

    // This root marks no renderers for material clean-up.
    protected override void OnStart()
    {
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed && isStarted)
            BackKey.Press(Stage?.GetComponent<FishingScene>()?.BackButton?.SceneObject);
        TapToAdvance();
    }

    public override void _start()
    {
        base._start();
        Log.Info("シーンスタート");
        Singleton<SoundManager>.Instance.ApplyMutePreference();
        var scene = World.Current.Scenes.ActiveName;
        var use = scene is not ("Opening" or "Ending");
        if (use && scene != "Splash")
        {
            Log.Info("広告 footerスタート");
            Log.Info("現在のシーン名 === " + scene);
        }

        Singleton<AdManager>.Instance.setHouchiDisp(use, 60);
        ActiveObject = null;
        color = "ffffff";
        size = "26";
        StartRoutine(SetUp(0f));
        isStarted = true;
    }

    /// <summary>The application was resumed: the time away is credited.</summary>
    public override void _active() => Singleton<StatusManager>.Instance.applyHouchiTime();

    /// <summary>The application was paused: the state is saved.</summary>
    public override void _deactive() => Singleton<StatusManager>.Instance._save("_deactive");

    public override void _remove()
    {
        Log.Info("_remove");
        base._remove();
        RemoveFunction();
        Singleton<MyClickManager>.Instance.removeEventListenerAll();
        isStarted = false;
    }

    public override void _delete()
    {
        Log.Info("delete");
        base._delete();
        Singleton<StatusManager>.Instance._save("delete");
    }

    /// <summary>Kills every running tween at once, without completing it (those of kept objects too).</summary>
    public void RemoveFunction() => Tween.KillAll();

    /// <summary>Runs the scene's set-up again, one frame from now.</summary>
    public void StartEvent() => StartRoutine(SetUp(0f));

    /// <summary>Opens the away-income popup (for a control of the scene to bind).</summary>
    public void OpenHouchiPop() => houchiPop?.ShowWindow();

    public void ToFishing() => Singleton<SceneController>.Instance.toScene(FishingSceneBuilder.Name);

    public void ToPlay() => Singleton<SceneController>.Instance.toScene(Stage1Scene.Name);

    /// <summary>Opens the management window (for a control of the scene to bind).</summary>
    public void OpenUpGradeWindow() => ugWindow?.ShowWindow();

    /// <summary>Closes the management window as the player asks, after the chance of an interstitial, which runs
    /// the close at once whether or not one is shown.</summary>
    public void CloseUpGradeWindow() => VantrelAdManager.Instance.ShowInterstitial(_closeUpGradeWindow ??= () => ugWindow?.CloseWindow(true), "");

    public void ToTitle()
    {
    }

    public void seirfTapAnimatonStart()
    {
    }

    /// <summary>The mute button: its image shows whether sound is on; a press mutes or unmutes effects and music
    /// together and keeps the choice in the preferences ("seMute" 1 = muted).</summary>
    public void Soundmute(SceneObject button)
    {
        if (button.GetComponent<Image>() is not { } image)
            return;
        var mute = ReferenceEquals(image.Sprite, SoundOnSprite);
        image.Sprite = mute ? SoundMuteSprite : SoundOnSprite;
        Singleton<SoundManager>.Instance.SetMute(mute);
        var prefs = World.Current.Prefs;
        prefs.SetInt(SoundManager.SE_MUTE_KEY, mute ? 1 : 0);
        prefs.Save();
    }

    /// <summary>Switches the box collider of every direct child of each room back on.</summary>
    public void roomBoxCollider2DOn()
    {
        foreach (var room in Rooms)
        {
            if (!room.IsAlive())
                continue;
            foreach (var child in room.Transform.Children)
                if (child.SceneObject.GetComponent<BoxCollider2D>() is { } collider)
                    collider.Enabled = true;
        }
    }

    /// <summary>Waits f seconds (0: until the next frame), removes the black cover, runs the scene's own set-up and
    /// hides the wall.</summary>
    private IEnumerator SetUp(float f)
    {
        yield return f > 0f ? Wait.Seconds(f) : null;
        SceneObject.Destroy(StageBlackBg);
        var scene = World.Current.Scenes.ActiveName;
        if (scene == Stage1Scene.Name)
            Stage?.GetComponent<stage1>()?.StageSetup();
        else if (scene == FishingSceneBuilder.Name)
            Stage?.GetComponent<FishingScene>()?.StageSetup();
        if (DumyWall.IsAlive())
            DumyWall!.SetActive(false);
    }
}
