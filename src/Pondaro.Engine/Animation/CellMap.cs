namespace Pondaro.Engine;

/// <summary>A named set of pictures (cells) that animation parts show by cell name.</summary>
/// <remarks>Swapping one map for another of the same name on a player changes every part that draws from it.</remarks>
public sealed class CellMap
{
    private readonly Dictionary<string, Sprite> _cells = new(StringComparer.Ordinal);

    public CellMap(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    public int Count => _cells.Count;

    /// <summary>The cell names, in no particular order.</summary>
    public IEnumerable<string> CellNames => _cells.Keys;

    /// <summary>Adds or replaces a cell.</summary>
    public CellMap Add(string cellName, Sprite sprite)
    {
        ArgumentException.ThrowIfNullOrEmpty(cellName);
        ArgumentNullException.ThrowIfNull(sprite);
        _cells[cellName] = sprite;
        return this;
    }

    /// <summary>Adds a sprite under its own name.</summary>
    public CellMap Add(Sprite sprite) => Add(sprite.Name, sprite);

    public bool Contains(string cellName) => _cells.ContainsKey(cellName);

    public bool TryGet(string cellName, out Sprite sprite) => _cells.TryGetValue(cellName, out sprite!);

    public override string ToString() => Name;
}
