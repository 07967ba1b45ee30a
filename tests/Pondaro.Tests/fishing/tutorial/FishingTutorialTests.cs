/*
 * Plays the fishing tutorial on stage 1 and checks which messages appear, which step is saved and
 * which state the cast is left in. Scene starts at a chosen step, Cast makes a cast with a chosen
 * catch, and TapThrough reads the open passage to its end and returns its message numbers. The
 * saved step runs from 0 to 4: the introduction leaves 1, the catch message 2, a catch without a
 * level-up 3, and the last explanation or the closed hint 4. Cast must come before TapThrough for
 * the passages that a cast opens.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The fishing tutorial through the scene: each passage opened at its point of the cast, its messages in
/// order, the flag it leaves and where the cast goes on.</summary>
public class FishingTutorialTests
{
    /// <summary>
    /// Stands in for the tap or press that the popup and button handlers take as their argument.
    /// </summary>
    private static readonly MouseEvent E = new();

    /// <summary>The scene on stage 1 with the fishing tutorial at <paramref name="flag"/>; level requirements are
    /// 10 × level, stage 1's bonus is 10.</summary>
    private static FishingRig Scene(int flag, int level = 1, int exp = 0)
    {
        // The step, level and experience must be in the save before the stage is entered, because
        // entering at step 0 opens the introduction.
        var rig = new FishingRig(t => t.Set("FStageData", 0, 3, "10"), scene: true, before: sm =>
        {
            sm.FishingTutorialFlg = flag;
            sm.FishingLevel = level;
            sm.FishingExp = exp;
        });
        rig.Enter(1);
        return rig;
    }

    /// <summary>Taps through the open tutorial popup until it closes, returning the messages it showed.</summary>
    private static List<int> TapThrough(FishingRig rig)
    {
        var pop = rig.Scene!.fishingTutorialPop!;
        var shown = new List<int>();
        // A message takes a tap when messageState is 2 and no popup animation runs. The wait is
        // limited so that a passage that never opens fails with a clear message instead of
        // hanging.
        Assert.True(rig.Host.RunUntil(() => pop.Pop!.ActiveSelf && !pop.isPopAnimationNow && pop.messageState == 2, 600), "no message took a tap");
        // The last tap starts the closing animation or hides the popup, and either ends the loop.
        while (pop.Pop!.ActiveSelf && !pop.isPopAnimationNow)
        {
            // Between messages time has to be run, or the next message would never become ready.
            if (pop.messageState != 2)
            {
                rig.Run(0.05);
                continue;
            }

            // The number is noted before the tap, since the tap moves on to the next message.
            shown.Add(pop.textIndex);
            pop.OnTapArea(E);
            rig.Run(0.05);
        }

        // Lets the closing animation finish, so that callers see the state the passage leaves
        // behind.
        rig.Run(0.6);
        return shown;
    }

    /// <summary>A counting cast that hooks the given field places (none: an empty one).</summary>
    private static void Cast(FishingRig rig, params int[] places)
    {
        var fs = rig.Scene!;
        // The button is held for a second and then let go, which is one full cast.
        fs.OnMainButtonDown(E);
        rig.Run(1.0);
        fs.OnMainButtonUp(E);
        // With the hook's collider off, no fish is caught by chance on the way, and the catch is
        // exactly the places passed in.
        rig.Hook.SceneObject.GetComponent<BoxCollider2D>()!.Enabled = false;
        foreach (var n in places)
            rig.Field.SetHit(n, rig.Fish(n).fishType);
        Assert.True(rig.Host.RunUntil(() => !rig.Field.IsReelMoving, 1200), "the line never came up");
        // One more frame lets the scene react to the stopped reel; callers read its state straight
        // afterwards.
        rig.Host.Frame();
    }

    [Fact]
    public void The_introduction_covers_the_play_screen_with_the_gold_rod_and_its_last_tap_shows_it_with_the_pointer()
    {
        using var rig = Scene(0);
        var fs = rig.Scene!;
        Assert.False(fs.PlayUI!.ActiveSelf);
        Assert.True(fs.UICover!.ActiveSelf);
        Assert.True(fs.isGold);
        Assert.False(fs.BackButton!.Interactable);
        Assert.False(fs.RodSel_LButton!.ActiveSelf);

        // Messages 0 to 11 make up the introduction.
        Assert.Equal(Enumerable.Range(0, 12), TapThrough(rig));
        Assert.Equal(1, rig.State.FishingTutorialFlg);
        Assert.True(fs.PlayUI.ActiveSelf);
        Assert.False(fs.UICover.ActiveSelf);
        Assert.True(fs.Tutorial_Buy!.ActiveSelf);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
    }

    [Fact]
    public void The_introductions_pictures_come_change_and_go_as_their_messages_show()
    {
        using var rig = Scene(0);
        var pop = rig.Scene!.fishingTutorialPop!;
        // Taps on just when a message is ready and stops at the wanted message once it is ready
        // too. The extra 0.6 seconds lets its picture finish coming or going.
        void TapTo(int index)
        {
            while (pop.textIndex < index || pop.messageState != 2)
            {
                if (pop.messageState == 2)
                    pop.OnTapArea(E);
                rig.Run(0.05);
            }

            rig.Run(0.6);
        }

        // Gives the index of the first active picture, or -1 when the set shows none.
        static int Shown(PictureSet set) => Array.FindIndex(set.Images, p => p.ActiveSelf);

        // Messages 6 to 8 use the second set and 9 and 10 the first. The checks sit on the
        // messages where a picture changes, and 5 and 11 are the bare messages on either side.
        TapTo(5);
        Assert.False(pop.Images2.ImageBase!.SceneObject.ActiveSelf);
        TapTo(6);
        Assert.True(pop.Images2.ImageBase.SceneObject.ActiveSelf);
        Assert.Equal(0, Shown(pop.Images2));
        Assert.Equal(1, rig.Plays("FstageSE"));
        TapTo(8);
        Assert.Equal(1, Shown(pop.Images2));
        TapTo(9);
        Assert.False(pop.Images2.ImageBase.SceneObject.ActiveSelf);
        Assert.True(pop.Images1.ImageBase!.SceneObject.ActiveSelf);
        Assert.Equal(2, Shown(pop.Images1));
        TapTo(10);
        Assert.Equal(3, Shown(pop.Images1));
        TapTo(11);
        Assert.False(pop.Images1.ImageBase.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The rows are the first page, a middle one and the last: the first has no left button and no
    /// text, and the last swaps the right button for the close button.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, "", "1/6")]
    [InlineData(2, true, true, "按下鱼钩会掉下来", "2/6")]
    [InlineData(6, true, false, "想结束的时候\n请按结束按钮", "6/6")]
    public void The_page_view_shows_its_page_with_the_buttons_of_its_place(int page, bool notFirst, bool notLast, string text, string number)
    {
        using var rig = Scene(4);
        var pop = rig.Scene!.fishingTutorialPop!;
        pop.SetPage(page);
        Assert.Equal(page - 1, Array.FindIndex(pop.Images1.Images, p => p.ActiveSelf));
        Assert.Equal(notFirst, pop.LeftButton!.ActiveSelf);
        Assert.Equal(notFirst, pop.Line!.ActiveSelf);
        Assert.Equal(notFirst, pop.ExpText!.SceneObject.ActiveSelf);
        Assert.Equal(notLast, pop.RightButton!.ActiveSelf);
        Assert.Equal(notLast, pop.PageObj!.ActiveSelf);
        Assert.Equal(!notLast, pop.CloseButton!.ActiveSelf);
        Assert.Equal(text, pop.ExpText.Text);
        Assert.Equal(number, pop.PageNumText!.Text);
        pop.OnRightButton(E);
        // Page 2 moves on to 3, while page 6 stays on 6 even when the hidden button's handler is
        // called.
        Assert.Equal(Math.Min(6, page + 1), pop.curPage);
    }

    /// <summary>
    /// The cast uses up one gold rod, then the stock is raised to three if it is lower: 1 becomes 0
    /// and then 3, 2 becomes 1 and then 3, and 6 becomes 5 and stays.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(5, 5)]
    public void An_empty_practice_cast_explains_itself_and_leaves_at_least_three_gold_rods(int held, int after)
    {
        using var rig = Scene(1);
        var fs = rig.Scene!;
        // One rod more than the row says, because the cast itself spends one.
        rig.State.SetSpRodCnt(held + 1);
        fs.SetRodType(true);
        Cast(rig);
        Assert.Equal(FISHING_STAT.TUTORIAL1, fs.stat);
        Assert.Equal(after, rig.State.GetSpRodCnt());

        Assert.Equal([12, 13], TapThrough(rig));
        // The step stays at 1, so the player practises again until something is caught.
        Assert.Equal(1, rig.State.FishingTutorialFlg);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
        Assert.Equal(0, fs.fishingCnt);
        // No cast has ended: the back button keeps its 返回 look.
        Assert.False(fs.BackButton_EndImage!.ActiveSelf);
    }

    [Fact]
    public void A_catch_that_raises_the_level_explains_catch_and_level_then_shows_the_new_species_and_ends_the_tutorial()
    {
        using var rig = Scene(1);
        var fs = rig.Scene!;
        rig.Own();
        Cast(rig, 0, 1);
        Assert.Equal(FISHING_STAT.TUTORIAL2, fs.stat);
        Assert.Equal([14], TapThrough(rig));
        Assert.Equal(2, rig.State.FishingTutorialFlg);

        // 10 + 2 × 10 experience against requirements of 10 and 20: two level-ups, a popup each, one after the other.
        var levelUp = fs.fishingLevelItem!.levelUpPop!;
        for (var level = 2; level <= 3; level++)
        {
            Assert.True(rig.Host.RunUntil(() => levelUp.Pop!.ActiveSelf, 600), "no level-up popup");
            // The level rises one step with each popup, so it reads 2 during the first popup
            // although the experience is already enough for 3.
            Assert.Equal(level, rig.State.FishingLevel);
            Assert.Equal(level, levelUp.level);
            rig.Run(3);
            levelUp.OnTapArea(E);
            rig.Run(0.6);
        }

        // The 30 points are used up exactly: 30 - 10 - 20 = 0.
        Assert.Equal(0, rig.State.FishingExp);
        Assert.True(rig.Host.RunUntil(() => fs.stat == FISHING_STAT.TUTORIAL3, 900), "no level-up explanation");
        Assert.Equal([15, 16, 17, 18], TapThrough(rig));
        Assert.Equal(4, rig.State.FishingTutorialFlg);

        Assert.Equal(FISHING_STAT.POST_FINISH, fs.stat);
        var news = fs.newGetPop!;
        Assert.True(news.Pop!.ActiveSelf);
        Assert.Equal(fs.newList, news.fishTypes);
        // This cast counts as ended, unlike the empty practice cast, which leaves the count at 0.
        Assert.Equal(1, fs.fishingCnt);
    }

    [Fact]
    public void A_catch_without_a_level_up_sets_the_third_step_and_after_the_new_species_the_last_explanation_ends_the_tutorial()
    {
        // Level 5 asks for 50 points, more than even the 30 of the two-fish catch above, so one
        // fish cannot raise the level.
        using var rig = Scene(1, level: 5);
        var fs = rig.Scene!;
        rig.Own();
        Cast(rig, 0);
        Assert.Equal([14], TapThrough(rig));
        var news = fs.newGetPop!;
        Assert.True(rig.Host.RunUntil(() => news.Pop!.ActiveSelf && !news.isPopAnimationNow, 900), "no new-species popup");
        Assert.Equal(3, rig.State.FishingTutorialFlg);
        // The last explanation waits for this popup to close, so both cannot be open at once.
        news.OnCloseButton(E);
        Assert.True(rig.Host.RunUntil(() => fs.stat == FISHING_STAT.TUTORIAL4, 120));

        // The last explanation, past the table, tells the level passage's last three messages.
        Assert.Equal([16, 17, 18], TapThrough(rig));
        Assert.Equal(4, rig.State.FishingTutorialFlg);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
    }

    [Fact]
    public void Closing_the_hint_ends_the_tutorial_and_opens_the_last_explanation()
    {
        using var rig = Scene(2);
        var fs = rig.Scene!;
        var hint = fs.fishingHintPop!;
        hint.ShowWindow();
        rig.Run(0.5);
        hint.CloseWindow();
        // Checked with no time run since CloseWindow, so the step is saved by the call itself and
        // not when the explanation ends.
        Assert.Equal(4, rig.State.FishingTutorialFlg);
        Assert.Equal([16, 17, 18], TapThrough(rig));
    }
}
