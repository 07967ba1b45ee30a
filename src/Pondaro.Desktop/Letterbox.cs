using System.Numerics;

namespace Pondaro.Desktop;

/// <summary>Where the virtual screen sits in the window: scaled to fit, centred, bars on the other sides.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int VirtualWidth, int VirtualHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int virtualWidth, int virtualHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var scale = Math.Min((double)windowWidth / virtualWidth, (double)windowHeight / virtualHeight);
        var w = Math.Max(1, (int)Math.Round(virtualWidth * scale));
        var h = Math.Max(1, (int)Math.Round(virtualHeight * scale));
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h, virtualWidth, virtualHeight);
    }

    /// <summary>A window point (pixels from its top-left corner) in virtual-screen pixels from the lower-left
    /// corner; points on the bars fall outside 0..size.</summary>
    public Vector2 ToVirtual(float windowX, float windowY) => new(
        (windowX - X) * VirtualWidth / Width,
        VirtualHeight - (windowY - Y) * VirtualHeight / Height);
}
