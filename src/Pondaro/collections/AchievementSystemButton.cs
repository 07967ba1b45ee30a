using System.Collections;
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The achievement banner under the upper bar: the goal nearest to completion with its progress, detail
/// line and reward, and a button that claims it on the spot (or says it is not reached yet).</summary>
/// <remarks>It comes up once the big-tank gacha tutorial has been seen and then follows every change of an
/// achievement counter. Its close button hides it until the banner is armed again (the next visit, or the end of a
/// show); a list that runs empty hides it too.</remarks>
public sealed class AchievementSystemButton : Component
{
    /// <summary>The banner's visible body; hidden in the scene until the banner is armed.</summary>
    public SceneObject? ShowObj;

    public Label? ProgressText;
    public Label? DetailText;
    public SceneObject? GetButton;

    /// <summary>The small cross that hides the banner.</summary>
    public SceneObject? HideButton;

    /// <summary>The reached marker, active while the shown goal is reached.</summary>
    public SceneObject? GetImage;

    public AchievementPop? achievementPop;
    public Label? RewardText;

    /// <summary>The reward icons, indexed as on the list's rows.</summary>
    public SceneObject[] RewardImgs = [];

    /// <summary>The banner's own reward-got popup, with its not-reached page.</summary>
    public AchievementGetPop? GetPop;

    public StatusManager? sm;

    /// <summary>The goal shown; its target is 0 until a goal was chosen.</summary>
    public AchiveData curData = new(false, 0, 0);

    /// <summary>The reward of the shown goal (its whole part for every kind but money).</summary>
    public double rewardValue;

    private Action? _show;
    private Action<MouseEvent>? _onGet;
    private Action<MouseEvent>? _onHide;

    protected override void OnWake() => sm = Singleton<MainEngine>.Instance.statusManager;

    protected override void OnEnable()
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        rewardValue = 0;
        var cm = Singleton<MyClickManager>.Instance;
        if (GetButton is not null)
            cm.addEventListener(MouseEventType.CLICK, GetButton, _onGet ??= OnGet);
        if (HideButton is not null)
            cm.addEventListener(MouseEventType.CLICK, HideButton, _onHide ??= _ => CloseButton());
        StartRoutine(Arm());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (sm is not null && _show is not null)
            sm.AchiRefresh -= _show;
        if (Singleton<MyClickManager>.HasInstance)
        {
            var cm = Singleton<MyClickManager>.Instance;
            cm.removeEventListener(GetButton);
            cm.removeEventListener(HideButton);
        }
    }

    /// <summary>Waits for the gacha tutorial, lets the income flow, shows the banner and follows the counters.</summary>
    private IEnumerator Arm()
    {
        while (sm is not { isAwaken: true } || sm.DXGachaTutorialFlg != 1)
            yield return null;
        sm.StopMoneyFlg = false;
        ShowObj?.SetActive(true);
        sm.AchiRefresh -= _show ??= ShowAchievement;
        sm.AchiRefresh += _show;
        ShowAchievement();
    }

    /// <summary>Chooses and shows the goal nearest to completion; hides the banner when the list is empty.</summary>
    public void ShowAchievement()
    {
        if (achievementPop is null || sm is null)
            return;
        achievementPop.IsClearExist();
        var state = sm;
        if (AchievementRules.Nearest(achievementPop.achievementList, g => state.GetAchievementValue(g.isDaily, (Pro.ACHIEVEMENT_TYPE)g.type)) is not { } goal)
        {
            CloseButton();
            return;
        }

        curData = goal;
        var value = state.GetAchievementValue(goal.isDaily, (Pro.ACHIEVEMENT_TYPE)goal.type);
        if (ProgressText is not null)
            ProgressText.Text = string.Format(CultureInfo.InvariantCulture, "({0} / {1})", value, goal.clearValue);
        GetImage?.SetActive(value >= goal.clearValue);
        if (DetailText is not null)
            DetailText.Text = AchievementRules.DetailLine(goal.type, goal.clearValue);

        (var type, rewardValue) = AchievementRules.Reward(state, goal);
        var icon = AchievementRules.RewardIcon(type);
        for (var i = 0; i < RewardImgs.Length; i++)
            RewardImgs[i].SetActive(i == icon);
        if (RewardText is not null)
            RewardText.Text = AchievementRules.RewardLine(type, rewardValue);
    }

    /// <summary>The claim button: pays the shown goal when it is reached, else shows the not-reached page.</summary>
    /// <remarks>A tap while the banner's reward-got popup is still up pays nothing.</remarks>
    public void OnGet(MouseEvent e)
    {
        Log.Info("OnGetButton");
        if (sm is null || curData.clearValue <= 0 || GetPop?.Pop is { ActiveSelf: true })
            return;
        var goal = curData;
        if (sm.GetAchievementValue(goal.isDaily, (Pro.ACHIEVEMENT_TYPE)goal.type) < goal.clearValue)
        {
            GetPop?.ShowFailWindow();
            return;
        }

        if (!AchievementRules.IsClaimable(sm, goal))
        {
            ShowAchievement();
            return;
        }

        var type = Pro.GetAchievementRewardType(goal.isDaily, goal.type);
        var amount = rewardValue;
        AchievementRules.Claim(sm, goal, type, amount);
        ShowGetPop(type, amount);
        achievementPop?.RefreshDatas(true);
        ShowAchievement();
    }

    /// <summary>Hides the banner's body.</summary>
    public void CloseButton() => ShowObj?.SetActive(false);

    public void ShowGetPop(int rewardType, double value)
    {
        if (GetPop is null)
            return;
        GetPop.SetInfo(rewardType, value, -1);
        GetPop.ShowWindow();
    }
}
