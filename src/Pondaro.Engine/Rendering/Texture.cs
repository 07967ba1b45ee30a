namespace Pondaro.Engine;

/// <summary>A picture in memory: RGBA pixels, premultiplied alpha, rows from the top.</summary>
/// <remarks>The host uploads it to the graphics device on first draw and again whenever <see cref="Version"/>
/// changes, so code that edits <see cref="Pixels"/> calls <see cref="MarkChanged()"/>, or
/// <see cref="MarkChanged(PixelRegion)"/> when only a block changed (the host then uploads just that block). Marking
/// is thread-safe: a thread may fill one block while another reads the rest.
/// A texture marked <see cref="Static"/> is drawn only: once the host holds every change of it on the device it
/// gives up its pixels here (<see cref="HasPixels"/> turns false), as the device copy is then the only one needed.
/// Its pixels are then read back through <see cref="ReadBlock"/>; <see cref="Pixels"/> refuses with a clear error.
/// A page made by <see cref="ForDevice"/> never holds its pixels here at all: it is fed block by block (see
/// Texture.Blocks.cs).</remarks>
public partial class Texture
{
    /// <summary>How many block changes are remembered; a reader further behind takes the whole texture again.</summary>
    private const int ChangeLogSize = 256;

    private static int _nextId;
    private readonly Lock _changeLock = new();
    private int _version;
    private int _wholeVersion;
    private (int Version, PixelRegion Region)[]? _changes;
    private int _changeCount;
    private byte[]? _pixels;
    private int _height;
    private int _writers;
    private TextureReadBack? _readBack;

    public Texture(int width, int height, byte[]? pixels = null, string name = "")
        : this(width, height, name, blockFed: false)
    {
        _pixels = pixels ?? new byte[width * height * 4];
        if (_pixels.Length != width * height * 4)
            throw new ArgumentException($"{width}×{height} needs {width * height * 4} bytes, not {_pixels.Length}.", nameof(pixels));
    }

