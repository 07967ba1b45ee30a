using Pondaro.Engine;

namespace Pondaro;

/// <summary>Objects to hide and to show on one distribution channel; no code acts on them.</summary>
public sealed class Only4399 : Component
{
    public List<SceneObject> hide = [];
    public List<SceneObject> show = [];
}
