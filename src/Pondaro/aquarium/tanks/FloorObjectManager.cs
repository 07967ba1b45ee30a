using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Sets how far the aquarium floor may scroll, places the entrance below the last row and wraps the
/// repeating background so that it always covers the view.</summary>
public sealed class FloorObjectManager : Component
{
    /// <summary>The background repeats every this many units.</summary>
    public const float BackgroundPeriod = 1420f;

    public Scroll? scroll;

    /// <summary>The entrance picture at the bottom of the floor.</summary>
    public SceneObject? Entrance;

    /// <summary>The repeating background, a child of the scrolling floor.</summary>
    public SceneObject? BG;

    /// <summary>The floor content that scrolls.</summary>
    public SceneObject? MovableItems;

    public float movableHeight;

    /// <summary>The tank field, handed over with the floor's other parts; the floor's own steps need only the visitors and coins.</summary>
    public SceneObject? tankArea;

    public SceneObject? hitoArea;

    /// <summary>The floor may scroll up to <paramref name="movableHeightIn"/>, but not at all while the story has not
    /// been seen; the entrance goes below the last row.</summary>
    public void SetMaxHeight(float movableHeightIn)
    {
        movableHeight = movableHeightIn;
        Log.Info("SetMaxHeight" + movableHeightIn.ToString(CultureInfo.InvariantCulture));
        if (scroll is not null)
            scroll.MAX_Y = Singleton<StatusManager>.Instance.getTutorialFlg() != 0 ? movableHeightIn : 0f;
        if (Entrance is not null)
            Entrance.Transform.LocalPosition = new System.Numerics.Vector3(0f, 50f - movableHeightIn, 0f);
    }

    /// <summary>The story is over: the floor may scroll its whole height.</summary>
    public void SetScrollAvail()
    {
        if (scroll is not null)
            scroll.MAX_Y = movableHeight;
    }

    public void init()
    {
    }

    protected override void OnUpdate()
    {
        if (MovableItems is null || BG is null)
            return;
        var m = MovableItems.Transform.LocalPosition.Y;
        var t = BG.Transform;
        var g = t.LocalPosition.Y;
        // As many periods as it takes: the floor can jump far in one frame (to a tank with new creatures).
        while (m + g >= BackgroundPeriod)
            g -= BackgroundPeriod;
        while (m + g <= 0f)
            g += BackgroundPeriod;
        if (g != t.LocalPosition.Y)
            t.SetLocalPositionY(g);
    }
}
