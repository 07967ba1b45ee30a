/*
 * Displays an amount of gifted money in a small window and reports back when its button is
 * pressed; nothing here adds the money to a balance. Instance builds the hierarchy switched off
 * and keeps it in a static field, and Show then activates it, stores the caller's callback and
 * writes the amount. Activation runs OnEnable, which hooks the button to Close; Close invokes the
 * callback and deactivates the panel, which unhooks the button again. The same panel is reused for
 * later gifts while its scene object lives.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The panel that shows the gifted money, made on first use (and again once the previous one went with its
/// scene) on a canvas of its own over the popups.</summary>
public sealed class GetMoneyPanel : Component
{
    /// <summary>Over every popup of the scene.</summary>
    private const int Order = 200;

    private static GetMoneyPanel? instance;
    private static RectTransform? s_popup;

    public Action? closeCallBack;
    public Label? money;
    public Canvas? canvas;

    /// <summary>
    /// Both statics are cleared together, so the first use of Instance after a reset takes the
    /// build path again.
    /// </summary>
    static GetMoneyPanel() => SingletonResets.Register(static () => (instance, s_popup) = (null, null));

    /// <summary>The panel, made when there is none or the previous one was destroyed with its scene.</summary>
    public static GetMoneyPanel Instance
    {
        get
        {
            if (instance is { SceneObject.IsDestroyed: false })
                return instance;
            instance = Build(PopupLayout.InterfaceArt(), PopupLayout.Art(OfferNames.Atlas));
            s_popup = instance.SceneObject.Transform as RectTransform;
            if (s_popup is not null)
                s_popup.LocalScale = Vector3.One;
            return instance;
        }
    }

    /// <summary>Shows the gifted <paramref name="bonus"/> with its unit coloured.</summary>
    public void Show(Action? closeCallBack, double bonus)
    {
        SceneObject.SetActive(true);
        if (canvas is not null)
        {
            canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
            // Looked up on each Show and not only in Build, because the panel is reused and the
            // camera it was built with may no longer be the current one.
            canvas.WorldCamera = SceneObject.Find(SceneCamera.ObjectName)?.GetComponent<Camera>();
            canvas.SortingLayerName = "POP";
        }

        // Replaces the callback of the previous Show, even with null; Close does not clear it.
        this.closeCallBack = closeCallBack;
        if (money is not null)
            money.Text = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(bonus), "#F42867");
    }

    /// <summary>The panel's button: the callback, then the panel hidden.</summary>
    public void Close()
    {
        // The callback runs while the panel is still active, and the hiding comes last, so a
        // callback that calls Show again would see that panel hidden straight after.
        closeCallBack?.Invoke();
        SceneObject.SetActive(false);
    }

    private Action<MouseEvent>? _close;

    protected override void OnEnable()
    {
        if (CloseButton is not null)
            Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, CloseButton, _close ??= _ => Close());
    }

    protected override void OnDisable()
    {
        // HasInstance is asked first so that a teardown without a click manager does not go
        // through Instance.
        if (Singleton<MyClickManager>.HasInstance && CloseButton is not null)
            Singleton<MyClickManager>.Instance.removeEventListener(CloseButton);
    }

    public SceneObject? CloseButton;

    private static GetMoneyPanel Build(SpriteAtlas ui, SpriteAtlas offers)
    {
        var camera = SceneObject.Find(SceneCamera.ObjectName)?.GetComponent<Camera>();
        var root = UiBuild.Canvas(camera!, "GetMoneyPanel", "POP", Order);
        // Switched off before the component is added, since OnEnable skips the listener while
        // CloseButton is null and that field is set only at the end of Build.
        root.SceneObject.SetActive(false);
        var panel = root.SceneObject.AddComponent<GetMoneyPanel>();
        panel.canvas = root.SceneObject.GetComponent<Canvas>();
        UiBuild.Cover("BG", root, ui.GetSprite(UiNames.Dimmer));
        var window = PopupLayout.Page(root, "Window", ui, UiNames.PopupSmall, PopupLayout.Size(PopupSize.Small), "金币礼物").Transform;
        UiBuild.Passive(UiBuild.Picture("Gift", window, offers.GetSprite(OfferNames.GiftReady), new Vector2(0f, 80f), new Vector2(96f, 96f)));
        PopupLayout.Text(window, "Text", "获得了", new Vector2(0f, 4f), new Vector2(400f, 40f), 28f);
        var amount = UiBuild.Rect("Amount", window, new Vector2(320f, 56f), new Vector2(0f, -48f)).Transform;
        UiBuild.Passive(UiBuild.Picture("Icon", amount, ui.GetSprite(UiNames.MoneyIcon), new Vector2(-110f, 0f), new Vector2(44f, 44f)));
        panel.money = PopupLayout.Text(amount, "money", "", new Vector2(24f, 0f), new Vector2(240f, 56f), 38f);
        panel.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "緑", new Vector2(0f, -136f), "确定");
        return panel;
    }
}
