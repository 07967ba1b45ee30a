namespace Pondaro;

/// <summary>The mini-game runtime's answer to a request for the archive's keys.</summary>
public sealed class GetCloudArchiveKeysRsp
{
    public bool success;
    public string err = "";
    public List<ArchiveKeyInfo> keys = new();
}
