using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The scene-flow manager: the one way to change scenes (<see cref="toScene"/>), the registered scene root,
/// the start-up gate that waits once per run for a steady frame rate, and interstitials outside a change.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    /// <summary>Where a planned interstitial comes from.</summary>
    public enum AdType
    {
        WEBVIEW = 1,
        MOVIE = 2,
    }

    /// <summary>The scene loaded in place of the next one on the web-view path.</summary>
    public const string INTERSTITIAL_SCENE_NAME = "InterstitialScene";

    public MainEngine? main;
    public string beforeScene = "";
    public string _nextScene = "";
    public string targetScene = "";
    public bool isSceneChanging;
    public int sceneChangeCnt;

    public Func<string, string, bool>? checkFunc;
    public bool playInterAd;
    public AdType useAdType;
    public InterAdScene? interAdScene;
    public bool interAdClosed;

    public int checkStartUp;
    public int frameCount;
    public float countTime;
    public float percent = 0.8f;
    public int lastFrameCnt;
    public Color startUpColor = Color.White;
    public bool isAwaken;

    public bool isActive = true;
    public DateTime deactiveTime;

    /// <summary>Seconds of frame time a change waits for the new scene's root before it gives up and lifts the cover.</summary>
    public float rootTimeLimit = 10f;

    private SceneTemplate? _currentScene;
    private SceneTemplate? _startedRoot;
    private Action<Message>? _onCloseInterAd;

    /// <summary>Raised when an accepted change begins, after the old root's <see cref="SceneTemplate._remove"/>.</summary>
    public event EventHandler? SceneChangeHandler;

    /// <summary>The registered scene root; setting it registers a root.</summary>
    public SceneTemplate? currentScene
    {
        get => _currentScene;
        set
        {
            Log.Info("currentScene 設定：" + value);
            _currentScene = value;
        }
    }

    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
        main = Singleton<MainEngine>.Instance;
        deactiveTime = Time.Now;
        _ = FadeManager.Instance;
        main.OnActiveHandler += OnActive;
        main.OnDeactiveHandler += OnDeactive;
    }

    protected override void OnStart() => isAwaken = true;

    protected override void OnDestroy()
    {
        if (main is null)
            return;
        main.OnActiveHandler -= OnActive;
        main.OnDeactiveHandler -= OnDeactive;
    }

    public void setCallBack(Func<string, string, bool> rule) => checkFunc = rule;

    public int getLastInterChangeCnt() => sceneChangeCnt;

    public bool isLoadComplete() => true;

    public void onSceneChangeCountReset()
    {
        Log.Info("シーンチェンジカウントをリセット");
        sceneChangeCnt = 0;
    }

    /// <summary>The handler of the web-view interstitial's close message.</summary>
    public void OnCloseInterAd(Message message) => interAdClosed = true;

    /// <summary>Leaves the current scene for another: the current root is told, an interstitial may be planned, the
    /// scene loads behind the cover, and the new root starts while the cover is still up.</summary>
    public void toScene(string nextScene)
    {
        if (isSceneChanging)
        {
            Log.Info("★★★★" + _nextScene + "シーン呼び出し中です！！★★★★");
            return;
        }

        // Refused before anything is told to leave: an unknown scene would keep the cover up for good.
        if (!World.Current.Scenes.Contains(nextScene))
        {
            Log.Error($"Scene change refused: no scene named \"{nextScene}\" is registered.");
            return;
        }

        beforeScene = World.Current.Scenes.ActiveName;
        Log.Info("之前场景：" + beforeScene);
        _nextScene = nextScene;
        var fade = FadeManager.Instance;
        if (fade.isFading)
        {
            Log.Info("★★★★シーン呼び出し中です！！★★★★");
            return;
        }

        var leaving = _currentScene.IsAlive() ? _currentScene : null;
        if (leaving is not null)
        {
            Log.Info(leaving.GetType().Name + "._remove()");
            leaving._remove();
        }

        PlanInterstitial(fade);
        SceneChangeHandler?.Invoke(this, EventArgs.Empty);
        sceneChangeCnt++;
        string scene;
        if (playInterAd && useAdType == AdType.WEBVIEW)
        {
            scene = INTERSTITIAL_SCENE_NAME;
            Log.Info("toScene WebView" + useAdType);
        }
        else
        {
            scene = _nextScene;
            _currentScene = null;
        }

        fade.LoadScene(scene, 0.5f);
        StartRoutine(Change(fade, leaving));
    }

    private void PlanInterstitial(FadeManager fade)
    {
        if (!Singleton<AdManager>.Instance.__checkOKFlg)
            return;
        Log.Info("審査モードではないのでインタースティシャル再生チェック");
        if (checkFunc?.Invoke(beforeScene, _nextScene) != true)
            return;
        fade.waitInterFinishAd = true;
        playInterAd = true;
        if (Singleton<VideoRewards>.Instance.isAvailable_InterAd())
        {
            useAdType = AdType.MOVIE;
            return;
        }

        useAdType = AdType.WEBVIEW;
        if (!Singleton<AdManager>.Instance.isAvailableInterAdWebView())
        {
            fade.waitInterFinishAd = false;
            playInterAd = false;
        }
    }

    private IEnumerator Change(FadeManager fade, SceneTemplate? leaving)
    {
        isSceneChanging = true;
        fade.waitFadeOut = true;
        while (!fade.isLoadComplete)
        {
            if (!fade.isFading)
            {
                // The load failed and the cover is already down: end the change so that later ones are not refused.
                Log.Error("Scene change to " + _nextScene + " ended without its scene.");
                EndChange(fade);
                fade.waitFadeOut = false;
                if (leaving.IsAlive())
                    _currentScene = leaving;
                yield break;
            }

            yield return null;
        }

        if (playInterAd)
        {
            playInterAd = false;
            if (useAdType == AdType.MOVIE)
                yield return PlayMovieInterstitial();
            else
                yield return PlayWebViewInterstitial(fade);
            yield return null;
            Singleton<VideoRewards>.Instance.resetDurationTime();
            onSceneChangeCountReset();
        }

        EndChange(fade);

        var waited = 0f;
        while (!_currentScene.IsAlive())
        {
            if (waited > rootTimeLimit)
            {
                Log.Error($"Scene {_nextScene} has no scene root after {rootTimeLimit} s; the cover comes down without one.");
                fade.waitFadeOut = false;
                yield break;
            }

            waited += Time.UnscaledDeltaTime;
            yield return null;
        }

        Log.Info(_currentScene!.GetType().Name + "._start()!!");
        StartRoot(_currentScene);
        fade.waitFadeOut = false;
        Log.Info("シーンチェンジ終了");
    }

    private void EndChange(FadeManager fade)
    {
        isSceneChanging = false;
        fade.waitInterFinishAd = false;
    }

    private IEnumerator PlayMovieInterstitial()
    {
        var t = 0f;
        while (t <= 0.7f)
        {
            t += Time.UnscaledDeltaTime;
            yield return null;
        }

        var engine = Singleton<MainEngine>.Instance;
        engine.callInterStart(true, 3);
        Singleton<StatusManager>.Instance._save("インステ前セーブ");
        var video = Singleton<VideoRewards>.Instance;
        video.playInterstitial();
        yield return null;
        while (video.isInterAdPlaying)
            yield return null;
        engine.callInterEnd(true, 3);
    }

    private IEnumerator PlayWebViewInterstitial(FadeManager fade)
    {
        // The cover comes down over the interstitial scene, then goes up again for the scene asked for.
        fade.waitInterFinishAd = false;
        fade.waitFadeOut = false;
        while (!interAdScene.IsAlive())
            yield return null;
        var dispatcher = Singleton<MyEventDispatcher>.Instance;
        _onCloseInterAd ??= OnCloseInterAd;
        dispatcher.addEventListener(GSystemEvent.CLOSE_INTERAD_MC, _onCloseInterAd);
        var engine = Singleton<MainEngine>.Instance;
        engine.callInterStart(false, 3);
        interAdScene!._start();
        while (!interAdClosed)
            yield return null;
        interAdClosed = false;
        dispatcher.removeEventListener(GSystemEvent.CLOSE_INTERAD_MC, _onCloseInterAd);
        engine.callInterEnd(false, 3);
        interAdScene = null;
        _currentScene = null;
        fade.LoadScene(_nextScene, 0.3f);
        fade.waitFadeOut = true;
    }

    /// <summary>Starts a root once: the start-up gate and the change routine may both reach the first one.</summary>
    private void StartRoot(SceneTemplate root)
    {
        if (ReferenceEquals(root, _startedRoot))
        {
            Log.Info(root.GetType().Name + "._start() already ran; not again.");
            return;
        }

        _startedRoot = root;
        root._start();
    }

    protected override void OnUpdate()
    {
        if (checkStartUp != 0 || !_currentScene.IsAlive())
            return;
        countTime += Time.UnscaledDeltaTime;
        frameCount++;
        if (countTime < 0.5f)
            return;
        var fps = Time.TargetFrameRate == -1 ? 60 : Time.TargetFrameRate;
        lastFrameCnt = frameCount;
        if (fps * percent * 0.5f <= frameCount)
        {
            checkStartUp = 1;
            Log.Info("準備完了、ゲームがスタートします currentScene:" + _currentScene);
            Log.Info("name?" + _currentScene!.Name);
            StartRoutine(FadeStartUpColor(0.3f));
            Singleton<MainEngine>.Instance._start();
            StartRoot(_currentScene);
            return;
        }

        frameCount = 0;
        countTime = 0f;
        percent -= 0.05f;
    }

    private IEnumerator FadeStartUpColor(float interval)
    {
        var t = 0f;
        while (t <= interval)
        {
            startUpColor = startUpColor.WithAlpha(1f - Math.Clamp(t / interval, 0f, 1f));
            t += Time.UnscaledDeltaTime;
            yield return null;
        }

        startUpColor = startUpColor.WithAlpha(0f);
        checkStartUp = 2;
    }

    protected override void OnOverlay()
    {
        if (checkStartUp <= 1)
            Overlay.Color = startUpColor;
    }

    /// <summary>An interstitial outside a scene change, when the rules allow one.</summary>
    public void ShowInterNow()
    {
        Log.Info("ShowInterNow");
        if (isSceneChanging)
        {
            Log.Info("★★★★" + _nextScene + "シーン呼び出し中です！！★★★★");
            return;
        }

        if (FadeManager.Instance.isFading)
        {
            Log.Info("★★★★シーン呼び出し中です！！★★★★");
            return;
        }

        var ads = Singleton<AdManager>.Instance;
        if (!ads.__checkOKFlg)
        {
            Log.Info("審査モードです");
            return;
        }

        if (!Singleton<MainEngine>.Instance.callInterNow())
            return;
        var video = Singleton<VideoRewards>.Instance;
        if (video.isAvailable_InterAd())
        {
            Log.Info("動画インステ在庫あり");
            Singleton<StatusManager>.Instance._save("インステ前セーブ");
            video.playInterstitial();
            return;
        }

        Log.Info("静止画インステ");
        if (ads.isAvailableInterAdWebView())
            ads.callInterAdMC(4);
        else
            Log.Info("静止画インステ利用不可");
    }

    private void OnDeactive(object? sender, EventArgs e)
    {
        isActive = false;
        deactiveTime = Time.Now;
    }

    /// <summary>The resume handler: notes the absence; the return to the title after a long one is not made.</summary>
    internal void OnActive(object? sender, EventArgs e)
    {
        isActive = true;
        var minutes = (Time.Now - deactiveTime).TotalMinutes;
        Log.Info("放置：" + (int)Math.Floor(minutes) + "分");
        if (minutes < ReturnToTitleMinutes || isSceneChanging || FadeManager.Instance.isFading)
            return;
        var video = Singleton<VideoRewards>.Instance;
        if (video.isInterAdPlaying || video.isRewardAdPlaying)
            return;
        Log.Info("放置時間が" + ReturnToTitleMinutes + "分を超えました");
        // The title's start-up components run once per run: sent back there, the player could not go on.
        Log.Info("The return to the title after a long absence is skipped; the game carries on where it was.");
    }

    /// <summary>The absence after which the phone game went back to its title.</summary>
    public const int ReturnToTitleMinutes = 15;
}
