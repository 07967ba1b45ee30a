namespace Pondaro.Engine;

/// <summary>How a sprite or image is shaded: the default, the grey of unaffordable buttons, darkened, or a gauge fill.</summary>
public sealed class Material
{
    public static readonly Material Default = new("Default", MaterialKind.Default);
    public static readonly Material Grey = new("Grey", MaterialKind.Grey);
    public static readonly Material Darkened = new("Darkened", MaterialKind.Darkened);

    public Material(string name, MaterialKind kind)
    {
        Name = name;
        Kind = kind;
    }

    /// <summary>A gauge fill of its own, so that each gauge keeps its own ratio.</summary>
    public static Material NewGauge(float shift = 0f) => new("Gauge", MaterialKind.GaugeFill) { Shift = shift };

    public string Name { get; }

    public MaterialKind Kind { get; }

    /// <summary>For a gauge fill: the part shown from the left, 0 to 1 (the gauge shader's "_Shift").</summary>
    public float Shift { get; set; }

    public override string ToString() => Name;
}
