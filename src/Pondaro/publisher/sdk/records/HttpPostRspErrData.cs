namespace Pondaro;

/// <summary>Why a mini-game runtime POST failed.</summary>
public sealed class HttpPostRspErrData
{
    public string errMsg = "";
    public long errno;
}
