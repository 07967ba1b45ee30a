namespace Pondaro;

/// <summary>A channel's video ranking: its code, message and videos.</summary>
public sealed class VideoRankRsp
{
    public int code;
    public string codeMsg = "";
    public List<VideoRankItem>? data;

    /// <summary>The videos; an empty list when the answer carried none.</summary>
    public List<VideoRankItem> GetRankData() => data ?? [];
}
