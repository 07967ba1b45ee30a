/*
 * Plays the new player's story in a full AquariumGame with simulated taps and checks what it
 * leaves behind. A message goes through stages, and a tap counts only once UntilMessageTakesInput
 * has seen it ready, so the tests wait before every tap meant to move the story on. After the last
 * message the story records its progress and hands over to the stage, which shows the bars,
 * visitors and first tank behind a black cover. Further tests cover a restart after a kill, the
 * start of the income and the stage's first tutorial layout.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The story a new player reads: its message cycle, its question, its pictures and the hand-over at its end
/// that brings the aquarium in and lets the coins flow.</summary>
public class OpeningPopTests
{
    /// <summary>Tank 1 on the floor, which the hand-overs clean and free.</summary>
    private static TankManager FirstTank(AquariumGame game)
    {
        // The tank field is not ready at once, so the host has to run before a tank can be
        // fetched. The index here starts at 0, whereas the save data counts the same tank as 1.
        Assert.True(game.Host.RunUntil(() => game.Stage.tc!.IsInit, 10), "the tank field was not built");
        return game.Stage.tc!.GetTankManager(0)!;
    }

    [Fact]
    public void A_message_takes_no_tap_until_it_has_been_shown_for_half_a_second()
    {
        using var game = new AquariumGame();
        var story = game.Story;
        // State 1 is a message that is on its way but does not take input yet, which is the moment
        // the early tap below needs.
        Assert.True(game.Host.RunUntil(() => story.messageState == 1, 120));
        Assert.Equal(0, story.textIndex);
        Assert.Equal(OpeningPop.messages[0], story.MessageText!.Text);
        Assert.False(story.TapArea!.ActiveSelf);

        game.Tap(story.TapArea);
        Assert.Equal(0, story.textIndex);

        game.UntilMessageTakesInput(0);
        // The wait grows in steps and so ends a little past TAP_WAIT; the upper bound allows one
        // character interval and a small margin for the frame.
        Assert.InRange(story.waitTime, OpeningPop.TAP_WAIT, OpeningPop.TAP_WAIT + story.charInterval + 0.02f);
        Assert.True(story.TapArea.ActiveSelf);
        Assert.True(story.TapMark!.ActiveSelf);
        game.Tap(story.TapArea);
        Assert.Equal(1, story.textIndex);
        Assert.False(story.TapArea.ActiveSelf);
    }

    [Fact]
    public void The_question_takes_only_an_answer_button_and_only_its_first_answer()
    {
        using var game = new AquariumGame();
        var story = game.Story;
        Assert.True(game.Host.RunUntil(() => story.textIndex == 0, 600));
        // Every message before the question moves on by the plain tap area, one tap each.
        for (var i = 0; i < OpeningPop.QUESTION_INDEX; i++)
        {
            game.UntilMessageTakesInput(i);
            game.Tap(story.TapArea!);
        }

        game.UntilMessageTakesInput(OpeningPop.QUESTION_INDEX);
        // The tap mark shows as for other messages, but the area itself stays off, so only an
        // answer button can move the question on.
        Assert.False(story.TapArea!.ActiveSelf);
        Assert.True(story.TapMark!.ActiveSelf);
        Assert.True(story.YesButtons!.ActiveSelf);

        // Two answers in a row without a frame between them. The index may rise by one only; a
        // second step would skip a message.
        game.Tap(story.Yes2Button!);
        game.Tap(story.Yes1Button!);
        game.Host.RunSeconds(0.3);
        Assert.Equal(OpeningPop.QUESTION_INDEX + 1, story.textIndex);
        Assert.False(story.YesButtons.ActiveSelf);
        Assert.True(story.tapedYesButton);
        // Waits on to catch a step that a late or doubled answer might still cause.
        game.Host.RunSeconds(1);
        Assert.Equal(OpeningPop.QUESTION_INDEX + 1, story.textIndex);
    }

    [Fact]
    public void Each_message_shows_its_picture_and_the_speech_picture_joins_from_message_19()
    {
        using var game = new AquariumGame();
        var story = game.Story;
        var pictures = new List<int>();
        var speech = new List<bool>();
        Assert.True(game.Host.RunUntil(() => story.textIndex == 0, 600));
        for (var i = 0; i < OpeningPop.messages.Count; i++)
        {
            game.UntilMessageTakesInput(i);
            // The cross-fade of a picture change outlasts the wait by a few frames.
            game.Host.RunSeconds(0.1);
            // FindIndex gives only the first active picture, or -1 for none, so the next line
            // makes sure that exactly one is active.
            pictures.Add(Array.FindIndex(story.Images, p => p.ActiveSelf));
            Assert.Single(story.Images, p => p.ActiveSelf);
            speech.Add(story.Image8Serif!.ActiveSelf);
            // The last message is left untapped, because its tap would start the hand-over and
            // close the story.
            if (i < OpeningPop.messages.Count - 1)
                game.Tap(i == OpeningPop.QUESTION_INDEX ? story.Yes1Button! : story.TapArea!);
        }

        // One entry for each of the 21 messages. The first picture comes back for messages 8 to
        // 12, and from 13 on the pictures change one by one until the last stays for 18 to 20.
        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 1, 0, 0, 0, 0, 0, 2, 3, 4, 5, 6, 7, 7, 7], pictures);
        Assert.Equal(Enumerable.Range(0, 21).Select(i => i >= 19), speech);
    }

    [Fact]
    public void The_last_tap_records_progress_and_hands_over_to_the_normal_aquarium_behind_the_black_cover()
    {
        using var game = new AquariumGame();
        var st = game.Stage;
        var tank = FirstTank(game);
        // The scroll and its height are put in place before the story ends, because the hand-over
        // copies the height into MAX_Y, checked below as 700.
        st.LowerFloor!.scroll = new SceneObject("Scroll").AddComponent<Scroll>();
        st.LowerFloor.movableHeight = 700;
        game.ReadStory();

        // Progress is already recorded while the cover is still up, so a game that ends during the
        // fade does not bring the story back.
        Assert.Equal(1, game.Sm.getTutorialFlg());
        Assert.True(st.BlackBG!.ActiveSelf);
        game.Host.RunSeconds(1.1);

        Assert.False(game.Story.Pop!.ActiveSelf);
        Assert.False(st.BlackBG.ActiveSelf);
        Assert.Equal(-333f, game.Story.Message!.Transform.LocalPosition.Y);
        Assert.False(game.Story.Message.ActiveSelf);
        Assert.False(game.Story.ImageSet!.ActiveSelf);
        Assert.False(game.Story.BG!.ActiveSelf);
        Assert.True(st.uiMng!.SceneObject.ActiveSelf);
        Assert.True(st.UpperUI!.ActiveSelf);
        Assert.True(st.LowerUI!.ActiveSelf);
        Assert.True(st.AchievementButton!.ActiveSelf);
        Assert.True(st.HitoArea!.ActiveSelf);
        Assert.True(st.SmoneyArea!.ActiveSelf);
        Assert.True(st.btm!.UnrelObj!.ActiveSelf);
        // The locked big tank can be scrolled to now.
        Assert.True(st.btm.Scroller!.ActiveSelf);
        // -1 frees the tank for input again; the first tutorial's layout leaves it at 2.
        Assert.Equal(-1, tank.uiDisableType);
        Assert.Equal(700f, st.LowerFloor.scroll.MAX_Y);
        Assert.Equal(1f, Singleton<SoundManager>.Instance.volumeBGM.vol);
        // The login bonus came next through the queue, and the queue waits for it.
        Assert.False(st.logboFlg);
        // The popup being open while its flag is already down shows that the queue has used up
        // this entry and not merely planned it.
        Assert.True(st.logBoPop!.Pop!.ActiveSelf);
        Assert.True(st.isPopNow);
        Assert.Empty(game.Host.World.HookErrors);
    }

    [Fact]
    public void A_game_killed_just_after_the_storys_last_tap_starts_again_on_the_floor_without_the_story()
    {
        var killed = Path.Combine(Path.GetTempPath(), "pondaro-killed-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The copy is made inside this block, before the game is disposed, so that nothing
            // written on a regular exit can get into it.
            using (var game = new AquariumGame())
            {
                game.ReadStory();
                game.Host.Frame();
                // What a kill leaves: the data folder as it is now, nothing saved on the way out.
                Directory.CreateDirectory(killed);
                foreach (var file in Directory.GetFiles(game.Host.DataFolder))
                    if (Path.GetFileName(file) != "log.txt")
                        File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
            }

            // Starts on the copied folder. Being declared inside the try, this game is disposed
            // before the finally block deletes the folder it uses.
            using var next = new AquariumGame(killed);
            next.Host.RunSeconds(2);
            Assert.Equal(1, next.Sm.getTutorialFlg());
            Assert.False(next.Stage.openingFlg);
            Assert.False(next.Story.Pop!.ActiveSelf);
        }
        finally
        {
            Directory.Delete(killed, recursive: true);
        }
    }

    [Fact]
    public void The_coins_flow_once_the_first_visitors_are_watched_after_the_story()
    {
        using var game = new AquariumGame();
        game.ReadStory();
        game.Host.RunSeconds(1);
        // The end of the story alone brings no income; it stays at zero until a visitor has
        // watched a tank.
        Assert.Equal(0.0, game.Sm.getPERSEC());

        // The tutorial's first visitors walk in from below the floor, round the middle tank's row: the first one, a
        // child, is watched standing at the tank once the third has finished its wait, some 15 to 25 s in.
        Assert.True(game.Host.RunUntil(() => game.Sm.getPERSEC() > 0, 40 * 60), "the first visitors were never watched");
        var money = game.Sm.money;
        game.Host.RunSeconds(10);
        // Ten seconds of income are expected, with one second's worth of room either way for frame
        // steps. At 5 a second, a gain of 45 to 55 would pass.
        Assert.InRange(game.Sm.money - money, game.Sm.getPERSEC() * 9, game.Sm.getPERSEC() * 11);
    }

    [Fact]
    public void The_coins_flow_as_soon_as_the_visitors_report_even_before_the_story_ends()
    {
        using var game = new AquariumGame();
        Assert.True(game.Host.RunUntil(() => game.Story.textIndex == 0, 600));
        // The visitors are switched on by hand while the story is still at its first message,
        // ahead of the hand-over that would normally do it.
        game.Stage.HitoArea!.SetActive(true);
        game.Stage.HitoArea.GetComponent<HitoContainer>()!.ReInit();
        Assert.True(game.Host.RunUntil(() => game.Sm.getPERSEC() > 0, 40 * 60), "the first visitors were never watched");
        // The story is still open and its progress still 0, so the income depends on the visitors'
        // report and not on the tutorial's state.
        Assert.True(game.Story.Pop!.ActiveSelf);
        Assert.Equal(0, game.Sm.getTutorialFlg());
    }

    [Fact]
    public void The_first_tutorials_layout_shows_the_upper_bar_alone_and_keeps_the_first_tank_deaf()
    {
        using var game = new AquariumGame();
        var st = game.Stage;
        var tank = FirstTank(game);
        // Called directly, without reading the story, so what follows is the work of this layout
        // alone.
        st.ShowTutorialType1();
        game.Host.RunSeconds(0.6);

        Assert.True(st.uiMng!.SceneObject.ActiveSelf);
        Assert.True(st.UpperUI!.ActiveSelf);
        Assert.False(st.LowerUI!.ActiveSelf);
        Assert.False(st.AchievementButton!.ActiveSelf);
        Assert.False(st.SettingButton!.ActiveSelf);
        Assert.True(st.HitoArea!.ActiveSelf);
        // Unlike the normal hand-over, which ends at -1, this layout keeps the tank from answering
        // the player.
        Assert.Equal(2, tank.uiDisableType);
        Assert.Equal(-333f, game.Story.Message!.Transform.LocalPosition.Y);
        // The cleaned time is read before either bound, so the upper one cannot fall below it. The
        // 200 ms below allow for the time passed since the cleaning.
        Assert.InRange(game.Sm.GetTankCleanedTime(1), MyUtil.GetMsec() - 200, MyUtil.GetMsec());
    }
}
