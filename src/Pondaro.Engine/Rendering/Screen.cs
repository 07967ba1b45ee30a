namespace Pondaro.Engine;

/// <summary>The virtual screen the game renders into, in pixels (720 by 1280 unless the host says otherwise).</summary>
public static class Screen
{
    private static int _width = 720;
    private static int _height = 1280;
    private static RectF? _safeArea;

    public static int Width => _width;

    public static int Height => _height;

    /// <summary>The part of the screen free of notches and bars; the whole screen on a desktop.</summary>
    public static RectF SafeArea => _safeArea ?? new RectF(0, 0, _width, _height);

    /// <summary>Set by the host before the first scene.</summary>
    public static void SetSize(int width, int height, RectF? safeArea = null)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Screen size {width}×{height} is not positive.");
        _width = width;
        _height = height;
        _safeArea = safeArea;
    }
}
