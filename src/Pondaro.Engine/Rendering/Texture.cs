namespace Pondaro.Engine;

/// <summary>A picture in memory: RGBA pixels, premultiplied alpha, rows from the top.</summary>
/// <remarks>The host uploads it to the graphics device on first draw and again whenever <see cref="Version"/>
/// changes, so code that edits <see cref="Pixels"/> calls <see cref="MarkChanged"/>.</remarks>
public class Texture
{
    private static int _nextId;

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
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
