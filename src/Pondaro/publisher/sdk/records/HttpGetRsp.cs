namespace Pondaro;

/// <summary>A mini-game runtime GET's outcome.</summary>
public sealed class HttpGetRsp
{
    public bool success;
    public HttpGetRspSuccessResult? successResult;
    public HttpGetRspErrResult? errResult;
}
