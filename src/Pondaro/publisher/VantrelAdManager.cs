using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's one road to rewarded videos and interstitials: it asks the platform SDK, stops the game's
/// time and sound while a video plays, counts the videos watched today and reports each attempt.</summary>
public sealed class VantrelAdManager : Component
{
    /// <summary>The daily video milestones: videos watched today.</summary>
    public static readonly IReadOnlyList<int> VideoRewardList = [2, 5, 8, 12, 16, 20];

    public const string CUR_DAY_KEY = "CurDay";
    public const string VIDEO_PLAY_COUNT_KEY = "VideoPlayCount";
    public const string MONEY_SCALE_KEY = "MoneyScale";
    public const string VIDEO_REWARD_INDEX_KEY = "VideoRewardIndex";

    /// <summary>The encrypted launch count, which stops at 4.</summary>
    public const string LAUNCH_COUNT_KEY = "Vantrel_LAUNCH_COUNT";

    /// <summary>The encrypted count of days the game was launched on.</summary>
    public const string LOGIN_COUNT_KEY = "Vantrel_Login_Count";

    private static VantrelAdManager? _instance;

    /// <summary>The time scale kept while a video plays; 0 when none is kept.</summary>
    public float _timeScale;

    /// <summary>A rewarded video is up: from the request until it has ended, watched or not.</summary>
    public bool IsVideoUp { get; private set; }

    static VantrelAdManager() => SingletonResets.Register(() => _instance = null);

    public static VantrelAdManager Instance
    {
        get
        {
            if (_instance is not null)
                return _instance;
            _instance = World.Current.FindFirst<VantrelAdManager>();
            if (_instance is not null)
            {
                Log.Error("A [VantrelAdManager] object already exists in this scene - you should never have more than one per scene!");
                return _instance;
            }

            var holder = new SceneObject();
            holder.KeepAcrossLoads();
            _instance = holder.AddComponent<VantrelAdManager>();
            return _instance;
        }
    }

    /// <summary>Asks for an interstitial when one is ready, then runs <paramref name="callback"/> at once either way
    /// (not when the interstitial closes); the placement is not forwarded.</summary>
    public void ShowInterstitial(Action? callback, string placement)
    {
        var sdk = ZelvoraSdk.Instance;
        if (sdk.GetIntersFlag())
        {
            Log.Info("显示插屏");
            sdk.ShowInters("unknown", null);
        }
        else
        {
            Log.Info("插屏尚未准备好");
        }

        callback?.Invoke();
    }

    /// <summary>The bottom banner on.</summary>
    public void ShowBanner()
    {
        Log.Info("显示头条");
        ZelvoraSdk.Instance.ShowBanner(BannerType.Bottom);
    }

    /// <summary>The banner off.</summary>
    public void HideBanner()
    {
        Log.Info("隐藏头条");
        ZelvoraSdk.Instance.HideBanner();
    }

    /// <summary>The publisher's launch bookkeeping in the encrypted preferences: the launch count (up to 4), the days
    /// launched on, the first run's time; then the store is saved.</summary>
    public void Init()
    {
        var launchCount = CryptoPrefs.GetInt(LAUNCH_COUNT_KEY, 0);
        Log.Info("!!! launchCount = " + launchCount.ToString(CultureInfo.InvariantCulture));
        if (launchCount <= 3)
            CryptoPrefs.SetInt(LAUNCH_COUNT_KEY, launchCount + 1);

        // The day of the year is the key; it holds the year it was last launched on, so that the same day a year
        // later counts again.
        var now = Time.Now;
        var dayKey = now.DayOfYear.ToString(CultureInfo.InvariantCulture);
        if (CryptoPrefs.GetInt(dayKey, 0) != now.Year)
        {
            VantrelUtils.CrossTodayPop = false;
            CryptoPrefs.SetInt(dayKey, now.Year);
            CryptoPrefs.SetInt(LOGIN_COUNT_KEY, CryptoPrefs.GetInt(LOGIN_COUNT_KEY, 0) + 1);
        }

        VantrelUtils.SaveFirstLoginTime();
        CryptoPrefs.Save();
    }

