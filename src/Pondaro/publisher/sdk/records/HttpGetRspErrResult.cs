namespace Pondaro;

/// <summary>Why a mini-game runtime GET failed.</summary>
public sealed class HttpGetRspErrResult
{
    public string errMsg = "";
    public long errno;
}
