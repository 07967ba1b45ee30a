using Pondaro.Engine;

namespace Pondaro;

/// <summary>The achievement list of the aquarium: a window of the open daily and lifetime goals, one recycled row
/// each, whose reached goals are claimed from their rows; the heads-up display and the banner ask it whether a
/// reached goal waits.</summary>
/// <remarks>Its buttons are registered once, when it first opens, and stay registered. The list lives with the
/// scene; it is rebuilt whole after the daily reset and otherwise brought up to date in place.</remarks>
public sealed class AchievementPop : PopupShape
{
    /// <summary>Registered with the close button; no claim-all is offered, so the button is kept hidden.</summary>
    public SceneObject? AllGetButton;

    public Scroll2? iScroll;

    /// <summary>The heads-up display's red point on the achievement button; this list only ever hides it.</summary>
    public SceneObject? AchButton_AMark;

    /// <summary>The list's own reward-got popup.</summary>
    public AchievementGetPop? getPop;

    public StatusManager? sm;

    /// <summary>The reached daily and cumulative goals of the last build; null when there is none.</summary>
    public List<AchiveData>? clearList;
    public List<AchiveData>? clearListTotal;

    /// <summary>The goals on show, in list order; null until the first build.</summary>
    public List<AchiveData>? achievementList;

    private static readonly Pro.ACHIEVEMENT_TYPE[] DailyKinds =
    [
        Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD, Pro.ACHIEVEMENT_TYPE.DAILY_MINI_GACHA, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW,
        Pro.ACHIEVEMENT_TYPE.DAILY_FISHING, Pro.ACHIEVEMENT_TYPE.DAILY_ALL,
    ];

    private static readonly Pro.ACHIEVEMENT_TYPE[] TotalKinds =
    [
        Pro.ACHIEVEMENT_TYPE.BUS_REWARD, Pro.ACHIEVEMENT_TYPE.MINI_GACHA, Pro.ACHIEVEMENT_TYPE.SHOW, Pro.ACHIEVEMENT_TYPE.FISHING,
        Pro.ACHIEVEMENT_TYPE.FISH_COUNT, Pro.ACHIEVEMENT_TYPE.BIG_FISH_COUNT,
    ];

    protected override bool RegistersButtonsOnce => true;

    protected override bool HidesGameClubButton => true;

    protected override void AddButtons() => AddButton(AllGetButton, OnAllGetButton);

    /// <summary>Rebuilds the list and tells whether a listed goal is reached.</summary>
    /// <remarks>Asked on every counter change and by the banner: it writes nothing to the log.</remarks>
    public bool IsClearExist()
    {
        CreateAchievementList();
        return clearList is not null || clearListTotal is not null;
    }

    /// <summary>The goal of row <paramref name="idx"/>, counted from 1.</summary>
    public AchiveData GetAchiveData(int idx)
    {
        Log.Debug("GetAchiveData" + idx);
        return achievementList![idx - 1];
    }

    /// <summary>Shows what a claim paid in the list's reward-got popup; the caller has paid it.</summary>
    public void ShowGetPop(int rewardType, double value)
    {
        if (getPop is null)
            return;
        getPop.SetInfo(rewardType, value, -1);
        getPop.ShowWindow();
    }

    /// <summary>Whether the list's reward-got popup is up: a claim then waits until it is closed.</summary>
    public bool IsGetPopOpen => getPop?.Pop is { ActiveSelf: true };

    public void OnAllGetButton(MouseEvent e)
    {
    }

    protected override void OnShowWindow()
    {
        CreateAchievementList();
        ZelvoraTraceManager.Instance?.ChangePanel(ScenePanelValue.task_panel);
    }

    /// <summary>Drops the goals claimed since the last build and moves the cumulative ones to their next target;
    /// with <paramref name="isReflesh"/> the reached goals are gathered again and the rows bound anew from the top.
    /// With nothing reached the red point goes out.</summary>
    public void RefreshDatas(bool isReflesh)
    {
        var state = State();
        var list = achievementList;
        if (list is not null)
        {
            var i = 0;
            while (i < list.Count)
            {
                var goal = list[i];
                var kind = (Pro.ACHIEVEMENT_TYPE)goal.type;
                if (goal.isDaily)
                {
                    if (state.GetAchievementStep(true, kind) != 0)
                    {
                        list.RemoveAt(i);
                        continue;
                    }
                }
                else
                {
                    var target = TotalTarget(state, kind);
                    if (target == -1)
                    {
                        list.RemoveAt(i);
                        continue;
                    }

                    goal.clearValue = target;
                }

                i++;
            }
        }

        if (isReflesh && list is not null)
        {
            GatherReached(state);
            iScroll?.ResetRange(list.Count, toTop: true);
        }

        if (clearList is null && clearListTotal is null)
            AchButton_AMark?.SetActive(false);
    }

    private void CreateAchievementList()
    {
        var state = State();
        if (achievementList is null || state.isDailyRefreshed)
        {
            state.isDailyRefreshed = false;
            var list = new List<AchiveData>();
            foreach (var kind in DailyKinds)
                if (state.GetAchievementStep(true, kind) == 0)
                    list.Add(new AchiveData(true, (int)kind, Pro.GetAchievementValue_Daily((int)kind)));
            foreach (var kind in TotalKinds)
                if (state.GetAchievementStep(false, kind) < AchievementCountData.ACHIEVEMENT_RANK_MAX)
                    list.Add(new AchiveData(false, (int)kind, TotalTarget(state, kind)));
            achievementList = list;
        }
        else
        {
            RefreshDatas(false);
        }

        GatherReached(state);
        iScroll?.ResetRange(achievementList.Count, toTop: true);
    }

    private void GatherReached(StatusManager state)
    {
        clearList = null;
        clearListTotal = null;
        foreach (var goal in achievementList!)
        {
            if (state.GetAchievementValue(goal.isDaily, (Pro.ACHIEVEMENT_TYPE)goal.type) < goal.clearValue)
                continue;
            if (goal.isDaily)
                (clearList ??= new List<AchiveData>()).Add(goal);
            else
                (clearListTotal ??= new List<AchiveData>()).Add(goal);
        }
    }

    /// <summary>The target of a cumulative goal's next step, -1 past its last.</summary>
    private static int TotalTarget(StatusManager state, Pro.ACHIEVEMENT_TYPE kind) =>
        Singleton<Pro>.Instance.GetAchievementValue_Total((int)kind, state.GetAchievementStep(false, kind) + 1);

    private StatusManager State() =>
        sm ??= Singleton<MainEngine>.Instance.statusManager ?? throw new InvalidOperationException("AchievementPop: the player state is not there");
}
