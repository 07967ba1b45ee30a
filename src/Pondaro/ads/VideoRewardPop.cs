using Pondaro.Engine;

namespace Pondaro;

/// <summary>The daily video milestones: a row for each of today's 2, 5, 8, 12, 16 and 20 watched videos, whose reached
/// rewards are claimed from their rows; opened by the heads-up display's video button.</summary>
/// <remarks>The reward table is built at the first opening and kept while the scene lives, so the money of the first
/// milestone is the income of that moment. The day change is applied before the rows are shown or a claim pays.</remarks>
public sealed class VideoRewardPop : PopupShape
{
    /// <summary>The row template.</summary>
    public SceneObject? Item;

    public Scroll2? iScroll;

    /// <summary>The popup's own reward-got popup.</summary>
    public AchievementGetPop? getPop;

    public StatusManager? sm;

    /// <summary>The reward table; null until the first opening.</summary>
    public List<VideoRewardData>? videoRewardList;

    protected override bool HidesGameClubButton => true;

    protected override void OnShowWindow()
    {
        VantrelAdManager.ApplyVideoDayChange(World.Current.Prefs);
        videoRewardList ??= BuildTable(State());
        iScroll?.ResetRange(videoRewardList.Count, toTop: true);
    }

    /// <summary>The table of the six milestones; the first pays a hundred seconds of today's income.</summary>
    public static List<VideoRewardData> BuildTable(StatusManager state)
    {
        var list = new List<VideoRewardData>(VantrelAdManager.VideoRewardList.Count);
        foreach (var m in VantrelAdManager.VideoRewardList)
            list.Add(Reward(m, state));
        return list;
    }

    public static VideoRewardData Reward(int milestone, StatusManager state) => milestone switch
    {
        2 => new((int)Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY, 2, state.getPERSEC() * 100),
        5 => new((int)Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY, 5, 100),
        8 => new((int)Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET, 8, 3),
        12 => new((int)Pro.ACHIEVEMENT_REWARD_TYPE.SP_ROD, 12, 5),
        16 => new((int)Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET, 16, 5),
        20 => new((int)Pro.ACHIEVEMENT_REWARD_TYPE.TANK, 20, 1),
        _ => new((int)Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY, milestone, 0),
    };

    /// <summary>The record of row <paramref name="index"/>, counted from 1.</summary>
    public VideoRewardData GetVideoRewardData(int index) => videoRewardList![index - 1];

    /// <summary>Whether row <paramref name="row"/> (from 1) is reached today and not yet claimed.</summary>
    public static bool IsClaimable(Prefs prefs, int row)
    {
        if (row < 1 || row > VantrelAdManager.VideoRewardList.Count)
            return false;
        return prefs.GetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, 0) >= VantrelAdManager.VideoRewardList[row - 1]
               && prefs.GetInt(VantrelAdManager.VideoRewardIndexKeys[row - 1], 0) != 1;
    }

    /// <summary>Pays row <paramref name="row"/>'s reward into the player state, marks it claimed and shows what was
    /// paid; refused (false, nothing paid) unless the row is reached and unclaimed today.</summary>
    public bool Claim(int row)
    {
        var prefs = World.Current.Prefs;
        VantrelAdManager.ApplyVideoDayChange(prefs);
        if (videoRewardList is null || !IsClaimable(prefs, row))
        {
            Log.Info("VideoRewardPop: row " + row + " is not reached or already claimed today; nothing is paid");
            return false;
        }

        var state = State();
        var d = GetVideoRewardData(row);
        var v = d.rewardValue;
        var fish = -1;
        var kind = Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY;
        switch (row)
        {
            case 1:
                state.money += v;
                break;
            case 2:
                state.smoney += (int)v;
                kind = Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY;
                break;
            case 3:
            case 5:
                state.chicket += (long)v;
                kind = Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET;
                break;
            case 4:
                state.SetSpRodCnt(state.GetSpRodCnt() + (int)v);
                kind = Pro.ACHIEVEMENT_REWARD_TYPE.SP_ROD;
                break;
            case 6:
                fish = GiveBigCreature(state, RandomSource.Shared);
                kind = Pro.ACHIEVEMENT_REWARD_TYPE.TANK;
                break;
        }

        prefs.SetInt(VantrelAdManager.VideoRewardIndexKeys[row - 1], 1);
        prefs.Save();
        if (getPop is not null)
        {
            getPop.SetInfo((int)kind, v, fish);
            getPop.ShowWindow();
        }

        return true;
    }

    /// <summary>Gives one big creature, drawn from those not owned yet (from all when every one is owned), and counts
    /// a new kind towards its achievement; returns its number.</summary>
    public static int GiveBigCreature(StatusManager state, RandomSource random)
    {
        var stock = state.getAllBCharStock();
        var candidates = new List<int>();
        for (var i = 1; i <= Pro.BFISH_NUM; i++)
            if (i < stock.Count && stock[i] == 0)
                candidates.Add(i);
        if (candidates.Count == 0)
            for (var i = 1; i <= Pro.BFISH_NUM; i++)
                candidates.Add(i);
        var pick = candidates[random.Range(0, candidates.Count)];
        var owned = pick < stock.Count && stock[pick] > 0;
        state.setBCharStock(pick, (pick < stock.Count ? stock[pick] : 0) + 1);
        if (!owned)
            state.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.BIG_FISH_COUNT);
        return pick;
    }

    private StatusManager State() =>
        sm ??= MainEngine.PlayerState() ?? throw new InvalidOperationException("VideoRewardPop: the player state is not there");
}
