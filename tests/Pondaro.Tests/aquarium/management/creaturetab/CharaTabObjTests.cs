/*
 * Checks how the creature tab moves between its class list and a class's creature list, and what
 * the class cells show. Switches are started by a direct call, by the back button or by pressing a
 * cell, then the host is stepped so that the pages' alpha and active state can be read during and
 * after the fade. Classes are numbered from 1 in cells, header and ChangeDispList, but from 0 in
 * the creature list and its filter.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The creature tab's two pages: a class cell opens its creature list, the filter's back button returns,
/// each switch a half-second cross-fade with input blocked.</summary>
public class CharaTabObjTests
{
    [Fact]
    public void A_switch_cross_fades_the_pages_in_half_a_second_blocking_input_and_ignoring_a_second_switch()
    {
        using var game = new ManageGame(sm => SortItemTests.OpenRanks(sm, 3));
        game.Open();
        var tab = game.CharaTab;
        Assert.True(tab.RankList!.ActiveSelf);
        Assert.False(game.List.SceneObject.ActiveSelf);
        Assert.False(tab.SortItem!.ActiveSelf);

        tab.ChangeDispList(true, 2);
        // The second call comes before any time has passed and asks for class 3. The list staying
        // on dispRank 1, which is class 2, shows that it was dropped.
        tab.ChangeDispList(true, 3);
        Assert.True(tab.TouchCover!.ActiveSelf);
        Assert.Equal(1, game.List.dispRank);
        game.Host.RunSeconds(0.2);
        // The class list fades out first; the creature list, the filter and the header wait for it.
        Assert.Equal(0f, Alpha(game.List.SceneObject));
        Assert.Equal(0f, Alpha(tab.SortItem));
        // This brings the total to 0.55 s, just past the half second, so both halves of the fade
        // are over.
        game.Host.RunSeconds(0.35);
        Assert.False(tab.isAnimationNow);
        Assert.False(tab.TouchCover.ActiveSelf);
        Assert.False(tab.RankList.ActiveSelf);
        Assert.Equal(1f, Alpha(game.List.SceneObject));
        Assert.Equal(1f, Alpha(tab.SortItem));
        Assert.Equal(1f, Alpha(tab.classManageItem!.SceneObject));
        Assert.Equal((1, 2), (game.Window.sortItem!.rank, tab.classManageItem.rank));

        game.Tap(game.Window.sortItem.BackButton!);
        game.Host.RunSeconds(0.6);
        Assert.True(tab.RankList.ActiveSelf);
        Assert.Equal(1f, Alpha(tab.RankList));
        Assert.False(game.List.SceneObject.ActiveSelf);
        Assert.False(tab.SortItem.ActiveSelf);
        Assert.False(tab.classManageItem.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Holding for 120 frames still opens the class, so length of press does not matter; only
    /// movement does. A 30 unit drag is tolerated and an 80 unit drag counts as scrolling.
    /// </summary>
    [Theory]
    // how far the finger moves (stage units) and how long it stays before it lifts, whether the class opens
    [InlineData(0f, 0, true)]
    [InlineData(0f, 120, true)]
    [InlineData(30f, 10, true)]
    [InlineData(80f, 10, false)]
    public void A_class_cell_opens_its_creatures_unless_the_list_was_scrolled_with_the_press(float drag, int frames, bool opens)
    {
        using var game = new ManageGame(sm => SortItemTests.OpenRanks(sm, 12));
        game.Open();
        game.Host.Frame();
        var cells = game.CharaTab.RankList!.GetComponent<Scroll2>()!.itemList.Select(c => c.SceneObject.GetComponent<RankListItem>()!).ToList();
        var second = cells.Single(c => c.rank == 2);
        var at = game.Press(second.CharaListButton!);
        if (drag > 0f)
            at = game.Drag(at, drag * MainEngine.stageScale, 4);
        game.Hold(at, frames);
        game.Lift(at);
        // The switch starts on the release itself, so the animation flag is read without stepping
        // another frame.
        Assert.Equal(opens, game.CharaTab.isAnimationNow);
        if (opens)
            Assert.Equal(1, game.List.dispRank);
    }

    [Fact]
    public void A_class_cell_shows_its_income_and_count_or_a_plain_look_while_none_is_owned()
    {
        using var game = new ManageGame(sm =>
        {
            SortItemTests.OpenRanks(sm, 3);
            UpGradeUITests.Own(sm, [1, 2], [1, 1]);
            // The count adds up stock, not kinds: one of kind 1 and four of kind 2 make the 5
            // expected in the first cell.
            sm.setCharStock(2, 4);
        });
        game.Open();
        game.Host.Frame();
        var cells = game.CharaTab.RankList!.GetComponent<Scroll2>()!.itemList.Select(c => c.SceneObject.GetComponent<RankListItem>()!)
            .Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal([1, 2, 3], cells.Select(c => c.rank));
        Assert.Equal("5只", cells[0].CountText!.Text);
        Assert.Equal(LevelUpLook.Money(game.Sm.GetRankSpec(1, 0)), cells[0].MoneyText!.Text);
        Assert.Equal("F", cells[0].RankText!.Text);
        Assert.Equal([true, false, false], cells.Select(c => c.DefItem!.ActiveSelf));
        Assert.Equal([false, true, true], cells.Select(c => c.NoItem!.ActiveSelf));
    }

    /// <summary>
    /// A page needs a CanvasGroup to be faded; without one this throws and the test fails.
    /// </summary>
    private static float Alpha(SceneObject obj) => obj.GetComponent<CanvasGroup>()!.Alpha;
}
