using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The popups a tap on a tank opens: the management popup of an open tank with its tank and creature pages,
/// the theme and swap pages it changes to, and the popup of a locked tank.</summary>
public class TankManagePopTests
{
    [Fact]
    public void A_tap_on_an_open_tank_opens_its_popup_on_the_tank_tab_with_its_name_and_income()
    {
        using var game = Game();
        var pop = game.Stage.tankManagePop!;
        TapTank(game, 1);
        Assert.True(game.Host.RunUntil(() => pop.Pop!.ActiveSelf && !pop.isPopAnimationNow, 120), "the popup did not open");
        Assert.Equal(1, pop.targetTankID);
        Assert.True(pop.isTankTab);
        Assert.True(pop.DefP_TankTabDisplay!.ActiveSelf);
        Assert.False(pop.DefP_FishTabDisplay!.ActiveSelf);
        Assert.Equal(Singleton<Pro>.Instance.tankDataList[1]!.tankName, pop.TankNameText!.Text);
        Assert.Equal(TankManageItem.TankIncome(game.Sm, 1), pop.TankAbiText!.Text);
    }

    /// <summary>The management window's game with kinds 1 to 20 owned, each in its own tank, the tanks of the first
    /// two classes open and those after locked.</summary>
    internal static ManageGame Game(Action<StatusManager>? more = null) => new(sm =>
    {
        var pro = Singleton<Pro>.Instance;
        for (var tank = 1; tank <= Pro.TANK_NUM; tank++)
            sm.SetTankLevel(tank, -1);
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
        {
            var owned = kind <= 20;
            sm.setCharStock(kind, owned ? 3 : 0);
            sm.setCharSteps(kind, owned ? 2 : 0);
            sm.SetFishSetTank(kind, owned ? pro.GetDefaultFishSetTankID(kind) : -1);
            if (owned)
                sm.SetTankLevel(pro.GetDefaultFishSetTankID(kind), 1);
        }

        SortItemTests.OpenRanks(sm, 2);
        more?.Invoke(sm);
        // The floor shows the state as the case left it.
        World.Current.FindFirst<TankContainer>()?.RefreshFishPositions();
    });

    /// <summary>Taps the middle of tank <paramref name="tankID"/> on the floor.</summary>
    internal static void TapTank(ManageGame game, int tankID)
    {
        var tank = game.Stage.tc!.GetTankManager(tankID - 1)!;
        var p = tank.touchArea!.Transform.Position;
        var screen = Camera.Main!.WorldToScreenPoint(p);
        var device = game.Host.World.GetSystem<PointerDevice>();
        device.SetPointer(new Vector2(screen.X, screen.Y), true);
        game.Host.Frame();
        device.SetPointer(new Vector2(screen.X, screen.Y), false);
        game.Host.Frame();
    }
}
