/*
 * Follows the pool of standing spots through its two lists, emptyPositions for the free ones and
 * usingyPositions for the taken ones. GetEmptyPos moves a spot from the first to the second and
 * ReleasePos moves it back, so the two together hold 27. The rigs here own no creature, so every
 * test starts with the whole pool free.
 */
namespace Pondaro.Tests;

public class BigTankSpotTests
{
    [Fact]
    public void The_pool_holds_two_rows_of_spots_43_apart_facing_down_the_front_one_split_at_the_centre()
    {
        using var rig = new BigTankRig().SetUp();
        var spots = rig.Btm.emptyPositions;

        Assert.Equal(27, spots.Count);
        Assert.All(spots, s => Assert.Equal(MyUtil.DIR.BOTTOM, s.dir));
        // Fourteen spots at odd multiples of 21.5, from -6.5 × 43 = -279.5 to 279.5, so none
        // stands at 0. The thirteen behind them run from -258 to 258 and fall in the gaps.
        float[] front = [-279.5f, -236.5f, -193.5f, -150.5f, -107.5f, -64.5f, -21.5f, 21.5f, 64.5f, 107.5f, 150.5f, 193.5f, 236.5f, 279.5f];
        Assert.Equal(front, spots.Take(14).Select(s => s.position.X));
        Assert.All(spots.Take(14), s => Assert.Equal(-25f, s.position.Y));
        Assert.Equal(Enumerable.Range(-6, 13).Select(i => i * 43f), spots.Skip(14).Select(s => s.position.X));
        Assert.All(spots.Skip(14), s => Assert.Equal(-15f, s.position.Y));
    }

    [Fact]
    public void A_taken_spot_moves_to_the_taken_list_and_with_none_free_a_spare_spot_belongs_to_neither()
    {
        using var rig = new BigTankRig().SetUp();
        var btm = rig.Btm;
        // ToList makes the 27 calls happen here and keeps their order, which the taken list must
        // match.
        var taken = Enumerable.Range(0, 27).Select(_ => btm.GetEmptyPos()).ToList();
        Assert.Equal(27, taken.Distinct().Count());
        Assert.True(btm.IsFull());
        Assert.Equal(taken, btm.usingyPositions);

        var spare = btm.GetEmptyPos();
        Assert.Equal(new DispPosition(0f, 0f, MyUtil.DIR.BOTTOM), spare);
        Assert.DoesNotContain(spare, btm.usingyPositions);
        Assert.True(rig.Log.Contains("big GetEmptyPos0"));
    }

    /// <summary>Only a taken spot is freed: a spot given back twice, or the spare, is never listed as free twice.</summary>
    [Theory]
    [InlineData(1, 27)]
    [InlineData(2, 27)]
    public void Giving_a_spot_back_frees_it_once(int times, int free)
    {
        using var rig = new BigTankRig().SetUp();
        var btm = rig.Btm;
        var spot = btm.GetEmptyPos();
        for (var i = 0; i < times; i++)
            btm.ReleasePos(spot);

        Assert.Equal(free, btm.GetEmptyNum());
        Assert.Single(btm.emptyPositions, spot);
        Assert.Empty(btm.usingyPositions);
        Assert.Equal(times > 1, rig.Log.Contains("was given back but was not taken"));
    }

    [Fact]
    public void The_spare_spot_given_back_does_not_join_the_pool()
    {
        using var rig = new BigTankRig().SetUp();
        var btm = rig.Btm;
        var all = Enumerable.Range(0, 27).Select(_ => btm.GetEmptyPos()).ToList();
        // With all 27 taken this call yields the spare, which is given back at once. Had it joined
        // the pool, the count below would be 28.
        btm.ReleasePos(btm.GetEmptyPos());
        foreach (var spot in all)
            btm.ReleasePos(spot);

        Assert.Equal(27, btm.GetEmptyNum());
        Assert.Equal(27, btm.emptyPositions.Distinct().Count());
    }
}
