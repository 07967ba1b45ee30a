namespace Pondaro.Tests;

/// <summary>The time away turned into money: short absences and the return from fishing at once; a longer absence
/// waits, saved, for the away-income popup.</summary>
public class Stage1HouchiTests
{
    [Theory]
    // seconds away, extra seconds, the scene the player came from, money paid, seconds left in the pool
    [InlineData(299L, 0L, "", 2990.0, 0L)]
    [InlineData(300L, 0L, "", 0.0, 300L)]
    [InlineData(300L, 0L, "Fishing", 3000.0, 0L)]
    [InlineData(7200L, 1800L, "Fishing", 90000.0, 0L)]
    [InlineData(7200L, 1800L, "Stage1", 0.0, 7200L)]
    public void Short_absences_and_the_return_from_fishing_are_paid_at_once_and_longer_ones_stay_in_the_pool(
        long seconds, long bonus, string from, double paid, long left)
    {
        using var game = new AquariumGame();
        game.Quiet();
        var sm = game.Sm;
        sm.Enabled = false;
        sm._PERSEC_MONEY = 10;
        game.Stage.isFirst = false;
        game.Stage.preStageName = from;
        var money = sm.money;
        sm.houchi_sec = seconds;
        sm.bonus_sec = bonus;

        game.Host.RunFrames(3);

        Assert.Equal(paid, sm.money - money, 6);
        Assert.Equal(left, sm.houchi_sec);
        Assert.Equal(paid > 0 ? "" : from, game.Stage.preStageName);
    }

    [Theory]
    [InlineData(10.0)]
    [InlineData(0.0)]
    public void The_first_pool_of_a_new_players_first_visit_and_a_pool_without_income_are_emptied_unpaid(double perSec)
    {
        using var game = new AquariumGame();
        game.Quiet();
        var sm = game.Sm;
        sm.Enabled = false;
        sm._PERSEC_MONEY = perSec;
        game.Stage.isFirst = perSec > 0;
        game.Stage.TouchCover!.SetActive(true);
        var money = sm.money;
        sm.houchi_sec = 4000;

        game.Host.RunFrames(3);

        Assert.Equal(money, sm.money);
        Assert.Equal(0L, sm.houchi_sec);
        Assert.False(game.Stage.isFirst);
        Assert.Equal(perSec == 0, game.Stage.TouchCover.ActiveSelf);
    }
}
