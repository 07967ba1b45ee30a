using System.Collections.Concurrent;
using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>A sprite atlas whose sprites are drawn by name on first use and cached; any thread may ask.</summary>
/// <remarks>An unknown name gives the <see cref="Placeholder"/> and one log line for that name, never an exception.
/// What is drawn is copied into the pages of the atlas's packer (shared with the atlases drawn beside it on the
/// floor), so a scene draws from a few textures.</remarks>
public sealed class ArtAtlas
{
    private readonly IArtFamily[] _families;
    private readonly SpritePacker? _packer;
    private readonly ConcurrentDictionary<string, Lazy<Sprite>> _cache = new(StringComparer.Ordinal);
    private readonly Lazy<IReadOnlyList<string>> _names;
    private readonly Lazy<SpriteAtlas> _engineAtlas;
    private readonly Lock _preparing = new();
    private readonly Lock _placing = new();
    private bool _placed;
    private readonly Func<string, Sprite> _redraw;

    /// <summary>Pictures drawn ahead of their first use and not yet packed (<see cref="DrawAhead"/>).</summary>
    private readonly ConcurrentDictionary<string, Task<Sprite>> _drawnAhead = new(StringComparer.Ordinal);

    /// <summary>An atlas packing its sprites into pages of its own.</summary>
    public ArtAtlas(string name, params IArtFamily[] families)
        : this(name, new SpritePacker(name, staticPages: true), families)
    {
    }

