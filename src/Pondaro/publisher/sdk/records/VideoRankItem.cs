namespace Pondaro;

/// <summary>One video of a channel's video ranking.</summary>
public sealed class VideoRankItem
{
    public string videoId = "";
    public string diggCount = "";
    public string coverUrl = "";
    public string source = "";
    public string userName = "";
    public int rank;
    public string videoTag = "";

    /// <summary>Opens this video in the channel's player.</summary>
    public void NavigateToVideoView(Action? success, Action<string>? fail, Action? complete) =>
        ZelvoraSdk.Instance.NavigateToVideoView(videoId, success, fail, complete);
}
