using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A crash at any byte of a save leaves files that load to the state before or after it.</summary>
/// <remarks>The file sets are those a crash leaves at each step of the atomic write: the temporary file being
/// written, the backup being copied, the rename; plus a main file torn in place, as a file system that does not
/// keep a rename atomic could leave it.</remarks>
public class SaveCrashSafetyTests
{
    private static Dictionary<string, object?> State(double money, int n) => new()
    {
        ["ini"] = 1,
        ["money"] = money,
        ["tankLevels"] = Enumerable.Range(-1, n).ToList(),
        ["testLogs"] = new List<string?> { "進行度\t目標", "釣り場" + n },
    };

    private static string Fingerprint(Dictionary<string, object?> table) =>
        string.Join("|", table.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e =>
        {
            var r = SaveRecordCodec.createRecord(e.Key, e.Value);
            return r.key + "=" + r.value + ":" + r.type;
        }));

    /// <summary>The bytes the store writes for each of a sequence of states.</summary>
    private static List<byte[]> Writes(params Dictionary<string, object?>[] states)
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        var files = new List<byte[]>();
        foreach (var state in states)
        {
            so.data = state;
            so.flush();
            files.Add(File.ReadAllBytes(so.FilePath));
        }

        return files;
    }

    private static string LoadFileSet(string folder, byte[]? main, byte[]? backup, byte[]? temp, byte[]? backupTemp)
    {
        foreach (var f in Directory.GetFiles(folder))
            File.Delete(f);
        var path = folder + "/newDataFile.json";
        void Put(string p, byte[]? bytes)
        {
            if (bytes is not null)
                File.WriteAllBytes(p, bytes);
        }

        Put(path, main);
        Put(AtomicFile.BackupPath(path), backup);
        Put(AtomicFile.TempPath(path), temp);
        Put(AtomicFile.BackupPath(path) + ".tmp", backupTemp);
        return Fingerprint(new NewDataMoudle(folder).data);
    }

    [Fact]
    public void A_save_torn_at_any_byte_loads_the_old_or_the_new_state()
    {
        var older = State(0.5, 3);
        var old = State(1.0, 5);
        var @new = State(2.5e300, 9);
        var files = Writes(older, old, @new);
        var (s0, s1, s2) = (files[0], files[1], files[2]);
        var (oldPrint, newPrint) = (Fingerprint(old), Fingerprint(@new));

        using var host = new HeadlessHost();
        var folder = host.DataFolder;
        for (var n = 0; n <= s2.Length; n++)
        {
            var torn = s2[..n];
            // Writing the temporary file; then copying the current file to the backup.
            Assert.Equal(oldPrint, LoadFileSet(folder, s1, s0, torn, null));
            Assert.Equal(oldPrint, LoadFileSet(folder, s1, s0, s2, s1[..Math.Min(n, s1.Length)]));
            // The main file torn in place after the backup was made.
            Assert.Equal(n == s2.Length ? newPrint : oldPrint, LoadFileSet(folder, torn, s1, null, null));
        }

        // Between the backup's rename and the main file's, and after it.
        Assert.Equal(oldPrint, LoadFileSet(folder, s1, s1, s2, null));
        Assert.Equal(oldPrint, LoadFileSet(folder, null, s1, s2, null));
        Assert.Equal(newPrint, LoadFileSet(folder, s2, s1, null, null));
    }

    [Fact]
    public void The_first_save_torn_at_any_byte_loads_as_a_new_player_or_the_first_save()
    {
        var first = State(2000.0, 4);
        var s1 = Writes(first)[0];
        var (emptyPrint, firstPrint) = (Fingerprint([]), Fingerprint(first));

        using var host = new HeadlessHost();
        for (var n = 0; n <= s1.Length; n++)
        {
            var torn = s1[..n];
            Assert.Equal(emptyPrint, LoadFileSet(host.DataFolder, [], null, torn, null));
            Assert.Equal(n == s1.Length ? firstPrint : emptyPrint, LoadFileSet(host.DataFolder, torn, null, null, null));
        }
    }

    [Fact]
    public void After_a_recovery_the_next_saves_keep_a_good_backup()
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        so.data = State(1.0, 2);
        so.flush();
        so.data = State(2.0, 2);
        so.flush();
        File.WriteAllText(so.FilePath, "{\"allCacheData\":{\"ini\""); // torn

        var recovered = new NewDataMoudle();
        Assert.Equal(1.0, recovered.data["money"]);
        recovered.data["money"] = 3.0;
        recovered.flush();
        File.WriteAllText(recovered.FilePath, "");
        Assert.Equal(1.0, new NewDataMoudle().data["money"]); // the backup is the recovered state, not the torn file
    }
}
