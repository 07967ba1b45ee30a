using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The management window's souvenir tab: its 34 lines of three (the last with souvenir 100 alone), where it
/// opens, the cells' three looks, the develop button (greyed, opening the development popup only when the money
/// covers the price) and the favourite star (four at most, the lowest-numbered giving way), both acting on the press.</summary>
public class OmiyageTabTests
{
    private static readonly MouseEvent E = new();

    /// <summary>The aquarium with every souvenir locked but those of <paramref name="stats"/> (souvenir, state).</summary>
    internal static ManageGame Game(double money = 0, params (int N, int Stat)[] stats) => new(sm =>
    {
        for (var n = 1; n <= Pro.BONUS_ITEM_NUM; n++)
            sm.SetBonusItemStat(n, -1);
        foreach (var (n, stat) in stats)
            sm.SetBonusItemStat(n, stat);
        sm.money = money;
    });

    internal static OmiyageTabObj OpenTab(ManageGame game)
    {
        game.Open();
        game.Window.SetMainTab(3);
        game.Host.Frame();
        game.Host.Frame();
        return game.Window.omiyageTab!;
    }

    private static List<OmiyageLineItem> Lines(ManageGame game) => game.Window.omiyageTab!.iScroll!.itemList
        .Select(c => c.SceneObject.GetComponent<OmiyageLineItem>()!)
        .Where(l => l.SceneObject.ActiveSelf)
        .ToList();

    /// <summary>The bound cell of souvenir <paramref name="n"/>, which must be on show.</summary>
    internal static OmiyageItem CellOf(ManageGame game, int n) =>
        Lines(game).SelectMany(l => l.items).Single(c => c!.SceneObject.ActiveSelf && c.index == n)!;

    public static TheoryData<int, int[]> LineCases => new()
    {
        // line, the souvenirs its cells show
        { 1, [1, 2, 3] },
        { 2, [4, 5, 6] },
        { 33, [97, 98, 99] },
        { 34, [100] },
    };

    [Theory]
    [MemberData(nameof(LineCases))]
    public void The_tab_has_34_lines_of_three_and_the_last_shows_souvenir_100_alone(int line, int[] shown)
    {
        using var game = Game();
        var tab = OpenTab(game);
        Assert.Equal(34, tab.lineNum);
        Assert.Equal(34, tab.iScroll!.Range);
        var item = Lines(game)[0];
        item.SetMyData(line);
        Assert.Equal(shown, item.items.Where(c => c!.SceneObject.ActiveSelf).Select(c => c!.index));
        Assert.Equal(3 - shown.Length, item.items.Count(c => !c!.SceneObject.ActiveSelf));
    }

    public static TheoryData<int[], int> ScrollCases => new()
    {
        // the souvenirs developed, the line the tab opens at counted from 0 (-1: where it was)
        { [], -1 },
        { [1, 4, 10], -1 },
        { [26], -1 },
        { [13], 4 },
        { [25], 8 },
        { [13, 25, 40], 13 },
        { [25, 100], 33 },
    };

    [Theory]
    [MemberData(nameof(ScrollCases))]
    public void The_tab_opens_at_the_last_line_from_the_fifth_whose_first_souvenir_is_developed(int[] developed, int opensAt)
    {
        using var game = Game(0, developed.Select(n => (n, 1)).ToArray());
        var tab = OpenTab(game);
        var list = tab.iScroll!;
        var content = list.targetObj!.Transform;
        if (opensAt >= 0)
        {
            // As it opens: the list then glides back to its resting range when that line is near the end.
            tab.Refresh();
            Assert.Equal(OmiyageTabLayout.LineHeight * opensAt, content.LocalPosition.Y, 1);
            // The lines follow: the line it opened at is bound and on show.
            game.Host.Frame();
            game.Host.Frame();
            Assert.Contains(Lines(game), l => l.items[0]!.index == 3 * (opensAt + 1) - 2);
            return;
        }

        // Left where the player put it: a refresh keeps it there.
        content.SetLocalPositionY(content.LocalPosition.Y + 500f);
        var at = content.LocalPosition.Y;
        tab.Refresh();
        Assert.Equal(at, content.LocalPosition.Y, 1);
    }

