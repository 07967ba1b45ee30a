using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The show's presentation as sprite animations in one library: two backgrounds, three acts of a performer
/// layer and a bubble layer, act 1's three fish rows, the fish that swim in them, a performer animation for every big
/// creature, the large bubble with its burst, and the whale's visit.</summary>
/// <remarks>Positions are the big tank's units with y up, the window spanning x -400 to 400 and y 0 to 960. The fish
/// cell maps "fish_s", "fish_2" and "fish_3" hold every ordinary creature's two swim frames under its picture
/// number; the performer animations cycle the big creature's frames.</remarks>
public static class ShowPresentationAnimations
{
    public const float FramesPerSecond = 30f;
    private const string Ui = "ShowUi";
    private const string Big = "ShowBig";

    public static SpriteAnimationLibrary Create(ArtAtlas creatures, ArtAtlas ui, CreatureCatalog catalog)
    {
        var library = new SpriteAnimationLibrary(ShowNames.PresentationLibrary).Add(UiCells(ui));

        // Each ordinary creature's two frames under its picture number, in the map its number belongs to.
        var maps = new Dictionary<string, CellMap>(StringComparer.Ordinal);
        foreach (var map in new[] { "fish_s", "fish_2", "fish_3" })
            library.Add(maps[map] = new CellMap(map));
        for (var id = 1; id <= Math.Min(Pro.FISH_NUM, catalog.Ordinary.Count); id++)
        {
            var frames = Pro.GetFishSpriteNames(catalog.Ordinary[id - 1].Name);
            if (frames.Length == 0)
                continue;
            var p = ShowAnimeController.toAnimeNo[id];
            var map = maps[ShowAnimeController.CellMapName(p)];
            var a = ShowAnimeController.CellName(p, 'a');
            if (map.Contains(a))
                continue;
            map.Add(a, creatures.GetSprite(frames[0]));
            map.Add(ShowAnimeController.CellName(p, 'b'), creatures.GetSprite(frames[frames.Length > 1 ? 1 : 0]));
        }

        library.Add(BigCells(creatures, catalog));
        for (var id = 1; id <= ShowAnimeController.animeNames.Length; id++)
            library.Add(Performer(ShowAnimeController.animeNames[id - 1], BigCreatureAnimations.SwimFrames(catalog, id)));

        library.Add(Background(ShowNames.ShowBackgrounds[0], 9, 380f)).Add(Background(ShowNames.ShowBackgrounds[1], 7, 700f))
            .Add(MainAct(ShowNames.ShowActs[0], 140f, 560f)).Add(TapAct(ShowNames.ShowActs[1], ShowAnimeController.TapPart, 8, 160f))
            .Add(MainAct(ShowNames.ShowActs[2], 540f, 380f, withFish: true)).Add(TapAct(ShowNames.ShowActs[3], ShowAnimeController.TapPart, 5, 480f, ShowAnimeController.Act2MediumPart))
            .Add(Finale(ShowNames.ShowActs[4])).Add(TapAct(ShowNames.ShowActs[5], ShowAnimeController.Act3TapPart, 0, 620f))
            .Add(Fish(ShowNames.ShowSmallFish, 0.55f)).Add(Fish(ShowNames.ShowMediumFish, 0.9f)).Add(Rows())
            .Add(BigBubble()).Add(Whale(BigCreatureAnimations.SwimFrames(catalog, ShowAnimeController.WhaleId)));
        return library;
    }

    /// <summary>The last act's own library: the act's ring of light, and for every big creature a finale under the
    /// creature's animation name, in which it rises to the middle of the stage, twirls and takes its bow in the ring.</summary>
    public static SpriteAnimationLibrary CreateFinales(ArtAtlas creatures, ArtAtlas ui, CreatureCatalog catalog)
    {
        var library = new SpriteAnimationLibrary(ShowNames.FinaleLibrary).Add(UiCells(ui)).Add(BigCells(creatures, catalog));
        library.Add(Finale(ShowNames.ShowActs[4]));
        for (var id = 1; id <= ShowAnimeController.animeNames.Length; id++)
            library.Add(Finale(ShowAnimeController.animeNames[id - 1], BigCreatureAnimations.SwimFrames(catalog, id)));
        return library;
    }

    private static CellMap UiCells(ArtAtlas ui)
    {
        var cells = new CellMap(Ui);
        foreach (var name in new[] { ShowNames.BubbleIcon, ShowNames.RainbowBubbleIcon, UiNames.EffectSparkle, UiNames.EffectGlow, UiNames.EffectRing })
            cells.Add(name, ui.GetSprite(name));
        return cells;
    }

