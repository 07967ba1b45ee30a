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
        var packers = new HashSet<SpritePacker>();
        foreach (var atlas in atlases)
        {
            _atlases.Add(atlas.Name, atlas);
            if (atlas.Packer is { } packer && packers.Add(packer))
                packer.PageFilled += page => PagesFilledTo?.Invoke(page);
        }
    }

    /// <summary>Hears each page that an atlas has filled, on the drawing thread (the world's renderer, which puts
    /// it on the device and so frees its pixels here while the rest is drawn).</summary>
    public Action<Texture>? PagesFilledTo { get; set; }

    /// <summary>The library of the aquarium floor's atlases, creatures from the given catalogue (the game's tables
    /// when omitted).</summary>
    /// <param name="sharedPages">False keeps a texture per sprite (to measure what the shared pages save).</param>
    public static ArtLibrary CreateDefault(CreatureCatalog? catalog = null, bool sharedPages = true)
    {
        catalog ??= CreatureCatalog.Load();
        // What the floor draws on one sorting layer shares pages: creatures; tank pictures and ornaments; the
        // decorations of both tank sizes; the hall's floor around the tanks; the big tank with its themes and
        // accessories.
        var creatures = Pages("creatures", sharedPages);
        var tanks = Pages("tanks", sharedPages);
        var decorations = Pages("decorations", sharedPages);
        var floor = Pages("floor", sharedPages);
        var bigTank = Pages("bigtank", sharedPages);
        return new ArtLibrary(
        [
            new ArtAtlas(AtlasNames.FishSa, creatures, new CreatureFamily(catalog), new RippleFamily()),
            new ArtAtlas(AtlasNames.InterFishSa, creatures, new InterFishFamily(catalog)),
            new ArtAtlas(AtlasNames.TankSa, tanks, new TankFamily(), new TankOverlayFamily()),
            new ArtAtlas(AtlasNames.STankSa, decorations, new DecorationFamily(DecorationFamily.Small)),
            new ArtAtlas(AtlasNames.MTankSa, decorations, new DecorationFamily(DecorationFamily.Medium)),
            new ArtAtlas(AtlasNames.ObjeSA, tanks, new OrnamentFamily()),
            new ArtAtlas(AtlasNames.FloorSa, floor, new FloorFamily()),
            new ArtAtlas(BigTankLayout.Atlas, bigTank, new BigTankFamily()),
            new ArtAtlas(BigTankLayout.ThemeAtlas, bigTank, new BigTankThemeFamily()),
            new ArtAtlas(BigTankLayout.AcceAtlas, bigTank, new AcceFamily()) { UnknownIsMissing = true },
            new ArtAtlas(AtlasNames.TitleSa, Pages(AtlasNames.TitleSa, sharedPages), TitleArt.Create()),
            // The fishing field's gear shares its own pages; its backgrounds are large enough to keep a texture each.
            new ArtAtlas(FishingArt.Atlas, Pages(FishingArt.Atlas, sharedPages), FishingGearFamily.Create(),
                FishingSelectFamily.Create(), FishingOrnamentFamily.Create(), FishingResultFamily.Create()),
            new ArtAtlas(FishingArt.BackgroundAtlas, (SpritePacker?)null, FishingBackgroundFamily.Create(), FishingSelectFamily.Backdrop()),
            ..InterfaceAtlases.Create(sharedPages),
        ]);
    }

    /// <summary>Shared pages for generated art, or none (null) to keep a texture per sprite. Nothing reads the pages
    /// but the renderer (share cards read their sprites back through it), so they are drawn only: once on the
    /// device they keep no second copy here.</summary>
    internal static SpritePacker? Pages(string name, bool shared) => shared ? new SpritePacker(name, staticPages: true) : null;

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
        var list = new List<ArtAtlas>();
        foreach (var name in atlasNames)
            if (GetAtlas(name) is { } atlas)
                list.Add(atlas);
        return Task.Run(() =>
        {
            // One core stays with the main thread, which keeps running frames (a loading cover's animation) meanwhile.
            var options = new ParallelOptions { CancellationToken = cancel, MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
            foreach (var atlas in list)
                atlas.Prepare(null, options);
        }, cancel);
    }
}
