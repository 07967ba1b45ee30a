namespace Pondaro;

/// <summary>When in a close a popup raises one of its events.</summary>
public enum PopupMoment
{
    /// <summary>As the close begins, before the fade.</summary>
    CloseBegins,

    /// <summary>When the fade has ended, before the root is deactivated, while the popup still counts as animating
    /// (a listener that shows the same popup again is ignored).</summary>
    FadeEnded,

    /// <summary>After the root is deactivated and the popup no longer animates.</summary>
    Hidden,
}
