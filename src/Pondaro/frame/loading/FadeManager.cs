using System.Diagnostics;
using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Loads scenes behind the loading cover: the cover is fully up at once, stays while the scene and its art
/// load and while the scene flow holds it (an interstitial, the new root's start), then fades out.</summary>
public class FadeManager : Component
{
    /// <summary>The built-in resource the cover is copied from.</summary>
    public const string LOADING_RESOURCE = "Prefabs/Loading";

    private static FadeManager? instance;

    /// <summary>The cover, a child of the manager's object; null when its resource is missing.</summary>
    public static SceneObject? loading;

    public bool DebugMode;
    public float fadeAlpha;
    public bool isFading;
    public Color fadeColor = Color.Black;
    public bool isLoadComplete;
    public bool waitInterFinishAd;
    public bool waitFadeOut;

    /// <summary>The scenes of the debug panel.</summary>
    public List<string> sceneList = ["SampleScene"];

    /// <summary>Seconds of frame time a load may take before the cover comes down without its scene (art still
    /// being drawn by then is left to be drawn on demand).</summary>
    public float loadTimeLimit = 20f;

    private SceneLoadOperation? _handle;
    private Task[]? _art;
    private double _wallBudget;

    /// <summary>The scene whose art <see cref="_artAll"/> draws, and the whole drawing, until a load of that scene has
    /// taken it: a load after a drawing ahead finds it.</summary>
    private string? _artScene;

    private Task? _artAll;

    /// <summary>Frame time the drawing ahead has been waited for.</summary>
    private float _aheadWaited;
    private MyLoading? _cover;
    private CanvasGroup? _coverGroup;
    private bool _toldNoCover;

    static FadeManager() => SingletonResets.Register(() =>
    {
        instance = null;
        loading = null;
    });

    public static FadeManager Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance!;
            instance = World.Current.FindFirst<FadeManager>();
            if (instance is not null)
                return instance;
            Log.Info(nameof(FadeManager) + "is nothing , be created.");
            var obj = new SceneObject("__FadeManager");
            instance = obj.AddComponent<FadeManager>();
            var template = World.Current.GetSystem<AssetSystem>().LoadResource<SceneObject>(LOADING_RESOURCE);
            if (template is not null)
            {
                loading = SceneObject.Clone(template, obj.Transform);
                loading.SetActive(false);
                instance._cover = loading.GetComponent<MyLoading>();
                instance._coverGroup = loading.GetComponent<CanvasGroup>();
            }

