/*
 * Checks that creatures are drawn recognisably: the body plan follows from the name, the two
 * swimming frames differ, and kinds sharing a tank can be told apart. The kinds come from the
 * creature catalog, which falls back on a built-in list when its tables cannot be loaded.
 */
using Pondaro.Art;

namespace Pondaro.Tests;

public class CreatureLookTests
{
    [Theory]
    [InlineData("アカウミガメ", BodyPlan.Turtle)]
    [InlineData("ニシキアナゴ", BodyPlan.Eel)]
    [InlineData("ウツボ", BodyPlan.Eel)]
    [InlineData("ユメナマコ", BodyPlan.SeaCucumber)]
    [InlineData("ミズクラゲ", BodyPlan.Jellyfish)]
    [InlineData("タラバガニ", BodyPlan.Crab)]
    [InlineData("マダコ", BodyPlan.Octopus)]
    [InlineData("ホシエイ", BodyPlan.Ray)]
    [InlineData("ネコザメ", BodyPlan.Shark)]
    [InlineData("タツノオトシゴ", BodyPlan.Seahorse)]
    [InlineData("オニヒトデ", BodyPlan.Starfish)]
    [InlineData("イセエビ", BodyPlan.Shrimp)]
    [InlineData("ヒメシャコガイ", BodyPlan.Shell)]
    [InlineData("マコガレイ", BodyPlan.Flatfish)]
    // Words that hide inside other names must not turn a fish into something else.
    [InlineData("ギンガメアジ", BodyPlan.Fish)]
    [InlineData("ロウニンアジ", BodyPlan.Fish)]
    public void The_name_says_what_the_creature_is(string name, BodyPlan plan)
    {
        Assert.Equal(plan, CreatureLook.PlanOf(name, 2, false));
    }

    [Fact]
    public void The_two_frames_of_a_kind_differ_so_that_flipping_them_swims()
    {
        var catalog = CreatureCatalog.Load();
        var family = new CreatureFamily(catalog);
        // Kinds with fewer than two sprite names are left out, as they have no second frame to
        // compare.
        foreach (var kind in catalog.Ordinary.Where(k => Pro.GetFishSpriteNames(k.Name).Length >= 2))
        {
            var a = family.Paint(kind.Name + "a")!;
            var b = family.Paint(kind.Name + "b")!;
            Assert.True(StableHash.Of(a.Texture.Pixels) != StableHash.Of(b.Texture.Pixels), kind.Name + " has two equal frames");
        }
    }

    [Fact]
    public void Kinds_that_share_a_tank_are_told_apart_by_colour_or_shape()
    {
        var pro = new Pro();
        // Fills the tables, so it must run before charDatas is read for the tanks below.
        pro.onCompleteLoader();
        var catalog = CreatureCatalog.Load();
        var looks = catalog.Ordinary.Select(CreatureLook.For).ToList();
        foreach (var tank in looks.GroupBy(l => pro.charDatas.getData(l.Kind.Index).defaultTankID))
        {
            var list = tank.ToList();
            // Starting j at i + 1 compares each pair once and no kind with itself.
            for (var i = 0; i < list.Count; i++)
                for (var j = i + 1; j < list.Count; j++)
                {
                    var (x, y) = (list[i], list[j]);
                    // The sum of the differences in red, green and blue. Bodies of (200, 100, 50)
                    // and (180, 130, 60) give 20 + 30 + 10 = 60, which is just too close.
                    var colour = Math.Abs(x.Body.Red - y.Body.Red) + Math.Abs(x.Body.Green - y.Body.Green) + Math.Abs(x.Body.Blue - y.Body.Blue);
                    // One difference is enough: another plan, another pattern or a colour sum of
                    // at least 61.
                    Assert.True(x.Plan != y.Plan || x.Pattern != y.Pattern || colour > 60,
                        $"{x.Kind.Name} and {y.Kind.Name} in tank {tank.Key} look alike");
                }
        }
    }

    [Fact]
    public void Without_tables_the_built_in_kinds_are_drawn()
    {
        // The loader gives null for every table it is asked for, which forces the built-in list.
        var catalog = CreatureCatalog.Load(_ => null);
        Assert.False(catalog.FromTables);
        Assert.Contains(catalog.Ordinary, k => k.Name == "ホシエイ");
        Assert.Equal(Pro.BFISH_NUM, catalog.Big.Count);
    }
}
