namespace Pondaro.Engine;

/// <summary>One entry of a sequence's timeline: a nested tween or a callback, placed in seconds from the sequence's start.</summary>
internal struct SequenceChild
{
    internal TweenCore? Tween;
    internal Action? Callback;

    /// <summary>Where the entry begins (for a tween, after its own delay).</summary>
    internal float Start;

    internal float End;
}
