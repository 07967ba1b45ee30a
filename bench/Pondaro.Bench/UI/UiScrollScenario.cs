/*
 * Builds a scrolling screen once and then drives it with a scripted pointer, so that input, layout
 * and drawing all have work on each call. Setup creates the host, keeps its pointer device and
 * render system in fields, and fills the scene; it has to run before Frame, which uses those
 * fields without a null check. Frame derives the pointer's place and button from a frame counter
 * alone, so each run replays the same gesture.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>A management-window-like screen: a masked vertical list of 40 rows (picture, two labels, a button with
/// a press trigger) under a faded group, dragged up and down by the pointer every frame, with the colliders of a
/// floor behind it, drawn each frame.</summary>
public sealed class UiScrollScenario : IFrameScenario
{
    private HeadlessHost? _host;
    private PointerDevice? _device;
    private RenderSystem? _render;
    private int _frame;

    public void Setup()
    {
        _host = new HeadlessHost();
        _device = _host.World.GetSystem<PointerDevice>();
        _render = _host.World.GetSystem<RenderSystem>();
        var cam = new SceneObject("Main Camera").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        for (var i = 0; i < 50; i++)
        {
            var tank = new SceneObject("tank" + i);
            // Five columns, ten rows: the integer division picks the row, so i = 7 lands at x = 0,
            // y = -400.
            tank.Transform.Position = new Vector3(i % 5 * 120f - 240f, i / 5 * 100f - 500f, 0f);
            tank.AddComponent<BoxCollider2D>().Size = new Vector2(100f, 80f);
        }

        var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        var window = SceneObject.Create<RectTransform>("window", canvas.Transform);
        window.AddComponent<CanvasGroup>().Alpha = 0.9f;
        var view = SceneObject.Create<RectTransform>("list", window.Transform);
        ((RectTransform)view.Transform).SizeDelta = new Vector2(600f, 800f);
        view.AddComponent<Image>().Color = Color.Clear;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        var content = (RectTransform)SceneObject.Create<RectTransform>("content", view.Transform).Transform;
        // Both anchors sit on the view's top edge and span its width, so a width delta of 0 means
        // as wide as the view. The height of 40 × 110 = 4,400 against the view's 800 is what
        // leaves something to scroll; change it together with the row count and spacing.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, 40 * 110f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        for (var i = 0; i < 40; i++)
        {
            var row = SceneObject.Create<RectTransform>("row" + i, content);
            var rt = (RectTransform)row.Transform;
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1f);
            rt.SizeDelta = new Vector2(580f, 100f);
            // Steps of 110 under rows 100 high leave gaps of 10; the last row, i = 39, lies at
            // -4,345, inside the content's 4,400.
            rt.AnchoredPosition = new Vector2(0f, -55f - i * 110f);
            row.AddComponent<Image>();
            AddLabel(row.Transform, "name", "生き物 " + i, -100f);
            AddLabel(row.Transform, "price", "1.50<color=#F42867>A</color>", 100f);
            var button = SceneObject.Create<RectTransform>("button", row.Transform);
            ((RectTransform)button.Transform).SizeDelta = new Vector2(120f, 60f);
            ((RectTransform)button.Transform).AnchoredPosition = new Vector2(200f, 0f);
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            var trigger = button.AddComponent<EventTrigger>();
            // The handlers do nothing, and being static they capture nothing: they only give the
            // trigger something to call.
            trigger.Add(EventTriggerType.PointerDown, static _ => { });
            trigger.Add(EventTriggerType.PointerUp, static _ => { });
        }
    }

    private static void AddLabel(Transform parent, string name, string text, float x)
    {
        var o = SceneObject.Create<RectTransform>(name, parent);
        ((RectTransform)o.Transform).SizeDelta = new Vector2(200f, 40f);
        ((RectTransform)o.Transform).AnchoredPosition = new Vector2(x, 0f);
        o.AddComponent<Label>().Text = text;
    }

    /// <summary>
    /// The pointer is set before the host's frame so that this same frame reads it, and the draw
    /// comes last to show the result.
    /// </summary>
    public void Frame()
    {
        // A press, 60 frames of dragging up and down over the list, a release, a pause: again and again.
        var phase = _frame % 90;
        var pressed = phase < 62;
        // The held phases 0 to 61 cover nearly one full sine wave (6.1 of about 6.28 radians): y
        // starts at 640, peaks near 940 at phase 16, dips near 340 at phase 47 and is about 585 at
        // the last held frame. The pointer keeps moving while released, then jumps back to 640 for
        // the next press.
        var y = 640f + MathF.Sin(phase * 0.1f) * 300f;
        _device!.SetPointer(new Vector2(500f, y), pressed);
        _host!.Frame();
        _render!.Render();
        _frame++;
    }

    /// <summary>
    /// Does nothing when Setup never created a host.
    /// </summary>
    public void Dispose() => _host?.Dispose();
}
