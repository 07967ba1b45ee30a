namespace Pondaro.Engine;

/// <summary>Sorts an object and everything under it as one unit, at its own layer and order.</summary>
/// <remarks>Inside the group, renderers sort by their own layers and orders, then by hierarchy. Only the
/// outermost enabled group of a renderer counts; a disabled group is ignored.</remarks>
public class SortingGroup : Component
{
    private string _layerName = "Default";

    /// <summary>One of the names in <see cref="SortingLayers"/>; an unknown name sorts as "Default".</summary>
    public string SortingLayerName
    {
        get => _layerName;
        set
        {
            _layerName = value;
            LayerIndex = SortingLayers.IndexOf(value);
        }
    }

    public int SortingOrder { get; set; }

    internal int LayerIndex { get; private set; } = SortingLayers.DefaultIndex;
}
