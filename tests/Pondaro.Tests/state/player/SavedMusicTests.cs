using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The saved music choice: a number no music has is read as the first, so the floor and the title still play.</summary>
public class SavedMusicTests
{
    private static readonly long Now = new ManualClock().Now.Ticks / 10000;

    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(0, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(-1, 0, true)]
    [InlineData(int.MaxValue, 0, true)]
    public void A_saved_music_outside_the_choices_reads_as_the_first(int saved, int read, bool warned)
    {
        using var p = new PlayerStateHost(save: new Dictionary<string, object?> { ["ini"] = 1, ["lastTime"] = Now, ["bgmType"] = saved });
        Assert.Equal((read, read), (p.State.BGMType, p.Data.bgmType));
        Assert.Equal(warned ? 1 : 0, p.Log.Count("music"));
    }
}
