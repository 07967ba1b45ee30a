using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the aquarium scene "Stage1": its camera carrying the scene's main component, the sprite registry
/// and the scene root.</summary>
public static class Stage1Scene
{
    public const string Name = "Stage1";

    public static void Build()
    {
        var camera = PondaroGame.AddMainCamera();
        camera.SceneObject.AddComponent<stage1>();
        SpriteSourcesManager.Place();
        StageController.Place(camera.SceneObject, camera);
    }
}
