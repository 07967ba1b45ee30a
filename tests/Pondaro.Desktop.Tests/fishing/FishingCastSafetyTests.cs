using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>A cast never strands the player nor loses what it brought, played in game processes of their own on seeded
/// draws: a release too early hands the way back over, a kill while the line comes up or right after the cast's save
/// finds the rod, the catch and the counts together, and level-ups a quit left uncounted are the next visit's level.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class FishingCastSafetyTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "pondaro-cast-safety-" + Guid.NewGuid().ToString("N"));
    private readonly string _shots;

    public FishingCastSafetyTests()
    {
        Directory.CreateDirectory(_root);
        _shots = Environment.GetEnvironmentVariable("PONDARO_SHOTS") is { Length: > 0 } dir ? dir : Path.Combine(_root, "shots");
        Directory.CreateDirectory(_shots);
    }

    private string Data => Path.Combine(_root, "data");

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>From the aquarium through the stage select onto stage 1's or 2's field.</summary>
    private static string[] ToStage(int stage) => ["wait 3", "tap 242 60", "wait 3", stage == 1 ? "tap 170 837" : "tap 470 837", "wait 1.2"];

    /// <summary>A cast held to the bottom: the line pulls itself up from there.</summary>
    private static readonly string[] BottomCast = ["press 510 74", "wait 2.6", "release 510 74"];

    private string Shot(string name) => "shot " + Path.Combine(_shots, name);

    /// <summary>A returning player on stage 1 with its kinds and its ornament, five rods and a fishing level far above
    /// the stage, <paramref name="toLevelUp"/> experience short of the next level.</summary>
    private void WriteSave(int toLevelUp = int.MaxValue) => FixtureSave.Write(Data, (sm, pro) =>
    {
        Own(sm, pro, 6);
        sm.SetObjePos(1, 7);
        sm.FishingLevel = 20;
        sm.FishingExp = toLevelUp == int.MaxValue ? 0 : pro.GetFishingNextExp(20) - toLevelUp;
        FixtureSave.AllTutorialsSeen(sm);
    }, "cast safety");

    private static void Own(StatusManager sm, Pro pro, int kinds)
    {
        for (var kind = 1; kind <= kinds; kind++)
        {
            sm.setCharStock(kind, 1);
            sm.SetFishSetTank(kind, pro.GetDefaultFishSetTankID(kind));
            sm.SetTankLevel(pro.GetDefaultFishSetTankID(kind), 1);
        }
    }

    private (int Code, string Out, string Err) Play(params string[] script) => GameProcess.Play(_root, Data, script, "--seed", "1");

    private string Log => File.ReadAllText(Path.Combine(Data, "log.txt"));

    /// <summary>Starts the game on <paramref name="script"/> (ending in a long wait), waits for the log to show
    /// <paramref name="line"/> and kills it.</summary>
    private void KillAt(string line, params string[] script)
    {
        var file = Path.Combine(_root, "kill-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllLines(file, [.. script, "wait 100000"]);
        using var game = GameProcess.Start("--headless", "--seed", "1", "--data-dir", Data, "--script", file);
        GameProcess.WaitForLog(Data, line, 120);
        game.Signal("KILL");
        game.WaitForExit();
    }

    [Fact]
    public void After_a_release_at_0_3_s_the_back_button_leads_to_the_stage_select_and_no_rod_is_spent()
    {
        WriteSave();
        var before = FishingSaved.Read(Data);

        var (code, _, err) = Play([
            .. ToStage(1), "press 510 74", "wait 0.3", "release 510 74", "wait 1", Shot("fishing-safe-01-short-release.png"),
            "wait 0.05", "tap 75 1085", "wait 1.5", Shot("fishing-safe-02-short-release-back.png"), "quit",
        ]);

        Assert.True(code == 0, err);
        Assert.True(File.Exists(Path.Combine(_shots, "fishing-safe-02-short-release-back.png")));
        var log = Log;
        var field = log.IndexOf("trace panel scene:fishing_panel", StringComparison.Ordinal);
        Assert.True(field >= 0, "the field was never shown");
        Assert.True(log.IndexOf("trace panel scene:fishery_panel", field, StringComparison.Ordinal) > field, "the back button did not lead to the stage select");
        Assert.DoesNotContain("セーブコマンド実行：fishing end", log, StringComparison.Ordinal);
        var after = FishingSaved.Read(Data);
        Assert.Equal((before.Rods, before.PlayCount, before.Stock.Sum()), (after.Rods, after.PlayCount, after.Stock.Sum()));
    }

    [Fact]
    public void A_kill_after_a_save_while_the_line_comes_up_finds_the_rod_and_the_catch_as_they_were_and_the_rod_back_on_the_field()
    {
        WriteSave();
        var before = FishingSaved.Read(Data);

        // The game goes to the background half-way up the reel-up with fish on the hook, which saves, and is killed
        // there. Headless frames outrun the wall clock: a run of screenshots, each a frame, holds the game inside the
        // reel-up long enough for the kill to land there.
        var hold = Path.Combine(_root, "hold.png");
        KillAt("Screenshot written: " + hold,
            [.. ToStage(1), .. BottomCast, "wait 1.9", Shot("fishing-safe-03-reeling-up.png"), "wait 0.05", "pause", .. Enumerable.Repeat("shot " + hold, 60)]);

        var log = Log;
        var pauseSave = log.IndexOf("セーブコマンド実行：_deactive", StringComparison.Ordinal);
        Assert.True(pauseSave > 0, "the pause did not save");
        Assert.Contains("FISHF_hit", log[..pauseSave], StringComparison.Ordinal);
        Assert.DoesNotContain("セーブコマンド実行：" + FishingScene.CastSaveReason, log, StringComparison.Ordinal);
        var saved = FishingSaved.Read(Data);
        Assert.Equal((before.Rods, before.Stock.Sum(), before.PlayCount, before.Exp), (saved.Rods, saved.Stock.Sum(), saved.PlayCount, saved.Exp));

        // The next start finds the rod still there.
        var (code, _, err) = Play([.. ToStage(1), Shot("fishing-safe-04-after-kill-reeling.png"), "quit"]);
        Assert.True(code == 0, err);
        Assert.True(File.Exists(Path.Combine(_shots, "fishing-safe-04-after-kill-reeling.png")));
    }

    [Fact]
    public void A_kill_right_after_a_casts_save_finds_its_rod_catch_play_count_and_achievements_in_the_save()
    {
        // One experience short of the next level: the level-up popup holds the cast's count-up open until the kill.
        WriteSave(toLevelUp: 1);
        var before = FishingSaved.Read(Data);

        // The level-up comes in the frames after the cast's save has been written.
        KillAt(" reqExp ", [.. ToStage(1), .. BottomCast, "wait 4.6", Shot("fishing-safe-05-landing.png")]);

        Assert.Contains("セーブコマンド実行：" + FishingScene.CastSaveReason, Log, StringComparison.Ordinal);
        Assert.DoesNotContain("セーブコマンド実行：" + FishingScene.FinishSaveReason, Log, StringComparison.Ordinal);
        var saved = FishingSaved.Read(Data);
        Assert.True(saved.Stock.Sum() > before.Stock.Sum(), "the cast caught nothing");
        Assert.Equal(before.Rods - 1, saved.Rods);
        Assert.Equal((before.PlayCount + 1, before.DailyFishing + 1, before.Fishing + 1), (saved.PlayCount, saved.DailyFishing, saved.Fishing));

        var (code, _, err) = Play([.. ToStage(1), Shot("fishing-safe-06-after-kill-cast.png"), "quit"]);
        Assert.True(code == 0, err);
        Assert.True(File.Exists(Path.Combine(_shots, "fishing-safe-06-after-kill-cast.png")));
    }

    [Fact]
    public void A_quit_during_a_count_up_leaves_its_pending_level_to_the_next_visit_whose_first_cast_fishes_at_it()
    {
        // Stage 2 asks level 1 and pays 15 a creature: from one short of level 5 a cast of three or more passes two
        // levels, and the quit comes while the first one's popup is up.
        const int stage = 2;
        var (bonus, next) = FishingTables.Read(stage, 12);
        FixtureSave.Write(Data, (sm, pro) =>
        {
            Own(sm, pro, 12);
            sm.SetObjePos(1, 7);
            sm.SetObjePos(2, 7);
            sm.SetFishingStageStat(2, Pro.FSTAGE_STAT.RELEASED);
            sm.SetFishingStageStat(3, Pro.FSTAGE_STAT.UNRELEASED);
            sm.FishingLevel = 4;
            sm.FishingExp = next[4] - 1;
            FixtureSave.AllTutorialsSeen(sm);
        }, "count-up quit");

        var first = Play([.. ToStage(stage), .. BottomCast, "wait 9", Shot("fishing-safe-07-count-up-quit.png"), "quit"]);
        Assert.True(first.Code == 0, first.Err);
        var quit = FishingSaved.Read(Data);
        Assert.True(quit.Exp >= next[quit.Level], $"no level-up was left pending: level {quit.Level}, {quit.Exp} experience");
        var (level, exp) = Levels(quit.Level, quit.Exp, next);

        var second = Play([.. ToStage(stage), Shot("fishing-safe-08-next-visit.png"), "wait 0.05", .. BottomCast, "wait 12", "quit"]);
        Assert.True(second.Code == 0, second.Err);
        var after = FishingSaved.Read(Data);
        var caught = after.Stock.Sum() - quit.Stock.Sum();
        Assert.True(caught > 0, "the next visit's cast caught nothing");
        // The lead over the stage's level 1 shrinks the bonus from 5 up: at the level still counting it would not.
        var lead = level - 1;
        Assert.NotEqual(FishingScene.ExpBonus(bonus, quit.Level - 1), FishingScene.ExpBonus(bonus, lead));
        var expected = Levels(level, exp + 10 + FishingScene.ExpBonus(bonus, lead) * Math.Min(caught, 4), next);
        Assert.Equal(expected, Levels(after.Level, after.Exp, next));
    }

    /// <summary>A level and experience with the level-ups it covers applied.</summary>
    private static (int Level, int Exp) Levels(int level, int exp, int[] next)
    {
        while (level < next.Length - 1 && exp >= next[level])
            (exp, level) = (exp - next[level], level + 1);
        return (level, exp);
    }
}
