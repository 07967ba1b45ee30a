using Pondaro.Engine;

namespace Pondaro;

/// <summary>An empty marker of the adventure template's scenes, holding the object a zoom shows.</summary>
public sealed class Common : Component
{
    public SceneObject? ZoomItem;
}
