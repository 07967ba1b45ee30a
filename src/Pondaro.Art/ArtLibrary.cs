using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>Every generated atlas, by the names the sprite registry uses ("FishSa", "TankSa" ...).</summary>
/// <remarks>Thread-safe. Atlases fill on first use; <see cref="PrepareAsync"/> fills whole atlases ahead of time
/// (while a loading cover is up) so that no frame waits for a drawing.</remarks>
public sealed class ArtLibrary : ISpritePreparer
{
    private readonly Dictionary<string, ArtAtlas> _atlases = new(StringComparer.Ordinal);

    public ArtLibrary(IEnumerable<ArtAtlas> atlases)
    {
        foreach (var atlas in atlases)
        {
            _atlases.Add(atlas.Name, atlas);
            if (atlas.Packer is { } packer && !_packers.Contains(packer))
            {
                _packers.Add(packer);
                packer.PageWritten += page => PagesWrittenTo?.Invoke(page);
                packer.PageReleased += page => PagesReleasedTo?.Invoke(page);
            }
        }
    }

    private readonly List<SpritePacker> _packers = new();

    /// <summary>Hears each page that sprites were written into, on the drawing thread (the world's renderer, which
    /// puts them on the device and so lets them go here while the rest is drawn).</summary>
    public Action<Texture>? PagesWrittenTo { get; set; }

    /// <summary>Hears each page released (<see cref="ReleaseUnused"/>): the world's renderer lets its device copies go.</summary>
    public Action<Texture>? PagesReleasedTo { get; set; }

    /// <summary>Every set of pages the atlases pack into.</summary>
    public IReadOnlyList<SpritePacker> Packers => _packers;

    /// <summary>Lets every page go that holds none of the sprites made so far of <paramref name="keep"/> (an atlas's
    /// named sprites, or all it has made when the names are null) and that no frame's list drew since
    /// <paramref name="listedSince"/>: a scene left takes its art with it. The sprites stay valid; a page is painted
    /// again, at the same places, when it is prepared or drawn next.</summary>
    /// <returns>How many pages were released.</returns>
    public int ReleaseUnused(IEnumerable<SpriteRequest> keep, int listedSince)
    {
        var kept = new HashSet<Texture>();
        foreach (var request in keep)
            if (_atlases.TryGetValue(request.Atlas, out var atlas))
                foreach (var sprite in atlas.Made(request.Names))
                    kept.Add(sprite.Texture);
        var released = 0;
        foreach (var packer in _packers)
            released += packer.Release(page => kept.Contains(page) || page.ListedAt > listedSince).Count;
        if (released > 0)
            Log.Info($"Art: {released} pages let go");
        return released;
    }

    /// <summary>The library of the aquarium floor's atlases, creatures from the given catalogue (the game's tables
    /// when omitted).</summary>
    /// <param name="sharedPages">False keeps a texture per sprite (to measure what the shared pages save).</param>
    public static ArtLibrary CreateDefault(CreatureCatalog? catalog = null, bool sharedPages = true)
    {
        catalog ??= CreatureCatalog.Load();
        // What the floor draws on one sorting layer shares pages: creatures; tank pictures and ornaments; the
        // decorations of both tank sizes; the hall's floor around the tanks; the big tank. Its themes and its
        // accessories have pages of their own, so that those not shown can be let go.
        var creatures = Pages("creatures", sharedPages, CreaturePageSize);
        var tanks = Pages("tanks", sharedPages);
        var decorations = Pages("decorations", sharedPages);
        var floor = Pages("floor", sharedPages);
        var bigTank = Pages("bigtank", sharedPages);
        // Smaller pages: the few pictures shown then keep little of what is not shown with them.
        var themes = Pages("bigtank themes", sharedPages, SpritePacker.DefaultPageSize / 2);
        var accessories = Pages("accessories", sharedPages, SpritePacker.DefaultPageSize / 2);
        return new ArtLibrary(
        [
            // Every kind has its sprite from the start, for any list to show; a kind's page is painted when shown.
            new ArtAtlas(AtlasNames.FishSa, creatures, new CreatureFamily(catalog), new RippleFamily()) { PaintedWhenShown = true },
            // Only the interstitial's scene shows these: pages of their own, let go with it; a picture it lacks
            // (a fortune row past the pictures) is none rather than the placeholder.
            new ArtAtlas(AtlasNames.InterFishSa, Pages(AtlasNames.InterFishSa, sharedPages), new InterFishFamily(catalog), InterArt.Create())
            {
                UnknownIsMissing = true,
            },
            new ArtAtlas(AtlasNames.TankSa, tanks, new TankFamily(), new TankOverlayFamily()),
            new ArtAtlas(AtlasNames.STankSa, decorations, new DecorationFamily(DecorationFamily.Small)),
            new ArtAtlas(AtlasNames.MTankSa, decorations, new DecorationFamily(DecorationFamily.Medium)),
            new ArtAtlas(AtlasNames.ObjeSA, tanks, new OrnamentFamily()),
            new ArtAtlas(AtlasNames.FloorSa, floor, new FloorFamily()),
            new ArtAtlas(BigTankLayout.Atlas, bigTank, new BigTankFamily()),
            // The shared sprite label holds every theme's sprites; only the theme shown is painted.
            new ArtAtlas(BigTankLayout.ThemeAtlas, themes, new BigTankThemeFamily()) { PaintedWhenShown = true },
            new ArtAtlas(BigTankLayout.AcceAtlas, accessories, new AcceFamily()) { UnknownIsMissing = true },
            new ArtAtlas(AtlasNames.TitleSa, Pages(AtlasNames.TitleSa, sharedPages), TitleArt.Create()),
            // The fishing field's gear shares its own pages; its backgrounds are large enough to take a page each.
            new ArtAtlas(FishingArt.Atlas, Pages(FishingArt.Atlas, sharedPages), FishingGearFamily.Create(),
                FishingSelectFamily.Create(), FishingOrnamentFamily.Create(), FishingResultFamily.Create()),
            new ArtAtlas(FishingArt.BackgroundAtlas, Pages(FishingArt.BackgroundAtlas, sharedPages), FishingBackgroundFamily.Create(), FishingSelectFamily.Backdrop()),
            ..InterfaceAtlases.Create(sharedPages),
        ]);
    }

