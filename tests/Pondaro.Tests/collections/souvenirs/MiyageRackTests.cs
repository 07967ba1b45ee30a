/*
 * Checks which souvenirs the entrance racks pick and how the built racks and ornaments show them.
 * Each test opens its own world and, where souvenirs matter, writes their states first: -1 for
 * locked, 1 for developed, 2 for favourite. The choice is then tested alone through
 * MiyageRackManager.Choose with a seeded draw, or through a built entrance whose host must run two
 * frames before the racks are read. Art that a test compares is assigned between the build and
 * those frames.
 */
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The racks at the entrance: up to four developed souvenirs, the favourites first and the rest drawn at
/// random, shuffled over the places, further racks left empty; and the entrance's ornaments shown once one is found.</summary>
public class MiyageRackTests
{
    /// <summary>A player's state with the given favourites and developed souvenirs, all others locked.</summary>
    private static void Souvenirs(StatusManager sm, int[] favourites, int[] developed)
    {
        // Numbers run from 1 to BONUS_ITEM_NUM inclusive, and all are locked first so that only
        // the souvenirs a test names can be chosen.
        for (var n = 1; n <= Pro.BONUS_ITEM_NUM; n++)
            sm.SetBonusItemStat(n, -1);
        foreach (var n in developed)
            sm.SetBonusItemStat(n, 1);
        // Favourites are written last, so a number given in both lists ends as a favourite.
        foreach (var n in favourites)
            sm.SetBonusItemStat(n, 2);
    }

