namespace Pondaro.Engine;

/// <summary>Draws a sprite at its object's transform, sorted by layer and order.</summary>
public class SpriteRenderer : Component, IColorTarget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours; alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>One of the names in <c>SortingLayers</c>; an unknown name sorts as "Default".</summary>
    public string SortingLayerName { get; set; } = "Default";

    /// <summary>Order within the layer; higher draws later (in front).</summary>
    public int SortingOrder { get; set; }

    public Material Material { get; set; } = Material.Default;
}
