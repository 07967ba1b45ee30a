using System.Globalization;

namespace Pondaro.Desktop.Tests;

// A new player's way to the first big creature: the gacha is the only way to one, and the show, the accessories and
// the dress-up wait for it.
public sealed partial class FirstHourTests
{
    // The gacha button of the lower bar, the deluxe machine's tab, the play button and the new creature's close.
    private const string GachaTile = "398 60";
    private const string DxTab = "450 887";
    private const string GachaPlay = "320 247";
    private const string NewCreatureClose = "390 169";

    [Fact]
    public void A_new_player_draws_the_first_big_creature_with_the_tickets_the_game_gives_and_the_show_becomes_available()
    {
        var data = _folder.Data;
        var shots = _folder.Shots;
        string Shot(string name) => "shot " + Path.Combine(shots, "first-big-creature-" + name + ".png");

        // As a new player plays it: the story, the login bonus, the guide into the first fishing visit, whose catch
        // opens the big tank, and home the first gacha tutorial, which points at the gacha button.
        var reading = File.ReadAllLines(_folder.Script).TakeWhile(l => !l.StartsWith("# The black cover", StringComparison.Ordinal)).ToArray();
        string[] script =
        [
            .. reading, "wait 2", "wait 2", "tap " + LoginBonusTake, "wait 1.5", "tap " + TomorrowClose, "wait 2", "pause", "resume", "tap " + StripButton,
            "wait 1", "pause", "resume", "tap " + GuideTap, "wait 1", "tap " + GuideTap, "wait 1", "tap " + FishingTile,
            .. FirstVisit(), "wait 3", Shot("0-gacha-tutorial"), "tap " + TutorialTap, "wait 0.8", "tap " + TutorialTap, "wait 0.8",
            "tap " + TutorialTap, "wait 2",
            // The deluxe gacha with the story's and the login bonus's tickets.
            "tap " + GachaTile, "wait 1", "tap " + DxTab, "wait 0.6", Shot("1-gacha"), "tap " + GachaPlay, "wait 6", Shot("2-presentation"),
            "wait 3", Shot("3-window"), "tap " + NewCreatureClose, "wait 5", Shot("4-second-tutorial"), "tap " + TutorialTap, "wait 1.2",
            "tap " + TutorialTap, "wait 1.2", "tap " + TutorialTap, "wait 3", "drag 320 700 320 400 0.5", "wait 1.5",
            Shot("5-show-sign"), "quit",
        ];
        var log = Play(data, script, [.. GameProcess.Clock(_day), "--seed", "1"]);

        var save = new NewDataMoudle(data).data;
        Assert.Equal(1, ((IEnumerable<int>)save["bCharstocks"]!).ElementAt(1));
        Assert.Equal(1, Convert.ToInt32(save["dxGachaPlayCnt"], CultureInfo.InvariantCulture));
        Assert.Equal(1, Convert.ToInt32(save["dxGachaTutorialFlg"], CultureInfo.InvariantCulture));
        Assert.Contains(log, l => l.EndsWith("セーブコマンド実行：dx gacha", StringComparison.Ordinal));
        // The show became available with the creature: its sign is up.
        Assert.Contains(log, l => l.EndsWith("the show is available", StringComparison.Ordinal));
        foreach (var name in new[] { "1-gacha", "2-presentation", "3-window", "4-second-tutorial", "5-show-sign" })
            Assert.True(File.Exists(Path.Combine(shots, "first-big-creature-" + name + ".png")), name + " was not shot");
    }
}
