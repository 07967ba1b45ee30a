using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Tests;

public sealed class ArtDensityTests
{
    [Theory]
    // The default virtual screen: exactly its density.
    [InlineData(1.125f, 1.125f)]
    // Between steps: the next step up, never coarser than the screen.
    [InlineData(1.1f, 1.125f)]
    [InlineData(0.6f, 0.625f)]
    [InlineData(1.126f, 1.25f)]
    // A screen finer than the most the art is drawn at, or a tiny one.
    [InlineData(3f, 2f)]
    [InlineData(0.01f, 0.125f)]
    // No usable screen: the most.
    [InlineData(0f, 2f)]
    [InlineData(float.NaN, 2f)]
    public void The_art_is_drawn_at_the_screens_density_rounded_up_to_a_step(float stageScale, float density) =>
        Assert.Equal(density, SpriteFactory.DensityFor(stageScale));

    [Theory]
    // A size that is no whole number of pixels keeps its units: tiles of it meet without a seam.
    [InlineData(10.3f, 7.7f, 2f)]
    [InlineData(101f, 33f, 2f)]
    [InlineData(0.2f, 0.2f, 2f)]
    // Coarser on purpose.
    [InlineData(40.5f, 12.25f, 0.5f)]
    public void A_drawn_sprite_reports_the_size_it_was_drawn_for_and_fills_its_pixels(float width, float height, float asked)
    {
        using var white = new SKPaint { Color = SKColors.White };
        var sprite = SpriteFactory.Draw("test", width, height, new Vector2(0.5f, 0.5f), c => c.DrawRect(0, 0, width, height, white), asked);

        Assert.Equal(new Vector2(width, height), sprite.Size);
        var texture = Texture.FromSprite(sprite);
        Assert.Equal(Math.Max(1, (int)MathF.Round(width * sprite.PixelsPerUnit)), texture.Width);
        // The painting covers the last row and column too: nothing is left transparent at the edges.
        Assert.Equal(255, texture.Pixels[^1]);
        Assert.Equal(255, texture.Pixels[(texture.Width - 1) * 4 + 3]);
    }
}
