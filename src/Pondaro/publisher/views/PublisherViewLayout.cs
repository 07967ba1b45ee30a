using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The review and follow-us views' layouts, used when the sprite registry holds no template of them: a
/// dimmed screen with a small panel, a line of text and their buttons.</summary>
public static class PublisherViewLayout
{
    /// <summary>Over the popups, under the video stand-in.</summary>
    public const int SortingOrder = 1050;

    /// <summary>A copy of <paramref name="template"/> at unit scale, or a newly built view.</summary>
    public static SceneObject Instantiate(SceneObject? template, Func<SceneObject> build)
    {
        if (template is null)
            return build();
        var view = SceneObject.Clone(template);
        view.Transform.LocalScale = Vector3.One;
        view.SetActive(true);
        return view;
    }

    /// <summary>Makes <paramref name="action"/> the only click listener of the button on <paramref name="control"/>.</summary>
    public static void Bind(SceneObject? control, Action action)
    {
        var button = control?.GetComponent<Button>();
        if (button is null)
            return;
        button.RemoveAllClickListeners();
        button.Clicked += action;
    }

    public static SceneObject BuildReview()
    {
        var (root, window, ui) = Panel("ReviewView", "评价");
        PopupLayout.Text(window, "Info", "喜欢这款游戏吗？给我们一个好评吧！", new Vector2(0f, 40f), new Vector2(440f, 100f));
        var view = root.AddComponent<ReviewView>();
        view.GoButton = PopupLayout.Button(window, "GoButton", ui, "小", "緑", new Vector2(-110f, -90f), "去评价");
        view.CancelButton = PopupLayout.Button(window, "CancelButton", ui, "小", "青", new Vector2(110f, -90f), "取消");
        root.SetActive(true);
        return root;
    }

    public static SceneObject BuildFollowUs()
    {
        var (root, window, ui) = Panel("FollowUsView", "关注我们");
        PopupLayout.Text(window, "Info", "关注我们，获取最新消息", new Vector2(0f, 40f), new Vector2(440f, 100f));
        var view = root.AddComponent<FollowUsView>();
        view.OKButton = PopupLayout.Button(window, "OKButton", ui, "小", "緑", new Vector2(0f, -90f), "OK");
        root.SetActive(true);
        return root;
    }

    private static (SceneObject Root, RectTransform Window, SpriteAtlas Ui) Panel(string name, string title)
    {
        var ui = PopupLayout.InterfaceArt();
        var root = SceneObject.Create<RectTransform>(name);
        // Built hidden: the view binds its buttons when it starts, with its references set.
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = SortingOrder;
        UiBuild.Cover("BG", root.Transform, ui.GetSprite(UiNames.Dimmer));
        var size = PopupLayout.Size(PopupSize.Small);
        var window = UiBuild.Rect("PopItems", root.Transform, size);
        UiBuild.Picture("Panel", window, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, size);
        var band = UiBuild.Picture("Title", window, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, size.Y / 2f - 8f));
        UiBuild.Text("TitleText", band.Transform, title, new Vector2(0f, 4f), band.RectTransform!.Size, 34f, PopupLayout.TitleColor);
        return (root, window, ui);
    }
}
