namespace Pondaro.Engine;

/// <summary>How a sprite or image is shaded: the default, the grey of unaffordable buttons, darkened, a gauge fill, or
/// flat (the shape alone, in the tint colour).</summary>
public sealed class Material
{
    public static readonly Material Default = new("Default", MaterialKind.Default);
    public static readonly Material Grey = new("Grey", MaterialKind.Grey);
    public static readonly Material Darkened = new("Darkened", MaterialKind.Darkened);
    public static readonly Material Flat = new("Flat", MaterialKind.Flat);

    public Material(string name, MaterialKind kind)
    {
        Name = name;
        Kind = kind;
    }

    /// <summary>A gauge fill of its own, so that each gauge keeps its own ratio.</summary>
    public static Material NewGauge(float shift = 0f) => new("Gauge", MaterialKind.GaugeFill) { Shift = shift };

    public string Name { get; }

    public MaterialKind Kind { get; }

    /// <summary>For a gauge fill: the part hidden from the right, 0 to 1 (the gauge shader's "_Shift"); a gauge
    /// at ratio r sets 1 - r.</summary>
    public float Shift { get; set; }

    /// <summary>For a gauge fill: the part shown from the left, 0 to 1.</summary>
    public float FillRatio
    {
        get => Math.Clamp(1f - Shift, 0f, 1f);
        set => Shift = 1f - Math.Clamp(value, 0f, 1f);
    }

    /// <summary>A free float of the material's shader ("_Factor"), set by whoever animates it; the built-in
    /// shadings ignore it.</summary>
    public float Factor { get; set; }

    public override string ToString() => Name;
}
