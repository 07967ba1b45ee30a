using Pondaro.Engine;

namespace Pondaro.Tests;

public class BFishContainerTests
{
    /// <summary>Frames of 1/20 s for the long runs.</summary>
    private const float LongStep = 1f / 20f;

    private static BigTankRig Rig(int[] big, (int Kind, int Stock)[] kinds, Action<TableFixture>? tune = null)
    {
        var rig = new BigTankRig(sm =>
        {
            foreach (var id in big)
                sm.setBCharStock(id, 1);
            foreach (var (kind, stock) in kinds)
                sm.setCharStock(kind, stock);
        }, tune: tune).SetUp();
        rig.Host.Step = LongStep;
        return rig;
    }

    private static List<Fish> Members(List<SceneObject> group) => group.Select(o => o.GetComponent<Fish>()!).ToList();

    private static int Shown(List<SceneObject> group) => group.Count(o => o.ActiveSelf);

    /// <summary>No big creature owned: none swims; one: it stays for good; two or more: a random owned one, swapped
    /// every 120 s.</summary>
    [Theory]
    [InlineData(new int[0], 0, -1f)]
    [InlineData(new[] { 23 }, 1, -1f)]
    [InlineData(new[] { 8, 23 }, 1, 120f)]
    [InlineData(new[] { 5, 8, 23 }, 1, 120f)]
    public void The_main_creature_follows_the_big_creatures_owned(int[] owned, int count, float inter)
    {
        using var rig = Rig(owned, [(1, 3), (2, 3)]);
        var fc = rig.Btm.fc1!;
        Assert.Equal(count, fc.mainFishes!.Count);
        Assert.Equal(owned, fc.mainList);
        Assert.InRange(fc.mainChangeInter, inter - 1f, inter);
        if (count > 0)
        {
            Assert.Contains(fc.mainType, owned);
            Assert.Contains(fc.mainFishes[0], fc.fishes!);
            Assert.Equal(new RectF(-500f, 100f, 1000f, 420f), fc.mainFishes[0].GetComponent<Fish>()!.movableArea);
        }
    }

    /// <summary>Every 120 s the main creature swims out and another owned one, never the same, swims in from outside
    /// the tank; the countdown restarts with each newcomer.</summary>
    [Fact]
    public void The_swap_brings_another_creature_in_from_outside_every_time()
    {
        using var rig = Rig([10, 19, 23], [(1, 3), (2, 3)]);
        var fc = rig.Btm.fc1!;
        var types = new List<int> { fc.mainType };
        var current = fc.mainFishes![0];
        var frames = 0;
        while (types.Count < 5)
        {
            rig.Host.Frame();
            Assert.True(++frames < 20 * 700, "fewer swaps than expected");
            if (ReferenceEquals(fc.mainFishes[0], current))
                continue;
            Assert.False(current.IsAlive());
            current = fc.mainFishes[0];
            types.Add(fc.mainType);
            Assert.InRange(fc.mainChangeInter, 119f, 120f);
            var fish = current.GetComponent<WanderingFish>()!;
            rig.Host.Frame();
            // The entry swims from the start step's spot outside the tank, not from the middle.
            Assert.InRange(MathF.Abs(fish.Transform.LocalPosition.X), fish.species.StartDistance - 60f, fish.species.StartDistance);
            Assert.Single(fc.mainFishes);
        }

        for (var i = 1; i < types.Count; i++)
            Assert.NotEqual(types[i - 1], types[i]);
        Assert.Subset(new HashSet<int> { 10, 19, 23 }, types.ToHashSet());
    }

    /// <summary>With one big creature owned, a second drawn in the gacha enters at once and arms the swap; with only
    /// one owned it never does.</summary>
    [Theory]
    [InlineData(true, 120f)]
    [InlineData(false, -1f)]
    public void A_creature_put_in_directly_enters_and_arms_the_swap_when_two_are_owned(bool secondOwned, float inter)
    {
        using var rig = Rig([23], [(1, 3), (2, 3)]);
        var fc = rig.Btm.fc1!;
        var before = fc.mainFishes![0];
        if (secondOwned)
            rig.State.setBCharStock(10, 1);
        rig.Btm.SetMainFish(secondOwned ? 10 : 23);

        Assert.False(before.IsAlive() && fc.fishes!.Contains(before));
        var fish = fc.mainFishes.Single().GetComponent<WanderingFish>()!;
        Assert.Equal(secondOwned ? 10 : 23, fish.species.Id);
        Assert.True(fish.moveSeq.IsActive);
        Assert.Equal(inter, fc.mainChangeInter);
    }

