using Pondaro.Art;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Tools;

/// <summary>A review picture of every tank theme as the floor composes it: base, the theme's decorations at their
/// layout offsets, a few creatures, glass and cover, for a small and a middle tank side by side.</summary>
internal static class TankPreviewSheet
{
    private const float Scale = 2f;
    private const int ThemesPerPage = 5;

    // The theme layouts of the floor's tanks: (decoration id, x, y), drawing order.
    private static readonly (int Theme, (int Id, float X, float Y)[] Small, (int Id, float X, float Y)[] Medium)[] Layouts =
    [
        (0, [(2, -50, 0), (1, 50, 0)], [(1100, 0, 44.7f)]),
        (11, [(12, 0, -16.58f), (10, -41.5f, 0), (11, 51.81f, 0)], [(1111, -0.38f, -1.5f), (1110, 0, 40)]),
        (12, [(22, 0, -16.58f), (20, -41.5f, 0), (21, 51.81f, 0)], [(1121, -0.38f, -1.5f), (1120, 0, 40)]),
        (13, [(63, 0, -6.5f), (62, -71.4f, 16.7f), (60, -31.37f, 0), (61, 50.58f, 0)], [(1161, 131, 40.1f), (1160, -145.3f, 48.1f)]),
        (14, [(30, 0, 0)], [(1180, 0, 57.4f)]),
        (15, [(52, 0, -6.77f), (50, 45.78f, 0), (51, -49.78f, 0)], [(1153, 84.9f, 25.6f), (1152, -136.3f, 47.43f), (1151, -0.38f, 21.2f), (1150, 188.1f, 48.8f)]),
        (16, [(91, 0, -13.83f), (90, 0, -5.5f)], [(1132, -0.34f, -0.33f), (1131, 113.2f, 52.7f), (1130, -128.1f, 52.9f)]),
        (17, [(82, 0, -13.83f), (81, -2.6f, 5.2f), (80, 5.8f, 0.5f)], [(1172, -0.34f, 9.4f), (1171, -22.8f, 65.1f), (1170, 9.1f, 61.1f)]),
        (18, [(3, 0, 0.41f)], [(1101, 0, 55.43f)]),
        (19, [(41, -35.53f, 6), (42, 48.2f, 4.6f), (40, 0, 0)], [(1142, 5.88f, 3.8f), (1141, 142.96f, 34.5f), (1140, -114.7f, 40.8f)]),
        (20, [(70, -73.6f, 9.4f), (71, 55.54f, 26), (72, -56, 58.4f), (73, 24.3f, 59.1f), (74, -9.5f, 8.2f)], [(1190, 7.8f, 77.59f), (1191, 10.2f, 80.92f), (1192, -27.5f, 36.7f)]),
        (21, [(101, 0, -16.58f), (100, -42.4f, 0.2f), (102, 51.11f, -0.4f)], [(1201, -0.2f, -1.5f), (1200, -0.2f, 43.8f)]),
        (22, [(112, 0, -16.58f), (110, -42.4f, 0.2f), (111, 51.11f, -0.4f)], [(1211, -0.2f, -1.5f), (1210, -0.2f, 43.8f)]),
        (23, [(122, 0, -13.83f), (120, -61.7f, 3.1f), (121, 62.8f, 2.6f)], [(1221, -0.2f, 9.3f), (1220, -2.2f, 59.7f)]),
        (24, [(132, 0, -13.4f), (131, 31.3f, 11.4f), (130, -68.1f, 1.5f), (133, 68.1f, 1.5f)], [(1231, -0.32f, 0.46f), (1230, 104.9f, 60.2f), (1232, -150.9f, 37.6f), (130, -217.8f, 1.5f), (133, 216.3f, 1.5f)]),
    ];

