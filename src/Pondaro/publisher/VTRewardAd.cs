namespace Pondaro;

/// <summary>The game's rewarded-video entry: a placement name in, the reward callback run only for a video watched to
/// the end.</summary>
public sealed class VTRewardAd : VantrelSingleKompo<VTRewardAd>
{
    /// <summary>Placement names and their reason codes; a name not listed gives <see cref="VideoReasonValue.unknow"/>.</summary>
    public static readonly IReadOnlyDictionary<string, VideoReasonValue> reasons = new Dictionary<string, VideoReasonValue>(StringComparer.Ordinal)
    {
        [""] = VideoReasonValue.unknow,
        ["Treasure"] = VideoReasonValue.red_treasure_video,
        ["CoinBox"] = VideoReasonValue.gold_treasure_video,
        ["CuratorCoinBox"] = VideoReasonValue.ran_treasure_video,
        ["Bus"] = VideoReasonValue.bus_video,
        ["Fishing_bus"] = VideoReasonValue.bus_video,
        ["Gacha"] = VideoReasonValue.ticket_video,
        ["Gold_fishing_rod"] = VideoReasonValue.hook_video,
        ["Fishing_rod"] = VideoReasonValue.hook_video,
        ["Decoration"] = VideoReasonValue.item_video,
        ["Show"] = VideoReasonValue.show_video,
        ["Show_gold"] = VideoReasonValue.doubleshow_video,
        ["SignDouble"] = VideoReasonValue.sign_video,
        ["Clean"] = VideoReasonValue.pickup_red_video,
        ["Sales"] = VideoReasonValue.double_offline_video,
        ["DoubleFish"] = VideoReasonValue.double_fish_video,
    };

    /// <summary>The save reason written after a video's reward was paid.</summary>
    public const string SaveReason = "rewarded video paid";

    /// <summary>Asks for a video; <paramref name="onReward"/> runs after the game is resumed, only when the video was
    /// watched to the end, and the player's state is saved after it. <paramref name="onFail"/> is accepted and never
    /// run: a caller learns nothing of a failure.</summary>
    public void ShowRV(string placement, Action onReward, Action? onFail)
    {
        var reason = ReasonOf(placement);
        VantrelAdManager.Instance.ShowVideo(status =>
        {
            if (status != VantrelVideoStatus.SUCCESS)
                return;
            onReward();
            // A reward must not hang on the next save: closing the game right after a video would lose it.
            if (Singleton<StatusManager>.HasInstance)
                Singleton<StatusManager>.Instance._save(SaveReason);
        }, reason);
    }

    /// <summary>The reason code of a placement; a name the table does not hold gives 0.</summary>
    public static VideoReasonValue ReasonOf(string? placement) =>
        reasons.TryGetValue(placement ?? "", out var r) ? r : VideoReasonValue.unknow;
}
