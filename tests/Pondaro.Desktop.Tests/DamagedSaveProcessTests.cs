using System.Text.Json.Nodes;

namespace Pondaro.Desktop.Tests;

/// <summary>A damaged record in the save of a player whose backup is good, through two runs of the game itself.</summary>
public sealed class DamagedSaveProcessTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "pondaro-damaged-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData("money", "abc")]
    [InlineData("charstocks", "-Infinity")]
    public void Two_runs_on_a_damaged_record_leave_the_backup_s_values_in_both_files(string record, string text)
    {
        var data = Path.Combine(_root, "data");
        var save = Path.Combine(data, "newDataFile.json");
        // A new player's save, then a second run: the backup is a good save of its own.
        for (var run = 0; run < 2; run++)
            Assert.Equal(0, GameProcess.Play(_root, data, ["wait 2", "quit"]).Code);
        var good = Record(save + ".bak", record);

        var file = JsonNode.Parse(File.ReadAllText(save))!.AsObject();
        file["allCacheData"]![record]!["value"] = text;
        var damaged = file.ToJsonString();
        File.WriteAllText(save, damaged);

        for (var run = 0; run < 2; run++)
        {
            var (code, _, err) = GameProcess.Run("--headless", "--frames", "30", "--data-dir", data);
            Assert.True(code == 0, err);
        }

        Assert.Equal(good, Record(save, record));
        Assert.Equal(good, Record(save + ".bak", record));
        Assert.Contains(Directory.GetFiles(data, "newDataFile.json.corrupt-*"), k => File.ReadAllText(k) == damaged);
    }

    private static string Record(string path, string key) =>
        (string)JsonNode.Parse(File.ReadAllText(path))!["allCacheData"]![key]!["value"]!;

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
