namespace Pondaro.Engine;

/// <summary>Copies sprites into shared page textures, so that the pictures of a scene draw from a few textures
/// and the renderer seldom switches between them.</summary>
/// <remarks>Thread-safe: places are handed out under a lock and the pixels copied outside it, each sprite into
/// its own block, which is then marked changed so that the host uploads only that block. Each sprite gets a border
/// of <see cref="Padding"/> pixels repeating its edge, so filtering at its edges reads its own colours, as it would
/// at the clamped edge of a texture of its own. A sprite larger than a quarter of a page keeps its own texture.</remarks>
public sealed class SpritePacker
{
    /// <summary>Pages of this size are cheap to upload whole and well inside every driver's limits.</summary>
    public const int DefaultPageSize = 2048;

    /// <summary>Border around each sprite: bilinear filtering reaches at most one pixel past an edge, at any scale
    /// or turn; two keep a margin.</summary>
    public const int Padding = 2;

    private readonly Lock _lock = new();
    private readonly List<(Texture Texture, SkylinePacker Space)> _pages = new();

    public SpritePacker(string name, int pageSize = DefaultPageSize)
    {
        if (pageSize <= 2 * Padding)
            throw new ArgumentOutOfRangeException(nameof(pageSize), $"A page of {pageSize} pixels holds nothing.");
        Name = name;
        PageSize = pageSize;
    }

    /// <summary>Names the pages ("FishSa page 1"), for logs and the host's texture list.</summary>
    public string Name { get; }

    public int PageSize { get; }

    /// <summary>The pages made so far.</summary>
    public IReadOnlyList<Texture> Pages
    {
        get
        {
            lock (_lock)
            {
                var pages = new Texture[_pages.Count];
                for (var i = 0; i < pages.Length; i++)
                    pages[i] = _pages[i].Texture;
                return pages;
            }
        }
    }

    /// <summary>The same sprite (name, size in units, pivot) drawn from a page; the sprite itself when it is too
    /// large to share one or its rectangle is not in whole pixels.</summary>
    public Sprite Pack(Sprite sprite)
    {
        var r = sprite.PixelRect;
        int x = (int)r.X, y = (int)r.Y, w = (int)r.Width, h = (int)r.Height;
        if (x != r.X || y != r.Y || w != r.Width || h != r.Height || w <= 0 || h <= 0
            || x < 0 || y < 0 || x + w > sprite.Texture.Width || y + h > sprite.Texture.Height)
            return sprite;
        int pw = w + 2 * Padding, ph = h + 2 * Padding;
        if ((long)pw * ph > (long)PageSize * PageSize / 4)
            return sprite;
        Texture page;
        PixelRegion block;
        lock (_lock)
            (page, block) = Place(pw, ph);
        Copy(sprite.Texture, x, y, w, h, page, block);
        page.MarkChanged(block);
        return new Sprite(sprite.Name, page, new RectF(block.X + Padding, block.Y + Padding, w, h), sprite.Pivot, sprite.PixelsPerUnit);
    }

    private (Texture, PixelRegion) Place(int width, int height)
    {
        // Earlier pages first: small sprites fill the gaps that large ones left.
        foreach (var (texture, space) in _pages)
            if (space.TryPlace(width, height, out var block))
                return (texture, block);
        var page = new Texture(PageSize, PageSize, name: $"{Name} page {_pages.Count + 1}");
        var fresh = new SkylinePacker(PageSize, PageSize);
        _pages.Add((page, fresh));
        fresh.TryPlace(width, height, out var first);
        return (page, first);
    }

    /// <summary>Copies the sprite's pixels into the middle of the block and repeats its edge pixels into the border.</summary>
    private static void Copy(Texture source, int x, int y, int w, int h, Texture page, PixelRegion block)
    {
        var src = source.Pixels.AsSpan();
        var dst = page.Pixels.AsSpan();
        var rowBytes = w * 4;
        for (var row = -Padding; row < h + Padding; row++)
        {
            var sy = y + Math.Clamp(row, 0, h - 1);
            var from = src.Slice((sy * source.Width + x) * 4, rowBytes);
            var at = ((block.Y + Padding + row) * page.Width + block.X) * 4;
            var left = from[..4];
            var right = from[(rowBytes - 4)..];
            for (var k = 0; k < Padding; k++)
            {
                left.CopyTo(dst.Slice(at + k * 4, 4));
                right.CopyTo(dst.Slice(at + (Padding + w + k) * 4, 4));
            }

            from.CopyTo(dst.Slice(at + Padding * 4, rowBytes));
        }
    }
}
