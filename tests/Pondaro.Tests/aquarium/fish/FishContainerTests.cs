/*
 * Checks which creatures a FishContainer makes for tank 50 and how they behave during an arrival.
 * Tank50 writes stocks and tank assignments into the rig's state and then calls Init, which builds
 * the creatures from that state; Refresh does so again after a change, by a different rule of
 * choice. The cases read the result from the container's fishes list, where the order matters. The
 * rig is returned along with the container, and each case must dispose of it.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class FishContainerTests
{
    private const int Tank = 50;

    /// <summary>A rig whose kinds, given as "kind:size class:stock" separated by commas, live in tank 50.</summary>
    private static (FloorRig Rig, FishContainer Container) Tank50(string kinds, int tankType)
    {
        // The rig needs the size classes when it is made, so they are read from the text first. A
        // kind that is not listed counts as size class 1.
        var sizes = Spec(kinds).ToDictionary(k => k[0], k => k[1]);
        var rig = new FloorRig(sizeType: k => sizes.GetValueOrDefault(k, 1));
        Place(rig, kinds);
        var field = new SceneObject("FishField");
        var container = field.AddComponent<FishContainer>();
        container.FishPrefab = rig.FishTemplate;
        container.Init(Tank, tankType);
        return (rig, container);
    }

    /// <summary>
    /// "5:1:3,6:1:2" becomes [5,1,3] and [6,1,2]. Empty text is handled apart, because splitting it
    /// gives one empty piece that int.Parse would refuse.
    /// </summary>
    private static int[][] Spec(string kinds) =>
        kinds.Length == 0 ? [] : kinds.Split(',').Select(k => k.Split(':').Select(int.Parse).ToArray()).ToArray();

    /// <summary>Owns the kinds given as "kind:size class:stock" and puts them in tank 50.</summary>
    private static void Place(FloorRig rig, string kinds)
    {
        // Only the kind and its stock are used here; the size class in the middle reaches the rig
        // through its sizeType function.
        foreach (var k in Spec(kinds))
        {
            rig.State.setCharStock(k[0], k[2]);
            rig.State.SetFishSetTank(k[0], Tank);
        }
    }

    private static int[] Shown(FishContainer c) => c.fishes!.Select(f => f.GetComponent<Fish>()!.fishType).ToArray();

    /// <summary>
    /// With several kinds, one of each comes first and then a second round: "5:1:1,6:1:2" gives
    /// 5,6,6, as only one 5 is owned, and "5:1:2,6:2:3,7:1:2" leaves out the second 6 for its size
    /// class. Three kinds already fill a small tank, so no second round follows there. Kinds 140
    /// and 193 appear once despite a stock of 9.
    /// </summary>
    [Theory]
    // tank type (0 small, 1 middle), the tank's kinds -> the kinds of the creatures made, in order
    [InlineData(0, "5:1:5", "5,5,5")]
    [InlineData(0, "5:1:2", "5,5")]
    [InlineData(0, "5:2:9", "5,5")]
    [InlineData(0, "5:3:9", "5,5")]
    [InlineData(0, "5:4:9", "5")]
    [InlineData(1, "5:6:9", "5,5,5")]
    [InlineData(0, "140:1:9", "140")]
    [InlineData(1, "193:1:9", "193")]
    [InlineData(0, "5:1:0", "")]
    [InlineData(0, "5:1:3,6:1:2", "5,6,5,6")]
    [InlineData(0, "5:1:3,6:1:2,7:1:2", "5,6,7")]
    [InlineData(0, "5:1:1,6:1:2", "5,6,6")]
    [InlineData(1, "5:1:2,6:2:3,7:1:2", "5,6,7,5,7")]
    [InlineData(1, "5:1:4,6:1:4,7:1:4,8:1:4,9:1:4", "5,6,7,8,9,5,6,7,8,9")]
    [InlineData(0, "", "")]
    public void A_built_tank_shows_up_to_three_of_a_single_kind_or_one_of_each_kind_and_a_second_of_small_ones_while_there_is_room(
        int tankType, string kinds, string expected)
    {
        var (rig, container) = Tank50(kinds, tankType);
        using (rig)
        {
            Assert.Equal(expected.Length == 0 ? [] : expected.Split(',').Select(int.Parse).ToArray(), Shown(container));
            Assert.All(container.fishes!, f => Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, f.GetComponent<Fish>()!.MainSpriteRenderer!.MaskInteraction));
            // Both areas are centred on x = 0 and 110 high; a middle tank is 460 wide, a small one
            // 160.
            var area = tankType == 1 ? new RectF(-230f, 0f, 460f, 110f) : new RectF(-80f, 0f, 160f, 110f);
            Assert.All(container.fishes!, f => Assert.Equal(area, f.GetComponent<Fish>()!.tankArea));
        }
    }

    /// <summary>
    /// Unlike the first build, a refresh takes the individuals kind by kind: "5:1:2,6:1:4" in a
    /// small tank gives 5,5,6, where a build gives 5,6,5,6. Room also depends on the kind: ten of
    /// kind 2 show six, ten of kind 3 only two.
    /// </summary>
    [Theory]
    // tank type, the tank's kinds after a swap -> the creatures made again
    [InlineData(1, "2:1:10", "2,2,2,2,2,2")]
    [InlineData(1, "3:1:10", "3,3")]
    [InlineData(0, "5:1:2,6:1:4", "5,5,6")]
    [InlineData(1, "5:1:1,6:1:1", "5,6")]
    [InlineData(0, "", "")]
    public void A_refresh_after_a_swap_shows_the_owned_individuals_up_to_the_tanks_room(int tankType, string kinds, string expected)
    {
        // Built empty, so every creature found later comes from Refresh.
        var (rig, container) = Tank50("", tankType);
        using (rig)
        {
            Place(rig, kinds);
            container.Refresh();
            Assert.Equal(expected.Length == 0 ? [] : expected.Split(',').Select(int.Parse).ToArray(), Shown(container));
        }
    }

    [Fact]
    public void A_refresh_replaces_the_creatures_that_were_there()
    {
        var (rig, container) = Tank50("5:1:5", 0);
        using (rig)
        {
            // Copied before the refresh, so that the old creatures can still be checked after the
            // container has made its new ones.
            var before = container.fishes!.ToList();
            rig.State.SetFishSetTank(5, -1);
            rig.State.setCharStock(6, 2);
            rig.State.SetFishSetTank(6, Tank);
            container.Refresh();
            rig.Host.Frame();
            Assert.All(before, f => Assert.True(f.IsDestroyed));
            Assert.Equal([6, 6], Shown(container));
        }
    }

    [Fact]
    public void In_an_arrival_only_the_first_creature_of_the_new_kind_makes_its_entry_behind_the_others_and_all_swim_again_after()
    {
        var (rig, container) = Tank50("5:1:1,6:1:3,7:1:1", 1);
        using (rig)
        {
            var fishes = container.fishes!.Select(f => f.GetComponent<Fish>()!).ToArray();
            // Kind 6 is at places 1 and 3, so the case can tell its first creature, which enters,
            // from its second, which has to wait like the rest.
            Assert.Equal([5, 6, 7, 6], fishes.Select(f => f.fishType));

            container.StartNewGetAnime(6);
            Assert.Equal([FISH_STATE.STOP, FISH_STATE.OUTER_MOVE, FISH_STATE.STOP, FISH_STATE.STOP], fishes.Select(f => f.state));
            Assert.Equal(["Tank/Fish1", "Tank/Fish2", "Tank/Fish1", "Tank/Fish1"], fishes.Select(f => f.SortingLayerName));
            // The second creature of the new kind is the one to watch: it must stay in place for
            // the whole show and move again only after CompleteNewGetAnime.
            var held = fishes[3].Transform.LocalPosition;
            rig.Run(2.95);
            Assert.Equal(held, fishes[3].Transform.LocalPosition);

            container.CompleteNewGetAnime();
            Assert.All(fishes, f => Assert.Equal(FISH_STATE.MOVE, f.state));
            // The newcomer swims again but keeps the layer it was given for its entry.
            Assert.Equal("Tank/Fish2", fishes[1].SortingLayerName);
            rig.Run(1);
            Assert.NotEqual(held, fishes[3].Transform.LocalPosition);
        }
    }

    /// <summary>
    /// Kind 9 is not in the tank, so no creature gets OUTER_MOVE and all three stop.
    /// </summary>
    [Fact]
    public void An_arrival_in_a_tank_without_the_new_kind_only_holds_its_creatures_still()
    {
        var (rig, container) = Tank50("5:1:3", 0);
        using (rig)
        {
            container.StartNewGetAnime(9);
            Assert.All(container.fishes!, f => Assert.Equal(FISH_STATE.STOP, f.GetComponent<Fish>()!.state));
        }
    }

    [Fact]
    public void A_creature_added_past_the_ordinary_kinds_gets_no_kind_but_the_containers_area_type_and_mask()
    {
        var (rig, container) = Tank50("", 0);
        using (rig)
        {
            // Has to be set before the creatures are added, as they take the parent type over. It
            // decides the BigTank/ layers but not the swimming area, which stays the small tank's
            // from Init with type 0.
            container.SetParentTankType(1);
            container.AddFFish(Pro.FISH_NUM + 1);
            container.AddFFish(4);
            var fishes = container.fishes!.Select(f => f.GetComponent<Fish>()!).ToArray();
            // The number past FISH_NUM still makes a creature, but its fishType is -1; kind 4 is
            // added normally after it.
            Assert.Equal([-1, 4], fishes.Select(f => f.fishType));
            Assert.All(fishes, f => Assert.Equal(1, f.parentTankType));
            Assert.All(fishes, f => Assert.StartsWith("BigTank/", f.SortingLayerName));
            Assert.All(fishes, f => Assert.Equal(new RectF(-80f, 0f, 160f, 110f), f.tankArea));
        }
    }
}
