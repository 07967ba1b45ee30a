using System.Numerics;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The aquarium's hall around the tanks: the floor tile, the entrance below the last row, and each tank
/// size's shadow and lamp light on the floor.</summary>
/// <remarks>The names are the floor builder's and the tank template's (<see cref="TankFieldBuilder"/>,
/// <see cref="TankTemplate"/>). The tile repeats both ways, so that a few copies of it cover any display.</remarks>
public sealed class FloorFamily : IArtFamily
{
    /// <summary>The floor tile: two across cover a display wider than the stage.</summary>
    public const float TileWidth = TankFieldBuilder.BackgroundTileWidth;

    public const float EntranceWidth = 680f;
    public const float EntranceHeight = 380f;

    private static readonly string[] All =
    [
        TankFieldBuilder.BackgroundSprite, TankFieldBuilder.EntranceSprite, TankTemplate.SmallShadowSprite,
        TankTemplate.MiddleShadowSprite, TankTemplate.SmallGlowSprite, TankTemplate.MiddleGlowSprite, OmiyageNames.Rack,
    ];

    private static readonly SKColor FloorBlue = new(0x1E, 0x3F, 0x7A);
    private static readonly SKColor FloorLine = new(0x27, 0x4B, 0x8A);

    public string FamilyName => "hall floor";

    public IReadOnlyList<string> Names => All;

    public Sprite? Paint(string name) => name switch
    {
        TankFieldBuilder.BackgroundSprite => SpriteFactory.Draw(name, TileWidth, TankFieldBuilder.BackgroundTileHeight, Tile),
        TankFieldBuilder.EntranceSprite => SpriteFactory.Draw(name, EntranceWidth, EntranceHeight, new Vector2(0.5f, 1f), Entrance),
        TankTemplate.SmallShadowSprite => SpriteFactory.Draw(name, 236f, 26f, c => Shadow(c, 236f, 26f)),
        TankTemplate.MiddleShadowSprite => SpriteFactory.Draw(name, 530f, 30f, c => Shadow(c, 530f, 30f)),
        TankTemplate.SmallGlowSprite => SpriteFactory.Draw(name, 300f, 250f, c => Glow(c, 300f, 250f)),
        TankTemplate.MiddleGlowSprite => SpriteFactory.Draw(name, 620f, 260f, c => Glow(c, 620f, 260f)),
        // The souvenir racks stand at the entrance: on the hall's pages, not on a page of their own.
        OmiyageNames.Rack => SpriteFactory.Draw(name, OmiyageNames.RackWidth, OmiyageNames.RackHeight,
            c => OmiyageArt.Rack(c, OmiyageNames.RackWidth, OmiyageNames.RackHeight)),
        _ => null,
    };

    /// <summary>The hall's floor: deep-blue boards with soft light patches thrown by the tanks, seamless both ways
    /// (whatever is drawn near an edge is drawn again across it).</summary>
    private static void Tile(SKCanvas c)
    {
        const float w = TileWidth;
        const float h = TankFieldBuilder.BackgroundTileHeight;
        c.Clear(FloorBlue);
        var rnd = ArtRandom.From(TankFieldBuilder.BackgroundSprite);
        float[] across = [-w, 0f, w];
        float[] down = [-h, 0f, h];
        // Boards: rows 71 high, five to a tile, their joints staggered from row to row.
        using (var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = FloorLine })
        {
            for (var row = 0; row < 5; row++)
            {
                var y = row * 71f;
                c.DrawLine(0, y, w, y, line);
                for (var x = row % 2 == 0 ? 0f : 95f; x < w; x += 190f)
                    c.DrawLine(x, y, x, y + 71f, line);
            }
        }

        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        light.MaskFilter = blur;
        for (var i = 0; i < 8; i++)
        {
            var x = rnd.Range(0f, w);
            var y = rnd.Range(0f, h);
            var rx = rnd.Range(14f, 40f);
            var ry = rx * rnd.Range(0.3f, 0.55f);
            light.Color = Palette.WithAlpha(Palette.SeaTop, rnd.Range(0.08f, 0.16f));
            foreach (var dx in across)
                foreach (var dy in down)
                    c.DrawOval(new SKRect(x + dx - rx, y + dy - ry, x + dx + rx, y + dy + ry), light);
        }

