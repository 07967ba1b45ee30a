using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Places the new-creature arrival in the scene being built: its object over the floor (not scrolling with
/// it), the dimmer over the whole display, the effect template and the cover that takes every tap during the show.</summary>
public static class NewGetAnimationLayout
{
    /// <summary>Over the tanks, the visitors and the bars, under the popups.</summary>
    public const string Layer = "Tank/UI";

    /// <summary>Over every canvas: the cover draws nothing and only takes the taps.</summary>
    public const int CoverOrder = 900;

    public static NewGetAnimation Build(SceneObject floor, TankContainer tanks)
    {
        var ui = PopupLayout.InterfaceArt();
        var obj = new SceneObject("NewGetAnime", floor.Transform);
        var anime = obj.AddComponent<NewGetAnimation>();
        anime.tc = tanks;

        var filter = new SceneObject("Filter", obj.Transform).AddComponent<SpriteRenderer>();
        filter.Sprite = ui.GetSprite(UiNames.Dimmer);
        filter.SortingLayerName = Layer;
        var display = ScreenMetrics.Current;
        var cell = filter.Sprite?.Size ?? Vector2.One;
        // A little larger than the display, so that no edge shows.
        filter.Transform.LocalScale = new Vector3((display.DisplayWidth + 40f) / cell.X, (display.DisplayHeight + 40f) / cell.Y, 1f);
        anime.filter = filter;

        var templates = new SceneObject("NewEffectTemplates", floor.Transform);
        templates.SetActive(false);
        anime.NewEffectPrefab = EffectTemplate(templates.Transform, ui);
        anime.TouchCover = Cover();
        obj.SetActive(false);
        return anime;
    }

    private static SceneObject EffectTemplate(Transform parent, SpriteAtlas ui)
    {
        var root = new SceneObject("NewEffect", parent);
        var effect = root.AddComponent<NewEffect>();
        effect.spotLight = Picture(root, "spotLight", ui, UiNames.ArrivalSpotLight, new Vector2(0f, 20f), 10);
        effect.hamon1 = Picture(root, "hamon1", ui, UiNames.ArrivalRipple, Vector2.Zero, 11);
        effect.hamon2 = Picture(root, "hamon2", ui, UiNames.ArrivalRipple, Vector2.Zero, 12);
        effect.bubble1 = Picture(root, "bubble1", ui, UiNames.LoadingBubble2, new Vector2(-35f, 0f), 13);
        effect.bubble2 = Picture(root, "bubble2", ui, UiNames.LoadingBubble1, new Vector2(40f, 3f), 14);
        effect.bubble3 = Picture(root, "bubble3", ui, UiNames.LoadingBubble3, new Vector2(-31f, 16f), 15);
        effect.newMark = Picture(root, "newMark", ui, UiNames.ArrivalMark, new Vector2(0f, 40f), 16);
        effect.newMarkText = WorldBuild.Text("Text", effect.newMark.Transform, "新到", new Vector2(0f, 2f), 24f, Color.White, Layer, 17);
        return root;
    }

    private static SpriteRenderer Picture(SceneObject parent, string name, SpriteAtlas ui, string sprite, Vector2 at, int order) =>
        WorldBuild.Sprite(name, parent.Transform, ui, sprite, at, Layer, order);

    /// <summary>A clear picture over the whole display, on a canvas over all others.</summary>
    private static SceneObject Cover()
    {
        var obj = SceneObject.Create<RectTransform>("NewGetTouchCover");
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = CoverOrder;
        UiBuild.Fill("Cover", obj.Transform).SceneObject.AddComponent<Image>().Color = Color.Clear;
        obj.SetActive(false);
        return obj;
    }
}
