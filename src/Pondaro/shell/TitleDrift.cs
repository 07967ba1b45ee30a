namespace Pondaro;

/// <summary>One bubble's or sparkle's loop on the title: it waits at its placed position until <see cref="MoveAt"/>,
/// goes through <see cref="Path"/> leg after leg, fades in and out, and rests for <see cref="Pause"/> once its last step
/// has ended. Times are seconds from the start of a cycle.</summary>
public readonly record struct TitleDrift(
    float MoveAt,
    TitleLeg[] Path,
    float FadeInAt,
    float FadeInSeconds,
    float FadeInTo,
    float FadeOutAt,
    float FadeOutSeconds,
    float Pause);
