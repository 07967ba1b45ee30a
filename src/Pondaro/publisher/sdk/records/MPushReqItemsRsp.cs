namespace Pondaro;

/// <summary>The answer to a request for cross-promoted games.</summary>
public sealed class MPushReqItemsRsp
{
    public bool success;
    public MPushReqItemsData? result;
    public string err = "";
}
