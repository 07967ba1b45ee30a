namespace Pondaro;

/// <summary>A page that takes the tank popup's place (its themes, its creature swap): a popup of the common shape
/// whose buttons live while it is shown, and whose close hands back to the popup's main page, which fades it out.</summary>
public abstract class TankPopPage : PopupShape
{
    /// <summary>The tank popup the page belongs to.</summary>
    public TankManagePop? tmPop;

    // The tank popup fades its pages in and out itself.
    protected override PopupStyle Style => PopupStyle.NoTween;

    protected override void OnCloseWindow() => tmPop?.ShowDefPop();
}