    /// <summary>Shows a rewarded video and reports how it ended; the game stands still while it plays.</summary>
    public void ShowVideo(Action<VantrelVideoStatus>? statusCallback, VideoReasonValue reason)
    {
        Log.Info("flag开始获取");
        var sdk = ZelvoraSdk.Instance;
        if (!sdk.GetVideoFlag())
        {
            Log.Info("激励视频尚未加载好");
            statusCallback?.Invoke(VantrelVideoStatus.NOREADY);
            ZelvoraTraceManager.Instance?.VideoEvent(reason, false);
            return;
        }

        Log.Info("有激励视频");
        StopGame();
        IsVideoUp = true;
        sdk.ShowVideo("",
            () =>
            {
                Log.Info("播放激励视频成功");
                IsVideoUp = false;
                ResumeGame();
                CountWatchedVideo();
                statusCallback?.Invoke(VantrelVideoStatus.SUCCESS);
                ZelvoraTraceManager.Instance?.VideoEvent(reason, true);
            },
            () =>
            {
                Log.Info("播放激励视频失败");
                IsVideoUp = false;
                ResumeGame();
                statusCallback?.Invoke(VantrelVideoStatus.FAIL);
                ZelvoraTraceManager.Instance?.VideoEvent(reason, false);
            });
    }

    private void StopGame()
    {
        World.Current.GetSystem<AudioSystem>().PauseAll();
        // A second stop keeps the scale the first one saved.
        if (Time.TimeScale > 0f)
        {
            _timeScale = Time.TimeScale;
            VantrelSingleKompo<TimeManager>.Instance.Stop();
        }
    }

    private void ResumeGame()
    {
        World.Current.GetSystem<AudioSystem>().ResumeAll();
        Log.Info("vantrel:广告结束后，恢复游戏 _timeScale=" + _timeScale.ToString(CultureInfo.InvariantCulture));
        if (_timeScale > 0f)
        {
            VantrelSingleKompo<TimeManager>.Instance.ChangeTimeScale(_timeScale);
            _timeScale = 0f;
        }
    }

    /// <summary>The preference keys of the milestones' claims, "VideoRewardIndex" + m, in list order.</summary>
    public static readonly IReadOnlyList<string> VideoRewardIndexKeys = VideoRewardKeys();

    /// <summary>Counts a watched video for today; the first one of a new day starts the day's count afresh.</summary>
    private static void CountWatchedVideo()
    {
        var prefs = World.Current.Prefs;
        ApplyVideoDayChange(prefs);
        prefs.SetInt(VIDEO_PLAY_COUNT_KEY, prefs.GetInt(VIDEO_PLAY_COUNT_KEY, 0) + 1);
    }

    /// <summary>Today's date as the number yyyymmdd, the form "CurDay" holds.</summary>
    public static int Today => DateValue(Time.Now);

    /// <summary>A date as the number yyyymmdd.</summary>
    public static int DateValue(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>Whether "CurDay" holds today's date; anything else (none, another date, or a day of the month as
    /// older saves hold) is another day.</summary>
    public static bool IsVideoDayToday(Prefs prefs) => prefs.GetInt(CUR_DAY_KEY, 0) == Today;

    /// <summary>The daily reset of the video keys, when "CurDay" is not today's date: the coin box's step, the count
    /// and the milestones' claims start again. True when it reset. The one place the video day changes.</summary>
    public static bool ApplyVideoDayChange(Prefs prefs)
    {
        var today = Today;
        if (prefs.GetInt(CUR_DAY_KEY, 0) == today)
            return false;
        prefs.SetInt(MONEY_SCALE_KEY, 0);
        prefs.SetInt(CUR_DAY_KEY, today);
        prefs.SetInt(VIDEO_PLAY_COUNT_KEY, 0);
        foreach (var key in VideoRewardIndexKeys)
            prefs.SetInt(key, 0);
        return true;
    }

    private static string[] VideoRewardKeys()
    {
        var keys = new string[VideoRewardList.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = VIDEO_REWARD_INDEX_KEY + VideoRewardList[i].ToString(CultureInfo.InvariantCulture);
        return keys;
    }
}
