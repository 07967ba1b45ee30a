using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the fishing scene "Fishing": its camera, the stage object carrying the scene's controller, the
/// sprite registry and the scene root.</summary>
public static class FishingSceneBuilder
{
    public const string Name = "Fishing";

    /// <summary>The open sea by day, lighter than the aquarium's deep water.</summary>
    private static readonly Color SeaByDay = new(0.18f, 0.52f, 0.78f);

    public static void Build()
    {
        var camera = PondaroGame.AddMainCamera();
        camera.BackgroundColor = SeaByDay;
        var stage = new SceneObject("Stage");
        var fishing = stage.AddComponent<FishingScene>();
        SpriteSourcesManager.Place();
        fishing.stageController = StageController.Place(stage, camera);
    }
}
