/*
 * Exercises the archive server against real preferences in a temporary folder. An SdkHost opened
 * on that folder stands for one run of the game, and disposing it and opening another on the same
 * folder stands for a restart. Started must be called after the host exists and after a test has
 * planted any stored text. Read and Keys turn the server's callbacks into return values, which
 * works because it answers before the call returns.
 */
using System.Text.Json;

namespace Pondaro.Tests;

/// <summary>The cloud archive kept in the preferences: a new device's empty archive, writes that replace whatever
/// their version, every write surviving a restart, and a damaged archive starting empty.</summary>
public class LocalHostCloudArchiveServerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so none sees another's stored
    /// archive.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pondaro-archive-" + Guid.NewGuid().ToString("N"));

    public LocalHostCloudArchiveServerTests() => Directory.CreateDirectory(_folder);

    private static LocalHostCloudArchiveServer Started()
    {
        var server = LocalHostCloudArchiveServer.Instance;
        server.StartServer(30);
        return server;
    }

    private static CloudArchiveGetDateResult Read(LocalHostCloudArchiveServer server, string key)
    {
        CloudArchiveGetDateResult? got = null;
        // A callback that came later would leave got null, and the Value below would throw.
        server.GetData(key, r => got = r, _ => Assert.Fail("the local archive never fails"));
        return got!.Value;
    }

    private static List<(string, long)> Keys(LocalHostCloudArchiveServer server)
    {
        List<(string, long)>? keys = null;
        // Copied into tuples, so that lists compare by value and in order.
        server.GetKeys(r => keys = r.KeyVersion.ConvertAll(k => (k.key, k.version)), _ => Assert.Fail("the local archive never fails"));
        return keys!;
    }

    [Fact]
    public void A_new_device_has_an_empty_archive_that_answers_any_key_with_version_0()
    {
        using var sdk = new SdkHost(dataFolder: _folder);
        var server = Started();
        Assert.Empty(Keys(server));
        // An unknown key is no failure: it answers with version 0 and empty content.
        Assert.Equal(new CloudArchiveGetDateResult("save", 0, ""), Read(server, "save"));
        Assert.Equal(LocalHostCloudArchiveServer.ObjectName, server.Name);
        Assert.True(server.SceneObject.KeepsAcrossLoads);
    }

    /// <summary>
    /// The second row writes version 2 and then 1, and the 1 stays: the last write wins, not the
    /// highest version. In the third, b is written again as version 6 yet keeps its place before a.
    /// In the fourth, empty content still keeps its key.
    /// </summary>
    public static TheoryData<(string Key, long Version, string Content)[], (string, long)[], string, CloudArchiveGetDateResult> Writes => new()
    {
        // writes, keys after a restart, a key read after it and its answer
        { [("save", 2, "金魚:3")], [("save", 2)], "save", new("save", 2, "金魚:3") },
        { [("save", 2, "new"), ("save", 1, "older")], [("save", 1)], "save", new("save", 1, "older") },
        { [("b", 5, "x"), ("a", 7, "y"), ("b", 6, "z")], [("b", 6), ("a", 7)], "a", new("a", 7, "y") },
        { [("save", 3, "")], [("save", 3)], "other", new("other", 0, "") },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Every_write_is_answered_again_after_a_restart(
        (string Key, long Version, string Content)[] writes, (string, long)[] keys, string read, CloudArchiveGetDateResult answer)
    {
        // Leaving this block ends the first run. The test saves nothing itself, so the writes must
        // reach the folder through the server or the closing host.
        using (new SdkHost(dataFolder: _folder))
        {
            var server = Started();
            foreach (var (key, version, content) in writes)
                server.SetData(key, version, content);
        }

        using var again = new SdkHost(dataFolder: _folder);
        var restarted = Started();
        Assert.Equal(keys, Keys(restarted));
        Assert.Equal(answer, Read(restarted, read));
    }

    [Fact]
    public void The_archive_is_stored_as_one_member_per_key()
    {
        using var sdk = new SdkHost(dataFolder: _folder);
        Started().SetData("save", 3, "data");
        sdk.Host.World.Prefs.Save();
        var stored = sdk.Host.World.Prefs.GetString(LocalHostCloudArchiveServer.KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY);
        using var doc = JsonDocument.Parse(stored);
        var save = doc.RootElement.GetProperty("save");
        // The key is stored twice, as the member's name and inside the entry.
        Assert.Equal(("save", 3, "data"), (save.GetProperty("Key").GetString(), save.GetProperty("Version").GetInt64(), save.GetProperty("Content").GetString()));
    }

    /// <summary>
    /// Three kinds of damage: text that does not parse, valid JSON that is not an object, and only
    /// blanks.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1, 2]")]
    [InlineData("   ")]
    public void A_damaged_archive_starts_empty_and_the_next_write_replaces_it(string damaged)
    {
        using var sdk = new SdkHost(dataFolder: _folder);
        sdk.Host.World.Prefs.SetString(LocalHostCloudArchiveServer.KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY, damaged);
        var server = Started();
        Assert.Empty(Keys(server));
        server.SetData("save", 1, "fresh");
        // Starting again on the same host must still find the key, not the damaged text.
        server.StartServer(30);
        Assert.Equal([("save", 1L)], Keys(server));
    }

    /// <summary>
    /// xUnit calls this after each test, when the test's own hosts are already disposed. A folder
    /// that cannot be deleted because of an IOException is left behind and does not fail the test.
    /// </summary>
    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }
}
