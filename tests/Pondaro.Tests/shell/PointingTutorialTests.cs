/*
 * Plays three message popups (cleaner, gacha and second gacha) through an AquariumGame, a headless
 * game that taps can be sent to. Pop picks the popup by type name, UntilTakesInput runs the game
 * until a given message accepts a tap, and Look condenses what is visible into a few letters that
 * the theory rows list. A tap has to follow that wait, because each test steps through the
 * messages by index. The flag tests clear the saved flags before opening a popup, and the timeline
 * test advances the clock in small steps around each expected moment.
 */
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The cleaner and gacha tutorials, played with the pointer on the aquarium: what each message shows, the
/// flags their closes save, the moment of their closed events, and the second gacha tutorial's timeline.</summary>
public class PointingTutorialTests
{
    /// <summary>
    /// A name that matches neither of the first two arms gives the second gacha tutorial, so a new
    /// popup type needs its own arm here or its rows would run against the wrong popup.
    /// </summary>
    private static MessageCyclePop Pop(stage1 st, string name) => name switch
    {
        nameof(CleanTutorialPop) => st.cleanTutPop!,
        nameof(GachaTutorialPop) => st.gTPop!,
        _ => st.gachaTutorial2Pop!,
    };

    /// <summary>
    /// Both the state and the index must match: state 2 alone could still belong to the message
    /// before, and the index alone changes while the message is still in state 1.
    /// </summary>
    private static void UntilTakesInput(AquariumGame game, MessageCyclePop pop, int index) =>
        Assert.True(game.Host.RunUntil(() => pop is { messageState: 2 } && pop.textIndex == index, 600), "message " + index + " never took input");

    /// <summary>What shows once a message has waited: the function's picture (P), the copy of the bar's button (C),
    /// the arrow (A) and the hole in the dimmer (H).</summary>
    private static string Look(MessageCyclePop pop)
    {
        // Letters are appended in the fixed order P, C, A, H, so a row must spell them that way:
        // picture, copy and arrow together read "PCA", never "CAP".
        var look = "";
        if (pop is CleanTutorialPop clean && clean.CleanImage is { } picture && picture.SceneObject.ActiveInHierarchy && picture.Alpha > 0.99f)
            look += "P";
        var copy = pop switch
        {
            CleanTutorialPop c => c.ButtonImg,
            GachaTutorialPop g => g.GachImg,
            _ => null,
        };
        if (copy is { ActiveInHierarchy: true })
            look += "C";
        // An arrow that is active but still fading counts as absent, which is why the caller lets
        // the fade finish before it looks.
        if (pop.Arrow is { ActiveInHierarchy: true } arrow && arrow.GetComponent<CanvasGroup>()!.Alpha > 0.99f)
            look += "A";
        if (pop is GachaTutorial2Pop { UnMask.ActiveInHierarchy: true })
            look += "H";
        return look.Length == 0 ? "-" : look;
    }