    // Every big creature's swim frames under their own names.
    private static CellMap BigCells(ArtAtlas creatures, CreatureCatalog catalog)
    {
        var cells = new CellMap(Big);
        for (var id = 1; id <= ShowAnimeController.animeNames.Length; id++)
            foreach (var f in BigCreatureAnimations.SwimFrames(catalog, id))
                if (!cells.Contains(f))
                    cells.Add(f, creatures.GetSprite(f));
        return cells;
    }

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    // A big creature bobbing in place, its frames in turn; the act moves it.
    private static SpriteAnimation Performer(string name, IReadOnlyList<string> frames)
    {
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(60).PlayCount(0);
        b.Part("体", p =>
        {
            p.CellMap(Big).Position(0, 0f, 0f).Position(30, 0f, 14f).Position(59, 0f, 0f).Scale(0, 0.9f);
            for (var i = 0; i < Math.Max(1, frames.Count); i++)
                if (frames.Count > 0)
                    p.Cell(i * 60 / frames.Count, frames[i]);
        });
        return b.Build();
    }

    // Spotlight glows sweeping to and fro and sparkles twinkling, endlessly.
    private static SpriteAnimation Background(string name, int lights, float y)
    {
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(120).PlayCount(0);
        for (var i = 0; i < lights; i++)
        {
            var x = -360f + i * 720f / (lights - 1);
            var phase = i * 13 % 120;
            b.Part("光" + N(i), p => p.CellMap(Ui).Cell(0, i % 2 == 0 ? UiNames.EffectGlow : UiNames.EffectSparkle)
                .Position(0, x, y).Position(60, x + 20f, y + 30f).Position(119, x, y)
                .Alpha(0, 0.2f).Alpha(phase % 60 + 30, 0.8f).Alpha(119, 0.2f).Scale(0, i % 2 == 0 ? 2.5f : 1.2f));
        }

        return b.Build();
    }

    // The performer crosses the window from the right and bows in the middle.
    private static SpriteAnimation MainAct(string name, float y, float width, bool withFish = false)
    {
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(270);
        if (withFish)
        {
            // Act 2's two small-fish groups swim the other way below and above, its medium fish along the bottom.
            for (var g = 0; g < 2; g++)
                for (var i = 0; i < 3; i++)
                {
                    var (fy, dx) = (g == 0 ? 250f : 800f, i * 60f);
                    b.Instance(ShowNames.Act2Fish(g, i), ShowNames.ShowSmallFish, 0, null, p =>
                        p.Position(0, -480f - dx, fy + i * 20f).Position(269, 480f - dx, fy - i * 20f).Scale(0, -1f, 1f));
                }

            b.Instance(ShowNames.Act2MediumFish, ShowNames.ShowMediumFish, 0, null, p => p.Position(0, 480f, 120f).Position(269, -480f, 140f));
        }

        b.Instance(ShowAnimeController.MainPart, ShowAnimeController.animeNames[1], 0, null, p =>
            p.Position(0, width, y).Position(90, 0f, y + 40f).Position(180, 0f, y + 40f).Position(269, -width, y)
                .Scale(0, 1f).Scale(120, 1.15f).Scale(150, 1f));
        return b.Build();
    }

    public const int FinaleFrames = 200;

    /// <summary>Where the performer takes its bow in the last act, in the tank's units.</summary>
    public const float FinaleX = 0f, FinaleY = 470f;

    // Act 3: a ring of light spreading from the middle; with frames, the performer rises from the foot of the stage
    // into the ring, twirls once, swells and bows, and stays there, swimming in place, until the act is over.
    private static SpriteAnimation Finale(string name, IReadOnlyList<string>? frames = null)
    {
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(FinaleFrames);
        const int last = FinaleFrames - 1;
        b.Part("輪", p => p.CellMap(Ui).Cell(0, UiNames.EffectRing).Position(0, FinaleX, FinaleY).Scale(0, 1f).Scale(last, 6f).Alpha(0, 0.8f).Alpha(last, 0f));
        if (frames is not { Count: > 0 })
            return b.Build();
        b.Part("光", p => p.CellMap(Ui).Cell(0, UiNames.EffectGlow).Position(0, FinaleX, FinaleY).Scale(0, 0f).Scale(40, 5f).Scale(last, 4.5f)
            .Alpha(0, 0f).Alpha(40, 0.55f).Alpha(last, 0.45f));
        b.Part("主役", p =>
        {
            p.CellMap(Big).Position(0, FinaleX, 120f).Position(45, FinaleX, FinaleY + 20f).Position(70, FinaleX, FinaleY)
                .Position(130, FinaleX, FinaleY + 16f).Position(last, FinaleX, FinaleY)
                .Scale(0, 0.6f).Scale(45, 1.1f).Scale(100, 1.1f).Scale(120, 1.35f).Scale(150, 1.25f).Scale(last, 1.25f)
                .Rotation(0, 0f).Rotation(50, 0f).Rotation(90, 360f).Rotation(150, 360f).Rotation(165, 348f).Rotation(185, 360f)
                .Alpha(0, 0f).Alpha(12, 1f);
            for (var f = 0; f < FinaleFrames; f += 8)
                p.Cell(f, frames[f / 8 % frames.Count]);
        });
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3f;
            var (x, y) = (FinaleX + MathF.Cos(a) * 230f, FinaleY + MathF.Sin(a) * 170f);
            var at = 90 + i * 12;
            b.Part("星" + N(i), p => p.CellMap(Ui).Cell(0, UiNames.EffectSparkle).Position(0, x, y).Scale(0, 0f).Scale(at, 0f)
                .Scale(at + 10, 1.6f).Scale(at + 30, 0.8f).Scale(last, 1.1f).Alpha(0, 1f));
        }

