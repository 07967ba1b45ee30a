using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Generated damage to the save and to the shipped tables: the player state's start-up never fails on a save,
/// whatever is left of it, and falls back to the backup when the save is unreadable; the tables either load or stop
/// with the one clear error that names where they broke.</summary>
public class DamagedInputTests
{
    private const double BackupMoney = 111;
    private const double SavedMoney = 222;

    /// <summary>The shipped tables, so that every kind a damaged save may name is one the game knows.</summary>
    private static readonly Lazy<TableFixture> Shipped = new(TableFixture.Shipped);

    /// <summary>A returning player's save file and its backup, written by the player state itself.</summary>
    private static readonly Lazy<(byte[] Save, byte[] Backup)> Files = new(() =>
    {
        // At a fixed time, so that the files, and so the damage each seed does, are the same on every run.
        using var p = new PlayerStateHost(Shipped.Value, clock: new ManualClock(new DateTime(2026, 12, 1, 12, 0, 0)));
        p.State.money = BackupMoney;
        p.State.setCharSteps(1, 7);
        p.State._save("backup");
        p.State.money = SavedMoney;
        p.State._save("save");
        return (File.ReadAllBytes(p.SavePath), File.ReadAllBytes(AtomicFile.BackupPath(p.SavePath)));
    });

    /// <summary>Damage as a disk, a crash or a hand edit leaves it: cut short, bytes overwritten, a run removed, junk
    /// put in.</summary>
    private static readonly Gen<Func<byte[], byte[]>> ByteDamage = Gen.OneOf(
        Gen.Double[0, 1].Select(f => (Func<byte[], byte[]>)(b => b[..(int)(f * b.Length)])),
        Gen.Select(Gen.Double[0, 1], Gen.Byte.Array[1, 8]).Select((f, junk) => (Func<byte[], byte[]>)(b =>
        {
            var at = (int)(f * (b.Length - junk.Length));
            var copy = (byte[])b.Clone();
            junk.CopyTo(copy, at);
            return copy;
        })),
        Gen.Select(Gen.Double[0, 1], Gen.Int[1, 400]).Select((f, n) => (Func<byte[], byte[]>)(b =>
        {
            var at = (int)(f * b.Length);
            return [.. b[..at], .. b[Math.Min(b.Length, at + n)..]];
        })),
        Gen.Select(Gen.Double[0, 1], Gen.Char["{}[]\",:\\0123456789-.\n"].Array[1, 6]).Select((f, junk) => (Func<byte[], byte[]>)(b =>
        {
            var at = (int)(f * b.Length);
            return [.. b[..at], .. Encoding.UTF8.GetBytes(junk), .. b[at..]];
        })));

    /// <summary>Damage that keeps the file readable: one record's value or type changed, or the record gone.</summary>
    private static readonly Gen<Func<JsonObject, string>> RecordDamage = Gen.Select(Gen.Int[0, 1000], Gen.Int[0, 6], Gen.String[0, 12], Gen.Int[0, 40])
        .Select((pick, kind, junk, n) => (Func<JsonObject, string>)(records =>
        {
            var names = records.Select(r => r.Key).Where(k => k != NewDataMoudle.IntegrityKey).ToList();
            var key = names[pick % names.Count];
            var record = records[key]!.AsObject();
            var value = (string)record["value"]!;
            var lines = value.Split('\n');
            switch (kind)
            {
                case 0:
                    records.Remove(key);
                    break;
                case 1:
                    record["value"] = junk;
                    break;
                case 2:
                    // A list cut short or grown.
                    record["value"] = string.Join('\n', lines.Take(Math.Min(n, lines.Length)));
                    break;
                case 3:
                    record["value"] = string.Join('\n', lines.Concat(Enumerable.Repeat(n.ToString(CultureInfo.InvariantCulture), n)));
                    break;
                case 4:
                    record["type"] = junk;
                    break;
                case 5:
                    record["value"] = "-" + n + "e308";
                    break;
                default:
                    record["value"] = value.Replace("1", junk, StringComparison.Ordinal);
                    break;
            }

            return key;
        }));

    [Fact]
    public void A_save_damaged_byte_by_byte_starts_the_player_state_from_what_is_readable_or_from_the_backup()
    {
        var (save, backup) = Files.Value;
        ByteDamage.Sample(damage =>
        {
            var damaged = damage(save);
            using var p = new PlayerStateHost(Shipped.Value, start: false);
            File.WriteAllBytes(p.SavePath, damaged);
            File.WriteAllBytes(AtomicFile.BackupPath(p.SavePath), backup);

            var state = p.Start();

            Assert.True(state.isAwaken, "the player state did not finish its start-up: " + string.Join(" | ", p.Log.Errors));
            // A save still readable gives what it holds: a damaged record its default, a digit changed another number.
            if (p.Log.Contains("backup"))
                Assert.Equal(BackupMoney, state.money);
            AssertInRange(state);
        }, iter: 150, threads: 1, seed: "0N0XIzNsQ0O2");
    }

