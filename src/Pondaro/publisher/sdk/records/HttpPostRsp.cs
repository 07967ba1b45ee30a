namespace Pondaro;

/// <summary>A mini-game runtime POST's outcome (its success member is spelled as the runtime sends it).</summary>
public sealed class HttpPostRsp
{
    public bool success;
    public HttpPostRspSuccessData? succesResult;
    public HttpPostRspErrData? errResult;
}
