using Pondaro.Engine;

namespace Pondaro;

// The badges the display evaluates itself: fishing, achievements, the encyclopedia (menu) and the video milestones;
// and the fishing bubble.
public sealed partial class BaseUIManager
{
    private readonly Action _setAmark;
    private readonly Action _setAchAmark;
    private readonly Action<int> _setMenuAmark;
    private readonly Action _setNonUG;

    /// <summary>The fishing badge, on every change of the money: shown while the money covers the next stage.</summary>
    /// <remarks>It is not evaluated at the start-up; the income tick changes the money within a second.</remarks>
    public void SetAmark()
    {
        if (FishingButton_Amark is null || sm is null)
            return;
        FishingButton_Amark.SetActive(fStageRelCost != -1 && sm.money >= fStageRelCost);
    }

    /// <summary>The achievement badge, after every counter change: shown once a goal is reached. Only the
    /// achievement list hides it again.</summary>
    public void SetAchAmark()
    {
        if (AchButton_Amark is { ActiveSelf: false } && achievementPop is not null && achievementPop.IsClearExist())
            AchButton_Amark.SetActive(true);
    }

    /// <summary>The encyclopedia's badge: shown while an owned creature's first-view reward waits.</summary>
    public void SetMenuAmark(int index)
    {
        if (MenuButton_Amark is null || sm is null)
            return;
        MenuButton_Amark.SetActive(CollectionEntries.AnyRewardOpen(sm, Singleton<Pro>.Instance, World.Current.Prefs));
    }

    /// <summary>The video badge: shown while a milestone of today's videos is reached and not claimed.</summary>
    public void SetVideoAmark()
    {
        if (VideoRewardButton_Amark is null)
            return;
        var prefs = World.Current.Prefs;
        var played = prefs.GetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, 0);
        var milestones = VantrelAdManager.VideoRewardList;
        for (var i = 0; i < milestones.Count; i++)
        {
            if (prefs.GetInt(VantrelAdManager.VideoRewardIndexKeys[i], 0) != 1 && played >= milestones[i])
            {
                VideoRewardButton_Amark.SetActive(true);
                return;
            }
        }

        VideoRewardButton_Amark.SetActive(false);
    }

    /// <summary>The bubble over the fishing button: the price of the first unreleased stage, or nothing.</summary>
    public void SetFBInfo()
    {
        if (FB_Info is null || sm is null)
            return;
        var cost = FirstUnreleasedStageCost(sm);
        FB_Info.SetActive(cost != -1);
        if (cost != -1 && FB_Info_MoneyText is not null)
            FB_Info_MoneyText.Text = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(cost), "#F42867");
    }

    /// <summary>The release price of the first unreleased stage, which the fishing badge compares with and the bubble
    /// shows; -1 for none.</summary>
    /// <remarks>Stages normally have one unreleased stage; where a save upgrade opened several, both read the lowest, so
    /// that the badge never calls for a stage the bubble does not name.</remarks>
    private static double FirstUnreleasedStageCost(StatusManager state)
    {
        var stages = Singleton<Pro>.Instance.fStageDataList;
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
            if (state.GetFishingStageStat(stage) == Pro.FSTAGE_STAT.UNRELEASED && stages[stage] is { } data)
                return data.releaseCost;
        return -1.0;
    }
}
