namespace Pondaro.Engine;

/// <summary>A block of whole pixels of a texture, origin at its top-left corner, y down (as a sprite's pixel
/// rectangle is measured).</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height)
{
    public int XMax => X + Width;

    public int YMax => Y + Height;

    /// <summary>The smallest region holding both.</summary>
    public PixelRegion Union(PixelRegion o)
    {
        int x = Math.Min(X, o.X), y = Math.Min(Y, o.Y);
        return new PixelRegion(x, y, Math.Max(XMax, o.XMax) - x, Math.Max(YMax, o.YMax) - y);
    }
}
