namespace Pondaro.Tests;

/// <summary>The big-tank tab's header: the owned big creatures' bonuses multiplied into one total.</summary>
public class BigTankTabTests
{
    [Theory]
    // the big creatures owned (bonuses 10, 10 and 11 %), the total shown, the lines of two
    [InlineData(new int[0], "0%", 0)]
    [InlineData(new[] { 1 }, "10%", 1)]
    [InlineData(new[] { 1, 2 }, "21%", 1)]
    [InlineData(new[] { 1, 2, 3 }, "34%", 2)]
    public void The_total_bonus_multiplies_the_owned_bonuses_without_losing_a_whole_percent_to_rounding(int[] owned, string total, int lines)
    {
        using var game = new ManageGame(sm =>
        {
            for (var b = 1; b <= Pro.BFISH_NUM; b++)
                sm.setBCharStock(b, owned.Contains(b) ? 1 : 0);
        });
        var tab = game.Window.bgTab!;
        tab.gachaClicked = true;
        tab.Reflesh();
        Assert.Equal((total, 27f, lines, false), (tab.PerText!.Text, tab.PerText.FontSize, tab.lineNum, tab.gachaClicked));
    }
}
