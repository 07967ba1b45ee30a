using System.Globalization;
using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The gacha played by automation scripts in game processes of their own, each on its save (tests/Scripts
/// gacha.txt, gacha-duplicate.txt, gacha-theme.txt, gacha-complete.txt): three mini plays and the first big creature
/// with its hand-over and second tutorial; a duplicate and its payout; a theme; the last big creature and the
/// celebration with its share. The save is read after each.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class GachaScriptTests
{
    private static Dictionary<string, object?> Play(ScriptFolder folder, string kind, int seed)
    {
        GachaSaves.Write(folder.Data, kind);
        var (code, _, err) = GameProcess.Run("--headless", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--data-dir", folder.Data,
            "--script", folder.Script);
        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        var log = File.ReadAllLines(Path.Combine(folder.Data, "log.txt"));
        Assert.Empty(GameLog.Errors(log));
        Assert.DoesNotContain(log, l => l.Contains("is not in this build yet", StringComparison.Ordinal));
        return new NewDataMoudle(folder.Data).data;
    }

    private static long Long(Dictionary<string, object?> save, string key) => Convert.ToInt64(save[key], CultureInfo.InvariantCulture);

    private static int[] Ints(Dictionary<string, object?> save, string key) => ((IEnumerable<int>)save[key]!).ToArray();

    [Fact]
    public void Three_mini_plays_start_the_cool_down_and_a_deluxe_play_brings_the_first_big_creature_to_the_big_tank()
    {
        using var folder = new ScriptFolder("gacha", "gacha.txt");
        var save = Play(folder, GachaSaves.New, 1);

        Assert.Equal(0, Long(save, "gachaCnt"));
        Assert.InRange(Long(save, "gachaCoolTime"), 1, (long)Pro.MINI_COOL_TIME);
        Assert.Equal(1, Ints(save, "bCharstocks")[1]);
        Assert.Equal(1, Long(save, "dxGachaPlayCnt"));
        // Three tickets less one, plus any the mini plays won.
        Assert.InRange(Long(save, "chicket"), GachaSaves.Tickets - 1, GachaSaves.Tickets + 2);
        var log = File.ReadAllText(Path.Combine(folder.Data, "log.txt"));
        Assert.Contains("セーブコマンド実行：dx gacha", log, StringComparison.Ordinal);
    }

    [Fact]
    public void A_duplicate_counts_the_creature_again_and_pays_money()
    {
        using var folder = new ScriptFolder("gacha-dup", "gacha-duplicate.txt");
        var before = Convert.ToDouble(SavedMoney(folder), CultureInfo.InvariantCulture);
        var save = Play(folder, GachaSaves.Duplicate, 1);

        Assert.Equal(2, Ints(save, "bCharstocks")[1]);
        Assert.Equal(GachaSaves.Tickets - 1, Long(save, "chicket"));
        Assert.True(Convert.ToDouble(save["money"], CultureInfo.InvariantCulture) > before);
    }

    [Fact]
    public void A_theme_won_is_released_in_the_save()
    {
        using var folder = new ScriptFolder("gacha-theme", "gacha-theme.txt");
        var save = Play(folder, GachaSaves.Theme, 5);

        var small = Ints(save, "tankThemesAvail")[(int)TANK_THEME.SP1];
        var big = Ints(save, "bigTankThemesAvail")[(int)THEME_TYPE.SP1];
        Assert.Equal(1, small + big);
        Assert.Equal(1, Ints(save, "bCharstocks")[1]);
    }

    [Fact]
    public void The_last_big_creature_brings_the_celebration_its_share_and_the_flag_that_it_was_shown()
    {
        using var folder = new ScriptFolder("gacha-complete", "gacha-complete.txt");
        var save = Play(folder, GachaSaves.Complete, 1);

        Assert.Equal(1, Ints(save, "bCharstocks")[GachaSaves.LastCreature]);
        Assert.Equal(3, Long(save, "compFlg"));
    }

    /// <summary>The money of the duplicate's save, written now to read it.</summary>
    private static object? SavedMoney(ScriptFolder folder)
    {
        GachaSaves.Write(folder.Data, GachaSaves.Duplicate);
        return new NewDataMoudle(folder.Data).data["money"];
    }
}
