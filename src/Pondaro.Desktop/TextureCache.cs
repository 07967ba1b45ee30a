using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Pondaro.Engine;
using Texture = Pondaro.Engine.Texture;

namespace Pondaro.Desktop;

/// <summary>The device copies of engine textures (and their grey variants), uploaded on first use; when a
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
    private readonly Dictionary<int, Entry> _plain = new();
    private readonly Dictionary<int, Entry> _grey = new();
    private readonly List<int> _stale = new();
    private readonly List<PixelRegion> _changed = new();
    private byte[] _scratch = Array.Empty<byte>();
    private int _frame;

    public TextureCache(GraphicsDevice device) => _device = device;

    /// <summary>Bytes sent to the device so far.</summary>
    public long UploadedBytes { get; private set; }

    public Texture2D Get(Texture texture, bool grey)
    {
        var map = grey ? _grey : _plain;
        if (!map.TryGetValue(texture.Id, out var e) || e.Device.IsDisposed)
        {
            // The version is taken before the pixels: a block marked meanwhile is sent next time.
            var version = texture.Version;
            var device = new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color);
            UploadWhole(device, texture, grey);
            e = new Entry { Device = device, Version = version };
            map[texture.Id] = e;
        }
        else if (e.Version != texture.Version)
        {
            _changed.Clear();
            if (texture.TryGetChangesSince(e.Version, _changed, out var version) && _changed.Count <= MaxBlockUploads)
            {
                foreach (var block in _changed)
                    UploadBlock(e.Device, texture, block, grey);
            }
            else
            {
                UploadWhole(e.Device, texture, grey);
            }

            e.Version = version;
        }

        e.LastUsed = _frame;
        return e.Device;
    }

    private void UploadWhole(Texture2D device, Texture texture, bool grey)
    {
        var pixels = texture.Pixels;
        if (grey)
        {
            Desaturate(pixels, Scratch(pixels.Length));
            device.SetData(_scratch, 0, pixels.Length);
        }
        else
        {
            device.SetData(pixels);
        }

        UploadedBytes += pixels.Length;
    }

    private void UploadBlock(Texture2D device, Texture texture, PixelRegion block, bool grey)
    {
        var rowBytes = block.Width * 4;
        var bytes = rowBytes * block.Height;
        var into = Scratch(bytes);
        for (var row = 0; row < block.Height; row++)
        {
            var from = texture.Pixels.AsSpan(((block.Y + row) * texture.Width + block.X) * 4, rowBytes);
            var to = into.Slice(row * rowBytes, rowBytes);
            if (grey)
                Desaturate(from, to);
            else
                from.CopyTo(to);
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
        Release(_plain);
        Release(_grey);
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

    private static void Desaturate(ReadOnlySpan<byte> pixels, Span<byte> into)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Rec. 601 luma; premultiplied channels stay premultiplied under a weighted sum.
            var l = (byte)Math.Min(255, (pixels[i] * 299 + pixels[i + 1] * 587 + pixels[i + 2] * 114 + 500) / 1000);
            into[i] = into[i + 1] = into[i + 2] = l;
            into[i + 3] = pixels[i + 3];
        }
    }

    public void Dispose()
    {
        foreach (var e in _plain.Values)
            e.Device.Dispose();
        foreach (var e in _grey.Values)
            e.Device.Dispose();
        _plain.Clear();
        _grey.Clear();
    }

    private sealed class Entry
    {
        public required Texture2D Device;
        public int Version;
        public int LastUsed;
    }
}
