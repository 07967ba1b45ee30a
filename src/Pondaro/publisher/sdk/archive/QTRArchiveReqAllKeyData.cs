namespace Pondaro;

/// <summary>The platform's archive service's list of keys.</summary>
public sealed class QTRArchiveReqAllKeyData
{
    public List<ArchiveKeyInfo> keys = new();
    public int count;
}
