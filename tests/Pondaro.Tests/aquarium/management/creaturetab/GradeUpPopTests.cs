using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The class training: the header's button opens the popup for its class, paying raises the grade by one
/// (and so the class's income by the grade's factor) and saves; the celebration ends on the completed view, which only
/// its own close button closes; the header and the class cells show the grade, the price and the top-grade mark.</summary>
public class GradeUpPopTests
{
    /// <summary>The class the cases train: the third, with two of its kinds owned.</summary>
    private const int Rank = 3;

    [Theory]
    // the class's grade, the heart coins owned less the price (negative: short), whether the training is paid
    [InlineData(1, 0, true)]
    [InlineData(1, -1, false)]
    [InlineData(5, 40, true)]
    [InlineData(9, 0, true)]
    [InlineData(9, -1, false)]
    public void Training_pays_the_grades_price_raises_the_grade_and_its_income_factor_and_saves(int grade, int margin, bool pays)
    {
        using var game = Game(grade);
        var price = ClassLook.Cost(Rank, grade);
        game.Sm.smoney = price + margin;
        var before = (Now: game.Sm.GetRankSpec(Rank, 0), Next: game.Sm.GetRankSpec(Rank, 1));
        var pop = OpenPopup(game);
        Assert.Equal((grade.ToString(), (grade + 1).ToString(), price.ToString()), (pop.PreGradeText!.Text, pop.PostGradeText!.Text, pop.CostText!.Text));
        Assert.Equal(!pays, pop.GradeUpButton_unsel!.ActiveSelf);

        pop.OnGradeUpButton(null!);

        Assert.Equal(pays ? grade + 1 : grade, game.Sm.GetRankGrade(Rank));
        Assert.Equal(pays ? margin : price + margin, game.Sm.smoney);
        Assert.Equal(pays, pop.isGradeUped);
        // The class's income moves to what the popup promised: the next grade's factor on the same creatures.
        Assert.Equal(pays ? before.Next : before.Now, game.Sm.GetRankSpec(Rank, 0), 6);
        var saved = (IEnumerable<int>)new NewDataMoudle(World.Current.DataFolder).data["rankGradeList"]!;
        Assert.Equal(pays ? grade + 1 : grade, saved.ElementAt(Rank));
    }

    [Fact]
    public void A_heart_coin_gained_while_open_lifts_the_grey_cover_at_once_and_the_owned_count_follows()
    {
        using var game = Game(1);
        var price = ClassLook.Cost(Rank, 1);
        game.Sm.smoney = price - 1;
        var pop = OpenPopup(game);
        Assert.True(pop.GradeUpButton_unsel!.ActiveSelf);

        game.Sm.smoney += 1;

        Assert.False(pop.GradeUpButton_unsel.ActiveSelf);
        Assert.Equal(price.ToString(), pop.CurSMoneyText!.Text);
    }

    [Fact]
    public void The_celebration_pays_once_stamps_the_new_grades_star_and_only_the_completed_views_button_closes()
    {
        using var game = Game(3);
        game.Sm.smoney = 10 * ClassLook.Cost(Rank, 3);
        var pop = OpenPopup(game);
        Assert.Equal(3, pop.Stars.Count(s => s!.SceneObject.ActiveSelf));

        pop.OnGradeUpButton(null!);
        var left = game.Sm.smoney;
        pop.OnGradeUpButton(null!);
        Assert.Equal(left, game.Sm.smoney);
        Assert.Equal(4, game.Sm.GetRankGrade(Rank));
        Assert.True(pop.isPopAnimationNow);
        Assert.True(pop.AnimationItem!.ActiveSelf);

        game.Host.RunSeconds(5.2);
        Assert.False(pop.DefaultItem!.ActiveSelf);
        Assert.True(pop.CompleteItem!.ActiveSelf);
        game.Host.RunSeconds(GradeUpPop.CelebrationSeconds - 5.2 + 0.5);
        Assert.False(pop.isPopAnimationNow);
        Assert.False(pop.AnimationItem.ActiveSelf);
        // The fourth star (index 3) came in for grade 4 and rests upright at its own size.
        var star = pop.Stars[3]!;
        Assert.True(star.SceneObject.ActiveSelf);
        Assert.Equal((1f, 1f, 0f), (star.Color.A, star.Transform.LocalScale.X, MathF.Round(star.Transform.LocalEulerAngles.Z, 2)));
        Assert.Contains(game.Log.Lines, l => l.Contains("特训", StringComparison.Ordinal));

        pop.OnCloseButton(null!);
        game.Host.RunSeconds(0.7);
        Assert.True(pop.Pop!.ActiveSelf);
        pop.OnCloseButton_Comp(null!);
        game.Host.RunSeconds(0.7);
        Assert.False(pop.Pop.ActiveSelf);

        // Opened again: the default view, and the normal close works again.
        pop.SetRank(Rank);
        pop.ShowWindow();
        game.Host.RunSeconds(0.5);
        Assert.True(pop.DefaultItem.ActiveSelf);
        Assert.False(pop.isGradeUped);
        pop.OnCloseButton(null!);
        game.Host.RunSeconds(0.7);
        Assert.False(pop.Pop.ActiveSelf);
    }