    /// <summary>The creatures' pages are smaller than the rest: a scene shows a few kinds of many, and a page is
    /// painted whole when one of its kinds is shown.</summary>
    public const int CreaturePageSize = SpritePacker.DefaultPageSize / 2;

    /// <summary>Shared pages for generated art, or none (null) to keep a texture per sprite. Nothing reads the pages
    /// but the renderer (share cards read their sprites back through it), so they are drawn only: once on the
    /// device they keep no second copy here.</summary>
    internal static SpritePacker? Pages(string name, bool shared, int pageSize = SpritePacker.DefaultPageSize) =>
        shared ? new SpritePacker(name, pageSize, staticPages: true) : null;

    public IReadOnlyCollection<ArtAtlas> Atlases => _atlases.Values;

    /// <summary>The atlas of a name, or null with a log line when there is none.</summary>
    public ArtAtlas? GetAtlas(string name)
    {
        if (_atlases.TryGetValue(name, out var atlas))
            return atlas;
        Log.Warn($"Art: no atlas \"{name}\"");
        return null;
    }

    /// <summary>Every atlas as the engine's sprite atlas, for the sprite registry.</summary>
    public IReadOnlyList<SpriteAtlas> ToSpriteAtlases()
    {
        var list = new List<SpriteAtlas>(_atlases.Count);
        foreach (var atlas in _atlases.Values)
            list.Add(atlas.AsSpriteAtlas());
        return list;
    }

    /// <summary>Makes every sprite of the named atlases on worker threads, atlas after atlas (each drawn in
    /// parallel, then packed in name order); unknown atlas names are logged and skipped.</summary>
    public Task PrepareAsync(IEnumerable<string> atlasNames, CancellationToken cancel = default)
    {
        var requests = new List<SpriteRequest>();
        foreach (var name in atlasNames)
            requests.Add(new SpriteRequest(name));
        return PrepareAsync(requests, cancel);
    }

    /// <summary>Makes the requested sprites (every sprite of an atlas requested without names) on worker threads,
    /// request after request as <see cref="PrepareAsync(IEnumerable{string}, CancellationToken)"/> does, and paints
    /// again the released pages they are on.</summary>
    public Task PrepareAsync(IEnumerable<SpriteRequest> requests, CancellationToken cancel = default)
    {
        var list = new List<(ArtAtlas, IReadOnlyCollection<string>?)>();
        foreach (var request in requests)
            if (GetAtlas(request.Atlas) is { } atlas)
                list.Add((atlas, request.Names));
        return Task.Run(() =>
        {
            // One core stays with the main thread, which keeps running frames (a loading cover's animation) meanwhile.
            var options = new ParallelOptions { CancellationToken = cancel, MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
            foreach (var (atlas, names) in list)
                atlas.Prepare(names, options);
        }, cancel);
    }
}
