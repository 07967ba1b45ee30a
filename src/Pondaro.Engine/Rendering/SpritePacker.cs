namespace Pondaro.Engine;

/// <summary>Copies sprites into shared page textures, so that the pictures of a scene draw from a few textures
/// and the renderer seldom switches between them.</summary>
/// <remarks>Thread-safe: places are handed out and pixels copied under a lock. Each sprite gets a border of
/// <see cref="Padding"/> pixels repeating its edge, so filtering at its edges reads its own colours, as it would at
/// the clamped edge of a texture of its own. A sprite larger than a quarter of a page keeps its own texture.
/// A page is <see cref="PageSize"/> wide and only as high as its sprites reach (in steps of <see cref="RowStep"/>
/// rows), growing downwards as it fills. Static pages (<see cref="StaticPages"/>) give their pixels up to the device
/// once drawn and then take no more sprites: later ones go to the next page.</remarks>
public sealed class SpritePacker
{
    /// <summary>The most a page holds across and down; well inside every driver's limits.</summary>
    public const int DefaultPageSize = 2048;

    /// <summary>Border around each sprite: bilinear filtering reaches at most one pixel past an edge, at any scale
    /// or turn; two keep a margin.</summary>
    public const int Padding = 2;

    /// <summary>Pages grow by whole steps of rows, so that a page filled sprite by sprite is copied a few times,
    /// not once a sprite.</summary>
    public const int RowStep = 128;

    private readonly Lock _lock = new();
    private readonly List<Page> _pages = new();

    public SpritePacker(string name, int pageSize = DefaultPageSize, bool staticPages = false)
    {
        if (pageSize <= 2 * Padding)
            throw new ArgumentOutOfRangeException(nameof(pageSize), $"A page of {pageSize} pixels holds nothing.");
        Name = name;
        PageSize = pageSize;
        StaticPages = staticPages;
    }

    /// <summary>Names the pages ("FishSa page 1"), for logs and the host's texture list.</summary>
    public string Name { get; }

    public int PageSize { get; }

    /// <summary>The pages are drawn only (<see cref="Texture.Static"/>): nothing reads them but the renderer.</summary>
    public bool StaticPages { get; }

    /// <summary>A page is done: a sprite did not fit in it and the next page opened. Raised outside the packer's
    /// lock, on the packing thread, once a page; a static page may then be put on the device.</summary>
    public event Action<Texture>? PageFilled;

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

    /// <summary>The pixels the sprites and their borders cover, of all pages.</summary>
    public long UsedArea
    {
        get
        {
            lock (_lock)
            {
                var used = 0L;
                foreach (var page in _pages)
                    used += page.Space.UsedArea;
                return used;
            }
        }
    }

    /// <summary>The same sprite (name, size in units, pivot) drawn from a page; the sprite itself when it is too
    /// large to share one or its rectangle is not in whole pixels.</summary>
    public Sprite Pack(Sprite sprite) => Pack([sprite])[0];

    /// <summary>The sprites packed in the order given, as <see cref="Pack(Sprite)"/> does; each page grows once for
    /// the lot.</summary>
    public Sprite[] Pack(IReadOnlyList<Sprite> sprites)
    {
        var result = new Sprite[sprites.Count];
        var blocks = new (Page Page, PixelRegion Block)?[sprites.Count];
        var writing = new List<Page>();
        var filled = new List<Texture>();
        lock (_lock)
        {
            for (var i = 0; i < sprites.Count; i++)
            {
                if (Fits(sprites[i]) is not var (w, h))
                    continue;
                var (page, block) = Place(w + 2 * Padding, h + 2 * Padding, writing, filled);
                blocks[i] = (page, block);
            }

            try
            {
                foreach (var page in writing)
                    page.Pixels = page.Texture.Height >= page.Needed ? page.Pixels : page.Texture.Grow(page.Needed);
                for (var i = 0; i < sprites.Count; i++)
                {
                    var sprite = sprites[i];
                    if (blocks[i] is not var (page, block))
                    {
                        result[i] = sprite;
                        continue;
                    }

                    var r = sprite.PixelRect;
                    Copy(sprite.Texture, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, page, block);
                    result[i] = new Sprite(sprite.Name, page.Texture, new RectF(block.X + Padding, block.Y + Padding, r.Width, r.Height),
                        sprite.Pivot, sprite.PixelsPerUnit);
                }
            }
            finally
            {
                foreach (var page in writing)
                    page.EndWrite();
            }
        }

        foreach (var page in filled)
            PageFilled?.Invoke(page);
        return result;
    }

