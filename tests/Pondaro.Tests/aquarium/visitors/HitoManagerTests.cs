using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>One visitor: its pace, walking frames and standing frames, its hops and the heart coin it drops.</summary>
public class HitoManagerTests
{
    /// <summary>A visitor of the floor's template, standing off the floor at the origin, still.</summary>
    private static HitoManager Visitor(FloorLifeRig floor, int look = 1)
    {
        var obj = SceneObject.Clone(floor.Hitos.HitoPrefab!, floor.Hitos.Transform);
        var v = obj.GetComponent<HitoManager>()!;
        v.SetType(look);
        v.Init(null, -1, 0f, 0f, 1000f);
        return v;
    }

    /// <summary>Seconds until the visitor stops walking.</summary>
    private static double WalkTime(FloorLifeRig floor, HitoManager v)
    {
        var frames = 0;
        while (v.state == HitoManager.STATE.MOVE && frames < 60 * 60)
        {
            floor.Host.Frame();
            frames++;
        }

        return frames / 60.0;
    }

    [Theory]
    // look, leg, seconds at the slowest and fastest of a leg's 0.8 to 1.2 factor
    [InlineData(1, 72f, 0f, 1.6, 2.4)]
    [InlineData(1, 20f, -144f, 3.2, 4.8)]
    [InlineData(10, 72f, 0f, 0.8, 1.2)]
    [InlineData(47, 0f, 144f, 1.6, 2.4)]
    public void A_leg_takes_its_longer_axis_at_36_units_a_second_and_a_child_twice_as_fast(int look, float dx, float dy, double fastest, double slowest)
    {
        using var floor = new FloorLifeRig([1]);
        for (var seed = 1; seed <= 3; seed++)
        {
            floor.Host.World.GetSystem<RandomSource>().Seed(seed);
            var v = Visitor(floor, look);
            v.SetRoute([new Vector2(dx, dy)], 8f, false);
            Assert.InRange(WalkTime(floor, v), fastest - 0.02, slowest + 0.02);
            Assert.Equal(new Vector3(dx, dy, 0f), v.Transform.LocalPosition);
        }
    }

    [Theory]
    // look, direction, the frames shown in turn, the mirror at each, the seconds between them
    [InlineData(1, MyUtil.DIR.RIGHT, "L_STOP L_W1 L_STOP", "-1 -1 -1", 0.25)]
    [InlineData(1, MyUtil.DIR.LEFT, "L_STOP L_W1 L_STOP", "1 1 1", 0.25)]
    [InlineData(1, MyUtil.DIR.TOP, "T_W1 T_W1 T_W1", "-1 1 -1", 0.5)]
    [InlineData(1, MyUtil.DIR.BOTTOM, "B_W1 B_W1 B_W1", "-1 1 -1", 0.5)]
    [InlineData(10, MyUtil.DIR.RIGHT, "L_STOP L_W1 L_STOP", "-1 -1 -1", 0.125)]
    public void Walking_shows_its_frames_in_turn_facing_the_way_it_goes(int look, MyUtil.DIR dir, string frames, string mirrors, double every)
    {
        using var floor = new FloorLifeRig([1]);
        var v = Visitor(floor, look);
        var to = dir switch
        {
            MyUtil.DIR.RIGHT => new Vector2(500f, 0f),
            MyUtil.DIR.LEFT => new Vector2(-500f, 0f),
            MyUtil.DIR.TOP => new Vector2(0f, 500f),
            _ => new Vector2(0f, -500f),
        };
        v.SetRoute([to], 8f, false);
        Assert.Equal(dir, v.moveDir);
        var seen = new List<(HitoManager.SPRITE_TYPE Frame, float Mirror, int At)>();
        var last = v.curSpriteType;
        var lastMirror = v.spriteObj!.Transform.LocalScale.X;
        for (var f = 1; f <= 60 * 2 && seen.Count < 3; f++)
        {
            floor.Host.Frame();
            var mirror = v.spriteObj.Transform.LocalScale.X;
            if (v.curSpriteType != last || mirror != lastMirror)
            {
                seen.Add((v.curSpriteType, mirror, f));
                last = v.curSpriteType;
                lastMirror = mirror;
            }
        }

        Assert.Equal(frames.Split(' '), seen.Select(s => s.Frame.ToString()));
        Assert.Equal(mirrors.Split(' ').Select(float.Parse), seen.Select(s => s.Mirror));
        Assert.True(seen.Count == 3, string.Join(" ", seen));
        Assert.InRange((seen[2].At - seen[1].At) / 60.0, every - 0.02, every + 0.02);
        // The picture stands on the visitor's place.
        Assert.Equal(v.MainSpriteRenderer!.Sprite!.Size.Y / 2f, v.spriteObj.Transform.LocalPosition.Y);
    }

