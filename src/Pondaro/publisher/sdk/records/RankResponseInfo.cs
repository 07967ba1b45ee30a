namespace Pondaro;

/// <summary>One place of a ranking as the service answers it.</summary>
public sealed class RankResponseInfo
{
    public string userId = "";
    public string score = "";
    public string rankId = "";
    public string extra = "";
}
