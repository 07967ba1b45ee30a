using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the class cell and the class header show alike: the class's income, its grade in stars, the next
/// grade's price, and the look of a class with owned creatures or of one without.</summary>
public static class ClassLook
{
    /// <summary>The income per second of rank <paramref name="rank"/>'s ten kinds, its unit coloured.</summary>
    public static string Income(StatusManager sm, int rank) => LevelUpLook.Money(sm.GetRankSpec(rank, 0));

    /// <summary>Shows star i for each grade above i; the grade of rank <paramref name="rank"/>.</summary>
    public static int ShowStars(StatusManager sm, int rank, IReadOnlyList<Image?> stars)
    {
        var grade = sm.GetRankGrade(rank);
        for (var i = 0; i < stars.Count; i++)
            stars[i]?.SceneObject.SetActive(i < grade);
        return grade;
    }

    /// <summary>The heart-coin price of raising rank <paramref name="rank"/> from <paramref name="grade"/>.</summary>
    public static int Cost(int rank, int grade) => Singleton<Pro>.Instance.gradeUpCostDatas[rank]!.GetCost(grade);

    /// <summary>Shows the grade in stars, the next grade's price (kept in <paramref name="cost"/>; unchanged at the top
    /// grade) and the income; the grade.</summary>
    public static int ShowGrade(StatusManager sm, int rank, IReadOnlyList<Image?> stars, Label? costText, Label? moneyText,
        ref int cost)
    {
        var grade = ShowStars(sm, rank, stars);
        if (grade < RankGradeUpCostData.RANK_GRADE_MAX)
        {
            cost = Cost(rank, grade);
            if (costText is not null)
                costText.Text = cost.ToString(CultureInfo.InvariantCulture);
        }

        if (moneyText is not null)
            moneyText.Text = Income(sm, rank);
        return grade;
    }

    /// <summary>Shows <paramref name="owned"/>'s look or <paramref name="none"/>'s by whether a creature of the rank is
    /// owned; true when one is.</summary>
    public static bool ShowOwned(StatusManager sm, int rank, SceneObject? owned, SceneObject? none)
    {
        var any = sm.IsRankFishHave(rank);
        owned?.SetActive(any);
        none?.SetActive(!any);
        return any;
    }
}