        return b.Build();
    }

    // Decorative bubbles that rise behind the act (they take no taps), each a named part the director may hide.
    private static SpriteAnimation TapAct(string name, string prefix, int count, float y, string? extra = null)
    {
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(240);
        IEnumerable<string> parts = count == 0 ? [prefix] : Enumerable.Range(1, count).Select(i => prefix + N(i));
        if (extra is not null)
            parts = parts.Append(extra);
        var k = 0;
        foreach (var part in parts)
        {
            var x = -300f + k * 600f / Math.Max(1, count);
            var start = k * 17 % 120;
            b.Part(part, p => p.CellMap(Ui).Cell(0, ShowNames.BubbleIcon).Position(0, x, y - 200f).Position(start, x, y - 200f)
                .Position(239, x + 30f, y + 300f).Alpha(0, 0f).Alpha(start, 0.7f).Alpha(239, 0f).Scale(0, 0.6f));
            k++;
        }

        return b.Build();
    }

    // One fish of a row: parts "a" and "b" take turns, as a fish's two swim frames.
    private static SpriteAnimation Fish(string name, float scale)
    {
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(20).PlayCount(0);
        b.Part("a", p => p.CellMap("fish_s").Scale(0, scale).Alpha(0, 1f).Alpha(10, 0f, KeyInterpolation.Step));
        b.Part("b", p => p.CellMap("fish_s").Scale(0, scale).Alpha(0, 0f).Alpha(10, 1f, KeyInterpolation.Step));
        return b.Build();
    }

    // Act 1's three rows swim across from the left, each as three small fish or one medium fish, bubbles trailing.
    private static SpriteAnimation Rows()
    {
        var b = new SpriteAnimationBuilder(ShowNames.ShowRows, FramesPerSecond).Frames(270);
        float[] ys = [760f, 560f, 360f];
        for (var r = 0; r < 3; r++)
        {
            var y = ys[r];
            var delay = r * 20;
            var small = ShowAnimeController.RowSmallParts[r];
            var medium = ShowAnimeController.RowMediumParts[r];
            Row(b, small[0], medium[1], y, delay);
            for (var i = 1; i < small.Length; i++)
            {
                var dx = i * 70f;
                b.Instance(small[i], ShowNames.ShowSmallFish, 0, null, p =>
                    p.Position(0, -520f - dx, y).Position(delay, -520f - dx, y).Position(269 - 20 + delay / 2, 520f - dx, y).Scale(0, -1f, 1f));
            }

            b.Instance(medium[0], ShowNames.ShowMediumFish, 0, null, p =>
                p.Position(0, -520f, y).Position(delay, -520f, y).Position(269 - 20 + delay / 2, 520f, y).Scale(0, -1f, 1f));
        }

        return b.Build();
    }

    private static void Row(SpriteAnimationBuilder b, string smallBubbles, string mediumBubbles, float y, int delay)
    {
        foreach (var part in new[] { smallBubbles, mediumBubbles })
            b.Part(part, p => p.CellMap(Ui).Cell(0, ShowNames.BubbleIcon).Position(0, -600f, y + 40f).Position(delay, -600f, y + 40f)
                .Position(269, 400f, y + 90f).Scale(0, 0.35f).Alpha(0, 0.6f));
    }

    // The large bubble: whole at its first frame (where it waits, paused), then it swells and bursts.
    private static SpriteAnimation BigBubble()
    {
        var b = new SpriteAnimationBuilder(ShowNames.ShowBigBubble, FramesPerSecond).Frames(16);
        b.Part("泡", p => p.CellMap(Ui).Cell(0, ShowNames.RainbowBubbleIcon).Scale(0, 2.4f).Scale(5, 2.9f).Alpha(0, 0.85f).Alpha(5, 0.6f).Alpha(8, 0f));
        b.Part("輪", p => p.CellMap(Ui).Cell(0, UiNames.EffectRing).Scale(0, 0f).Scale(4, 1f).Scale(15, 3.5f).Alpha(0, 0f).Alpha(4, 1f).Alpha(15, 0f));
        return b.Build();
    }

    // The whale glides past high in the window, once.
    private static SpriteAnimation Whale(IReadOnlyList<string> frames)
    {
        var b = new SpriteAnimationBuilder(ShowNames.ShowWhale, FramesPerSecond).Frames(240);
        b.Part("クジラ", p =>
        {
            p.CellMap(Big).Position(0, 700f, 820f).Position(239, -700f, 780f).Scale(0, 0.8f);
            for (var i = 0; i < frames.Count; i++)
                p.Cell(i * 240 / Math.Max(1, frames.Count * 4) % 240, frames[i]);
        });
        return b.Build();
    }
}
