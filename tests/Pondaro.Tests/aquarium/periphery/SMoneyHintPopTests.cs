/*
 * Plays the heart-coin hint from opening to closing, checking the message state, the picture frame
 * and the tutorial flag at each step. Opened starts the hint with the tutorial flag at 1 and
 * returns without waiting, so a test can look at the delay before the first message. UntilTapTaken
 * then runs the game until a given message accepts a tap, and has to come before each tap that
 * should count.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The heart-coin hint: four messages tapped away with the picture frame's steps, no tap taken before the
/// mark shows, the tutorial marked done on closing and an opening during the close ignored.</summary>
public class SMoneyHintPopTests
{
    private static (AquariumGame Game, SMoneyHintPop Pop) Opened()
    {
        var game = Stage1HouchiTests.Returning();
        game.WithBars();
        game.Sm.setTutorialFlg(1);
        var pop = game.Stage.sMoneyHintPop!;
        game.Stage.ShowSMoneyHintPop();
        return (game, pop);
    }

    /// <summary>
    /// Both conditions matter: the index alone already matches while the message is in state 1,
    /// when taps are not yet taken.
    /// </summary>
    private static void UntilTapTaken(AquariumGame game, SMoneyHintPop pop, int index) =>
        Assert.True(game.Host.RunUntil(() => pop is { messageState: 2 } && pop.textIndex == index, 300), "message " + index + " never took a tap");

    [Fact]
    public void Four_taps_read_the_messages_with_the_pictures_coming_changing_and_going_and_close_with_the_tutorial_done()
    {
        var (game, pop) = Opened();
        using var _ = game;
        // Shown one and a half seconds late: nothing is said before.
        game.Host.RunSeconds(1.2);
        Assert.Equal(-1, pop.messageState);
        Assert.Equal("", pop.MessageText!.Text);

        UntilTapTaken(game, pop, 0);
        Assert.Equal(SMoneyHintPop.messages[0], pop.MessageText.Text);
        Assert.False(pop.ImageBase!.SceneObject.ActiveSelf);
        game.Tap(pop.TapArea!);

        UntilTapTaken(game, pop, 1);
        Assert.True(pop.ImageBase.SceneObject.ActiveSelf);
        Assert.True(pop.Images[0].ActiveSelf);
        Assert.False(pop.Images[1].ActiveSelf);
        game.Tap(pop.TapArea!);

        UntilTapTaken(game, pop, 2);
        Assert.False(pop.Images[0].ActiveSelf);
        Assert.True(pop.Images[1].ActiveSelf);
        // By the time the third message takes a tap, the change from the first picture to the
        // second has finished.
        Assert.False(pop.isImageChangeing);
        game.Tap(pop.TapArea!);

        UntilTapTaken(game, pop, 3);
        Assert.False(pop.ImageBase.SceneObject.ActiveSelf);
        // Reading up to the last message leaves the flag at 1; only the tap that closes the hint
        // moves it to 2.
        Assert.Equal(1, game.Sm.getTutorialFlg());
        var closing = 0;
        pop.StartClosing += () => closing++;
        game.Tap(pop.TapArea!);
        Assert.Equal(1, closing);
        Assert.Equal(2, game.Sm.getTutorialFlg());
        // A fresh read of the data folder proves the flag reached the disk as the close began,
        // before its animation ran.
        Assert.Equal(2, Convert.ToInt32(new NewDataMoudle(game.Host.DataFolder).data["tutorialFlg"], System.Globalization.CultureInfo.InvariantCulture));

        // Opening again while it closes is ignored.
        pop.ShowWindow();
        // Had the second opening been accepted, the popup would still be active after this wait.
        game.Host.RunSeconds(0.6);
        Assert.False(pop.Pop!.ActiveSelf);
    }

    [Fact]
    public void A_tap_before_the_mark_shows_does_nothing()
    {
        var (game, pop) = Opened();
        using var _ = game;
        Assert.True(game.Host.RunUntil(() => pop.messageState == 1, 300));
        Assert.False(pop.TapArea!.ActiveSelf);
        Assert.False(pop.TapMark!.ActiveSelf);
        // The tap area is inactive in this state, so the tap goes to the popup itself.
        game.Tap(pop.Pop!);
        Assert.Equal(0, pop.textIndex);
        UntilTapTaken(game, pop, 0);
        Assert.True(pop.TapMark.ActiveSelf);
    }

    [Fact]
    public void The_first_coin_collected_in_the_opening_tutorial_opens_the_hint()
    {
        using var game = Stage1HouchiTests.Returning();
        game.WithBars();
        game.Sm.setTutorialFlg(1);
        game.Stage.smoneyM!.SmoneyTouched();
        Assert.True(game.Stage.sMoneyHintPop!.Pop!.ActiveSelf);
        // On this path the flag is 2 as soon as the coin is collected, with no message read yet.
        Assert.Equal(2, game.Sm.getTutorialFlg());
    }
}
