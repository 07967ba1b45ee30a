/*
 * Paints eight pictures by name: Paint turns the name into a tank size and a part, opens a canvas
 * of that size, and hands it to Base, Glass, Cover or Locked. All four painters take their edges
 * from Window, which converts heights measured up from the tank's origin into canvas heights
 * measured down from the top through Y. Because size, pivot and window are shared, the pictures
 * line up when stacked. Nothing is kept between calls, so pictures can be asked for in any order.
 */
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The tank pictures: for the middle tank "水槽_中" (base: stand, frame and water), "水槽_中_奥" (the glass
/// drawn over the creatures) and "水槽_中_蓋" (the cover), the same three for the small tank ("水槽_小" ...), and a
/// locked cover for each ("水槽_中_未解放", "水槽_小_未解放").</summary>
/// <remarks>All share <see cref="TankGeometry"/>'s size and pivot.</remarks>
public sealed class TankFamily : IArtFamily
{
    public const string MiddleBase = "水槽_中";
    public const string MiddleCover = "水槽_中_蓋";
    public const string MiddleGlass = "水槽_中_奥";
    public const string MiddleLocked = "水槽_中_未解放";
    public const string SmallBase = "水槽_小";
    public const string SmallCover = "水槽_小_蓋";
    public const string SmallGlass = "水槽_小_奥";
    public const string SmallLocked = "水槽_小_未解放";

    /// <summary>
    /// Paint's switch must know each name listed here, since a name it does not match yields null.
    /// </summary>
    private static readonly string[] All = [MiddleBase, MiddleCover, MiddleGlass, MiddleLocked, SmallBase, SmallCover, SmallGlass, SmallLocked];

    public string FamilyName => "tanks";

    public IReadOnlyList<string> Names => All;

    public Sprite? Paint(string name)
    {
        // The prefix alone settles the size, so a new middle name must begin this way or it would
        // be drawn at the small width. An unknown name may also pass this test, but the part check
        // below still turns it away.
        var middle = name.StartsWith("水槽_中", StringComparison.Ordinal);
        var part = name switch
        {
            MiddleBase or SmallBase => 0,
            MiddleGlass or SmallGlass => 1,
            MiddleCover or SmallCover => 2,
            MiddleLocked or SmallLocked => 3,
            _ => -1,
        };
        // Leaves before a canvas is made, so an unknown name costs nothing and the switch's
        // default below can only mean part 3.
        if (part < 0)
            return null;
        var w = TankGeometry.Width(middle);
        return SpriteFactory.Draw(name, w, TankGeometry.Height, TankGeometry.Pivot, c =>
        {
            switch (part)
            {
                case 0: Base(c, w, middle, name); break;
                case 1: Glass(c, w, middle); break;
                case 2: Cover(c, w, middle); break;
                default: Locked(c, w, middle); break;
            }
        });
    }

    /// <summary>Canvas y (down, from the picture's top) of a tank-space y (up, from the origin).</summary>
    public static float Y(float tankY) => TankGeometry.Top - tankY;

    /// <summary>
    /// The tank's upper edge becomes the smaller canvas y, so WindowTop goes in as the rectangle's
    /// top: 160 - 142 = 18, and the bottom is 160 + 6 = 166. For the small tank, 216 wide with a
    /// half of 92, the sides are 16 and 200.
    /// </summary>
    private static SKRect Window(float w, bool middle)
    {
        var half = TankGeometry.WindowHalf(middle);
        return new SKRect(w / 2f - half, Y(TankGeometry.WindowTop), w / 2f + half, Y(TankGeometry.WindowBottom));
    }

    /// <summary>
    /// Works from back to front: the stand, then the frame over its upper edge, then the water over
    /// the frame's inside. The stand begins at canvas y 156 and the frame ends at 172, so a
    /// different order would show the cabinet through the frame.
    /// </summary>
    private static void Base(SKCanvas c, float w, bool middle, string name)
    {
        var win = Window(w, middle);
        // Stand: a rounded wooden cabinet under the window.
        using (var stand = Paths.RoundRect(new SKRect(6f, Y(4f), w - 6f, Y(TankGeometry.Bottom) - 1f), 6f))
        {
            ArtStyle.Shape(c, stand, Palette.Wood, Palette.WoodShade);
            ArtStyle.Highlight(c, stand, 0.35f);
        }

        // The dots sit at canvas y 178, below the frame's edge at 172, or the frame would hide
        // them. The small tank gets four, at x 24, 76, 128 and 180.
        for (var x = 24f; x < w - 20f; x += middle ? 60f : 52f)
            ArtStyle.Circle(c, x, Y(-18f), 1.6f, Palette.Darken(Palette.WoodShade, 0.25f));

        // Frame around the water.
        using (var frame = Paths.RoundRect(new SKRect(win.Left - 8f, win.Top - 6f, win.Right + 8f, win.Bottom + 6f), 10f))
            ArtStyle.Shape(c, frame, Palette.Cream, Palette.Peach);

        // Water: light under the surface, deep blue towards the floor.
        using var water = Paths.RoundRect(win, 5f);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, win.Top), new SKPoint(0, win.Bottom),
                [Palette.SeaTop, Palette.SeaMid, Palette.SeaDeep], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(water, paint);
        }

        ArtStyle.Clipped(c, water, cc =>
        {
            // Slanting light from the surface, and a few rising bubbles.
            using var ray = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(SKColors.White, 0.09f) };
            // Rays, sand, grains and bubbles take their numbers from this one sequence in turn, so
            // adding, removing or moving a draw changes the look of what comes after it.
            var rnd = ArtRandom.From(name);
            for (var x = win.Left + 10f; x < win.Right; x += rnd.Range(40f, 70f))
            {
                using var beam = Paths.Polygon(new SKPoint(x, win.Top), new SKPoint(x + 18f, win.Top), new SKPoint(x - 12f, win.Bottom), new SKPoint(x - 34f, win.Bottom));
                cc.DrawPath(beam, ray);
            }

            // Sand along the floor.
            using var sand = new SKPathBuilder();
            sand.MoveTo(win.Left, Y(TankGeometry.FloorY + 2f));
            // Each 20-unit piece bulges up between two points at the same height, so the pieces
            // join without steps. The loop runs beyond the window's right edge (for the small tank
            // to x 236, against 200) and the clip trims the rest.
            for (var x = win.Left; x <= win.Right + 20f; x += 20f)
                sand.QuadTo(x + 10f, Y(TankGeometry.FloorY + 5f + rnd.Range(-1.5f, 1.5f)), x + 20f, Y(TankGeometry.FloorY + 2f));
            sand.LineTo(win.Right + 20f, win.Bottom + 2f);
            sand.LineTo(win.Left, win.Bottom + 2f);
            sand.Close();
            using var sandPath = sand.Detach();
            ArtStyle.Shape(cc, sandPath, Palette.Sand, Palette.SandShade, ArtStyle.Line * 0.8f);
            // Grains keep to canvas y 156 to 164, under the sand's line at 154, while the bubbles
            // below stay between 28 and 136, clear of the sand.
            for (var i = 0; i < (middle ? 24 : 10); i++)
                ArtStyle.Circle(cc, rnd.Range(win.Left, win.Right), Y(rnd.Range(TankGeometry.WindowBottom + 2f, TankGeometry.FloorY)), rnd.Range(0.8f, 1.6f), Palette.SandShade);
            for (var i = 0; i < (middle ? 9 : 4); i++)
                Bubble(cc, rnd.Range(win.Left + 6f, win.Right - 6f), rnd.Range(win.Top + 10f, win.Bottom - 30f), rnd.Range(1.2f, 2.6f));
        });
        // Stroked after the clip has ended, so the line keeps its full width and covers the cut
        // ends of the sand and rays.
        ArtStyle.Stroke(c, water, Palette.Outline, ArtStyle.Line);
    }

    /// <summary>
    /// Paints only thin, see-through layers, as the creatures lie beneath this picture and must
    /// stay visible.
    /// </summary>
    private static void Glass(SKCanvas c, float w, bool middle)
    {
        var win = Window(w, middle);
        using var water = Paths.RoundRect(win, 5f);
        ArtStyle.Clipped(c, water, cc =>
        {
            // A faint tint at the edges, so that the window reads as a volume of water behind glass.
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10f, Color = Palette.WithAlpha(Palette.SeaAbyss, 0.18f) };
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            edge.MaskFilter = blur;
            cc.DrawRoundRect(win, 5f, 5f, edge);

            // The water's surface: a bright wavy line just below the top, air above it.
            var sy = win.Top + 6f;
            using var above = new SKPaint { Color = Palette.WithAlpha(Palette.Glass, 0.4f) };
            cc.DrawRect(new SKRect(win.Left, win.Top, win.Right, sy), above);
            using var surface = new SKPathBuilder();
            surface.MoveTo(win.Left, sy);
            // x grows by 16, so the whole part of x / 16 grows by one and the bends alternate.
            // Starting from x 16 the quotient is 1, so the first bend goes up and the next, from
            // 32, goes down. A curve reaches half its control offset, about 1.1 units.
            for (var x = win.Left; x < win.Right; x += 16f)
                surface.QuadTo(x + 8f, sy + ((int)(x / 16f) % 2 == 0 ? 2.2f : -2.2f), x + 16f, sy);
            using var surfacePath = surface.Detach();
            ArtStyle.Stroke(cc, surfacePath, Palette.WithAlpha(SKColors.White, 0.6f), 1.4f);

            // Two slanting sheens on the glass.
            using var sheen = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(SKColors.White, 0.2f) };
            var x0 = win.Left + win.Width * 0.08f;
            // Both sheens shift 36 units left from top to bottom, which keeps them parallel;
            // change the corners together.
            using var s1 = Paths.Polygon(new SKPoint(x0 + 30f, win.Top), new SKPoint(x0 + 44f, win.Top), new SKPoint(x0 + 8f, win.Bottom), new SKPoint(x0 - 6f, win.Bottom));
            cc.DrawPath(s1, sheen);
            using var s2 = Paths.Polygon(new SKPoint(x0 + 52f, win.Top), new SKPoint(x0 + 57f, win.Top), new SKPoint(x0 + 21f, win.Bottom), new SKPoint(x0 + 16f, win.Bottom));
            cc.DrawPath(s2, sheen);
        });

        ArtStyle.Twinkle(c, win.Right - 8f, win.Top + 14f, 4f, Palette.WithAlpha(SKColors.White, 0.8f));
    }

    private static void Cover(SKCanvas c, float w, bool middle)
    {
        var win = Window(w, middle);
        // The lid ends one unit above the water window, at canvas y 17, and reaches 12 units past
        // each side. That leaves about 4 units to the picture's edge, so little room remains to
        // widen it.
        var lid = new SKRect(win.Left - 12f, 1f, win.Right + 12f, win.Top - 1f);
        using var path = Paths.RoundRect(lid, 6f);
        ArtStyle.Shape(c, path, Palette.Lighten(Palette.Coral, 0.25f), Palette.Coral);
        ArtStyle.Highlight(c, path, 0.5f);
        ArtStyle.Line2(c, lid.Left + 8f, lid.Bottom - 4f, lid.Right - 8f, lid.Bottom - 4f, 1.2f, Palette.WithAlpha(SKColors.White, 0.6f));
        ArtStyle.Ball(c, lid.MidX, lid.MidY - 1f, 4f, Palette.Lemon);
        if (middle)
        {
            ArtStyle.Ball(c, lid.Left + lid.Width * 0.25f, lid.MidY - 1f, 3f, Palette.Mint);
            ArtStyle.Ball(c, lid.Left + lid.Width * 0.75f, lid.MidY - 1f, 3f, Palette.Sky);
        }
    }

    private static void Locked(SKCanvas c, float w, bool middle)
    {
        var win = Window(w, middle);
        // Follows the base's frame at the top and sides but runs down to the stand's foot, so one
        // silhouette takes in both.
        using var outline = Paths.RoundRect(new SKRect(win.Left - 8f, win.Top - 6f, win.Right + 8f, Y(TankGeometry.Bottom) - 1f), 10f);
        using (var fill = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(Palette.SeaAbyss, 0.55f) })
            c.DrawPath(outline, fill);
        using (var dashes = SKPathEffect.CreateDash([8f, 6f], 0f))
        using (var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = Palette.WithAlpha(Palette.Glass, 0.8f), PathEffect = dashes })
            c.DrawPath(outline, dash);

        // A padlock in the middle.
        var cx = w / 2f;
        var cy = Y(62f);
        using (var shackle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f, Color = Palette.Outline, StrokeCap = SKStrokeCap.Round })
            c.DrawArc(new SKRect(cx - 10f, cy - 22f, cx + 10f, cy), 180f, 180f, false, shackle);
        // The same arc at half the width leaves 1.25 units of the dark stroke showing on either
        // side as an outline.
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Palette.Silver, StrokeCap = SKStrokeCap.Round })
            c.DrawArc(new SKRect(cx - 10f, cy - 22f, cx + 10f, cy), 180f, 180f, false, inner);
        using var body = Paths.RoundRect(new SKRect(cx - 15f, cy - 10f, cx + 15f, cy + 14f), 5f);
        ArtStyle.Shape(c, body, Palette.Gold, Palette.GoldShade);
        ArtStyle.Highlight(c, body);
        ArtStyle.Circle(c, cx, cy + 1f, 3f, Palette.Outline);
    }

    /// <summary>A small bubble: a ring with a shine.</summary>
    public static void Bubble(SKCanvas c, float x, float y, float r)
    {
        // The ring is 0.3 of the radius but at least 0.5 thick: a radius of 1.2 would give 0.36
        // and is raised to 0.5, while 2.6 gives 0.78.
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(0.5f, r * 0.3f), Color = Palette.WithAlpha(SKColors.White, 0.7f) };
        c.DrawCircle(x, y, r, ring);
        ArtStyle.Sparkle(c, x - r * 0.35f, y - r * 0.35f, r * 0.3f, 0.9f);
    }
}
