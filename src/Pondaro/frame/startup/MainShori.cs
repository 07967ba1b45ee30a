using Pondaro.Engine;

namespace Pondaro;

/// <summary>The plain object through which <see cref="MainEngine"/> creates the managers, measures the screen and
/// pauses the sound.</summary>
public sealed class MainShori
{
    /// <summary>Inserted into the install-notification path.</summary>
    public static string httpErrorString = "";

    public MainEngine main;

    static MainShori() => SingletonResets.Register(() => httpErrorString = "");

    public MainShori()
    {
        main = Singleton<MainEngine>.Instance;
        main.dispacher = Singleton<MyEventDispatcher>.Instance;
        main.pro = Singleton<Pro>.Instance;
        main.soundMaster = Singleton<SoundManager>.Instance;
        main.sceneController = Singleton<SceneController>.Instance;
        main.videoRewards = Singleton<VideoRewards>.Instance;
        main.adManager = Singleton<AdManager>.Instance;
        main.myClickManager = Singleton<MyClickManager>.Instance;
        checkScreenSize();
        // A desktop window has no automatic rotation to switch off.
    }

    /// <summary>Measures the screen against the 640 by 1120 stage, once.</summary>
    public void checkScreenSize()
    {
        var m = ScreenMetrics.Current;
        MainEngine.screenWidth = Screen.Width;
        MainEngine.screenHeight = Screen.Height;
        MainEngine.displayWidth = m.DisplayWidth;
        MainEngine.displayHeight = m.DisplayHeight;
        MainEngine.stageScale = m.StageScale;
        Log.Info($"★screen {MainEngine.screenWidth} x {MainEngine.screenHeight}");
        Log.Info($"★display {MainEngine.displayWidth} x {MainEngine.displayHeight}");
        Log.Info($"★stage {MainEngine.stageWidth} x {MainEngine.stageHeight} scale {MainEngine.stageScale}");
        Log.Info($"★aspect h:{MainEngine.h_aspect} w:{MainEngine.w_aspect}");
        Log.Info($"★DIFF＿HEIGHT：{(MainEngine.displayHeight - 1120f) * 0.5f}");
    }

    /// <summary>Pauses all sound unless an advertisement is playing.</summary>
    public void onDeactive()
    {
        if (AdPlaying)
            return;
        Singleton<SoundManager>.Instance.chudan();
    }

    /// <summary>Resumes all sound unless an advertisement is playing.</summary>
    public void onActive()
    {
        if (AdPlaying)
            return;
        Singleton<SoundManager>.Instance.fukki();
    }

    /// <summary>Stops every sound and returns to the title scene.</summary>
    public void onReboot()
    {
        var sound = Singleton<SoundManager>.Instance;
        sound.stopBGM();
        sound.stopSEAll();
        Singleton<AdManager>.Instance.onReboot();
        Singleton<SceneController>.Instance.toScene(MainEngine.TITLE_SCENE_NAME);
    }

    public void onActiveScene()
    {
    }

    private static bool AdPlaying
    {
        get
        {
            var v = Singleton<VideoRewards>.Instance;
            return v.isInterAdPlaying || v.isRewardAdPlaying;
        }
    }
}
