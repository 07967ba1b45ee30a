/*
 * Checks the packer that places blocks in a fixed area: random sizes must not overlap or leave it,
 * equal blocks must fill it, and a low block must use the room beside a tall one. Each test makes
 * its own packer, since placed blocks stay and change where the next ones go.
 */
using CsCheck;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class SkylinePackerTests
{
    /// <summary>
    /// The far edges are exclusive, so blocks that share an edge do not overlap.
    /// </summary>
    private static bool Overlap(PixelRegion a, PixelRegion b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Fact]
    public void Blocks_of_any_size_never_overlap_and_stay_inside()
    {
        Gen.Select(Gen.Int[1, 120], Gen.Int[1, 120]).Array[1, 80]
            .Sample(sizes =>
            {
                var packer = new SkylinePacker(256, 256);
                var placed = new List<PixelRegion>();
                // A refused block is skipped and the run goes on; UsedArea must count only the
                // placed ones.
                foreach (var (w, h) in sizes)
                    if (packer.TryPlace(w, h, out var r))
                    {
                        Assert.Equal((w, h), (r.Width, r.Height));
                        Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= 256 && r.YMax <= 256, $"{r} leaves the area");
                        Assert.DoesNotContain(placed, p => Overlap(p, r));
                        placed.Add(r);
                    }

                Assert.Equal(placed.Sum(p => (long)p.Width * p.Height), packer.UsedArea);
            }, iter: 200);
    }

    /// <summary>
    /// The counts are the whole area over one block: 128 * 128 / (16 * 16) is 64.
    /// </summary>
    [Theory]
    [InlineData(16, 16, 64)]
    [InlineData(64, 8, 32)]
    [InlineData(32, 64, 8)]
    public void Equal_blocks_fill_the_area_without_a_gap(int w, int h, int expected)
    {
        var packer = new SkylinePacker(128, 128);
        var n = 0;
        while (packer.TryPlace(w, h, out _))
            n++;
        Assert.Equal(expected, n);
        Assert.Equal(128L * 128, packer.UsedArea);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, -1)]
    [InlineData(129, 5)]
    [InlineData(5, 129)]
    public void A_block_that_cannot_fit_is_refused(int w, int h)
    {
        Assert.False(new SkylinePacker(128, 128).TryPlace(w, h, out _));
    }

    [Fact]
    public void A_small_block_fills_the_gap_beside_a_tall_one()
    {
        var packer = new SkylinePacker(100, 100);
        Assert.True(packer.TryPlace(60, 90, out _));
        Assert.True(packer.TryPlace(40, 20, out var beside));
        Assert.Equal(new PixelRegion(60, 0, 40, 20), beside);
        Assert.True(packer.TryPlace(40, 70, out var below));
        Assert.Equal(new PixelRegion(60, 20, 40, 70), below);
        // The blocks now stand level at 90, so 10 rows are left: a height of 11 is refused, and
        // 100 by 10 fits exactly.
        Assert.False(packer.TryPlace(61, 11, out _));
        Assert.True(packer.TryPlace(100, 10, out var bottom));
        Assert.Equal(90, bottom.Y);
    }
}
