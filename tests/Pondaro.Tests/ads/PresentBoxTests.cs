/*
 * Runs a hand-built present box through its drop, its wiggle, its offer and its opening. The
 * constructor makes the box with its lids, front and coin and leaves it inactive; SetEnable then
 * starts the drop. Tests that reach the offer call WithPopup first, which attaches the popup and
 * the coin animation. Time moves only when the host is stepped, and balances are compared with a
 * value read beforehand because they live in the StatusManager singleton.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public sealed class PresentBoxTests : IDisposable
{
    /// <summary>
    /// The host is a field initializer, so it exists before the constructor body makes its first
    /// scene object. A hundred frames a second puts marks such as 0.1 s on whole frames.
    /// </summary>
    private readonly HeadlessHost _host = new() { Step = 1f / 100f };
    private readonly PresentBox _box;

    public PresentBoxTests()
    {
        // Inside a tank placed off the world's origin, so that the box's world x is its own rule.
        var tank = new SceneObject("Tank");
        // A local x of v in this tank lies at -40 + 0.5v in the world, so the box reaches WorldX
        // only if the tank's offset and scale are both allowed for.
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
        // isTouched means that taps are refused, so it is already true during the drop although
        // nobody has tapped.
        Assert.True(_box.SceneObject.ActiveSelf && _box.isTouched);
        Assert.Equal((true, false, false), (_box.Cover1!.SceneObject.ActiveSelf, _box.Cover2!.SceneObject.ActiveSelf, _box.Coin!.ActiveSelf));
        Assert.Equal(PresentBox.WorldX, t.Position.X, 0.01f);
        Assert.Equal(_box.baseY + 100f, t.LocalPosition.Y);

        _host.RunSeconds(1.0);
        // Easing in: a quarter of the way at half the time; the lid and front have faded in.
        Assert.Equal(_box.baseY + 75f, t.LocalPosition.Y, 1f);
        Assert.Equal((1f, 1f), (_box.Cover1.Color.A, _box.Front!.Color.A));
        Assert.True(_box.isTouched);

        // One second of the two has passed, so 110 frames of 0.01 s cover the remaining second
        // with a little to spare.
        Assert.True(_host.RunUntil(() => !_box.isTouched, 110));
        Assert.Equal(_box.baseY, t.LocalPosition.Y, 0.01f);
        _host.RunSeconds(0.1);
        Assert.Equal(5f, t.LocalEulerAngles.Z, 0.5f);
        _host.RunSeconds(0.3);
        Assert.Equal(0f, t.LocalEulerAngles.Z, 0.5f);
        // This reaches 4.3 s after the landing, where the box is still at rest; the next 0.2 s
        // falls inside the second wiggle, whose exact angle is left open to a range.
        _host.RunSeconds(3.9);
        Assert.Equal(0f, t.LocalEulerAngles.Z, 0.5f);
        // The second wiggle.
        _host.RunSeconds(0.2);
        Assert.True(t.LocalEulerAngles.Z is > 1f and < 6f, $"at {t.LocalEulerAngles.Z}");
    }

    /// <summary>The box with its popup and a coin animation that plays for a second.</summary>
    private PresentPop WithPopup()
    {
        var canvas = SceneObject.Create<RectTransform>("Pops").Transform;
        var pop = PresentPop.Build(canvas, new SpriteAtlas("ui"), null);
        _box.presentPop = pop;
        // Thirty frames at 30 a second give the one-second spin that the opening test times.
        var anim = new SpriteAnimationBuilder("coin", 30f).Frames(30);
        anim.Part("c", p => p.Position(0, 0f, 0f));
        _box.ssRootCoin = new SceneObject("ssRootCoin", _box.Coin!.Transform).AddComponent<SpriteAnimationPlayer>();
        _box.ssRootCoin.SetAnimation(anim.Build());
        return pop;
    }

    /// <summary>
    /// Hands the object straight to the click manager, so no screen position takes part in the tap.
    /// </summary>
    private void Tap(SceneObject obj) => Singleton<MyClickManager>.Instance.__onClick(obj);

    [Fact]
    public void Taps_during_the_drop_are_ignored_the_first_after_it_opens_the_offer()
    {
        var pop = WithPopup();
        _box.SetEnable();
        _host.RunSeconds(1);
        Tap(_box.SceneObject);
        Assert.False(pop.Pop!.ActiveSelf);
        // 2.1 s in total, just past the two-second drop.
        _host.RunSeconds(1.1);
        Tap(_box.SceneObject);
        Assert.True(pop.Pop.ActiveSelf);
        // The flag is raised again while the offer stands, which keeps further taps out until the
        // popup closes.
        Assert.True(_box.isTouched);
        Assert.Equal("观看动画开启宝箱吗？", pop.ExpText!.Text);
        Assert.Equal(-159f, pop.CloseButton!.Transform.LocalPosition.X);
        Assert.Equal(Singleton<StatusManager>.Instance.GetBonusSmoneyValue(), pop.smoney);
    }

    [Theory]
    // watched: whether the video was watched -> the box opens and goes, or stays to be tapped again
    [InlineData(false)]
    [InlineData(true)]
    public void A_declined_offer_leaves_the_box_wiggling_a_granted_one_opens_it(bool watched)
    {
        var pop = WithPopup();
        var closed = new List<bool>();
        pop.Closed += closed.Add;
        _box.SetEnable();
        _host.RunSeconds(2.1);
        Tap(_box.SceneObject);
        _host.RunSeconds(0.6);
        var sm = Singleton<StatusManager>.Instance;
        var before = sm.smoney;
        if (watched)
        {
            Tap(pop.ADButton!);
            _host.RunSeconds(DesktopVideoAd.Seconds + 0.3);
            Assert.Equal(before + pop.smoney, sm.smoney);
            // The cool-down is in milliseconds and began when the video paid, so two seconds of
            // slack cover the time run since.
            Assert.InRange(sm.PresentBoxCoolTime, Pro.PRESENT_INTERVAL - 2000, Pro.PRESENT_INTERVAL);
            Assert.Equal("收到啦", pop.ExpText!.Text);
            Assert.Equal(0f, pop.CloseButton!.Transform.LocalPosition.X);
        }

        Tap(pop.CloseButton!);
        _host.RunSeconds(0.55);
        Assert.Equal([watched], closed);
        Assert.False(pop.Pop!.ActiveSelf);
        if (!watched)
        {
            // Declining has to lower the flag, or the box could not be tapped again.
            Assert.False(_box.isTouched);
            Assert.Equal(before, sm.smoney);
            Tap(_box.SceneObject);
            Assert.True(pop.Pop.ActiveSelf);
            return;
        }

        Assert.True(_box.Cover2!.SceneObject.ActiveSelf);
        Assert.False(_box.Cover1!.SceneObject.ActiveSelf);
        // The coin rises 70 in half a second, then spins.
        _host.RunSeconds(0.2);
        // The coin starts about half a second after the close tap. The 0.55 s already run leave it
        // 0.05 s into the rise, and 0.2 s more make 0.25 s, half of the way to 70.
        Assert.Equal(35f, _box.Coin!.Transform.LocalPosition.Y, 3f);
        _host.RunSeconds(0.3);
        Assert.Equal(70f, _box.Coin.Transform.LocalPosition.Y, 0.5f);
        Assert.True(_box.ssRootCoin!.IsPlaying);
        _host.RunSeconds(1.1);
        // The one-second spin is over by now, but the box stays for a while longer and is gone
        // after another 1.1 s.
        Assert.True(_box.SceneObject.ActiveSelf);
        _host.RunSeconds(1.1);
        Assert.False(_box.SceneObject.ActiveSelf);
    }

    public void Dispose() => _host.Dispose();
}
