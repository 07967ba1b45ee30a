namespace Pondaro;

/// <summary>One daily video milestone: its reward kind (a <see cref="Pro.ACHIEVEMENT_REWARD_TYPE"/>), the videos
/// needed and the amount.</summary>
public readonly record struct VideoRewardData(int type, int clearValue, double rewardValue);