    [Theory]
    // the class's grade, whether the heart coins cover its next grade: the header's button (shown, grey) or its
    // top-grade mark, and the class cell's price, attention mark and top-grade mark
    [InlineData(1, true, true, false, false, true, true, false)]
    [InlineData(4, false, true, true, false, true, false, false)]
    [InlineData(10, true, false, false, true, false, false, true)]
    public void The_header_and_the_class_cell_show_the_grade_the_price_and_whether_it_is_covered(int grade, bool covered,
        bool button, bool grey, bool complete, bool price, bool mark, bool comp)
    {
        using var game = Game(grade);
        game.Sm.smoney = grade < 10 ? ClassLook.Cost(Rank, grade) - (covered ? 0 : 1) : 1_000_000;
        game.OpenClass(Rank);
        var header = game.CharaTab.classManageItem!;
        Assert.Equal(grade, header.Stars.Count(s => s!.SceneObject.ActiveSelf));
        Assert.Equal(button, header.GradeUpButton!.ActiveSelf);
        Assert.Equal(grey, header.GradeUpButton.GetComponent<Image>()!.Material is not null);
        Assert.Equal(complete, header.CompleteImage!.ActiveSelf);

        game.Tap(game.Window.sortItem!.BackButton!);
        game.Host.RunSeconds(0.6);
        var cell = game.CharaTab.RankList!.GetComponent<Scroll2>()!.itemList.Select(c => c.SceneObject.GetComponent<RankListItem>()!)
            .Single(c => c.rank == Rank);
        Assert.Equal(grade, cell.Stars.Count(s => s!.SceneObject.ActiveSelf));
        Assert.Equal((price, mark, comp), (cell.GradeUpitem!.ActiveSelf, cell.Mark!.ActiveSelf, cell.CompItem!.ActiveSelf));
    }

    [Fact]
    public void The_header_button_opens_the_popup_for_the_class_on_show_and_training_refreshes_the_header()
    {
        using var game = Game(2);
        game.Sm.smoney = ClassLook.Cost(Rank, 2);
        game.OpenClass(Rank);
        var header = game.CharaTab.classManageItem!;
        game.Tap(header.GradeUpButton!);
        var pop = header.gradeUpPop!;
        Assert.True(game.Host.RunUntil(() => pop.Pop!.ActiveSelf && !pop.isPopAnimationNow, 120));
        Assert.Equal(Rank, pop.rank);

        game.Tap(pop.GradeUpButton!);

        Assert.Equal(3, game.Sm.GetRankGrade(Rank));
        Assert.Equal(3, header.Stars.Count(s => s!.SceneObject.ActiveSelf));
        Assert.True(header.GradeUpButton!.GetComponent<Image>()!.Material is not null);
    }

    /// <summary>The management window on a player who owns kinds 21 and 25 of the third class, with the class at
    /// <paramref name="grade"/> and three ranks open.</summary>
    private static ManageGame Game(int grade) => new(sm =>
    {
        SortItemTests.OpenRanks(sm, 3);
        UpGradeUITests.Own(sm, [21, 25], [3, 4]);
        sm.SetRankGrade(Rank, grade);
        sm._save("test set-up");
    });

    private static GradeUpPop OpenPopup(ManageGame game)
    {
        var pop = game.Window.classManageItem!.gradeUpPop!;
        pop.SetRank(Rank);
        pop.ShowWindow();
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        return pop;
    }
}
