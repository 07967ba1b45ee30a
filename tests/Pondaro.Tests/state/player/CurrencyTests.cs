/*
 * Checks the write rules of the player's balances: the clamps, the spending flag henkaFlg, the
 * listeners, and how NaN is handled. Each test builds its own PlayerStateHost, so no balance, flag
 * or listener passes from one test to the next. Starting values go through moneyRp.Value or
 * smoneyRp.Value, and the write under test through the property. The flag is cleared and the
 * counting listener attached in between, so what is asserted comes from that one write.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class CurrencyTests
{
    /// <summary>
    /// The flag follows the stored value, not the written one: -5 is stored as 0, which is below
    /// 2000 and counts as spending, while 1e200 is cut to 1e159 and counts as earning. Writing 2000
    /// over 2000 leaves the flag at 0 but still runs the action once.
    /// </summary>
    [Theory]
    [InlineData(2000.0, -5.0, 0.0, true)]
    [InlineData(2000.0, 1e200, 1e159, false)]
    [InlineData(2000.0, 2500.0, 2500.0, false)]
    [InlineData(2000.0, 1500.0, 1500.0, true)]
    [InlineData(2000.0, 2000.0, 2000.0, false)]
    public void Money_is_clamped_spending_marks_a_step_and_the_action_runs_once_per_write(double start, double write, double stored, bool spent)
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        s.moneyRp.Value = start;
        s.henkaFlg = 0;
        var runs = 0;
        s.moneyRp.action += () => runs++;
        s.money = write;
        Assert.Equal(stored, s.money);
        Assert.Equal(spent ? 1 : 0, s.henkaFlg);
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// Same rules with an integer range of 0 to 9,999,999: 20,000,000 is cut to the top without
    /// marking a step, and -1 over 10 becomes 0, which is a decrease and marks one.
    /// </summary>
    [Theory]
    [InlineData(10, -1, 0, true)]
    [InlineData(10, 20_000_000, 9_999_999, false)]
    [InlineData(10, 4, 4, true)]
    [InlineData(10, 10, 10, false)]
    public void Heart_coins_are_clamped_and_spending_marks_a_step(int start, int write, int stored, bool spent)
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        s.smoneyRp.Value = start;
        s.henkaFlg = 0;
        var runs = 0;
        s.smoneyRp.action += () => runs++;
        s.smoney = write;
        Assert.Equal(stored, s.smoney);
        Assert.Equal(spent ? 1 : 0, s.henkaFlg);
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// -3 is stored unchanged because no lower bound applies here, while 1000 comes back as 999.
    /// The ticket write follows the gem write, so a count of 1 also shows that tickets don't raise
    /// GemChanged.
    /// </summary>
    [Theory]
    [InlineData(-3, -3, -3, -3)]
    [InlineData(1000, 999, 1000, 999)]
    [InlineData(50, 50, 50, 50)]
    public void Gems_and_tickets_have_an_upper_bound_only(long gem, long gemStored, long tickets, long ticketsStored)
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        var raised = 0;
        s.GemChanged += () => raised++;
        s.gem = gem;
        s.chicket = tickets;
        Assert.Equal(gemStored, s.gem);
        Assert.Equal(ticketsStored, s.chicket);
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// 2000 is the balance the fixture starts with; the NaN write must leave it alone and put a
    /// line in the log.
    /// </summary>
    [Fact]
    public void A_NaN_write_keeps_the_balance()
    {
        using var p = new PlayerStateHost();
        p.State.money = double.NaN;
        Assert.Equal(2000.0, p.State.money);
        Assert.True(p.Log.Contains("money: a write of NaN was ignored."));
    }

    [Fact]
    public void A_save_holding_a_NaN_balance_starts_at_0_and_earns_again()
    {
        // NaN plus anything stays NaN, and NaN writes are ignored: kept as loaded it would freeze the coins for good.
        using var p = new PlayerStateHost(save: new Dictionary<string, object?> { ["ini"] = 1, ["money"] = double.NaN });
        Assert.Equal(0.0, p.State.money);
        Assert.Contains(p.Log.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("\"money\"", StringComparison.Ordinal));
        p.State.money += 5;
        Assert.Equal(5.0, p.State.money);
    }

    [Fact]
    public void Removed_listeners_are_not_called()
    {
        using var p = new PlayerStateHost();
        var runs = 0;
        // Kept in a variable because -= needs the same delegate: a second lambda with the same
        // body would not match, and the listener would stay attached.
        Action listener = () => runs++;
        p.State.smoneyRp.action += listener;
        p.State.smoney = 5;
        p.State.smoneyRp.action -= listener;
        p.State.smoney = 6;
        Assert.Equal(1, runs);
    }
}
