/*
 * Exercises the settings window mostly in a ShellWorld, with taps handed to the click manager, and
 * once in a full aquarium that is closed and started again on the same folder. The music choice
 * lives in the player's state and the mute switch in the preferences file, so the tests check each
 * in its own place. Tests of the settled window open it with ShellWorld.Open, which waits for the
 * show to end; those about taps during the show call ShowWindow and run a single frame.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The settings window: the music stepped both ways round (a saved choice outside the three counting as the
/// first), the mute switch kept in the preferences at once, what the window ignores during its show, and the four
/// buttons opening their popups over it.</summary>
public class SettingPopTests
{
    /// <summary>
    /// The units popup is built and attached here by hand, and the tests that tap the units button
    /// rely on it. The caller has to dispose the returned world.
    /// </summary>
    private static (ShellWorld World, SettingPop Pop) Settings()
    {
        var w = new ShellWorld();
        var pop = SettingPopLayout.Build(w.Canvas, ShellWorld.UiArt, ShellWorld.ShellArt);
        pop.unitPop = UnitTutorialPop.Build(w.Canvas, ShellWorld.UiArt);
        return (w, pop);
    }

    /// <summary>
    /// With three musics, left from 0 wraps to 2 and right from 2 wraps to 0. A saved 7 is first
    /// taken as 0, so right gives 1 and left gives 2.
    /// </summary>
    public static TheoryData<int, string, int> Steps => new()
    {
        // saved music, button, music after
        { 0, "left", 2 },
        { 2, "right", 0 },
        { 1, "right", 2 },
        { 1, "left", 0 },
        { 0, "right", 1 },
        // A damaged save's choice counts as the first music.
        { 7, "right", 1 },
        { 7, "left", 2 },
        { -1, "right", 1 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_music_steps_round_both_ways_and_plays_with_its_name_and_picture(int saved, string button, int after)
    {
        var (w, pop) = Settings();
        using var _ = w;
        // The choice is set before the window opens, because the name checked next is the one
        // filled in by the show.
        w.Sm.BGMType = saved;
        w.Open(pop);
        Assert.Equal(SettingPop.bgmNames[saved is >= 0 and <= 2 ? saved : 0], pop.BGMNameText!.Text);

        w.Clicks.__onClick(button == "left" ? pop.BGMLeftButton! : pop.BGMRightButton!);

        // The stored number, the playing clip, the name and the picture must all change together,
        // so one index is checked in all four places.
        Assert.Equal(after, w.Sm.BGMType);
        Assert.Equal("BGM_" + after, w.Music);
        Assert.Equal(SettingPop.bgmNames[after], pop.BGMNameText.Text);
        Assert.Equal(ShellNames.Music[after], pop.BGMIMg!.Sprite!.Name);
    }

    [Fact]
    public void Mute_silences_effects_and_music_and_is_written_to_the_preferences_file_at_once_and_shown_again()
    {
        var (w, pop) = Settings();
        using var _ = w;
        w.Open(pop);
        Assert.False(pop.MuteCheck!.ActiveSelf);
        var file = Path.Combine(w.Host.DataFolder, "prefs.json");

        w.Clicks.__onClick(pop.MuteButton!);
        Assert.True(pop.MuteCheck.ActiveSelf);
        Assert.True(w.Sound.volumeSE.mute && w.Sound.volumeBGM.mute);
        // A new Prefs object reads the file itself, not the values in memory. The default is the
        // opposite of the expected value, here and in the later check for 0, so a missing key
        // fails as well.
        Assert.Equal(1, new Prefs(file).GetInt(SoundManager.SE_MUTE_KEY, 0));

        pop.CloseWindow();
        w.Host.RunSeconds(0.6);
        // The tick is hidden by hand after the close, so if it is visible again after reopening,
        // the show must have set it from the stored mute.
        pop.MuteCheck.SetActive(false);
        w.Open(pop);
        Assert.True(pop.MuteCheck.ActiveSelf);

        w.Clicks.__onClick(pop.MuteButton!);
        Assert.False(w.Sound.volumeSE.mute || w.Sound.volumeBGM.mute);
        Assert.Equal(0, new Prefs(file).GetInt(SoundManager.SE_MUTE_KEY, 1));
    }

    [Fact]
    public void During_the_show_the_music_buttons_are_ignored_and_the_mute_switch_works()
    {
        var (w, pop) = Settings();
        using var _ = w;
        pop.ShowWindow();
        // One frame starts the show without finishing it, which the next check confirms before any
        // button is tapped.
        w.Host.Frame();
        Assert.True(pop.isPopAnimationNow);

        w.Clicks.__onClick(pop.BGMRightButton!);
        w.Clicks.__onClick(pop.BGMLeftButton!);
        w.Clicks.__onClick(pop.MuteButton!);

        Assert.Equal(0, w.Sm.BGMType);
        // No music had been started in this world, so a music tap that got through would show up
        // here as a clip.
        Assert.Null(w.Music);
        Assert.True(pop.MuteCheck!.ActiveSelf);
        Assert.True(w.Sound.volumeBGM.mute);
    }

    public static TheoryData<string, bool> Opens => new()
    {
        // button, whether it is tapped while the settings still show
        { "friend", false },
        { "help", false },
        { "units", false },
        { "share", false },
        { "friend", true },
        { "units", true },
    };

    [Theory]
    [MemberData(nameof(Opens))]
    public void Each_button_opens_its_popup_over_the_settings_which_stay_open(string button, bool duringShow)
    {
        var (w, pop) = Settings();
        using var _ = w;
        // Both ways open the window, but the first leaves its show running, so the tap below
        // arrives while the settings are still animating.
        if (duringShow)
        {
            pop.ShowWindow();
            w.Host.Frame();
        }
        else
        {
            w.Open(pop);
        }

        (SceneObject Button, PopupShape Opened) = button switch
        {
            "friend" => (pop.LineButton!, (PopupShape)pop.linePop!),
            "help" => (pop.HowToButton!, pop.howToPop!),
            "units" => (pop.UnitButton!, pop.unitPop!),
            _ => (pop.ShareButton!, pop.sharePop!),
        };
        // The tap goes in without waiting for the settings, and the half second after it gives the
        // opened popup time to appear.
        w.Clicks.__onClick(Button);
        w.Host.RunSeconds(0.5);

        Assert.True(Opened.Pop!.ActiveSelf);
        Assert.True(pop.Pop!.ActiveSelf);
        // Drawn in front: built after the settings under the same canvas.
        Assert.True(Opened.Transform.SiblingIndex > pop.Transform.SiblingIndex);
    }

    [Fact]
    public void The_units_button_opens_the_manual_layout_whose_close_leaves_the_tutorial_due()
    {
        var (w, pop) = Settings();
        using var _ = w;
        // A flag of 1 stands for a tutorial still due; closing the manual must leave it at 1, or
        // the player would miss the tutorial later.
        w.Sm.UnitTutFlg = 1;
        w.Open(pop);
        w.Clicks.__onClick(pop.UnitButton!);
        var units = pop.unitPop!;
        Assert.True(w.Host.RunUntil(() => !units.isPopAnimationNow, 60));

        Assert.True(units.ManualItem!.ActiveSelf);
        Assert.False(units.TutorialItem!.ActiveSelf);
        w.Clicks.__onClick(units.CloseButton2!);
        w.Host.RunSeconds(0.6);
        Assert.False(units.Pop!.ActiveSelf);
        Assert.Equal(1, w.Sm.UnitTutFlg);
    }

    [Fact]
    public void Mute_and_the_music_chosen_in_the_aquarium_are_still_there_when_the_game_starts_again()
    {
        // The random name gives every run its own folder, which both games share and the finally
        // block deletes even when a check fails.
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = new AquariumGame(folder))
            {
                game.WithBars();
                var pop = game.Stage.settingPop!;
                game.Tap(game.Stage.SettingButton!);
                Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 60));
                game.Tap(pop.MuteButton!);
                game.Tap(pop.BGMRightButton!);
                // The music choice reaches the disk only with a save of the player's state, so it
                // is saved here before the first game is disposed.
                game.Sm._save("test");
            }

            using (var again = new AquariumGame(folder))
            {
                // Sound and music choice are checked before the bars or the window come up, which
                // shows that they are restored by the start and not by opening the settings.
                var sound = Singleton<SoundManager>.Instance;
                Assert.True(sound.volumeSE.mute && sound.volumeBGM.mute);
                Assert.Equal(1, again.Sm.BGMType);
                again.WithBars();
                var pop = again.Stage.settingPop!;
                pop.ShowWindow();
                Assert.True(pop.MuteCheck!.ActiveSelf);
                Assert.Equal("清爽", pop.BGMNameText!.Text);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
