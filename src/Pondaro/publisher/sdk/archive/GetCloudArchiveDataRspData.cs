namespace Pondaro;

/// <summary>The blob in the mini-game runtime's answer to an archive read.</summary>
public sealed class GetCloudArchiveDataRspData
{
    public string key = "";
    public long version;
    public string content = "";
}
