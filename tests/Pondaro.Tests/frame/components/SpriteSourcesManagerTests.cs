/*
 * Checks that the first SpriteSourcesManager outlives a scene change and that a second one gives
 * way to it.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class SpriteSourcesManagerTests
{
    [Fact]
    public void The_first_registry_stays_across_scene_loads_and_a_second_one_removes_itself()
    {
        // The instance is static, so it is cleared before the test and again at its end, keeping
        // other tests apart.
        SingletonResets.ResetAll();
        using var host = new HeadlessHost();
        var creatures = new SpriteAtlas("FishSa");
        // One atlas is registered before loading, so the first manager finds it and logs the two
        // it lacks.
        host.World.GetSystem<AssetSystem>().RegisterResource(SpriteSourcesManager.AtlasFolder + "FishSa", () => creatures);
        Assert.Null(SpriteSourcesManager.Instance);
        host.World.Scenes.Register("A", () => SpriteSourcesManager.Place());
        host.World.Scenes.Register("B", () => SpriteSourcesManager.Place());

        host.World.Scenes.LoadNow("A");
        var first = SpriteSourcesManager.Instance;
        Assert.NotNull(first);
        Assert.Same(creatures, first.FishSa);
        Assert.Null(first.TankSa);
        Assert.True(host.LogSink.Contains("SpriteSource: no art for the atlases STankSa, TankSa"));

        host.World.Scenes.LoadNow("B");
        // The frame lets the second manager's removal take effect before the managers are counted.
        host.Frame();
        Assert.Same(first, SpriteSourcesManager.Instance);
        Assert.False(first.IsDestroyed);
        Assert.Single(host.World.FindAll<SpriteSourcesManager>());
        SingletonResets.ResetAll();
    }
}
