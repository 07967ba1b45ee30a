namespace Pondaro;

/// <summary>The answer to a click on a cross-promoted game.</summary>
public sealed class MPushClickItemRsp
{
    public bool success;
    public string err = "";
}
