namespace Pondaro;

/// <summary>A ranking request of the platform's ranking service.</summary>
public sealed class RankData
{
    public string rankId = "";
    public string rankCategory = "";
    public string groupId = "";
    public int maxRank;
}
