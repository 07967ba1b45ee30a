/*
 * Renders a small canvas offscreen and samples pixels around the screen's centre to see what a
 * RectMask cuts. A green row overflows a blue masked viewport, and a red box stands outside it as
 * the viewport's sibling, so the mask must leave it alone.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>UI drawn by the real renderer: rectangular masks cut what lies outside them.</summary>
[Collection(OffscreenHostCollection.Name)]
public class UiClipRenderTests
{
    private readonly OffscreenHostFixture _host;

    public UiClipRenderTests(OffscreenHostFixture host) => _host = host;

    private static Image Box(string name, Transform parent, Vector2 size, Color color)
    {
        var obj = SceneObject.Create<RectTransform>(name, parent);
        ((RectTransform)obj.Transform).SizeDelta = size;
        var image = obj.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>The colour at a pixel offset from the screen centre.</summary>
    private static Color At(Texture screen, int dx, int dy) =>
        screen.GetPixel(OffscreenHostFixture.Width / 2 + dx, OffscreenHostFixture.Height / 2 + dy);

    [Fact]
    public void A_row_wider_than_its_masked_viewport_shows_only_inside_it()
    {
        var screen = _host.Render(() =>
        {
            var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
            // On the 360-pixel-wide screen one stage unit is 0.5625 pixels: the viewport is 112.5 pixels square.
            var viewport = Box("viewport", canvas.Transform, new Vector2(200, 200), Color.Blue);
            viewport.SceneObject.AddComponent<RectMask>();
            // The row is 225 by 56.25 pixels, so it overflows the viewport at the sides but leaves
            // blue showing above and below.
            Box("row", viewport.Transform, new Vector2(400, 100), Color.Green);
            Box("unmasked", canvas.Transform, new Vector2(20, 20), Color.Red).Transform.LocalPosition = new Vector3(0, 250, 0);
        });

        Assert.Equal(Color.Green, Rounded(At(screen, 0, 0)));
        Assert.Equal(Color.Green, Rounded(At(screen, 50, 0)));
        Assert.Equal(Color.Blue, Rounded(At(screen, 0, 45)));
        // 80 pixels out lies beyond the viewport's half width of 56.25 but within the row's 112.5,
        // so only the mask can make it black.
        Assert.Equal(Color.Black, Rounded(At(screen, 80, 0)));
        Assert.Equal(Color.Black, Rounded(At(screen, -80, 0)));
        // 250 units up is about 140.6 pixels, inside the red box.
        Assert.Equal(Color.Red, Rounded(At(screen, 0, 140)));
    }

    /// <summary>
    /// Snaps each channel to 0 or 1 and fixes alpha at 1, so slight rounding in the render does not
    /// fail the exact comparison.
    /// </summary>
    private static Color Rounded(Color c) => new(MathF.Round(c.R), MathF.Round(c.G), MathF.Round(c.B), 1f);
}
