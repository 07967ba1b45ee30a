using Pondaro.Engine;

namespace Pondaro;

/// <summary>A panel that a control can put away.</summary>
public sealed class HidePanel : Component
{
    public void DeActive() => SceneObject.SetActive(false);
}
