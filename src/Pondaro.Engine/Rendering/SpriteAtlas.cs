namespace Pondaro.Engine;

/// <summary>A named set of sprites, looked up by sprite name.</summary>
/// <remarks>An atlas may have a source that makes a sprite the first time its name is asked for (generated art);
/// what it makes is kept like an added sprite.</remarks>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    private readonly List<Sprite> _sprites = new();
    private readonly Func<string, Sprite?>? _source;

    public SpriteAtlas(string name, IEnumerable<Sprite>? sprites = null, Func<string, Sprite?>? source = null)
    {
        Name = name;
        _source = source;
        if (sprites is not null)
            foreach (var s in sprites)
                Add(s);
    }

    public string Name { get; }

    public int SpriteCount => _sprites.Count;

    /// <summary>The sprites in the order they were added.</summary>
    public IReadOnlyList<Sprite> Sprites => _sprites;

    /// <summary>Adds a sprite; one of the same name is replaced.</summary>
    public void Add(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (_byName.TryGetValue(sprite.Name, out var old))
            _sprites[_sprites.IndexOf(old)] = sprite;
        else
            _sprites.Add(sprite);
        _byName[sprite.Name] = sprite;
    }

    /// <summary>The sprite of that name (made by the source when there is one and it was not made yet), or null.</summary>
    public Sprite? GetSprite(string name)
    {
        if (_byName.TryGetValue(name, out var sprite))
            return sprite;
        if (_source?.Invoke(name) is not { } made)
            return null;
        Add(made);
        return made;
    }

    /// <summary>Whether a sprite of that name has been added or made so far.</summary>
    public bool Contains(string name) => _byName.ContainsKey(name);

    public override string ToString() => Name;
}
