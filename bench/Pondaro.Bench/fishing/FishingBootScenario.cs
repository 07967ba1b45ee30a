using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The fishing field at its fullest (<see cref="FishingScenario"/>) with the golden boot on the sea floor,
/// bobbing and glowing, hit and riding on the hook as it sinks to the bottom and stays there. Run: `frames FishingBoot`.</summary>
public sealed class FishingBootScenario : FishingScenario
{
    protected override void Prepare(FishingWorld world)
    {
        var field = world.Field;
        var boots = field.boots!;
        boots.SceneObject.SetActive(true);
        field.StartFishing();
        field.StartReelDown();
        // A ride to a height it never reaches: the boot follows the hook every frame.
        boots.isHit = true;
        boots.targetY = float.MaxValue;
    }

    public override string Summary()
    {
        var boots = World.Field.boots!;
        return base.Summary() + $"; the boot riding at y {boots.Transform.Position.Y:F0} with the hook at {World.Field.HookSet_Hook!.Position.Y:F0}";
    }
}
