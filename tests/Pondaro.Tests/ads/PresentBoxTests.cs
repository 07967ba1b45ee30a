using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public sealed class PresentBoxTests : IDisposable
{
    private readonly HeadlessHost _host = new() { Step = 1f / 100f };
    private readonly PresentBox _box;

    public PresentBoxTests()
    {
        // Inside a tank placed off the world's origin, so that the box's world x is its own rule.
        var tank = new SceneObject("Tank");
        tank.Transform.LocalPosition = new Vector3(-40f, 300f, 0f);
        tank.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var obj = new SceneObject("PresentBox", tank.Transform);
        _box = obj.AddComponent<PresentBox>();
        _box.Cover1 = new SceneObject("Cover1", obj.Transform).AddComponent<SpriteRenderer>();
        _box.Cover2 = new SceneObject("Cover2", obj.Transform).AddComponent<SpriteRenderer>();
        _box.Front = new SceneObject("Front", obj.Transform).AddComponent<SpriteRenderer>();
        _box.Coin = new SceneObject("Coin", obj.Transform);
        obj.SetActive(false);
    }

    [Fact]
    public void The_box_drops_in_for_two_seconds_ignoring_taps_then_wiggles_every_four_seconds()
    {
        _box.SetEnable();
        var t = _box.Transform;
        Assert.True(_box.SceneObject.ActiveSelf && _box.isTouched);
        Assert.Equal((true, false, false), (_box.Cover1!.SceneObject.ActiveSelf, _box.Cover2!.SceneObject.ActiveSelf, _box.Coin!.ActiveSelf));
        Assert.Equal(PresentBox.WorldX, t.Position.X, 0.01f);
        Assert.Equal(_box.baseY + 100f, t.LocalPosition.Y);

        _host.RunSeconds(1.0);
        // Easing in: a quarter of the way at half the time; the lid and front have faded in.
        Assert.Equal(_box.baseY + 75f, t.LocalPosition.Y, 1f);
        Assert.Equal((1f, 1f), (_box.Cover1.Color.A, _box.Front!.Color.A));
        Assert.True(_box.isTouched);

        Assert.True(_host.RunUntil(() => !_box.isTouched, 110));
        Assert.Equal(_box.baseY, t.LocalPosition.Y, 0.01f);
        _host.RunSeconds(0.1);
        Assert.Equal(5f, t.LocalEulerAngles.Z, 0.5f);
        _host.RunSeconds(0.3);
        Assert.Equal(0f, t.LocalEulerAngles.Z, 0.5f);
        _host.RunSeconds(3.9);
        Assert.Equal(0f, t.LocalEulerAngles.Z, 0.5f);
        // The second wiggle.
        _host.RunSeconds(0.2);
        Assert.True(t.LocalEulerAngles.Z is > 1f and < 6f, $"at {t.LocalEulerAngles.Z}");
    }

    public void Dispose() => _host.Dispose();
}