    public static TheoryData<int[], int[], int[], int> Choices => new()
    {
        // favourites, developed, souvenirs that must be chosen, how many are chosen
        { [], [], [], 0 },
        { [], [40], [40], 1 },
        { [3, 10, 50, 99], [1, 2, 60], [3, 10, 50, 99], 4 },
        { [7], [1, 2, 3, 4, 5, 6, 8, 9, 10, 11], [7], 4 },
        { [], [1, 2, 3, 4, 5, 6], [], 4 },
        // A save holding more favourites than allowed: the first four.
        { [2, 4, 6, 8, 10], [], [2, 4, 6, 8], 4 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_choice_takes_the_favourites_first_then_draws_developed_ones_up_to_four(int[] favourites, int[] developed, int[] must, int count)
    {
        using var world = new ShellWorld();
        Souvenirs(world.Sm, favourites, developed);
        // The count and the required souvenirs must hold whatever the draw, so the same state is
        // tried with several seeds.
        foreach (var seed in new[] { 1, 2, 3, 4, 5 })
        {
            var rnd = new Random(seed);
            var chosen = MiyageRackManager.Choose(world.Sm, rnd.Next);
            Assert.Equal(count, chosen.Count);
            Assert.Equal(count, chosen.Distinct().Count());
            // The first argument is the set that must be contained. With favourites 2, 4, 6, 8 and
            // 10, having 2 to 8 present and a count of 4 together rule out 10.
            Assert.Superset(must.ToHashSet(), chosen.ToHashSet());
            Assert.Subset(favourites.Concat(developed).ToHashSet(), chosen.ToHashSet());
        }
    }

    [Fact]
    public void One_favourite_with_ten_developed_shows_the_favourite_and_three_drawn_that_vary_with_the_draw()
    {
        using var world = new ShellWorld();
        Souvenirs(world.Sm, [7], [1, 2, 3, 4, 5, 6, 8, 9, 10, 11]);
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 20; seed++)
            seen.UnionWith(MiyageRackManager.Choose(world.Sm, new Random(seed).Next));
        Assert.Contains(7, seen);
        // One choice holds four souvenirs, so a draw that ignored the seed would leave four in the
        // set after twenty rounds. More than six means that at least six different developed ones
        // came up beside 7.
        Assert.True(seen.Count > 6, "the developed souvenirs were not drawn at random: " + string.Join(",", seen));
    }

    /// <summary>The racks with the generated art, which the test world's registry lacks.</summary>
    private static void Dress(MiyageRackManager manager)
    {
        var look = new OmiyageLook(Atlas(AtlasNames.FishSa), Atlas(InterfaceAtlases.MiyageSa));
        foreach (var rack in manager.Racks)
        {
            rack.look = look;
            rack.boardArt = Atlas(AtlasNames.FloorSa);
        }
    }

    private static SpriteAtlas Atlas(string name) => GameAssets.Art.GetAtlas(name)!.AsSpriteAtlas();

    public static TheoryData<int[], int[], int> Racks => new()
    {
        // favourites, developed; racks (two places each): every place past the fourth stays empty
        { [], [], 2 },
        { [1, 2, 3, 4], [5, 6], 2 },
        { [9], [2], 2 },
        { [1, 2, 3, 4], [5, 6], 3 },
    };

    [Theory]
    [MemberData(nameof(Racks))]
    public void The_racks_show_the_chosen_souvenirs_in_their_places_and_leave_the_rest_empty(int[] favourites, int[] developed, int racks)
    {
        using var world = new ShellWorld();
        Souvenirs(world.Sm, favourites, developed);
        var entrance = new SceneObject("Entrance");
        var manager = MiyageRackLayout.Build(entrance);
        Dress(manager);
        // Racks are added only until the row's count is reached. They come after Dress and so get
        // no art from it, which is enough because they are expected to stay empty.
        var extra = manager.Racks.ToList();
        while (extra.Count < racks)
            extra.Add(new SceneObject("Rack" + (extra.Count + 1), entrance.Transform).AddComponent<MiyageRack>());
        manager.Racks = [.. extra];
        world.Host.Frame();
        world.Host.Frame();

        // A place holds a souvenir number when it is above zero; an empty one holds -1.
        var shown = manager.Racks.SelectMany(r => r.shown).Where(n => n > 0).ToList();
        // Four favourites and two developed give min(4, 6) = 4, while one of each gives 2 and
        // leaves the other places empty.
        var expected = Math.Min(4, favourites.Length + developed.Length);
        Assert.Equal(expected, shown.Count);
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.Superset(favourites.Take(4).ToHashSet(), shown.ToHashSet());
        foreach (var rack in manager.Racks)
        {
            for (var place = 0; place < 2; place++)
            {
                // The two item lists of a rack match entries 0 and 1 of its shown array.
                var items = place == 0 ? rack.Rack1Items : rack.Rack2Items;
                var n = rack.shown[place];
                Assert.All(items, item => Assert.Equal(n > 0, item.ActiveSelf));
                // The sprite must be the very instance the rack hands out. The throw stops a
                // missing picture from passing as null equal to null.
                if (n > 0)
                    Assert.All(items, item => Assert.Same(rack.GetSprite(n) ?? throw new Xunit.Sdk.XunitException("no picture"),
                        item.GetComponentInChildren<SpriteRenderer>(true)!.Sprite));
            }
        }

        if (racks > 2)
            Assert.Equal([-1, -1], manager.Racks[2].shown);
        // The board is drawn only once its rack shows something.
        Assert.All(manager.Racks.Where(r => r.Board is not null), r => Assert.Equal(r.shown.Any(n => n > 0), r.Board!.Sprite is not null));
    }

    [Fact]
    public void The_racks_follow_a_souvenir_marked_as_a_favourite()
    {
        using var world = new ShellWorld();
        Souvenirs(world.Sm, [1, 2, 3], [4, 5, 6, 7, 8]);
        var manager = MiyageRackLayout.Build(new SceneObject("Entrance"));
        world.Host.Frame();
        world.Host.Frame();
        world.Sm.SetBonusItemFav(8, true);
        // No frame runs after the mark, so the racks must follow within the call itself. A fourth
        // favourite fills all four places and leaves none for the developed ones; sorting removes
        // the shuffle.
        Assert.Equal([1, 2, 3, 8], manager.Racks.SelectMany(r => r.shown).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_entrance_ornaments_show_once_one_is_found(bool found)
    {
        using var world = new ShellWorld();
        var pro = Singleton<Pro>.Instance;
        // A tankID of -1 marks the ornaments that belong to the entrance.
        var entranceOnes = Enumerable.Range(1, Pro.OBJE_NUM).Where(i => pro.objeDatas[i]!.tankID == -1).ToArray();
        // With an empty list the checks over all ornaments below would pass without testing
        // anything.
        Assert.NotEmpty(entranceOnes);
        // Only the first ornament is marked as found, yet all of them are expected to show.
        if (found)
            world.Sm.SetObjePos(entranceOnes[0], 7);
        var manager = MiyageRackLayout.Build(new SceneObject("Entrance"));
        Assert.Equal(entranceOnes.Length, manager.Objes.Length);
        foreach (var o in manager.Objes)
            o.GetComponent<EntranceObje>()!.ObjeSA = Atlas(AtlasNames.ObjeSA);
        world.Host.Frame();
        world.Host.Frame();
        Assert.True(manager.isInit);
        Assert.All(manager.Objes, o => Assert.Equal(found, o.ActiveSelf));
        // Its picture is drawn only when it shows.
        Assert.All(manager.Objes, o => Assert.Equal(found, o.GetComponent<SpriteRenderer>()!.Sprite is not null));
    }
}
