using Pondaro.Engine;

namespace Pondaro.Tests;

public class BHitoContainerTests
{
    private const float Step = 1f / 20f;

    private static (BigTankRig Rig, BHitoContainer Crowd) Rig(bool bigCreature = true, bool enabled = false, int seed = 7)
    {
        var rig = new BigTankRig(sm =>
        {
            if (bigCreature)
                sm.setBCharStock(23, 1);
            if (enabled)
                sm.setCharStock(Pro.BIG_TANK_REL_TH, 1);
        }).SetUp();
        rig.Host.World.GetSystem<RandomSource>().Seed(seed);
        rig.Host.Step = Step;
        var crowd = rig.Floor.GetComponentInChildren<BHitoContainer>()!;
        Assert.True(rig.Host.RunUntil(() => crowd.isInit, 20), "the crowd did not set up");
        return (rig, crowd);
    }

    private static HitoManager V(BHitoContainer crowd, int i) => crowd.hitos![i].GetComponent<HitoManager>()!;

    private static bool Standing(HitoManager v) => v.SceneObject.ActiveSelf && v.state == HitoManager.STATE.WAIT && v.dispTankID == BHitoContainer.TANK_ID;

    /// <summary>27 visitors are made when a big creature is owned or the tank is enabled, none otherwise; visitor i
    /// takes the lane offset i / 27; only the first five may stand at a spot from the start, the rest wait hidden at
    /// a side.</summary>
    [Theory]
    [InlineData(true, false, 27)]
    [InlineData(false, true, 27)]
    [InlineData(false, false, 0)]
    public void The_crowd_is_made_for_an_open_tank_with_the_first_five_maybe_on_a_spot(bool bigCreature, bool enabled, int made)
    {
        var (rig, crowd) = Rig(bigCreature, enabled);
        using var _ = rig;
        Assert.Equal(made, crowd.hitos!.Count);
        Assert.Equal(made == 0 ? null : crowd.hitos, crowd.hitosSub?.OrderBy(crowd.hitos.IndexOf).ToList());
        for (var i = 0; i < made; i++)
        {
            var v = V(crowd, i);
            Assert.Equal(i / 27f, v.uniY);
            if (v.SceneObject.ActiveSelf)
            {
                Assert.InRange(i, 0, BHitoContainer.RETURNING_MAX);
                Assert.Equal(BHitoContainer.TANK_ID, v.dispTankID);
                Assert.Contains(v.dp!, rig.Btm.usingyPositions);
            }
            else
            {
                Assert.Equal(400f, MathF.Abs(v.Transform.LocalPosition.X));
            }
        }

        Assert.Equal(27 - crowd.hitos.Count(o => o.ActiveSelf), rig.Btm.GetEmptyNum());
    }

    /// <summary>In ordinary times only the first five come: each stands 8 to 13 s at its spot and waits 5 to 15 s
    /// hidden before it comes again; the others never show; no spot is held twice.</summary>
    [Fact]
    public void In_ordinary_times_the_first_five_come_and_go_with_their_stays()
    {
        var (rig, crowd) = Rig();
        using var _ = rig;
        var arrived = new float?[27];
        var hiddenAt = new float?[27];
        var counted = new bool[27];
        var stays = new List<float>();
        var hiddenWaits = new List<float>();
        var t = 0f;
        for (var frame = 0; frame < 20 * 240; frame++)
        {
            rig.Host.Frame();
            t += Step;
            var held = new HashSet<DispPosition>();
            for (var i = 0; i < 27; i++)
            {
                var v = V(crowd, i);
                var shown = v.SceneObject.ActiveSelf;
                if (i > BHitoContainer.RETURNING_MAX)
                {
                    Assert.False(shown);
                    continue;
                }

                if (v.dp is not null)
                    Assert.True(held.Add(v.dp), "a spot is held twice");
                if (Standing(v) && arrived[i] is null && counted[i])
                    arrived[i] = t;
                if (v.dispTankID == -1 && arrived[i] is { } a)
                {
                    stays.Add(t - a);
                    arrived[i] = null;
                }

                if (!shown && hiddenAt[i] is null)
                    hiddenAt[i] = t;
                if (shown && hiddenAt[i] is { } h)
                {
                    hiddenWaits.Add(t - h);
                    hiddenAt[i] = null;
                    // Stays are counted from the first walk to a spot: a stay from the start is shorter.
                    counted[i] = true;
                }
            }
        }

        Assert.True(stays.Count >= 5, "too few stays seen: " + stays.Count);
        Assert.All(stays, s => Assert.InRange(s, 8f, 13f + 2 * Step));
        Assert.True(hiddenWaits.Count >= 5, "too few returns seen: " + hiddenWaits.Count);
        Assert.All(hiddenWaits, w => Assert.InRange(w, 5f - Step, 15f + 2 * Step));
    }

