/*
 * Checks the fishing scene's stage select by building a FishingRig whose save is prepared first,
 * then tapping cards or calling the scene's handlers and reading back its fields, objects and log.
 * Select makes the usual save, and its callback lets a test override single flags. Time passes
 * just where a test calls Run, so a check straight after a tap sees the immediate effect and one
 * after Run sees what the fade or flash leaves. The page last shown lives in the Pro singleton,
 * outside the scene, and the tests read it there as well.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The stage select of the fishing scene: the first page, paging, a tap on a card by its stage's state, a
/// release, the switch to the play screen and back behind the black fade, the stage's look, and the fishing guide.</summary>
public class StageSelectTests
{
    /// <summary>The scene on its stage select, stages 1 to <paramref name="released"/> released and the next on sale.</summary>
    private static FishingRig Select(int released = 1, Action<StatusManager>? before = null, Action<TableFixture>? tune = null) =>
        new(tune, scene: true, before: sm =>
        {
            // With released = 2, stages 1 and 2 are released, 3 is on sale and the rest are
            // locked. When the last stage is released, no stage is left on sale.
            for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
                sm.SetFishingStageStat(stage, stage <= released ? Pro.FSTAGE_STAT.RELEASED
                    : stage == released + 1 ? Pro.FSTAGE_STAT.UNRELEASED : Pro.FSTAGE_STAT.LOCKED);
            // Step 4 is the finished fishing tutorial: the guide stays shut and entering a stage
            // opens no introduction. The caller's callback runs after this, so a test can set an
            // earlier step.
            sm.FishingTutorialFlg = 4;
            before?.Invoke(sm);
        });

    /// <summary>
    /// The handlers want an event argument when called directly; one empty event serves these
    /// tests.
    /// </summary>
    private static readonly MouseEvent E = new();

    /// <summary>
    /// A page holds four stages, so a first visit gives (released - 1) / 4 + 1 in whole numbers: 4
    /// gives 1, 5 gives 2, 9 gives 3 and 32 gives 8. A remembered page wins over that, even when it
    /// lies past the released stages (9 released, page 5) or far before them (30 released, page 1).
    /// </summary>
    public static TheoryData<int, int, int> FirstPages => new()
    {
        // released, page remembered in the run (-1: first visit), page shown
        { 1, -1, 1 },
        { 4, -1, 1 },
        { 5, -1, 2 },
        { 9, -1, 3 },
        { 32, -1, 8 },
        { 9, 5, 5 },
        { 30, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(FirstPages))]
    public void The_first_visit_of_a_run_shows_the_highest_released_stages_page_and_later_ones_the_page_last_shown(int released, int remembered,
        int page)
    {
        // The remembered page goes in with the save, before the scene opens, because the scene
        // picks its page while opening and then writes that page back to the singleton.
        using var rig = Select(released, before: _ => Singleton<Pro>.Instance.LastFStagePage = remembered);
        var fs = rig.Scene!;
        Assert.Equal(page, fs.curStagePageNo);
        Assert.Equal(page, Singleton<Pro>.Instance.LastFStagePage);
        Assert.Equal(page + " / 8", fs.PageText!.Text);
        // Page 3, for example, runs from stage 4 × 2 + 1 = 9 to stage 12.
        Assert.Equal(4 * (page - 1) + 1, fs.StageItemList[0].stageNo);
        Assert.Equal(4 * page, fs.StageItemList[3].stageNo);
        Assert.True(fs.isStageSelect);
        Assert.False(fs.field!.ActiveSelf);
        Assert.False(fs.PlayUI!.ActiveSelf);
        // The log holds the value found on opening, not the one written back: a first visit logs
        // -1 although the singleton already holds the page shown.
        Assert.Contains(rig.Log.Lines, l => l.Contains(remembered == -1 ? "LastFStagePage -1" : "LastFStagePage " + remembered, StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_with_no_stage_released_shows_the_first_page_locked_with_a_warning()
    {
        // Select(0) would not do here, since it puts stage 1 on sale; this save has every stage
        // locked.
        using var rig = new FishingRig(scene: true, before: sm =>
        {
            for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
                sm.SetFishingStageStat(stage, Pro.FSTAGE_STAT.LOCKED);
        });
        var cards = rig.Scene!.StageItemList;
        Assert.Equal([1, 2, 3, 4], cards.Select(c => c.stageNo));
        // A card has three faces, and exactly one of them may be active.
        Assert.All(cards, c => Assert.True(c.LockedItem!.ActiveSelf && !c.ReleasedItem!.ActiveSelf && !c.UnreleasedItem!.ActiveSelf));
        Assert.Equal("1 / 8", rig.Scene.PageText!.Text);
        Assert.True(rig.Log.Contains("no released stage in the save"));
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, true, true)]
    [InlineData(7, true, true)]
    [InlineData(8, true, false)]
    public void The_page_buttons_hide_at_the_edges_and_a_press_past_an_edge_changes_nothing(int page, bool left, bool right)
    {
        // Releasing up to the last stage of a page makes the first visit open on that page: 4 × 7
        // = 28 opens page 7.
        using var rig = Select(4 * page);
        var fs = rig.Scene!;
        Assert.Equal(page, fs.curStagePageNo);
        Assert.Equal(left, fs.LeftButton!.ActiveSelf);
        Assert.Equal(right, fs.RightButton!.ActiveSelf);

        // On pages 1 and 8 this taps the hidden button at the edge, which must leave the page
        // alone. On pages 2 and 7 the tap does turn the page, so the page is put back below before
        // the handlers are tried.
        rig.Tap(page == 1 ? fs.LeftButton : fs.RightButton);
        if (page is 1 or 8)
            Assert.Equal(page, fs.curStagePageNo);
        fs.curStagePageNo = page;
        fs.SetStageStat();
        // Calling the handler directly gets round the hidden button, so the handler's own limit is
        // tested on page 8.
        fs.OnRightButton(E);
        Assert.Equal(Math.Min(page + 1, 8), fs.curStagePageNo);
        Assert.Equal(fs.curStagePageNo, Singleton<Pro>.Instance.LastFStagePage);
        fs.OnLeftButton(E);
        fs.OnLeftButton(E);
        // One step right and two left, held within 1 to 8: page 1 goes 2, 1, 1; page 7 goes 8, 7,
        // 6; page 8 goes 8, 7, 6.
        Assert.Equal(Math.Max(Math.Min(page + 1, 8) - 2, 1), fs.curStagePageNo);
        Assert.Equal(fs.curStagePageNo + " / 8", fs.PageText!.Text);
    }

    [Fact]
    public void A_released_card_enters_its_stage_behind_the_black_fade_and_the_back_button_returns_without_the_bus()
    {
        using var rig = Select(2);
        var fs = rig.Scene!;
        Assert.True(fs.BusButton!.ActiveSelf);
        rig.Tap(rig.Card(2).Transform.Find("ClickArea")!.SceneObject);
        Assert.True(fs.isChangingType);
        Assert.True(fs.Black!.SceneObject.ActiveSelf);
        Assert.Equal(2, fs.selectedStageNo);
        Assert.Equal(2, rig.Field.preStageNo);
        Assert.True(fs.doubleFishButton!.ActiveSelf);
        // The field is filled at once, under the cover; the screens switch when it is black.
        rig.Run(0.45);
        // The switch falls between 0.45 and 0.55 seconds after the tap, and by 1.05 seconds the
        // cover has gone and isChangingType is clear again.
        Assert.True(fs.isStageSelect);
        rig.Run(0.1);
        Assert.False(fs.isStageSelect);
        rig.Run(0.5);
        Assert.False(fs.isChangingType);
        Assert.False(fs.Black.SceneObject.ActiveSelf);

        (SceneObject? Obj, bool OnPlay)[] parts =
        [
            (fs.Select, false), (fs.LowerUI_Select, false), (fs.StageItems, false), (fs.MoneyDisplay, false), (fs.BusButton, false),
            (fs.LowerUI, true), (fs.PlayUI, true), (fs.RodCounters, true), (fs.field, true),
        ];
        // The flag tells whether a part belongs to the play screen, so on that screen each part's
        // active state must equal its flag.
        Assert.All(parts, p => Assert.True(p.Obj!.ActiveSelf == p.OnPlay, p.Obj.Name));
        Assert.True(rig.Log.Contains("trace panel scene:fishing_panel"));
        Assert.True(rig.Log.Contains("隐藏头条"));

        rig.Tap(fs.BackButton!.SceneObject);
        rig.Run(1.05);
        Assert.True(fs.isStageSelect);
        // Back on the select the states are reversed, except for the bus button, which was shown
        // at first but stays hidden after a return.
        Assert.All(parts, p => Assert.True(p.Obj!.ActiveSelf == (!p.OnPlay && p.Obj != fs.BusButton), p.Obj.Name));
        Assert.True(rig.Log.Contains("trace panel scene:fishery_panel"));
        // The count covers the log since the rig was built, so it takes in more than this return.
        Assert.Equal(2, rig.Log.Count("显示头条"));
    }

    [Fact]
    public void A_second_tap_during_the_fade_is_ignored_so_the_screen_does_not_bounce_back()
    {
        using var rig = Select(2);
        var fs = rig.Scene!;
        var area = rig.Card(1).Transform.Find("ClickArea")!.SceneObject;
        // The taps come at 0, 0.3 and 0.8 seconds: the second before the screens switch, the third
        // after the switch while the cover is still clearing. The last wait is long enough for a
        // wrongly started second fade to switch the screens and show up below.
        rig.Tap(area);
        rig.Run(0.3);
        rig.Tap(rig.Card(2).Transform.Find("ClickArea")!.SceneObject);
        rig.Run(0.5);
        rig.Tap(area);
        rig.Run(1.2);
        Assert.False(fs.isStageSelect);
        Assert.Equal(1, fs.selectedStageNo);
        // A switch writes one such trace, as the test above shows, so a count of one means the
        // screen changed once and did not come back.
        Assert.Equal(1, rig.Log.Count("trace panel scene:"));
    }

    [Fact]
    public void A_locked_card_does_nothing_but_a_card_for_sale_opens_the_release_popup_for_its_stage()
    {
        using var rig = Select(1);
        var fs = rig.Scene!;
        // With one stage released, stage 3 is locked and stage 2 is on sale. The wait goes past
        // the half second at which a fade would switch the screens, so a tap wrongly taken would
        // be seen.
        rig.Tap(rig.Card(3).Transform.Find("ClickArea")!.SceneObject);
        rig.Run(0.6);
        Assert.True(fs.isStageSelect);
        Assert.False(fs.releasePop!.Pop!.ActiveSelf);
        Assert.True(fs.doubleFishButton!.ActiveSelf);

        rig.Tap(rig.Card(2).Transform.Find("ClickArea")!.SceneObject);
        Assert.True(fs.releasePop.Pop.ActiveSelf);
        Assert.Equal(2, fs.releasePop.stageNo);
        // This index is the card's place on the page counted from 0, so stage 2 gives 1.
        // ReleaseStage later uses it to find the card to redraw.
        Assert.Equal(1, fs.curStageIndex);
        Assert.False(fs.isChangingType);
    }

    /// <summary>
    /// The two looks are separate: 夜 in the name goes with the night field, while おかしな gives white
    /// text by day too, so the third row has white text without night.
    /// </summary>
    public static TheoryData<string, bool, bool> Looks => new()
    {
        // stage name, night field, white rod name
        { "普通の海・昼 1", false, false },
        { "普通の海・夜 1", true, true },
        { "SPおかしな海", false, true },
        { "SPおかしな夜", true, true },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_stage_named_for_the_night_turns_the_night_look_on_and_an_odd_one_keeps_the_day_with_white_texts(string name, bool night, bool white)
    {
        using var rig = Select(1, tune: t => t.Set("FStageData", 0, 1, name));
        rig.Enter(1);
        Assert.Equal(night, rig.Field.isNight);
        Assert.Equal(white ? Pro.TEXT_COLER_WHITE : Pro.TEXT_COLER_DEF, rig.Scene!.RodSel_NameText!.Color);
    }

    /// <summary>
    /// A redraw needs the next stage's card on the same page. Stage 3 is third on page 1, so card 4
    /// is redrawn; stage 4 is last on its page, so stage 5 goes on sale with no card to redraw.
    /// Stage 17 has a neighbour whose state does not change, and stage 32 has no next stage.
    /// </summary>
    public static TheoryData<int, int, Pro.FSTAGE_STAT, Pro.FSTAGE_STAT, bool> Releases => new()
    {
        // stage released (its page's cards shown), the next stage before and after, the next card redrawn
        { 3, 1, Pro.FSTAGE_STAT.LOCKED, Pro.FSTAGE_STAT.UNRELEASED, true },
        { 4, 1, Pro.FSTAGE_STAT.LOCKED, Pro.FSTAGE_STAT.UNRELEASED, false },
        // An upgraded save may hold the next stage released already; a release must not take it back.
        { 16, 4, Pro.FSTAGE_STAT.RELEASED, Pro.FSTAGE_STAT.RELEASED, false },
        { 17, 5, Pro.FSTAGE_STAT.UNRELEASED, Pro.FSTAGE_STAT.UNRELEASED, false },
        { 32, 8, Pro.FSTAGE_STAT.LOCKED, Pro.FSTAGE_STAT.LOCKED, false },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void A_release_opens_the_next_stage_only_when_it_was_locked_redraws_its_card_on_the_page_and_saves(int stage, int page,
        Pro.FSTAGE_STAT nextBefore, Pro.FSTAGE_STAT nextAfter, bool redrawn)
    {
        using var rig = Select(stage - 1, before: sm =>
        {
            if (stage < Pro.FISHING_STAGE_NUM)
                sm.SetFishingStageStat(stage + 1, nextBefore);
            sm.SetFishingStageStat(stage, Pro.FSTAGE_STAT.UNRELEASED);
        });
        var fs = rig.Scene!;
        // The page is set by hand because a first visit follows the released stages: for stage 17
        // just 16 are released, which would open page 4 instead of 5.
        fs.curStagePageNo = page;
        fs.SetStageStat();
        // A tap on the card would set this index; ReleaseStage is called directly, so the test has
        // to. Stage 17 gives 16 % 4 = 0.
        fs.curStageIndex = (stage - 1) % 4;
        // The fourth card has no neighbour on the page, so there is none to check.
        var next = fs.curStageIndex < 3 ? fs.StageItemList[fs.curStageIndex + 1] : null;
        fs.ReleaseStage(stage);

        Assert.Equal(Pro.FSTAGE_STAT.RELEASED, rig.State.GetFishingStageStat(stage));
        if (stage < Pro.FISHING_STAGE_NUM)
            Assert.Equal(nextAfter, rig.State.GetFishingStageStat(stage + 1));
        if (next is not null)
            Assert.Equal(redrawn ? nextAfter : nextBefore, next.stat);
        Assert.Equal(1, rig.Log.Count("stage released"));

        // The tapped card flashes and turns to the released look halfway.
        var card = fs.StageItemList[fs.curStageIndex];
        // The effect starts within the call itself, has turned the card by 0.5 seconds and is gone
        // by 1 second.
        Assert.True(card.ReleaseEffect!.SceneObject.ActiveSelf);
        rig.Run(0.5);
        Assert.Equal(1, rig.Plays("FstageSE"));
        Assert.Equal(Pro.FSTAGE_STAT.RELEASED, card.stat);
        rig.Run(0.5);
        Assert.False(card.ReleaseEffect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_guide_opens_once_a_visit_during_the_main_tutorial_and_a_card_tap_closes_it_at_once()
    {
        using var rig = Select(1, before: sm =>
        {
            // Main tutorial at 1 and fishing tutorial at 3 together open the guide. This replaces
            // the finished step that Select sets.
            sm.setTutorialFlg(1);
            sm.FishingTutorialFlg = 3;
        });
        var fs = rig.Scene!;
        var guide = fs.GuideFishingPop!.GetComponent<GuideFishingPopController>()!;
        Assert.True(fs.GuideFishingPop.ActiveSelf);
        Assert.True(fs.isGuideOpen);
        rig.Run(0.8);
        Assert.Equal("去钓鱼场钓鱼\n收集新的鱼类", guide.MessageText!.Text);
        Assert.True(guide.Hand!.ActiveSelf);
        var card = fs.StageItemList[0];
        // The open guide borrows the first stage card by moving it under its own items, so closing
        // must hand the card back to StageItems or it would vanish with the popup.
        Assert.Same(guide.PopItems!.Transform, card.Transform.Parent);

        // No time is run between this tap and the checks, so the guide must close within the tap,
        // without a closing animation.
        rig.Tap(fs.StageItemList[1].Transform.Find("ClickArea")!.SceneObject);
        Assert.True(guide.isClose);
        Assert.False(fs.GuideFishingPop.ActiveSelf);
        Assert.Same(fs.StageItems!.Transform, card.Transform.Parent);
    }

    /// <summary>
    /// Each row breaks one of the guide's two conditions and keeps the other, so neither alone is
    /// enough to open it.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(1, 4)]
    public void The_guide_stays_shut_after_the_main_tutorial_or_the_fishing_tutorial(int tutorial, int fishingTutorial)
    {
        using var rig = Select(1, before: sm =>
        {
            sm.setTutorialFlg(tutorial);
            sm.FishingTutorialFlg = fishingTutorial;
        });
        rig.Run(0.2);
        Assert.False(rig.Scene!.GuideFishingPop!.ActiveSelf);
        Assert.False(rig.Scene.isGuideOpen);
    }
}
