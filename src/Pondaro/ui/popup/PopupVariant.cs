namespace Pondaro;

/// <summary>How a popup of the common shape comes and goes; each popup picks one in its <see cref="PopupStyle"/>.</summary>
public enum PopupVariant
{
    /// <summary>The usual pop: dimmer in over 0.4 s, the window swelling to 1.03 and settling as it fades in; out in 0.5 s.</summary>
    Standard,

    /// <summary>The standard show started after a delay, or with every start time moved later, or both.</summary>
    DelayedStandard,

    /// <summary>The standard show; the close deactivates the root at once.</summary>
    ImmediateClose,

    /// <summary>The standard show with the popup's own tweens inserted into the same timeline.</summary>
    StandardPlusOwn,

    /// <summary>Background over 0.4 s, items fading in over 0.2 s from 0.15 s, no growing.</summary>
    BackgroundAndItemsFade,

    /// <summary>Only the items grow and fade in, at the standard times; there is no background.</summary>
    NoBackground,

    /// <summary>Only the root fades in (over 0.4 s or 0.5 s).</summary>
    RootFade,

    /// <summary>Background over 1 s; items fading in over 1 s from 0.15 s.</summary>
    SlowFade,

    /// <summary>Background over 0.4 s, then each list cell slides in from 20 units to its left and fades in, 0.05 s apart.</summary>
    StaggeredCells,

    /// <summary>An inner page fades in over 0.45 s and out over 0.25 s; the root is shown and hidden around it.</summary>
    QuickInnerPage,

    /// <summary>The window moves up to y 0 over 0.5 s from its start offset (with fades, or without), and back down when closing.</summary>
    Slide,

    /// <summary>The popup's own entrance timeline; the standard close.</summary>
    OwnEntrance,

    /// <summary>The root is activated and deactivated at once.</summary>
    NoTween,
}
