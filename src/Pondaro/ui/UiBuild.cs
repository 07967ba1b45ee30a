using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Small builders of UI objects, in stage units: rectangles, pictures, texts and buttons, each placed by
/// its centre from its parent's centre.</summary>
public static class UiBuild
{
    /// <summary>The ink of body texts on the cream panels.</summary>
    public static readonly Color Ink = new(0.33f, 0.23f, 0.2f);

    /// <summary>A canvas over the display that sorts with the scene's sprites by its layer and order.</summary>
    public static Transform Canvas(Camera camera, string name, string layer, int order)
    {
        var obj = SceneObject.Create<RectTransform>(name);
        var canvas = obj.AddComponent<Engine.Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.SortingLayerName = layer;
        canvas.SortingOrder = order;
        return obj.Transform;
    }

    /// <summary>A rectangle of <paramref name="size"/>, its centre at <paramref name="position"/>.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        var rt = (RectTransform)SceneObject.Create<RectTransform>(name, parent).Transform;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle covering its parent's.</summary>
    public static RectTransform Fill(string name, Transform parent)
    {
        var rt = (RectTransform)SceneObject.Create<RectTransform>(name, parent).Transform;
        rt.Stretch();
        return rt;
    }

    /// <summary>A picture or text that lets taps through to what lies under it.</summary>
    public static T Passive<T>(T graphic) where T : Graphic
    {
        graphic.RaycastTarget = false;
        return graphic;
    }

    /// <summary>A picture at the sprite's own size, or at <paramref name="size"/>.</summary>
    public static Image Picture(string name, Transform parent, Sprite? sprite, Vector2 position = default, Vector2? size = null)
    {
        var image = Rect(name, parent, size ?? sprite?.Size ?? Vector2.Zero, position).SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A picture stretched over its parent.</summary>
    public static Image Cover(string name, Transform parent, Sprite? sprite)
    {
        var image = Fill(name, parent).SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A text in a box of <paramref name="size"/>, vertically centred.</summary>
    public static Label Text(string name, Transform parent, string text, Vector2 position, Vector2 size, float fontSize, Color color,
        TextAlignment alignment = TextAlignment.Center)
    {
        var label = Rect(name, parent, size, position).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        label.VerticalAlignment = TextVerticalAlignment.Middle;
        return label;
    }

    /// <summary>A pressable picture (at the sprite's size, or at <paramref name="size"/>) with an optional caption over
    /// it; register its object with <see cref="MyClickManager"/> to act on it.</summary>
    public static Image Button(string name, Transform parent, Sprite? sprite, Vector2 position, string caption = "", float fontSize = 30f,
        Vector2? size = null)
    {
        var image = Picture(name, parent, sprite, position, size);
        image.SceneObject.AddComponent<Engine.Button>();
        if (caption.Length > 0)
        {
            // The caption sits a little above the middle: the button's lower lip is its shadow.
            Text("Text", image.Transform, caption, new Vector2(0f, 3f), image.RectTransform!.Size, fontSize, Color.White);
        }

        return image;
    }
}
