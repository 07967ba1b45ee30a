using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The creature swap: from the tank popup's creature page to the swap page, the tank's kinds on the left and
/// every other owned kind on the right; deciding exchanges exactly the two kinds' tanks, saves and rebuilds the floor.</summary>
public class FishChangePopTests
{
    [Theory]
    // the tank opened, the left kind selected (its place), the right kind chosen; the two tanks after
    [InlineData(1, 0, 2, 2, 1)]
    [InlineData(1, 1, 11, 6, 1)]
    [InlineData(2, 0, 3, 2, 2)]
    public void Deciding_exchanges_the_two_kinds_tanks_saves_and_rebuilds_both_tanks(int tankID, int selected, int other, int tankOfSelected,
        int tankOfOther)
    {
        using var game = TankManagePopTests.Game();
        var swap = OpenSwap(game, tankID);
        swap.OnLeftItem(LeftKey(game, swap, selected));
        var kind = swap.curFishTypes[selected];
        var levels = (game.Sm.getCharSteps(kind), game.Sm.getCharSteps(other));
        var stocks = (game.Sm.getCharStock(kind), game.Sm.getCharStock(other));

        swap.ShowChangeCompPop(other);
        var decide = swap.cdPop!;
        Assert.True(game.Host.RunUntil(() => !decide.isPopAnimationNow, 120));
        Assert.Equal((kind, other), (decide.itemA!.fishType, decide.itemB!.fishType));
        decide.OnDecideButton(null!);

        Assert.Equal((tankOfSelected, tankOfOther), (game.Sm.GetFishSetTank(kind), game.Sm.GetFishSetTank(other)));
        Assert.Equal(levels, (game.Sm.getCharSteps(kind), game.Sm.getCharSteps(other)));
        Assert.Equal(stocks, (game.Sm.getCharStock(kind), game.Sm.getCharStock(other)));
        var saved = ((IEnumerable<int>)new NewDataMoudle(World.Current.DataFolder).data["fishSetTankIDs"]!).ToArray();
        Assert.Equal((tankOfSelected, tankOfOther), (saved[kind], saved[other]));
        Assert.Contains(game.Log.Lines, l => l.Contains(ChangeDecidePop.SaveReason, StringComparison.Ordinal));
        // The tanks of the floor show their new kinds once the old ones have swum out and the new ones in (those tanks
        // the floor opened when it was built: tank 1 here).
        game.Host.RunSeconds(8);
        foreach (var t in new[] { tankOfSelected, tankOfOther }.Distinct())
        {
            if (game.Stage.tc!.GetTankManager(t - 1) is not { } tank)
                continue;
            var shown = tank.SceneObject.GetComponentsInChildren<Fish>().Where(f => f.SceneObject.ActiveInHierarchy).Select(f => f.fishType)
                .Distinct().ToList();
            // As many as the tank has room for, all of its kinds now.
            Assert.NotEmpty(shown);
            Assert.All(shown, k => Assert.Equal(t, game.Sm.GetFishSetTank(k)));
        }
    }

    [Fact]
    public void The_right_list_leaves_out_the_kind_selected_at_the_opening_until_a_swap_refreshes_it()
    {
        using var game = TankManagePopTests.Game();
        var swap = OpenSwap(game, 1);
        Assert.Equal([1, 8], swap.curFishTypes);
        Assert.Equal(Enumerable.Range(2, 19), swap.targetTypes);
        Assert.True(swap.leftItems[0]!.SelectCover!.ActiveSelf);

        // Selecting kind 8 keeps the list as it was: 8 stays listed, 1 stays out.
        swap.OnLeftItem(LeftKey(game, swap, 1));
        Assert.Equal(1, swap.selectIndex);
        Assert.Contains(8, swap.targetTypes);
        Assert.DoesNotContain(1, swap.targetTypes);
        Assert.Equal([false, true], swap.leftItems.Take(2).Select(i => i!.SelectCover!.ActiveSelf));

        // Kind 8 goes to tank 2 in place of kind 3: the left column shows 1 and 3 ascending, the selection stays second.
        swap.ShowChangeCompPop(3);
        game.Host.RunSeconds(0.5);
        swap.cdPop!.OnDecideButton(null!);
        Assert.Equal([1, 3], swap.curFishTypes);
        Assert.Equal((1, 3), (swap.selectIndex, swap.currentFishType));
        Assert.DoesNotContain(3, swap.targetTypes);
        Assert.Contains(1, swap.targetTypes);
        Assert.True(game.Stage.tankManagePop!.IsFishChanged);
    }

    [Fact]
    public void Closing_the_confirmation_changes_and_saves_nothing_and_a_second_choice_while_it_shows_is_ignored()
    {
        using var game = TankManagePopTests.Game();
        var swap = OpenSwap(game, 1);
        var file = Path.Combine(World.Current.DataFolder, "newDataFile.json");
        var stamp = File.Exists(file) ? File.GetLastWriteTimeUtc(file) : default;
        swap.ShowChangeCompPop(2);
        swap.ShowChangeCompPop(5);
        var decide = swap.cdPop!;
        Assert.Equal(2, decide.changeType);
        game.Host.RunSeconds(0.5);

        decide.OnCloseButton(null!);
        game.Host.RunSeconds(0.7);

        Assert.False(decide.Pop!.ActiveSelf);
        Assert.Equal((1, 2), (game.Sm.GetFishSetTank(1), game.Sm.GetFishSetTank(2)));
        Assert.Equal(stamp, File.Exists(file) ? File.GetLastWriteTimeUtc(file) : default);
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains(ChangeDecidePop.SaveReason, StringComparison.Ordinal));
    }

    [Fact]
    public void Back_on_the_tank_popup_after_a_swap_the_creature_page_starts_at_the_tanks_first_kind()
    {
        using var game = TankManagePopTests.Game();
        var swap = OpenSwap(game, 1);
        var pop = game.Stage.tankManagePop!;
        // Kind 1 changes places with kind 9 (tank 5): tank 1 now holds 8 and 9.
        swap.ShowChangeCompPop(9);
        game.Host.RunSeconds(0.5);
        swap.cdPop!.OnDecideButton(null!);
        game.Host.RunSeconds(0.7);

        swap.CloseWindow();
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));

        Assert.False(swap.SceneObject.ActiveSelf);
        Assert.True(pop.DefPop!.ActiveSelf);
        Assert.Equal([8, 9], pop.fishList);
        Assert.Equal((1, 8), (pop.fishTabDisplay!.curIndex, pop.fishTabDisplay.fishType));
        Assert.False(pop.IsFishChanged);
    }

    /// <summary>The popup of tank <paramref name="tankID"/> on its creature page, changed to the swap page.</summary>
    internal static FishChangePop OpenSwap(ManageGame game, int tankID)
    {
        var pop = game.Stage.tankManagePop!;
        game.Stage.DispTankManagePop(tankID, default);
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        pop.SetDefPopTab(false);
        game.Tap(pop.fishTabDisplay!.ChangeButton!);
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        Assert.Equal(2, pop.curPop);
        Assert.False(pop.DefPop!.ActiveSelf);
        var swap = pop.fishChangePop!.GetComponent<FishChangePop>()!;
        Assert.True(swap.SceneObject.ActiveSelf);
        return swap;
    }

    /// <summary>A click on left item <paramref name="index"/>, as the pointer would give it.</summary>
    private static MouseEvent LeftKey(ManageGame game, FishChangePop swap, int index) => new() { target = swap.leftItems[index]!.SceneObject };
}
