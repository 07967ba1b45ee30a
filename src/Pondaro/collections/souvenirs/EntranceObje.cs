using Pondaro.Engine;

namespace Pondaro;

/// <summary>An ornament standing at the entrance: its picture is drawn the first time it shows, standing on its place.</summary>
public sealed class EntranceObje : Component
{
    /// <summary>The ornament's number in the ornament table.</summary>
    public int index;

    /// <summary>The ornaments' pictures.</summary>
    public SpriteAtlas? ObjeSA;

    protected override void OnEnable()
    {
        if (SceneObject.GetComponent<SpriteRenderer>() is not { Sprite: null } renderer)
            return;
        renderer.Sprite = ObjeSA?.GetSprite(OrnamentArt.OrnamentName(index));
        if (renderer.Sprite is { } sprite)
            renderer.Transform.SetLocalPositionY(renderer.Transform.LocalPosition.Y + sprite.Size.Y * sprite.Pivot.Y);
    }
}
