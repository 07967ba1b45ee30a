using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>A new player's first minutes, played by the automation script Scripts/new-player-story.txt in a game
/// process of its own: the story is read and tapped through, and the floor then earns what the tables give.</summary>
/// <remarks>The screenshots of the story's first and last message go to the folder named by PONDARO_SHOTS, else to
/// the test's own folder.</remarks>
public sealed class NewPlayerStoryTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "pondaro-story-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_dir, true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void A_new_save_reads_the_story_through_and_the_floor_then_earns_the_income_of_its_one_creature()
    {
        var data = Path.Combine(_dir, "data");
        var shots = Environment.GetEnvironmentVariable("PONDARO_SHOTS") is { Length: > 0 } dir ? dir : Path.Combine(_dir, "shots");
        Directory.CreateDirectory(shots);
        var script = Path.Combine(_dir, "new-player-story.txt");
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Scripts", "new-player-story.txt"));
        File.WriteAllLines(script, lines.Select(l => l.StartsWith("shot out/", StringComparison.Ordinal) ? "shot " + Path.Combine(shots, l[9..]) : l));

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", data, "--script", script);

        Assert.True(code == 0, err);
        foreach (var shot in new[] { "story-first.png", "story-last.png", "story-floor.png", "story-earning.png" })
            Assert.True(File.Exists(Path.Combine(shots, shot)), shot + " was not written");
        var log = File.ReadAllLines(Path.Combine(data, "log.txt"));
        // Every message but the question was tapped away; the question took an answer button.
        for (var i = 0; i <= 20; i++)
            Assert.Equal(i == 7 ? 0 : 1, log.Count(l => l.EndsWith(" OnTap" + i.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)));

        var (before, after) = MoneyAtTheTwoPauses(log);
        var perSecond = TablesIncomeOfANewAquarium();
        // The tick pays whole seconds of income: a minute between the two saves is 60 of them, give or take one.
        Assert.InRange(after - before, perSecond * 59, perSecond * 61);
        var save = new NewDataMoudle(data).data;
        Assert.Equal(1, Convert.ToInt32(save["tutorialFlg"], CultureInfo.InvariantCulture));
        Assert.Equal(0, Convert.ToInt32(save["firstPlayScene"], CultureInfo.InvariantCulture));
    }

    /// <summary>The money each of the script's two pauses saved.</summary>
    private static (double Before, double After) MoneyAtTheTwoPauses(string[] log)
    {
        var saved = new List<double>();
        for (var i = 0; i < log.Length; i++)
        {
            if (!log[i].EndsWith("セーブコマンド実行：_deactive", StringComparison.Ordinal))
                continue;
            var line = log.Skip(i + 1).First(l => l.Contains(" money , ", StringComparison.Ordinal));
            saved.Add(double.Parse(line[(line.IndexOf(" money , ", StringComparison.Ordinal) + 9)..], CultureInfo.InvariantCulture));
        }

        Assert.Equal(2, saved.Count);
        return (saved[0], saved[1]);
    }

    /// <summary>A new aquarium's income per second from the tables: one creature of kind 1 at level 1, in tank 1 at
    /// level 2, at grade 1 of its rank, with no souvenir or big creature to raise it.</summary>
    private static double TablesIncomeOfANewAquarium()
    {
        var loader = new TextLoader(EmbeddedTables.Read);
        var kind = new CharDataMaster(loader.loadCSVData("CharDataMaster", "\t")).getData(1);
        var tankFactor = loader.loadCSVData("TankAbi", "\t")[2 - 1].Real(1);
        var grade = new RankGradeUpEffectData(loader.loadCSVData("RankGradeUpEffectData", "\t")[kind._rank - 1]).GetEffect(1);
        return kind.getPerformance(1) * tankFactor * grade;
    }
}
