using Microsoft.Xna.Framework.Graphics;
using Pondaro.Engine;
using Texture = Pondaro.Engine.Texture;

namespace Pondaro.Desktop;

/// <summary>The device copies of engine textures (and their grey variants), uploaded on first use and again
/// whenever a texture's pixels change; copies unused for a while are released.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFramesBeforeRelease = 600;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<int, Entry> _plain = new();
    private readonly Dictionary<int, Entry> _grey = new();
    private readonly List<int> _stale = new();
    private int _frame;

    public TextureCache(GraphicsDevice device) => _device = device;

    public Texture2D Get(Texture texture, bool grey)
    {
        var map = grey ? _grey : _plain;
        if (!map.TryGetValue(texture.Id, out var e) || e.Version != texture.Version || e.Device.IsDisposed)
        {
            if (e?.Device is { IsDisposed: false } old && (old.Width != texture.Width || old.Height != texture.Height))
            {
                old.Dispose();
                e = null;
            }

            var device = e?.Device is { IsDisposed: false } d ? d : new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color);
            device.SetData(grey ? Desaturate(texture.Pixels) : texture.Pixels);
            e = new Entry { Device = device, Version = texture.Version };
            map[texture.Id] = e;
        }

        e.LastUsed = _frame;
        return e.Device;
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

    private static byte[] Desaturate(byte[] pixels)
    {
        var result = new byte[pixels.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Rec. 601 luma; premultiplied channels stay premultiplied under a weighted sum.
            var l = (byte)Math.Min(255, (pixels[i] * 299 + pixels[i + 1] * 587 + pixels[i + 2] * 114 + 500) / 1000);
            result[i] = result[i + 1] = result[i + 2] = l;
            result[i + 3] = pixels[i + 3];
        }

        return result;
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