        for (var i = 0; i < 12; i++)
        {
            var x = rnd.Range(0f, w);
            var y = rnd.Range(0f, h);
            var r = rnd.Range(0.8f, 1.8f);
            var dot = Palette.WithAlpha(Palette.Glass, rnd.Range(0.08f, 0.2f));
            foreach (var dx in across)
                foreach (var dy in down)
                    ArtStyle.Circle(c, x + dx, y + dy, r, dot);
        }
    }

    /// <summary>The entrance hall: a cream wall with a big arched door open onto the daylight, columns, lamps and
    /// potted plants, a mat on the floor in front; its top edge fades into the floor.</summary>
    private static void Entrance(SKCanvas c)
    {
        const float w = EntranceWidth;
        const float h = EntranceHeight;
        const float wallTop = 50f;
        const float wallBottom = 280f;
        var cx = w / 2f;

        // The hall's own floor below the wall, and a soft fade at the top so that the floor tile flows into it.
        using (var shade = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, wallTop),
                [Palette.WithAlpha(Palette.SeaAbyss, 0f), Palette.WithAlpha(Palette.SeaAbyss, 0.45f)], SKShaderTileMode.Clamp);
            shade.Shader = shader;
            c.DrawRect(new SKRect(0, 0, w, wallTop), shade);
        }

        using (var wall = Paths.RoundRect(new SKRect(10f, wallTop, w - 10f, wallBottom), 14f))
        {
            ArtStyle.Shape(c, wall, Palette.Cream, Palette.Peach, ArtStyle.Line * 1.4f);
            ArtStyle.Highlight(c, wall, 0.3f);
        }

        // A frieze of waves along the top of the wall.
        using (var frieze = new SKPathBuilder())
        {
            frieze.MoveTo(20f, wallTop + 26f);
            for (var x = 20f; x < w - 20f; x += 28f)
                frieze.QuadTo(x + 14f, wallTop + 14f, x + 28f, wallTop + 26f);
            using var path = frieze.Detach();
            ArtStyle.Stroke(c, path, Palette.Sky, 3f);
        }

        // The door: an arch open onto the daylight outside.
        var door = new SKRect(cx - 90f, wallTop + 50f, cx + 90f, wallBottom);
        using (var arch = new SKPathBuilder())
        {
            arch.MoveTo(door.Left, door.Bottom);
            arch.LineTo(door.Left, door.Top + 90f);
            arch.ArcTo(new SKRect(door.Left, door.Top, door.Right, door.Top + 180f), 180f, 180f, false);
            arch.LineTo(door.Right, door.Bottom);
            arch.Close();
            using var path = arch.Detach();
            using (var sky = new SKPaint { IsAntialias = true })
            {
                using var shader = SKShader.CreateLinearGradient(new SKPoint(0, door.Top), new SKPoint(0, door.Bottom),
                    [Palette.Lighten(Palette.Sky, 0.5f), Palette.Sky, Palette.Mint], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
                sky.Shader = shader;
                c.DrawPath(path, sky);
            }

            ArtStyle.Clipped(c, path, cc =>
            {
                // The sea beyond the door, and a bright sun.
                using var sea = Paths.RoundRect(new SKRect(door.Left - 10f, door.Bottom - 70f, door.Right + 10f, door.Bottom + 20f), 4f);
                ArtStyle.Shape(cc, sea, Palette.SeaTop, Palette.SeaMid, 0);
                ArtStyle.Circle(cc, cx + 38f, door.Top + 64f, 18f, Palette.WithAlpha(Palette.Lemon, 0.9f));
                for (var i = 0; i < 3; i++)
                    ArtStyle.Line2(cc, door.Left + 22f + i * 50f, door.Bottom - 48f + i * 9f, door.Left + 56f + i * 50f, door.Bottom - 48f + i * 9f, 1.6f,
                        Palette.WithAlpha(SKColors.White, 0.7f));
            });
            ArtStyle.Stroke(c, path, Palette.Outline, ArtStyle.Line * 1.6f);
            using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7f, Color = Palette.Coral };
            c.Save();
            c.ClipRect(new SKRect(0, 0, w, door.Bottom - 2f));
            c.DrawPath(path, frame);
            c.Restore();
        }

        // Columns either side of the door, with lamps.
        foreach (var x in new[] { cx - 125f, cx + 125f })
        {
            using var column = Paths.RoundRect(new SKRect(x - 16f, wallTop + 40f, x + 16f, wallBottom), 6f);
            ArtStyle.Shape(c, column, Palette.Silver, Palette.Rock);
            ArtStyle.Highlight(c, column, 0.4f);
            ArtStyle.Ball(c, x, wallTop + 32f, 12f, Palette.Lemon);
            ArtStyle.Sparkle(c, x - 3f, wallTop + 28f, 3f);
        }

        // Potted plants at the ends of the wall.
        foreach (var x in new[] { 60f, w - 60f })
        {
            var potTop = wallBottom - 34f;
            for (var i = -2; i <= 2; i++)
            {
                using var leaf = Paths.Tube([new SKPoint(x, potTop), new SKPoint(x + i * 12f, potTop - 50f), new SKPoint(x + i * 22f, potTop - 82f + MathF.Abs(i) * 12f)], 9f, 2f);
                ArtStyle.Shape(c, leaf, Palette.Leaf, Palette.LeafShade);
            }

            using var pot = Paths.RoundRect(new SKRect(x - 26f, potTop, x + 26f, wallBottom + 6f), 8f);
            ArtStyle.Shape(c, pot, Palette.Coral, Palette.Darken(Palette.Coral, 0.2f));
            ArtStyle.Highlight(c, pot, 0.45f);
        }

        // The mat in front of the door, and the hall floor's boards.
        using (var boards = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = FloorLine })
            for (var y = wallBottom + 36f; y < h; y += 36f)
                c.DrawLine(0, y, w, y, boards);
        using var mat = Paths.RoundRect(new SKRect(cx - 120f, wallBottom + 10f, cx + 120f, wallBottom + 64f), 12f);
        ArtStyle.Shape(c, mat, Palette.Rose, Palette.Darken(Palette.Rose, 0.15f));
        using var inner = Paths.RoundRect(new SKRect(cx - 106f, wallBottom + 19f, cx + 106f, wallBottom + 55f), 8f);
        ArtStyle.Stroke(c, inner, Palette.WithAlpha(SKColors.White, 0.7f), 2f);
        UiShapes.FishEmblemAt(c, cx, wallBottom + 37f, 28f, Palette.WithAlpha(SKColors.White, 0.85f));
    }

    /// <summary>A soft dark ellipse under a tank's stand.</summary>
    private static void Shadow(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(new SKColor(0x08, 0x10, 0x30), 0.45f) };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.18f);
        paint.MaskFilter = blur;
        c.DrawOval(new SKRect(h * 0.3f, h * 0.25f, w - h * 0.3f, h * 0.75f), paint);
    }

    /// <summary>The lamp light of a tank spilling onto the hall around it.</summary>
    private static void Glow(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            [Palette.WithAlpha(Palette.SeaTop, 0.28f), Palette.WithAlpha(Palette.SeaTop, 0.1f), Palette.WithAlpha(Palette.SeaTop, 0f)],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.Save();
        c.Scale(1f, h / w, w / 2f, h / 2f);
        c.DrawCircle(w / 2f, h / 2f, w / 2f, paint);
        c.Restore();
    }
}
