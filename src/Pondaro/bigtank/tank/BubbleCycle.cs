using System.Numerics;

namespace Pondaro;

/// <summary>One ambient bubble's looping cycle, in seconds from the cycle's start: moves of its local position back
/// to back (the first after a delay, each in its window), a fade-in to a peak alpha, a fade-out to 0, and a pause
/// after the last of them ends.</summary>
public sealed record BubbleCycle(BubbleCycle.Move[] Moves, float FadeInStart, float FadeInEnd, float Peak, float FadeOutStart, float FadeOutEnd, float Pause)
{
    /// <summary>A move to local (X, Y) that ends at <paramref name="End"/>; it starts where the one before ended (the
    /// first at <see cref="BubbleCycle.Delay"/>).</summary>
    public readonly record struct Move(float End, float X, float Y);

    /// <summary>When the first move starts.</summary>
    public float Delay { get; init; }

    /// <summary>The cycle's length: the end of its last move or fade, plus the pause.</summary>
    public float Length => MathF.Max(Moves[^1].End, MathF.Max(FadeInEnd, FadeOutEnd)) + Pause;

    /// <summary>Where the first move goes.</summary>
    public Vector2 FirstTarget => new(Moves[0].X, Moves[0].Y);

    /// <summary>The 23 bubbles of the big tank, bubble 1 first.</summary>
    public static readonly BubbleCycle[] All =
    [
        C(1.8f, [M(2.8f, -256, 78), M(5.55f, -248, 338)], 1.8f, 2.8f, 1f, 2.8f, 5.55f, 8.7f),
        C(6.25f, [M(7.5f, -293, 118), M(8.75f, -258, 311)], 6.25f, 7.4f, 1f, 7.5f, 8.75f, 5.5f),
        C(4.6f, [M(6.0f, 159, 39), M(8.4f, 162, 279)], 4.6f, 6.0f, 0.6f, 6.0f, 8.4f, 5.85f),
        C(2.1f, [M(3.6f, -169, 44), M(5.9f, -162, 279)], 0f, 2.1f, 1f, 3.8f, 6.1f, 8.35f),
        C(1.1f, [M(2.5f, 216, -61), M(4.8f, 244, 178)], 0.8f, 0.925f, 1f, 0.925f, 4.8f, 9.45f),
        C(0.8f, [M(2.2f, -207, 7), M(4.5f, -172, 200)], 0.8f, 2.2f, 1f, 2.2f, 4.5f, 9.75f),
        C(0.8f, [M(1.8f, -192, -58), M(2.1f, -189, 16), M(3.6f, -215, 233)], 0.8f, 1.8f, 0.8f, 2.1f, 3.6f, 10.65f),
        C(0.8f, [M(2.2f, 47, 103), M(4.5f, 82, 297)], 0.8f, 2.2f, 1f, 2.2f, 4.5f, 9.75f),
        C(0.8f, [M(1.8f, 299, 101), M(2.1f, 299, 175), M(3.6f, 277, 392)], 0.8f, 1.8f, 1f, 2.1f, 3.6f, 10.65f),
        C(0.4f, [M(1.8f, -207, 7), M(4.1f, -172, 200)], 0.4f, 1.8f, 1f, 1.8f, 4.1f, 10.15f),
        C(0.4f, [M(1.4f, -156, -30), M(1.7f, -152, 48), M(3.2f, -178, 265)], 0.4f, 1.4f, 1f, 1.7f, 3.2f, 11.05f),
        C(0.4f, [M(1.8f, 47, 103), M(4.1f, 82, 297)], 0.4f, 1.8f, 0.8f, 1.8f, 4.1f, 10.15f),
        C(0.4f, [M(1.1f, 68, 14), M(1.7f, 72, 91), M(3.2f, 46, 308)], 0.4f, 1.4f, 0.3f, 1.7f, 3.2f, 11.05f),
        C(6.5f, [M(8.0f, -207, 7), M(9.6f, -171, 200)], 6.5f, 8.0f, 1f, 8.0f, 9.6f, 4.65f),
        C(6.5f, [M(7.5f, -193, -58), M(8.0f, -189, 16), M(9.6f, -215, 233)], 6.5f, 8.0f, 0.81f, 8.0f, 9.6f, 4.65f),
        C(6.5f, [M(8.0f, 47, 103), M(9.6f, 82, 297)], 6.5f, 8.0f, 1f, 8.0f, 9.6f, 4.65f),
        C(6.5f, [M(7.5f, 299, 101), M(8.0f, 303, 175), M(9.6f, 277, 392)], 6.5f, 8.0f, 1f, 8.0f, 9.6f, 4.65f),
        C(6.0f, [M(7.0f, -156, -29), M(7.5f, -152, 48), M(9.1f, -178, 265)], 6.0f, 7.5f, 1f, 7.5f, 9.1f, 5.15f),
        C(6.0f, [M(7.5f, 47, 103), M(9.1f, 82, 297)], 6.0f, 7.5f, 1f, 7.5f, 9.1f, 5.15f),
        C(6.0f, [M(6.8f, 68, 14), M(7.5f, 72, 91), M(9.1f, 46, 308)], 6.0f, 7.5f, 0.3f, 7.5f, 9.1f, 5.15f),
        C(5.6f, [M(7.2f, -228, 44), M(9.45f, -220, 304)], 4.375f, 5.6f, 1f, 5.6f, 9.45f, 4.8f),
        C(7.8f, [M(9.4f, -136, 44), M(11.65f, -128, 304)], 6.575f, 7.8f, 1f, 7.8f, 11.65f, 2.6f),
        C(6.8f, [M(8.2f, 261, -35), M(10.5f, 265, 204)], 6.5f, 6.8f, 1f, 6.8f, 10.5f, 3.75f),
    ];

    private static Move M(float end, float x, float y) => new(end, x, y);

    private static BubbleCycle C(float delay, Move[] moves, float inStart, float inEnd, float peak, float outStart, float outEnd, float pause) =>
        new(moves, inStart, inEnd, peak, outStart, outEnd, pause) { Delay = delay };
}
