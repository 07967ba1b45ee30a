using System.Numerics;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The aquarium floor around the tanks: the repeating floor tile, the entrance hall below the last row, each
/// tank size's floor shadow and lamp glow, the tank window's mask and the income overlay's plate, gauge and stripes.</summary>
/// <remarks>The names are the tank template's and the floor builder's (<see cref="TankTemplate"/>,
/// <see cref="TankFieldBuilder"/>).</remarks>
public sealed class FloorFamily : IArtFamily
{
    /// <summary>The floor tile's width: wider than the stage, for wide windows.</summary>
    public const float TileWidth = 760f;

    public const float EntranceWidth = 720f;
    public const float EntranceHeight = 440f;

    private static readonly string[] All =
    [
        TankFieldBuilder.BackgroundSprite, TankFieldBuilder.EntranceSprite, TankTemplate.MaskSprite,
        TankTemplate.SmallShadowSprite, TankTemplate.MiddleShadowSprite, TankTemplate.SmallGlowSprite, TankTemplate.MiddleGlowSprite,
        TankTemplate.IncomePlateSprite, TankTemplate.GaugeSprite, TankTemplate.GaugeShineSprite,
    ];

    private static readonly SKColor FloorBlue = new(0x1E, 0x3F, 0x7A);
    private static readonly SKColor FloorLine = new(0x2A, 0x52, 0x93);

    public string FamilyName => "floor";

    public IReadOnlyList<string> Names => All;

    public Sprite? Paint(string name) => name switch
    {
        TankFieldBuilder.BackgroundSprite => SpriteFactory.Draw(name, TileWidth, TankFieldBuilder.BackgroundTileHeight, Tile),
        TankFieldBuilder.EntranceSprite => SpriteFactory.Draw(name, EntranceWidth, EntranceHeight, new Vector2(0.5f, 1f), Entrance),
        TankTemplate.MaskSprite => SpriteFactory.Draw(name, TankTemplate.MaskWidth, TankTemplate.MaskHeight, c => c.Clear(SKColors.White)),
        TankTemplate.SmallShadowSprite => SpriteFactory.Draw(name, 236f, 26f, c => Shadow(c, 236f, 26f)),
        TankTemplate.MiddleShadowSprite => SpriteFactory.Draw(name, 530f, 30f, c => Shadow(c, 530f, 30f)),
        TankTemplate.SmallGlowSprite => SpriteFactory.Draw(name, 300f, 250f, c => Glow(c, 300f, 250f)),
        TankTemplate.MiddleGlowSprite => SpriteFactory.Draw(name, 620f, 260f, c => Glow(c, 620f, 260f)),
        TankTemplate.IncomePlateSprite => SpriteFactory.Draw(name, 150f, 34f, Plate),
        TankTemplate.GaugeSprite => SpriteFactory.Draw(name, 104f, 6f, Gauge),
        TankTemplate.GaugeShineSprite => SpriteFactory.Draw(name, 82f, 6f, Stripes),
        _ => null,
    };

    /// <summary>The hall's floor: deep-blue boards with soft light patches from the tanks, seamless from top to
    /// bottom (every drawing near one edge is drawn again across the other).</summary>
    private static void Tile(SKCanvas c)
    {
        const float w = TileWidth;
        const float h = TankFieldBuilder.BackgroundTileHeight;
        c.Clear(FloorBlue);
        var rnd = ArtRandom.From(TankFieldBuilder.BackgroundSprite);
        // Boards: rows 71 high (ten to a tile), joints staggered from row to row.
        using (var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = FloorLine })
        {
            for (var row = 0; row < 10; row++)
            {
                var y = row * 71f;
                c.DrawLine(0, y, w, y, line);
                var offset = row % 2 == 0 ? 0f : 95f;
                for (var x = offset; x < w; x += 190f)
                    c.DrawLine(x, y, x, y + 71f, line);
            }
        }

        // Light thrown on the floor by the water: a few soft ripples.
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        light.MaskFilter = blur;
        for (var i = 0; i < 26; i++)
        {
            var x = rnd.Range(0f, w);
            var y = rnd.Range(0f, h);
            var rx = rnd.Range(14f, 40f);
            var ry = rx * rnd.Range(0.3f, 0.55f);
            light.Color = Palette.WithAlpha(Palette.SeaTop, rnd.Range(0.08f, 0.16f));
            foreach (var dy in new[] { -h, 0f, h })
                c.DrawOval(new SKRect(x - rx, y + dy - ry, x + rx, y + dy + ry), light);
        }

