/*
 * Loads the sound label through a headless host, running frames until the operation ends, then
 * checks that a clip is both in the result and registered by name with the audio system.
 */
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class GameAssetsTests
{
    [Fact]
    public async Task Loading_a_sound_label_gives_its_clips_and_makes_them_playable_by_name()
    {
        using var host = new HeadlessHost();
        await GameAssets.Register(host.World);
        var op = host.World.GetSystem<AssetSystem>().LoadLabelAsync<AudioClip>(SoundCatalog.SeLabel);
        Assert.True(host.RunUntil(() => op.IsDone, 10));
        Assert.Equal(AssetStatus.Succeeded, op.Status);
        Assert.Contains(op.Result!, c => c.Name == "CoinSE");
        Assert.NotNull(host.World.GetSystem<AudioSystem>().Clips.Get("CoinSE"));
    }
}