    /// <summary>Groups at the first refresh: none with fewer than two kinds owned (also after later refreshes, as the
    /// kinds are read once); else three groups of three, as many shown as owned (at most three), one of a kind of
    /// size type 4; each member carries its group's number and swims without the tank's mask.</summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 3 }, 0, false)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, 0, false)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 5, 3, 2 }, 0, false)]
    [InlineData(new[] { 1, 2 }, new[] { 3, 3 }, 2, false)]
    [InlineData(new[] { 1 }, new[] { 3 }, 0, true)]
    public void Groups_show_as_many_as_owned_at_most_three_and_one_of_size_type_4(int[] kinds, int[] stocks, int bigBodied, bool secondLater)
    {
        using var rig = Rig([23], kinds.Zip(stocks).ToArray(), t =>
        {
            if (bigBodied > 0)
                t.Set("CharDataMaster", bigBodied - 1, 9, "4");
        });
        var fc = rig.Btm.fc1!;
        if (secondLater)
        {
            rig.State.setCharStock(7, 2);
            rig.Btm.RefleshFishes();
        }

        List<SceneObject>[] groups = [fc.mini1Fishes!, fc.mini2Fishes!, fc.mini3Fishes!];
        int[] types = [fc.mini1Type, fc.mini2Type, fc.mini3Type];
        if (kinds.Length < 2)
        {
            Assert.All(groups, Assert.Empty);
            Assert.Single(fc.fishes!);
            Assert.Equal((-1f, -1f, -1f), (fc.mini1ChangeInter, fc.mini2ChangeInter, fc.mini3ChangeInter));
            return;
        }

        for (var g = 0; g < 3; g++)
        {
            Assert.Contains(types[g], kinds);
            var stock = stocks[Array.IndexOf(kinds, types[g])];
            Assert.Equal(3, groups[g].Count);
            Assert.Equal(types[g] == bigBodied ? 1 : Math.Min(stock, 3), Shown(groups[g]));
            Assert.All(Members(groups[g]), f =>
            {
                Assert.Equal((g + 1, types[g]), (f.miniIndex, f.fishType));
                Assert.Equal(SpriteMaskInteraction.None, f.MainSpriteRenderer!.MaskInteraction);
            });
        }

        Assert.All(new[] { fc.mini1ChangeInter, fc.mini2ChangeInter, fc.mini3ChangeInter }, i => Assert.InRange(i, 29f, 60f));
    }

    /// <summary>When its countdown runs out every member of a group swims out; once the last shown one has hidden
    /// itself a new kind comes in, one alone for a kind of the single-shown list, and the countdown restarts.</summary>
    [Fact]
    public void A_group_changes_kind_after_its_last_member_has_left()
    {
        // Kinds 4 and 7 are both shown alone after a change; at the refresh they show as many as owned.
        using var rig = Rig([23], [(4, 3), (7, 3)]);
        var fc = rig.Btm.fc1!;
        var group = fc.mini1Fishes!;
        Assert.Equal(3, Shown(group));
        var wait = fc.mini1ChangeInter;
        rig.Run(wait + 0.1);
        Assert.Equal(-1f, fc.mini1ChangeInter);
        Assert.All(Members(group), f => Assert.Equal(FISH_STATE.CHANGE_TYPE, f.state));
        Assert.False(rig.Log.Contains("SetTypeChange0"));

        Assert.True(rig.Host.RunUntil(() => fc.mini1ChangeInter > 0f, 20 * 10), "the new kind did not come");
        Assert.True(rig.Log.Contains("SetTypeChange0"));
        Assert.False(rig.Log.Contains("SetTypeChange1"));
        Assert.InRange(fc.mini1ChangeInter, 29f, 60f);
        Assert.Equal(1, Shown(group));
        var entering = group[0].GetComponent<Fish>()!;
        Assert.Equal((FISH_STATE.CHANGE_TYPE, fc.mini1Type), (entering.state, entering.fishType));
        Assert.All(Members(group).Skip(1), f => Assert.Equal(500f, MathF.Abs(f.Transform.LocalPosition.X), 0.5f));
    }

    /// <summary>Applying a theme hides a creature of kind 1003 and leaves every other as it is: members hidden by
    /// their group's count and leavers waiting outside after an exit stay hidden.</summary>
    [Fact]
    public void A_theme_leaves_hidden_group_members_hidden()
    {
        using var rig = Rig([23], [(1, 1), (4, 3), (7, 3)]);
        var fc = rig.Btm.fc1!;
        var fishes = fc.fishes!;
        var shownBefore = fishes.Where(o => o.ActiveSelf).ToList();
        rig.Btm.SetTheme(3, false);
        Assert.Equal(shownBefore, fishes.Where(o => o.ActiveSelf).ToList());

        // Until every group has changed once, so that some members wait outside after their exit.
        rig.Run(75);
        var waiting = fishes.Where(o => !o.ActiveSelf && o.GetComponent<Fish>()!.state == FISH_STATE.CHANGE_TYPE_WAIT).ToList();
        Assert.NotEmpty(waiting);
        var odd = fishes.First(o => o.ActiveSelf && o.GetComponent<Fish>()!.miniIndex > 0);
        odd.GetComponent<Fish>()!.fishType = 1003;
        shownBefore = fishes.Where(o => o.ActiveSelf && o != odd).ToList();
        rig.Btm.SetTheme(0, false);

        Assert.Equal(shownBefore, fishes.Where(o => o.ActiveSelf).ToList());
        Assert.All(waiting, o => Assert.False(o.ActiveSelf));
        Assert.True(fc.mainFishes![0].ActiveSelf);
    }
}
