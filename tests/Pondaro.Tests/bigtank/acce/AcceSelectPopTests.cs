namespace Pondaro.Tests;

/// <summary>The accessory slot choice: the entries it offers on its pages, the preselected slot content, the decide,
/// close and to-catalogue buttons, and the dress-up pop's slots that open it and show its result.</summary>
public class AcceSelectPopTests
{
    private static string Arrows(AcceSelectPop pop) => (pop.LeftButton!.ActiveSelf ? "<" : ".") + (pop.RightButton!.ActiveSelf ? ">" : ".");

    private static AcceGame Owning(int[] owned, int[]? worn = null) => new(12, sm =>
    {
        for (var i = 1; i <= Pro.ACCE_NUM; i++)
            sm.SetAcceStat(i, owned.Contains(i) ? 1 : -1);
        for (var s = 1; s <= 3; s++)
            sm.SetAcceType(s, worn is null ? 0 : worn[s - 1]);
    });

    /// <summary>Opens the dress-up pop and, through slot <paramref name="slot"/>, the choice.</summary>
    private static AcceSelectPop Open(AcceGame game, int slot)
    {
        game.Settle(game.DressUp, open: true);
        game.Clicks.__onClick(game.DressUp.acceSelectors[slot - 1]!.TouchArea!);
        game.Settle(game.Choice);
        return game.Choice;
    }

    [Theory]
    // accessories owned (none, the new save's two, twenty); entries, pages, cells on the last page, its arrows
    [InlineData(0, 1, 1, 1, "..")]
    [InlineData(2, 3, 1, 3, "..")]
    [InlineData(20, 21, 2, 5, "<.")]
    public void The_choice_offers_none_and_every_owned_accessory_sixteen_to_a_page(int owned, int entries, int pages, int lastCells, string lastArrows)
    {
        var ids = Enumerable.Range(1, owned).Select(i => i * 5).ToArray();
        using var game = Owning(ids);
        var pop = Open(game, 1);

        Assert.Equal([0, .. ids], pop.indexList);
        Assert.Equal((entries, pages, pages.ToString()), (pop.indexMax, pop.pageMax, pop.MaxPageText!.Text));
        Assert.Equal(pages == 1 ? lastArrows : ".>", Arrows(pop));
        var first = pop.acceThumbnails[0]!;
        Assert.Equal((0, true, false), (first.index_, first.NoneItem!.ActiveSelf, first.DefItem!.ActiveSelf));
        if (pages > 1)
            game.Clicks.__onClick(pop.RightButton!);
        var shown = pop.acceThumbnails.Where(c => c!.SceneObject.ActiveSelf).ToList();
        Assert.Equal((pages, lastCells, lastArrows), (pop.curPage, shown.Count, Arrows(pop)));
        Assert.Equal(pop.indexList[(pages - 1) * 16], shown[0]!.index_);
        // A selection keeps the list and its page count.
        game.Clicks.__onClick(shown[^1]!.TouchArea!);
        Assert.Equal((entries, pages, shown[^1]!.index_), (pop.indexMax, pop.pageMax, pop.curSelIndex));
        Assert.Single(pop.acceThumbnails, c => c!.SceneObject.ActiveSelf && c.SelItem!.ActiveSelf);
    }

    [Theory]
    // the slot opened, what it wears, and the cell marked on the first page (-1 for none there)
    [InlineData(1, 0, 0)]
    [InlineData(2, 40, 8)]
    [InlineData(3, 95, -1)]
    public void The_choice_opens_with_the_slots_content_marked_on_whichever_page_shows_it(int slot, int worn, int markedCell)
    {
        var owned = Enumerable.Range(1, 20).Select(i => i * 5).ToArray();
        using var game = Owning(owned, [slot == 1 ? worn : 0, slot == 2 ? worn : 0, slot == 3 ? worn : 0]);
        var pop = Open(game, slot);

        Assert.Equal((slot, worn), (pop.acceIndex, pop.curSelIndex));
        var marked = Array.FindIndex(pop.acceThumbnails, c => c!.SelItem!.ActiveSelf);
        Assert.Equal(markedCell, marked);
        if (markedCell >= 0)
            return;
        game.Clicks.__onClick(pop.RightButton!);
        Assert.Equal(worn, pop.acceThumbnails.Single(c => c!.SelItem!.ActiveSelf)!.index_);
    }

    [Theory]
    // the button pressed after choosing an entry; slot 1 as it was (worn) and after
    [InlineData("decide", 40, 5, 5)]
    [InlineData("decide", 40, 0, 0)]
    [InlineData("close", 40, 5, 40)]
    public void Decide_writes_the_choice_into_the_slot_and_close_leaves_it(string button, int worn, int chosen, int after)
    {
        using var game = Owning([5, 40], [worn, 5, 0]);
        var pop = Open(game, 1);
        game.Clicks.__onClick(pop.acceThumbnails[pop.indexList.IndexOf(chosen)]!.TouchArea!);
        game.Clicks.__onClick(button == "decide" ? pop.DecideButton! : pop.CloseButton!);

        Assert.Equal(after, game.Sm.GetAcceType(1));
        // The slot cell shows it at once, before the choice has faded; the same accessory may sit in two slots.
        var selector = game.DressUp.acceSelectors[0]!;
        Assert.Equal(after != 0, selector.SetItem!.ActiveSelf);
        Assert.Equal(after == 0, selector.NoneItem!.ActiveSelf);
        if (after != 0)
            Assert.Equal(Singleton<Pro>.Instance.acceDatas[after]!.name4, selector.NameText2!.Text);
        Assert.Equal(5, game.Sm.GetAcceType(2));
        Assert.True(pop.isPopAnimationNow);
        game.Host.RunSeconds(0.6);
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.True(game.DressUp.Pop!.ActiveSelf);
    }

    [Fact]
    public void Leaving_for_the_catalogue_closes_the_choice_and_the_dress_up_pop_and_opens_the_catalogue()
    {
        using var game = Owning([1, 2]);
        var pop = Open(game, 2);
        game.Clicks.__onClick(pop.ToAcceButton!);

        Assert.Equal(1, pop.toAcce);
        Assert.True(game.Catalogue.Pop!.ActiveSelf);
        Assert.True(game.DressUp.isPopAnimationNow);
        game.Host.RunSeconds(1);
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.False(game.DressUp.Pop!.ActiveSelf);
        Assert.True(game.Catalogue.Pop.ActiveSelf);
        Assert.Equal(0, game.Sm.GetAcceType(2));
    }

    [Fact]
    public void A_slot_holding_a_number_outside_the_table_shows_empty_with_a_log_line()
    {
        using var game = Owning([1], [150, 0, 0]);
        game.Settle(game.DressUp, open: true);
        var selector = game.DressUp.acceSelectors[0]!;
        Assert.Equal((false, true), (selector.SetItem!.ActiveSelf, selector.NoneItem!.ActiveSelf));
        Assert.Contains(game.Log.Lines, l => l.Contains("accessory 150 is not one of 1 to 102", StringComparison.Ordinal));
    }
}
