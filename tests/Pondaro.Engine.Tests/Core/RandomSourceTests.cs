/*
 * Checks the random source of the current world: its integer range, its floats, its separate
 * streams and how a seed fixes what follows. Each test opens a HeadlessHost before it reads
 * RandomSource.Shared, since a new host brings a new shared source. Tests that depend on drawn
 * values seed the source first, so a failure repeats on the next run.
 */
namespace Pondaro.Engine.Tests;

public class RandomSourceTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 100000)]
    [InlineData(-3, 3)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void An_integer_stays_in_the_half_open_range(int min, int max)
    {
        using var host = new HeadlessHost();
        var random = RandomSource.Shared;
        random.Seed(7);
        for (var i = 0; i < 2000; i++)
        {
            var v = random.Range(min, max);
            // InRange accepts both of its bounds, so the excluded top is written as max - 1: for
            // (0, 2) only 0 and 1 pass.
            Assert.InRange(v, min, max - 1);
        }
    }

    [Fact]
    public void Both_ends_of_a_two_value_range_come_up_and_the_top_never()
    {
        using var host = new HeadlessHost();
        RandomSource.Shared.Seed(1);
        // With 200 draws from two values, missing one of them would be a next to impossible
        // accident, and the fixed seed gives the same draws each run.
        var seen = Enumerable.Range(0, 200).Select(_ => RandomSource.Shared.Range(4, 6)).ToHashSet();
        Assert.Equal([4, 5], seen.Order());
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_range_gives_its_minimum(int min, int max)
    {
        using var host = new HeadlessHost();
        Assert.Equal(min, RandomSource.Shared.Range(min, max));
    }

    [Fact]
    public void A_seed_repeats_the_sequence_and_floats_stay_within_zero_and_one()
    {
        using var host = new HeadlessHost();
        var random = RandomSource.Shared;
        random.Seed(42);
        var first = Enumerable.Range(0, 50).Select(_ => random.Value).ToList();
        random.Seed(42);
        var second = Enumerable.Range(0, 50).Select(_ => random.Value).ToList();
        Assert.Equal(first, second);
        Assert.All(first, v => Assert.InRange(v, 0f, 1f));
    }

    [Fact]
    public void Each_world_has_its_own_source()
    {
        RandomSource first;
        using (var host = new HeadlessHost())
            first = RandomSource.Shared;
        using var next = new HeadlessHost();
        Assert.NotSame(first, RandomSource.Shared);
    }

    [Fact]
    public void A_seeded_source_hands_out_the_same_streams_each_run_without_drawing_from_its_own_sequence()
    {
        static (int[] Streams, int Next) Run()
        {
            using var host = new HeadlessHost();
            RandomSource.Shared.Seed(3);
            var first = RandomSource.Shared.NewStream();
            var second = RandomSource.Shared.NewStream();
            // The elements are evaluated from left to right, so the source's own draw comes after
            // both streams were handed out and used.
            return ([first.Next(), first.Next(), second.Next()], RandomSource.Shared.Range(0, int.MaxValue));
        }

        var a = Run();
        var b = Run();
        Assert.Equal(a.Streams, b.Streams);
        Assert.NotEqual(a.Streams[0], a.Streams[2]);
        using var plain = new HeadlessHost();
        RandomSource.Shared.Seed(3);
        // This source has the same seed but handed out no streams, so an equal number shows that
        // NewStream took nothing from the sequence.
        Assert.Equal(RandomSource.Shared.Range(0, int.MaxValue), a.Next);
    }
}
