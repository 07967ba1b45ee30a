/*
 * Checks the sorting layers, stage size and application name that the game declares, and that the
 * engine uses the declared layers once a TestGame has booted.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class PondaroGameTests
{
    [Fact]
    public void The_game_layers_are_in_the_order_the_big_tank_and_popups_expect()
    {
        var order = PondaroGame.SortingLayerNames.ToList();
        Assert.True(order.IndexOf("BigTank/Fish1") < order.IndexOf("BigTank/Fish2"));
        Assert.True(order.IndexOf("BigTank/Fish2") < order.IndexOf("BigTank/Fish3"));
        Assert.True(order.IndexOf("BigTank/Fish3") < order.IndexOf("BigTank/Fish4"));
        // The order here is the reverse of the big tank's: Fish2 lies before Fish1.
        Assert.True(order.IndexOf("Tank/Fish2") < order.IndexOf("Tank/Fish1"));
        Assert.Equal("BG", order[0]);
        Assert.Equal("POP", order[^1]);
        // These names only have to exist; their position is left open.
        foreach (var name in new[] { "Default", "Tank/Items", "Tank/Items2", "CharacterLayer1", "Tank/UI", "UI" })
            Assert.Contains(name, order);
    }

    [Fact]
    public void The_game_settings_are_in_force_once_it_boots()
    {
        using var game = new TestGame();
        Assert.Equal(PondaroGame.SortingLayerNames, SortingLayers.All);
        Assert.Equal((640f, 1120f), ScreenMetrics.Stage);
        Assert.Equal("Pondaro", new PondaroGame().Config.ApplicationName);
    }
}
