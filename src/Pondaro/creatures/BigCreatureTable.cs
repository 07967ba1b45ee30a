namespace Pondaro;

/// <summary>The behaviour of every big creature id: its class name and, for the wanderers, what the class differs in.</summary>
/// <remarks>Ten ids have behaviours of their own (resting and swimming, the surface, the dolphin, the manta,
/// <see cref="OwnClasses"/>); their rows give only the class name and the front layer.</remarks>
public static class BigCreatureTable
{
    private const string Back = Fish.BigTankLayer1;
    private const string Front = Fish.BigTankLayer3;
    private const float Far = 1000f;
    private const float Near = 400f;

    /// <summary>The ids whose behaviour is a class of its own rather than a wanderer's.</summary>
    public static readonly int[] OwnClasses = [1, 2, 3, 4, 6, 7, 9, 14, 15, 16];

    /// <summary>Whether big creature <paramref name="id"/> wanders by its row.</summary>
    public static bool IsWanderer(int id) => Array.IndexOf(OwnClasses, id) < 0;

    /// <summary>Row n - 1 is big creature n.</summary>
    public static readonly Wanderer[] Rows =
    [
        Baseline(1, "Iruka"),
        Baseline(2, "Manta"),
        Baseline(3, "Penguin_P"),
        Baseline(4, "Penguin_C"),
        new(5, "Deba", Back, Near, WanderEntryKind.SLOW_SIDE, WanderMoveKind.SLOW),
        Baseline(6, "Rakko"),
        Baseline(7, "Azarashi"),
        new(8, "Kujira", Back, Far, WanderEntryKind.WHALE, WanderMoveKind.CROSSING),
        Baseline(9, "Ashika"),
        new(10, "Kajiki", Back, Far, WanderEntryKind.HIGH, WanderMoveKind.DRIFT),
        new(11, "Beluga", Back, Far, WanderEntryKind.HIGH, WanderMoveKind.DRIFT),
        new(12, "Hime", Back, Near, WanderEntryKind.SLOW, WanderMoveKind.SLOW),
        new(13, "Same", Back, Far, WanderEntryKind.HIGH_SIDE, WanderMoveKind.DRIFT),
        Baseline(14, "Shachi"),
        Baseline(15, "APenguin_P"),
        Baseline(16, "APenguin_C"),
        new(17, "Jinbe", Back, Far, WanderEntryKind.KEPT_HEIGHT, WanderMoveKind.DRIFT),
        new(18, "ShowBetta", Back, Near, WanderEntryKind.SLOW, WanderMoveKind.SLOW),
        new(19, "Ryugu", Back, Near, WanderEntryKind.SLOW, WanderMoveKind.SLOW),
        Baseline(20, "Jelly"),
        Baseline(21, "OsagameP"),
        Baseline(22, "Tiger"),
        Baseline(23, "OsagameC"),
        Baseline(24, "Yosuji"),
        Baseline(25, "Kamonohashi"),
        Baseline(26, "Oguro"),
        Baseline(27, "AzarashiC"),
        Baseline(28, "Pristella"),
        Baseline(29, "Hohojiro"),
        Baseline(30, "Kumasasa"),
        new(31, "Makkou", Front, Far, WanderEntryKind.WHALE, WanderMoveKind.CROSSING),
        Baseline(32, "Kakurenai"),
        Baseline(33, "Seiuchi"),
        Baseline(34, "Itohiki"),
        Baseline(35, "Missy"),
    ];

    /// <summary>The row of big creature <paramref name="id"/>, or null outside 1 to <see cref="Pro.BFISH_NUM"/>.</summary>
    public static Wanderer? For(int id) => id >= 1 && id <= Rows.Length ? Rows[id - 1] : null;

    /// <summary>The baseline wanderer: on the front layer, starting far out, entering at the centre, drifting.</summary>
    private static Wanderer Baseline(int id, string className) => new(id, className, Front, Far, WanderEntryKind.CENTRE, WanderMoveKind.DRIFT);
}
