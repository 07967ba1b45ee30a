namespace Pondaro.Engine;

/// <summary>The screen measured against the game's design stage (<see cref="GameConfig"/>): the visible area in
/// stage units and the pixels per stage unit. The UI canvas expands to this display.</summary>
/// <remarks>Without a stage in force the stage is the screen itself: one stage unit a pixel.</remarks>
public readonly record struct ScreenMetrics(float DisplayWidth, float DisplayHeight, float StageScale)
{
    private static (float Width, float Height)? _stage;

    /// <summary>The design stage in force; null for none.</summary>
    public static (float Width, float Height)? Stage => _stage;

    /// <summary>Height over width of the stage in force (1.75 for 640 by 1120); the screen's own without a stage.</summary>
    public static float StageAspect => _stage is { } s ? s.Height / s.Width : (float)Screen.Height / Screen.Width;

    /// <summary>Sets the design stage (the game's settings do it at start-up).</summary>
    public static void SetStage(float width, float height)
    {
        if (!(width > 0) || !(height > 0))
            throw new ArgumentOutOfRangeException(nameof(width), $"Stage size {width}×{height} is not positive.");
        _stage = (width, height);
    }

    /// <summary>The metrics of a screen against the stage in force.</summary>
    public static ScreenMetrics Compute(float screenWidth, float screenHeight) =>
        _stage is { } s ? Compute(screenWidth, screenHeight, s.Width, s.Height) : Compute(screenWidth, screenHeight, screenWidth, screenHeight);

    /// <summary>A screen at least as tall as the stage shows the stage's whole width and more height; a wider one
    /// shows its whole height and more width. Both are rounded halves-to-even, height first.</summary>
    public static ScreenMetrics Compute(float screenWidth, float screenHeight, float stageWidth, float stageHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
            throw new ArgumentOutOfRangeException(nameof(screenWidth), $"Screen size {screenWidth}×{screenHeight} is not positive.");
        var stageAspect = stageHeight / stageWidth;
        var a = screenHeight / screenWidth;
        float w, h, scale;
        if (a >= stageAspect)
        {
            w = stageWidth;
            scale = screenWidth / stageWidth;
            h = a * stageHeight / stageAspect;
        }
        else
        {
            h = stageHeight;
            scale = screenHeight / stageHeight;
            w = stageHeight / a;
        }

        h = MathF.Round(h, MidpointRounding.ToEven);
        w = MathF.Round(w, MidpointRounding.ToEven);
        return new ScreenMetrics(w, h, scale);
    }

    /// <summary>The metrics of the virtual screen.</summary>
    public static ScreenMetrics Current => Compute(Screen.Width, Screen.Height);
}
