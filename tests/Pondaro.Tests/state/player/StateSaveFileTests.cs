/*
 * Checks the save file itself: its JSON layout after a headless run of the whole game, and that a
 * failed start-up leaves it untouched. The first test reads the file as raw JSON and again through
 * `MyData.Load`; the second compares its bytes before and after.
 */
using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class StateSaveFileTests
{
    [Fact]
    public void A_headless_run_of_the_game_leaves_a_new_players_save_in_the_save_file_format()
    {
        using var game = new TestGame();
        game.Host.RunFrames(300);
        var path = Path.Combine(game.Host.DataFolder, "newDataFile.json");
        Assert.True(File.Exists(path));
        var state = Singleton<StatusManager>.Instance;
        Assert.True(state.isAwaken);

        // The game quits before the file is read, so what is checked is the state after its last
        // save.
        game.Host.Quit();
        Assert.Empty(game.Host.World.HookErrors);
        using (var json = JsonDocument.Parse(File.ReadAllBytes(path)))
        {
            var records = json.RootElement.GetProperty("allCacheData");
            // Reflection ties the file to the record: a public field added to `MyData` without a
            // record in the file makes `GetProperty` throw here.
            foreach (var field in typeof(MyData).GetFields())
            {
                var record = records.GetProperty(field.Name);
                Assert.Equal(field.Name, record.GetProperty("key").GetString());
                Assert.Equal(JsonValueKind.String, record.GetProperty("type").ValueKind);
            }

            Assert.Equal("PI", records.GetProperty("ini").GetProperty("type").GetString());
            // Values are stored as JSON strings, with the kind in `type`, so the number 1 is read
            // as text.
            Assert.Equal("1", records.GetProperty("ini").GetProperty("value").GetString());
            Assert.Equal("PD", records.GetProperty("money").GetProperty("type").GetString());
        }

        var back = new MyData();
        back.Load(new NewDataMoudle(game.Host.DataFolder).data);
        Assert.Equal(2, back.gameVer);
        Assert.Equal(2000.0, back.money); // no income before the opening
        Assert.Equal(1, back.charstocks![1]);
        Assert.Equal(2, back.tankLevels![1]);
        Assert.Equal(Singleton<StatusManager>.Instance.myData!.lastTime, back.lastTime);
    }

    [Fact]
    public void A_start_up_that_failed_never_writes_over_the_save()
    {
        var save = new Dictionary<string, object?>();
        NewSaveDefaults.Write(save, 0);
        save["money"] = 5e6;
        // `TankData` is given no rows, which is what makes start-up fail; the save itself is
        // valid.
        using var p = new PlayerStateHost(new TableFixture().SetRows("TankData"), save, start: false);
        var before = File.ReadAllBytes(p.SavePath);
        var s = p.Start();
        Assert.False(s.isAwaken);
        Assert.True(p.Log.Contains("the player state cannot start"));

        // Running frames and then saving by hand covers both ways a half-started state could reach
        // the file.
        p.Host.RunFrames(8);
        s._save("OnApplicationQuit");
        Assert.Equal(before, File.ReadAllBytes(p.SavePath));
        Assert.True(p.Log.Contains("セーブしません（起動が完了していません）：OnApplicationQuit"));
        Assert.Empty(p.Host.World.HookErrors);
    }
}
