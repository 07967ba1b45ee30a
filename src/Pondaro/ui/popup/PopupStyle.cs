namespace Pondaro;

/// <summary>A popup's show and close variant with its numbers.</summary>
/// <param name="Delay">Seconds before the show's timeline starts.</param>
/// <param name="Shift">Seconds added to every start time of the show's tweens.</param>
/// <param name="Seconds">The root fade's length of <see cref="PopupVariant.RootFade"/>.</param>
/// <param name="SlideFrom">The window's local y at the start of a <see cref="PopupVariant.Slide"/>.</param>
/// <param name="SlideFades">Whether the background and the items fade along with a slide.</param>
public readonly record struct PopupStyle(
    PopupVariant Variant,
    float Delay = 0f,
    float Shift = 0f,
    float Seconds = 0f,
    float SlideFrom = 0f,
    bool SlideFades = false)
{
    public static PopupStyle Standard => new(PopupVariant.Standard);

    /// <summary>The standard show after <paramref name="delay"/> seconds, its start times moved <paramref name="shift"/> later.</summary>
    public static PopupStyle Delayed(float delay, float shift = 0f) => new(PopupVariant.DelayedStandard, delay, shift);

    public static PopupStyle ImmediateClose => new(PopupVariant.ImmediateClose);

    public static PopupStyle StandardPlusOwn => new(PopupVariant.StandardPlusOwn);

    public static PopupStyle BackgroundAndItemsFade => new(PopupVariant.BackgroundAndItemsFade);

    public static PopupStyle NoBackground => new(PopupVariant.NoBackground);

    public static PopupStyle RootFade(float seconds) => new(PopupVariant.RootFade, Seconds: seconds);

    public static PopupStyle SlowFade => new(PopupVariant.SlowFade);

    public static PopupStyle StaggeredCells => new(PopupVariant.StaggeredCells);

    public static PopupStyle QuickInnerPage => new(PopupVariant.QuickInnerPage);

    public static PopupStyle Slide(float from, bool fades) => new(PopupVariant.Slide, SlideFrom: from, SlideFades: fades);

    public static PopupStyle OwnEntrance => new(PopupVariant.OwnEntrance);

    public static PopupStyle NoTween => new(PopupVariant.NoTween);
}
