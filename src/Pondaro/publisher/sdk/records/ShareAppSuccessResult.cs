namespace Pondaro;

/// <summary>What a channel tells after a share.</summary>
public sealed class ShareAppSuccessResult
{
    public Dictionary<string, object?> Data = new();

    /// <summary>The shared video's id as text; empty when the answer has none.</summary>
    public string GetVideoId() => Data.TryGetValue("videoId", out var id) && id is not null ? id.ToString() ?? "" : "";
}
