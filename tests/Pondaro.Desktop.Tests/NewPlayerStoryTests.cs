using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>A new player's first minutes, played by the automation script Scripts/new-player-story.txt in a game
/// process of its own: the story is read and tapped through, and the floor then earns what the tables give.</summary>
/// <remarks>The screenshots of the story's first and last message go to the folder named by PONDARO_SHOTS, else to
/// the test's own folder.</remarks>
public sealed class NewPlayerStoryTests : IDisposable
{
    private readonly ScriptFolder _folder = new("story", "new-player-story.txt");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_new_save_reads_the_story_through_and_the_floor_then_earns_the_income_of_its_one_creature()
    {
        var data = _folder.Data;
        var shots = _folder.Shots;
        var script = _folder.Script;

        // Two minutes of the game's time: on a busy machine they take longer than a short script's allowance.
        using var game = GameProcess.Start("--headless", "--data-dir", data, "--script", script);
        var (code, _, err) = game.WaitForExit(240);

        Assert.True(code == 0, err);
        foreach (var shot in new[] { "story-first.png", "story-last.png", "story-floor.png", "story-earning.png" })
            Assert.True(File.Exists(Path.Combine(shots, shot)), shot + " was not written");
        var log = File.ReadAllLines(Path.Combine(data, "log.txt"));
        // Every message but the question was tapped away; the question took an answer button.
        for (var i = 0; i <= 20; i++)
            Assert.Equal(i == 7 ? 0 : 1, log.Count(l => l.EndsWith(" OnTap" + i.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)));

        var saved = GameLog.SavedMoney(log, "_deactive");
        Assert.Equal(2, saved.Count);
        var (before, after) = (saved[0], saved[1]);
        var perSecond = NewAquarium.IncomePerSecond();
        // The tick pays whole seconds of income: a minute between the two saves is 60 of them, give or take one.
        Assert.InRange(after - before, perSecond * 59, perSecond * 61);
        var save = new NewDataMoudle(data).data;
        Assert.Equal(1, Convert.ToInt32(save["tutorialFlg"], CultureInfo.InvariantCulture));
        Assert.Equal(0, Convert.ToInt32(save["firstPlayScene"], CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_new_player_who_sleeps_the_computer_for_two_hours_after_the_story_is_offered_the_two_hours_income()
    {
        var data = _folder.Data;
        // The story read through, half a minute on the floor, then the computer asleep for two hours: the host reports
        // a pause and a resume around the jump of the clock.
        var reading = File.ReadAllLines(_folder.Script).TakeWhile(l => !l.StartsWith("# The black cover", StringComparison.Ordinal));
        var shot = Path.Combine(_folder.Shots, "story-asleep.png");
        string[] script = [.. reading, "wait 30", "pause", "clock +2h", "resume", "wait 2", "shot " + shot, "pause", "resume", "quit"];

        var (code, _, err) = GameProcess.Play(_folder.Root, data, script);

        Assert.True(code == 0, err);
        var save = new NewDataMoudle(data).data;
        Assert.Equal(1, Convert.ToInt32(save["tutorialFlg"], CultureInfo.InvariantCulture));
        // Held for the away-income popup (the longest absence it pays), not dropped.
        var held = Convert.ToDouble(save["houchi_pending_money"], CultureInfo.InvariantCulture);
        Assert.Equal(NewAquarium.IncomePerSecond() * 7200, held, 6);
        Assert.True(File.Exists(shot), "the floor after the sleep was not shot");
    }
}
