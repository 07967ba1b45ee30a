namespace Pondaro;

/// <summary>The corner, edge middle or centre a custom ad is placed by: rows upper, middle, bottom, and in each the
/// columns left, centre, right.</summary>
public enum PivotType
{
    UpperLeft = 0,
    UpperCenter = 1,
    UpperRight = 2,
    MiddleLeft = 3,
    MiddleCenter = 4,
    MiddleRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}
