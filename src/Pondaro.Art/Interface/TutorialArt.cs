using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The tutorials' own pictures: the tank tutorial's how-to-play scenes, the cleaner tutorial's picture of the
/// one-tap collection, and copies of the bar's cleaner and gacha buttons that the tutorials lay over the real ones,
/// above their dimmers.</summary>
public static class TutorialArt
{
    private static readonly SKColor StripCream = new(0xFF, 0xF7, 0xE8);

    public static IEnumerable<PaintedSprite> Sprites() =>
    [
        new(UiNames.HowToPlay, HowToPlayPage.Size.X, HowToPlayPage.Size.Y, HowToPlay),
        new(UiNames.CleanFunction, 400, 240, CleanFunction),
        new(UiNames.CleanButtonCopy, 64, 64, CleanButtonCopy),
        new(UiNames.GachaButtonCopy, 116, 96, GachaButtonCopy),
    ];

    /// <summary>The bar's round cleaner button: its icon 46 units wide, a little above the middle.</summary>
    private static void CleanButtonCopy(SKCanvas c, float w, float h)
    {
        HudArt.Round(c, w, h, UiFamily.ButtonColor("緑"));
        Icon(c, w / 2f, h / 2f - 1.5f, 46f, HudArt.Broom);
    }

    /// <summary>The bar's gacha tile: its icon on the coloured face, the cream plate left for the caption.</summary>
    private static void GachaButtonCopy(SKCanvas c, float w, float h)
    {
        HudArt.Tile(c, w, h, UiFamily.ButtonColor("桃"));
        Icon(c, w / 2f, h / 2f - 17f, 56f, HudArt.Capsules);
    }

    /// <summary>A bar icon (drawn on a 44-unit square in a 56-unit frame) centred at (x, y), its frame
    /// <paramref name="size"/> wide.</summary>
    private static void Icon(SKCanvas c, float x, float y, float size, Action<SKCanvas> paint)
    {
        c.Save();
        c.Translate(x - size / 2f, y - size / 2f);
        c.Scale(size / 56f);
        c.Translate(6, 6);
        paint(c);
        c.Restore();
    }

    private static void HowToPlay(SKCanvas c, float w, float h)
    {
        Action<SKCanvas, float, float>[] scenes = [Earning, PickingUp, LevellingUp, Fishing];
        var cell = HowToPlayPage.Cell;
        for (var i = 0; i < scenes.Length; i++)
        {
            c.Save();
            c.Translate(i % 2 * (cell.X + HowToPlayPage.Gap), i / 2 * (cell.Y + HowToPlayPage.Gap));
            Scene(c, cell.X, cell.Y, scenes[i]);
            c.Restore();
        }
    }

    /// <summary>One scene: a card with the sea above and the cream caption strip at its foot.</summary>
    private static void Scene(SKCanvas c, float w, float h, Action<SKCanvas, float, float> paint)
    {
        var strip = h - HowToPlayPage.CaptionHeight;
        UiShapes.Panel(c, new SKRect(2, 2, w - 2, h - 2), 16, StripCream, ArtStyle.Line * 1.5f, 0.15f);
        using var sea = Paths.RoundRect(new SKRect(9, 9, w - 9, strip), 11);
        ArtStyle.Shape(c, sea, Palette.Lighten(Palette.SeaTop, 0.35f), Palette.Lighten(Palette.SeaMid, 0.25f), ArtStyle.Line);
        ArtStyle.Clipped(c, sea, cc =>
        {
            ArtStyle.Oval(cc, new SKRect(-20, strip - 34, w + 20, strip + 40), Palette.Sand);
            paint(cc, w, strip);
        });
    }

    // 1: a tank of creatures, coins rising out of it.
    private static void Earning(SKCanvas c, float w, float h)
    {
        using (var tank = Paths.RoundRect(new SKRect(w * 0.2f, h * 0.38f, w * 0.8f, h - 14), 10))
        {
            ArtStyle.Shape(c, tank, Palette.SeaTop, Palette.SeaMid, ArtStyle.Line * 1.3f);
            ArtStyle.Clipped(c, tank, cc =>
            {
                UiShapes.FishEmblemAt(cc, w * 0.4f, h * 0.62f, 14, Palette.Coral);
                UiShapes.FishEmblemAt(cc, w * 0.62f, h * 0.8f, 11, Palette.Lemon);
            });
            ArtStyle.Highlight(c, tank, 0.5f);
        }

        UiShapes.MoneyCoin(c, w * 0.34f, h * 0.22f, 15);
        UiShapes.MoneyCoin(c, w * 0.54f, h * 0.13f, 17);
        UiShapes.MoneyCoin(c, w * 0.72f, h * 0.26f, 13);
        ArtStyle.Twinkle(c, w * 0.86f, h * 0.14f, 7, SKColors.White);
        ArtStyle.Twinkle(c, w * 0.16f, h * 0.18f, 5, SKColors.White);
    }

    // 2: a visitor's heart coin on the floor, a hand tapping it.
    private static void PickingUp(SKCanvas c, float w, float h)
    {
        // The visitor's picture reaches well below its origin: it stands on the sand, whole.
        c.Save();
        c.Translate(w * 0.3f, h * 0.4f);
        c.Scale(2.1f);
        VisitorPainter.Paint(c, VisitorLook.For(21), VisitorFrame.SideStand);
        c.Restore();
        UiShapes.HeartCoin(c, w * 0.62f, h * 0.58f, 17);
        ArtStyle.Twinkle(c, w * 0.72f, h * 0.44f, 6, SKColors.White);
        // The glove's fingertip on the coin.
        c.Save();
        c.Translate(w * 0.62f - 22, h * 0.58f - 2);
        c.Scale(1.1f);
        UiFamily.Hand(c, 56, 68, pressed: true);
        c.Restore();
    }

