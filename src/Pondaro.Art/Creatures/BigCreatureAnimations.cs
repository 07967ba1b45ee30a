using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The big creatures' sprite animations in one library: a wanderer's looping swim named after its class; the
/// resting, swimming and still animations of the phase creatures named after the class and their object number. All
/// face -x at scale +1, as the frames do.</summary>
/// <remarks>30 frames a second; positions in the creature's units, y up. What plays once is short enough for its
/// phase to end: a penguin's swim is shorter than the shortest move (5 s).</remarks>
public static class BigCreatureAnimations
{
    public const float FramesPerSecond = 30f;

    /// <summary>Frames a loop lasts, and how long each picture shows.</summary>
    private const int LoopFrames = 60;

    private const int CellFrames = 15;

    /// <summary>The orca's still shows its ripples on these parts, beside the body.</summary>
    public const string RippleCell = "波紋";

    /// <summary>The library, its cells the frames of every big creature in <paramref name="creatures"/> (drawn on first use).</summary>
    public static SpriteAnimationLibrary Create(ArtAtlas creatures, CreatureCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(creatures);
        ArgumentNullException.ThrowIfNull(catalog);
        var cells = new CellMap(BigFishAnime.CellMapName);
        var library = new SpriteAnimationLibrary(BigFishAnime.LibraryName).Add(cells);
        foreach (var row in BigCreatureTable.Rows)
        {
            var count = BigFishAnime.AnimationCount(row.ClassName);
            if (count == 0)
                continue;
            var frames = SwimFrames(catalog, row.Id);
            foreach (var name in frames)
                if (!cells.Contains(name))
                    cells.Add(name, creatures.GetSprite(name));
            if (count == 1)
            {
                library.Add(Swim(BigFishAnime.AnimationName(row), frames));
                continue;
            }

            for (var i = 0; i < count; i++)
                library.Add(Phase(row.ClassName, i, frames));
        }

        foreach (var suffix in "abc")
        {
            var name = RippleCell + suffix;
            if (!cells.Contains(name))
                cells.Add(name, creatures.GetSprite(name));
        }

        return library;
    }

    /// <summary>The pictures a big creature swims with: its frames, without the gacha picture.</summary>
    public static IReadOnlyList<string> SwimFrames(CreatureCatalog catalog, int id)
    {
        var kind = id >= 1 && id <= catalog.Big.Count ? catalog.Big[id - 1] : null;
        if (kind is null)
            return [];
        var frames = new List<string>();
        foreach (var name in Pro.GetBFishSpriteNames(kind.Name))
            if (!name.EndsWith(Pro.BFISH_GACHA_SUFFIX, StringComparison.Ordinal))
                frames.Add(name);
        return frames;
    }

    private static SpriteAnimation Swim(string name, IReadOnlyList<string> frames) =>
        new SpriteAnimationBuilder(name, FramesPerSecond).Frames(LoopFrames).PlayCount(0)
            .Part("body", p =>
            {
                p.CellMap(BigFishAnime.CellMapName);
                Flip(p, frames, LoopFrames, CellFrames);
                p.Position(0, 0f, 0f).Position(LoopFrames / 2, 0f, 4f).Position(LoopFrames - 1, 0f, 0f)
                    .Rotation(0, -1.5f).Rotation(LoopFrames / 2, 1.5f).Rotation(LoopFrames - 1, -1.5f);
            })
            .Build();

