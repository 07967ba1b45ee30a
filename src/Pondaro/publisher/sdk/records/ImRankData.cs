namespace Pondaro;

/// <summary>A value to enter in a mini-game runtime's ranking.</summary>
public sealed class ImRankData
{
    public int dataType;
    public string value = "";
    public int priority;
    public string zoneId = "";
    public string extra = "";
}
