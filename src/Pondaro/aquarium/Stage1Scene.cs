using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the aquarium scene "Stage1": its camera carrying the scene's main component, the sprite registry,
/// the scene root and the tank field.</summary>
public static class Stage1Scene
{
    public const string Name = "Stage1";

    public static void Build()
    {
        var camera = PondaroGame.AddMainCamera();
        var main = camera.SceneObject.AddComponent<stage1>();
        SpriteSourcesManager.Place();
        var root = StageController.Place(camera.SceneObject, camera);

        TankFieldBuilder.Build(main, root);
    }
}
