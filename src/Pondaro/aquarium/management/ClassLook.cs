using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the class cell and the class header show alike: the class's income, and the look of a class with
/// owned creatures or of one without.</summary>
public static class ClassLook
{
    /// <summary>The income per second of rank <paramref name="rank"/>'s ten kinds, its unit coloured.</summary>
    public static string Income(StatusManager sm, int rank) => LevelUpLook.Money(sm.GetRankSpec(rank, 0));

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
