namespace Pondaro.Tests;

/// <summary>The tank filter: all tanks or one tank-rank group, its arrows and its group button working from the
/// group on its mark.</summary>
public class SortTankItemTests
{
    [Theory]
    // the presses after the window opens ("A" all, "G" the group button, "R" right, "L" left), then the choice
    // (-1 all) and the group on the mark after each
    [InlineData("R", "1/1")]
    [InlineData("G", "0/0")]
    [InlineData("RA", "1/1,-1/1")]
    [InlineData("RAG", "1/1,-1/1,1/1")]
    [InlineData("RAR", "1/1,-1/1,2/2")]
    [InlineData("L", "9/9")]
    [InlineData("LR", "9/9,0/0")]
    public void The_filter_chooses_all_tanks_or_a_group_and_the_arrows_move_from_the_group_on_the_mark(string presses, string after)
    {
        using var game = new ManageGame();
        game.Open();
        var sort = game.Window.sortTankItem!;
        Assert.Equal((-1, 0), (sort.rank, sort.lastSetRank));
        var announced = new List<int>();
        sort.Changed += announced.Add;
        var seen = new List<string>();
        foreach (var p in presses)
        {
            switch (p)
            {
                case 'A':
                    sort.OnAllButton(null!);
                    break;
                case 'G':
                    sort.OnRankButton(null!);
                    break;
                case 'R':
                    sort.OnRightButton(null!);
                    break;
                default:
                    sort.OnLeftButton(null!);
                    break;
            }

            seen.Add(sort.rank + "/" + sort.lastSetRank);
            // The button not in effect wears its cover.
            Assert.Equal(sort.rank != -1, sort.AllButton_Cover!.ActiveSelf);
            Assert.Equal(sort.rank == -1, sort.RankButton_Cover!.ActiveSelf);
            Assert.Equal(ManageNames.GroupLetters(sort.lastSetRank), sort.RankLetters!.Text);
        }

        Assert.Equal(after, string.Join(",", seen));
        Assert.Equal(seen.Select(s => int.Parse(s.Split('/')[0], System.Globalization.CultureInfo.InvariantCulture)), announced);
    }

    [Theory]
    // the group chosen (-1 all), the tanks listed among those open (1, 6, 11 and 16 hold ranks 1 to 4: groups 0, 0, 1, 1)
    [InlineData(-1, new[] { 1, 6, 11, 16 })]
    [InlineData(0, new[] { 1, 6 })]
    [InlineData(1, new[] { 11, 16 })]
    [InlineData(4, new int[0])]
    public void The_tank_tab_lists_the_open_tanks_of_the_chosen_group(int group, int[] tanks)
    {
        using var game = new ManageGame(sm =>
        {
            for (var t = 1; t <= Pro.TANK_NUM; t++)
                sm.SetTankLevel(t, t is 1 or 6 or 11 or 16 ? 1 : 0);
        });
        game.Open();
        var tab = game.Window.tankTab!;
        // Opening lists every open tank; on its tab the list follows the filter.
        Assert.Equal([1, 6, 11, 16], tab.dispTankIDs);
        game.Window.SetMainTab(1);
        game.Host.Frame();
        game.Window.sortTankItem!.SetRank(group, false);
        Assert.Equal(group, tab.dispRank);
        Assert.Equal(tanks, tab.dispTankIDs);
        Assert.Equal(tanks.Length > 0 ? tanks[0] : -1, game.Window.GetTankIDByIdx(1));
    }
}