    // 3: a creature growing, an arrow up and the coin it costs.
    private static void LevellingUp(SKCanvas c, float w, float h)
    {
        c.Save();
        c.Translate(w * 0.42f, h * 0.56f);
        using (var body = Paths.Oval(new SKRect(-46, -30, 34, 30)))
        {
            ArtStyle.Shape(c, body, Palette.Coral, ArtStyle.Line * 1.3f);
            ArtStyle.Highlight(c, body, 0.5f);
        }

        using (var tail = Paths.Polygon(new SKPoint(28, 0), new SKPoint(56, -24), new SKPoint(56, 24)))
            ArtStyle.Shape(c, tail, Palette.Peach, ArtStyle.Line * 1.2f);
        ArtStyle.Eye(c, -24, -6, 7);
        ArtStyle.Blush(c, -12, 10, 6, 3.5f);
        c.Restore();
        using (var up = Paths.Polygon(new SKPoint(w * 0.84f, h * 0.12f), new SKPoint(w * 0.95f, h * 0.34f), new SKPoint(w * 0.88f, h * 0.34f),
                   new SKPoint(w * 0.88f, h * 0.56f), new SKPoint(w * 0.8f, h * 0.56f), new SKPoint(w * 0.8f, h * 0.34f), new SKPoint(w * 0.73f, h * 0.34f)))
        {
            ArtStyle.Shape(c, up, Palette.Lighten(Palette.Mint, 0.3f), Palette.LeafShade, ArtStyle.Line * 1.2f);
            ArtStyle.Highlight(c, up, 0.7f);
        }

        UiShapes.MoneyCoin(c, w * 0.16f, h * 0.2f, 14);
        for (var i = 0; i < 3; i++)
            UiShapes.Star(c, w * (0.3f + i * 0.12f), h * 0.14f - (i == 1 ? 5 : 0), 10, full: true);
    }

    // 4: a rod over the sea, a new creature on its line.
    private static void Fishing(SKCanvas c, float w, float h)
    {
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(w * 0.08f, h * 0.95f);
            b.QuadTo(w * 0.3f, h * 0.3f, w * 0.8f, h * 0.08f);
            using var rod = b.Detach();
            ArtStyle.Stroke(c, rod, Palette.Outline, 10);
            ArtStyle.Stroke(c, rod, Palette.Wood, 6);
        }

        ArtStyle.Line2(c, w * 0.8f, h * 0.08f, w * 0.74f, h * 0.56f, 1.6f);
        ArtStyle.Ball(c, w * 0.14f, h * 0.8f, 9, Palette.Coral, ArtStyle.Line);
        c.Save();
        c.Translate(w * 0.72f, h * 0.68f);
        c.RotateDegrees(-70);
        using (var fish = Paths.SmoothLoop([new SKPoint(-26, 0), new SKPoint(0, -16), new SKPoint(20, 0), new SKPoint(0, 16)], 0.9f))
        {
            ArtStyle.Shape(c, fish, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.3f);
            ArtStyle.Highlight(c, fish, 0.5f);
        }

        using (var tail = Paths.Polygon(new SKPoint(17, 0), new SKPoint(34, -14), new SKPoint(34, 14)))
            ArtStyle.Shape(c, tail, Palette.Peach, ArtStyle.Line * 1.2f);
        ArtStyle.DotEye(c, -12, -3, 3);
        c.Restore();
        ArtStyle.Twinkle(c, w * 0.9f, h * 0.5f, 7, SKColors.White);
        ArtStyle.Twinkle(c, w * 0.56f, h * 0.5f, 5, SKColors.White);
    }

    /// <summary>The cleaner drawing in every heart coin on the floor at once, a stream of them flying to its nozzle.</summary>
    private static void CleanFunction(SKCanvas c, float w, float h)
    {
        UiFamily.Card(c, w, h);
        c.Save();
        c.Translate(w * 0.62f, h * 0.2f);
        c.Scale(1.15f);
        PeripheryArt.CleanerBody(c, 120, 96);
        c.Restore();
        c.Save();
        c.Translate(w * 0.2f, h * 0.46f);
        c.Scale(0.9f);
        PeripheryArt.CleanerHose(c, 240, 80);
        c.Restore();
        // The coins of the whole floor, flying in a curve to the nozzle at the hose's end.
        var nozzle = new SKPoint(w * 0.2f + 30, h * 0.46f + 62);
        (float X, float Y, float R)[] coins =
        [
            (0.05f, 0.78f, 11), (0.14f, 0.86f, 12), (0.26f, 0.9f, 11), (0.4f, 0.88f, 12), (0.52f, 0.9f, 10),
            (0.1f, 0.62f, 9), (0.06f, 0.44f, 8), (0.12f, 0.3f, 7), (0.22f, 0.22f, 6),
        ];
        foreach (var (x, y, r) in coins)
            UiShapes.HeartCoin(c, w * x, h * y, r);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(w * 0.46f, h * 0.82f);
            b.QuadTo(w * 0.3f, h * 0.7f, nozzle.X + 8, nozzle.Y + 4);
            using var swoosh = b.Detach();
            ArtStyle.Stroke(c, swoosh, Palette.WithAlpha(SKColors.White, 0.75f), 4);
        }

        ArtStyle.Twinkle(c, w * 0.9f, h * 0.16f, 9, SKColors.White);
        ArtStyle.Twinkle(c, nozzle.X - 10, nozzle.Y - 14, 6, SKColors.White);
    }
}
