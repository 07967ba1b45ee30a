using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the fishing scene "Fishing": its camera, the stage object carrying the scene's controller, the
/// sprite registry, the scene root, and the play screen with its field.</summary>
public static class FishingSceneBuilder
{
    public const string Name = "Fishing";

    /// <summary>The atlases drawn while the scene loads: the field's gear and backgrounds, the creatures and their rank
    /// marks, the stage cards' pictures, the ornaments, the interface.</summary>
    public static readonly IReadOnlyList<string> Atlases =
    [
        FishingArt.Atlas, FishingArt.BackgroundAtlas, nameof(SpriteSourcesManager.FishSa), nameof(SpriteSourcesManager.RankMarkSa),
        nameof(SpriteSourcesManager.FStageSa), TankManager.OrnamentAtlas, UiNames.Atlas,
    ];

    public static void Build()
    {
        var camera = SceneCamera.Add();
        camera.BackgroundColor = FishingPlayBuilder.SeaColor;
        var stage = new SceneObject("Stage");
        var fishing = stage.AddComponent<FishingScene>();
        SpriteSourcesManager.Place();
        fishing.stageController = StageController.Place(stage, camera);
        FishingPlayBuilder.Build(fishing, camera);
    }
}