    /// <summary>The sprite's size in whole pixels when it may share a page.</summary>
    private (int W, int H)? Fits(Sprite sprite)
    {
        var r = sprite.PixelRect;
        int x = (int)r.X, y = (int)r.Y, w = (int)r.Width, h = (int)r.Height;
        if (x != r.X || y != r.Y || w != r.Width || h != r.Height || w <= 0 || h <= 0
            || x < 0 || y < 0 || x + w > sprite.Texture.Width || y + h > sprite.Texture.Height)
            return null;
        if ((long)(w + 2 * Padding) * (h + 2 * Padding) > (long)PageSize * PageSize / 4)
            return null;
        return (w, h);
    }

    private (Page, PixelRegion) Place(int width, int height, List<Page> writing, List<Texture> filled)
    {
        // Earlier pages first: small sprites fill the gaps that large ones left. A page that gave its pixels up
        // takes no more.
        foreach (var page in _pages)
        {
            if (page.Closed || !page.Space.TryPlace(width, height, out var block))
                continue;
            if (!writing.Contains(page))
            {
                if (!page.BeginWrite())
                {
                    page.Closed = true;
                    continue;
                }

                writing.Add(page);
            }

            page.Needed = Math.Max(page.Needed, Rows(block.YMax));
            return (page, block);
        }

        foreach (var page in _pages)
        {
            if (!page.Filled)
                filled.Add(page.Texture);
            page.Filled = true;
        }

        var space = new SkylinePacker(PageSize, PageSize);
        space.TryPlace(width, height, out var first);
        var texture = new Texture(PageSize, Rows(first.YMax), name: $"{Name} page {_pages.Count + 1}") { Static = StaticPages };
        var fresh = new Page(texture, space);
        _pages.Add(fresh);
        fresh.BeginWrite();
        writing.Add(fresh);
        fresh.Needed = texture.Height;
        return (fresh, first);
    }

    private int Rows(int reach) => Math.Min(PageSize, (reach + RowStep - 1) / RowStep * RowStep);

    /// <summary>Copies the sprite's pixels into the middle of the block and repeats its edge pixels into the border.</summary>
    private static void Copy(Texture source, int x, int y, int w, int h, Page page, PixelRegion block)
    {
        var src = source.Pixels.AsSpan();
        var dst = page.Pixels.AsSpan();
        var width = page.Texture.Width;
        var rowBytes = w * 4;
        for (var row = -Padding; row < h + Padding; row++)
        {
            var sy = y + Math.Clamp(row, 0, h - 1);
            var from = src.Slice((sy * source.Width + x) * 4, rowBytes);
            var at = ((block.Y + Padding + row) * width + block.X) * 4;
            var left = from[..4];
            var right = from[(rowBytes - 4)..];
            for (var k = 0; k < Padding; k++)
            {
                left.CopyTo(dst.Slice(at + k * 4, 4));
                right.CopyTo(dst.Slice(at + (Padding + w + k) * 4, 4));
            }

            from.CopyTo(dst.Slice(at + Padding * 4, rowBytes));
        }

        page.Written.Add(block);
    }

    /// <summary>A page texture with its free space; <see cref="Pixels"/> and the blocks written are set during a write.</summary>
    private sealed class Page(Texture texture, SkylinePacker space)
    {
        public Texture Texture { get; } = texture;

        public SkylinePacker Space { get; } = space;

        /// <summary>Gave its pixels up: no more sprites.</summary>
        public bool Closed { get; set; }

        /// <summary>Announced as filled.</summary>
        public bool Filled { get; set; }

        /// <summary>The rows the sprites placed so far need.</summary>
        public int Needed { get; set; }

        public byte[] Pixels { get; set; } = [];

        public List<PixelRegion> Written { get; } = new();

        public bool BeginWrite()
        {
            if (Texture.BeginWrite() is not { } pixels)
                return false;
            Pixels = pixels;
            return true;
        }

        public void EndWrite()
        {
            Texture.EndWrite(Written);
            Written.Clear();
            Pixels = [];
        }
    }
}