    [Theory]
    // the spot's side, the way the visitor faces, its frame and mirror
    [InlineData(MyUtil.DIR.LEFT, MyUtil.DIR.RIGHT, HitoManager.SPRITE_TYPE.L_STOP, -1f)]
    [InlineData(MyUtil.DIR.RIGHT, MyUtil.DIR.LEFT, HitoManager.SPRITE_TYPE.L_STOP, 1f)]
    [InlineData(MyUtil.DIR.TOP, MyUtil.DIR.BOTTOM, HitoManager.SPRITE_TYPE.B_STOP, 0f)]
    [InlineData(MyUtil.DIR.BOTTOM, MyUtil.DIR.TOP, HitoManager.SPRITE_TYPE.T_STOP, 0f)]
    public void A_visitor_arriving_at_a_spot_faces_the_tank_or_down_from_above_it(MyUtil.DIR side, MyUtil.DIR faces, HitoManager.SPRITE_TYPE frame, float mirror)
    {
        using var floor = new FloorLifeRig([1]);
        var v = Visitor(floor);
        v.dp = new DispPosition(0f, 0f, side);
        v.dispTankID = 0;
        v.SetRoute([new Vector2(30f, 0f), new Vector2(30f, 30f)], 8f, false);
        WalkTime(floor, v);
        Assert.Equal(HitoManager.STATE.WAIT, v.state);
        Assert.Equal(faces, v.moveDir);
        Assert.Equal(frame, v.curSpriteType);
        if (mirror != 0f)
            Assert.Equal(mirror, v.spriteObj!.Transform.LocalScale.X);

        // Placed at a spot without walking, it faces the same way.
        var placed = Visitor(floor);
        placed.Init(new DispPosition(0f, 0f, side), 0, 0f, 0f, 5f);
        Assert.Equal((faces, frame), (placed.moveDir, placed.curSpriteType));
    }

    [Theory]
    // the wait, whether it is the tutorial's, how many of 20 visitors hop, the latest a hop may start
    [InlineData(0.1f, false, 0, 0.0)]
    [InlineData(0.1f, true, 0, 0.0)]
    [InlineData(4f, true, 20, 3.0)]
    [InlineData(8f, false, -1, 6.5)]
    public void A_timed_wait_hops_half_the_time_the_tutorials_always_3_s_in_and_one_of_exactly_0_1_s_never(float wait, bool tutorial, int hopping,
        double latest)
    {
        using var floor = new FloorLifeRig([1]);
        var visitors = Enumerable.Range(0, 20).Select(_ => Visitor(floor)).ToList();
        foreach (var v in visitors)
        {
            if (tutorial)
                v.SetTutorial();
            v.Init(null, -1, 0f, 0f, wait);
        }

        var hopAt = new Dictionary<HitoManager, int>();
        for (var f = 1; f <= 60 * 12; f++)
        {
            floor.Host.Frame();
            foreach (var v in visitors)
                if (v.posObj!.Transform.LocalPosition.Y > 0f && !hopAt.ContainsKey(v))
                    hopAt[v] = f;
        }

        if (hopping >= 0)
            Assert.Equal(hopping, hopAt.Count);
        else
            Assert.InRange(hopAt.Count, 3, 17);
        Assert.All(hopAt.Values, f => Assert.InRange(f / 60.0, tutorial ? 2.98 : 2.0, latest + 0.05));
        // A wait holds its hop: it ends after the hop has landed.
        Assert.All(visitors, v => Assert.Equal(HitoManager.STATE.STOP, v.state));
        Assert.All(visitors, v => Assert.Equal(0f, v.posObj!.Transform.LocalPosition.Y));
        // The tutorial's sure hop is spent by the wait that hopped; a 0.1 s wait keeps it for the next one.
        Assert.All(visitors, v => Assert.Equal(tutorial && wait == 0.1f, v.isTutorial));
    }

    [Theory]
    // the tank held (-1 off the floor), the coin unit the economy has ready, the tutorial flag, the coins lying ->
    // whether a coin falls (else the unit waits for the next visitor)
    [InlineData(0, 10, 2, 0, true)]
    [InlineData(0, 0, 2, 0, false)]
    [InlineData(-1, 10, 2, 0, false)]
    [InlineData(0, 10, 0, 0, false)]
    [InlineData(0, 10, 2, Pro.SMONEY_FIELD_MAX, false)]
    public void A_wait_at_a_tank_ending_drops_the_ready_coin_unit_at_the_visitors_feet(int tank, int unit, int tutorialFlg, int lying, bool drops)
    {
        using var floor = new FloorLifeRig([1], tutorialFlg);
        var v = Visitor(floor);
        v.smoneyMng = floor.Coins;
        // A wait of 0.1 s, which never hops.
        v.Init(tank == -1 ? null : new DispPosition(0f, 0f, MyUtil.DIR.BOTTOM), tank, 40f, -300f, 0.1f);
        floor.State.curSmoneyGetUnit = unit;
        floor.State.SmoneyCoinCnt = lying;
        floor.Host.RunSeconds(0.2);

        Assert.Equal(HitoManager.STATE.STOP, v.state);
        Assert.Equal(drops ? lying + 1 : lying, floor.State.SmoneyCoinCnt);
        Assert.Equal(drops ? 0 : unit, floor.State.curSmoneyGetUnit);
        var coins = floor.LyingCoins();
        Assert.Equal(drops ? 1 : 0, coins.Count(c => c.smoneyGet == unit && unit > 0));
        if (drops)
        {
            var coin = coins.Single(c => c.smoneyGet == unit);
            Assert.Equal(v.Transform.Position.X, coin.Transform.Position.X);
            Assert.Equal(v.Transform.Position.Y + 20f, coin.Transform.Position.Y);
            Assert.Equal(unit, v.smoneyGet);
        }
    }
}
