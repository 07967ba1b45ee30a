using System.Numerics;

namespace Pondaro;

/// <summary>A visitor's standing spot at a tank: an offset from the tank's position and the side of the tank it lies
/// on. Two spots are equal when their x, y and side are.</summary>
public sealed record DispPosition
{
    public Vector2 position;

    public MyUtil.DIR dir;

    public DispPosition(float x, float y, MyUtil.DIR dirIn)
    {
        position = new Vector2(x, y);
        dir = dirIn;
    }
}
