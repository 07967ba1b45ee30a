/*
 * Checks the coin showers and the level-up effect that InterfaceAnimations builds from the
 * interface atlas. Make gives each test a new animation library, whose cells, part tree and
 * durations are read as data. Only the last test plays an animation, on a scene object in a
 * headless host.
 */
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests.Art.Interface;

public class InterfaceAnimationsTests
{
    private static SpriteAnimationLibrary Make() =>
        InterfaceAnimations.Create(new ArtLibrary(InterfaceAtlases.Create()).GetAtlas(InterfaceAtlases.UiSa)!);

    [Fact]
    public void Every_cell_a_key_names_is_in_the_cell_map_and_drawn()
    {
        // Keys name their cells by text, so a misspelt cell would otherwise show only when its
        // frame is played.
        var library = Make();
        var map = library.GetCellMap(InterfaceAnimations.CellMapName);
        Assert.NotNull(map);
        foreach (var name in new[] { InterfaceAnimations.CoinBurst, InterfaceAnimations.CoinArrival, InterfaceAnimations.LevelUp })
        {
            var animation = library.GetAnimation(name);
            Assert.NotNull(animation);
            foreach (var part in animation.Parts)
                foreach (var key in part.Cells)
                {
                    Assert.Equal(InterfaceAnimations.CellMapName, key.Value.Map);
                    Assert.True(map.TryGet(key.Value.Cell, out var sprite), $"{name}/{part.Name}: {key.Value.Cell}");
                    Assert.False(Placeholder.IsPlaceholder(sprite));
                }
        }
    }

    [Theory]
    [InlineData(InterfaceAnimations.CoinBurst, InterfaceAnimations.CoinBurstDoubledPart)]
    [InlineData(InterfaceAnimations.CoinArrival, InterfaceAnimations.CoinArrivalDoubledPart)]
    public void The_doubled_coins_hang_under_the_part_the_shower_hides(string animationName, string partName)
    {
        var animation = Make().GetAnimation(animationName)!;
        // A missing part has to fail before the count: root parts have ParentIndex -1, so a group
        // index of -1 would count them as the group's children.
        var group = animation.IndexOf(partName);
        Assert.True(group >= 0);
        // Only direct children that have cell keys count, since a part without any shows no coin
        // itself.
        var under = animation.Parts.Count(p => p.ParentIndex == group && p.Cells.Length > 0);
        Assert.True(under >= 4, "the doubled reward should show several more coins");
        // The plain coins stay outside the group, so hiding it keeps the normal shower.
        Assert.Contains(animation.Parts, p => p.ParentIndex == -1 && p.Cells.Length > 0 && p.Name.StartsWith("金コイン_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shower_ends_after_the_count_up_starts()
    {
        // The money texts start counting at 1 s; the coins should still be arriving then, and gone soon after.
        var library = Make();
        Assert.InRange(library.GetAnimation(InterfaceAnimations.CoinArrival)!.Duration, 1.1f, 2f);
        Assert.InRange(library.GetAnimation(InterfaceAnimations.CoinBurst)!.Duration, 0.5f, 1.5f);
    }

    [Fact]
    public void The_level_up_effect_is_visible_from_frame_four_where_the_strip_starts_it()
    {
        using var host = new HeadlessHost();
        var library = Make();
        var obj = new SceneObject("ssRoot");
        var player = obj.AddComponent<SpriteAnimationPlayer>();
        Assert.True(player.Setup(library, InterfaceAnimations.LevelUp));
        // Playback starts at frame 4, and one host frame must run before the parts are read. One
        // part with a sprite and more than half opacity is enough to pass.
        player.Play(1, 4);
        host.Frame();
        Assert.True(player.IsPlaying);
        Assert.Contains(player.Parts, p => p.Renderer?.Sprite is not null && p.EffectiveAlpha > 0.5f);
    }
}