    [Fact]
    public void A_readable_save_with_a_damaged_record_starts_the_player_state_with_every_value_in_range()
    {
        var (save, _) = Files.Value;
        RecordDamage.Sample(damage =>
        {
            var file = JsonNode.Parse(save)!.AsObject();
            var key = damage(file["allCacheData"]!.AsObject());
            using var p = new PlayerStateHost(Shipped.Value, start: false);
            File.WriteAllText(p.SavePath, file.ToJsonString());

            var state = p.Start();

            Assert.True(state.isAwaken, key + ": the player state did not finish its start-up: " + string.Join(" | ", p.Log.Errors));
            AssertInRange(state);
            // One frame of the economy and a save run on what was read.
            p.Host.Frame();
            state._save("after damage");
            Assert.NotNull(new NewDataMoudle(p.Host.DataFolder).data[NewDataMoudle.IntegrityKey]);
        }, iter: 300, threads: 1, seed: "0N0XIzNsQ0O2");
    }

    [Fact]
    public void A_level_beyond_the_cap_or_below_0_in_the_save_is_brought_into_range_with_a_warning()
    {
        var steps = Enumerable.Repeat(1, NewSaveDefaults.CharListLength).ToList();
        (steps[3], steps[4], steps[5]) = (531, -3, CharData.CHARACTOR_MAX_STEP);
        using var p = new PlayerStateHost(save: new Dictionary<string, object?> { ["ini"] = 1, ["charsteps"] = steps });

        Assert.Equal((CharData.CHARACTOR_MAX_STEP, 0, CharData.CHARACTOR_MAX_STEP, 1), (p.State.getCharSteps(3), p.State.getCharSteps(4), p.State.getCharSteps(5), p.State.getCharSteps(6)));
        Assert.Equal(2, p.Log.Count("is outside 0.."));
        Assert.Contains(p.Log.Lines, l => l.Contains("level 531 of kind 3", StringComparison.Ordinal));
    }

    [Theory]
    // heart coins the save counts as lying on the floor -> kept, warned
    [InlineData(7, 7, false)]
    [InlineData(Pro.SMONEY_FIELD_MAX, Pro.SMONEY_FIELD_MAX, false)]
    [InlineData(913, Pro.SMONEY_FIELD_MAX, true)]
    public void Heart_coins_counted_beyond_what_the_floor_holds_are_brought_to_its_cap_with_a_warning(int saved, int kept, bool warned)
    {
        using var p = new PlayerStateHost(save: new Dictionary<string, object?> { ["ini"] = 1, ["smoneyCointCnt"] = saved });

        Assert.Equal(kept, p.State.SmoneyCoinCnt);
        Assert.Equal(warned ? 1 : 0, p.Log.Count("heart coins lying on the floor"));
    }

    [Fact]
    public void A_damaged_table_loads_or_stops_with_the_error_that_names_it()
    {
        var tables = Pro.TableNames.ToDictionary(n => n, n => Encoding.UTF8.GetBytes(EmbeddedTables.Read(n)!));
        Gen.Select(Gen.Int[0, Pro.TableNames.Count - 1], ByteDamage).Sample((index, damage) =>
        {
            var name = Pro.TableNames[index];
            var damaged = Encoding.UTF8.GetString(damage(tables[name]));
            var pro = new Pro { TableSource = n => n == name ? damaged : EmbeddedTables.Read(n) };
            try
            {
                pro.onCompleteLoader();
            }
            catch (TableLoadException e)
            {
                Assert.Equal(name, e.Table);
            }
        }, iter: 400, threads: 1, seed: "0N0XIzNsQ0O2");
    }

    /// <summary>The values that the rest of the game indexes and divides by stay in their ranges.</summary>
    private static void AssertInRange(StatusManager state)
    {
        Assert.True(double.IsFinite(state.money), "money " + state.money);
        Assert.True(state.smoney >= 0, "smoney " + state.smoney);
        Assert.True(state.SmoneyCoinCnt >= 0);
        Assert.InRange(state.houchi_sec, 0, state.LIMIT_HOUCHI_MILLSEC / 1000);
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
            Assert.InRange(state.getCharSteps(kind), 0, CharData.CHARACTOR_MAX_STEP);
        Assert.True(double.IsFinite(state.getPERSEC()), "income " + state.getPERSEC());
    }
}
