/*
 * Checks the looks of the field that do not depend on the catch. SetStageImage picks the
 * background, the wave pair and the cloud picture for a stage, and the tests compare sprites by
 * identity with the field's own arrays. The loop tests advance the rig's clock and compare places
 * at the half and the full turn. The night tests read the light and the white line under each rod,
 * since both rods have their own copies and a rod switch must carry the night look across.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A stage's scenery by its picture name, the scenery loops, and the night and gold-rod looks of the hook.</summary>
public class FishingSceneryTests
{
    [Theory]
    // Stage → background, waves, cloud picture (−1 none).
    [InlineData(1, 0, 0, 0)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(3, 2, 2, -1)]
    [InlineData(4, 4, 0, 0)]
    [InlineData(8, 5, 3, 0)]
    [InlineData(12, 3, 0, 0)]
    [InlineData(16, 6, 4, 2)]
    [InlineData(20, 7, 5, 0)]
    [InlineData(24, 8, 0, -1)]
    [InlineData(25, 3, 0, 0)]
    [InlineData(27, 2, 2, -1)]
    [InlineData(28, 9, 6, 3)]
    [InlineData(30, 1, 1, 1)]
    [InlineData(32, 10, 7, 0)]
    public void Each_stage_dresses_the_field_by_its_picture_name(int stage, int background, int waves, int cloud)
    {
        using var rig = new FishingRig();
        var fm = rig.Field;
        fm.SetStageImage(stage);
        Assert.Same(fm.StageBGSps[background], fm.BGSR!.Sprite);
        // One wave number serves both layers, so Nami1Sps and Nami2Sps have to be kept in the same
        // order.
        Assert.Same(fm.Nami1Sps[waves], fm.Nami1SR!.Sprite);
        Assert.Same(fm.Nami2Sps[waves], fm.Nami2SR!.Sprite);
        // A stage with no cloud picture hides the clouds as a whole; the sprites are then of no
        // interest and are not compared.
        Assert.Equal(cloud >= 0, fm.Clouds!.ActiveSelf);
        if (cloud >= 0)
            Assert.All(fm.CloudSRs, sr => Assert.Same(fm.CloudSps[cloud], sr.Sprite));
    }

    [Fact]
    public void A_picture_name_not_in_the_table_leaves_the_pictures_as_they_are()
    {
        // An unknown name gives no scenery entry, while the cloud lookup still answers with
        // picture 0, so callers must test the first result for null.
        Assert.Null(FishingFieldManager.SceneryOf("どこかの海"));
        Assert.Equal(0, FishingFieldManager.CloudOf("どこかの海"));
    }

    [Fact]
    public void The_waves_and_clouds_loop_back_to_where_they_started()
    {
        using var rig = new FishingRig();
        var fm = rig.Field;
        var nami1 = fm.Nami1!.Transform.LocalPosition;
        var clouds = fm.Clouds!.Transform.LocalPosition;
        // Half of the waves' 5 s loop: the first layer stands at its far point here and is back at
        // its start after the next 2.5 s.
        rig.Run(2.5);
        Near(new Vector3(29f, -260f, 0f), fm.Nami1.Transform.LocalPosition);
        Near(new Vector3(0f, -260f, 0f), fm.Nami2!.Transform.LocalPosition);
        rig.Run(2.5);
        Near(nami1, fm.Nami1.Transform.LocalPosition);
        rig.Run(15);
        // The clouds are back at their start after 20 s in all and at the far point 10 s later.
        // Their allowance is wider than the waves' half unit.
        Near(clouds, fm.Clouds.Transform.LocalPosition, 2f);
        rig.Run(10);
        Near(new Vector3(-232.5f, 411f, 0f), fm.Clouds.Transform.LocalPosition, 2f);
    }

    /// <summary>Within a frame's move of the place (the loops start with the field's first frame).</summary>
    private static void Near(Vector3 expected, Vector3 actual, float within = 0.5f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, was {actual}");
    }

    [Fact]
    public void At_night_the_hook_in_use_carries_its_light_and_the_white_line_also_after_a_rod_switch()
    {
        using var rig = new FishingRig();
        var fm = rig.Field;
        // Looks a part up under the named rod, so the same path can be compared on both rods.
        Transform Part(string rod, string path) => fm.fishingRod!.Transform.Find("RodSet/" + rod + "/HookSet/" + path)!;
        fm.SetIsNight(true);
        Assert.True(Part("Normal", "Hook/Light").SceneObject.ActiveSelf);
        Assert.True(Part("Normal", "Line/White").SceneObject.ActiveSelf);
        // The rod out of use stays unlit, so only its being chosen brings the light on.
        Assert.False(Part("Gold", "Hook/Light").SceneObject.ActiveSelf);

        // SetIsNight is not called again: the switch itself has to dress the newly chosen rod for
        // the night that is already set.
        fm.SetRodType(true);
        Assert.True(fm.isGold);
        Assert.True(Part("Gold", "Hook/Light").SceneObject.ActiveSelf);
        Assert.True(Part("Gold", "Line/White").SceneObject.ActiveSelf);

        fm.SetIsNight(false);
        Assert.False(Part("Gold", "Hook/Light").SceneObject.ActiveSelf);
        Assert.False(Part("Gold", "Line/White").SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_hooks_night_light_pulses_between_full_and_085()
    {
        using var rig = new FishingRig();
        rig.Field.SetIsNight(true);
        var light = rig.Field.fishingRod!.Transform.Find("RodSet/Normal/HookSet/Hook/Light")!;
        // One frame lets the pulse start, so the 0.8 s that follows is measured from its
        // beginning.
        rig.Host.Frame();
        rig.Run(0.8);
        Assert.Equal(0.85f, light.LocalScale.X, 2);
        // The second 0.8 s brings the light back to full size, which makes a whole pulse 1.6 s.
        rig.Run(0.8);
        Assert.Equal(1f, light.LocalScale.X, 2);
    }
}
