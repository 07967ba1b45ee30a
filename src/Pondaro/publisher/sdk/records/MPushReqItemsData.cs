namespace Pondaro;

/// <summary>The cross-promoted games of a plan.</summary>
public sealed class MPushReqItemsData
{
    public List<MPushContent> contents = new();
}
