using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The big creatures' swim animations, one per behaviour class (named after it), in one library: the
/// creature's frames in turn with a gentle rise and sway, looping, facing -x at scale +1 as the frames do.</summary>
/// <remarks>30 frames a second; positions in the creature's units, y up.</remarks>
public static class BigCreatureAnimations
{
    public const float FramesPerSecond = 30f;

    /// <summary>Frames a loop lasts, and how long each picture shows.</summary>
    private const int LoopFrames = 60;

    private const int CellFrames = 15;

    /// <summary>The library, its cells the frames of every big creature in <paramref name="creatures"/> (drawn on first use).</summary>
    public static SpriteAnimationLibrary Create(ArtAtlas creatures, CreatureCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(creatures);
        ArgumentNullException.ThrowIfNull(catalog);
        var cells = new CellMap(BigFishAnime.CellMapName);
        var library = new SpriteAnimationLibrary(BigFishAnime.LibraryName).Add(cells);
        foreach (var row in BigCreatureTable.Rows)
        {
            var frames = SwimFrames(catalog, row.Id);
            foreach (var name in frames)
                if (!cells.Contains(name))
                    cells.Add(name, creatures.GetSprite(name));
            library.Add(Swim(BigFishAnime.AnimationName(row), frames));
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
                for (var f = 0; f < LoopFrames && frames.Count > 0; f += CellFrames)
                    p.Cell(f, frames[f / CellFrames % frames.Count]);
                p.Position(0, 0f, 0f).Position(LoopFrames / 2, 0f, 4f).Position(LoopFrames - 1, 0f, 0f)
                    .Rotation(0, -1.5f).Rotation(LoopFrames / 2, 1.5f).Rotation(LoopFrames - 1, -1.5f);
            })
            .Build();
}
