using System.Collections;
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The income quest: reach an income per second and claim twenty times it in money, then aim higher. It
/// waits until the big-tank gacha tutorial is behind the player, so that it does not crowd the first screens.</summary>
/// <remarks>The target is kept in the save next to the money, and mirrored in the preference "CoinQuestCount" that
/// older runs read: a claim pays and moves the target in one save, so a crash can neither advance the quest without
/// the reward nor pay without moving the target. A target read from the save wins over the preference.</remarks>
public sealed class CoinQuestButton : Component
{
    /// <summary>The preference and save key of the current target.</summary>
    public const string KEY = "CoinQuestCount";

    /// <summary>The first target, for a player who never claimed.</summary>
    public const string DEFAULT_TARGET = "10000";

    /// <summary>The reward is this many times the target.</summary>
    public const double REWARD_MUL = 20;

    /// <summary>Where the pointing hand bobs between, in its holder's space.</summary>
    public static readonly Vector3 HandNear = new(118.7f, 70.3f, 0f);
    public static readonly Vector3 HandFar = new(145.1f, 96.7f, 0f);

    public StatusManager? sm;

    /// <summary>The quest panel, shown after the gacha tutorial.</summary>
    public SceneObject? ShowObj;

    public SceneObject? GetButton;

    /// <summary>The marker that the target is reached.</summary>
    public SceneObject? ImgGet;

    /// <summary>The target.</summary>
    public Label? ProgressText;

    public Label? RewardText;

    public SceneObject? Hand;
    public Sequence handSeq;

    /// <summary>The quest's own reward-got popup.</summary>
    public AchievementGetPop? GetPop;

    /// <summary>The income per second last read.</summary>
    public double currentPerSec;

    /// <summary>The current target.</summary>
    public double questCount;

    /// <summary>The step factor of the target.</summary>
    public double addMul = 50;

    /// <summary>The target the texts were last written for; NaN before the first.</summary>
    private double _shownCount = double.NaN;

    /// <summary>The bad stored text last reported, so that it is reported once and not every frame.</summary>
    private string? _reported;

    protected override void OnWake() => sm = Singleton<MainEngine>.Instance.statusManager;

    protected override void OnEnable()
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (GetButton is not null)
            Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, GetButton, OnGet);
        StartRoutine(HandHint());
    }

    protected override void OnDisable()
    {
        if (GetButton is not null && Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(GetButton);
        StopAllRoutines();
    }

    protected override void OnUpdate() => ShowCoinQuest();

    protected override void OnDestroy() => handSeq.Kill();

    /// <summary>Reads the income and the target and refreshes the panel; the texts are rewritten only when the target
    /// changed.</summary>
    public void ShowCoinQuest()
    {
        if (sm is not { isAwaken: true } state)
            return;
        currentPerSec = state.getPERSEC();
        questCount = ReadTarget();
        if (questCount != _shownCount)
        {
            _shownCount = questCount;
            if (RewardText is not null)
                RewardText.Text = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(CaculateRewardMoney()), AchievementGetPop.MoneyUnitColor);
            if (ProgressText is not null)
                ProgressText.Text = MyUtil.getMoneyFormatL5(questCount);
        }

        var reached = currentPerSec >= questCount;
        if (ImgGet is not null && ImgGet.ActiveSelf != reached)
            ImgGet.SetActive(reached);
    }

    /// <summary>The reward of the current target.</summary>
    public double CaculateRewardMoney() => questCount * REWARD_MUL;

    /// <summary>The target after the current one, as the text to store.</summary>
    public string CaculateNextQuestNeed() => NextTarget(ReadTarget(), addMul).ToString("R", CultureInfo.InvariantCulture);

    /// <summary>The target after <paramref name="a"/>. Targets climb through each thousandfold band (50, then
    /// <paramref name="addMul"/> more a claim) and leap to 10 of the next band once they pass 950, so the quest keeps
    /// pace with an income that grows by orders of magnitude.</summary>
    public static double NextTarget(double a, double addMul)
    {
        // Base-1000 logarithm through log10, which is exact on the powers of ten a target is made of.
        var c = Math.Truncate(Math.Log10(a) / 3);
        var p = Math.Pow(1000, c);
        if (a / p <= 10)
            return 50 * p;
        var k = a / (50 * p) + 1;
        return k >= 20 ? 10 * Math.Pow(1000, c + 1) : k * addMul * p;
    }

    /// <summary>The claim button: pays when the income has reached the target, else shows the not-reached page.</summary>
    public void OnGet(MouseEvent e)
    {
        Log.Info("OnCoinGetButton");
        if (sm is not { isAwaken: true } state)
            return;
        currentPerSec = state.getPERSEC();
        questCount = ReadTarget();
        if (currentPerSec < questCount)
        {
            GetPop?.ShowFailWindow();
            return;
        }

        var reward = CaculateRewardMoney();
        var next = CaculateNextQuestNeed();
        state.money += reward;
        WriteTarget(state, next);
        state._save("収入クエスト達成");
        ShowCoinQuest();
        GetPop?.SetInfo((int)Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY, reward, -1);
        GetPop?.ShowWindow();
    }

    /// <summary>The current target: the save's, else the preference's, else the first; a stored text that is not a
    /// positive number is reported once and the first target serves.</summary>
    public double ReadTarget()
    {
        var text = sm?.so?.data.GetValueOrDefault(KEY) as string ?? World.Current.Prefs.GetString(KEY, DEFAULT_TARGET);
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) && v > 0)
            return v;
        if (!string.Equals(_reported, text, StringComparison.Ordinal))
        {
            _reported = text;
            Log.Error("CoinQuestButton: the stored target \"" + text + "\" is not a positive number; the first target " + DEFAULT_TARGET + " serves");
        }

        return double.Parse(DEFAULT_TARGET, CultureInfo.InvariantCulture);
    }

    /// <summary>Puts the new target into the save's table, which the caller's save then writes with the money, and
    /// into the preference.</summary>
    private static void WriteTarget(StatusManager state, string next)
    {
        if (state.so is { } so)
            so.data[KEY] = next;
        var prefs = World.Current.Prefs;
        prefs.SetString(KEY, next);
        prefs.Save();
    }

    /// <summary>Waits for the gacha tutorial, lets the income flow, shows the panel and, five seconds on, the hand.</summary>
    private IEnumerator HandHint()
    {
        while (sm is not { isAwaken: true } || sm.DXGachaTutorialFlg != 1)
            yield return null;
        sm.StopMoneyFlg = false;
        ShowObj?.SetActive(true);
        ShowCoinQuest();
        yield return Wait.Seconds(5f);
        if (Hand is null)
            yield break;
        Hand.SetActive(true);
        if (handSeq.IsActive)
            yield break;
        var t = Hand.Transform;
        handSeq = Tween.Sequence().SetTarget(this)
            .Append(t.TweenLocalMove(HandNear, 1f).SetEase(Ease.OutQuad))
            .Append(t.TweenLocalMove(HandFar, 1f).SetEase(Ease.InQuad))
            .SetLoops(-1);
    }
}