    public static TheoryData<int, string, bool, bool, bool, bool, bool, bool, float, bool> Looks => new()
    {
        // state; title; developed base, plain base, develop button, lock, developed look, bonus; picture's rise; in colour
        { -1, OmiyageLook.Hidden, false, true, false, true, false, false, 0f, false },
        { 0, OmiyageLook.Hidden, false, true, true, false, false, true, OmiyageItem.RaisedY, true },
        { 1, "公子小丑鱼\n钥匙扣", true, false, false, false, true, true, OmiyageItem.RaisedY, true },
        { 2, "公子小丑鱼\n钥匙扣", true, false, false, false, true, true, OmiyageItem.RaisedY, true },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_cell_shows_the_look_of_its_souvenirs_state(int stat, string title, bool baseOn, bool base2On, bool dev, bool locked,
        bool released, bool bonus, float rise, bool colour)
    {
        using var game = Game(0, (1, stat));
        OpenTab(game);
        var cell = CellOf(game, 1);
        Assert.Equal(title, cell.TitleText!.Text);
        Assert.Equal([baseOn, base2On, dev, locked, released, bonus],
            new[] { cell.Base!.ActiveSelf, cell.Base2!.ActiveSelf, cell.DevButton!.ActiveSelf, cell.LockObj!.ActiveSelf, cell.RelObj!.ActiveSelf, cell.AbiObj!.ActiveSelf });
        Assert.Equal(rise, cell.CharaImageBase!.Transform.LocalPosition.Y, 3);
        Assert.Equal(colour ? Color.White : Color.Black, cell.CharaImage!.Color);
        Assert.Equal(" 5%UP", cell.AbiText!.Text);
        Assert.Contains("37.80", cell.DevCostText!.Text);
        Assert.Equal(stat == 2, cell.FabButton_OnImg!.ActiveSelf);
    }

    public static TheoryData<double, bool> Prices => new()
    {
        // money over souvenir 3's price, whether the develop button opens the development popup
        { 0, true },
        { 1e6, true },
        { -1, false },
        { -1e5, false },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void The_develop_button_greys_below_the_price_and_opens_the_development_popup_only_when_the_money_covers_it(double over, bool opens)
    {
        using var game = Game(0, (3, 0));
        var price = Singleton<Pro>.Instance.bonusItems[3]!.relCost;
        game.Sm.money = price + over;
        OpenTab(game);
        var cell = CellOf(game, 3);
        var image = cell.DevButton!.GetComponent<Image>()!;
        Assert.Equal(opens ? null : cell.GrayMaterial, image.Material);

        // The money crossing the price greys or lights the button on the next change.
        game.Sm.money = opens ? price - 1 : price;
        Assert.Equal(opens ? cell.GrayMaterial : null, image.Material);
        game.Sm.money = price + over;

        cell.OnDevButton(E);
        var pop = game.Stage.omiyageRelPop!;
        Assert.Equal(opens, pop.Pop!.ActiveSelf);
        if (opens)
            Assert.Equal((3, cell), (pop.type, pop.callerRef));
    }

    public static TheoryData<int[], int, int[]> Favourites => new()
    {
        // favourites before, the star pressed, favourites after (the others developed)
        { [], 5, [5] },
        { [1, 2, 3], 5, [1, 2, 3, 5] },
        { [1, 2, 3, 4], 5, [2, 3, 4, 5] },
        { [2, 3, 4, 6], 1, [1, 3, 4, 6] },
        { [1, 2, 3, 4], 2, [1, 3, 4] },
    };

    [Theory]
    [MemberData(nameof(Favourites))]
    public void A_star_marks_a_favourite_four_at_most_and_a_fifth_puts_the_lowest_numbered_back(int[] before, int pressed, int[] after)
    {
        var stats = Enumerable.Range(1, 6).Select(n => (n, before.Contains(n) ? 2 : 1)).ToArray();
        using var game = Game(0, stats);
        OpenTab(game);
        CellOf(game, pressed).OnFavButton(E);
        Assert.Equal(after, Enumerable.Range(1, 6).Where(n => game.Sm.GetBonusItemStat(n) == 2));
        Assert.Equal(Enumerable.Range(1, 6).Except(after), Enumerable.Range(1, 6).Where(n => game.Sm.GetBonusItemStat(n) == 1));
        // Every cell on show follows.
        foreach (var n in Enumerable.Range(1, 6))
            Assert.Equal(after.Contains(n), CellOf(game, n).FabButton_OnImg!.ActiveSelf);
    }

    [Fact]
    public void A_star_on_a_souvenir_not_developed_does_nothing()
    {
        using var game = Game(0, (1, 0));
        OpenTab(game);
        CellOf(game, 1).OnFavButton(E);
        Assert.Equal(0, game.Sm.GetBonusItemStat(1));
    }

    [Fact]
    public void The_star_acts_on_the_press_and_a_drag_begun_on_it_still_scrolls_the_list()
    {
        using var game = Game(0, (1, 1), (2, 1));
        var tab = OpenTab(game);
        var star = CellOf(game, 2).FavButton!;
        var content = tab.iScroll!.targetObj!.Transform;
        var top = content.LocalPosition.Y;
        var at = game.Press(star);
        Assert.Equal(2, game.Sm.GetBonusItemStat(2));
        game.Drag(at, 300f, 10);
        Assert.True(content.LocalPosition.Y > top + 100f, "the list did not follow a drag begun on the star");
        Assert.Equal(2, game.Sm.GetBonusItemStat(2));
    }
}
