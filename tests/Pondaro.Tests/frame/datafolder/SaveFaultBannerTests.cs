using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The frame's save-fault banner watches the player state: up while its saves fail, out of sight otherwise.</summary>
public class SaveFaultBannerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_is_up_exactly_while_the_state_cannot_save(bool blocked)
    {
        using var game = new TestGame(beforeBoot: host =>
        {
            var save = new Dictionary<string, object?>();
            NewSaveDefaults.Write(save, 0);
            PlayerStateHost.WriteSave(host.DataFolder, save);
            if (blocked)
                BlockCopiesAside(Path.Combine(host.DataFolder, "newDataFile.json"));
        });
        game.Host.RunFrames(5);

        var banner = World.Current.FindFirst<SaveFaultBanner>();
        Assert.NotNull(banner);
        Assert.Equal(blocked, SaveFaultBanner.IsUp);
        Assert.Equal(blocked, Overlay.Commands.Any(c => c.Text == banner!.Text && c.Text.Length > 0));
    }

    /// <summary>Leaves an unreadable save whose copy aside cannot be made: every name a copy could take is a folder.</summary>
    private static void BlockCopiesAside(string save)
    {
        File.Copy(save, save + ".bak", overwrite: true);
        File.WriteAllText(save, "{}");
        var now = DateTime.Now;
        for (var sec = -1; sec <= 20; sec++)
            Directory.CreateDirectory(save + ".corrupt-" + now.AddSeconds(sec).ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture));
    }
}
