using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the template of a tank creature: the object with its sorting group and <see cref="Fish"/>, and
/// the sprite child (<see cref="Fish.MySprite"/>) drawn only inside the tank window's mask.</summary>
public static class FishTemplate
{
    public static SceneObject Build(Transform parent)
    {
        var obj = new SceneObject("Fish", parent);
        var group = obj.AddComponent<SortingGroup>();
        group.SortingLayerName = Fish.TankLayer1;
        group.SortingOrder = 1;
        var sprite = new SceneObject("Sprite", obj.Transform);
        sprite.AddComponent<SpriteRenderer>().MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        obj.AddComponent<Fish>().MySprite = sprite;
        return obj;
    }
}