    /// <summary>Object <paramref name="index"/> of a phase class: its poses told by keys on one body part.</summary>
    private static SpriteAnimation Phase(string className, int index, IReadOnlyList<string> frames)
    {
        var name = BigFishAnime.AnimationName(className, index);
        var first = frames.Count > 0 ? frames[0] : null;
        var second = frames.Count > 1 ? frames[1] : first;
        return (className, index) switch
        {
            // Penguins: standing and rocking on the spot, then a brisk swim of three seconds, lying forwards, head first.
            ("Penguin_P" or "Penguin_C" or "APenguin_P" or "APenguin_C", 0) => Pose(name, 45, 1, first, p => p
                .Rotation(0, 0f).Rotation(11, 5f).Rotation(33, -5f).Rotation(44, 0f)
                .Position(0, 0f, 0f).Position(22, 0f, 3f).Position(44, 0f, 0f)),
            ("Penguin_P" or "Penguin_C" or "APenguin_P" or "APenguin_C", _) => Flipping(name, 90, 1, frames, 8, p => p
                .Rotation(0, 58f).Rotation(45, 66f).Rotation(89, 58f)
                .Position(0, 0f, 0f).Position(45, 0f, 5f).Position(89, 0f, 0f)),
            // The seal: object 0 is never shown; it swims in a loop and rests lying down, then with its head raised.
            ("Azarashi", 0) => Pose(name, 30, 1, first, null),
            ("Azarashi", 1) => Flipping(name, LoopFrames, 0, frames, CellFrames, p => p
                .Rotation(0, -4f).Rotation(30, 4f).Rotation(59, -4f)
                .Position(0, 0f, 0f).Position(30, 0f, 6f).Position(59, 0f, 0f)),
            ("Azarashi", 2) => Pose(name, 60, 1, first, p => p
                .Scale(0, 1f, 1f).Scale(30, 1.03f, 0.97f).Scale(59, 1f, 1f).Rotation(0, 0f)),
            ("Azarashi", _) => Pose(name, 60, 1, second, p => p
                .Rotation(0, 0f).Rotation(15, -14f).Rotation(45, -14f).Rotation(59, 0f)),
            // The orca: a looping swim; still, upright at the surface with ripples spreading on either side.
            ("Shachi", 0) => Swim(name, frames),
            ("Shachi", _) => Still(name, first),
            // The sea lion: moving in a loop, then three stills: head up, a nod, a breath.
            ("Ashika", 0) => Flipping(name, LoopFrames, 0, frames, CellFrames, p => p
                .Position(0, 0f, 0f).Position(30, 0f, 3f).Position(59, 0f, 0f)),
            ("Ashika", 1) => Pose(name, 60, 1, first, p => p.Rotation(0, 0f).Rotation(15, -18f).Rotation(45, -18f).Rotation(59, 0f)),
            ("Ashika", 2) => Pose(name, 60, 1, second, p => p.Rotation(0, 0f).Rotation(15, 10f).Rotation(30, 0f).Rotation(45, 10f).Rotation(59, 0f)),
            ("Ashika", _) => Pose(name, 60, 1, first, p => p.Scale(0, 1f, 1f).Scale(20, 1.04f, 1.06f).Scale(40, 1.04f, 1.06f).Scale(59, 1f, 1f)),
            // The otter floats on its back: rocking one way, lying level, rocking the other way.
            ("Rakko", _) => Pose(name, 45, 1, index == 1 ? second : first, p => p
                .Rotation(0, (index - 1) * 8f).Rotation(22, (index - 1) * 14f).Rotation(44, (index - 1) * 8f)
                .Position(0, 0f, 0f).Position(22, 0f, 3f).Position(44, 0f, 0f)),
            _ => Pose(name, 30, 1, first, null),
        };
    }

    /// <summary>One picture held, moved by the keys given.</summary>
    private static SpriteAnimation Pose(string name, int length, int playCount, string? cell, Action<SpriteAnimationPartBuilder>? keys) =>
        new SpriteAnimationBuilder(name, FramesPerSecond).Frames(length).PlayCount(playCount)
            .Part("body", p =>
            {
                p.CellMap(BigFishAnime.CellMapName);
                if (cell is not null)
                    p.Cell(0, cell);
                keys?.Invoke(p);
            })
            .Build();

    /// <summary>The frames in turn, <paramref name="cellFrames"/> each, moved by the keys given.</summary>
    private static SpriteAnimation Flipping(string name, int length, int playCount, IReadOnlyList<string> frames, int cellFrames,
        Action<SpriteAnimationPartBuilder> keys) =>
        new SpriteAnimationBuilder(name, FramesPerSecond).Frames(length).PlayCount(playCount)
            .Part("body", p =>
            {
                p.CellMap(BigFishAnime.CellMapName);
                Flip(p, frames, length, cellFrames);
                keys(p);
            })
            .Build();

    /// <summary>The orca's still: upright for a second, two ripples widening at its sides.</summary>
    private static SpriteAnimation Still(string name, string? cell) =>
        new SpriteAnimationBuilder(name, FramesPerSecond).Frames(30).PlayCount(1)
            .Part("body", p =>
            {
                p.CellMap(BigFishAnime.CellMapName);
                if (cell is not null)
                    p.Cell(0, cell);
                p.Rotation(0, -20f).Rotation(15, -24f).Rotation(29, -20f);
            })
            .Part(Shachi.RippleParts[0], p => Ripple(p, -60f))
            .Part(Shachi.RippleParts[1], p => Ripple(p, 60f))
            .Build();

    private static void Ripple(SpriteAnimationPartBuilder p, float x)
    {
        p.CellMap(BigFishAnime.CellMapName).Cell(0, RippleCell + "a").Cell(10, RippleCell + "b").Cell(20, RippleCell + "c")
            .Position(0, x, -30f).Alpha(0, 1f).Alpha(29, 0.3f);
    }

    private static void Flip(SpriteAnimationPartBuilder p, IReadOnlyList<string> frames, int length, int cellFrames)
    {
        for (var f = 0; f < length && frames.Count > 0; f += cellFrames)
            p.Cell(f, frames[f / cellFrames % frames.Count]);
    }
}
