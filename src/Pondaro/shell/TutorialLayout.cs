using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The pieces the tutorial popups' layouts share: the message box with its label and blinking tap mark, the
/// tap catcher over the whole screen, the bouncing arrow and the copies of the bar's buttons.</summary>
public static class TutorialLayout
{
    /// <summary>The arrow's picture, pointing down.</summary>
    public static readonly Vector2 ArrowSize = new(72f, 72f);

    /// <summary>A message box of <paramref name="size"/> at <paramref name="at"/>, its label and tap mark handed to
    /// <paramref name="pop"/>; the box itself is returned.</summary>
    public static SceneObject MessageBox(MessageCyclePop pop, Transform parent, SpriteAtlas ui, Vector2 at, Vector2 size, float fontSize = 30f)
    {
        var box = Passive(UiBuild.Picture("Message", parent, ui.GetSprite(UiNames.ListCell), at, size));
        pop.MessageText = PopupLayout.Text(box.Transform, "MessageText", "", new Vector2(0f, 4f), size - new Vector2(64f, 36f), fontSize);
        pop.MessageText.LineSpacing = 1.25f;
        var mark = Passive(UiBuild.Picture("TapMark", box.Transform, ui.GetSprite(UiNames.TapMark), new Vector2(size.X / 2f - 30f, -size.Y / 2f + 26f),
            new Vector2(44f, 44f))).SceneObject;
        mark.AddComponent<CanvasGroup>();
        mark.SetActive(false);
        pop.TapMark = mark;
        return box.SceneObject;
    }

    /// <summary>A clear catcher over the whole of <paramref name="parent"/>, hidden until a message takes a tap.</summary>
    public static SceneObject TapArea(Transform parent)
    {
        var tap = UiBuild.Fill("TapArea", parent).SceneObject;
        tap.AddComponent<Image>().Color = Color.Clear;
        tap.SetActive(false);
        return tap;
    }

    /// <summary>The arrow of <paramref name="pop"/>, hidden, its tip at <paramref name="tip"/> pointing down; the
    /// picture bounces inside the arrow's object, which fades.</summary>
    public static void Arrow(MessageCyclePop pop, Transform parent, SpriteAtlas ui, Vector2 tip)
    {
        var arrow = UiBuild.Rect("Arrow", parent, ArrowSize, tip + new Vector2(0f, ArrowSize.Y / 2f)).SceneObject;
        arrow.AddComponent<CanvasGroup>();
        pop.ArrowImage = Passive(UiBuild.Picture("ArrowImage", arrow.Transform, ui.GetSprite(UiNames.ArrowDown), Vector2.Zero, ArrowSize)).SceneObject;
        pop.Arrow = arrow;
        arrow.SetActive(false);
    }

    /// <summary>A still arrow pointing down, standing on its tip: placing it places the tip.</summary>
    public static SceneObject StillArrow(Transform parent, SpriteAtlas ui)
    {
        var arrow = Passive(UiBuild.Picture("ArrowImg", parent, ui.GetSprite(UiNames.ArrowDown), Vector2.Zero, ArrowSize));
        arrow.RectTransform!.Pivot = new Vector2(0.5f, 0f);
        return arrow.SceneObject;
    }

    /// <summary>A copy of the bar's round cleaner button with its caption, hidden; taps go through it.</summary>
    public static SceneObject CleanButtonCopy(Transform parent, SpriteAtlas ui)
    {
        var copy = Passive(UiBuild.Picture("ButtonImg", parent, ui.GetSprite(UiNames.CleanButtonCopy)));
        BaseUILayout.RoundCaption(copy.Transform, ui, "清洁");
        copy.SceneObject.SetActive(false);
        return copy.SceneObject;
    }

    /// <summary>A copy of the bar's gacha tile with its caption, hidden; taps go through it.</summary>
    public static SceneObject GachaButtonCopy(Transform parent, SpriteAtlas ui)
    {
        var copy = Passive(UiBuild.Picture("GachImg", parent, ui.GetSprite(UiNames.GachaButtonCopy)));
        BaseUILayout.TileCaption(copy.Transform, "扭蛋");
        copy.SceneObject.SetActive(false);
        return copy.SceneObject;
    }

    /// <summary>Moves <paramref name="copy"/> onto <paramref name="original"/>'s world place, its own z kept.</summary>
    public static void PlaceOver(SceneObject? copy, SceneObject? original)
    {
        if (copy is null || original is null)
            return;
        var at = original.Transform.Position;
        copy.Transform.Position = copy.Transform.Position with { X = at.X, Y = at.Y };
    }

    /// <summary>A picture that lets taps through to what lies under it.</summary>
    public static Image Passive(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
