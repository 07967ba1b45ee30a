/*
 * Plain data whose field names are its JSON names under ZJson.
 */
namespace Pondaro;

/// <summary>A cross-promoted game.</summary>
public sealed class MPushContent
{
    public string name = "";
    public string icon = "";
    public long content_id;
}
