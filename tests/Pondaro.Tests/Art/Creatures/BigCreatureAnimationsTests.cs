using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests.Art.Creatures;

public class BigCreatureAnimationsTests
{
    /// <summary>Every class has its looping swim, which shows only that creature's own drawn frames (never its gacha
    /// picture) on one part.</summary>
    [Fact]
    public void Every_class_swims_in_a_loop_of_its_own_drawn_frames()
    {
        var art = ArtLibrary.CreateDefault();
        var catalog = CreatureCatalog.Load();
        var library = BigCreatureAnimations.Create(art.GetAtlas(AtlasNames.FishSa)!, catalog);
        var map = library.GetCellMap(BigFishAnime.CellMapName)!;
        foreach (var row in BigCreatureTable.Rows)
        {
            var animation = library.GetAnimation(BigFishAnime.AnimationName(row));
            Assert.NotNull(animation);
            Assert.Equal(0, animation.PlayCount);
            var frames = BigCreatureAnimations.SwimFrames(catalog, row.Id);
            Assert.NotEmpty(frames);
            Assert.DoesNotContain(frames, f => f.EndsWith(Pro.BFISH_GACHA_SUFFIX, StringComparison.Ordinal));
            var part = Assert.Single(animation.Parts);
            Assert.NotEmpty(part.Cells);
            foreach (var key in part.Cells)
            {
                Assert.Contains(key.Value.Cell, frames);
                Assert.True(map.TryGet(key.Value.Cell, out var sprite), row.ClassName + ": " + key.Value.Cell);
                Assert.False(Placeholder.IsPlaceholder(sprite), row.ClassName + ": " + key.Value.Cell);
            }
        }
    }
}
