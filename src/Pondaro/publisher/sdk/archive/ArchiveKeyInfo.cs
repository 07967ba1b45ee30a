namespace Pondaro;

/// <summary>An archived key and its version.</summary>
public sealed class ArchiveKeyInfo
{
    public string key = "";
    public long version;
}
