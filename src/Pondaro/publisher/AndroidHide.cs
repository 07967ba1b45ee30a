using Pondaro.Engine;

namespace Pondaro;

/// <summary>Hides its object whenever it becomes active.</summary>
public sealed class AndroidHide : Component
{
    protected override void OnEnable() => SceneObject.SetActive(false);
}
