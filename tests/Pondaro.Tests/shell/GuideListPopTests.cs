using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The aquarium's guide after the story, played with the pointer: its upgrade half on the level-up strip, its
/// fishing half ending on the fishing button, the objects it lifts above its dimmer and returns, and when it comes.</summary>
public class GuideListPopTests
{
    /// <summary>A player past the story who has not been fishing: the guide is the queue's only row.</summary>
    private static GuideListPopController Guide(AquariumGame game)
    {
        game.WithBars();
        game.Sm.setTutorialFlg(1);
        game.Sm.FishingTutorialFlg = 0;
        game.Host.Frame();
        Assert.True(game.Stage.isGuideOpen);
        return game.Stage.GetListPop!.GetComponent<GuideListPopController>()!;
    }

    private static void UntilWaited(AquariumGame game, GuideListPopController guide, int index) =>
        Assert.True(game.Host.RunUntil(() => guide.textIndex == index && (guide.messageState == 2 || guide.TapArea!.ActiveSelf), 600),
            "message " + index + " never waited");

    /// <summary>What shows once a message has waited: the half (U or F), the tap area (T), the hand (H) and the
    /// objects lifted above the dimmer (s the strip, f the fishing button).</summary>
    private static string Look(GuideListPopController guide)
    {
        var look = guide.isUpgradeGuide ? "U" : guide.isFishingGuide ? "F" : "?";
        if (guide.TapArea!.ActiveSelf && guide.TapMark!.ActiveSelf)
            look += "T";
        if (guide.Hand!.ActiveSelf)
            look += "H";
        var items = guide.PopItems!.Transform;
        if (guide.UpGradeUI!.Transform.Parent == items)
            look += "s";
        if (guide.FishingButton!.Transform.Parent == items)
            look += "f";
        return look;
    }

    [Fact]
    public void The_hand_goes_from_the_strip_through_a_level_up_and_two_taps_to_the_fishing_button()
    {
        using var game = new AquariumGame();
        var guide = Guide(game);
        var st = game.Stage;
        var lower = st.LowerUI!.Transform;
        var seen = new List<string>();

        UntilWaited(game, guide, 0);
        seen.Add(Look(guide));
        Assert.Equal(guide.handPos1!.Position, guide.Hand!.Transform.Position);
        var level = game.Sm.getCharSteps(1);
        // The strip takes the tap above the dimmer.
        game.Tap(guide.UpGradeUI!.GetComponent<UpGradeUI>()!.LevelUpButton!);
        Assert.Equal(level + 1, game.Sm.getCharSteps(1));
        Assert.Equal(1, guide.textIndex);
        Assert.Equal(lower, guide.UpGradeUI.Transform.Parent);

        for (var i = 1; i <= 2; i++)
        {
            UntilWaited(game, guide, i);
            seen.Add(Look(guide));
            game.Tap(guide.TapArea!);
        }

        UntilWaited(game, guide, GuideListPopController.FISHING_INDEX);
        seen.Add(Look(guide));

        Assert.Equal(["UHs", "UT", "FT", "FHf"], seen);
        Assert.Equal(guide.handPos2!.Position, guide.Hand.Transform.Position);
        // Only the fishing half's last message sets its state on; the one before it looks again on every tick.
        Assert.Equal(2, guide.messageState);
        // It stays: nothing closes it, and later level-ups are not listened to.
        guide.CloseWindow();
        GuideListPopController.RaiseOnUpdateClick();
        game.Host.RunSeconds(2);
        Assert.True(guide.Pop!.ActiveSelf);
        Assert.Equal(GuideListPopController.FISHING_INDEX, guide.textIndex);
        Assert.Equal("FHf", Look(guide));
        Assert.Empty(game.Host.World.HookErrors);
    }

    [Fact]
    public void A_level_up_before_the_first_message_has_waited_already_moves_it_on()
    {
        using var game = new AquariumGame();
        var guide = Guide(game);
        Assert.True(game.Host.RunUntil(() => guide is { textIndex: 0, messageState: 1 }, 600));

        GuideListPopController.RaiseOnUpdateClick();
        Assert.Equal(1, guide.textIndex);
        Assert.Equal(game.Stage.LowerUI!.Transform, guide.UpGradeUI!.Transform.Parent);
        Assert.False(guide.Hand!.ActiveSelf);
        GuideListPopController.RaiseOnUpdateClick();
        Assert.Equal(1, guide.textIndex);
    }

    [Fact]
    public void The_fishing_half_waits_with_its_tap_shown_and_nothing_but_its_tap_area_moves_it_on()
    {
        using var game = new AquariumGame();
        var guide = Guide(game);
        UntilWaited(game, guide, 0);
        GuideListPopController.RaiseOnUpdateClick();
        UntilWaited(game, guide, 1);
        game.Tap(guide.TapArea!);
        // The change of half takes a frame, the window hidden in it.
        Assert.False(guide.PopItems!.ActiveSelf);
        Assert.Equal(1, guide.textIndex);
        game.Host.Frame();
        Assert.True(guide.PopItems.ActiveSelf);
        Assert.Equal(2, guide.textIndex);
        UntilWaited(game, guide, 2);
        game.Host.RunSeconds(1);
        Assert.Equal((2, 1), (guide.textIndex, guide.messageState));
        Assert.True(guide.TapArea!.ActiveSelf);
        game.Tap(guide.TapArea);
        Assert.Equal(GuideListPopController.FISHING_INDEX, guide.textIndex);
        Assert.False(guide.TapArea.ActiveSelf);
    }

    /// <summary>The tutorial progress and fishing step a visit starts with, and whether the guide comes.</summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 3, true)]
    [InlineData(1, 4, false)]
    [InlineData(2, 0, false)]
    public void The_guide_comes_once_a_visit_while_the_story_is_over_and_the_fishing_tutorial_is_not(int progress, int fishing, bool comes)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-guide-" + Guid.NewGuid().ToString("N"));
        try
        {
            for (var visit = 0; visit < 2; visit++)
            {
                using var game = new AquariumGame(folder);
                game.WithBars();
                game.Sm.setTutorialFlg(progress);
                game.Sm.FishingTutorialFlg = fishing;
                game.Host.RunFrames(5);
                var guide = game.Stage.GetListPop!;
                Assert.Equal(comes, guide.ActiveSelf);
                Assert.Equal(comes, game.Stage.isGuideOpen);
                if (!comes)
                    continue;
                // Once in the visit: its row is not due again, and a new visit brings it again.
                Assert.Equal(AutoPopStep.None, game.Stage.NextAutoPop());
                game.Sm._save("guide test");
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
