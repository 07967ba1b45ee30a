using Pondaro.Engine;

namespace Pondaro;

/// <summary>The registry of the game's fixed numbers and static data: the constants, the seventeen data tables with
/// their lookups, the presentation helpers and a few run-time counters shared between scenes.</summary>
/// <remarks>A manager on <see cref="Singleton{T}"/>: its wake step loads every table once, and they live until the
/// process ends. Other code reaches it as <c>MainEngine.pro</c>.</remarks>
public sealed partial class Pro : Singleton<Pro>
{
    /// <summary>Casts made since the last scene-change interstitial.</summary>
    public int FishingPlayCount { get; set; }

    /// <summary>Creatures caught in those casts.</summary>
    public int FishingFishCount { get; set; }

    /// <summary>Runs of the developer fishing test.</summary>
    public int TestFishingCnt { get; set; }

    /// <summary>Page of fishing-stage cards shown last; −1 = none yet.</summary>
    public int LastFStagePage { get; set; } = -1;

    /// <summary>A show is on: the floor's heart coins ignore taps, which belong to the show's bubbles.</summary>
    public bool ShowNow { get; set; }

    /// <summary>Sprites looked up by name for the big tank's theme backgrounds; a name without a sprite stays
    /// cached as none.</summary>
    internal readonly Dictionary<string, Sprite?> bundleSpriteList = new();

    /// <summary>Where the tables are read from when <see cref="Pro"/> wakes; the game's own resources unless set
    /// before the component is added.</summary>
    public TableTextSource TableSource { get; set; } = EmbeddedTables.Read;

    /// <summary>The uniform random source of the random lookups.</summary>
    public Random Random
    {
        // Taken from the world's source, so that a seeded run draws the same sizes and gacha results each time.
        get => _random ??= RandomSource.Shared.NewStream();
        set => _random = value;
    }

    private Random? _random;

    /// <summary>Why the tables could not be loaded when this woke; null when they loaded. Start-up shows its
    /// message.</summary>
    public TableLoadException? LoadError { get; private set; }

    /// <summary>True once every table has loaded.</summary>
    public bool TablesLoaded { get; private set; }

    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
        try
        {
            onCompleteLoader();
        }
        catch (TableLoadException e)
        {
            // Shipped data is broken: one line that names the place, no stack trace; start-up shows it to the player.
            LoadError = e;
            Log.Error(e.Message);
        }
    }

    protected override void OnDestroy() => bundleSpriteList.Clear();
}
