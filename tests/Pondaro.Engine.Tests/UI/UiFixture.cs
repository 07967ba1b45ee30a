using System.Numerics;

namespace Pondaro.Engine.Tests;

/// <summary>A headless world on the default 720 by 1280 screen with an overlay canvas and a hand on the pointer.</summary>
/// <remarks>Points are given in stage units from the screen's centre (the canvas's centre), 1.125 pixels each.</remarks>
internal sealed class UiFixture : IDisposable
{
    public const float PixelsPerUnit = 1.125f;

    public UiFixture(bool withCanvas = true)
    {
        Host = new HeadlessHost();
        Device = Host.World.GetSystem<PointerDevice>();
        if (withCanvas)
            Canvas = MakeCanvas("Canvas");
    }

    public HeadlessHost Host { get; }

    public PointerDevice Device { get; }

    public Canvas Canvas { get; } = null!;

    public List<string> Journal { get; } = new();

    public PointerInput Pointer => Host.World.GetSystem<PointerInput>();

    /// <summary>A stage point from the screen centre in virtual-screen pixels.</summary>
    public static Vector2 Px(float x, float y) => new(360f + x * PixelsPerUnit, 640f + y * PixelsPerUnit);

    public Canvas MakeCanvas(string name, int order = 0, CanvasRenderMode mode = CanvasRenderMode.ScreenSpaceOverlay)
    {
        var canvas = SceneObject.Create<RectTransform>(name).AddComponent<Canvas>();
        canvas.RenderMode = mode;
        canvas.SortingOrder = order;
        return canvas;
    }

    /// <summary>A centred rectangle at (x, y) of the given size under a parent.</summary>
    public static RectTransform Rect(string name, Transform parent, float x, float y, float w, float h)
    {
        var rt = (RectTransform)SceneObject.Create<RectTransform>(name, parent).Transform;
        rt.SizeDelta = new Vector2(w, h);
        rt.AnchoredPosition = new Vector2(x, y);
        return rt;
    }

    public static Image Image(string name, Transform parent, float x, float y, float w, float h) =>
        Rect(name, parent, x, y, w, h).SceneObject.AddComponent<Image>();

    /// <summary>An image that journals every pointer event it gets.</summary>
    public PointerProbe Probe(string name, Transform parent, float x, float y, float w, float h, params PointerEventKind[] kinds)
    {
        var image = Image(name, parent, x, y, w, h);
        return Attach(image.SceneObject, kinds);
    }

    public PointerProbe Attach(SceneObject obj, params PointerEventKind[] kinds)
    {
        var probe = obj.AddComponent<PointerProbe>();
        probe.Journal = Journal;
        if (kinds.Length > 0)
            probe.Kinds = kinds;
        return probe;
    }

    /// <summary>A main camera at the origin looking at the stage.</summary>
    public static Camera MainCamera()
    {
        var cam = new SceneObject("Main Camera").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        return cam;
    }

    public void Press(float x, float y) => Feed(Px(x, y), true);

    public void MoveTo(float x, float y) => Feed(Px(x, y), true);

    public void Release(float x, float y) => Feed(Px(x, y), false);

    /// <summary>Hovers without a button.</summary>
    public void Hover(float x, float y) => Feed(Px(x, y), false);

    public void Feed(Vector2 pixels, bool pressed)
    {
        Device.SetPointer(pixels, pressed);
        Host.Frame();
    }

    /// <summary>Moves the held pointer in even steps, one frame each.</summary>
    public void DragTo(float fromX, float fromY, float toX, float toY, int steps)
    {
        for (var i = 1; i <= steps; i++)
        {
            var t = (float)i / steps;
            MoveTo(fromX + (toX - fromX) * t, fromY + (toY - fromY) * t);
        }
    }

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    public void Dispose() => Host.Dispose();
}
