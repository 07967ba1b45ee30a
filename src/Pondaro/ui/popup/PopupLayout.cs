using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the objects of the common popup shape under a canvas: the root over the whole display, the dimmer
/// behind, and the window (item group) with its panel, title ribbon and close button; a popup's own layout adds its
/// texts, pictures and buttons to the window.</summary>
public static class PopupLayout
{
    /// <summary>The ribbon's text colour.</summary>
    public static readonly Color TitleColor = Color.White;

    /// <summary>The common interface atlas as the host provides it, for the layouts; without art an empty atlas, whose
    /// pictures stay blank, and a warning.</summary>
    public static SpriteAtlas InterfaceArt() => Art(UiNames.Atlas);

    /// <summary>A popup family's own atlas as the host provides it, or an empty one and a warning.</summary>
    public static SpriteAtlas Art(string name)
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        var path = SpriteSourcesManager.AtlasFolder + name;
        if (assets.HasResource(path) && assets.LoadResource<SpriteAtlas>(path) is { } atlas)
            return atlas;
        Log.Warn("Popups: no interface art \"" + name + "\"; their pictures stay blank");
        return new SpriteAtlas(name);
    }

    /// <summary>A hidden popup of component <typeparamref name="T"/> on its root, with a window of
    /// <paramref name="size"/> centred on the stage; no title when <paramref name="title"/> is empty.</summary>
    public static T Create<T>(Transform canvas, string name, SpriteAtlas ui, PopupSize size, string title = "",
        bool background = true, bool closeButton = true) where T : PopupShape, new() =>
        Create<T>(canvas, name, ui, Panel(size), Size(size), title, background, closeButton);

    /// <summary>The same with a window of any size, drawn with the panel sprite of <paramref name="panel"/> (no panel
    /// when it is empty: the popup draws its own).</summary>
    public static T Create<T>(Transform canvas, string name, SpriteAtlas ui, string panel, Vector2 windowSize, string title = "",
        bool background = true, bool closeButton = true) where T : PopupShape, new()
    {
        var root = UiBuild.Fill(name, canvas).SceneObject;
        // Built hidden, so that the popup wakes and registers its buttons only when it is first shown.
        root.SetActive(false);
        root.AddComponent<CanvasGroup>();
        SceneObject? bg = null;
        if (background)
        {
            // The dimmer catches the taps meant for what lies behind the popup.
            bg = UiBuild.Cover("BG", root.Transform, ui.GetSprite(UiNames.Dimmer)).SceneObject;
            bg.AddComponent<CanvasGroup>();
        }

        var items = Page(root.Transform, "PopItems", ui, panel, windowSize, title).SceneObject;
        items.AddComponent<CanvasGroup>();

        var pop = root.AddComponent<T>();
        pop.Pop = root;
        pop.BG = bg;
        pop.PopItems = items;
        if (closeButton)
        {
            var corner = windowSize / 2f - new Vector2(22f, 22f);
            pop.CloseButton = UiBuild.Button("CloseButton", items.Transform, ui.GetSprite(UiNames.CloseButton), corner).SceneObject;
        }

        return pop;
    }

    /// <summary>A window page of <paramref name="size"/>: the panel sprite <paramref name="panel"/> (none when empty)
    /// under the title ribbon (none when <paramref name="title"/> is empty); for a popup's second page.</summary>
    public static RectTransform Page(Transform parent, string name, SpriteAtlas ui, string panel, Vector2 size, string title = "")
    {
        var page = UiBuild.Rect(name, parent, size);
        if (panel.Length > 0)
            UiBuild.Picture("Panel", page, ui.GetSprite(panel), Vector2.Zero, size);
        if (title.Length > 0)
        {
            var band = UiBuild.Picture("Title", page, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, size.Y / 2f - 8f));
            UiBuild.Text("TitleText", band.Transform, title, new Vector2(0f, 4f), band.RectTransform!.Size, 34f, TitleColor);
        }

        return page;
    }

    /// <summary>A button of the common atlas: "大" or "小", in one of the four colours.</summary>
    public static SceneObject Button(Transform window, string name, SpriteAtlas ui, string size, string color, Vector2 position, string caption) =>
        UiBuild.Button(name, window, ui.GetSprite(UiNames.Button(size, color)), position, caption, size == "大" ? 32f : 26f).SceneObject;

    /// <summary>A body text in the panel's ink.</summary>
    public static Label Text(Transform window, string name, string text, Vector2 position, Vector2 size, float fontSize = 28f) =>
        UiBuild.Text(name, window, text, position, size, fontSize, UiBuild.Ink);

    public static Vector2 Size(PopupSize size) => size switch
    {
        PopupSize.Large => new Vector2(600f, 860f),
        PopupSize.Medium => new Vector2(560f, 620f),
        _ => new Vector2(520f, 400f),
    };

    /// <summary>The panel sprite of a window size.</summary>
    public static string Panel(PopupSize size) => size switch
    {
        PopupSize.Large => UiNames.PopupLarge,
        PopupSize.Medium => UiNames.PopupMedium,
        _ => UiNames.PopupSmall,
    };
}
