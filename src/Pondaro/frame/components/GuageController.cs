using Pondaro.Engine;

namespace Pondaro;

/// <summary>A gauge drawn by its image's gauge material: the part beyond the ratio is hidden.</summary>
public sealed class GuageController : Component
{
    public Image? GuageImage;

    /// <summary>The image's own gauge material, made on first use.</summary>
    public Material? mat;

    /// <summary>Shows a fill ratio, clamped to 0..1; a ratio of no number shows an empty gauge.</summary>
    public void SetGuage(float per)
    {
        if (mat is null)
        {
            if (GuageImage is null)
                return;
            GuageImage.Material = Material.NewGauge();
            mat = GuageImage.Material;
        }

        var ratio = float.IsNaN(per) ? 0f : Math.Clamp(per, 0f, 1f);
        mat.Shift = 1f - ratio;
    }

    protected override void OnDestroy() => mat = null;
}
