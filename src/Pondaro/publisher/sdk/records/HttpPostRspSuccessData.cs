namespace Pondaro;

/// <summary>A mini-game runtime POST's answer.</summary>
public sealed class HttpPostRspSuccessData
{
    public string data = "";
    public Dictionary<string, string> header = new();
    public long statusCode;
}
