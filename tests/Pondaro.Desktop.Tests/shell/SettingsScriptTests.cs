using System.Globalization;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The gear's settings played by automation scripts in game processes on a save past the story: the music
/// stepped both ways, mute on, the help page, the friend popup, the settings' share card written as the share picture,
/// the money units, a quit, and a second boot that shows the same music and mute; and, on a save with a million in
/// money, the queue's explanation of the money units, whose close reaches the save.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class SettingsScriptTests
{
    private static int SavedInt(string data, string key) =>
        Convert.ToInt32(new NewDataMoudle(data).data[key], CultureInfo.InvariantCulture);

    [Fact]
    public void The_music_and_mute_chosen_in_the_settings_survive_a_quit_and_the_share_card_is_written()
    {
        using var folder = new ScriptFolder("settings", "settings.txt");
        SettingsSaveTool.Write(folder.Data, unit: false);

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        // Next, then previous twice: the last of the three.
        Assert.Equal(2, SavedInt(folder.Data, "bgmType"));
        Assert.Equal(1, new Prefs(Path.Combine(folder.Data, "prefs.json")).GetInt("seMute", 0));
        var card = PngCodec.Decode(File.ReadAllBytes(Path.Combine(folder.Data, ShareCard.FileName)));
        Assert.Equal((840, 630), (card.Width, card.Height));
        var log = File.ReadAllText(Path.Combine(folder.Data, "log.txt"));
        Assert.Contains("隐藏游戏圈", log, StringComparison.Ordinal);
        Assert.DoesNotContain("settingPop is not in this build", log, StringComparison.Ordinal);

        var reopen = Path.Combine(folder.Root, "settings-reopen.txt");
        File.WriteAllLines(reopen, File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Scripts", "settings-reopen.txt"))
            .Select(l => l.StartsWith("shot out/", StringComparison.Ordinal) ? "shot " + Path.Combine(folder.Shots, l["shot out/".Length..]) : l));
        (code, _, err) = GameProcess.Run("--headless", "--data-dir", folder.Data, "--script", reopen);
        Assert.True(code == 0, err);
        folder.AssertShots(["settings-11-reopened.png"]);
    }

    [Fact]
    public void A_million_in_money_opens_the_explanation_of_the_money_units_whose_close_reaches_the_save()
    {
        using var folder = new ScriptFolder("unit-tutorial", "unit-tutorial.txt");
        SettingsSaveTool.Write(folder.Data, unit: true);
        Assert.Equal(1, SavedInt(folder.Data, "unitTutFlg"));

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        Assert.Equal(2, SavedInt(folder.Data, "unitTutFlg"));
    }
}
