using Pondaro.Engine;

namespace Pondaro;

/// <summary>Material clean-up base: a root marks every renderer below it so that its materials go with it.</summary>
/// <remarks>Materials here are plain objects that go with their renderer, so the clean-up itself has nothing to
/// free; the marking is kept so that roots behave as the rest of the frame expects.</remarks>
public class AutoDestroyMaterials : Component
{
    public bool IsRoot = true;

    protected override void OnStart() => MarkRenderers();

    protected void MarkRenderers()
    {
        if (!IsRoot)
            return;
        // Only renderers on active objects; no check for a mark already there.
        foreach (var renderer in SceneObject.GetComponentsInChildren<SpriteRenderer>())
        {
            var mark = new AutoDestroyMaterials { IsRoot = false };
            renderer.SceneObject.AddComponent(mark);
        }
    }
}
