/*
 * Changes scenes one load at a time and remembers the active scene root. toScene tells the old
 * root to leave, forgets it and starts Change, which loads the scene, waits for a new root and
 * starts it. Each scene must therefore assign its root to currentScene, or its _start is not
 * called from here.
 */
using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The scene-flow manager: the one way to change scenes, and the registered scene root.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    public MainEngine? main;
    public string beforeScene = "";
    public string _nextScene = "";
    public string targetScene = "";
    public bool isSceneChanging;
    public int sceneChangeCnt;
    public Func<string, string, bool>? checkFunc;
    public bool isActive = true;
    public DateTime deactiveTime = DateTime.Now;
    private SceneTemplate? _currentScene;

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
        _ = FadeManager.Instance;
        main.OnDeactiveHandler += OnDeactive;
    }

    protected override void OnDestroy()
    {
        // main stays null in a duplicate, whose OnWake returned before subscribing, so there is
        // nothing to undo.
        if (main is not null)
            main.OnDeactiveHandler -= OnDeactive;
    }

    public void setCallBack(Func<string, string, bool> rule) => checkFunc = rule;

    public int getLastInterChangeCnt() => sceneChangeCnt;

    public bool isLoadComplete() => true;

    /// <summary>Leaves the current scene for another: the current root is told, the scene loads, and the new root
    /// starts once it has registered.</summary>
    public void toScene(string nextScene)
    {
        if (isSceneChanging)
        {
            Log.Info("★★★★" + _nextScene + "シーン呼び出し中です！！★★★★");
            return;
        }

        beforeScene = World.Current.Scenes.ActiveName;
        Log.Info("之前场景：" + beforeScene);
        _nextScene = nextScene;
        if (_currentScene.IsAlive())
        {
            Log.Info(_currentScene!.GetType().Name + "._remove()");
            _currentScene._remove();
        }

        sceneChangeCnt++;
        // Cleared before the load begins, because the new root may register while loading.
        // Clearing later could erase it, and keeping the old root could let Change start the wrong
        // one.
        _currentScene = null;
        StartRoutine(Change(nextScene));
    }

    private IEnumerator Change(string scene)
    {
        isSceneChanging = true;
        yield return World.Current.Scenes.LoadAsync(scene);
        isSceneChanging = false;
        // Checked once a frame; a root that registered during the load passes straight through.
        while (!_currentScene.IsAlive())
            yield return null;
        Log.Info(_currentScene!.GetType().Name + "._start()!!");
        _currentScene._start();
        Log.Info("シーンチェンジ終了");
    }

    private void OnDeactive(object? sender, EventArgs e)
    {
        isActive = false;
        deactiveTime = DateTime.Now;
    }
}
