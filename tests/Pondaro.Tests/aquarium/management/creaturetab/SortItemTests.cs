namespace Pondaro.Tests;

/// <summary>The creature filter: its arrows cycle through the ranks the player's progress opens, and every choice is
/// announced to the creature list and the class header.</summary>
public class SortItemTests
{
    [Theory]
    // ranks open, the presses from the first rank ("R" right, "L" left), the ranks shown after each
    [InlineData(3, "RRR", "e,d,f")]
    [InlineData(3, "L", "d")]
    [InlineData(3, "LL", "d,e")]
    [InlineData(1, "RL", "f,f")]
    [InlineData(20, "L", "sp")]
    public void The_arrows_cycle_through_the_open_ranks(int open, string presses, string shown)
    {
        using var game = new ManageGame(sm => OpenRanks(sm, open));
        game.OpenClass(1);
        var sort = game.Window.sortItem!;
        Assert.Equal(open, sort.rankNum);
        var announced = new List<int>();
        sort.Changed += announced.Add;
        var seen = new List<string>();
        foreach (var p in presses)
        {
            if (p == 'R')
                sort.OnRightButton(null!);
            else
                sort.OnLeftButton(null!);
            seen.Add(Pro.RANK_STRINGS[sort.rank]);
        }

        Assert.Equal(shown, string.Join(",", seen));
        Assert.Equal(seen, announced.Select(r => Pro.RANK_STRINGS[r]));
        // The list and the header follow the last choice.
        Assert.Equal(sort.rank, game.List.dispRank);
        Assert.Equal(sort.rank + 1, game.Window.classManageItem!.rank);
        Assert.Equal(Pro.RANK_STRINGS_B[sort.rank], sort.RankLetters!.Text);
    }

    [Fact]
    public void A_rank_with_no_creature_owned_shows_an_empty_list_under_a_plain_header()
    {
        using var game = new ManageGame(sm =>
        {
            OpenRanks(sm, 3);
            UpGradeUITests.Own(sm, [1, 2, 21], [1, 1, 1]);
        });
        game.OpenClass(1);
        game.Window.sortItem!.OnRightButton(null!);
        game.Host.Frame();
        Assert.Empty(game.List.dispFishTypes);
        Assert.Empty(game.Rows());
        var header = game.Window.classManageItem!;
        Assert.True(header.NoItem!.ActiveSelf);
        Assert.False(header.DefItem!.ActiveSelf);
        game.Window.sortItem!.OnRightButton(null!);
        game.Host.Frame();
        Assert.Equal([21], game.List.dispFishTypes);
        Assert.True(header.DefItem.ActiveSelf);
    }

    /// <summary>Releases fishing stages until <paramref name="ranks"/> ranks are open.</summary>
    internal static void OpenRanks(StatusManager sm, int ranks)
    {
        for (var s = 1; s <= Pro.FISHING_STAGE_NUM; s++)
            sm.SetFishingStageStat(s, Pro.FSTAGE_STAT.LOCKED);
        for (var s = 1; s <= Pro.FISHING_STAGE_NUM && sm.GetAvailRank() < ranks; s++)
            sm.SetFishingStageStat(s, Pro.FSTAGE_STAT.RELEASED);
        Assert.Equal(ranks, sm.GetAvailRank());
    }
}
