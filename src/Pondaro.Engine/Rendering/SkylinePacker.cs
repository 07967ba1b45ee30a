namespace Pondaro.Engine;

/// <summary>Places rectangles in a fixed area without overlap, each as high up as it fits (a skyline: the lowest
/// filled edge across the width, kept as segments). Not thread-safe.</summary>
/// <remarks>Coordinates run from the top-left corner, y down, as texture pixels do.</remarks>
public sealed class SkylinePacker
{
    private readonly List<Segment> _skyline = new();

    public SkylinePacker(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A packing area needs a positive size, not {width}×{height}.");
        Width = width;
        Height = height;
        _skyline.Add(new Segment(0, 0, width));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels handed out so far.</summary>
    public long UsedArea { get; private set; }

    /// <summary>Finds a place for a block; false when none is left.</summary>
    public bool TryPlace(int width, int height, out PixelRegion placed) => TryPlace(width, height, Height, out placed);

    /// <summary>Finds a place for a block whose bottom stays within <paramref name="limit"/> rows; false when none is left.</summary>
    public bool TryPlace(int width, int height, int limit, out PixelRegion placed)
    {
        placed = default;
        limit = Math.Min(limit, Height);
        if (width <= 0 || height <= 0 || width > Width || height > limit)
            return false;
        // The spot whose bottom lies highest wins; of those, the narrowest segment wastes least beside it.
        int best = -1, bestBottom = int.MaxValue, bestWidth = int.MaxValue, bestY = 0;
        for (var i = 0; i < _skyline.Count; i++)
        {
            if (!Fits(i, width, height, limit, out var y))
                continue;
            var bottom = y + height;
            if (bottom < bestBottom || (bottom == bestBottom && _skyline[i].Width < bestWidth))
            {
                best = i;
                bestBottom = bottom;
                bestWidth = _skyline[i].Width;
                bestY = y;
            }
        }

        if (best < 0)
            return false;
        placed = new PixelRegion(_skyline[best].X, bestY, width, height);
        Raise(best, placed);
        UsedArea += (long)width * height;
        return true;
    }

    /// <summary>Whether the block fits with its left edge on segment i, and how far down it then sits.</summary>
    private bool Fits(int i, int width, int height, int limit, out int y)
    {
        var x = _skyline[i].X;
        y = 0;
        if (x + width > Width)
            return false;
        var left = width;
        for (var j = i; left > 0; j++)
        {
            var s = _skyline[j];
            y = Math.Max(y, s.Y);
            if (y + height > limit)
                return false;
            left -= s.Width;
        }

        return true;
    }

    /// <summary>Puts the block's bottom edge into the skyline from segment i on.</summary>
    private void Raise(int i, PixelRegion block)
    {
        _skyline.Insert(i, new Segment(block.X, block.YMax, block.Width));
        // Segments now under the block shrink from the left or go.
        for (var j = i + 1; j < _skyline.Count;)
        {
            var s = _skyline[j];
            if (s.X >= block.XMax)
                break;
            var cut = block.XMax - s.X;
            if (cut < s.Width)
            {
                _skyline[j] = new Segment(s.X + cut, s.Y, s.Width - cut);
                break;
            }

            _skyline.RemoveAt(j);
        }

        // Neighbours at one height become one segment.
        for (var j = 0; j < _skyline.Count - 1;)
        {
            if (_skyline[j].Y == _skyline[j + 1].Y)
            {
                _skyline[j] = _skyline[j] with { Width = _skyline[j].Width + _skyline[j + 1].Width };
                _skyline.RemoveAt(j + 1);
            }
            else
            {
                j++;
            }
        }
    }

    private readonly record struct Segment(int X, int Y, int Width);
}
