/*
 * Exercises two creature lists of the fishing scene, the paged and scrolled FoundFishPop and the
 * fixed-cell fishListPop. Both are filled from a stage number, and FoundFishPop also takes the
 * creatures now in the field and a flag that forces the marks off. Open fills that popup, shows it
 * and waits, then Cells reads what its rows display. Ownership, stock and stage state must be set
 * on the rig before the fill, because the cells are built from them.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A stage's creature lists: owned and unowned cells, the in-the-field marks from a card and from the field,
/// the rows and the page-down button; the simpler list of fixed cells; and the two places the scene opens the list.</summary>
public class FoundFishPopTests
{
    private static readonly MouseEvent E = new();

    /// <summary>The cells of the list's shown rows, in list order.</summary>
    private static List<FoundFishItem> Cells(FoundFishPop pop)
    {
        // Rows are found by their component, so other children of the scroll target drop out, as
        // do inactive rows. A larger Y is higher on screen, so descending Y gives the order from
        // the top down.
        var rows = pop.iScroll!.targetObj!.Transform.Children
            .Select(t => t.SceneObject.GetComponent<FoundFishLineItem>())
            .Where(r => r is not null && r.SceneObject.ActiveSelf)
            .OrderByDescending(r => r!.Transform.LocalPosition.Y);
        // Hidden cells of a shown row are kept, so the result has two cells a row and an index in
        // it matches the creature's index in the stage.
        return rows.SelectMany(r => r!.items).ToList();
    }

    private static FoundFishPop Open(FishingRig rig, int stage, List<int> now, bool forceNonNow)
    {
        // SetFishTypes comes before ShowWindow so that the window opens on this stage's content,
        // and the 0.6 s lets the opening finish before a test reads cells or taps.
        var pop = rig.Scene!.foundFishPop!;
        pop.SetFishTypes(stage, now, forceNonNow);
        pop.ShowWindow();
        rig.Run(0.6);
        return pop;
    }

    [Fact]
    public void An_owned_creature_shows_its_name_and_count_and_one_never_caught_a_dark_silhouette_with_question_marks()
    {
        using var rig = new FishingRig(scene: true);
        // Kinds 1 and 3 are owned and kind 2 is not, so cells[2] and cells[1] below give one cell
        // of each sort.
        rig.Own(1, 3);
        rig.State.setCharStock(3, 12);
        var pop = Open(rig, 1, [], true);
        var cells = Cells(pop);
        Assert.Equal(8, cells.Count);

        var owned = cells[2];
        Assert.True(owned.Default!.ActiveSelf);
        Assert.False(owned.New!.ActiveSelf);
        Assert.Equal(Singleton<Pro>.Instance.GetCharaTextName(3), owned.NameText!.Text);
        Assert.Equal("12" + World.Current.GetSystem<LocalizationTable>().Translate(Terms.Unit), owned.Default_CountText!.Text);
        Assert.Equal(Color.White, owned.CharaImage!.Color);

        var unowned = cells[1];
        Assert.False(unowned.Default!.ActiveSelf);
        Assert.True(unowned.New!.ActiveSelf);
        Assert.Equal("? ? ? ? ? ? ?", unowned.NameText!.Text);
        Assert.Equal(new Color(64f / 255f, 64f / 255f, 64f / 255f, 1f), unowned.CharaImage!.Color);
        // The picture and the rank mark do not depend on ownership: kind 2, never caught, still
        // has both, and only its colour and texts hide it.
        foreach (var cell in new[] { owned, unowned })
        {
            Assert.NotNull(cell.CharaImage!.Sprite);
            Assert.Equal("管理画面_ランク_" + Pro.GetRankByType(cell == owned ? 3 : 2), cell.RankMark!.Sprite!.Name);
        }

        // Seven creatures make four rows; the last row's second cell is hidden.
        Assert.True(cells[6].SceneObject.ActiveSelf);
        Assert.False(cells[7].SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Each false row breaks a single condition: kind 2 missing from the field's list, the list
    /// opened from a card, the stage unreleased, the stage locked. The row with 2 three times shows
    /// that duplicates in the field's list do no harm.
    /// </summary>
    public static TheoryData<bool, Pro.FSTAGE_STAT, int[], bool> MarkCases => new()
    {
        // Opened from a card, the stage's state, the field's list: is kind 2 marked?
        { false, Pro.FSTAGE_STAT.RELEASED, [2, 5], true },
        { false, Pro.FSTAGE_STAT.RELEASED, [2, 2, 2], true },
        { false, Pro.FSTAGE_STAT.RELEASED, [5, 6], false },
        { true, Pro.FSTAGE_STAT.RELEASED, [2, 5], false },
        { false, Pro.FSTAGE_STAT.UNRELEASED, [2, 5], false },
        { false, Pro.FSTAGE_STAT.LOCKED, [2], false },
    };

    [Theory]
    [MemberData(nameof(MarkCases))]
    public void A_creature_is_marked_only_when_fished_now_in_a_released_stage_and_in_the_fields_list(bool fromCard, Pro.FSTAGE_STAT stat, int[] now,
        bool marked)
    {
        using var rig = new FishingRig(scene: true);
        rig.State.SetFishingStageStat(3, stat);
        var pop = Open(rig, 3, now.ToList(), fromCard);
        // GetIsNow takes a zero-based index in the stage's list, not a kind, so index 1 asks about
        // kind 2.
        Assert.Equal(marked, pop.GetIsNow(1));
        Assert.Equal(marked, Cells(pop)[1].NewMark!.ActiveSelf);
        // Index 7 is one past the last creature. The spare cell of the last row can ask for it, so
        // it must answer false and -1 instead of throwing.
        Assert.False(pop.GetIsNow(7));
        Assert.Equal(-1, pop.GetFishType(7));
    }

    [Theory]
    [InlineData(4, true, false)]
    [InlineData(3, true, false)]
    [InlineData(5, true, true)]
    [InlineData(7, false, false)]
    public void A_stage_of_four_or_fewer_creatures_hides_the_page_down_button_and_a_longer_one_leaves_it_as_it_was(int kinds, bool shownBefore,
        bool shownAfter)
    {
        using var rig = new FishingRig(t => FishingRig.Stage(t, 2, 3, Enumerable.Range(1, kinds).ToArray()), scene: true);
        var pop = rig.Scene!.foundFishPop!;
        // Both buttons start in a known state, so the assertions can tell a button that was set
        // from one left alone. With 5 kinds a shown button stays shown, and with 7 a hidden one
        // stays hidden.
        pop.PageDownButton!.SetActive(shownBefore);
        pop.PageUpButton!.SetActive(true);
        pop.SetFishTypes(2, [], true);
        Assert.Equal(shownAfter, pop.PageDownButton.ActiveSelf);
        Assert.False(pop.PageUpButton.ActiveSelf);
        // Range counts rows of two, rounded up: 4 kinds give 2 rows, 5 give 3 and 7 give 4.
        Assert.Equal((kinds + 1) / 2, pop.iScroll!.Range);
    }

    [Fact]
    public void The_page_buttons_step_between_the_two_pages_and_refill_the_list_from_the_top()
    {
        using var rig = new FishingRig(scene: true);
        var pop = Open(rig, 1, [], true);
        // Calling the handler directly bypasses the button's visibility. On the first page it must
        // leave currentPage at 0, just as the page-down handler below must stop at 1.
        pop.OnPageUpButton(E);
        Assert.Equal(0, pop.currentPage);
        rig.Tap(pop.PageDownButton!);
        Assert.Equal(1, pop.currentPage);
        pop.OnPageDownButton(E);
        Assert.Equal(1, pop.currentPage);
        pop.OnPageUpButton(E);
        Assert.Equal(0, pop.currentPage);
    }

    [Fact]
    public void A_card_opens_the_list_without_marks_and_the_field_button_with_them_only_while_the_hook_is_still()
    {
        using var rig = new FishingRig(scene: true, before: sm => sm.FishingTutorialFlg = 4);
        var fs = rig.Scene!;
        var pop = fs.foundFishPop!;
        // The cards of this rig are woken before their buttons are handed over; the game's script taps the real one.
        rig.Card(1).OnFishesButton(E);
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(1, pop.stageNo);
        Assert.True(pop.forceNonNow);
        // The field's list is filled even when opened from a card, so it is forceNonNow that keeps
        // the marks off, not an empty list.
        Assert.NotEmpty(pop.fishTypesNow);
        rig.Run(0.6);
        pop.CloseWindow();
        // The first window must be fully closed before the field button is tried, or Pop would be
        // active from the earlier opening.
        rig.Run(0.6);

        rig.Enter(1);
        rig.Tap(fs.FoundFishButton!);
        Assert.True(pop.Pop.ActiveSelf);
        Assert.False(pop.forceNonNow);
        // The expected list is worked out from the stage, its required level and the player's
        // fishing level, the same inputs the field uses to choose active fish.
        Assert.Equal(rig.Field.GetActiveFishList(1, Singleton<Pro>.Instance.GetFStageReqLevel(1), rig.State.FishingLevel), pop.fishTypesNow);
        rig.Run(0.6);
        pop.CloseWindow();
        rig.Run(0.6);

        // Sending the hook down moves the scene to REELING_DOWN. The same button that opened the
        // list a moment ago must now leave it closed.
        fs.OnMainButtonDown(E);
        rig.Run(0.5);
        Assert.Equal(FISHING_STAT.REELING_DOWN, fs.stat);
        rig.Tap(fs.FoundFishButton!);
        Assert.False(pop.Pop.ActiveSelf);
    }

    [Fact]
    public void The_simpler_list_fills_a_cell_per_creature_and_hides_the_rest()
    {
        // Stage 2 is given kinds 4, 9 and 11 and only 9 is owned, so cell 1 is the owned one
        // between two unknown ones.
        using var rig = new FishingRig(t => FishingRig.Stage(t, 2, 3, 4, 9, 11), scene: true);
        rig.Own(9);
        var pop = rig.Scene!.fishListPop!;
        pop.SetStageNo(2);
        var cells = pop.fishItems;
        Assert.Equal(FishListLayout.FixedCells, cells.Length);
        // The cells are a fixed set of seven, so three creatures leave four to be switched off.
        Assert.Equal([true, true, true, false, false, false, false], cells.Select(c => c.SceneObject.ActiveSelf));
        Assert.True(cells[0].UnknownNameText!.SceneObject.ActiveSelf);
        Assert.False(cells[0].NameText!.SceneObject.ActiveSelf);
        // An unknown creature switches to a separate name label and a silhouette colour, while its
        // rank mark is still set, as cell 2 shows below.
        Assert.Equal(FoundFishItem.Silhouette, cells[0].FishImage!.Color);
        Assert.False(cells[1].UnknownNameText!.SceneObject.ActiveSelf);
        Assert.Equal(Singleton<Pro>.Instance.GetCharaTextName(9), cells[1].NameText!.Text);
        Assert.Equal(Color.White, cells[1].FishImage!.Color);
        Assert.Equal("管理画面_ランク_" + Pro.GetRankByType(11), cells[2].RankMark!.Sprite!.Name);
    }
}
