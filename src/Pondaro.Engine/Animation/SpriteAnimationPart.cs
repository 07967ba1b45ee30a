namespace Pondaro.Engine;

/// <summary>One part of a playing animation: the child object its keys move, with its picture or its nested player.</summary>
/// <remarks>Made by <see cref="SpriteAnimationPlayer"/>; reach it with <see cref="SpriteAnimationPlayer.GetPart"/>.</remarks>
public sealed class SpriteAnimationPart : Component
{
    internal SpriteAnimationPlayer? _player;
    internal SpriteRenderer? _renderer;
    internal SpriteAnimationPlayer? _instance;
    internal SpriteAnimationPartData? _data;
    internal Sprite? _cellOverride;
    internal int _cellKey = int.MinValue;
    internal int _cellVersion = -1;
    internal float _alpha = 1f;
    internal int _instancePlayCount;
    internal float _instanceSpeed = 1f;

    /// <summary>The authored keys of this part.</summary>
    public SpriteAnimationPartData Data => _data ?? throw new InvalidOperationException("The part has not been set up.");

    /// <summary>The player this part belongs to.</summary>
    public SpriteAnimationPlayer Player => _player ?? throw new InvalidOperationException("The part has not been set up.");

    /// <summary>The renderer of a picture part; null for an instance part.</summary>
    public SpriteRenderer? Renderer => _renderer;

    /// <summary>The nested player of an instance part; null for a picture part.</summary>
    public SpriteAnimationPlayer? Instance => _instance;

    /// <summary>The opacity this part was last drawn with, its parents' and the player's included.</summary>
    public float EffectiveAlpha => _alpha;

    /// <summary>A hidden part is not drawn, nor are the parts under it; it stays hidden until shown again.</summary>
    public bool Hidden
    {
        get => !SceneObject.ActiveSelf;
        set => SceneObject.SetActive(!value);
    }

    /// <summary>The picture set by <see cref="ChangeCell(CellMap, string)"/>, shown in place of the keyed cells.</summary>
    public Sprite? CellOverride => _cellOverride;

    /// <summary>Shows a cell of a map from now on, whatever the keys say; false (and unchanged) when the map lacks it.</summary>
    public bool ChangeCell(CellMap map, string cellName)
    {
        ArgumentNullException.ThrowIfNull(map);
        if (!map.TryGet(cellName, out var sprite))
        {
            Log.Warn($"Sprite animation part {Name}: cell map {map.Name} has no cell {cellName}");
            return false;
        }

        SetCellOverride(sprite);
        return true;
    }

    /// <summary>Shows a picture from now on, whatever the keys say.</summary>
    public void SetCellOverride(Sprite? sprite)
    {
        _cellOverride = sprite;
        _cellKey = int.MinValue;
        if (_renderer is not null && sprite is not null)
            _renderer.Sprite = sprite;
    }

    /// <summary>Goes back to the keyed cells.</summary>
    public void ClearCellOverride() => SetCellOverride(null);

    protected internal override void OnCloned(Component template)
    {
        // The copy's renderer holds the template's current picture; make the next pose resolve its own.
        _cellKey = int.MinValue;
        _cellVersion = -1;
    }
}
