/*
 * Damages a save on disk, starts the player state on it, and checks both what the state reads and
 * what it leaves in the folder. Returning builds a rich save, Damages holds the edits to a
 * record's JSON, and Cases pairs them with the records. The main theory needs a good backup beside
 * the damaged file, which comes from writing the save twice before the edit. The later tests cover
 * a save without such a backup and values that are readable but out of range. Decode and
 * AssertSame inspect the files apart from the store, so the check itself can't repair anything.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>One damaged record of a returning player's save, whose backup is good, through two runs of the player
/// state (a start and a quit each): what the player owns is still in both files, and the damaged save is kept.</summary>
public class DamagedRecordTests
{
    /// <summary>
    /// These three figures are written by Returning and asserted again after the runs, so a save
    /// that fell back to new-game defaults can't pass for the player's own.
    /// </summary>
    private const double Money = 1e15;
    private const int Kinds = 58;
    private const int Stages = 9;

    /// <summary>The shipped tables: every kind of the save is one the game knows.</summary>
    private static readonly Lazy<TableFixture> Shipped = new(TableFixture.Shipped);

    /// <summary>A player past the first hours: a million billion coins, 58 kinds, 9 stages released.</summary>
    private static Dictionary<string, object?> Returning(long now)
    {
        // Starts from the new save's defaults and overwrites some entries, so the casts rely on
        // the defaults having put lists of these element types there. Kinds and stages are
        // numbered from 1, and index 0 is left as it was. Stocks cycle through 2, 3, 1 and are
        // never 0, which is what lets the later count of positive entries equal Kinds.
        var save = new Dictionary<string, object?>();
        NewSaveDefaults.Write(save, now);
        save["money"] = Money;
        save["smoney"] = 4321;
        save["chicket"] = 17L;
        var stocks = (List<int>)save["charstocks"]!;
        for (var kind = 1; kind <= Kinds; kind++)
            stocks[kind] = 1 + kind % 3;
        var stages = (List<int>)save["fishingStageStat"]!;
        for (var stage = 1; stage <= Stages; stage++)
            stages[stage] = (int)Pro.FSTAGE_STAT.RELEASED;
        stages[Stages + 1] = (int)Pro.FSTAGE_STAT.UNRELEASED;
        var cleaned = (List<long>)save["tankCleanedTimes"]!;
        cleaned[2] = now - 5000;
        return save;
    }

    /// <summary>Damage to one record's JSON, as a hand edit, a disk or another program leaves it.</summary>
    private static readonly Dictionary<string, Action<JsonObject>> Damages = new()
    {
        ["a number for its text"] = r => r["value"] = 5,
        ["null"] = r => r["value"] = null,
        ["abc"] = r => r["value"] = "abc",
        ["another kind's tag"] = r => r["type"] = ((string)r["type"]!).StartsWith('P') ? "VI" : "PD",
        ["a tag the save never uses"] = r => r["type"] = "XX",
        ["the none tag"] = r => r["type"] = "P",
        ["NaN"] = r => r["value"] = "NaN",
        ["-1e308"] = r => r["value"] = "-1e308",
        ["-Infinity"] = r => r["value"] = "-Infinity",
        ["cut short"] = r =>
        {
            // Keeps the first half of the lines, rounded down: 9 lines leave 4. The newline added
            // at the end closes the last kept line, so the damage is missing entries and not a
            // number broken in the middle.
            var lines = ((string)r["value"]!).Split('\n');
            r["value"] = string.Join('\n', lines.Take(lines.Length / 2)) + "\n";
        },
    };

    /// <summary>A record of each kind the save holds: a double, a 32-bit and a 64-bit integer, lists of each.</summary>
    private static readonly string[] Records = ["money", "smoney", "chicket", "charstocks", "fishingStageStat", "tankCleanedTimes", "testLogs"];

    /// <summary>
    /// Seven records times ten damages, less the four skipped pairs, gives 66 cases. The damage
    /// travels as its key and the test looks up the action, so the test data stays plain strings.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var record in Records)
        {
            foreach (var damage in Damages.Keys)
            {
                // A scalar cannot be cut short; the progress log has no length to keep.
                if (damage == "cut short" && record is "money" or "smoney" or "chicket" or "testLogs")
                    continue;
                cases.Add(record, damage);
            }
        }

        return cases;
    }

    /// <summary>
    /// Only the main file is damaged; the backup still holds the same save. After each of two runs
    /// has saved twice, both files must hold the player's values, so a loss in memory would have
    /// had time to reach the backup as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_record_never_costs_the_good_backup(string record, string damage)
    {
        var folder = Path.Combine(Path.GetTempPath(), "damaged-" + Guid.NewGuid().ToString("N"));
        try
        {
            var clock = new ManualClock(new DateTime(2026, 12, 1, 12, 0, 0));
            // Ticks are 100 ns units, so dividing by 10,000 gives milliseconds, the unit in which
            // Returning subtracts 5000 for five seconds.
            var save = Returning(clock.Now.Ticks / 10000);
            using (new HeadlessHost(folder))
            {
                // Written twice: the backup is the same good save.
                PlayerStateHost.WriteSave(folder, save);
                PlayerStateHost.WriteSave(folder, save);
            }

            var path = Path.Combine(folder, "newDataFile.json");
            // Decoded before the edit, as the reference for the damaged record at the end. Decode
            // also asserts that this file has no bad records, so the damage below is the only one.
            var good = Decode(path);
            var file = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            Damages[damage](file["allCacheData"]![record]!.AsObject());
            var damaged = file.ToJsonString();
            File.WriteAllText(path, damaged);

            // The second run starts from what the first one wrote, which catches a state that
            // recovers in memory but saves something worse. The warning naming the record is
            // asserted for the first run, the one that meets the damaged file.
            for (var run = 1; run <= 2; run++)
            {
                using var p = new PlayerStateHost(Shipped.Value, clock: clock, dataFolder: folder);
                Assert.True(p.State.isAwaken, string.Join(" | ", p.Log.Errors));
                p.State._save("start");
                p.Host.RunFrames(30);
                p.State._save("OnApplicationQuit");
                if (run == 1)
                    Assert.Single(p.Log.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("damaged records", StringComparison.Ordinal)
                                                       && e.Line.Contains($"\"{record}\" (", StringComparison.Ordinal));
            }

            // Both copies are checked because a good main file could hide a ruined backup. Money
            // is compared exactly: doubles near 1e15 lie 0.125 apart, so even a small payment
            // during the 30 frames would show.
            foreach (var copy in new[] { path, AtomicFile.BackupPath(path) })
            {
                var back = Decode(copy);
                Assert.Equal(Money, back["money"]);
                Assert.Equal(Kinds, ((List<int>)back["charstocks"]!).Skip(1).Count(n => n > 0));
                Assert.Equal(Stages, ((List<int>)back["fishingStageStat"]!).Count(s => s == (int)Pro.FSTAGE_STAT.RELEASED));
                AssertSame(good[record], back[record]);
            }

            // Compared by full text, so the kept copy must be the damaged file as it was found and
            // not a rewritten form of it.
            var kept = Directory.GetFiles(folder, "newDataFile.json.corrupt-*");
            Assert.Contains(kept, k => File.ReadAllText(k) == damaged);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The save is written once here, so no earlier good copy stands behind it. One unreadable
    /// balance must then cost that balance alone: money reads as 0 while all 58 kinds are still
    /// owned.
    /// </summary>
    [Fact]
    public void Without_a_good_backup_the_damaged_record_reads_as_its_default_and_the_save_is_kept()
    {
        var folder = Path.Combine(Path.GetTempPath(), "damaged-" + Guid.NewGuid().ToString("N"));
        try
        {
            var clock = new ManualClock(new DateTime(2026, 12, 1, 12, 0, 0));
            using (new HeadlessHost(folder))
                PlayerStateHost.WriteSave(folder, Returning(clock.Now.Ticks / 10000));
            var path = Path.Combine(folder, "newDataFile.json");
            // Matches the text form of Money, 1E+15, so changing that constant means changing this
            // string. If nothing matched, the file would stay good and the assertion of a 0
            // balance below would fail.
            var text = File.ReadAllText(path).Replace("\"value\":\"1E+15\"", "\"value\":\"NaN\"", StringComparison.Ordinal);
            File.WriteAllText(path, text);

            using (var p = new PlayerStateHost(Shipped.Value, clock: clock, dataFolder: folder))
            {
                Assert.Equal(0.0, p.State.money);
                Assert.Equal(Kinds, Enumerable.Range(1, Pro.FISH_NUM).Count(k => p.State.getCharStock(k) > 0));
                Assert.True(p.Log.Contains("they read as 0 or their defaults"));
                p.State._save("quit");
            }

            Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "newDataFile.json.corrupt-*"))));
            // Saved since, the zero is a value of its own: the next start takes the save as it stands.
            using (var p = new PlayerStateHost(Shipped.Value, clock: clock, dataFolder: folder))
                Assert.False(p.Log.Contains("damaged records"));
            // Still a single kept copy: the second start found nothing damaged and set nothing
            // aside.
            Assert.Single(Directory.GetFiles(folder, "newDataFile.json.corrupt-*"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// These values can be decoded but lie outside the balance's range. The two double balances
    /// differ at the top: positive infinity becomes NUMBER_MAX for money but 0 for
    /// houchi_pending_money. 99,999,999,999 is more than a 32-bit integer can hold and must still
    /// end at SMONEY_MAX, not wrap round.
    /// </summary>
    public static TheoryData<string, object, object> OutOfRange => new()
    {
        { "money", double.NaN, 0.0 },
        { "money", -1e308, 0.0 },
        { "money", double.NegativeInfinity, 0.0 },
        { "money", double.PositiveInfinity, StatusManager.NUMBER_MAX },
        { "money", 5e200, StatusManager.NUMBER_MAX },
        { "houchi_pending_money", double.NaN, 0.0 },
        { "houchi_pending_money", -3.0, 0.0 },
        { "houchi_pending_money", double.PositiveInfinity, 0.0 },
        { "smoney", 12_345_678, StatusManager.SMONEY_MAX },
        { "smoney", 99_999_999_999L, StatusManager.SMONEY_MAX },
        { "smoney", -5, 0 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_balance_outside_its_range_is_read_into_it_with_a_line(string key, object saved, object expected)
    {
        var save = new Dictionary<string, object?>();
        NewSaveDefaults.Write(save, 0);
        save[key] = saved;
        using var p = new PlayerStateHost(save: save);
        // The cast to object lets each arm keep its own type. Without it the arms would share
        // double, and the integer heart coins would be boxed as a double and compared with a boxed
        // int.
        var read = key switch
        {
            "money" => (object)p.State.money,
            "smoney" => p.State.smoney,
            _ => p.State.houchi_pending_money,
        };
        Assert.Equal(expected, read);
        Assert.Single(p.Log.Entries, e => e.Level == LogLevel.Warning && e.Line.StartsWith($"The save's \"{key}\"", StringComparison.Ordinal));
        // Saving afterwards shows that the corrected value replaces the one on disk, so the
        // correction isn't confined to memory.
        p.State._save("after");
        Assert.Equal(expected, p.ReadSave()[key]);
    }

    /// <summary>
    /// Here the oversized number sits in the raw file under the integer tag, so it has to pass the
    /// text decoder first. MyData is loaded directly and BringIntoRange called by hand with a
    /// callback that drops the reports; the result must be the maximum, where a failed parse would
    /// have given a default.
    /// </summary>
    [Fact]
    public void A_heart_coin_balance_written_beyond_its_kind_is_clamped_not_lost()
    {
        using var host = new HeadlessHost();
        File.WriteAllText(Path.Combine(host.DataFolder, "newDataFile.json"),
            "{\"allCacheData\":{\"ini\":{\"key\":\"ini\",\"value\":\"1\",\"type\":\"PI\"},\"smoney\":{\"key\":\"smoney\",\"value\":\"99999999999\",\"type\":\"PI\"}}}");
        var data = new MyData();
        data.Load(MainEngine.OpenSaveStore().data);
        data.BringIntoRange((_, _) => { });
        Assert.Equal(StatusManager.SMONEY_MAX, data.smoney);
    }

    /// <summary>The file as the codec reads it, without a store (which would act on what it finds).</summary>
    private static Dictionary<string, object?> Decode(string path)
    {
        // Strict on purpose: a record that can't be read, or one with damaged pieces, fails the
        // test here with the reason or the record's name. The comparisons that follow can
        // therefore rely on a complete table.
        Assert.True(SaveFileReader.TryRead(File.ReadAllText(path), out var save, out var bad, out var why), why);
        Assert.Empty(bad);
        var table = new Dictionary<string, object?>();
        foreach (var (member, record) in save.allCacheData!)
        {
            Assert.True(SaveRecordCodec.TryDecode(record!, out var value, out var pieces), member);
            Assert.Equal(0, pieces);
            table[record!.key ?? member] = value;
        }

        return table;
    }

    /// <summary>
    /// Lists are compared element by element through the non-generic IList, which covers
    /// List&lt;int&gt; and List&lt;long&gt; alike. If a list came back as a scalar, the cast would
    /// throw and fail the test.
    /// </summary>
    private static void AssertSame(object? expected, object? actual)
    {
        if (expected is IList e)
            Assert.Equal(e.Cast<object?>(), ((IList)actual!).Cast<object?>());
        else
            Assert.Equal(expected, actual);
    }
}
