namespace Pondaro.Engine;

/// <summary>Animations and cell maps that belong together, by name: what one authored animation file held.</summary>
/// <remarks>Instance parts and <see cref="SpriteAnimationPlayer.Play(string, int, int)"/> find animations here.</remarks>
public sealed class SpriteAnimationLibrary
{
    private readonly Dictionary<string, SpriteAnimation> _animations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, CellMap> _cellMaps = new(StringComparer.Ordinal);

    public SpriteAnimationLibrary(string name = "")
    {
        Name = name;
    }

    public string Name { get; }

    public IEnumerable<SpriteAnimation> Animations => _animations.Values;

    public IEnumerable<CellMap> CellMaps => _cellMaps.Values;

    /// <summary>Adds or replaces an animation under its name.</summary>
    public SpriteAnimationLibrary Add(SpriteAnimation animation)
    {
        ArgumentNullException.ThrowIfNull(animation);
        _animations[animation.Name] = animation;
        return this;
    }

    /// <summary>Adds or replaces a cell map under its name.</summary>
    public SpriteAnimationLibrary Add(CellMap cellMap)
    {
        ArgumentNullException.ThrowIfNull(cellMap);
        _cellMaps[cellMap.Name] = cellMap;
        return this;
    }

    public SpriteAnimation? GetAnimation(string name) => _animations.GetValueOrDefault(name);

    public CellMap? GetCellMap(string name) => _cellMaps.GetValueOrDefault(name);

    public override string ToString() => Name;
}
