/*
 * Drives the rating prompt in a ShellWorld by handing its buttons straight to the click manager,
 * with no pointer involved. Open builds the world and the prompt and waits for the show to end,
 * while the refusal test opens the prompt itself so that it can tap during the animation. The
 * tests read the prompt's step, the click manager's registrations, the review flag and the log.
 * Whoever calls Open must dispose the returned world.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The rating prompt: its steps and the buttons registered in each, the answer recorded as the close begins
/// and the closed event after the fade, and a close refused during the show that leaves the button to tap again.</summary>
public class ReviewPopTests
{
    private static (ShellWorld World, ReviewPop Pop) Open()
    {
        var w = new ShellWorld();
        var pop = ReviewPop.Build(w.Canvas, ShellWorld.UiArt, ShellWorld.ShellArt);
        w.Open(pop);
        return (w, pop);
    }

    /// <summary>
    /// Any name outside the first five means the close button of the last step, which the rows call
    /// "close".
    /// </summary>
    private static SceneObject Button(ReviewPop pop, string name) => name switch
    {
        "good" => pop.Pop1_GoodButton!,
        "normal" => pop.Pop1_NormalButton!,
        "bad" => pop.Pop1_BadButton!,
        "ok" => pop.Pop2_OKButton!,
        "later" => pop.Pop2_CloseButton!,
        _ => pop.Pop3_CloseButton!,
    };

    /// <summary>
    /// In the last row "bad" leads to step 2 and "good" is then tapped; as it is no longer
    /// registered, the step stays 2 instead of going to 1.
    /// </summary>
    public static TheoryData<string, int, string[]> Steps => new()
    {
        // taps, the step shown, its buttons (the only ones registered)
        { "", 0, ["good", "normal", "bad"] },
        { "good", 1, ["ok", "later"] },
        { "normal", 2, ["close"] },
        { "bad", 2, ["close"] },
        { "good ok", 2, ["close"] },
        { "good later", 2, ["close"] },
        // A button of a step gone by is not registered any more.
        { "bad good", 2, ["close"] },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_step_shows_alone_with_only_its_own_buttons_registered(string taps, int step, string[] buttons)
    {
        var (w, pop) = Open();
        using var _ = w;
        // An empty row gives no taps at all, which leaves the prompt on its first step. Because
        // the click manager gets the object directly, a hidden button can be tapped too.
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            w.Clicks.__onClick(Button(pop, tap));

        Assert.Equal(step, pop.popType);
        Assert.Equal([step == 0, step == 1, step == 2], [pop.Pop1!.ActiveSelf, pop.Pop2!.ActiveSelf, pop.Pop3!.ActiveSelf]);
        string[] all = ["good", "normal", "bad", "ok", "later", "close"];
        // Filtering the full list keeps its order, so the expected names must be written in the
        // same order as in that list.
        Assert.Equal(buttons, all.Where(b => w.Clicks.clickEvents.ContainsKey(Button(pop, b))));
        Assert.Equal(taps.Contains("ok", StringComparison.Ordinal) ? 1 : 0, w.Ui.Host.LogSink.Count("OpenReviewURL"));
    }

    [Fact]
    public void The_thanks_close_records_the_answer_as_the_fade_begins_and_raises_closed_once_hidden()
    {
        var (w, pop) = Open();
        using var _ = w;
        var closed = new List<(bool Active, bool Animating)>();
        // Stores the state at the very moment of the event; comparing the whole list afterwards
        // also proves that it was raised exactly once.
        pop.Closed += () => closed.Add((pop.Pop!.ActiveSelf, pop.isPopAnimationNow));
        w.Clicks.__onClick(pop.Pop1_GoodButton!);
        w.Clicks.__onClick(pop.Pop2_CloseButton!);
        // Choosing "good" and then "later" only moves through the steps, so nothing may be
        // recorded until the thanks page is closed.
        Assert.Equal(0, w.Sm.ReviewFlg);

        w.Clicks.__onClick(pop.Pop3_CloseButton!);
        Assert.Equal(1, w.Sm.ReviewFlg);
        Assert.Empty(closed);
        // The button is unregistered as soon as the close is accepted, so another tap during the
        // fade finds no handler.
        Assert.False(w.Clicks.clickEvents.ContainsKey(pop.Pop3_CloseButton!));
        w.Host.RunSeconds(0.55);
        Assert.Equal([(false, false)], closed);
        // The prompt plays no close sound.
        Assert.Equal(0, w.Plays("NGSE"));
    }

    [Fact]
    public void A_close_tapped_while_the_prompt_still_shows_is_refused_and_its_button_stays_for_the_next_tap()
    {
        using var w = new ShellWorld();
        var pop = ReviewPop.Build(w.Canvas, ShellWorld.UiArt, ShellWorld.ShellArt);
        // Calls ShowWindow directly because ShellWorld.Open would wait until the animation had
        // ended, and the refused tap has to fall inside it.
        pop.ShowWindow();
        w.Host.Frame();
        // The step buttons do not wait for the show.
        w.Clicks.__onClick(pop.Pop1_BadButton!);
        w.Clicks.__onClick(pop.Pop3_CloseButton!);
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(w.Clicks.clickEvents.ContainsKey(pop.Pop3_CloseButton!));

        // The same button works only after the animation has stopped, so this wait must come
        // before the second tap.
        Assert.True(w.Host.RunUntil(() => !pop.isPopAnimationNow, 60));
        w.Clicks.__onClick(pop.Pop3_CloseButton!);
        w.Host.RunSeconds(0.55);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.Equal(1, w.Sm.ReviewFlg);
    }

    [Fact]
    public void Each_show_logs_and_keeps_the_review_mark_and_starts_at_the_question_again()
    {
        var (w, pop) = Open();
        using var _ = w;
        // Kept in the encrypted preferences and written at once.
        Assert.Equal(1, CryptoPrefs.GetInt(VantrelUtils.ReviewedKey, 0));
        // The file is searched for the hash of the key, since the entry is stored under that hash
        // and not under the plain name.
        Assert.Contains(CryptoPrefs.GetHash(VantrelUtils.ReviewedKey), File.ReadAllText(Path.Combine(w.Host.DataFolder, "prefs.json")), StringComparison.Ordinal);
        // Moves the prompt off its question and closes it, so that the second show has a step to
        // reset.
        w.Clicks.__onClick(pop.Pop1_NormalButton!);
        w.Clicks.__onClick(pop.Pop3_CloseButton!);
        w.Host.RunSeconds(0.55);
        w.Open(pop);

        Assert.Equal(0, pop.popType);
        Assert.True(pop.Pop1!.ActiveSelf);
        Assert.True(w.Clicks.clickEvents.ContainsKey(pop.Pop1_GoodButton!));
        var log = w.Ui.Host.LogSink;
        // Two entries are expected because the prompt was shown twice: once by the Open helper and
        // once by the reopening above.
        Assert.Equal(2, log.Entries.Count(e => e is { Level: LogLevel.Error, Line: "VantrelUtils.AddReviewLog();" }));
        Assert.Equal(2, log.Count("[VantrelUtils] adjust 评价打点"));
    }
}
