using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests.Art.Creatures;

public class BigCreatureAnimationsTests
{
    private static readonly ArtLibrary Art = ArtLibrary.CreateDefault();
    private static readonly CreatureCatalog Catalog = CreatureCatalog.Load();
    private static readonly SpriteAnimationLibrary Library = BigCreatureAnimations.Create(Art.GetAtlas(AtlasNames.FishSa)!, Catalog);

    /// <summary>Every wandering class has its looping swim, which shows only that creature's own drawn frames (never
    /// its gacha picture) on one part.</summary>
    [Fact]
    public void Every_wandering_class_swims_in_a_loop_of_its_own_drawn_frames()
    {
        foreach (var row in BigCreatureTable.Rows.Where(r => BigCreatureTable.IsWanderer(r.Id)))
        {
            var animation = Library.GetAnimation(BigFishAnime.AnimationName(row));
            Assert.NotNull(animation);
            Assert.Equal(0, animation.PlayCount);
            var frames = BigCreatureAnimations.SwimFrames(Catalog, row.Id);
            Assert.NotEmpty(frames);
            Assert.DoesNotContain(frames, f => f.EndsWith(Pro.BFISH_GACHA_SUFFIX, StringComparison.Ordinal));
            AssertDrawnCells(Assert.Single(animation.Parts), row, frames);
        }
    }

    /// <summary>The phase creatures' animation objects: their number, which loop (play count 0) and which play once,
    /// a penguin's swim shorter than the shortest move (5 s) so that a swim can end, the orca's ripple parts, and
    /// only the creature's own drawn frames (and ripples) at scale +1, facing -x as the frames do.</summary>
    [Theory]
    [InlineData("Penguin_P", new[] { 1, 1 })]
    [InlineData("Penguin_C", new[] { 1, 1 })]
    [InlineData("APenguin_P", new[] { 1, 1 })]
    [InlineData("APenguin_C", new[] { 1, 1 })]
    [InlineData("Azarashi", new[] { 1, 0, 1, 1 })]
    [InlineData("Shachi", new[] { 0, 1 })]
    [InlineData("Ashika", new[] { 0, 1, 1, 1 })]
    [InlineData("Rakko", new[] { 1, 1, 1 })]
    public void Each_phase_class_has_its_objects_each_played_as_its_phase_needs(string className, int[] playCounts)
    {
        var row = BigCreatureTable.Rows.Single(r => r.ClassName == className);
        Assert.False(BigCreatureTable.IsWanderer(row.Id));
        Assert.Equal(playCounts.Length, BigFishAnime.AnimationCount(className));
        var frames = BigCreatureAnimations.SwimFrames(Catalog, row.Id);
        for (var i = 0; i < playCounts.Length; i++)
        {
            var animation = Library.GetAnimation(BigFishAnime.AnimationName(className, i));
            Assert.NotNull(animation);
            Assert.Equal(playCounts[i], animation.PlayCount);
            if (className.Contains("Penguin") && i == 1)
                Assert.True(animation.FrameCount / animation.FramesPerSecond < 5f, "a penguin's swim as long as a move");
            var body = animation.Parts[0];
            AssertDrawnCells(body, row, frames);
            Assert.All(body.Scale, k => Assert.True(k.Value.X > 0f, className + " turns round"));
            var names = animation.Parts.Select(p => p.Name).ToArray();
            Assert.Equal(className == "Shachi" && i == 1 ? ["body", .. Shachi.RippleParts] : new[] { "body" }, names);
        }
    }

    /// <summary>The dolphin's four and the manta's fourteen frames are drawn in the creature atlas.</summary>
    [Fact]
    public void The_dolphin_and_manta_frames_are_drawn()
    {
        var atlas = Art.GetAtlas(AtlasNames.FishSa)!;
        foreach (var name in Iruka.FrameNames.Concat(Manta.FrameNames))
            Assert.False(Placeholder.IsPlaceholder(atlas.GetSprite(name)), name);
    }

    private static void AssertDrawnCells(SpriteAnimationPartData part, Wanderer row, IReadOnlyList<string> frames)
    {
        var map = Library.GetCellMap(BigFishAnime.CellMapName)!;
        Assert.NotEmpty(part.Cells);
        foreach (var key in part.Cells)
        {
            Assert.Contains(key.Value.Cell, frames);
            Assert.True(map.TryGet(key.Value.Cell, out var sprite), row.ClassName + ": " + key.Value.Cell);
            Assert.False(Placeholder.IsPlaceholder(sprite), row.ClassName + ": " + key.Value.Cell);
        }
    }
}
