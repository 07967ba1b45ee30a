using Pondaro.Engine;

namespace Pondaro;

/// <summary>Keeps its object across scene loads from its start.</summary>
public sealed class DontDestroyScript : Component
{
    protected override void OnStart() => SceneObject.KeepAcrossLoads();
}