    private static readonly Dictionary<int, string> Names = new()
    {
        [1] = "水槽_小_飾りb", [2] = "水槽_小_飾りc", [3] = "水槽_小_飾りe", [10] = "水槽_小_ピンクサンゴ飾りa", [11] = "水槽_小_ピンクサンゴ飾りb",
        [12] = "水槽_小_ピンクサンゴ飾りc", [20] = "水槽_小_ブルーサンゴ飾りa", [21] = "水槽_小_ブルーサンゴ飾りb", [22] = "水槽_小_ブルーサンゴ飾りc",
        [30] = "水槽_小_サンゴ洞窟飾り", [40] = "水槽_小_化石サンゴ飾りa", [41] = "水槽_小_化石サンゴ飾りb", [42] = "水槽_小_化石サンゴ飾りc",
        [50] = "水槽_小_岩飾りa", [51] = "水槽_小_岩飾りb", [52] = "水槽_小_岩飾りc", [60] = "水槽_小_草原飾りa", [61] = "水槽_小_草原飾りb",
        [62] = "水槽_小_草原飾りc", [63] = "水槽_小_草原飾りd", [70] = "水槽_小_浮石飾りa", [71] = "水槽_小_浮石飾りb", [72] = "水槽_小_浮石飾りc",
        [73] = "水槽_小_浮石飾りd", [74] = "水槽_小_浮石飾りe", [80] = "水槽_小_密林装飾a", [81] = "水槽_小_密林装飾b", [82] = "水槽_小_密林装飾c",
        [90] = "水槽_小_海底装飾a", [91] = "水槽_小_海底装飾b", [100] = "水槽_小_イエローサンゴ装飾a", [101] = "水槽_小_イエローサンゴ装飾b",
        [102] = "水槽_小_イエローサンゴ装飾c", [110] = "水槽_小_スノーサンゴ飾りa", [111] = "水槽_小_スノーサンゴ飾りb", [112] = "水槽_小_スノーサンゴ飾りc",
        [120] = "水槽_小_銀世界装飾a", [121] = "水槽_小_銀世界装飾b", [122] = "水槽_小_銀世界装飾c", [130] = "水槽_小_ミニチュアルーム装飾a",
        [131] = "水槽_小_ミニチュアルーム装飾b", [132] = "水槽_小_ミニチュアルーム装飾c", [133] = "水槽_小_ミニチュアルーム装飾a",
        [1100] = "水槽_中_デフォルト装飾a", [1101] = "水槽_中_ランク4飾り", [1110] = "水槽_中_ピンクサンゴ装飾a", [1111] = "水槽_中_ピンクサンゴ装飾b",
        [1120] = "水槽_中_ブルーサンゴ装飾a", [1121] = "水槽_中_ブルーサンゴ装飾b", [1130] = "水槽_中_海底装飾a", [1131] = "水槽_中_海底装飾b",
        [1132] = "水槽_中_海底装飾c", [1140] = "水槽_中_化石サンゴ装飾a", [1141] = "水槽_中_化石サンゴ装飾b", [1142] = "水槽_中_化石サンゴ装飾c",
        [1150] = "水槽_中_岩草原装飾a", [1151] = "水槽_中_岩草原装飾b", [1152] = "水槽_中_岩草原装飾c", [1153] = "水槽_中_岩草原装飾d",
        [1160] = "水槽_中_草原装飾a", [1161] = "水槽_中_草原装飾b", [1170] = "水槽_中_密林装飾a", [1171] = "水槽_中_密林装飾b",
        [1172] = "水槽_中_密林装飾c", [1180] = "水槽_中_サンゴ洞窟装飾a", [1190] = "水槽_中_浮石装飾a", [1191] = "水槽_中_浮石装飾b",
        [1192] = "水槽_中_浮石装飾c", [1200] = "水槽_中_イエローサンゴ装飾a", [1201] = "水槽_中_イエローサンゴ装飾b", [1210] = "水槽_中_スノーサンゴ装飾a",
        [1211] = "水槽_中_スノーサンゴ装飾b", [1220] = "水槽_中_銀世界装飾a", [1221] = "水槽_中_銀世界装飾b", [1230] = "水槽_中_ミニチュアルーム装飾a",
        [1231] = "水槽_中_ミニチュアルーム装飾b", [1232] = "水槽_中_ミニチュアルーム装飾c",
    };

