namespace Pondaro;

/// <summary>The mini-game runtime's answer to an archive read.</summary>
public sealed class GetCloudArchiveDataRsp
{
    public bool success;
    public string err = "";
    public GetCloudArchiveDataRspData? data;
}
