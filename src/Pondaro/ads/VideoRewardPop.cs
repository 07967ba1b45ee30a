using Pondaro.Engine;

namespace Pondaro;

/// <summary>The popup of the daily video milestones, opened by the heads-up display's video button.</summary>
/// <remarks>So far only its opening, which says that the list is not in this build yet.</remarks>
public sealed class VideoRewardPop : Component
{
    public void ShowWindow() => Log.Info("VideoRewardPop: the video milestones are not in this build yet; nothing is opened");
}
