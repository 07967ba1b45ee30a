/*
 * Checks transform arithmetic with values that can be worked out by hand: placement under a scaled
 * and turned parent, conversion between Euler angles and quaternions, rotation about a point and
 * setters for one coordinate. Tests that create objects need a HeadlessHost first; the conversion
 * test calls static methods only.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// Allows a distance below 0.001, since rotations leave small rounding errors.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_and_local_placement_follow_the_parent()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = new SceneObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        // The local (1,0,0) is scaled to (2,0,0), turned 90 degrees about Z to (0,2,0), then moved
        // by (10,0,0).
        Near(new Vector3(10, 2, 0), child.Transform.Position);
        Near(new Vector3(0, 0, 90), child.Transform.EulerAngles);

        child.Transform.Position = new Vector3(10, 4, 0);
        // The inverse path: (10,4,0) less the parent's position is (0,4,0), turned back is
        // (4,0,0), and halved is (2,0,0).
        Near(new Vector3(2, 0, 0), child.Transform.LocalPosition);
        Near(new Vector3(1, 0, 0), parent.Transform.InverseTransformPoint(new Vector3(10, 2, 0)));

        child.Transform.SetParent(null, worldPositionStays: true);
        Near(new Vector3(10, 4, 0), child.Transform.Position);
        // Keeping the world placement folds the former parent's scale into the child's local
        // scale.
        Near(new Vector3(2, 2, 1), child.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0f, 0f, 30f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(20f, 40f, 60f)]
    public void Euler_angles_round_trip_through_rotations(float x, float y, float z)
    {
        var e = new Vector3(x, y, z);
        var back = Transform.QuaternionToEuler(Transform.EulerToQuaternion(e));
        var q1 = Transform.EulerToQuaternion(e);
        var q2 = Transform.EulerToQuaternion(back);
        // Compares rotations, not angles, because different Euler triples can describe the same
        // rotation. The absolute value is needed because q and -q do so too.
        Assert.True(MathF.Abs(Quaternion.Dot(q1, q2)) > 0.9999f, $"{e} came back as {back}");
    }

    [Fact]
    public void Rotate_around_moves_and_turns()
    {
        using var host = new HeadlessHost();
        var t = new SceneObject("t").Transform;
        t.Position = new Vector3(1, 0, 0);
        t.RotateAround(Vector3.Zero, Vector3.UnitZ, 90);
        Near(new Vector3(0, 1, 0), t.Position);
        Near(new Vector3(0, 0, 90), t.EulerAngles);
    }

    [Fact]
    public void Setting_one_coordinate_keeps_the_others()
    {
        using var host = new HeadlessHost();
        var t = new SceneObject("t").Transform;
        t.LocalPosition = new Vector3(1, 2, 3);
        t.SetLocalPositionY(9);
        t.SetLocalScaleX(-1);
        Assert.Equal(new Vector3(1, 9, 3), t.LocalPosition);
        Assert.Equal(new Vector3(-1, 1, 1), t.LocalScale);
    }
}