        for (var i = 0; i < 40; i++)
        {
            var x = rnd.Range(0f, w);
            var y = rnd.Range(0f, h);
            var r = rnd.Range(0.8f, 1.8f);
            foreach (var dy in new[] { -h, 0f, h })
                ArtStyle.Circle(c, x, y + dy, r, Palette.WithAlpha(Palette.Glass, rnd.Range(0.08f, 0.2f)));
        }
    }

    /// <summary>The entrance hall: a cream wall with a big arched door open onto the daylight, columns, lamps and
    /// potted plants, a mat on the floor in front; its top edge fades into the floor.</summary>
    private static void Entrance(SKCanvas c)
    {
        const float w = EntranceWidth;
        const float h = EntranceHeight;
        const float wallTop = 70f;
        const float wallBottom = 330f;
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
        var door = new SKRect(cx - 110f, wallTop + 60f, cx + 110f, wallBottom);
        using (var arch = new SKPathBuilder())
        {
            arch.MoveTo(door.Left, door.Bottom);
            arch.LineTo(door.Left, door.Top + 110f);
            arch.ArcTo(new SKRect(door.Left, door.Top, door.Right, door.Top + 220f), 180f, 180f, false);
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
                ArtStyle.Circle(cc, cx + 46f, door.Top + 78f, 22f, Palette.WithAlpha(Palette.Lemon, 0.9f));
                for (var i = 0; i < 3; i++)
                    ArtStyle.Line2(cc, door.Left + 30f + i * 60f, door.Bottom - 48f + i * 9f, door.Left + 70f + i * 60f, door.Bottom - 48f + i * 9f, 1.6f,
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
        foreach (var x in new[] { cx - 150f, cx + 150f })
        {
            using var column = Paths.RoundRect(new SKRect(x - 16f, wallTop + 40f, x + 16f, wallBottom), 6f);
            ArtStyle.Shape(c, column, Palette.Silver, Palette.Rock);
            ArtStyle.Highlight(c, column, 0.4f);
            ArtStyle.Ball(c, x, wallTop + 32f, 12f, Palette.Lemon);
            ArtStyle.Sparkle(c, x - 3f, wallTop + 28f, 3f);
        }

        // Potted plants at the ends of the wall.
        foreach (var x in new[] { 70f, w - 70f })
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
        using var mat = Paths.RoundRect(new SKRect(cx - 130f, wallBottom + 10f, cx + 130f, wallBottom + 70f), 12f);
        ArtStyle.Shape(c, mat, Palette.Rose, Palette.Darken(Palette.Rose, 0.15f));
        using var inner = Paths.RoundRect(new SKRect(cx - 116f, wallBottom + 20f, cx + 116f, wallBottom + 60f), 8f);
        ArtStyle.Stroke(c, inner, Palette.WithAlpha(SKColors.White, 0.7f), 2f);
        UiShapes.FishEmblemAt(c, cx, wallBottom + 40f, 30f, Palette.WithAlpha(SKColors.White, 0.85f));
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

    /// <summary>The income plate: a cream pill with a coin at its left end.</summary>
    private static void Plate(SKCanvas c)
    {
        const float w = 150f;
        const float h = 34f;
        UiShapes.Panel(c, new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f), h / 2f - 1.5f, Palette.Cream, ArtStyle.Line * 1.3f, 0.35f);
        UiShapes.MoneyCoin(c, 18f, h / 2f, 11f);
    }

    private static void Gauge(SKCanvas c)
    {
        using var bar = Paths.RoundRect(new SKRect(0.4f, 0.4f, 103.6f, 5.6f), 2.6f);
        ArtStyle.Shape(c, bar, Palette.Mint, Palette.LeafShade, 0.5f);
    }

    /// <summary>Slanting light stripes, one every 10.5 units, fading at both ends: moved along the bar by one
    /// stripe and started over, they flow.</summary>
    private static void Stripes(SKCanvas c)
    {
        const float w = 82f;
        const float h = 6f;
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(SKColors.White, 0.55f) };
        c.SaveLayer();
        for (var x = -10.5f; x < w + 10.5f; x += 10.5f)
        {
            using var stripe = Paths.Polygon(new SKPoint(x, h), new SKPoint(x + 4f, h), new SKPoint(x + 7f, 0), new SKPoint(x + 3f, 0));
            c.DrawPath(stripe, paint);
        }

        using var fade = new SKPaint { BlendMode = SKBlendMode.DstIn };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
            [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent], [0f, 0.15f, 0.85f, 1f], SKShaderTileMode.Clamp);
        fade.Shader = shader;
        c.DrawRect(new SKRect(0, 0, w, h), fade);
        c.Restore();
    }
}
