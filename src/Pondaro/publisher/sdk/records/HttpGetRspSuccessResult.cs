namespace Pondaro;

/// <summary>A mini-game runtime GET's answer.</summary>
public sealed class HttpGetRspSuccessResult
{
    public string data = "";
    public Dictionary<string, string> header = new();
    public long statusCode;
}
