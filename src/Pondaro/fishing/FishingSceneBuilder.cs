using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the fishing scene "Fishing": its camera, the stage object carrying the scene's controller, the
/// sprite registry, the scene root, and the play screen with its field.</summary>
public static class FishingSceneBuilder
{
    public const string Name = "Fishing";

    public static void Build()
    {
        var camera = PondaroGame.AddMainCamera();
        camera.BackgroundColor = FishingPlayBuilder.SeaColor;
        var stage = new SceneObject("Stage");
        var fishing = stage.AddComponent<FishingScene>();
        SpriteSourcesManager.Place();
        fishing.stageController = StageController.Place(stage, camera);
        FishingPlayBuilder.Build(fishing, camera);
    }
}
