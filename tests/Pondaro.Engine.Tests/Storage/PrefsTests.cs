/*
 * Checks that preferences persist and that damaged files still load. Values are written by a
 * host's frame or by Save and read back through a new instance on the same path, so what is read
 * comes from disk and not from memory.
 */
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class PrefsTests
{
    [Fact]
    public void Preferences_survive_a_restart_with_their_kinds()
    {
        var dir = Directory.CreateTempSubdirectory("prefs").FullName;
        using (var host = new HeadlessHost(dir))
        {
            var p = host.World.Prefs;
            p.SetInt("install", 1);
            p.SetFloat("vol", 0.25f);
            p.SetString("name", "水族館 & +");
            p.SetInt("gone", 5);
            p.DeleteKey("gone");
            host.Frame(); // written at the end of the frame
        }

        using (var host = new HeadlessHost(dir))
        {
            var p = host.World.Prefs;
            Assert.Equal(1, p.GetInt("install"));
            Assert.Equal(0.25f, p.GetFloat("vol"));
            Assert.Equal("水族館 & +", p.GetString("name"));
            Assert.False(p.HasKey("gone"));
            // The key "name" holds a string, so reading it as an int gives the supplied default,
            // 7.
            Assert.Equal(7, p.GetInt("name", 7)); // another kind reads as the default
        }

        Directory.Delete(dir, true);
    }

    [Fact]
    public void A_write_torn_halfway_leaves_the_previous_preferences_readable()
    {
        var dir = Directory.CreateTempSubdirectory("prefs").FullName;
        var path = Path.Combine(dir, "prefs.json");
        // Two saves are needed: the main file ends with a = 2, while the backup keeps a = 1 from
        // the save before.
        var first = new Prefs(path);
        first.SetInt("a", 1);
        first.Save();
        first.SetInt("a", 2);
        first.Save();
        var good = File.ReadAllBytes(path);

        // Cuts begin at 0, an empty file, and move on 7 bytes at a time. Either saved value is
        // accepted, but the default 0 would mean that both copies were lost.
        for (var cut = 0; cut < good.Length; cut += 7)
        {
            // A crash while the main file itself was being rewritten: the backup holds the state before.
            File.WriteAllBytes(path, good[..cut]);
            var p = new Prefs(path);
            Assert.True(p.GetInt("a") is 1 or 2, $"cut at {cut}");
        }

        // A crash while writing the temporary file: the main file is untouched.
        File.WriteAllBytes(path, good);
        // A half-written temporary file must be ignored, so the main file's 2 is read.
        File.WriteAllBytes(AtomicFile.TempPath(path), good[..(good.Length / 2)]);
        Assert.Equal(2, new Prefs(path).GetInt("a"));
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// For a repeated key or kind the last one wins, giving 2 and 3. A value of the wrong type, or
    /// a root that is not an object, reads as the defaults 0 and "".
    /// </summary>
    [Theory]
    [InlineData("""{"a":{"int":1},"a":{"int":2},"b":{"string":"x"}}""", 2, "x")]
    [InlineData("""{"a":{"int":1,"int":3},"b":{"string":"x"}}""", 3, "x")]
    [InlineData("""{"a":{"int":"one"},"b":{"string":5}}""", 0, "")]
    [InlineData("""[1,2]""", 0, "")]
    public void An_edited_preferences_file_loads_what_it_can_without_throwing(string json, int a, string b)
    {
        var dir = Directory.CreateTempSubdirectory("prefs").FullName;
        var path = Path.Combine(dir, "prefs.json");
        File.WriteAllText(path, json);

        var p = new Prefs(path);

        Assert.Equal(a, p.GetInt("a"));
        Assert.Equal(b, p.GetString("b"));
        Directory.Delete(dir, true);
    }
}
