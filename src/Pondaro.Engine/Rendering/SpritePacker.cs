namespace Pondaro.Engine;

/// <summary>Copies sprites into shared page textures, so that the pictures of a scene draw from a few textures
/// and the renderer seldom switches between them.</summary>
/// <remarks>Thread-safe: places are handed out and pixels copied under a lock. Each sprite gets a border of
/// <see cref="Padding"/> pixels repeating its edge, so filtering at its edges reads its own colours, as it would at
/// the clamped edge of a texture of its own. A page is <see cref="PageSize"/> wide and only as high as its sprites
/// reach (in steps of <see cref="RowStep"/> rows), growing downwards as it fills.
/// Static pages (<see cref="StaticPages"/>) are drawn only and fed by blocks (<see cref="Texture.ForDevice"/>):
/// their pixels live on the graphics device, each sprite's block waiting here only until the host has it, and a
/// sprite larger than a quarter of a page, or longer than one, gets a page of its own size. Sprites packed with a way to draw them again
/// let their pages be released (<see cref="Release"/>) and painted again, at the same places, when next needed.
/// Pages that keep their pixels leave such a large sprite its own texture.</remarks>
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

    /// <summary>The pages are drawn only and fed by blocks (<see cref="Texture.FedByBlocks"/>).</summary>
    public bool StaticPages { get; }

    /// <summary>A page is done: a sprite did not fit in it and the next page opened. Raised outside the packer's
    /// lock, on the packing thread, once a page.</summary>
    public event Action<Texture>? PageFilled;

    /// <summary>Blocks were written into a static page (a pack, or a remake): raised outside the packer's lock, on the
    /// writing thread, so that the host takes them to the device soon and they are let go here.</summary>
    public event Action<Texture>? PageWritten;

    /// <summary>A static page was released (<see cref="Release"/>): its device copies may go.</summary>
    public event Action<Texture>? PageReleased;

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

    /// <summary>The same sprite (name, size in units, pivot) drawn from a page; the sprite itself when it may not
    /// share one (see the remarks) or its rectangle is not in whole pixels.</summary>
    public Sprite Pack(Sprite sprite) => Pack([sprite])[0];

    /// <summary>The sprites packed in the order given, as <see cref="Pack(Sprite)"/> does; each page grows once for
    /// the lot.</summary>
    /// <param name="redraw">Draws a sprite again from its name, the same as the first time: the pages it is on may
    /// then be released and painted again.</param>
    public Sprite[] Pack(IReadOnlyList<Sprite> sprites, Func<string, Sprite>? redraw = null)
    {
        var result = new Sprite[sprites.Count];
        var blocks = new (Page Page, PixelRegion Block)?[sprites.Count];
        var writing = new List<Page>();
        var filled = new List<Texture>();
        lock (_lock)
        {
            for (var i = 0; i < sprites.Count; i++)
            {
                if (Fits(sprites[i]) is not var (w, h, dedicated))
                    continue;
                blocks[i] = dedicated ? Dedicated(sprites[i].Name, w, h, writing) : Place(w + 2 * Padding, h + 2 * Padding, writing, filled);
            }

            try
            {
                foreach (var page in writing)
                    page.Grow();
                for (var i = 0; i < sprites.Count; i++)
                {
                    var sprite = sprites[i];
                    if (blocks[i] is not var (page, block))
                    {
                        result[i] = sprite;
                        continue;
                    }

                    page.Write(sprite, block);
                    page.Entries.Add(new Entry(sprite.Name, block, redraw));
                    result[i] = new Sprite(sprite.Name, page.Texture, new RectF(block.X + Padding, block.Y + Padding, sprite.PixelRect.Width, sprite.PixelRect.Height),
                        sprite.Pivot, sprite.PixelsPerUnit, sprite.Size);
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
        if (StaticPages)
            foreach (var page in writing)
                PageWritten?.Invoke(page.Texture);
        return result;
    }

    /// <summary>Gives sprites their places without their pixels: static pages of their own, released at once, so
    /// that each page is painted (by <paramref name="redraw"/>, all its sprites together) when it is first drawn,
    /// prepared or read. The sprites are valid from now on, as those of a page let go are.</summary>
    /// <param name="shapes">The sprites as they will be drawn (name, pixel size, pivot, density), their textures of
    /// that size only (no pixels are read).</param>
    /// <returns>The sprites on their pages, in the order given; a shape that may not share a page (see
    /// <see cref="Pack(Sprite)"/>) is given back as it is, to be drawn on first use.</returns>
    public Sprite[] Reserve(IReadOnlyList<Sprite> shapes, Func<string, Sprite> redraw)
    {
        ArgumentNullException.ThrowIfNull(redraw);
        if (!StaticPages)
            throw new InvalidOperationException($"{Name}: only static pages are painted when first needed.");
        var result = new Sprite[shapes.Count];
        var fresh = new List<Page>();
        lock (_lock)
        {
            // Only pages opened here: a page already painted would show an empty place until its next release.
            var firstFresh = _pages.Count;
            for (var i = 0; i < shapes.Count; i++)
            {
                var shape = shapes[i];
                if (Fits(shape) is not var (w, h, dedicated))
                {
                    result[i] = shape;
                    continue;
                }

                var (page, block) = dedicated ? Dedicated(shape.Name, w, h, fresh) : Place(w + 2 * Padding, h + 2 * Padding, fresh, null, firstFresh);
                page.Entries.Add(new Entry(shape.Name, block, redraw));
                result[i] = new Sprite(shape.Name, page.Texture, new RectF(block.X + Padding, block.Y + Padding, w, h), shape.Pivot, shape.PixelsPerUnit, shape.Size);
            }

            foreach (var page in fresh)
            {
                page.Grow();
                page.Texture.Release();
            }
        }

        return result;
    }

    /// <summary>Releases the static pages whose every sprite can be drawn again, but those <paramref name="keep"/>
    /// holds on to: their pixels go here and, once the host hears of it, on the device. Their sprites stay valid
    /// and are painted again when a page is next needed.</summary>
    /// <returns>The pages released now.</returns>
    public IReadOnlyList<Texture> Release(Func<Texture, bool>? keep = null)
    {
        var released = new List<Texture>();
        lock (_lock)
        {
            foreach (var page in _pages)
                if (page.CanRedraw && keep?.Invoke(page.Texture) != true && page.Texture.Release())
                    released.Add(page.Texture);
        }

        foreach (var page in released)
            PageReleased?.Invoke(page);
        return released;
    }

    /// <summary>The sprite's size in whole pixels when it may go on a page, and whether it takes a page of its own.</summary>
    private (int W, int H, bool Dedicated)? Fits(Sprite sprite)
    {
        var r = sprite.PixelRect;
        int x = (int)r.X, y = (int)r.Y, w = (int)r.Width, h = (int)r.Height;
        if (x != r.X || y != r.Y || w != r.Width || h != r.Height || w <= 0 || h <= 0
            || x < 0 || y < 0 || x + w > sprite.Texture.Width || y + h > sprite.Texture.Height)
            return null;
        if ((long)(w + 2 * Padding) * (h + 2 * Padding) > (long)PageSize * PageSize / 4
            || w + 2 * Padding > PageSize || h + 2 * Padding > PageSize)
            return StaticPages ? (w, h, true) : null;
        return (w, h, false);
    }

    /// <param name="filled">Hears the pages done when a new one opens; null when places are only reserved.</param>
    /// <param name="from">The first page that may take the sprite.</param>
    private (Page, PixelRegion) Place(int width, int height, List<Page> writing, List<Texture>? filled, int from = 0)
    {
        // Earlier pages first: small sprites fill the gaps that large ones left. A page the host holds takes
        // sprites in the rows it has (more rows would have it copied anew); a released one takes none.
        for (var p = from; p < _pages.Count; p++)
        {
            var page = _pages[p];
            if (page.Dedicated || page.Closed || page.Texture.IsReleased)
                continue;
            var limit = page.Texture.FedByBlocks && page.Texture.OnDevice ? page.Texture.Height : PageSize;
            if (!page.Space.TryPlace(width, height, limit, out var block))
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

        if (filled is not null)
            foreach (var page in _pages)
            {
                if (!page.Filled && !page.Dedicated)
                    filled.Add(page.Texture);
                page.Filled = true;
            }

        var space = new SkylinePacker(PageSize, PageSize);
        space.TryPlace(width, height, out var first);
        var fresh = NewPage(space, PageSize, Rows(first.YMax), false, $"{Name} page {_pages.Count + 1}");
        fresh.BeginWrite();
        writing.Add(fresh);
        fresh.Needed = fresh.Texture.Height;
        return (fresh, first);
    }

    /// <summary>A static page of the sprite's own size (with its border), for a sprite too large to share one.</summary>
    private (Page, PixelRegion) Dedicated(string name, int w, int h, List<Page> writing)
    {
        var block = new PixelRegion(0, 0, w + 2 * Padding, h + 2 * Padding);
        var space = new SkylinePacker(block.Width, block.Height);
        space.TryPlace(block.Width, block.Height, out _);
        var page = NewPage(space, block.Width, block.Height, true, $"{Name} {name}");
        page.BeginWrite();
        page.Needed = block.Height;
        writing.Add(page);
        return (page, block);
    }

    private Page NewPage(SkylinePacker space, int width, int height, bool dedicated, string name)
    {
        Page? made = null;
        var texture = StaticPages
            ? Texture.ForDevice(width, height, name, _ => Remake(made!))
            : new Texture(width, height, name: name);
        made = new Page(texture, space) { Dedicated = dedicated };
        _pages.Add(made);
        return made;
    }

    /// <summary>Paints every sprite of a released page again (in parallel) and writes each at its old place.</summary>
    private void Remake(Page page)
    {
        Entry[] entries;
        lock (_lock)
            entries = page.Entries.ToArray();
        var drawn = new Sprite?[entries.Length];
        Parallel.For(0, entries.Length, i =>
        {
            try
            {
                drawn[i] = entries[i].Redraw?.Invoke(entries[i].Name);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{page.Texture.Name}: \"{entries[i].Name}\" could not be painted again");
            }
        });
        for (var i = 0; i < entries.Length; i++)
        {
            var block = entries[i].Block;
            if (drawn[i] is not { } sprite || sprite.PixelRect.Width != block.Width - 2 * Padding || sprite.PixelRect.Height != block.Height - 2 * Padding)
            {
                Log.Error($"{page.Texture.Name}: \"{entries[i].Name}\" painted again is not the picture it was; its place stays empty");
                continue;
            }

            page.Texture.WriteBlock(block, Padded(sprite, block));
        }

        PageWritten?.Invoke(page.Texture);
    }

    private int Rows(int reach) => Math.Min(PageSize, (reach + RowStep - 1) / RowStep * RowStep);

    /// <summary>The sprite's pixels with its border repeating its edge pixels, as a block of its own (rows packed).</summary>
    private static byte[] Padded(Sprite sprite, PixelRegion block)
    {
        var pixels = new byte[block.Width * block.Height * 4];
        CopyPadded(sprite, pixels, block.Width, 0, 0);
        return pixels;
    }

    /// <summary>Copies the sprite's pixels into <paramref name="into"/> (rows of <paramref name="width"/> pixels) with
    /// its top-left border corner at x, y, repeating its edge pixels into the border.</summary>
    private static void CopyPadded(Sprite sprite, Span<byte> into, int width, int x0, int y0)
    {
        var r = sprite.PixelRect;
        int x = (int)r.X, y = (int)r.Y, w = (int)r.Width, h = (int)r.Height;
        var source = sprite.Texture;
        var src = source.Pixels.AsSpan();
        var rowBytes = w * 4;
        for (var row = -Padding; row < h + Padding; row++)
        {
            var sy = y + Math.Clamp(row, 0, h - 1);
            var from = src.Slice((sy * source.Width + x) * 4, rowBytes);
            var at = ((y0 + Padding + row) * width + x0) * 4;
            var left = from[..4];
            var right = from[(rowBytes - 4)..];
            for (var k = 0; k < Padding; k++)
            {
                left.CopyTo(into.Slice(at + k * 4, 4));
                right.CopyTo(into.Slice(at + (Padding + w + k) * 4, 4));
            }

            from.CopyTo(into.Slice(at + Padding * 4, rowBytes));
        }
    }

    /// <summary>A sprite on a page: its name, its block (with the border) and how to draw it again.</summary>
    private readonly record struct Entry(string Name, PixelRegion Block, Func<string, Sprite>? Redraw);

    /// <summary>A page texture with its free space and its sprites; a page that keeps its pixels has them in
    /// <see cref="Pixels"/> during a write.</summary>
    private sealed class Page(Texture texture, SkylinePacker space)
    {
        public Texture Texture { get; } = texture;

        public SkylinePacker Space { get; } = space;

        public List<Entry> Entries { get; } = new();

        /// <summary>Every sprite on it can be drawn again.</summary>
        public bool CanRedraw
        {
            get
            {
                foreach (var entry in Entries)
                    if (entry.Redraw is null)
                        return false;
                return true;
            }
        }

        /// <summary>Holds one sprite too large to share a page.</summary>
        public bool Dedicated { get; init; }

        /// <summary>Gave its pixels up: no more sprites.</summary>
        public bool Closed { get; set; }

        /// <summary>Announced as filled.</summary>
        public bool Filled { get; set; }

        /// <summary>The rows the sprites placed so far need.</summary>
        public int Needed { get; set; }

        private byte[] Pixels { get; set; } = [];

        private List<PixelRegion> Written { get; } = new();

        public bool BeginWrite()
        {
            if (Texture.FedByBlocks)
                return true;
            if (Texture.BeginWrite() is not { } pixels)
                return false;
            Pixels = pixels;
            return true;
        }

        /// <summary>Gives the page the rows its sprites need.</summary>
        public void Grow()
        {
            if (Texture.FedByBlocks)
                Texture.GrowTo(Needed);
            else if (Texture.Height < Needed)
                Pixels = Texture.Grow(Needed);
        }

        public void Write(Sprite sprite, PixelRegion block)
        {
            if (Texture.FedByBlocks)
            {
                Texture.WriteBlock(block, Padded(sprite, block));
                return;
            }

            CopyPadded(sprite, Pixels, Texture.Width, block.X, block.Y);
            Written.Add(block);
        }

        public void EndWrite()
        {
            if (Texture.FedByBlocks)
                return;
            Texture.EndWrite(Written);
            Written.Clear();
            Pixels = [];
        }
    }
}
