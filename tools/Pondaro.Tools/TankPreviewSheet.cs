/*
 * Draws the tank themes onto PNG pages, one theme to a row with the small tank on the left and the
 * middle one on the right. Write lays out pages and rows and gives Compose the canvas point of
 * each tank's origin. Compose stacks one tank from back to front through Place, so the order of
 * its calls decides what covers what. Layout positions are in tank units with y up; Place turns
 * them into canvas pixels with y down. Creature positions come from a generator seeded by theme
 * and tank size.
 */
using Pondaro.Art;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Tools;

/// <summary>A review picture of every tank theme as the floor composes it (the floor's own layouts): base, the theme's decorations at their
/// layout offsets, a few creatures, glass and cover, for a small and a middle tank side by side.</summary>
internal static class TankPreviewSheet
{
    private const float Scale = 2f;
    private const int ThemesPerPage = 5;

    /// <summary>
    /// The output folder must already exist, because File.Create makes files but not folders.
    /// </summary>
    public static void Write(ArtLibrary library, string outDir, SheetFonts fonts)
    {
        var tanks = library.GetAtlas(AtlasNames.TankSa)!;
        var small = library.GetAtlas(AtlasNames.STankSa)!;
        var medium = library.GetAtlas(AtlasNames.MTankSa)!;
        var fish = library.GetAtlas(AtlasNames.FishSa)!;
        var catalog = CreatureCatalog.Load();
        // The extra 40 pixels are 30 above the tank for the label and 10 below it.
        var rowH = (int)(TankGeometry.Height * Scale) + 40;
        // The 30 spare units are three gaps of 10: left edge, between the tanks and right edge.
        // smallX and middleX below rely on the same gaps.
        var width = (int)((TankGeometry.SmallWidth + TankGeometry.MiddleWidth + 30) * Scale);
        var themes = TankThemeLayouts.Themes;
        // Twelve themes would give pages of 5, 5 and 2 rows, the last bitmap being shorter.
        for (var page = 0; page * ThemesPerPage < themes.Count; page++)
        {
            var rows = themes.Skip(page * ThemesPerPage).Take(ThemesPerPage).ToList();
            using var bitmap = new SKBitmap(new SKImageInfo(width, rows.Count * rowH, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(new SKColor(0xF3, 0xE6, 0xD0));
            for (var r = 0; r < rows.Count; r++)
            {
                var theme = rows[r];
                var top = r * rowH + 30;
                fonts.Draw(canvas, $"theme {theme}", 8, top - 26, 16, new SKColor(0x2E, 0x2A, 0x4F));
                var originY = top + (TankGeometry.Top) * Scale;
                var smallX = (TankGeometry.SmallWidth / 2f + 10) * Scale;
                var middleX = (TankGeometry.SmallWidth + 20 + TankGeometry.MiddleWidth / 2f) * Scale;
                Compose(canvas, smallX, originY, false, theme, tanks, small, medium, fish, catalog);
                Compose(canvas, middleX, originY, true, theme, tanks, small, medium, fish, catalog);
            }

            var path = Path.Combine(outDir, $"TankPreview-{page + 1}.png");
            using var image = SKImage.FromBitmap(bitmap);
            using var data = image.Encode(SKEncodedImageFormat.Png, 90);
            using var file = File.Create(path);
            data.SaveTo(file);
            Console.WriteLine($"{path}: themes {string.Join(", ", rows)}");
        }
    }

    private static void Compose(SKCanvas canvas, float ox, float oy, bool middle, int theme, ArtAtlas tanks, ArtAtlas small, ArtAtlas medium, ArtAtlas fish, CreatureCatalog catalog)
    {
        var prefix = middle ? "水槽_中" : "水槽_小";
        Place(canvas, tanks.GetSprite(prefix), ox, oy, 0, 0, false);
        var itemY = middle ? TankGeometry.MiddleItemAreaY : TankGeometry.SmallItemAreaY;
        foreach (var (id, x, y) in TankThemeLayouts.Layout(theme, middle))
            Place(canvas, (TankThemeLayouts.IsMedium(id) ? medium : small).GetSprite(TankThemeLayouts.SpriteName(id)!), ox, oy, x, itemY + y,
                id == TankThemeLayouts.MirroredCurtain);

        // A few creatures of neighbouring kinds, as a tank holds them.
        var rnd = new ArtRandom((ulong)(theme * 31 + (middle ? 7 : 3)));
        var area = middle ? new RectF(-230, 0, 460, 110) : new RectF(-80, 0, 160, 110);
        var fieldY = middle ? TankGeometry.MiddleFishFieldY : TankGeometry.SmallFishFieldY;
        // The modulus leaves room for the six kinds a middle tank takes: with 20 kinds, theme 3
        // starts at 21 % 14 = 7 and uses 7 to 12. The list needs at least six kinds, or the index
        // runs past its end.
        var first = (theme * 7) % Math.Max(1, catalog.Ordinary.Count - 6);
        for (var i = 0; i < (middle ? 6 : 3); i++)
        {
            var kind = catalog.Ordinary[first + i];
            var sprite = fish.GetSprite(Pro.GetFishSpriteNames(kind.Name)[0]);
            var s = sprite.Size;
            // Insets by half the sprite: one 40 wide in the small area starts from -60 and has 120
            // units to spread over. A sprite wider than the area gets no spread. Reordering the
            // random draws changes the picture.
            var x = area.X + s.X / 2f + rnd.Next() * Math.Max(0, area.Width - s.X);
            var y = area.Y + s.Y / 2f + rnd.Next() * Math.Max(0, area.Height - s.Y);
            Place(canvas, sprite, ox, oy, x, fieldY + y, rnd.Chance(0.5f));
        }

        Place(canvas, tanks.GetSprite(prefix + "_奥"), ox, oy, 0, 0, false);
        Place(canvas, tanks.GetSprite(prefix + "_蓋"), ox, oy, 0, 0, false);
    }

    /// <summary>Draws a sprite with its pivot at tank-local (x, y), y up.</summary>
    private static void Place(SKCanvas canvas, Sprite sprite, float ox, float oy, float x, float y, bool mirror)
    {
        var tex = Texture.FromSprite(sprite);
        var info = new SKImageInfo(tex.Width, tex.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, tex.Pixels);
        var w = sprite.Size.X * Scale;
        var h = sprite.Size.Y * Scale;
        var px = ox + x * Scale;
        var py = oy - y * Scale;
        canvas.Save();
        // Moving to the pivot before flipping makes the mirror turn about the pivot, so the sprite
        // stays in place.
        canvas.Translate(px, py);
        if (mirror)
            canvas.Scale(-1f, 1f);
        // Pivot fractions count from the bottom: at 0.25 and a height of 100, the top lies at -75
        // and the bottom at +25.
        var dest = SKRect.Create(-sprite.Pivot.X * w, -(1f - sprite.Pivot.Y) * h, w, h);
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }
}
