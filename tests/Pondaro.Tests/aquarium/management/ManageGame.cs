using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The aquarium with its bars shown and no popup due (<see cref="HudGame"/>, the state's own tick off unless
/// <c>ticking</c>), its management window at hand, and a finger that presses, holds, drags and lifts over its objects.</summary>
internal sealed class ManageGame : IDisposable
{
    public ManageGame(Action<StatusManager>? before = null, bool ticking = false)
    {
        Hud = new HudGame(before, ticking);
        // The strip was hidden while the case set the state up: it shows the state as the case left it.
        Strip.SetLowestCostChara();
    }

    public HudGame Hud { get; }

    public HeadlessHost Host => Hud.Host;

    public MemoryLogSink Log => Hud.Log;

    public StatusManager Sm => Hud.Sm;

    public stage1 Stage => Hud.Stage;

    public UpGradeWindowMng Window => Stage.ugMng!;

    public UpGradeUI Strip => Hud.Hud.upGradeUI!;

    public CharaTabObj CharaTab => Window.charaTab!;

    public CharaList List => CharaTab.charaList!;

    /// <summary>Opens the window and runs until its opening has ended.</summary>
    public void Open()
    {
        Window.ShowWindow();
        Assert.True(Host.RunUntil(() => !Window.isPopAnimationNow, 120), "the window did not finish opening");
    }

    /// <summary>Opens the window on the creature list of <paramref name="rank"/> (1-based).</summary>
    public void OpenClass(int rank)
    {
        Open();
        CharaTab.ChangeDispList(true, rank);
        Assert.True(Host.RunUntil(() => !CharaTab.isAnimationNow, 120), "the page switch did not end");
        Host.Frame();
    }

    /// <summary>The creature rows on show, top first.</summary>
    public List<CharaManageItem> Rows() => List.iScroll!.itemList.Select(c => c.SceneObject.GetComponent<CharaManageItem>()!)
        .Where(r => r.SceneObject.ActiveSelf).ToList();

    public CharaManageItem RowOf(int kind) => Rows().Single(r => r.fishType == kind);

    /// <summary>Screen pixels of the middle of an object on a canvas.</summary>
    public static Vector2 Centre(SceneObject obj)
    {
        var rect = ((RectTransform)obj.Transform).WorldRect;
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Puts the finger down on <paramref name="obj"/> for one frame.</summary>
    public Vector2 Press(SceneObject obj)
    {
        var at = Centre(obj);
        Finger(at, true);
        return at;
    }

    /// <summary>Moves the held finger to a screen point, one frame.</summary>
    public void HoldAt(Vector2 at) => Finger(at, true);

    /// <summary>Lifts the finger where it is, one frame.</summary>
    public void Lift(Vector2 at) => Finger(at, false);

    /// <summary>Moves the held finger by <paramref name="dy"/> screen pixels (up is positive) in even steps.</summary>
    public Vector2 Drag(Vector2 from, float dy, int steps)
    {
        var at = from;
        for (var i = 1; i <= steps; i++)
        {
            at = from + new Vector2(0f, dy * i / steps);
            Finger(at, true);
        }

        return at;
    }

    public void Tap(SceneObject obj) => Lift(Press(obj));

    /// <summary>Frames while the finger stays where it is.</summary>
    public void Hold(Vector2 at, int frames)
    {
        for (var i = 0; i < frames; i++)
            Finger(at, true);
    }

    private void Finger(Vector2 at, bool down)
    {
        Host.World.GetSystem<PointerDevice>().SetPointer(at, down);
        Host.Frame();
    }

    public void Dispose() => Hud.Dispose();
}
