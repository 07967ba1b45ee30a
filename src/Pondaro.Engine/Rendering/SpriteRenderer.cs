namespace Pondaro.Engine;

/// <summary>Draws a sprite at its object's transform, sorted by layer and order.</summary>
public class SpriteRenderer : Component, IColorTarget, IDrawSubmitter
{
    private string _layerName = "Default";
    private int _layerIndex = SortingLayers.DefaultIndex;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours; alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>One of the names in <c>SortingLayers</c>; an unknown name sorts as "Default".</summary>
    public string SortingLayerName
    {
        get => _layerName;
        set
        {
            _layerName = value;
            _layerIndex = SortingLayers.IndexOf(value);
        }
    }

    /// <summary>Order within the layer; higher draws later (in front).</summary>
    public int SortingOrder { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Whether the sprite is drawn only inside the sprite masks, only outside them, or regardless.</summary>
    public SpriteMaskInteraction MaskInteraction { get; set; }

    public virtual void SubmitDraws(DrawList list)
    {
        var sprite = Sprite;
        if (sprite is null || Color.A <= 0f)
            return;
        list.AddSprite(sprite, DrawList.ToMatrix3x2(Transform.LocalToWorld), Color, Material, FlipX, FlipY,
            MaskInteraction, _layerIndex, SortingOrder);
    }
}
