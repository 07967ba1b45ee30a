using System.Collections;
using System.Globalization;
using System.Text;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The developers' panel, to try in seconds what takes a player hours: two hours away with their income,
/// away heart coins laid out, an interstitial, the progress log written to a file, and fishing simulated with the
/// field's own draws without opening the scene.</summary>
/// <remarks>Built only with --dev; <see cref="Pro.TIME_ONLY_TEST"/> chooses between moving the clock and the whole
/// simulation.</remarks>
public sealed partial class TestUI : Component
{
    /// <summary>The progress log's file, in the data folder.</summary>
    public const string LOG_FILE = "LogData.txt";

    /// <summary>The absence one press of the two-hour button applies.</summary>
    public const int TEST_HOUCHI_SEC = 7200;

    public SceneObject? Houchi2HButton;
    public SceneObject? SmoneyButton;
    public SceneObject? RewardButton;
    public SceneObject? InterButton;
    public SceneObject? TestFButton;

    public stage1? st1Obj;

    /// <summary>The tank field, whose viewing spots count and place the away coins.</summary>
    public TankContainer? tc;

    public SmoneyManager? smoneyM;

    /// <summary>The number of two-hour tests, and of those since the last stage release.</summary>
    public Label? TestCountText;

    /// <summary>1 tests time only; 0 runs the whole simulation.</summary>
    public int timeOnlyTest = Pro.TIME_ONLY_TEST;

    private StatusManager State => Singleton<StatusManager>.Instance;

    private (SceneObject? Button, Action<MouseEvent> Handler)[] Buttons() =>
    [
        (Houchi2HButton, OnClickButton),
        (SmoneyButton, OnSMoneyButton),
        (RewardButton, OnRewardButton),
        (InterButton, OnInterButton),
        (TestFButton, OnTestFButton),
    ];

    protected override void OnEnable()
    {
        var cm = Singleton<MyClickManager>.Instance;
        foreach (var (button, handler) in Buttons())
            if (button is not null)
                cm.addEventListener(MouseEventType.CLICK, button, handler);
    }

    protected override void OnDisable()
    {
        if (!Singleton<MyClickManager>.HasInstance)
            return;
        var cm = Singleton<MyClickManager>.Instance;
        foreach (var (button, _) in Buttons())
            if (button is not null)
                cm.removeEventListener(button);
    }

    protected override void OnStart() => StartRoutine(ShowCountLater());

    private IEnumerator ShowCountLater()
    {
        yield return null;
        ShowCount();
    }

    private void ShowCount()
    {
        if (TestCountText is not null && Singleton<StatusManager>.HasInstance)
            TestCountText.Text = State.testHouchiCnt.ToString(CultureInfo.InvariantCulture) + "," + State.testHouchiCnt2.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Two hours of absence, with the away coins, and in the full mode the rewards of those two hours.</summary>
    public void OnClickButton(MouseEvent e)
    {
        var pro = Singleton<Pro>.Instance;
        var full = timeOnlyTest == 0;
        // The full mode alternates: a fishing test, then two hours.
        if (full && pro.TestFishingCnt <= 0)
            return;
        var sm = State;
        sm.testHouchi(TEST_HOUCHI_SEC);
        if (st1Obj is not null)
            st1Obj.preStageName = "";
        var spots = tc?.posList.Count ?? 0;
        sm.smoney += sm.smoneyGetUnit * Math.Min(spots / 2, sm.GetHouchiSmoneyCnt());
        var third = sm.testHouchiCnt % 3 == 0;
        if (full)
        {
            FullModeRewards(sm, pro, third);
        }
        else if (third)
        {
            sm.refreshDailyAchievements();
            st1Obj?.ShowLogboPop();
        }

        ShowCount();
    }

    /// <summary>What a player collects in two hours besides the away income: three mini-gacha draws, shows, and on
    /// every third test a new day with its bus tour and login bonus.</summary>
    private void FullModeRewards(StatusManager sm, Pro pro, bool third)
    {
        sm.GachaCoolTime = (long)Pro.MINI_COOL_TIME;
        var random = RandomSource.Shared;
        for (var i = 0; i < 3; i++)
        {
            var r = random.Value;
            if (r < 0.65f)
            {
                sm.smoney += (int)(sm._PERSEC_SMONEY * 2 * 60);
                Log.Info("ミニガチャ：ハートコイン");
            }
            else if (r < 0.9f)
            {
                sm.SetSpRodCnt(sm.GetSpRodCnt() + 1);
                Log.Info("ミニガチャ：金つり");
            }
            else
            {
                sm.chicket += 1;
                Log.Info("ミニガチャ：チケット");
            }

            sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_MINI_GACHA);
            sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.MINI_GACHA);
        }

        sm.money += sm.getPERSEC() * 60 * 40;
        sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW);
        if (third)
        {
            Log.Info("3回に1回 デイリー回復 + バス + ハートコイン");
            sm.refreshDailyAchievements();
            sm.money += sm.GetRewardMoneyValue();
            sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD);
            sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.BUS_REWARD);
            sm.smoney += (int)(sm._PERSEC_SMONEY * 60 * 30);
            st1Obj?.ShowLogboPop();
        }

        sm.FishingTutorialFlg = 8;
        pro.TestFishingCnt = 0;
    }

    /// <summary>Writes the progress log into the data folder.</summary>
    public void OnSMoneyButton(MouseEvent e) => textSave(State.GetLogStr());

    /// <summary>Two hours' worth of away coins laid out over the tank field's viewing spots.</summary>
    public void OnRewardButton(MouseEvent e)
    {
        State.houchi_sec_s = TEST_HOUCHI_SEC;
        if (tc is not null)
            smoneyM?.SetHouchiSmoney(tc.posList);
    }

    public void OnInterButton(MouseEvent e) => InterstitialShow();

    public void InterstitialShow() => Singleton<SceneController>.Instance.ShowInterNow();

    /// <summary>Writes <paramref name="txt"/> and a line end to the log file in the data folder, replacing it.</summary>
    /// <returns>The file's path, or null when it could not be written.</returns>
    public static string? textSave(string txt)
    {
        var path = Path.Combine(World.Current.DataFolder, LOG_FILE);
        try
        {
            AtomicFile.WriteAllText(path, txt + "\n");
            Log.Info("TestUI: the progress log was written to " + path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("TestUI: cannot write " + path + ": " + e.Message);
            return null;
        }
    }

    /// <summary>Asks for a rewarded video under the panel's own placement; it pays nothing.</summary>
    public void PlayReword()
    {
        Log.Error("没找到的激励视频点 需要加打点");
        VTRewardAd.Instance.ShowRV(nameof(TestUI), RewordCallback, null);
    }

    public void RewordHandler(object? sender, bool watched)
    {
        if (!watched)
            Log.Info("全部見てない");
        if (Singleton<VideoRewards>.HasInstance)
            Singleton<VideoRewards>.Instance.onRewardHandler -= RewordHandler;
    }

    public void RewordCallback()
    {
    }
}
