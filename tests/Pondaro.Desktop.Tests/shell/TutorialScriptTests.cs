using System.Globalization;
using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The aquarium's tutorials played by automation scripts in game processes of their own: a new player's guide
/// after the story (Scripts/new-player-guide.txt), its save read after each step, and the cleaner's and the first
/// gacha tutorial on the saves just before them (cleaner-tutorial.txt, gacha-tutorial.txt).</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class TutorialScriptTests
{
    [Fact]
    public void A_new_player_reads_the_story_takes_the_login_bonus_and_follows_the_guide_to_the_fishing_button()
    {
        using var folder = new ScriptFolder("guide", "new-player-guide.txt");

        var story = Play(folder, "story");
        Assert.Equal((1, 0), (Int(story, "tutorialFlg"), Int(story, "fishingTutorialFlg")));
        Assert.Equal(1, Steps(story)[1]);
        var money = Convert.ToDouble(story["money"], CultureInfo.InvariantCulture);

        // One level bought on the strip the guide points at; nothing else changes hands.
        var levelled = Play(folder, "levelled");
        Assert.Equal(2, Steps(levelled)[1]);
        Assert.True(Convert.ToDouble(levelled["money"], CultureInfo.InvariantCulture) < money);

        // The guide keeps no state of its own: the progress stays for the next visit's guide.
        var fishing = Play(folder, "fishing");
        Assert.Equal((1, 0), (Int(fishing, "tutorialFlg"), Int(fishing, "fishingTutorialFlg")));
        Assert.Equal(2, Steps(fishing)[1]);
        folder.AssertShots(folder.ShotNames);
    }

    [Theory]
    [InlineData(TutorialSaves.Clean, "cleaner-tutorial.txt", "cleanTutFlg")]
    [InlineData(TutorialSaves.Gacha, "gacha-tutorial.txt", "dxGachaTutorialFlg")]
    public void A_tutorial_due_on_its_save_is_read_through_and_its_flag_saved(string kind, string script, string flag)
    {
        using var folder = new ScriptFolder("tutorial-" + kind, script);
        TutorialSaves.Write(folder.Data, kind);
        Assert.Equal(0, Int(new NewDataMoudle(folder.Data).data, flag));

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", folder.Data, "--script", folder.Script);

        Assert.True(code == 0, err);
        folder.AssertShots(folder.ShotNames);
        Assert.Equal(1, Int(new NewDataMoudle(folder.Data).data, flag));
        var log = File.ReadAllLines(Path.Combine(folder.Data, "log.txt"));
        Assert.DoesNotContain(GameLog.Faults(log), l => l[13] == 'E');
    }

    /// <summary>A new save played from the start up to the script's step <paramref name="step"/>, then quit (which
    /// saves); the save it leaves.</summary>
    private static Dictionary<string, object?> Play(ScriptFolder folder, string step)
    {
        if (Directory.Exists(folder.Data))
            Directory.Delete(folder.Data, true);
        var lines = File.ReadAllLines(folder.Script);
        var end = Array.IndexOf(lines, "# step: " + step);
        Assert.True(end > 0, "no step " + step);
        var (code, _, err) = GameProcess.Play(folder.Root, folder.Data, [.. lines[..end], "quit"]);
        Assert.True(code == 0, err);
        return new NewDataMoudle(folder.Data).data;
    }

    private static int Int(Dictionary<string, object?> save, string key) => Convert.ToInt32(save[key], CultureInfo.InvariantCulture);

    private static int[] Steps(Dictionary<string, object?> save) => ((IEnumerable<int>)save["charsteps"]!).ToArray();
}
