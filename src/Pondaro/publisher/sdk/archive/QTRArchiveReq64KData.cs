namespace Pondaro;

/// <summary>A write request of the platform's archive service (blobs up to 64 KB).</summary>
public sealed class QTRArchiveReq64KData
{
    public long version;
    public string key = "";
    public string content = "";
}
