using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Pondaro.Engine;
using Texture = Pondaro.Engine.Texture;

namespace Pondaro.Desktop;

/// <summary>The device copies of engine textures (and their grey and flat variants), uploaded on first use; when a
/// texture changes only the blocks it marked changed are uploaded again (a sprite page gaining a sprite), else the
/// whole of it; a page that grew gets a new device copy of its new size. Copies unused for a while are released.
/// A static texture gives its pixels up once its plain copy holds every change: the plain copy is then the only
/// one, so the grey and flat variants are made from it, it answers the texture's read-backs, and before it is
/// released (idle, or at the end) its pixels go back to the texture.</summary>
/// <remarks>Uploading a whole 2048-pixel page costs about 1.3 ms on the software GL, one sprite's block a few
/// microseconds; MonoGame waits for the device after each upload, so many blocks are sent as one whole upload.</remarks>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFramesBeforeRelease = 600;

    /// <summary>Pixels given up in a frame past which the memory is collected at the frame's end.</summary>
    private const long CollectAfterGivenUp = 64L << 20;

    /// <summary>Past this many changed blocks the texture is sent whole.</summary>
    private const int MaxBlockUploads = 32;

    private readonly GraphicsDevice _device;
    // One map per variant, indexed by the variant.
    private readonly Dictionary<int, Entry>[] _maps = [new(), new(), new()];
    private readonly List<int> _stale = new();
    private readonly List<PixelRegion> _changed = new();
    private byte[] _scratch = Array.Empty<byte>();
    private int _frame;
    private long _givenUp;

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

    // A method of its own: the read-back's closure, made here, would otherwise be allocated on every Get, for
    // every sprite drawn, as the compiler places it at the top of the method that captures.
    private void GiveUpPixels(Entry entry, Texture texture)
    {
        entry.ReadBack ??= (block, into) => ReadDevice(entry.Device, block, into);
        if (texture.TryGiveUpPixels(entry.Version, entry.ReadBack))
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
        var into = Scratch(bytes);
        for (var row = 0; row < block.Height; row++)
        {
            var from = texture.Pixels.AsSpan(((block.Y + row) * texture.Width + block.X) * 4, rowBytes);
            var to = into.Slice(row * rowBytes, rowBytes);
            if (variant == TextureVariant.Plain)
                from.CopyTo(to);
            else
                Convert(from, to, variant);
        }

        device.SetData(0, new Rectangle(block.X, block.Y, block.Width, block.Height), _scratch, 0, bytes);
        UploadedBytes += bytes;
    }

    private Span<byte> Scratch(int bytes) => ScratchArray(bytes).AsSpan(0, bytes);

    private byte[] ScratchArray(int bytes)
    {
        if (_scratch.Length < bytes)
            _scratch = new byte[bytes];
        return _scratch;
    }

    /// <summary>Drops every device copy of a texture at once; its pixels come back first when the device held the only
    /// copy, so that a later draw still finds them.</summary>
    public void Forget(Texture texture)
    {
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
            // nothing per frame would not collect them for a long time: the memory is made free for what comes next.
            Log.Info($"Textures gave {_givenUp >> 20} MB of pixels to the device; collecting them.");
            _givenUp = 0;
            GC.Collect(2, GCCollectionMode.Forced, blocking: true);
        }

        if (++_frame % 120 != 0)
            return;
        foreach (var map in _maps)
            Release(map);
    }

    private void Release(Dictionary<int, Entry> map)
    {
        var plain = ReferenceEquals(map, _maps[(int)TextureVariant.Plain]);
        _stale.Clear();
        foreach (var (id, e) in map)
            if (_frame - e.LastUsed > IdleFramesBeforeRelease)
                _stale.Add(id);
        foreach (var id in _stale)
        {
            if (plain)
                Restore(map[id]);
            map[id].Device.Dispose();
            map.Remove(id);
        }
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
        // The pixels go back first: the textures outlive this device (a later host draws them again).
        foreach (var e in _maps[(int)TextureVariant.Plain].Values)
            Restore(e);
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
