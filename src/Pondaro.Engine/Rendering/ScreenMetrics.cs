namespace Pondaro.Engine;

/// <summary>The screen measured against the 640 by 1120 design stage: the visible area in stage units and the
/// pixels per stage unit. The UI canvas expands to this display.</summary>
public readonly record struct ScreenMetrics(float DisplayWidth, float DisplayHeight, float StageScale)
{
    public const float StageWidth = 640f;
    public const float StageHeight = 1120f;

    /// <summary>Height over width of the stage: 1.75.</summary>
    public const float StageAspect = 1.75f;

    /// <summary>A screen at least as tall as the stage shows the stage's whole width (640) and more height; a
    /// wider one shows its whole height (1120) and more width. Both are rounded halves-to-even, height first.</summary>
    public static ScreenMetrics Compute(float screenWidth, float screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
            throw new ArgumentOutOfRangeException(nameof(screenWidth), $"Screen size {screenWidth}×{screenHeight} is not positive.");
        var a = screenHeight / screenWidth;
        float w, h, scale;
        if (a >= StageAspect)
        {
            w = StageWidth;
            scale = screenWidth / StageWidth;
            h = a * StageHeight / StageAspect;
        }
        else
        {
            h = StageHeight;
            scale = screenHeight / StageHeight;
            w = StageHeight / a;
        }

        h = MathF.Round(h, MidpointRounding.ToEven);
        w = MathF.Round(w, MidpointRounding.ToEven);
        return new ScreenMetrics(w, h, scale);
    }

    /// <summary>The metrics of the virtual screen.</summary>
    public static ScreenMetrics Current => Compute(Screen.Width, Screen.Height);
}
