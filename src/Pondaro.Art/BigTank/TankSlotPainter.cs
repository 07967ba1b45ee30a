/*
 * Paints still pictures from fixed proportions varied by random draws. Each painter starts its own
 * ArtRandom from a name and takes positions, sizes and colours from it in code order; helpers that
 * get it by ref draw from the same series. Adding, removing or reordering a draw therefore shifts
 * the shapes after it in that picture, but not in the others. Larger shapes come from
 * BigTankScenes, and later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Paints the default theme's backdrop and centrepiece and the pictures the big tank's slots keep: the
/// front gravel, the default theme's weeds, the snow and the starry sky of two themes, the rocks at the back.</summary>
public static class TankSlotPainter
{
    private const float M = BigTankCanvas.Magnify;

    public static void DefaultBackdrop(SKCanvas c, float w, float h) =>
        BigTankScenes.Backdrop(c, w, h, Palette.SeaTop, Palette.SeaMid, Palette.SeaDeep, 0.1f, cc =>
        {
            // The hills and the reef in front of them share this series, which is named apart from
            // the one handed to Backdrop.
            var rnd = ArtRandom.From("大水槽_背景_景色");
            BigTankCanvas.Hills(cc, w, BigTankScenes.SandTop - 40f, 150f, h, Palette.WithAlpha(Palette.Mix(Palette.SeaMid, Palette.SeaDeep, 0.5f), 0.7f), 4, ref rnd);
            BigTankScenes.FarReef(cc, w, BigTankScenes.SandTop - 10f, 120f, Palette.WithAlpha(Palette.Mix(Palette.Lilac, Palette.SeaDeep, 0.55f), 0.8f), ref rnd);
        }, Palette.Sand, Palette.SandShade, "大水槽_背景");

    /// <summary>A rock arch with corals on it and weed at its feet.</summary>
    public static void DefaultCentre(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From(BigTankLayout.DefaultItemSprite);
        var bottom = h - 2f;
        using (var b = new SKPathBuilder())
        {
            // One outline makes the arch: over the top from left foot to right, along the floor to
            // 0.7 w, then back through the opening to 0.3 w. The inner control points lie at 0.56
            // h, but the curve climbs only to about 0.25 h + 0.75 * 0.56 h = 0.67 h, so the rock
            // at the middle runs from 0.3 h to there.
            b.MoveTo(30f, bottom);
            b.CubicTo(20f, h * 0.35f, w * 0.28f, h * 0.28f, w * 0.5f, h * 0.3f);
            b.CubicTo(w * 0.74f, h * 0.26f, w - 24f, h * 0.4f, w - 36f, bottom);
            b.LineTo(w * 0.7f, bottom);
            b.CubicTo(w * 0.68f, h * 0.56f, w * 0.34f, h * 0.56f, w * 0.3f, bottom);
            b.Close();
            using var arch = b.Detach();
            BigTankScenes.Shape(c, arch, Palette.Rock, Palette.RockShade, 0.35f);
            ArtStyle.Clipped(c, arch, cc =>
            {
                // The spots have their own series, so changing their number leaves the corals and
                // weeds as they are. They are strewn over the opening too, and the clip keeps them
                // to the rock.
                var r = ArtRandom.From("岩の模様");
                for (var i = 0; i < 40; i++)
                    ArtStyle.Circle(cc, r.Range(0f, w), r.Range(h * 0.3f, h), r.Range(3f, 9f), Palette.WithAlpha(Palette.Lighten(Palette.Lilac, 0.3f), 0.5f));
            });
        }

        BigTankScenes.CoralCluster(c, w * 0.2f, w * 0.8f, h * 0.33f, h * 0.3f, [Palette.Coral, Palette.Rose, Palette.Peach], ref rnd);
        BigTankScenes.Kelp(c, 44f, bottom, h * 0.7f, 14f, Palette.Leaf, ref rnd);
        BigTankScenes.Kelp(c, 70f, bottom, h * 0.5f, 12f, Palette.Mint, ref rnd);
        BigTankScenes.Kelp(c, w - 60f, bottom, h * 0.62f, 14f, Palette.Leaf, ref rnd);
        using (BigTankCanvas.At(c, w * 0.5f, bottom))
            DecorPainter.BrainCoral(c, 0f, 0f, 30f / M, Palette.Lemon);
        BigTankScenes.RockPile(c, w * 0.86f, bottom, 90f, 50f, Palette.Mix(Palette.Rock, Palette.Sky, 0.3f), ref rnd);
    }

    /// <summary>A row of pebbles along the front of the window.</summary>
    public static void Gravel(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From(BigTankLayout.GravelSprite);
        SKColor[] colours = [Palette.Rock, Palette.Peach, Palette.Sky, Palette.Cream, Palette.Lilac, Palette.Mint];
        // The step is drawn after each pebble, from the same range as the width, so neighbours may
        // overlap or leave gaps: two pebbles 26 wide and 14 apart overlap by 12.
        for (var x = 6f; x < w; x += rnd.Range(14f, 26f))
        {
            var pw = rnd.Range(14f, 26f);
            var ph = rnd.Range(9f, 16f);
            var y = h - 2f - rnd.Range(0f, 8f);
            using var pebble = Paths.Oval(new SKRect(x - pw / 2f, y - ph, x + pw / 2f, y));
            BigTankScenes.Shape(c, pebble, colours[rnd.Range(0, colours.Length)], 0.5f);
        }
    }

    public static void Weeds(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From(BigTankLayout.WeedSprite);
        // The roots are spread evenly from 30 to w - 30, then shifted by up to 8: at w = 160 they
        // start from 30, 55, 80, 105 and 130. The rock pile follows the loop so that it covers
        // their feet.
        for (var i = 0; i < 5; i++)
            BigTankScenes.Kelp(c, 30f + i * (w - 60f) / 4f + rnd.Range(-8f, 8f), h - 4f, h * rnd.Range(0.55f, 0.92f), 13f, i % 2 == 0 ? Palette.Leaf : Palette.Mint, ref rnd);
        BigTankScenes.RockPile(c, w * 0.5f, h - 2f, w * 0.7f, 46f, Palette.Rock, ref rnd);
    }

    /// <summary>Snow falling through the water (drawn at half size).</summary>
    public static void Snowfall(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From(BigTankLayout.SnowSprite);
        for (var i = 0; i < 110; i++)
        {
            var x = rnd.Range(4f, w - 4f);
            var y = rnd.Range(12f, h - 20f);
            var r = rnd.Range(1.2f, 3.4f);
            // Only the larger flakes twinkle: a radius of 3 gives a twinkle of 4.8. The other
            // branch makes one more draw for its alpha, so moving this limit also changes the
            // flakes that follow.
            if (r > 2.8f)
                ArtStyle.Twinkle(c, x, y, r * 1.6f, Palette.WithAlpha(SKColors.White, 0.9f));
            else
                ArtStyle.Circle(c, x, y, r, Palette.WithAlpha(SKColors.White, rnd.Range(0.55f, 0.95f)));
        }
    }

    /// <summary>Stars and a faint haze over the upper water (drawn at half size).</summary>
    public static void Stars(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From(BigTankLayout.StarsSprite);
        for (var i = 0; i < 70; i++)
        {
            var x = rnd.Range(4f, w - 4f);
            var y = rnd.Range(14f, h - 8f);
            // About 14 of the 70 stars come out bright. They take no further draws, while a faint
            // star takes two, for radius and alpha.
            var bright = rnd.Chance(0.2f);
            if (bright)
            {
                BigTankCanvas.Glow(c, x, y, 7f, Palette.WithAlpha(Palette.Lemon, 0.35f));
                ArtStyle.Twinkle(c, x, y, 4f, Palette.Lighten(Palette.Lemon, 0.5f));
            }
            else
                ArtStyle.Circle(c, x, y, rnd.Range(0.6f, 1.4f), Palette.WithAlpha(SKColors.White, rnd.Range(0.5f, 0.9f)));
        }
    }

    public static void BackRocks(SKCanvas c, float w, float h)
    {
        // The width is part of the seed, so rocks painted at different widths get differently
        // named series and not one pile stretched.
        var rnd = ArtRandom.From("水槽_大_奥岩" + w);
        BigTankScenes.RockPile(c, w / 2f, h - 2f, w - 10f, h - 8f, Palette.Mix(Palette.Rock, Palette.SeaMid, 0.35f), ref rnd);
    }
}
