/*
 * Tests two house-ad panels, the JishaWall and the full-screen JishaZengamen, each from its start
 * to its stop. Both tests own their host and reset the singletons at the start and the end, so
 * that no state passes between them.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class HouseAdTests
{
    [Theory]
    // the wall's status before its start, then its status after and whether it counts time
    [InlineData(0, 1, true)]
    [InlineData(2, 2, false)]
    public void The_wall_counts_while_its_status_is_one(int before, int after, bool counts)
    {
        using var host = new HeadlessHost();
        SingletonResets.ResetAll();
        var wall = new SceneObject("wall").AddComponent<JishaWall>();
        // The status is set before _start, which raises 0 to 1 and leaves 2 alone; the timer then
        // runs only at 1.
        wall.status = before;
        wall.SceneObject.SetActive(false);
        wall._start();
        host.RunSeconds(1);
        Assert.Equal(after, wall.status);
        Assert.Equal(counts, wall.timer > 0.9f);
        Assert.True(wall.isStart());
        wall.OnCloseButton();
        Assert.False(wall.isStart() || wall.SceneObject.ActiveSelf);
        SingletonResets.ResetAll();
    }

    [Fact]
    public void The_full_screen_ad_turns_its_ball_waits_five_seconds_and_destroys_itself_when_stopped()
    {
        using var host = new HeadlessHost();
        SingletonResets.ResetAll();
        var obj = new SceneObject("zengamen");
        // Kept inactive until the child objects are assigned, because activation shows the loading
        // part and hides the frame through those fields.
        obj.SetActive(false);
        var ad = obj.AddComponent<JishaZengamen>();
        ad.nowLoading = new SceneObject("loading", obj.Transform);
        ad.nowLoading.SetActive(false);
        ad.nowLoading_ball = new SceneObject("ball", ad.nowLoading.Transform);
        ad.waku = new SceneObject("waku", obj.Transform);
        obj.SetActive(true);
        Assert.True(ad.nowLoading.ActiveSelf);
        Assert.False(ad.waku.ActiveSelf);
        host.RunSeconds(0.5);
        Assert.Equal(180f, MathF.Abs(ad.nowLoading_ball.Transform.LocalEulerAngles.Z), 5);
        // Brings the total to 5.1 s, just past the five-second wait.
        host.RunSeconds(4.6);
        Assert.False(ad.isTimeOutChecking);
        Assert.True(ad.isStart());

        ad._stop();
        host.Frame();
        Assert.False(obj.IsAlive());
        // The sequence has to end with the object, or it would go on turning a ball that is gone.
        Assert.False(ad.sequence.IsActive);
        SingletonResets.ResetAll();
    }
}
