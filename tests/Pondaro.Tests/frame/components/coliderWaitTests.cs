/*
 * Presses a button in a headless world and follows its collider: coliderWait must switch it off at
 * once and bring it back after f seconds, unless the button was destroyed in between.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class coliderWaitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_the_object_switches_its_collider_off_for_its_seconds_unless_it_goes_meanwhile(bool destroyed)
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        // Half the screen height makes one world unit one pixel, so the collider at the origin
        // lies under a press at the screen's centre.
        camera.OrthographicSize = Screen.Height / 2f;
        var button = new SceneObject("button");
        var collider = button.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(100, 100);
        button.AddComponent<coliderWait>().f = 0.5f;
        var pointer = host.World.GetSystem<PointerDevice>();
        host.Frame();

        pointer.SetPointer(new Vector2(Screen.Width / 2f, Screen.Height / 2f), true);
        host.Frame();
        Assert.False(collider.Enabled);
        pointer.SetPointer(new Vector2(Screen.Width / 2f, Screen.Height / 2f), false);
        if (destroyed)
            SceneObject.Destroy(button);
        // 0.4 s stays short of the 0.5 s wait; the further 0.2 s passes it.
        host.RunSeconds(0.4);
        Assert.False(collider.Enabled);
        host.RunSeconds(0.2);

        Assert.Equal(!destroyed, collider.Enabled);
        Assert.Equal(destroyed ? 0 : 1, host.LogSink.Count("button　の当たり判定を復活"));
        Assert.Empty(host.World.HookErrors);
    }
}
