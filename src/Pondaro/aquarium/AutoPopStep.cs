namespace Pondaro;

/// <summary>The rows of the aquarium's automatic popup queue, in the order they are looked at; the first due row runs.</summary>
public enum AutoPopStep
{
    /// <summary>Nothing is due, or a queued popup is up.</summary>
    None = 0,

    /// <summary>The story, for a new player.</summary>
    Opening = 1,

    /// <summary>The away-income popup.</summary>
    Houchi = 2,

    /// <summary>Lets the tank field play its new-creature arrival, once a visit.</summary>
    NewCreature = 3,

    /// <summary>The first gacha tutorial, once the big tank is open.</summary>
    GachaTutorial = 4,

    /// <summary>The daily login bonus.</summary>
    LoginBonus = 5,

    /// <summary>The collection-complete celebration.</summary>
    CompPop = 6,

    /// <summary>The cleaner's introduction, once the cleaner may be used.</summary>
    CleanTutorial = 7,

    /// <summary>The gacha, show result, bus or second gacha tutorial popup is open, or a show runs: the rows below wait.</summary>
    Blocked = 8,

    /// <summary>The money-unit tutorial.</summary>
    UnitTutorial = 9,

    AcceTutorial = 10,

    /// <summary>The upgrade-then-fishing guide.</summary>
    Guide = 11,

    /// <summary>The result of a show that a quit or a crash cut short, looked at right after the away income.</summary>
    ShowResult = 12,

    /// <summary>The tank tutorial, looked at right after the story, when its request is set.</summary>
    TankTutorial = 13,
}
