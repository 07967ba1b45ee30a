namespace Pondaro.Tests;

/// <summary>The count-up after a reward, as a plain rule: held until let go, a second long, never counting down.</summary>
public class RewardCountUpTests
{
    [Fact]
    public void A_held_count_up_waits_then_counts_for_a_second_and_ends()
    {
        var up = new RewardCountUp();
        up.Hold(100.0, 10);
        Assert.False(up.Advance(0.5f));
        Assert.Equal(0f, up.Sec);

        up.Held = false;
        Assert.True(up.Advance(0.25f));
        Assert.Equal(125.0, up.Money(200.0));
        Assert.Equal(12, up.SMoney(20));
        Assert.True(up.Advance(0.5f));
        Assert.False(up.Advance(0.25f));
        Assert.Equal((-1.0, -1, -1f), (up.StartMoney, up.StartSMoney, up.Sec));
        Assert.Null(up.Money(200.0));
    }

    [Theory]
    // money counted from, money now: spent meanwhile, or unchanged, ends the money's count; the heart coins go on
    [InlineData(100.0, 90.0)]
    [InlineData(100.0, 100.0)]
    public void Money_that_did_not_grow_ends_its_own_count_only(double from, double now)
    {
        var up = new RewardCountUp();
        up.Hold(from, 10);
        up.Held = false;
        up.Advance(0.5f);
        Assert.Null(up.Money(now));
        Assert.Equal(-1.0, up.StartMoney);
        Assert.Equal(15, up.SMoney(20));
    }

    [Fact]
    public void A_text_not_taken_does_not_count()
    {
        var up = new RewardCountUp();
        up.Hold(null, 10);
        up.Held = false;
        up.Advance(0.5f);
        Assert.Null(up.Money(1e9));
        Assert.Equal(15, up.SMoney(20));
    }
}