    /// <summary>A texture without pixels (a page fed by blocks).</summary>
    private Texture(int width, int height, string name, bool blockFed)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}×{height}.");
        Width = width;
        _height = height;
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
        if (blockFed)
        {
            Static = true;
            _blocks = [];
            _remaking = new Lock();
        }
    }

    /// <summary>A process-unique number, for the host's cache of device textures.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public int Width { get; }

    /// <summary>Rows; a sprite page grows downwards as it fills, its rows so far keeping their place.</summary>
    public int Height => Volatile.Read(ref _height);

    /// <summary>Premultiplied RGBA, 4 bytes a pixel, rows from the top; its length gives the rows it holds.</summary>
    /// <exception cref="InvalidOperationException">The texture gave up its pixels to the device.</exception>
    public byte[] Pixels => Volatile.Read(ref _pixels) ?? throw GivenUp();

    /// <summary>Drawn only: the host may take the pixels away once it has uploaded every change (see the remarks).
    /// Set it before the texture is first drawn.</summary>
    public bool Static { get; set; }

    /// <summary>False once a static texture gave its pixels up to the device.</summary>
    public bool HasPixels => Volatile.Read(ref _pixels) is not null;

    /// <summary>Rises each time the pixels change.</summary>
    public int Version => Volatile.Read(ref _version);

    /// <summary>Marks every pixel changed.</summary>
    public void MarkChanged()
    {
        lock (_changeLock)
            _wholeVersion = ++_version;
    }

    /// <summary>Marks one block changed, after its pixels were written.</summary>
    public void MarkChanged(PixelRegion region)
    {
        lock (_changeLock)
            AddChange(region);
    }

    private void AddChange(PixelRegion region)
    {
        var v = ++_version;
        _changes ??= new (int, PixelRegion)[ChangeLogSize];
        _changes[_changeCount % ChangeLogSize] = (v, region);
        _changeCount++;
    }

    /// <summary>Adds to <paramref name="into"/> the blocks changed after <paramref name="since"/> and gives the
    /// version they bring the reader to; false when they are not all known (the whole texture changed, or the
    /// reader is too far behind), and the reader takes every pixel instead.</summary>
    /// <remarks>Take the version before reading pixels: a block marked later is reported next time.</remarks>
    public bool TryGetChangesSince(int since, List<PixelRegion> into, out int version)
    {
        lock (_changeLock)
        {
            version = _version;
            if (since >= _version)
                return true;
            if (_wholeVersion > since || _changes is null)
                return false;
            // Every version after the reader's is a block change here; they must all still be in the log.
            var wanted = _version - since;
            if (wanted > Math.Min(_changeCount, ChangeLogSize))
                return false;
            for (var i = _changeCount - wanted; i < _changeCount; i++)
                into.Add(_changes[i % ChangeLogSize].Region);
            return true;
        }
    }

    /// <summary>Copies a block (from the top-left corner, y down) into <paramref name="into"/>, rows packed; from the
    /// pixels here, or read back from the device once they were given up (a released page is painted again first).</summary>
    /// <exception cref="InvalidOperationException">The pixels were given up and nothing can read them back.</exception>
    public void ReadBlock(PixelRegion block, Span<byte> into)
    {
        TextureReadBack? readBack;
        lock (_changeLock)
        {
            if ((uint)block.X > (uint)Width || (uint)block.Y > (uint)_height || block.Width < 0 || block.Height < 0
                || block.XMax > Width || block.YMax > _height)
                throw new ArgumentOutOfRangeException(nameof(block), $"{block} lies outside {Width}×{_height}.");
            if (into.Length < block.Width * block.Height * 4)
                throw new ArgumentException($"{block.Width}×{block.Height} needs {block.Width * block.Height * 4} bytes.", nameof(into));
            if (_pixels is { } pixels)
            {
                var rowBytes = block.Width * 4;
                for (var row = 0; row < block.Height; row++)
                    pixels.AsSpan(((block.Y + row) * Width + block.X) * 4, rowBytes).CopyTo(into.Slice(row * rowBytes, rowBytes));
                return;
            }

            if (ReadPending(block, into))
                return;
            readBack = _readBack;
        }

        if (readBack is null && IsReleased && CanRemake)
        {
            // A released page is painted again to be read (a share card of a picture its scene let go).
            Remake();
            lock (_changeLock)
                if (ReadPending(block, into))
                    return;
        }

        if (readBack is null)
            throw GivenUp();
        readBack(block, into);
    }

    /// <summary>Gives the pixels up when the texture is static, the device holds version
    /// <paramref name="uploaded"/> and that is the latest, and no block is being written; the device copy answers
    /// <see cref="ReadBlock"/> from then on. For the host.</summary>
    public bool TryGiveUpPixels(int uploaded, TextureReadBack readBack)
    {
        ArgumentNullException.ThrowIfNull(readBack);
        lock (_changeLock)
        {
            if (!Static || _pixels is null || _version != uploaded || _writers > 0)
                return false;
            _pixels = null;
            _readBack = readBack;
            return true;
        }
    }

    /// <summary>Takes the pixels back (read from the device before it lets its copy go); for the host.</summary>
    public void RestorePixels(byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        lock (_changeLock)
        {
            if (_pixels is not null)
                return;
            if (pixels.Length != Width * _height * 4)
                throw new ArgumentException($"{Width}×{_height} needs {Width * _height * 4} bytes, not {pixels.Length}.", nameof(pixels));
            _pixels = pixels;
            _readBack = null;
        }
    }

    /// <summary>The pixels to write a block into, held here until <see cref="EndWrite"/>; null when they were given
    /// up (the texture takes no more pictures).</summary>
    internal byte[]? BeginWrite()
    {
        lock (_changeLock)
        {
            if (_pixels is null)
                return null;
            _writers++;
            return _pixels;
        }
    }

    /// <summary>Ends a write begun with <see cref="BeginWrite"/>, marking the blocks written changed.</summary>
    internal void EndWrite(IReadOnlyList<PixelRegion> written)
    {
        lock (_changeLock)
        {
            _writers--;
            foreach (var block in written)
                AddChange(block);
        }
    }

    /// <summary>Adds blank rows at the bottom up to <paramref name="height"/>, during a write; the rows so far keep
    /// their place, and the new pixels are returned.</summary>
    internal byte[] Grow(int height)
    {
        lock (_changeLock)
        {
            if (_pixels is null || _writers == 0)
                throw new InvalidOperationException($"Texture \"{Name}\" grows only while a block is written into it.");
            if (height <= _height)
                return _pixels;
            var grown = new byte[Width * height * 4];
            _pixels.CopyTo(grown, 0);
            _pixels = grown;
            // No change is marked for blank rows: a reader holding fewer rows sees the height differ and takes all.
            Volatile.Write(ref _height, height);
            return grown;
        }
    }

    private InvalidOperationException GivenUp() => new(
        $"Texture \"{Name}\" ({Width}×{Height}) is drawn only and gave its pixels up to the graphics device once uploaded; " +
        "read it with ReadBlock, or leave it not static to keep its pixels.");

    /// <summary>The colour (straight alpha) at column x and row y, both from the lower-left corner.</summary>
    public Color GetPixel(int x, int y)
    {
        var i = Offset(x, y);
        var a = Pixels[i + 3];
        if (a == 0)
            return Color.Clear;
        if (a == 255)
            return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2]);
        var f = 1f / a;
        return new Color(Math.Min(1f, Pixels[i] * f), Math.Min(1f, Pixels[i + 1] * f), Math.Min(1f, Pixels[i + 2] * f), a / 255f);
    }

    /// <summary>Sets the pixel at column x and row y (from the lower-left corner) to a straight-alpha colour.
    /// Call <see cref="MarkChanged"/> after a batch of edits.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var i = Offset(x, y);
        var a = Math.Clamp(color.A, 0f, 1f);
        Pixels[i] = Color.ToByte(color.R * a);
        Pixels[i + 1] = Color.ToByte(color.G * a);
        Pixels[i + 2] = Color.ToByte(color.B * a);
        Pixels[i + 3] = Color.ToByte(a);
    }

    /// <summary>Fills every pixel with one colour and marks the texture changed.</summary>
    public void Clear(Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        byte r = Color.ToByte(color.R * a), g = Color.ToByte(color.G * a), b = Color.ToByte(color.B * a), al = Color.ToByte(a);
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            Pixels[i] = r;
            Pixels[i + 1] = g;
            Pixels[i + 2] = b;
            Pixels[i + 3] = al;
        }

        MarkChanged();
    }

    /// <summary>Copies a block of pixels of <paramref name="source"/> (lower-left corner srcX, srcY) to dstX, dstY
    /// here, both from the lower-left corner; the parts outside either texture are skipped.</summary>
    public void CopyFrom(Texture source, int srcX, int srcY, int width, int height, int dstX, int dstY)
    {
        for (var row = 0; row < height; row++)
        {
            int sy = srcY + row, dy = dstY + row;
            if (sy < 0 || sy >= source.Height || dy < 0 || dy >= Height)
                continue;
            var x0 = Math.Max(0, Math.Max(-srcX, -dstX));
            var x1 = Math.Min(width, Math.Min(source.Width - srcX, Width - dstX));
            if (x1 <= x0)
                continue;
            Buffer.BlockCopy(source.Pixels, source.Offset(srcX + x0, sy), Pixels, Offset(dstX + x0, dy), (x1 - x0) * 4);
        }

        MarkChanged();
    }

    /// <summary>A new texture of another size with this picture scaled into it (bilinear).</summary>
    public Texture Resized(int width, int height)
    {
        var result = new Texture(width, height, name: Name);
        var sx = (float)Width / width;
        var sy = (float)Height / height;
        var dst = result.Pixels;
        for (var y = 0; y < height; y++)
        {
            var fy = Math.Clamp((y + 0.5f) * sy - 0.5f, 0f, Height - 1);
            var y0 = (int)fy;
            var y1 = Math.Min(y0 + 1, Height - 1);
            var ty = fy - y0;
            for (var x = 0; x < width; x++)
            {
                var fx = Math.Clamp((x + 0.5f) * sx - 0.5f, 0f, Width - 1);
                var x0 = (int)fx;
                var x1 = Math.Min(x0 + 1, Width - 1);
                var tx = fx - x0;
                var o = (y * width + x) * 4;
                for (var ch = 0; ch < 4; ch++)
                {
                    var top = Pixels[(y0 * Width + x0) * 4 + ch] * (1 - tx) + Pixels[(y0 * Width + x1) * 4 + ch] * tx;
                    var bottom = Pixels[(y1 * Width + x0) * 4 + ch] * (1 - tx) + Pixels[(y1 * Width + x1) * 4 + ch] * tx;
                    dst[o + ch] = (byte)Math.Clamp((int)MathF.Round(top * (1 - ty) + bottom * ty), 0, 255);
                }
            }
        }

        return result;
    }

    /// <summary>A new texture holding a copy of a sprite's own rectangle of its texture (read back from the device
    /// when a static texture gave its pixels up); the parts outside the texture stay clear.</summary>
    public static Texture FromSprite(Sprite sprite)
    {
        var r = sprite.PixelRect;
        int w = Math.Max(1, (int)r.Width), h = Math.Max(1, (int)r.Height), rx = (int)r.X, ry = (int)r.Y;
        var result = new Texture(w, h, name: sprite.Name);
        var src = sprite.Texture;
        // The sprite's rectangle is measured from the top, as blocks are.
        int x0 = Math.Max(0, rx), y0 = Math.Max(0, ry);
        int x1 = Math.Min(src.Width, rx + w), y1 = Math.Min(src.Height, ry + h);
        if (x1 <= x0 || y1 <= y0)
            return result;
        var block = new PixelRegion(x0, y0, x1 - x0, y1 - y0);
        if (block.Width == w && block.Height == h)
        {
            src.ReadBlock(block, result._pixels!);
            return result;
        }

        var part = new byte[block.Width * block.Height * 4];
        src.ReadBlock(block, part);
        for (var row = 0; row < block.Height; row++)
            Buffer.BlockCopy(part, row * block.Width * 4, result._pixels!, ((y0 - ry + row) * w + x0 - rx) * 4, block.Width * 4);
        return result;
    }

    private int Offset(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) lies outside {Width}×{Height}.");
        return ((Height - 1 - y) * Width + x) * 4;
    }
}
