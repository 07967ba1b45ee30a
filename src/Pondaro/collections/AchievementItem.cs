using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A recycled row of the achievement list: one goal's title, detail line, counter and bar, its category and
/// its reward, in the daily or the lifetime layout; a reached goal lies under a gold overlay with its claim button.</summary>
public sealed class AchievementItem : Component, INode
{
    /// <summary>The length the bar slides along, in stage units: empty at −158, full at 0.</summary>
    public const float GaugeLength = 158f;

    /// <summary>The two row layouts; each holds labels named "TitleText", "CounterText" and "DetailText".</summary>
    public SceneObject? Daily;

    public SceneObject? Total;

    /// <summary>Whichever of the two layouts is in use.</summary>
    public SceneObject? Active;

    /// <summary>The reached-goal overlay with the claim button.</summary>
    public SceneObject? ClearedItem;

    public SceneObject? GetButton;

    /// <summary>Holds the reward's label.</summary>
    public SceneObject? RewardText;

    /// <summary>The bar in use, and those of the two layouts.</summary>
    public SceneObject? ClearGuage;

    public SceneObject? ClearGuage_D;
    public SceneObject? ClearGuage_T;

    /// <summary>The category icons of the two layouts, by <see cref="AchievementRules.Mark"/>.</summary>
    public SceneObject[] Marks = [];

    public SceneObject[] Marks_Total = [];

    /// <summary>The reward icons: 0 money, 1 heart coins, 2 tickets, 3 gold rods, 4 gems.</summary>
    public SceneObject[] RewardImgs = [];

    /// <summary>The banner, told after a claim from this row; may be absent.</summary>
    public AchievementSystemButton? achievementSystemButton;

    public AchievementPop? parentPop;
    public StatusManager? sm;
    public AchiveData? data;

    /// <summary>The row number last bound; -1 before the first.</summary>
    public int prevIdx = -1;

    /// <summary>The counter shown; -1 before the first binding.</summary>
    public long curValue = -1;

    public double rewardValue;

    /// <summary>The reward kind.</summary>
    public int type;

    private Action<MouseEvent>? _onGet;

    public void OnUpdateData(int index, int Range)
    {
        Log.Debug("setactive" + index + "," + Range);
        if (INode.ShowFor(SceneObject, index, Range))
            SetMyData(index);
    }

    /// <summary>Binds the row to goal <paramref name="index"/> of the list.</summary>
    public void SetMyData(int index)
    {
        if (parentPop is null)
        {
            parentPop = SceneObject.Find(SceneCamera.ObjectName)?.GetComponent<stage1>()?.achievementPop;
            sm ??= Singleton<MainEngine>.Instance.statusManager;
        }

        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (parentPop?.achievementList is not { } list || sm is null || index < 1 || index > list.Count)
            return;
        var goal = data = parentPop.GetAchiveData(index);
        Daily?.SetActive(goal.isDaily);
        Total?.SetActive(!goal.isDaily);
        Active = goal.isDaily ? Daily : Total;
        ClearGuage = goal.isDaily ? ClearGuage_D : ClearGuage_T;

        curValue = sm.GetAchievementValue(goal.isDaily, (Pro.ACHIEVEMENT_TYPE)goal.type);
        SetLabel("TitleText", AchievementRules.Title(goal));
        SetLabel("CounterText", curValue.ToString(CultureInfo.InvariantCulture) + "/" + goal.clearValue.ToString(CultureInfo.InvariantCulture));
        var reached = curValue >= goal.clearValue;
        ClearedItem?.SetActive(reached);
        if (reached && GetButton is not null)
            Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, GetButton, _onGet ??= OnGetButton);
        if (ClearGuage is not null)
            ClearGuage.Transform.LocalPosition = new Vector3(reached ? 0f : GaugeX(curValue, goal.clearValue), 0f, 0f);

        var marks = goal.isDaily ? Marks : Marks_Total;
        var mark = AchievementRules.Mark(goal.type);
        for (var i = 0; i < marks.Length; i++)
            marks[i].SetActive(i == mark);

        (type, rewardValue) = AchievementRules.Reward(sm, goal);
        var icon = AchievementRules.RewardIcon(type);
        for (var i = 0; i < RewardImgs.Length; i++)
            RewardImgs[i].SetActive(i == icon);
        if (RewardText?.GetComponentInChildren<Label>() is { } reward)
            reward.Text = AchievementRules.RewardLine(type, rewardValue);

        SetLabel("DetailText", AchievementRules.DetailLine(goal.type, goal.clearValue));
        prevIdx = index;
    }

    /// <summary>Where the bar stands for a counter short of its target: its missing share of the length to the left.</summary>
    public static float GaugeX(long value, int target) => target <= 0 ? 0f : -GaugeLength * (float)(target - value) / target;

    /// <summary>Claims the row's goal: pays the noted reward, steps the goal, shows what was paid and brings the list
    /// (and the banner) up to date.</summary>
    /// <remarks>A tap while the reward-got popup is still up, or on a goal that is no longer open and reached, pays
    /// nothing.</remarks>
    public void OnGetButton(MouseEvent e)
    {
        Log.Info("OnGetButton");
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        parentPop ??= SceneObject.Find("AchievementPop")?.GetComponent<AchievementPop>();
        if (GetButton is not null && Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(MouseEventType.CLICK, GetButton);
        if (data is not { } goal || parentPop is { IsGetPopOpen: true } || !AchievementRules.IsClaimable(sm, goal))
            return;

        var (reward, amount) = (type, rewardValue);
        AchievementRules.Claim(sm, goal, reward, amount);
        parentPop?.ShowGetPop(reward, amount);
        parentPop?.RefreshDatas(true);
        achievementSystemButton?.ShowAchievement();
    }

    private void SetLabel(string name, string text)
    {
        if (Active?.Transform.Find(name)?.GetComponent<Label>() is { } label)
            label.Text = text;
    }
}
