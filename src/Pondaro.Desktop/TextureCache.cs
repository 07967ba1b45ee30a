using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Pondaro.Engine;
using Texture = Pondaro.Engine.Texture;

namespace Pondaro.Desktop;

/// <summary>The device copies of engine textures (and their grey and flat variants), uploaded on first use; when a
/// texture changes only the blocks it marked changed are uploaded again (a sprite page gaining a sprite), else the
/// whole of it. Copies unused for a while are released.</summary>
/// <remarks>Uploading a whole 2048-pixel page costs about 1.3 ms on the software GL, one sprite's block a few
/// microseconds; MonoGame waits for the device after each upload, so many blocks are sent as one whole upload.</remarks>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFramesBeforeRelease = 600;

    /// <summary>Past this many changed blocks the texture is sent whole.</summary>
    private const int MaxBlockUploads = 32;

    private readonly GraphicsDevice _device;
    // One map per variant, indexed by the variant.
    private readonly Dictionary<int, Entry>[] _maps = [new(), new(), new()];
    private readonly List<int> _stale = new();
    private readonly List<PixelRegion> _changed = new();
    private byte[] _scratch = Array.Empty<byte>();
    private int _frame;

    public TextureCache(GraphicsDevice device) => _device = device;

    /// <summary>Bytes sent to the device so far.</summary>
    public long UploadedBytes { get; private set; }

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
            var device = new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color);
            UploadWhole(device, texture, variant);
            e = new Entry { Device = device, Version = version };
            map[texture.Id] = e;
        }
        else if (e.Version != texture.Version)
        {
            _changed.Clear();
            if (texture.TryGetChangesSince(e.Version, _changed, out var version) && _changed.Count <= MaxBlockUploads)
            {
                foreach (var block in _changed)
                    UploadBlock(e.Device, texture, block, variant);
            }
            else
            {
                UploadWhole(e.Device, texture, variant);
            }

            e.Version = version;
        }

        e.LastUsed = _frame;
        return e.Device;
    }

    private void UploadWhole(Texture2D device, Texture texture, TextureVariant variant)
    {
        var pixels = texture.Pixels;
        if (variant == TextureVariant.Plain)
        {
            device.SetData(pixels);
        }
        else
        {
            Convert(pixels, Scratch(pixels.Length), variant);
            device.SetData(_scratch, 0, pixels.Length);
        }

        UploadedBytes += pixels.Length;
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

    private Span<byte> Scratch(int bytes)
    {
        if (_scratch.Length < bytes)
            _scratch = new byte[bytes];
        return _scratch.AsSpan(0, bytes);
    }

    /// <summary>Counts a frame and releases device textures idle for long.</summary>
    public void EndFrame()
    {
        if (++_frame % 120 != 0)
            return;
        foreach (var map in _maps)
            Release(map);
    }

    private void Release(Dictionary<int, Entry> map)
    {
        _stale.Clear();
        foreach (var (id, e) in map)
            if (_frame - e.LastUsed > IdleFramesBeforeRelease)
                _stale.Add(id);
        foreach (var id in _stale)
        {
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
        foreach (var map in _maps)
        {
            foreach (var e in map.Values)
                e.Device.Dispose();
            map.Clear();
        }
    }

    private sealed class Entry
    {
        public required Texture2D Device;
        public int Version;
        public int LastUsed;
    }
}