            obj.KeepAcrossLoads();
            return instance;
        }
    }

    protected override void OnWake()
    {
        if (!ReferenceEquals(Instance, this))
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        SceneObject.KeepAcrossLoads();
    }

    /// <summary>The progress of the running load, 0 to 1: the scene's own, held back while its art is drawn.</summary>
    public float downloadProgress
    {
        get
        {
            if (_handle is null)
                return 0f;
            if (_handle.IsDone)
                return _handle.Error is null ? 1f : _handle.Progress;
            var p = _handle.Progress;
            if (_art is { Length: > 0 } art)
            {
                var done = 0;
                foreach (var task in art)
                    if (task.IsCompleted)
                        done++;
                p = Math.Min(p, 0.9f * done / art.Length);
            }

            return p;
        }
    }

    /// <summary>Loads a scene by name behind the cover, holding it fully up for at least <paramref name="interval"/>
    /// seconds and fading it out over as long.</summary>
    public void LoadScene(string scene, float interval)
    {
        Log.Info("LoadScene " + scene + " interval " + interval);
        StartRoutine(TransScene(scene, interval));
    }

    /// <summary>A fade out and in without a scene load and without the cover.</summary>
    public void LoadRoom(float interval)
    {
        Log.Info("LoadRoom interval " + interval);
        StartRoutine(TransRoom(interval));
    }

    private IEnumerator TransScene(string scene, float interval)
    {
        Log.Info("フェードアウト開始");
        isLoadComplete = false;
        var op = World.Current.GetSystem<AssetSystem>().LoadSceneAsync(scene);
        _handle = op;
        var render = World.Current.GetSystem<RenderSystem>();
        // Lists built after the new scene replaced the old one draw the new scene (and what stays across loads); the
        // old scene's last frames under the cover, after the load reached its end, still draw it.
        var shownFrom = -1;
        op.Completed += _ =>
        {
            shownFrom = render.List.Builds;
            if (ReferenceEquals(_handle, op))
                render.SceneCovered = false;
        };
        fadeAlpha = 1f;
        if (_coverGroup is not null)
            _coverGroup.Alpha = 1f;
        isFading = true;
        loading?.SetActive(true);

        // The cover is opaque and fully up at once: the scene left is no longer drawn beneath it, and its art the
        // next scene does not keep goes before the next scene's is drawn, so that the two are never held together.
        // Not while the next scene's art is being drawn ahead (its fresh pages hold nothing made yet).
        var hold = Fade(1f, 1f, interval);
        var early = loading is not null && SceneArt.For(scene).Count > 0 && !(_artScene == scene && _artAll is { IsCompleted: false });
        if (early)
        {
            render.SceneCovered = true;
            op.AllowActivation = false;
            // A frame or two of the cover alone: what it draws is listed after the scene's last frame. A run that
            // draws none then leaves the art to the release once the scene is open.
            var before = render.List.Builds;
            for (var frames = 0; frames < 2 && render.List.Builds == before && hold.MoveNext(); frames++)
                yield return hold.Current;
            if (!ReferenceEquals(_handle, op))
                yield break;
            if (render.List.Builds > before)
                ReleaseArtOfOtherScenes(scene, before, open: false);
        }

        var art = PrepareArt(scene);
        // The scene opens only once its art is drawn, so that its first frames never wait for a drawing.
        op.AllowActivation = art is null;

        yield return hold;

        var waited = 0f;
        while (true)
        {
            if (!ReferenceEquals(_handle, op))
                yield break; // a later load took the cover over
            if (op is { IsDone: true, Error: not null })
            {
                Log.Error($"Loading scene \"{scene}\" failed ({op.Error}); the cover comes down.");
                break;
            }

            if (!op.AllowActivation)
                WaitForArt(op, art!, waited > loadTimeLimit);
            if (op.AllowActivation && downloadProgress >= 0.9f)
                break;
            if (waited > loadTimeLimit)
            {
                Log.Error($"Scene \"{scene}\" did not load within {loadTimeLimit} s; the cover comes down.");
                op.AllowActivation = false; // it must not open later, behind a flow that has gone on
                break;
            }

            waited += Time.UnscaledDeltaTime;
            yield return null;
        }

        if (op.Error is null && downloadProgress >= 0.9f)
        {
            Log.Info("ロード完了");
            isLoadComplete = true;
            while (waitInterFinishAd)
                yield return null;
            Log.Info("フェードイン開始");
            while (waitFadeOut)
                yield return null;
            Log.Info("フェードイン開始2");
        }

        if (ReferenceEquals(_handle, op))
            render.SceneCovered = false; // a scene that did not open is shown again as the cover fades
        yield return Fade(1f, 0f, interval);
        isFading = false;
        loading?.SetActive(false);
        if (isLoadComplete && ReferenceEquals(_handle, op))
            ReleaseArtOfOtherScenes(scene, shownFrom >= 0 ? shownFrom : World.Current.GetSystem<RenderSystem>().List.Builds);
        if (isLoadComplete && ZelvoraTraceManager.IsFirstEnterGame)
        {
            ZelvoraTraceManager.IsFirstEnterGame = false;
            ZelvoraTraceManager.Instance?.StartApp();
        }
    }

    /// <summary>Starts drawing a scene's art before the change to it is asked for: the title shows while the
    /// aquarium's is drawn. The load of that scene then finds it drawn, or being drawn.</summary>
    public void PrepareAhead(string scene)
    {
        _aheadWaited = 0f;
        PrepareArt(scene);
    }

    /// <summary>Lends this frame to the drawing started by <see cref="PrepareAhead"/>, as a load does; true once the
    /// scene's art is drawn (or there is none, or it is given up on after <see cref="loadTimeLimit"/>).</summary>
    public bool StepAhead(string scene)
    {
        if (_artScene != scene || _artAll is not { } art || art.IsCompleted)
            return true;
        var giveUp = _aheadWaited > loadTimeLimit;
        _aheadWaited += Time.UnscaledDeltaTime;
        return Lend(art, giveUp);
    }

    /// <summary>Starts drawing the scene's atlases on worker threads (unless they are drawn, or being drawn, for it
    /// already); null when there is nothing to draw.</summary>
    private Task? PrepareArt(string scene)
    {
        if (_artScene == scene && _artAll is { } ahead)
        {
            if (!ahead.IsCompleted)
                return ahead; // what is left of it holds the progress back as a drawing of its own would
            ForgetArt();
            return null;
        }

        ForgetArt();
        var atlases = SceneArt.Ahead(scene);
        if (atlases.Count == 0 || SceneArt.Preparer() is not { } preparer)
            return null;
        // One atlas after another, each drawn on every worker: the progress moves atlas by atlas, and the workers
        // never outnumber the cores the frames and the renderer also need.
        var tasks = new Task[atlases.Count];
        var previous = Task.CompletedTask;
        for (var i = 0; i < tasks.Length; i++)
        {
            var atlas = atlases[i];
            previous = tasks[i] = previous.ContinueWith(_ => Prepare(preparer, atlas), TaskScheduler.Default).Unwrap();
        }

        _art = tasks;
        _wallBudget = loadTimeLimit;
        _artScene = scene;
        return _artAll = Task.WhenAll(tasks);
    }

    /// <summary>Lets go of the art of the scenes left: every page that holds none of this scene's sprites and that
    /// no frame drew since it opened (made again if the scene comes back); then the memory the load used is handed
    /// back once the scene is <paramref name="open"/> (under the cover the renderer hands back the device copies it
    /// lets go).</summary>
    private static void ReleaseArtOfOtherScenes(string scene, int shownFrom, bool open = true)
    {
        if (SceneArt.Preparer() is not { } preparer)
            return;
        try
        {
            preparer.ReleaseUnused(SceneArt.Keep(scene, open), shownFrom);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Letting go of the art not shown in scene {scene} failed");
        }

        if (open)
            MemoryTrim.Now();
    }

    private static Task Prepare(ISpritePreparer preparer, SpriteRequest atlas)
    {
        try
        {
            return preparer.PrepareAsync([atlas]);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Drawing atlas {atlas.Atlas} ahead failed");
            return Task.CompletedTask;
        }
    }

    private Task? NextUndrawn()
    {
        if (_art is null)
            return null;
        foreach (var atlas in _art)
            if (!atlas.IsCompleted)
                return atlas;
        return null;
    }

    /// <summary>Lets the scene open once its art is drawn (or when it is given up on).</summary>
    private void WaitForArt(SceneLoadOperation op, Task art, bool giveUp)
    {
        if (!Lend(art, giveUp))
            return;
        ForgetArt();
        op.AllowActivation = true;
    }

    private void ForgetArt()
    {
        _art = null;
        _artScene = null;
        _artAll = null;
    }

    /// <summary>Gives the drawing this frame's share of the main thread; true once it is done or given up on.</summary>
    private bool Lend(Task art, bool giveUp)
    {
        if (!art.IsCompleted && !giveUp)
        {
            // A window's frame lends the drawing half its own length, so that it keeps its frame rate. Frames that
            // don't follow the wall (headless runs) wait for the next atlas instead, within a budget of wall time, so
            // that a scripted run plays frame for frame the same on a quick machine and a busy one.
            var simulated = World.Current.FrameClock.Simulated;
            var next = simulated ? NextUndrawn() ?? art : art;
            var lend = simulated ? Math.Max(0.0, _wallBudget) : Time.UnscaledDeltaTime * 0.5;
            var began = Stopwatch.GetTimestamp();
            try
            {
                next.Wait(TimeSpan.FromSeconds(lend));
                if (simulated && NextUndrawn() is null)
                    art.Wait(TimeSpan.FromSeconds(1)); // the whole only trails its last atlas
            }
            catch (AggregateException)
            {
            }

            if (simulated)
                _wallBudget -= Stopwatch.GetElapsedTime(began).TotalSeconds;
            if (!art.IsCompleted)
                return false;
        }

        if (!art.IsCompleted)
            Log.Warn($"The art of scene {_artScene} is not drawn after {loadTimeLimit} s; the rest is drawn on demand.");
        else if (art.IsFaulted)
            Log.Warn($"Drawing the art of scene {_artScene} ahead failed: {art.Exception?.GetBaseException().Message}");
        return true;
    }

    private IEnumerator TransRoom(float interval)
    {
        isLoadComplete = false;
        isFading = true;
        yield return Fade(0f, 1f, interval);
        isLoadComplete = true;
        while (waitInterFinishAd)
            yield return null;
        Log.Info("フェードイン開始");
        yield return Fade(1f, 0f, interval);
        isFading = false;
    }

    /// <summary>Moves <see cref="fadeAlpha"/> from one value to another, a step a frame, over
    /// <paramref name="interval"/> seconds of frame time; it ends on the value aimed at (at once for no interval).</summary>
    private IEnumerator Fade(float from, float to, float interval)
    {
        var t = 0f;
        while (t <= interval)
        {
            fadeAlpha = from + (to - from) * (interval <= 0f ? 1f : Math.Clamp(t / interval, 0f, 1f));
            t += Time.UnscaledDeltaTime;
            yield return null;
        }

        fadeAlpha = to;
    }

    protected override void OnOverlay()
    {
        if (loading is null)
        {
            // Once, not every frame: the log must not grow for as long as the game runs.
            if (!_toldNoCover)
                Log.Warn("loading is null");
            _toldNoCover = true;
            return;
        }

        if (isFading)
        {
            fadeColor = fadeColor.WithAlpha(fadeAlpha);
            Overlay.Color = fadeColor;
            if (_coverGroup is not null)
                _coverGroup.Alpha = fadeAlpha;
            if (_cover is not null)
            {
                _cover.MyUpdate();
                _cover.SetProgress(downloadProgress);
                _cover.AnimController?.PlayAnim();
            }
        }
        else if (DebugMode)
        {
            DebugPanel();
        }
    }

    private void DebugPanel()
    {
        if (sceneList.Count == 0)
        {
            Overlay.Box(new RectF(10, 10, 200, 50), "Fade Manager(Debug Mode)");
            Overlay.Label(new RectF(20, 35, 180, 20), "Scene not found.");
            return;
        }

        Overlay.Box(new RectF(10, 10, 300, 25 * sceneList.Count + 50), "Fade Manager(Debug Mode)");
        Overlay.Label(new RectF(20, 35, 280, 20), "Current Scene : " + World.Current.Scenes.ActiveName);
        for (var i = 0; i < sceneList.Count; i++)
        {
            var y = 60 + 25 * i;
            if (Overlay.Button(new RectF(20, y, 100, 20), "Load Level"))
                LoadScene(sceneList[i], 1f);
            Overlay.Label(new RectF(130, y, 170, 20), sceneList[i]);
        }
    }
}