    /// <summary>An atlas packing into the given pages, or keeping a texture per sprite when there are none.</summary>
    public ArtAtlas(string name, SpritePacker? packer, params IArtFamily[] families)
    {
        Name = name;
        _packer = packer;
        _families = families;
        _names = new Lazy<IReadOnlyList<string>>(() =>
        {
            var all = new List<string>();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var family in _families)
                foreach (var n in family.Names)
                    if (seen.Add(n))
                        all.Add(n);
            return all;
        });
        _redraw = Draw;
        _engineAtlas = new Lazy<SpriteAtlas>(() => new SpriteAtlas(Name, null, n => UnknownIsMissing && !Knows(n) ? null : GetSprite(n)));
    }

    /// <summary>When set, the engine's atlas (<see cref="AsSpriteAtlas"/>) has no sprite for a name no family draws,
    /// as an authored atlas would, instead of the placeholder: for atlases whose callers handle a missing picture.</summary>
    public bool UnknownIsMissing { get; init; }

    /// <summary>When set, every sprite is given its place on the atlas's first use without being painted (see
    /// <see cref="SpritePacker.Reserve"/>): the sprite objects exist for any caller, and a page is painted when it is
    /// first drawn or prepared. For atlases of many pictures of which a scene shows a few.</summary>
    public bool PaintedWhenShown { get; init; }

    /// <summary>This atlas as the engine's sprite atlas (one instance), for the game's sprite registry: it draws on
    /// first look-up like this one and gives the placeholder for unknown names.</summary>
    /// <remarks>The engine atlas is for the main thread; make families ahead with <see cref="Prepare"/> on any thread.</remarks>
    public SpriteAtlas AsSpriteAtlas() => _engineAtlas.Value;

    /// <summary>The atlas's name as the sprite registry knows it ("FishSa").</summary>
    public string Name { get; }

    public IReadOnlyList<IArtFamily> Families => _families;

    /// <summary>The pages the atlas packs into (shared with the atlases drawn beside it); null when each sprite keeps
    /// its own texture.</summary>
    public SpritePacker? Packer => _packer;

    /// <summary>Every name the atlas draws.</summary>
    public IReadOnlyList<string> Names => _names.Value;

    /// <summary>How many sprites have been made so far.</summary>
    public int MadeCount => _cache.Count;

    /// <summary>The sprites made so far of the given names (every name when null); none is made now.</summary>
    public IEnumerable<Sprite> Made(IEnumerable<string>? names = null)
    {
        Place();
        if (names is null)
        {
            foreach (var made in _cache.Values)
                if (made.IsValueCreated)
                    yield return made.Value;
            yield break;
        }

        foreach (var n in names)
            if (_cache.TryGetValue(n, out var made) && made.IsValueCreated)
                yield return made.Value;
    }

    /// <summary>The sprite of a name; the placeholder for a name no family draws.</summary>
    public Sprite GetSprite(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Place();
        if (_cache.TryGetValue(name, out var made))
            return made.Value;
        return _cache.GetOrAdd(name, n => new Lazy<Sprite>(() => Make(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>Whether a family of this atlas draws the name (without drawing it).</summary>
    public bool Knows(string name) => Names.Contains(name, StringComparer.Ordinal);

    /// <summary>Makes the given names (every name when null) now, so that later look-ups never draw: drawn in
    /// parallel, then packed in the order given.</summary>
    public void Prepare(IEnumerable<string>? names = null) => Prepare(names, new ParallelOptions());

    internal void Prepare(IEnumerable<string>? names, ParallelOptions options)
    {
        Place();
        // One making ahead at a time: a second one for the same names (the floor's art drawn early, then asked for
        // by its loading cover) waits and finds them made, rather than drawing and packing them twice.
        lock (_preparing)
        {
            var todo = new List<string>();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            var released = new HashSet<Texture>();
            foreach (var n in names ?? Names)
            {
                if (!seen.Add(n))
                    continue;
                if (!_cache.TryGetValue(n, out var made))
                    todo.Add(n);
                else if (made.IsValueCreated && made.Value.Texture.IsReleased)
                    released.Add(made.Value.Texture);
            }

            // Pages let go when their scene was left are painted again, at the same places.
            foreach (var page in released)
                page.Remake();
            var drawn = new Sprite[todo.Count];
            Parallel.For(0, todo.Count, options, i => drawn[i] = _drawnAhead.TryRemove(todo[i], out var ahead) ? ahead.Result : Draw(todo[i]));
            // Packed in name order rather than as the threads finish: neighbouring kinds (one tank's creatures)
            // share a page, and the pages come out alike from run to run; packed together, each page grows once.
            // A name made meanwhile on first use keeps that sprite, and its drawing is not packed.
            var fresh = new List<int>(todo.Count);
            for (var i = 0; i < todo.Count; i++)
                if (!_cache.ContainsKey(todo[i]))
                    fresh.Add(i);
            var unpacked = new Sprite[fresh.Count];
            for (var k = 0; k < fresh.Count; k++)
                unpacked[k] = drawn[fresh[k]];
            var packed = _packer is null ? unpacked : _packer.Pack(unpacked, _redraw);
            for (var k = 0; k < fresh.Count; k++)
            {
                var sprite = packed[k];
                _ = _cache.GetOrAdd(todo[fresh[k]], _ => new Lazy<Sprite>(() => sprite, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
            }
        }
    }

    /// <summary>Gives every sprite its place, once, when <see cref="PaintedWhenShown"/>; packed in name order as a
    /// whole making ahead would pack them. A name whose size is not known without painting it is drawn on first use.</summary>
    private void Place()
    {
        if (!PaintedWhenShown || Volatile.Read(ref _placed))
            return;
        lock (_placing)
        {
            if (_placed)
                return;
            if (_packer is { StaticPages: true } packer)
            {
                var owner = new Dictionary<string, IArtFamily>(StringComparer.Ordinal);
                foreach (var family in _families)
                    foreach (var n in family.Names)
                        owner.TryAdd(n, family);
                var names = new List<string>();
                var shapes = new List<Sprite>();
                foreach (var n in Names)
                    if (!_cache.ContainsKey(n) && ShapeOf(owner[n], n) is { } shape)
                    {
                        names.Add(n);
                        shapes.Add(shape);
                    }

                var placed = packer.Reserve(shapes, _redraw);
                for (var i = 0; i < placed.Length; i++)
                {
                    var sprite = placed[i];
                    if (!ReferenceEquals(sprite, shapes[i]))
                        _ = _cache.GetOrAdd(names[i], _ => new Lazy<Sprite>(() => sprite, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
                }
            }

            Volatile.Write(ref _placed, true);
        }
    }

    private Sprite? ShapeOf(IArtFamily family, string name)
    {
        try
        {
            return SpriteFactory.ShapeOf(() => family.Paint(name));
        }
        catch (Exception e)
        {
            // Drawn on first use instead, where a painter's fault gets its placeholder.
            Log.Exception(e, $"Art: {Name} could not measure \"{name}\" ({family.FamilyName})");
            return null;
        }
    }

    /// <summary>Starts drawing the given names on workers, each as soon as a worker is free, without packing them:
    /// a first use then only packs its picture, so the pages come out as if it had been drawn then.</summary>
    public void DrawAhead(IEnumerable<string> names)
    {
        foreach (var n in names)
            if (!_cache.ContainsKey(n))
                _drawnAhead.TryAdd(n, Task.Run(() => Draw(n)));
    }

    private Sprite Make(string name)
    {
        var drawn = _drawnAhead.TryRemove(name, out var ahead) ? ahead.Result : Draw(name);
        return _packer is null ? drawn : _packer.Pack([drawn], _redraw)[0];
    }

    private Sprite Draw(string name)
    {
        foreach (var family in _families)
        {
            try
            {
                var sprite = family.Paint(name);
                if (sprite is not null)
                    return sprite;
            }
            catch (Exception e)
            {
                // A painter's fault costs one picture, not the scene.
                Log.Exception(e, $"Art: {Name} could not draw \"{name}\" ({family.FamilyName})");
                return Placeholder.Make(name);
            }
        }

        Log.Warn($"Art: {Name} has no sprite \"{name}\"; a placeholder is shown");
        return Placeholder.Make(name);
    }
}
