namespace Pondaro;

/// <summary>One action for a prepared sound, with its value (a position, a volume, a loop flag).</summary>
public sealed class H5AudioActionData
{
    public H5AudioActionType ActionType;
    public object? Param;
}
