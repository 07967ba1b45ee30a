namespace Pondaro;

/// <summary>The screen measured against the 640 by 1120 design stage, in 32-bit floats.</summary>
public readonly record struct ScreenMetrics(float ScreenWidth, float ScreenHeight, float DisplayWidth, float DisplayHeight, float StageScale)
{
    /// <summary>A screen at least as tall as the stage (height/width ≥ 1.75) shows 640 units across; a wider one
    /// shows 1120 units down. Sizes are rounded to whole units, halves to the even neighbour.</summary>
    public static ScreenMetrics Measure(float width, float height)
    {
        var a = height / width;
        float dw, dh, scale;
        if (a >= 1.75f)
        {
            dw = 640f;
            scale = width / 640f;
            dh = a * 1120f / 1.75f;
        }
        else
        {
            dh = 1120f;
            scale = height / 1120f;
            dw = 1120f / a;
        }

        dh = MathF.Round(dh, MidpointRounding.ToEven);
        dw = MathF.Round(dw, MidpointRounding.ToEven);
        return new ScreenMetrics(width, height, dw, dh, scale);
    }
}
