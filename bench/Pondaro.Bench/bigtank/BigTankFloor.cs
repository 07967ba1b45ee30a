using Pondaro.Art;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The whole floor of the big tank's scenarios with the shared sprites (the themes' pictures) loaded, as the
/// tank's set-up waits for them.</summary>
public static class BigTankFloor
{
    public static FullFloorWorld Open()
    {
        var floor = new FullFloorWorld();
        var label = floor.Host.World.GetSystem<AssetSystem>().LoadLabelAsync<Sprite>(GameAssets.SharedSpriteLabel);
        if (!floor.Host.RunUntil(() => label.IsDone, 600) || label.Result is null)
            throw new InvalidOperationException("The shared sprites did not load.");
        MainEngine.resources_sprite = new List<Sprite>(label.Result);
        return floor;
    }
}
