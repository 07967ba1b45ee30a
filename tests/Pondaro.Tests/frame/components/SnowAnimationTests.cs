/*
 * Follows SnowAnimation's three falling layers through one run of time: the checks come at 1, 2.6,
 * 5.1 and 7.95 seconds, just after each layer joins and just before the first one loops.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class SnowAnimationTests
{
    [Fact]
    public void The_layers_fall_from_337_to_minus_310_the_later_two_joining_at_2_5_and_5_seconds_and_go_with_the_snow()
    {
        using var host = new HeadlessHost();
        var snow = new SceneObject("snow").AddComponent<SnowAnimation>();
        var layers = Enumerable.Range(0, 3).Select(i => new SceneObject("layer" + i, snow.Transform)).ToArray();
        var flakes = layers.Select(l => new[] { new SceneObject("flake", l.Transform).AddComponent<SpriteRenderer>() }).ToArray();
        snow.Objs = layers;
        (snow.Sps1, snow.Sps2, snow.Sps3) = (flakes[0], flakes[1], flakes[2]);

        host.RunSeconds(1);
        Assert.Equal([true, false, false], snow.seqs.Select(s => s.IsPlaying));
        Assert.True(layers[0].Transform.LocalPosition.Y < 337f);
        // A layer that has not joined yet waits at the top, fully transparent.
        Assert.Equal(337f, layers[1].Transform.LocalPosition.Y);
        Assert.Equal(0f, flakes[1][0].Color.A);
        host.RunSeconds(1.6);
        Assert.Equal([true, true, false], snow.seqs.Select(s => s.IsPlaying));
        host.RunSeconds(2.5);
        Assert.Equal([true, true, true], snow.seqs.Select(s => s.IsPlaying));
        Assert.Equal(-1f, snow.staTimer);
        // Layer 0 takes 8 s to fall and loops from the top.
        host.RunSeconds(2.85);
        // At 7.95 of 8 seconds the layer is about 4 units above the end, hence the tolerance of
        // 10; a little later it would be back at the top.
        Assert.Equal(-310f, layers[0].Transform.LocalPosition.Y, 10f);

        // Copied first, so the sequences can still be checked once their owner is destroyed.
        var sequences = snow.seqs.ToList();
        SceneObject.Destroy(snow.SceneObject);
        host.Frame();
        Assert.All(sequences, s => Assert.False(s.IsActive));
    }
}
