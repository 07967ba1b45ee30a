using Pondaro.Engine;

namespace Pondaro;

/// <summary>A component's buttons and their click handlers, registered with <see cref="MyClickManager"/> together
/// (when the component is enabled) and removed together (when it is disabled).</summary>
/// <remarks>Each button is read when it is registered, so that a layout may set the fields after the component was
/// made. Not for a component copied from a template: the handlers stay bound to the template.</remarks>
public sealed class ClickButtons
{
    private readonly List<(Func<SceneObject?> Button, Action<MouseEvent> Handler)> _buttons = new();

    public ClickButtons Add(Func<SceneObject?> button, Action<MouseEvent> handler)
    {
        _buttons.Add((button, handler));
        return this;
    }

    public void Register()
    {
        var cm = Singleton<MyClickManager>.Instance;
        foreach (var (button, handler) in _buttons)
            cm.addEventListener(MouseEventType.CLICK, button(), handler);
    }

    public void Remove()
    {
        if (!Singleton<MyClickManager>.HasInstance)
            return;
        var cm = Singleton<MyClickManager>.Instance;
        foreach (var (button, _) in _buttons)
            cm.removeEventListener(MouseEventType.CLICK, button());
    }
}