    public static void Write(ArtLibrary library, string outDir, SheetFonts fonts)
    {
        var tanks = library.GetAtlas(AtlasNames.TankSa)!;
        var small = library.GetAtlas(AtlasNames.STankSa)!;
        var medium = library.GetAtlas(AtlasNames.MTankSa)!;
        var fish = library.GetAtlas(AtlasNames.FishSa)!;
        var catalog = CreatureCatalog.Load();
        var rowH = (int)(TankGeometry.Height * Scale) + 40;
        var width = (int)((TankGeometry.SmallWidth + TankGeometry.MiddleWidth + 30) * Scale);
        for (var page = 0; page * ThemesPerPage < Layouts.Length; page++)
        {
            var rows = Layouts.Skip(page * ThemesPerPage).Take(ThemesPerPage).ToList();
            using var bitmap = new SKBitmap(new SKImageInfo(width, rows.Count * rowH, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(new SKColor(0xF3, 0xE6, 0xD0));
            for (var r = 0; r < rows.Count; r++)
            {
                var (theme, smallLayout, mediumLayout) = rows[r];
                var top = r * rowH + 30;
                fonts.Draw(canvas, $"theme {theme}", 8, top - 26, 16, new SKColor(0x2E, 0x2A, 0x4F));
                var originY = top + (TankGeometry.Top) * Scale;
                var smallX = (TankGeometry.SmallWidth / 2f + 10) * Scale;
                var middleX = (TankGeometry.SmallWidth + 20 + TankGeometry.MiddleWidth / 2f) * Scale;
                Compose(canvas, smallX, originY, false, theme, smallLayout, tanks, small, medium, fish, catalog);
                Compose(canvas, middleX, originY, true, theme, mediumLayout, tanks, small, medium, fish, catalog);
            }

            var path = Path.Combine(outDir, $"TankPreview-{page + 1}.png");
            using var image = SKImage.FromBitmap(bitmap);
            using var data = image.Encode(SKEncodedImageFormat.Png, 90);
            using var file = File.Create(path);
            data.SaveTo(file);
            Console.WriteLine($"{path}: themes {string.Join(", ", rows.Select(x => x.Theme))}");
        }
    }

    private static void Compose(SKCanvas canvas, float ox, float oy, bool middle, int theme, (int Id, float X, float Y)[] layout,
        ArtAtlas tanks, ArtAtlas small, ArtAtlas medium, ArtAtlas fish, CreatureCatalog catalog)
    {
        var prefix = middle ? "水槽_中" : "水槽_小";
        Place(canvas, tanks.GetSprite(prefix), ox, oy, 0, 0, false);
        var itemY = middle ? TankGeometry.MiddleItemAreaY : TankGeometry.SmallItemAreaY;
        foreach (var (id, x, y) in layout)
            Place(canvas, (id < 1000 ? small : medium).GetSprite(Names[id]), ox, oy, x, itemY + y, id == 133);

        // A few creatures of neighbouring kinds, as a tank holds them.
        var rnd = new ArtRandom((ulong)(theme * 31 + (middle ? 7 : 3)));
        var area = middle ? new RectF(-230, 0, 460, 110) : new RectF(-80, 0, 160, 110);
        var fieldY = middle ? TankGeometry.MiddleFishFieldY : TankGeometry.SmallFishFieldY;
        var first = (theme * 7) % Math.Max(1, catalog.Ordinary.Count - 6);
        for (var i = 0; i < (middle ? 6 : 3); i++)
        {
            var kind = catalog.Ordinary[first + i];
            var sprite = fish.GetSprite(Pro.GetFishSpriteNames(kind.Name)[0]);
            var s = sprite.Size;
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
        canvas.Translate(px, py);
        if (mirror)
            canvas.Scale(-1f, 1f);
        var dest = SKRect.Create(-sprite.Pivot.X * w, -(1f - sprite.Pivot.Y) * h, w, h);
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }
}
