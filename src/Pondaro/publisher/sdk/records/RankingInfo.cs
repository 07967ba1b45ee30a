namespace Pondaro;

/// <summary>Which ranking to read, and how far down.</summary>
public sealed class RankingInfo
{
    public string rankId = "";
    public string rankCategory = "";
    public string groupId = "";
    public int maxRank;
}
