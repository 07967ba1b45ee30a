/*
 * Drives the field's fishing rod through swaps and lookups and reads the outcome from the scene
 * graph: which rod object is active, the angle of the shared rod set and the alpha of the sprites.
 * Every test builds its own rig and takes the rod from its field. Time passes only through the
 * rig's run and frame calls, so the swing and sway advance in known steps.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The field's rod: which rod shows and the swing of a swap.</summary>
public class FishingRodTests
{
    [Fact]
    public void A_swap_shows_the_other_rod_swinging_in_from_36_degrees_and_fading_in_then_its_hook_sways()
    {
        using var rig = new FishingRig();
        var rod = rig.Field.fishingRod!;
        Assert.Same(rod.Normal, rod.ActiveType);
        Assert.False(rod.Gold!.ActiveSelf);

        rod.SetType(true);
        Assert.Same(rod.Gold, rod.ActiveType);
        Assert.True(rod.Gold.ActiveSelf);
        Assert.False(rod.Normal!.ActiveSelf);
        Assert.Equal(36f, rod.RodSet!.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(0f, rod.Gold.Transform.Find("RodSprite")!.SceneObject.GetComponent<SpriteRenderer>()!.Color.A);

        rig.Run(0.36);
        Assert.Equal(0f, rod.RodSet.Transform.LocalEulerAngles.Z, 1);
        Assert.Equal(1f, rod.Gold.Transform.Find("HookSet/Hook")!.SceneObject.GetComponent<SpriteRenderer>()!.Color.A, 2);
        var hookSet = rod.Gold.Transform.Find("HookSet")!;
        var angles = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            rig.Host.Frame();
            var z = hookSet.LocalEulerAngles.Z;
            // Euler angles read as 0 to 360, so a sway to −15 comes back as 345; 345 − 360
            // restores the sign that the minimum below needs.
            angles.Add(z > 180f ? z - 360f : z);
        }

        Assert.Equal(30f, angles.Max(), 0);
        Assert.Equal(-15f, angles.Min(), 0);
        Assert.Equal(0f, angles[^1], 1);
        Assert.Same(rod.Gold.Transform.Find("HookSet"), rod.GetActiveHookSet());
    }

    [Fact]
    public void The_same_kind_twice_changes_nothing_and_a_rod_without_an_active_one_uses_the_normal_rods_hook()
    {
        using var rig = new FishingRig();
        var rod = rig.Field.fishingRod!;
        // The normal rod is already active, so this asks for the kind on show; a real swap would
        // have left the rod set at 36 degrees.
        rod.SetType(false);
        Assert.Equal(Vector3.Zero, rod.RodSet!.Transform.LocalEulerAngles);
        // With no active rod the lookup falls back to the normal rod's hook set and logs a line
        // naming ActiveType.
        rod.ActiveType = null;
        Assert.Same(rod.Normal!.Transform.Find("HookSet"), rod.GetActiveHookSet());
        Assert.Contains(rig.Log.Lines, l => l.Contains("ActiveType", StringComparison.Ordinal));
    }

    [Fact]
    public void The_creatures_follow_the_normal_rods_hook_set_which_sits_where_the_gold_rods_does()
    {
        using var rig = new FishingRig();
        rig.Field.SetFish(2, 2, 2, 5, false);
        var rod = rig.Field.fishingRod!;
        Assert.All(rig.Field.fishes!, f => Assert.Same(rod.Normal!.Transform.Find("HookSet"), f.HookTrans));
        Assert.Equal(rod.Normal!.Transform.Find("HookSet")!.Position, rod.Gold!.Transform.Find("HookSet")!.Position);
    }
}
