using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Small builders of scene objects drawn in the world (not on a canvas), in stage units: a sprite and a
/// text, each at a place from its parent's origin on a sorting layer and order.</summary>
public static class WorldBuild
{
    /// <summary>A sprite of <paramref name="atlas"/> (none when the atlas is missing).</summary>
    public static SpriteRenderer Sprite(string name, Transform parent, SpriteAtlas? atlas, string sprite, Vector2 at, string layer, int order)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = atlas?.GetSprite(sprite);
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>An object at <paramref name="at"/> playing <paramref name="animation"/> of <paramref name="library"/>
    /// (not started); the object alone, and no player, when the library is missing.</summary>
    public static SceneObject Animation(string name, Transform parent, SpriteAnimationLibrary? library, string animation, Vector2 at,
        string layer, int order, out SpriteAnimationPlayer? player)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        player = null;
        if (library is null)
            return obj;
        var p = obj.AddComponent<SpriteAnimationPlayer>();
        p.Setup(library, animation);
        p.SortingLayerName = layer;
        p.SortingOrder = order;
        player = p;
        return obj;
    }

    /// <summary>A text centred on its place.</summary>
    public static TextRenderer Text(string name, Transform parent, string text, Vector2 at, float fontSize, Color color, string layer, int order)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        var label = obj.AddComponent<TextRenderer>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Alignment = TextAlignment.Center;
        label.VerticalAlignment = TextVerticalAlignment.Middle;
        label.Color = color;
        label.SortingLayerName = layer;
        label.SortingOrder = order;
        return label;
    }
}
