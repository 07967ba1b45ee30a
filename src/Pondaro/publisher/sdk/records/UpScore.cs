namespace Pondaro;

/// <summary>A score to enter in a ranking.</summary>
public sealed class UpScore
{
    public string rankId = "";
    public string rankCategory = "";
    public string groupId = "";
    public int score;
    public string extra = "";
}
