using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Pondaro.Engine;
using Texture = Pondaro.Engine.Texture;

namespace Pondaro.Desktop;

/// <summary>The device copies of engine textures (and their grey and flat variants), uploaded on first use; when a
/// texture changes only the blocks it marked changed are uploaded again (a sprite page gaining a sprite), else the
/// whole of it; a page that grew gets a new device copy of its new size. Copies of textures that keep their pixels
/// are released when unused for a while. A static texture gives its pixels up once its plain copy holds every
/// change: the plain copy is then the only one, so the grey and flat variants are made from it and it answers the
/// texture's read-backs. A page fed by blocks (<see cref="Texture.FedByBlocks"/>) never has its pixels here: its
/// blocks go straight to the device and are let go, a released page's copies go when the host hears of it, and a
/// released page drawn again is painted again first. Nothing read back from the device is kept.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFramesBeforeRelease = 600;

    /// <summary>Pixels given up in a frame past which the memory is collected at the frame's end.</summary>
    private const long CollectAfterGivenUp = 64L << 20;

    /// <summary>Device copies let go in a frame (a scene's art released) past which the memory is handed back at
    /// the frame's end: the driver frees them only now, after the scene's own collection.</summary>
    private const long TrimAfterDropped = 8L << 20;

    /// <summary>The largest scratch buffer kept between uploads.</summary>
    private const int MaxKeptScratch = 1 << 20;

    /// <summary>Past this many changed blocks the texture is sent whole.</summary>
    private const int MaxBlockUploads = 32;

    private readonly GraphicsDevice _device;
    // One map per variant, indexed by the variant.
    private readonly Dictionary<int, Entry>[] _maps = [new(), new(), new()];
    private readonly List<int> _stale = new();
    private readonly List<PixelRegion> _changed = new();
    private readonly List<TextureBlock> _blocks = new();
    private Texture2D? _empty;
    private byte[] _scratch = Array.Empty<byte>();
    private int _frame;
    private long _givenUp;
    private long _dropped;

    public TextureCache(GraphicsDevice device) => _device = device;

    /// <summary>Bytes sent to the device so far.</summary>
    public long UploadedBytes { get; private set; }

    /// <summary>Device textures held, and their bytes, by variant.</summary>
    public List<(TextureVariant Variant, int Count, long Bytes)> Held()
    {
        var held = new List<(TextureVariant, int, long)>();
        for (var v = 0; v < _maps.Length; v++)
        {
            var bytes = 0L;
            foreach (var e in _maps[v].Values)
                bytes += (long)e.Device.Width * e.Device.Height * 4;
            held.Add(((TextureVariant)v, _maps[v].Count, bytes));
        }

        return held;
    }

    /// <summary>The device copy of the variant a material draws with.</summary>
    public static TextureVariant VariantOf(MaterialKind kind) => kind switch
    {
        MaterialKind.Grey => TextureVariant.Grey,
        MaterialKind.Flat => TextureVariant.Flat,
        _ => TextureVariant.Plain,
    };

    public Texture2D Get(Texture texture, TextureVariant variant)
    {
        if (texture.FedByBlocks)
            return GetFedByBlocks(texture, variant);
        var map = _maps[(int)variant];
        if (!map.TryGetValue(texture.Id, out var e) || e.Device.IsDisposed)
        {
            // The version is taken before the pixels: a block marked meanwhile is sent next time.
            var version = texture.Version;
            e = new Entry { Source = texture, Device = UploadWhole(null, texture, variant), Version = version };
            map[texture.Id] = e;
        }
        else if (e.Version != texture.Version || e.Device.Height != texture.Height)
        {
            _changed.Clear();
            var version = texture.Version;
            if (e.Device.Height == texture.Height && texture.HasPixels
                && texture.TryGetChangesSince(e.Version, _changed, out version) && _changed.Count <= MaxBlockUploads)
            {
                foreach (var block in _changed)
                    UploadBlock(e.Device, texture, block, variant);
            }
            else
            {
                e.Device = UploadWhole(e.Device, texture, variant);
            }

            e.Version = version;
        }

        if (variant == TextureVariant.Plain && texture.Static && texture.HasPixels)
            GiveUpPixels(e, texture);
        e.LastUsed = _frame;
        return e.Device;
    }

    private void GiveUpPixels(Entry entry, Texture texture)
    {
        if (texture.TryGiveUpPixels(entry.Version, ReadBackOf(entry)))
            _givenUp += (long)texture.Width * texture.Height * 4;
    }

    /// <summary>Sends every pixel into <paramref name="device"/>, or into a new device texture when it is missing or of
    /// another size; the pixels of a texture that gave them up come from its plain copy.</summary>
    private Texture2D UploadWhole(Texture2D? device, Texture texture, TextureVariant variant)
    {
        byte[] pixels;
        int bytes;
        if (texture.HasPixels)
        {
            // The array is taken once: its length is the page's height even if a worker grows the page meanwhile.
            pixels = texture.Pixels;
            bytes = pixels.Length;
        }
        else
        {
            var plain = _maps[(int)TextureVariant.Plain][texture.Id].Device;
            bytes = plain.Width * plain.Height * 4;
            pixels = ScratchArray(bytes);
            plain.GetData(pixels, 0, bytes);
        }

        var height = bytes / (texture.Width * 4);
        if (device is null || device.Width != texture.Width || device.Height != height)
        {
            device?.Dispose();
            device = new Texture2D(_device, texture.Width, height, false, SurfaceFormat.Color);
        }

        if (variant == TextureVariant.Plain)
        {
            device.SetData(pixels, 0, bytes);
        }
        else
        {
            var into = ScratchArray(bytes);
            Convert(pixels.AsSpan(0, bytes), into.AsSpan(0, bytes), variant);
            device.SetData(into, 0, bytes);
        }

        UploadedBytes += bytes;
        return device;
    }

    /// <summary>How a texture's plain copy is read back, made once for the copy (in a method of its own: a lambda in
    /// the per-draw path allocates its captures at every call, made or not).</summary>
    private TextureReadBack ReadBackOf(Entry entry) => entry.ReadBack ??= (block, into) => ReadDevice(entry.Device, block, into);

    /// <summary>A block of a device texture, rows packed (a static texture's read-back).</summary>
    private void ReadDevice(Texture2D device, PixelRegion block, Span<byte> into)
    {
        var bytes = block.Width * block.Height * 4;
        var read = ScratchArray(bytes);
        device.GetData(0, new Rectangle(block.X, block.Y, block.Width, block.Height), read, 0, bytes);
        read.AsSpan(0, bytes).CopyTo(into);
    }

    /// <summary>Gives a texture that gave its pixels up its pixels back from its plain copy, before that goes.</summary>
    private static void Restore(Entry plain)
    {
        if (plain.Source.HasPixels || plain.Device.IsDisposed)
            return;
        var pixels = new byte[plain.Device.Width * plain.Device.Height * 4];
        plain.Device.GetData(pixels);
        plain.Source.RestorePixels(pixels);
    }

    private void UploadBlock(Texture2D device, Texture texture, PixelRegion block, TextureVariant variant)
    {
        var rowBytes = block.Width * 4;
        var bytes = rowBytes * block.Height;
        var buffer = ScratchArray(bytes);
        var into = buffer.AsSpan(0, bytes);
        for (var row = 0; row < block.Height; row++)
        {
            var from = texture.Pixels.AsSpan(((block.Y + row) * texture.Width + block.X) * 4, rowBytes);
            var to = into.Slice(row * rowBytes, rowBytes);
            if (variant == TextureVariant.Plain)
                from.CopyTo(to);
            else
                Convert(from, to, variant);
        }

        device.SetData(0, new Rectangle(block.X, block.Y, block.Width, block.Height), buffer, 0, bytes);
        UploadedBytes += bytes;
    }

    /// <summary>A buffer of at least that many bytes: one kept for small blocks, a passing one for whole pages (so
    /// that no page-sized buffer stays in memory).</summary>
    private byte[] ScratchArray(int bytes)
    {
        if (bytes > MaxKeptScratch)
            return new byte[bytes];
        if (_scratch.Length < bytes)
            _scratch = new byte[bytes];
        return _scratch;
    }

    /// <summary>Drops every device copy of a texture at once; its pixels come back first when the device held the only
    /// copy, so that a later draw still finds them.</summary>
    public void Forget(Texture texture)
    {
        if (texture.FedByBlocks)
        {
            // A released page's copies go, unless it was painted again and taken since the release was asked.
            if (_maps[(int)TextureVariant.Plain].TryGetValue(texture.Id, out var plain) && plain.Version >= texture.BaseVersion && !texture.IsReleased)
                return;
            Drop(texture);
            return;
        }

        foreach (var map in _maps)
        {
            if (!map.Remove(texture.Id, out var e))
                continue;
            if (ReferenceEquals(map, _maps[(int)TextureVariant.Plain]))
                Restore(e);
            e.Device.Dispose();
        }
    }

    /// <summary>Counts a frame and releases device textures idle for long.</summary>
    public void EndFrame()
    {
        if (_givenUp >= CollectAfterGivenUp)
        {
            // Whole pages of pixels became garbage at once (a scene's first frame), and a floor that allocates
            // nothing per frame would not collect them for a long time: the memory is made free for what comes next,
            // and compacted and handed back, since the start-up's drawing left the collector holding several times
            // what the game keeps.
            Log.Info($"Textures gave {_givenUp >> 20} MB of pixels to the device; collecting them.");
            _givenUp = 0;
            _dropped = 0;
            MemoryTrim.Now();
        }
        else if (_dropped >= TrimAfterDropped)
        {
            Log.Info($"Textures let {_dropped >> 20} MB of device copies go; handing the memory back.");
            _dropped = 0;
            MemoryTrim.Now();
        }

        if (++_frame % 120 != 0)
            return;
        foreach (var map in _maps)
            Release(map);
    }

    private void Release(Dictionary<int, Entry> map)
    {
        // Only copies of textures that still hold their pixels go when idle: a drawn-only texture's copy is its only
        // one (pages fed by blocks go when their scene releases them, not because the floor scrolled away).
        _stale.Clear();
        foreach (var (id, e) in map)
            if (_frame - e.LastUsed > IdleFramesBeforeRelease && e.Source.HasPixels)
                _stale.Add(id);
        foreach (var id in _stale)
        {
            map[id].Device.Dispose();
            map.Remove(id);
        }
    }

    /// <summary>Disposes every device copy of a texture.</summary>
    private void Drop(Texture texture)
    {
        foreach (var map in _maps)
        {
            if (!map.Remove(texture.Id, out var e))
                continue;
            _dropped += (long)e.Device.Width * e.Device.Height * 4;
            e.Device.Dispose();
        }

        texture.AttachReadBack(null);
    }

    /// <summary>The device copy of a page fed by blocks: a released one painted again first; the blocks written since
    /// the copy was last brought up to date sent to it (and to its variants), then let go.</summary>
    private Texture2D GetFedByBlocks(Texture texture, TextureVariant variant)
    {
        if (texture.IsReleased)
        {
            Drop(texture);
            if (!texture.CanRemake)
                return _empty ??= NewEmpty();
            Log.Info($"{texture.Name} is drawn while released; painting it again now");
            var started = Stopwatch.GetTimestamp();
            texture.Remake();
            Log.Info($"{texture.Name} painted again in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms");
        }

        var plainMap = _maps[(int)TextureVariant.Plain];
        if (!plainMap.TryGetValue(texture.Id, out var plain) || plain.Device.IsDisposed || plain.Version < texture.BaseVersion)
        {
            Drop(texture);
            var version = texture.BaseVersion;
            plain = new Entry { Source = texture, Device = new Texture2D(_device, texture.Width, texture.MarkOnDevice(), false, SurfaceFormat.Color), Version = version };
            texture.AttachReadBack(ReadBackOf(plain));
            plainMap[texture.Id] = plain;
        }
        if (plain.Version != texture.Version)
        {
            _blocks.Clear();
            if (texture.TakeBlocks(plain.Version, _blocks, out var version))
            {
                // Taken after the blocks, the height holds every one of them (a page only grows).
                var height = texture.MarkOnDevice();
                if (plain.Device.Height < height)
                {
                    // The page grew after the device had it: the rows it had are copied into a copy of the new height.
                    plain.Device = Regrown(plain.Device, texture.Width, height);
                    for (var v = 1; v < _maps.Length; v++)
                        if (_maps[v].Remove(texture.Id, out var stale))
                            stale.Device.Dispose();
                }

                foreach (var block in _blocks)
                {
                    plain.Device.SetData(0, ToRectangle(block.Region), block.Pixels, 0, block.Pixels.Length);
                    UploadedBytes += block.Pixels.Length;
                    for (var v = 1; v < _maps.Length; v++)
                        if (_maps[v].TryGetValue(texture.Id, out var copy) && copy.Version == plain.Version)
                            UploadConverted(copy.Device, block.Region, block.Pixels, (TextureVariant)v);
                }

                for (var v = 1; v < _maps.Length; v++)
                    if (_maps[v].TryGetValue(texture.Id, out var copy) && copy.Version == plain.Version)
                        copy.Version = version;
                plain.Version = version;
                texture.DropBlocksThrough(version);
            }

            _blocks.Clear();
        }

        plain.LastUsed = _frame;
        if (variant == TextureVariant.Plain)
            return plain.Device;
        var map = _maps[(int)variant];
        if (!map.TryGetValue(texture.Id, out var e) || e.Device.IsDisposed || e.Version != plain.Version || e.Device.Height != plain.Device.Height)
        {
            e?.Device.Dispose();
            // Made once from the plain copy; the pixels read for it are not kept.
            var bytes = plain.Device.Width * plain.Device.Height * 4;
            var pixels = new byte[bytes];
            plain.Device.GetData(pixels);
            Convert(pixels, pixels, variant);
            var device = new Texture2D(_device, plain.Device.Width, plain.Device.Height, false, SurfaceFormat.Color);
            device.SetData(pixels);
            UploadedBytes += bytes;
            e = new Entry { Source = texture, Device = device, Version = plain.Version };
            map[texture.Id] = e;
        }

        e.LastUsed = _frame;
        return e.Device;
    }

    private void UploadConverted(Texture2D device, PixelRegion region, byte[] pixels, TextureVariant variant)
    {
        var into = ScratchArray(pixels.Length);
        Convert(pixels, into, variant);
        device.SetData(0, ToRectangle(region), into, 0, pixels.Length);
        UploadedBytes += pixels.Length;
    }

    /// <summary>A device texture of the new height holding the rows of the old one (read through a buffer not kept).</summary>
    private Texture2D Regrown(Texture2D old, int width, int height)
    {
        var rows = Math.Min(old.Height, height);
        var pixels = new byte[width * rows * 4];
        old.GetData(0, new Rectangle(0, 0, width, rows), pixels, 0, pixels.Length);
        old.Dispose();
        var grown = new Texture2D(_device, width, height, false, SurfaceFormat.Color);
        grown.SetData(0, new Rectangle(0, 0, width, rows), pixels, 0, pixels.Length);
        UploadedBytes += pixels.Length;
        return grown;
    }

    private static Rectangle ToRectangle(PixelRegion r) => new(r.X, r.Y, r.Width, r.Height);

    private Texture2D NewEmpty()
    {
        var t = new Texture2D(_device, 1, 1);
        t.SetData(new[] { Microsoft.Xna.Framework.Color.Transparent });
        return t;
    }

    private static void Convert(ReadOnlySpan<byte> pixels, Span<byte> into, TextureVariant variant)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3];
            // Grey: Rec. 601 luma, and premultiplied channels stay premultiplied under a weighted sum. Flat:
            // premultiplied white, so that the tint alone colours the shape.
            var l = variant == TextureVariant.Flat
                ? a
                : (byte)Math.Min(255, (pixels[i] * 299 + pixels[i + 1] * 587 + pixels[i + 2] * 114 + 500) / 1000);
            into[i] = into[i + 1] = into[i + 2] = l;
            into[i + 3] = a;
        }
    }

    public void Dispose()
    {
        // The textures outlive this device (a later host draws them again): a page fed by blocks is painted again
        // then; a static texture that gave its pixels up takes them back first.
        foreach (var e in _maps[(int)TextureVariant.Plain].Values)
        {
            if (e.Source.FedByBlocks)
                e.Source.MarkReleased();
            else
                Restore(e);
        }

        _empty?.Dispose();
        foreach (var map in _maps)
        {
            foreach (var e in map.Values)
                e.Device.Dispose();
            map.Clear();
        }
    }

    private sealed class Entry
    {
        public required Texture Source;
        public required Texture2D Device;
        public int Version;
        public int LastUsed;

        /// <summary>Reads this copy back for its texture once the texture gave its pixels up; made once.</summary>
        public TextureReadBack? ReadBack;
    }
}
