/*
 * Checks when the attention badges show, first through the rules in AttentionRules and then on
 * live badges in a HudGame. The helpers Souvenirs and Ranks reduce the player state to a few known
 * purchases, and Price and GradeUpPrice read what these cost from the game's own tables, so no
 * price is written into a test. Money is then set to exactly the price or just short of it. In the
 * badge tests, the callback given to HudGame prepares the state that the badges first see.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The attention badges: the money and heart-coin rules, the combined badge's layout, badges that hid
/// themselves coming back with their currency, and the pulse.</summary>
public class AttentionMarkTests
{
    /// <summary>
    /// Looked up at each use, so no instance is held here between tests. It shares its type's name,
    /// and C# lets "Pro." reach both the type's static members and, through this property, the
    /// instance's.
    /// </summary>
    private static Pro Pro => Singleton<Pro>.Instance;

    /// <summary>Every souvenir locked but those given, which are unlocked and not yet developed.</summary>
    private static void Souvenirs(StatusManager sm, params int[] unlocked)
    {
        // Souvenirs are numbered from 1. State -1 is locked and 0 is open to develop; a later test
        // uses 1 to take a souvenir off the list.
        for (var n = 1; n <= Pro.BONUS_ITEM_NUM; n++)
            sm.SetBonusItemStat(n, unlocked.Contains(n) ? 0 : -1);
    }

    /// <summary>No creature owned but one of each rank given, at its grade.</summary>
    private static void Ranks(StatusManager sm, params (int Rank, int Grade)[] owned)
    {
        // Clears the stocks first, so that a creature owned from the start cannot add a rank of
        // its own.
        for (var i = 1; i <= Pro.FISH_NUM; i++)
            sm.setCharStock(i, 0);
        foreach (var (rank, grade) in owned)
        {
            // Ranks are blocks of ten creatures, and the first of the block is given: rank 1 is
            // creature 1, rank 10 is creature 91.
            sm.setCharStock((rank - 1) * 10 + 1, 1);
            sm.SetRankGrade(rank, grade);
        }
    }

    private static double Price(int souvenir) => Pro.bonusItems[souvenir]!.relCost;

    private static int GradeUpPrice(int rank, int grade) => Pro.gradeUpCostDatas[rank]!.GetCost(grade);

    /// <summary>
    /// Exactly the price is enough and 0.999 of it is not. With nothing unlocked, the huge share is
    /// cut to the largest amount allowed, and the badge must still stay off.
    /// </summary>
    [Theory]
    // unlocked souvenirs, the money as a share of the cheapest one's price: the money badge
    [InlineData(new int[0], 1e300, false)]
    [InlineData(new[] { 3 }, 1.0, true)]
    [InlineData(new[] { 3 }, 0.999, false)]
    [InlineData(new[] { 3, 1 }, 1.0, true)]
    public void The_money_badge_shows_while_the_cheapest_souvenir_to_develop_is_affordable(int[] unlocked, double share, bool on)
    {
        using var game = new HudGame();
        var sm = game.Sm;
        Souvenirs(sm, unlocked);
        var cheapest = unlocked.Length == 0 ? 1.0 : unlocked.Min(Price);
        sm.money = Math.Min(cheapest * share, StatusManager.NUMBER_MAX);
        Assert.Equal(on, AttentionRules.IsMoneyMarkOn(sm));
    }

    /// <summary>
    /// The array holds rank and grade in turn, as attributes cannot carry tuples: { 1, 10, 3, 2 }
    /// is rank 1 at grade 10 and rank 3 at grade 2. Only rank 3 then sets the price. When no rank
    /// is below grade 10, the last number is not used.
    /// </summary>
    [Theory]
    // ranks owned at their grades, the heart coins less than the cheapest price: the heart-coin badge
    [InlineData(new int[0], 0, false)]
    [InlineData(new[] { 1, 1 }, 0, true)]
    [InlineData(new[] { 1, 1 }, 1, false)]
    [InlineData(new[] { 1, 10 }, -1, false)]
    [InlineData(new[] { 1, 10, 3, 2 }, 0, true)]
    public void The_heart_coin_badge_shows_while_the_cheapest_grade_up_of_an_owned_rank_below_the_top_is_affordable(int[] rankGrades, int shortBy, bool on)
    {
        using var game = new HudGame();
        var sm = game.Sm;
        var owned = rankGrades.Chunk(2).Select(p => (p[0], p[1])).ToArray();
        Ranks(sm, owned);
        var open = owned.Where(o => o.Item2 <= 9).ToArray();
        // A grade of 10 never counts: with nothing else open, even all the heart coins buy nothing.
        sm.smoney = open.Length == 0 ? StatusManager.SMONEY_MAX : open.Min(o => GradeUpPrice(o.Item1, o.Item2)) - shortBy;
        Assert.Equal(on, AttentionRules.IsHeartMarkOn(sm));
    }

    public static TheoryData<bool, bool> Marks => new() { { false, false }, { true, false }, { false, true }, { true, true } };

    [Theory]
    [MemberData(nameof(Marks))]
    public void The_combined_badge_takes_the_base_that_fits_its_marks(bool money, bool heart)
    {
        using var game = new HudGame(sm =>
        {
            // One souvenir and one rank are open, so each currency has a single price, and having
            // exactly that or 0 switches its mark.
            Souvenirs(sm, 1);
            Ranks(sm, (1, 1));
            sm.money = money ? Price(1) : 0;
            sm.smoney = heart ? GradeUpPrice(1, 1) : 0;
        });
        var marks = game.Hud.attMarks!;
        Assert.True(game.Host.RunUntil(() => marks.isInit, 10));

        Assert.Equal(money || heart, marks.SceneObject.ActiveSelf);
        // The badge is hidden as a whole, so the state of its parts no longer matters.
        if (!money && !heart)
            return;
        Assert.Equal(money, marks.MarkM!.ActiveSelf);
        Assert.Equal(heart, marks.MarkS!.ActiveSelf);
        Assert.Equal(money && heart, marks.Base2!.ActiveSelf);
        Assert.Equal(!(money && heart), marks.Base1!.ActiveSelf);
        if (money && heart)
        {
            // Two marks are set apart on the wider layout's base; a single one sits at its centre.
            Assert.Equal(new Vector3(-6.3f, -2f, 0f), marks.MarkM.Transform.LocalPosition);
            Assert.Equal(new Vector3(6.8f, 5f, 0f), marks.MarkS.Transform.LocalPosition);
        }
        else
        {
            Assert.Equal(Vector3.Zero, (money ? marks.MarkM : marks.MarkS).Transform.LocalPosition);
        }
    }

    [Fact]
    public void A_hidden_combined_badge_follows_the_currencies_and_while_shown_the_price_changes()
    {
        using var game = new HudGame(sm =>
        {
            Souvenirs(sm, 1);
            Ranks(sm, (1, 1));
            sm.money = 0;
            sm.smoney = 0;
        });
        var marks = game.Hud.attMarks!;
        var sm = game.Sm;
        Assert.True(game.Host.RunUntil(() => marks.isInit, 10));
        Assert.False(marks.SceneObject.ActiveSelf);

        // No frame runs between this and the check, so the badge must react to the change itself.
        // A hidden badge could not rely on a per-frame update to come back.
        sm.smoney = GradeUpPrice(1, 1);
        Assert.True(marks.SceneObject.ActiveSelf);
        Assert.True(marks.MarkS!.ActiveSelf);

        // A grade-up raises the price beyond the heart coins: the grade change alone puts the mark out.
        Assert.True(GradeUpPrice(1, 2) > GradeUpPrice(1, 1));
        sm.SetRankGrade(1, 2);
        Assert.False(marks.MarkS.ActiveSelf);
        sm.money = Price(1);
        Assert.True(marks.MarkM!.ActiveSelf);
        Assert.True(marks.Base1!.ActiveSelf);
        // The only open souvenir is now developed. The money is unchanged, but there is nothing
        // left to spend it on, and the heart-coin mark is already out, so the whole badge hides.
        sm.SetBonusItemStat(1, 1);
        Assert.False(marks.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_heart_coin_badge_that_hid_itself_shows_again_when_enough_heart_coins_come_in()
    {
        using var game = new HudGame(sm =>
        {
            Ranks(sm, (1, 1));
            sm.smoney = 0;
        });
        var sm = game.Sm;
        var badgeS = new SceneObject("AttentionMarkS").AddComponent<AttentionMarkS>();
        var badgeM = new SceneObject("AttentionMarkM").AddComponent<AttentionMarkM>();
        // The badges need these frames to initialise; with 0 heart coins the heart-coin one then
        // hides itself.
        game.Host.RunFrames(2);
        Assert.True(badgeS.IsInit && badgeM.IsInit);
        Assert.False(badgeS.SceneObject.ActiveSelf);

        sm.smoney = GradeUpPrice(1, 1);
        Assert.True(badgeS.SceneObject.ActiveSelf);
        sm.smoney = 0;
        Assert.False(badgeS.SceneObject.ActiveSelf);
        sm.smoney = GradeUpPrice(1, 1) + 5;
        Assert.True(badgeS.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_pulse_grows_a_badge_to_its_peak_in_a_second_and_back_in_the_next()
    {
        using var game = new HudGame();
        var pulse = new SceneObject("Badge").AddComponent<AttentionMark>();
        game.Host.Frame();
        game.Host.RunSeconds(1);
        // Compared at one decimal, as the sample may fall a frame away from the peak. The scale
        // along z must stay exactly 1.
        Assert.Equal(1.3f, pulse.Transform.LocalScale.X, 1);
        Assert.Equal(1f, pulse.Transform.LocalScale.Z);
        game.Host.RunSeconds(1);
        Assert.Equal(1f, pulse.Transform.LocalScale.X, 1);
        // A third second shows that the pulse repeats, and reading y here shows that it grows
        // along both axes.
        game.Host.RunSeconds(1);
        Assert.Equal(1.3f, pulse.Transform.LocalScale.Y, 1);
    }
}
