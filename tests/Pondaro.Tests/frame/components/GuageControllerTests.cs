/*
 * Checks that GuageController turns a ratio into the shift of a material that belongs to its own
 * image. The shift is 1 minus the ratio held within 0 to 1, so 0.25 gives 0.75 and 1.3 gives 0.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class GuageControllerTests
{
    [Theory]
    [InlineData(0.25f, 0.75f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(1.3f, 0f)]
    [InlineData(-1f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void SetGuage_hides_the_part_beyond_the_clamped_ratio_on_the_images_own_material(float ratio, float shift)
    {
        using var host = new HeadlessHost();
        var image = SceneObject.Create<RectTransform>("gauge").AddComponent<Image>();
        var gauge = image.SceneObject.AddComponent<GuageController>();
        gauge.GuageImage = image;
        // A first call gives the gauge its material, and the second must reuse it instead of
        // making another.
        gauge.SetGuage(0.5f);
        var material = gauge.mat;

        gauge.SetGuage(ratio);

        Assert.Same(material, gauge.mat);
        Assert.Same(material, image.Material);
        Assert.Equal(MaterialKind.GaugeFill, material!.Kind);
        Assert.Equal(shift, material.Shift, 0.0001f);
    }

    [Fact]
    public void Two_gauges_keep_their_own_ratios()
    {
        using var host = new HeadlessHost();
        GuageController Gauge(string name)
        {
            var image = SceneObject.Create<RectTransform>(name).AddComponent<Image>();
            var g = image.SceneObject.AddComponent<GuageController>();
            g.GuageImage = image;
            return g;
        }

        var rods = Gauge("rods");
        var level = Gauge("level");
        // Both are set before either is read; with a shared material the first gauge would show
        // the second one's 0.1.
        rods.SetGuage(0.2f);
        level.SetGuage(0.9f);
        Assert.Equal(0.8f, rods.mat!.Shift, 0.0001f);
        Assert.Equal(0.1f, level.mat!.Shift, 0.0001f);
    }
}
