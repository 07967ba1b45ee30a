using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The fishing tutorial played by automation scripts in game processes of their own, on seeded draws: a new
/// player's first visit from the aquarium to the result and home again (tests/Scripts/fishing-first-visit.txt), its
/// save read after each step, and a player past the introduction who reaches the tutorial's last explanation
/// (fishing-last-explanation.txt).</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class FishingTutorialScriptTests
{
    [Fact]
    public void A_new_players_first_visit_from_the_aquarium_through_the_tutorial_to_the_result_and_home_books_each_step()
    {
        using var folder = new ScriptFolder("fishing-first", "fishing-first-visit.txt");
        var (bonus, next) = FishingTables.Read(1, 10);

        // The practice cast caught nothing: no stock, no experience, gold rods topped up to three.
        var practice = Play(folder, "practice", out _);
        Assert.Equal((1, 1, 0), (practice.TutorialFlg, practice.Level, practice.Exp));
        Assert.Equal(1, practice.Stock.Sum());
        Assert.Equal(FishingScene.TutorialGoldRods, practice.GoldRods);
        Assert.Equal((0, 0, 0), (practice.DailyFishing, practice.Fishing, practice.PlayCount));
        Assert.Equal([2, 1, 0], practice.StageStats[1..4]);

        // The good cast: every creature caught in stock with a size, the new ones queued for their tanks, the
        // experience of the stage's table with its level-up, and one rod more used.
        var caught = Play(folder, "caught", out _);
        var first = AssertCatch(practice, caught, bonus, next);
        Assert.Equal(4, caught.TutorialFlg);
        Assert.True(caught.Level > 1, "the tutorial's cast did not raise the level");
        Assert.NotEmpty(first);

        // A plain cast after the tutorial books the same way.
        var plain = Play(folder, "plain", out _);
        AssertCatch(caught, plain, bonus, next);

        // The back button saved the visit as it stood and showed the result; home, the new kinds have arrived in the
        // tanks the catch gave them.
        var home = Play(folder, "home", out var log);
        folder.AssertShots(folder.ShotNames);
        var lastCast = log.LastIndexOf("セーブコマンド実行：fishing cast", StringComparison.Ordinal);
        Assert.True(log.IndexOf("セーブコマンド実行：fishing end", lastCast, StringComparison.Ordinal) > lastCast, "the result did not save");
        Assert.Contains("show native", log, StringComparison.Ordinal);
        Assert.Contains("插屏尚未准备好", log, StringComparison.Ordinal);
        Assert.Equal(plain.Stock, home.Stock);
        Assert.Equal(plain.Sizes, home.Sizes);
        Assert.Equal(plain.Tanks, home.Tanks);
        Assert.Equal((plain.Level, plain.Exp), (home.Level, home.Exp));
        Assert.Empty(home.NewGets);
    }

    /// <summary>Checks what one cast between two saves booked against the stage's tables, and returns the kinds it
    /// caught for the first time.</summary>
    private static List<int> AssertCatch(FishingSaved before, FishingSaved after, int bonus, int[] next)
    {
        var caught = after.Stock.Sum() - before.Stock.Sum();
        Assert.True(caught > 0, "the cast caught nothing");
        var news = new List<int>();
        for (var kind = 1; kind < after.Stock.Length; kind++)
        {
            if (after.Stock[kind] == before.Stock[kind])
                continue;
            Assert.True(after.Sizes[kind] > 0, "kind " + kind + " has no size");
            if (before.Stock[kind] > 0)
                continue;
            news.Add(kind);
            Assert.Contains(kind, after.NewGets);
            Assert.True(after.Tanks[kind] > 0, "new kind " + kind + " has no tank");
        }

        var (level, exp) = (before.Level, before.Exp + 10 + bonus * Math.Min(caught, 4));
        while (exp >= next[level])
            (exp, level) = (exp - next[level], level + 1);
        Assert.Equal((level, exp), (after.Level, after.Exp));
        Assert.Equal((before.DailyFishing + 1, before.Fishing + 1, before.PlayCount + 1), (after.DailyFishing, after.Fishing, after.PlayCount));
        Assert.Equal(before.Rods + before.GoldRods - 1, after.Rods + after.GoldRods);
        // Stage 2 is for sale from the start: a first catch of stage 1's last kind leaves it so.
        Assert.Equal(before.StageStats, after.StageStats);
        return news;
    }

    /// <summary>A new player's first visit played from the start up to the script's step <paramref name="step"/>, then
    /// quit (which saves); the save it leaves.</summary>
    private static FishingSaved Play(ScriptFolder folder, string step, out string log)
    {
        FishingSave.WriteFirstVisit(folder.Data);
        var lines = File.ReadAllLines(folder.Script);
        var end = Array.IndexOf(lines, "# step: " + step);
        Assert.True(end > 0, "no step " + step);
        var (code, _, err) = GameProcess.Play(folder.Root, folder.Data, [.. lines[..end], "quit"], "--seed", "1");
        Assert.True(code == 0, err);
        log = File.ReadAllText(Path.Combine(folder.Data, "log.txt"));
        return FishingSaved.Read(folder.Data);
    }

    [Fact]
    public void Past_the_introduction_a_catch_without_a_level_up_ends_in_the_last_explanation()
    {
        using var folder = new ScriptFolder("fishing-last", "fishing-last-explanation.txt");
        FishingSave.WriteFirstVisit(folder.Data, introRead: true);

        var (code, _, err) = GameProcess.Run("--headless", "--seed", "1", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        var saved = new NewDataMoudle(folder.Data).data;
        Assert.Equal(4, Convert.ToInt32(saved["fishingTutorialFlg"]));
        Assert.Equal(FishingSave.IntroReadLevel, Convert.ToInt32(saved["fishingLevel"]));
        var log = File.ReadAllText(Path.Combine(folder.Data, "log.txt"));
        Assert.Contains("sm.FishingTutorialFlg3", log, StringComparison.Ordinal);
        Assert.Equal(2, Count(log, "セーブコマンド実行：fishing cast"));
    }

    private static int Count(string text, string what)
    {
        var n = 0;
        for (var i = text.IndexOf(what, StringComparison.Ordinal); i >= 0; i = text.IndexOf(what, i + what.Length, StringComparison.Ordinal))
            n++;
        return n;
    }
}
