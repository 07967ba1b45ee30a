namespace Pondaro.Engine;

/// <summary>A picture in memory: RGBA pixels, premultiplied alpha, rows from the top.</summary>
/// <remarks>The host uploads it to the graphics device on first draw and again whenever <see cref="Version"/>
/// changes, so code that edits <see cref="Pixels"/> calls <see cref="MarkChanged()"/>, or
/// <see cref="MarkChanged(PixelRegion)"/> when only a block changed (the host then uploads just that block). Marking
/// is thread-safe: a thread may fill one block while another reads the rest.</remarks>
public class Texture
{
    /// <summary>How many block changes are remembered; a reader further behind takes the whole texture again.</summary>
    private const int ChangeLogSize = 256;

    private static int _nextId;
    private readonly Lock _changeLock = new();
    private int _version;
    private int _wholeVersion;
    private (int Version, PixelRegion Region)[]? _changes;
    private int _changeCount;

    public Texture(int width, int height, byte[]? pixels = null, string name = "")
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}×{height}.");
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
            throw new ArgumentException($"{width}×{height} needs {width * height * 4} bytes, not {Pixels.Length}.", nameof(pixels));
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>A process-unique number, for the host's cache of device textures.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied RGBA, 4 bytes a pixel, rows from the top.</summary>
    public byte[] Pixels { get; }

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
        {
            var v = ++_version;
            _changes ??= new (int, PixelRegion)[ChangeLogSize];
            _changes[_changeCount % ChangeLogSize] = (v, region);
            _changeCount++;
        }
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

    /// <summary>A new texture holding a copy of a sprite's own rectangle of its texture.</summary>
    public static Texture FromSprite(Sprite sprite)
    {
        var r = sprite.PixelRect;
        int w = Math.Max(1, (int)r.Width), h = Math.Max(1, (int)r.Height);
        var result = new Texture(w, h, name: sprite.Name);
        var src = sprite.Texture;
        // The sprite's rectangle is measured from the top; rows copy in that order.
        for (var row = 0; row < h; row++)
        {
            var sy = (int)r.Y + row;
            if (sy < 0 || sy >= src.Height)
                continue;
            var x0 = Math.Max(0, -(int)r.X);
            var x1 = Math.Min(w, src.Width - (int)r.X);
            if (x1 > x0)
                Buffer.BlockCopy(src.Pixels, (sy * src.Width + (int)r.X + x0) * 4, result.Pixels, (row * w + x0) * 4, (x1 - x0) * 4);
        }

        return result;
    }

    private int Offset(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) lies outside {Width}×{Height}.");
        return ((Height - 1 - y) * Width + x) * 4;
    }
}
