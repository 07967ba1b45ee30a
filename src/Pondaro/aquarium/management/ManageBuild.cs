using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Small builders the management window's layouts share: a rank mark with its letters, a caption with its
/// value, a filter bar's arrows and a list with its cell template.</summary>
public static class ManageBuild
{
    /// <summary>The ink of captions, lighter than the body text.</summary>
    public static readonly Color CaptionInk = new(0.6f, 0.45f, 0.34f);

    /// <summary>The ink of captions on the pink heart-coin buttons.</summary>
    public static readonly Color HeartButtonInk = new(0.5f, 0.1f, 0.26f);

    /// <summary>The ink of the letters on a rank mark's pale plate.</summary>
    public static readonly Color LetterInk = new(0.24f, 0.18f, 0.26f);

    /// <summary>A mark picture (its sprite set when bound) and the rank letters centred over its plate.</summary>
    public static (Image Mark, Label Letters) Mark(Transform parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var mark = UiBuild.Picture(name, parent, null, position, size);
        var letters = UiBuild.Text("Letters", mark.Transform, "", Vector2.Zero, size, fontSize, LetterInk);
        return (mark, letters);
    }

    /// <summary>A caption and, right after it, its value, both left-aligned from <paramref name="left"/>.</summary>
    public static Label CaptionValue(Transform parent, string caption, float left, float y, float captionWidth, float valueWidth,
        float fontSize)
    {
        UiBuild.Text("Caption", parent, caption, new Vector2(left + captionWidth / 2f, y), new Vector2(captionWidth, fontSize + 10f), fontSize - 4f,
            CaptionInk, TextAlignment.Left);
        return UiBuild.Text("Value", parent, "", new Vector2(left + captionWidth + valueWidth / 2f, y), new Vector2(valueWidth, fontSize + 10f),
            fontSize, UiBuild.Ink, TextAlignment.Left);
    }

    /// <summary>The left and right arrows of a filter bar, either side of its chip.</summary>
    public static (SceneObject Left, SceneObject Right) Arrows(Transform bar, SpriteAtlas ui, float chipX, float halfGap)
    {
        var left = UiBuild.Button("LeftButton", bar, ui.GetSprite(UiNames.ArrowLeft), new Vector2(chipX - halfGap, 0f), size: new Vector2(40f, 40f));
        var right = UiBuild.Button("RightButton", bar, ui.GetSprite(UiNames.ArrowRight), new Vector2(chipX + halfGap, 0f), size: new Vector2(40f, 40f));
        return (left.SceneObject, right.SceneObject);
    }

    /// <summary>A row of <paramref name="count"/> stars centred on <paramref name="centre"/>: an empty star at each
    /// place, and over it the full star the caller shows for each grade reached.</summary>
    public static Image[] Stars(Transform parent, SpriteAtlas ui, Vector2 centre, int count, float spacing, float size)
    {
        var row = UiBuild.Rect("Stars", parent, new Vector2(spacing * count, size), centre).Transform;
        var stars = new Image[count];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2((i - (count - 1) / 2f) * spacing, 0f);
            UiBuild.Picture("Empty" + i, row, ui.GetSprite(UiNames.StarEmpty), at, new Vector2(size, size)).RaycastTarget = false;
            var star = UiBuild.Picture("Star" + i, row, ui.GetSprite(UiNames.StarFull), at, new Vector2(size, size));
            star.RaycastTarget = false;
            stars[i] = star;
        }

        return stars;
    }

    /// <summary>The heart-coin icon and a count right of it, the pair centred on <paramref name="centre"/>.</summary>
    public static Label HeartCount(Transform parent, SpriteAtlas ui, Vector2 centre, float fontSize, Color ink)
    {
        UiBuild.Picture("Heart", parent, ui.GetSprite(UiNames.HeartCoinIcon), centre - new Vector2(40f, 0f), new Vector2(fontSize + 6f, fontSize + 6f));
        return UiBuild.Text("Count", parent, "", centre + new Vector2(36f, 0f), new Vector2(100f, fontSize + 10f), fontSize, ink, TextAlignment.Left);
    }

    /// <summary>Pins a rectangle to its parent's top edge where it stands, so that it rises with the parent's top
    /// when the parent grows.</summary>
    public static void PinToTop(RectTransform rt)
    {
        var at = rt.LocalPosition;
        rt.AnchorMin = rt.AnchorMin with { Y = 1f };
        rt.AnchorMax = rt.AnchorMax with { Y = 1f };
        rt.LocalPosition = at;
    }

    /// <summary>A recycled list with an alpha group, its resting range worked out at once, so that a list reset
    /// before its first frame opens at its top; the caller builds the cell template under <see cref="Scroll.targetObj"/>.</summary>
    public static Scroll2 List(string name, Transform parent, Vector2 size, Vector2 position, int cells = 9)
    {
        var list = ListLayout.Scroll2(name, parent, size, position, 0, cells);
        list.SceneObject.AddComponent<CanvasGroup>();
        list.SetSize();
        return list;
    }

    /// <summary>The list grows by <paramref name="adjY"/> up and down from its built height, noted in
    /// <paramref name="baseHeight"/> at the first call, so that a second call (the screen changed again) does not add up.</summary>
    public static void Grow(Scroll2? list, ref float? baseHeight, float adjY)
    {
        if (list?.Transform is not RectTransform rect)
            return;
        baseHeight ??= rect.SizeDelta.Y;
        rect.SizeDelta = rect.SizeDelta with { Y = baseHeight.Value + 2f * adjY };
        list.SetSize();
    }
}