    /// <summary>
    /// Each array holds one look per message, and its length is also the number of taps. A row that
    /// is too short would leave the popup open and fail the check for the closing animation.
    /// </summary>
    public static TheoryData<string, string[]> Steps => new()
    {
        { nameof(CleanTutorialPop), ["-", "-", "-", "PCA", "PCA", "PCA", "PCA"] },
        { nameof(GachaTutorialPop), ["CA", "CA", "C"] },
        { nameof(GachaTutorial2Pop), ["-", "AH", "AH"] },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_message_shows_its_picture_button_copy_arrow_and_hole_until_the_close(string name, string[] looks)
    {
        using var game = new AquariumGame();
        game.WithBars();
        var pop = Pop(game.Stage, name);
        pop.ShowWindow();
        var seen = new List<string>();
        for (var i = 0; i < looks.Length; i++)
        {
            UntilTakesInput(game, pop, i);
            // The arrow's fades take as long as the wait.
            game.Host.RunSeconds(0.1);
            // The look is taken before the tap, since the tap moves on to the next message or, on
            // the last one, starts the close.
            seen.Add(Look(pop));
            game.Tap(pop.TapArea!);
        }

        Assert.Equal(looks, seen);
        // The copies sit on the bar's buttons.
        if (pop is CleanTutorialPop clean)
            Assert.Equal(Flat(clean.CleanButton!), Flat(clean.ButtonImg!));
        if (pop is GachaTutorialPop gacha)
            Assert.Equal(Flat(gacha.GachaButton!), Flat(gacha.GachImg!));
        // The last tap has already begun the close, and the 0.6 seconds that follow are enough for
        // it to finish and hide the popup.
        Assert.True(pop.isPopAnimationNow);
        game.Host.RunSeconds(0.6);
        Assert.False(pop.Pop!.ActiveSelf);
        // The bounce went with the close.
        Assert.False(pop.arrowAnimeSeq.IsActive);
    }

    /// <summary>
    /// Drops the depth, so a copy matches its button when both have the same X and Y, even if they
    /// lie at different Z.
    /// </summary>
    private static Vector2 Flat(SceneObject obj) => new(obj.Transform.Position.X, obj.Transform.Position.Y);

    /// <summary>The flag each close records, saved at once under its save key.</summary>
    public static TheoryData<string, string> Flags => new()
    {
        { nameof(CleanTutorialPop), "cleanTutFlg" },
        { nameof(GachaTutorialPop), "dxGachaTutorialFlg" },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void The_last_tap_saves_the_flag_at_once_and_Closed_comes_while_the_popup_still_animates(string name, string key)
    {
        using var game = new AquariumGame();
        game.WithBars();
        var sm = game.Sm;
        // Both flags start at 0, so the 1 read back later can only have been written by this run's
        // close.
        sm.CleanTutFlg = 0;
        sm.DXGachaTutorialFlg = 0;
        var pop = Pop(game.Stage, name);
        var closed = 0;
        // The handler counts its calls and tries to reopen the popup. Had the reopening been
        // accepted, the popup would be active or animating at the end and the last two checks
        // would fail.
        pop.Closed += () =>
        {
            closed++;
            Assert.True(pop.isPopAnimationNow);
            // Opening it again from the listener is ignored.
            pop.ShowWindow();
        };
        pop.ShowWindow();
        for (var i = 0; i < pop.messageNum; i++)
        {
            UntilTakesInput(game, pop, i);
            game.Tap(pop.TapArea!);
        }

        // Reads the save again from the data folder with a new NewDataMoudle, so a flag changed
        // only in memory would not pass. It must come before the clock runs on, as it shows that
        // the save precedes the closed event.
        Assert.Equal(1, Convert.ToInt32(new NewDataMoudle(game.Host.DataFolder).data[key], CultureInfo.InvariantCulture));
        Assert.Equal(0, closed);
        game.Host.RunSeconds(0.6);
        Assert.Equal(1, closed);
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.False(pop.isPopAnimationNow);
    }

    [Fact]
    public void The_gacha_tutorials_close_lets_the_income_quest_come()
    {
        using var game = new AquariumGame();
        game.WithBars();
        game.Sm.DXGachaTutorialFlg = 0;
        var quest = World.Current.FindFirst<CoinQuestButton>()!;
        // A full second with the flag at 0 shows that the quest is being held back, so its
        // appearance after the tutorial can be put down to the close.
        game.Host.RunSeconds(1);
        Assert.False(quest.ShowObj!.ActiveSelf);

        var pop = game.Stage.gTPop!;
        pop.ShowWindow();
        for (var i = 0; i < pop.messageNum; i++)
        {
            UntilTakesInput(game, pop, i);
            game.Tap(pop.TapArea!);
        }

        game.Host.RunSeconds(1);
        Assert.True(quest.ShowObj.ActiveSelf);
    }

    [Fact]
    public void The_second_gacha_tutorial_waits_three_seconds_moves_the_floor_at_3_35_and_shows_its_first_message_by_4_15()
    {
        using var game = new AquariumGame();
        game.WithBars();
        var st = game.Stage;
        var pop = st.gachaTutorial2Pop!;
        var floor = st.btm!.FloorObj!.Transform;
        // The resting height is read before the popup opens, as the later checks compare the floor
        // with it.
        var rest = floor.LocalPosition.Y;
        pop.ShowWindow();

        // Three seconds of nothing to see or tap; a second opening is dropped.
        game.Host.RunSeconds(2.9);
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(0f, pop.BG!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(0f, pop.PopItems!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.False(pop.TapArea!.ActiveSelf);
        Assert.False(pop.Message!.ActiveSelf);
        pop.ShowWindow();
        // The queue of automatic popups must count this one as open even while nothing of it can
        // be seen.
        Assert.Equal(AutoPopStep.Blocked, st.NextAutoPop());

        // Brings the clock to 3.32 seconds with the floor still at rest; the next step of 0.06
        // reaches 3.38, by when it must have moved.
        game.Host.RunSeconds(0.42);
        Assert.Equal(rest, floor.LocalPosition.Y);
        game.Host.RunSeconds(0.06);
        Assert.NotEqual(rest, floor.LocalPosition.Y);

        // At 4.03 seconds no message has begun, so the index is still -1. Another 0.13 gives 4.16,
        // where message 0 is up in state 1 and not yet taking input.
        game.Host.RunSeconds(0.65);
        Assert.Equal(-1, pop.textIndex);
        game.Host.RunSeconds(0.13);
        Assert.Equal((0, 1), (pop.textIndex, pop.messageState));
        Assert.Equal(GachaTutorial2Pop.messages[0], pop.MessageText!.Text);
        game.Host.RunSeconds(1);
        // The floor is given a further second to travel and may end within half a unit of its
        // target.
        Assert.Equal(BigTankManager.TUTORIAL_FLOOR_POSITION, floor.LocalPosition.Y, 0.5f);
    }
}
