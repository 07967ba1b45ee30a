/*
 * Tests the tab against a whole game whose stocks of big creatures are set per case. Reflesh works
 * out the total and the line count and arms the gacha button again, so the tests change stocks or
 * bonus rows first, refresh, and then read the texts. The list test opens the window on the tab
 * instead and reads the cells it shows.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The big-tank tab: the owned big creatures' bonuses multiplied into one total, their list two a line, and
/// the gacha button that fires once a refresh.</summary>
public class BigTankTabTests
{
    /// <summary>
    /// Bonuses multiply as factors: 1.10 x 1.10 = 1.21 shows 21%, and 1.21 x 1.11 = 1.3431 shows
    /// 34%. Three creatures need two lines, the second half filled.
    /// </summary>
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
        // Set beforehand, so that the false expected below can only come from the refresh.
        tab.gachaClicked = true;
        tab.Reflesh();
        Assert.Equal((total, 27f, lines, false), (tab.PerText!.Text, tab.PerText.FontSize, tab.lineNum, tab.gachaClicked));
    }

    /// <summary>
    /// Guards against cutting off a value just under a whole number: in single precision 1.05 is
    /// held as about 1.04999995, and a plain cut would show 4%. 1.1 x 1.2 = 1.32 must give 32%.
    /// </summary>
    [Theory]
    // the bonuses of the owned big creatures, the total shown
    [InlineData(new[] { 5 }, "5%")]
    [InlineData(new[] { 10, 20 }, "32%")]
    [InlineData(new[] { 10, 10, 10 }, "33%")]
    public void A_whole_total_is_not_cut_one_short(int[] bonuses, string total)
    {
        using var game = new ManageGame(sm =>
        {
            for (var b = 1; b <= Pro.BFISH_NUM; b++)
                sm.setBCharStock(b, 0);
        });
        var pro = Singleton<Pro>.Instance;
        // The first types' rows given the bonuses of the case.
        var rows = pro.bCharaDatas.ToArray();
        for (var i = 0; i < bonuses.Length; i++)
        {
            // Rows are indexed by creature type, which starts at 1, so bonus i belongs to row i +
            // 1.
            var t = i + 1;
            rows[t] = new BCharaData(new TableRow("BCharDataMaster", t, [t.ToString(), rows[t]!.name, "0", bonuses[i].ToString(), "0", rows[t]!.text_name]));
            game.Sm.setBCharStock(t, 1);
        }

        pro.bCharaDatas = rows;
        var tab = game.Window.bgTab!;
        tab.Reflesh();
        Assert.Equal(total, tab.PerText!.Text);
    }

    /// <summary>
    /// The length counts the percent sign: up to 6 characters keep size 27, each further one takes
    /// off 3, and from 9 on it stays at 18.
    /// </summary>
    [Theory]
    [InlineData("99999%", 27f)]
    [InlineData("100000%", 24f)]
    [InlineData("1000000%", 21f)]
    [InlineData("10000000%", 18f)]
    [InlineData("100000000000%", 18f)]
    public void The_total_shrinks_as_it_grows_longer(string text, float size) => Assert.Equal(size, BigTankTab.FontSizeFor(text.Length));

    [Theory]
    // owned big creatures, and per line the types of its shown cells
    [InlineData(new[] { 4 }, "4")]
    [InlineData(new[] { 2, 9, 30 }, "2 9|30")]
    [InlineData(new[] { 1, 2, 3, 35 }, "1 2|3 35")]
    public void The_list_has_two_a_line_and_the_last_line_of_an_odd_count_only_its_left(int[] owned, string lines)
    {
        using var game = new ManageGame(sm =>
        {
            for (var b = 1; b <= Pro.BFISH_NUM; b++)
                sm.setBCharStock(b, owned.Contains(b) ? 1 : 0);
        });
        var tab = game.Window.bgTab!;
        game.Open();
        game.Window.SetMainTab(2);
        game.Host.Frame();
        var pro = Singleton<Pro>.Instance;
        // Inactive lines and cells are left out, as an odd count leaves the last line's right cell
        // hidden. A cell's type is found back from its name text, by the first type with that
        // name.
        var shown = tab.iScroll!.itemList.Select(c => c.SceneObject.GetComponent<BFLineItem>()!)
            .Where(l => l.SceneObject.ActiveSelf)
            .Select(l => string.Join(" ", l.bFItems.Where(c => c!.SceneObject.ActiveSelf)
                .Select(c => Enumerable.Range(1, Pro.BFISH_NUM).First(t => pro.GetBFishTextName(t) == c!.NameText!.Text))));
        Assert.Equal(lines, string.Join("|", shown));
        var first = tab.iScroll.itemList.First().SceneObject.GetComponent<BFLineItem>()!.bFItems[0]!;
        Assert.Equal(pro.bCharaDatas[owned[0]]!.bonusPer + "%", first.AbiText!.Text);
        // The picture's height after scaling must fit the cell; the 0.01 allows for float
        // rounding.
        Assert.True(first.CharaImage!.Transform.LocalScale.Y * first.CharaImage.Sprite!.Size.Y <= BFItem.MaxHeight + 0.01f);
    }

    [Fact]
    public void The_gacha_button_fires_once_until_the_tab_is_refreshed_and_the_window_then_leads_to_the_gacha()
    {
        using var game = new ManageGame(sm => sm.setBCharStock(1, 1));
        var tab = game.Window.bgTab!;
        var fired = 0;
        tab.GachaClicked += () => fired++;
        tab.Reflesh();
        tab.OnGachaButton(null!);
        // Swallowed, because the first click holds until the next refresh; the count therefore
        // stays at 1.
        tab.OnGachaButton(null!);
        Assert.Equal(1, fired);
        tab.Reflesh();
        tab.OnGachaButton(null!);
        Assert.Equal(2, fired);
        Assert.Contains(game.Log.Lines, l => l.Contains("GachaPop", StringComparison.Ordinal));
    }
}
