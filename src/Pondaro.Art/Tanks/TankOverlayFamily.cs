using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>What a tank carries besides its pictures: the window's mask and the income overlay's plate, gauge and
/// stripes.</summary>
/// <remarks>The names are the tank template's (<see cref="TankTemplate"/>).</remarks>
public sealed class TankOverlayFamily : IArtFamily
{
    private static readonly string[] All =
    [
        TankTemplate.MaskSprite, TankTemplate.IncomePlateSprite, TankTemplate.GaugeSprite, TankTemplate.GaugeShineSprite,
    ];

    public string FamilyName => "tank overlay";

    public IReadOnlyList<string> Names => All;

    public Sprite? Paint(string name) => name switch
    {
        TankTemplate.MaskSprite => SpriteFactory.Draw(name, TankTemplate.MaskWidth, TankTemplate.MaskHeight, c => c.Clear(SKColors.White)),
        TankTemplate.IncomePlateSprite => SpriteFactory.Draw(name, 150f, 34f, Plate),
        TankTemplate.GaugeSprite => SpriteFactory.Draw(name, 104f, 6f, Gauge),
        TankTemplate.GaugeShineSprite => SpriteFactory.Draw(name, 82f, 6f, Stripes),
        _ => null,
    };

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
