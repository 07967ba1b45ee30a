using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A headless world on the default 720 by 1280 screen (a stage scale of 1.125) with a screen canvas, the
/// pointer registry and a hand on the pointer.</summary>
/// <remarks>Points are stage units from the display's centre, where the canvas puts its children's origin.</remarks>
internal sealed class UiWorld : IDisposable
{
    public const float Scale = 1.125f;

    public UiWorld()
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost();
        MainEngine.stageScale = ScreenMetrics.Current.StageScale;
        Device = Host.World.GetSystem<PointerDevice>();
        Canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        Clicks = Singleton<MyClickManager>.Instance;
    }

    public HeadlessHost Host { get; }

    public PointerDevice Device { get; }

    public Canvas Canvas { get; }

    public MyClickManager Clicks { get; }

    public List<string> Journal { get; } = new();

    /// <summary>The display's centre in stage units from its lower-left corner (where <see cref="MouseEvent"/> counts from).</summary>
    public static Vector2 Centre => new(Screen.Width / Scale / 2f, Screen.Height / Scale / 2f);

    /// <summary>Screen pixels of a stage point given from the display's centre.</summary>
    public static Vector2 Px(float x, float y) => new(Screen.Width / 2f + x * Scale, Screen.Height / 2f + y * Scale);

    public static Image Box(string name, Transform parent, float x, float y, float w, float h) =>
        UiBuild.Picture(name, parent, null, new Vector2(x, y), new Vector2(w, h));

    /// <summary>Registers a callback that journals "name:TYPE x y" (stage units, one decimal) for each type.</summary>
    public void Listen(SceneObject obj, params MouseEventType[] types)
    {
        foreach (var type in types)
        {
            var t = type;
            Clicks.addEventListener(t, obj, e => Journal.Add(FormattableString.Invariant($"{obj.Name}:{t} {e.x:0.0} {e.y:0.0}")));
        }
    }

    public void Press(float x, float y) => Feed(Px(x, y), true);

    public void MoveTo(float x, float y) => Feed(Px(x, y), true);

    public void Release(float x, float y) => Feed(Px(x, y), false);

    public void Hover(float x, float y) => Feed(Px(x, y), false);

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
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

    /// <summary>Wheel steps over a point (positive: away from the user), in one frame.</summary>
    public void Wheel(float x, float y, float steps)
    {
        Device.AddScroll(new Vector2(0f, steps));
        Feed(Px(x, y), false);
    }

    public void Feed(Vector2 pixels, bool pressed)
    {
        Device.SetPointer(pixels, pressed);
        Host.Frame();
    }

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
    }
}
