/*
 * Checks the path, tilt and stopping of a swimming fish on a headless host. Each test hangs a
 * position object under the fish by hand, starts the animation and reads the transforms back; the
 * first also hangs a body under that object and lets the clock run.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class InterFishTests
{
    /// <summary>
    /// The half-axes are 200 and 100: 350 degrees plus 4 s at 5 a second wraps to 10, so x = 200
    /// cos 10 = 196.96 and y = 100 sin 10 = 17.36. The 72 s row is one full turn, back to 0.
    /// </summary>
    [Theory]
    // start angle, seconds swum, then the angle and the body's place on the ellipse
    [InlineData(0f, 0f, 0f, 200f, 0f)]
    [InlineData(0f, 18f, 90f, 0f, 100f)]
    [InlineData(180f, 0f, 180f, -200f, 0f)]
    [InlineData(350f, 4f, 10f, 196.96f, 17.36f)]
    [InlineData(0f, 72f, 0f, 200f, 0f)]
    public void A_fish_swims_its_ellipse_at_five_degrees_a_second(float start, float seconds, float degree, float x, float y)
    {
        using var host = new HeadlessHost { Step = 0.25f };
        var fish = new SceneObject("fish").AddComponent<InterFish>();
        fish.PosObj = new SceneObject("pos", fish.Transform);
        fish.Hontai = SceneObject.Create<RectTransform>("body", fish.PosObj.Transform).AddComponent<Image>();
        fish.SetStartRotate(start);
        fish.StartAnimation();
        host.RunSeconds(seconds);
        Assert.Equal(degree, fish.nDegree, 2);
        Assert.Equal(new Vector2(x, y), new Vector2(fish.PosObj.Transform.LocalPosition.X, fish.PosObj.Transform.LocalPosition.Y), new Vector2Comparer(0.05f));
        Assert.Equal(degree, fish.Hontai.Transform.LocalEulerAngles.Z, 2);
        // A fish still swimming would gain 5 degrees in the next second.
        fish.StopAnimation();
        host.RunSeconds(1);
        Assert.Equal(degree, fish.nDegree, 2);
    }

    [Fact]
    public void The_base_rotation_turns_the_whole_ellipse()
    {
        using var host = new HeadlessHost();
        var fish = new SceneObject("fish").AddComponent<InterFish>();
        fish.PosObj = new SceneObject("pos", fish.Transform);
        fish.SetBaseRotate(90f);
        fish.StartAnimation();
        // No frame has run, so StartAnimation itself has to place the fish: (200, 0) turned by 90
        // degrees is (0, 200).
        Assert.Equal(0f, fish.PosObj.Transform.Position.X, 2);
        Assert.Equal(200f, fish.PosObj.Transform.Position.Y, 2);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Closeness within a tolerance is not transitive, so a constant is the hash that keeps
        /// equal vectors in agreement.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
