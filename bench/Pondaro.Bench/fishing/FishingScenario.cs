using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The fishing field at its fullest: the double catch's 24 creatures swimming on stage 24 (some of them new
/// kinds with their marks playing), 82 creatures piled in the bucket, the waves and clouds looping; drawn into the
/// draw list each frame. Run: `frames Fishing`.</summary>
public class FishingScenario : IFrameScenario
{
    private FishingWorld? _world;

    protected FishingWorld World => _world!;
    private RenderSystem? _render;

    public void Setup()
    {
        _world = new FishingWorld(24);
        var field = _world.Field;
        field.DoubleFish();
        _world.Scene.ResetFF();
        _world.Host.RunSeconds(1.2);
        _world.FillBucket(FishingFieldManager.LastBucketSlot + 1);
        // The places refilled after the last cast swim in before the timing starts.
        _world.Host.RunSeconds(1.2);
        Prepare(_world);
        _render = _world.Host.World.GetSystem<RenderSystem>();
    }

    /// <summary>What a variant adds to the full field before the timing starts.</summary>
    protected virtual void Prepare(FishingWorld world)
    {
    }

    public void Frame()
    {
        _world!.Host.Frame();
        _render!.Render();
    }

    public virtual string Summary()
    {
        var field = _world!.Field;
        var swimming = field.fishes!.Count(f => f.SceneObject.ActiveInHierarchy && f.GetState() == FishF.FISH_F_STATE.MOVING);
        return $"{swimming} creatures swimming, {field.Bucket_Back!.Transform.ChildCount} in the bucket";
    }

    public void Dispose() => _world?.Dispose();
}
