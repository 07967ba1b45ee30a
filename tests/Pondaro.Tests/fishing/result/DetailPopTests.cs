/*
 * Checks the catch list that belongs to the result popup, reached through resultPop.detailPop. The
 * rig and the opening come from ResultPopTests: Open hands over the catches and sizes, and the
 * list is already up when it returns. hitList, countList and sizeList are parallel, one entry a
 * creature, and the cells are drawn from them. Closing the list hands control back to the result,
 * whose details button can show it again.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The catch list: the visit's catches grouped by creature in the order of their first catch, with counts,
/// largest sizes and new marks, two to a row; its close button closes it and uncovers the result.</summary>
public class DetailPopTests
{
    /// <summary>
    /// In the last row, creature 2 comes first with 10, then again with 30, giving count 2 and size
    /// 30. Creature 1 has 20, then 5, so the smaller later catch leaves 20. Creature 3 is caught
    /// once at 7.
    /// </summary>
    public static TheoryData<int[], int[], int[], int[], int[]> Groupings => new()
    {
        // catches, sizes -> creatures, counts, largest sizes
        { [], [], [], [], [] },
        { [3, 1, 2], [5, 6, 7], [3, 1, 2], [1, 1, 1], [5, 6, 7] },
        { [4, 4, 4], [40, 55, 55], [4], [3], [55] },
        { [2, 1, 2, 1, 3], [10, 20, 30, 5, 7], [2, 1, 3], [2, 2, 1], [30, 20, 7] },
    };

    [Theory]
    [MemberData(nameof(Groupings))]
    public void Catches_group_by_creature_in_first_catch_order_with_their_count_and_largest_size(int[] catches, int[] sizes, int[] types,
        int[] counts, int[] largest)
    {
        using var rig = ResultPopTests.Rig();
        ResultPopTests.Open(rig, catches, sizes);
        var pop = rig.Scene!.resultPop!.detailPop!;
        Assert.Equal(types, pop.hitList);
        Assert.Equal(counts, pop.countList);
        Assert.Equal(largest, pop.sizeList);
        // The index just past the last entry must give -1, which also covers an empty visit, where
        // index 0 is already past the end.
        Assert.Equal(-1, pop.GetFishType(types.Length));
        // Two entries make a row, rounded up: 3 creatures need 2 rows, 1 needs 1 and none needs 0.
        Assert.Equal((types.Length + 1) / 2, pop.iScroll!.Range);

        // Every entry in its cell, left then right, row after row; the rest hidden.
        rig.Run(0.5);
        var cells = Cells(pop).ToList();
        // An odd count leaves the last row with a hidden second cell, so only cells active in the
        // hierarchy are compared with the entries.
        var shown = cells.Where(c => c.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal(types.Length, shown.Count);
        for (var i = 0; i < types.Length; i++)
        {
            Assert.Equal(Singleton<Pro>.Instance.charDatas.getData(types[i]).textName, shown[i].NameText!.Text);
            // Only the start of the text is compared, because the count may be followed by a unit.
            Assert.StartsWith(counts[i].ToString(System.Globalization.CultureInfo.InvariantCulture), shown[i].CountText!.Text, StringComparison.Ordinal);
            Assert.Equal(largest[i] + "cm", shown[i].SizeText!.Text);
        }
    }

    /// <summary>The cells of the list's rows in display order.</summary>
    private static IEnumerable<DetailItem> Cells(DetailPop pop) =>
        pop.iScroll!.itemList.OrderBy(r => -r.LocalPosition.Y)
            .Where(r => r.SceneObject.ActiveSelf)
            .SelectMany(r => r.SceneObject.GetComponent<DetailLineItem>()!.items!)
            .Select(c => c!);

    [Fact]
    public void Only_creatures_first_caught_in_this_visit_show_the_new_mark()
    {
        using var rig = ResultPopTests.Rig();
        // The new list must be filled before Open, since the cells take their marks from it.
        // Catches 1, 2, 1 group into creatures 1 and 2, so only the second cell is marked.
        rig.Scene!.newListTotal.Add(2);
        ResultPopTests.Open(rig, [1, 2, 1]);
        rig.Run(0.5);
        var cells = Cells(rig.Scene.resultPop!.detailPop!).Where(c => c.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal([false, true], cells.Select(c => c.NewMark!.ActiveSelf).ToArray());
    }

    [Fact]
    public void The_close_button_closes_the_list_then_the_result_is_uncovered_and_the_native_ad_placeholder_runs()
    {
        using var rig = ResultPopTests.Rig();
        ResultPopTests.Open(rig, [1, 2, 3]);
        var pop = rig.Scene!.resultPop!.detailPop!;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(1f, pop.BG!.GetComponent<CanvasGroup>()!.Alpha);
        rig.Run(0.5);
        // The count is taken just before the tap, so any sound played during the opening does not
        // matter and the close must add exactly one.
        var ngse = rig.Plays("NGSE");
        // The log is emptied so that the lines searched below can only come from the close.
        rig.Log.Clear();
        rig.Tap(pop.CloseButton!);
        rig.Run(0.6);
        Assert.Equal(ngse + 1, rig.Plays("NGSE"));
        Assert.False(pop.Pop.ActiveSelf);
        var lines = rig.Log.Lines.ToList();
        // FindIndex gives -1 for a missing line. Asking for uncovered to be at least 0 and native
        // to be greater therefore proves that both lines are there and in the right order.
        var uncovered = lines.FindIndex(l => l.Contains("AdManager.__checkOKFlg", StringComparison.Ordinal));
        var native = lines.FindIndex(l => l.Contains("show native", StringComparison.Ordinal));
        Assert.True(uncovered >= 0 && native > uncovered, string.Join("\n", lines));
    }

    [Fact]
    public void The_details_button_opens_the_list_again_once_the_result_has_opened()
    {
        using var rig = ResultPopTests.Rig();
        var result = ResultPopTests.Open(rig, [1, 2]);
        var pop = result.detailPop!;
        // The list gets time to open before it is closed, and the second after the close lets the
        // result finish opening, without which its details button could not be relied on.
        rig.Run(0.5);
        pop.OnCloseButton(new MouseEvent());
        rig.Run(1);
        Assert.False(pop.Pop!.ActiveSelf);
        rig.Tap(result.DetailsButton!);
        Assert.True(pop.Pop.ActiveSelf);
        // Reopening shows the same groups without the catches being handed over again.
        Assert.Equal([1, 2], pop.hitList);
    }
}
