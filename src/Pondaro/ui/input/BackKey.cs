using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The phone's back key (Esc on the desktop): a tap on the close button of the popup in front, else on the
/// scene's own back button; nothing when neither is in view and free to take a tap (the story, the loading cover, an
/// opening that has no close).</summary>
public static class BackKey
{
    /// <summary>What a popup's close button is called where the popup does not name it (one wired to the toolkit's
    /// click alone, as the management window's).</summary>
    public const string CloseButtonName = "CloseButton";

    private static readonly PointerEventData Click = new();

    /// <summary>Taps what the back key stands for; <paramref name="sceneBack"/> is the scene's back button, if it has
    /// one. True when something was tapped.</summary>
    public static bool Press(SceneObject? sceneBack)
    {
        var pointer = World.Current.GetSystem<PointerInput>();
        // Only a close button a finger could reach counts: one under another popup, or under the cover, does not.
        foreach (var popup in World.Current.FindAll<PopupShape>())
        {
            var close = popup.CloseButton ?? Named(popup.Pop?.Transform, CloseButtonName);
            if (close is { ActiveInHierarchy: true } && InFront(pointer, close))
                return Tap(close);
        }

        return sceneBack is { ActiveInHierarchy: true } && InFront(pointer, sceneBack) && Tap(sceneBack);
    }

    /// <summary>A click as a finger's: through the button's registration, or the toolkit's own click where it has none.</summary>
    private static bool Tap(SceneObject button)
    {
        var clicks = Singleton<MyClickManager>.Instance;
        var toolkit = button.GetComponent<Button>();
        if (clicks.clickEvents.ContainsKey(button))
        {
            if (toolkit is { Interactable: false })
                return false;
            clicks.__onClick(button);
            return true;
        }

        if (toolkit is null)
            return false;
        toolkit.OnPointerClick(Click);
        return true;
    }

    /// <summary>The first active descendant of that name, depth first.</summary>
    private static SceneObject? Named(Transform? parent, string name)
    {
        if (parent is null)
            return null;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.SceneObject.ActiveSelf)
                continue;
            if (child.SceneObject.Name == name)
                return child.SceneObject;
            if (Named(child, name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The button is what a tap on its middle would reach.</summary>
    private static bool InFront(PointerInput pointer, SceneObject button)
    {
        if (Camera.Main is not { } camera)
            return false;
        var middle = button.Transform is RectTransform rect
            ? new Vector3(rect.WorldRect.X + rect.WorldRect.Width / 2f, rect.WorldRect.Y + rect.WorldRect.Height / 2f, 0f)
            : button.Transform.Position;
        var screen = camera.WorldToScreenPoint(middle);
        for (var t = pointer.TargetAt(new Vector2(screen.X, screen.Y), out _)?.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == button)
                return true;
        return false;
    }
}