    /// <summary>A show brings all 27 to spots of their own, fast, and they stay until it ends; then each leaves 5 to
    /// 10 s later, and only the first five come back.</summary>
    [Fact]
    public void A_show_brings_all_27_and_then_lets_them_go()
    {
        var (rig, crowd) = Rig();
        using var _ = rig;
        rig.State.isShowNow = true;
        crowd.StartSeeShow();
        Assert.True(crowd.isShowNow);
        Assert.All(crowd.hitos!, o => Assert.True(o.ActiveSelf));
        Assert.True(rig.Host.RunUntil(() => Enumerable.Range(0, 27).All(i => Standing(V(crowd, i))), 20 * 20), "not all came to the show");
        Assert.Equal(0, rig.Btm.GetEmptyNum());
        Assert.Equal(27, Enumerable.Range(0, 27).Select(i => V(crowd, i).dp).Distinct().Count());
        rig.Run(40);
        Assert.All(Enumerable.Range(0, 27), i => Assert.True(Standing(V(crowd, i))));

        crowd.SetShowFinished();
        rig.State.isShowNow = false;
        rig.Host.Frame();
        Assert.False(crowd.isShowNow);
        rig.Run(4.9);
        Assert.All(Enumerable.Range(0, 27), i => Assert.True(Standing(V(crowd, i))));
        var everShownAgain = new bool[27];
        var leftAll = false;
        for (var frame = 0; frame < 20 * 80; frame++)
        {
            rig.Host.Frame();
            leftAll |= crowd.hitos!.Skip(BHitoContainer.RETURNING_MAX + 1).All(o => !o.ActiveSelf);
            if (!leftAll)
                continue;
            for (var i = BHitoContainer.RETURNING_MAX + 1; i < 27; i++)
                everShownAgain[i] |= crowd.hitos![i].ActiveSelf;
        }

        Assert.True(leftAll, "the show's visitors did not leave");
        Assert.DoesNotContain(true, everShownAgain);
        var held = Enumerable.Range(0, 27).Count(i => V(crowd, i).dp is not null);
        Assert.Equal(27, rig.Btm.GetEmptyNum() + held);
    }

    /// <summary>A visitor leaving as a show begins must not cross the stage: it waits at the side for the show's end.</summary>
    [Fact]
    public void A_visitor_walking_off_when_a_show_starts_stands_at_the_side_until_it_ends()
    {
        var (rig, crowd) = Rig();
        using var _ = rig;
        HitoManager? walker = null;
        Assert.True(rig.Host.RunUntil(() =>
        {
            walker = Enumerable.Range(0, 5).Select(i => V(crowd, i))
                .FirstOrDefault(v => v.SceneObject.ActiveSelf && v.dispTankID == -1 && v.state == HitoManager.STATE.MOVE);
            return walker is not null;
        }, 20 * 120), "nobody walked off");
        rig.State.isShowNow = true;
        crowd.StartSeeShow();
        rig.Run(30);

        Assert.True(walker!.SceneObject.ActiveSelf);
        Assert.Equal((HitoManager.STATE.WAIT, -1, 400f), (walker.state, walker.dispTankID, MathF.Abs(walker.Transform.LocalPosition.X)));
        Assert.Null(walker.dp);

        crowd.SetShowFinished();
        rig.State.isShowNow = false;
        Assert.True(rig.Host.RunUntil(() => !walker!.SceneObject.ActiveSelf, 20 * 20), "the walker never went");
    }
}
