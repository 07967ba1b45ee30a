/*
 * Holds one archived blob; Set replaces version and content together under the same key, and Clone
 * gives a separately changeable copy.
 */
namespace Pondaro;

/// <summary>A blob of the platform's archive service.</summary>
public sealed class QTRArchiveKeyData
{
    public string key = "";
    public long version;
    public string content = "";

    public void Set(long newVersion, string newContent)
    {
        version = newVersion;
        content = newContent;
    }

    public QTRArchiveKeyData Clone() => new() { key = key, version = version, content = content };
}
