namespace Pondaro.Art;

/// <summary>Float samples being mixed at 44.1 kHz. A circular buffer wraps writes past its end to its start,
/// so a note that rings over the end of a music loop carries on at its beginning and the seam is inaudible.</summary>
internal sealed class SampleBuffer
{
    public const int Rate = 44100;

    /// <summary>Room left after an effect's nominal length for its ring-out; mastering trims what stays silent.</summary>
    public const double RingSeconds = 1.5;

    public SampleBuffer(int length, bool circular, bool exact = true)
    {
        Data = new float[length];
        Circular = circular;
        Exact = exact;
    }

    public float[] Data { get; }

    public bool Circular { get; }

    public int Length => Data.Length;

    /// <summary>Whether the length is part of the sound (a tick whose length sets the typing rate) and must not be trimmed.</summary>
    public bool Exact { get; }

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>An effect of about that length, with room to ring out; its silent end is trimmed when mastered.</summary>
    public static SampleBuffer ForSeconds(double seconds) => new(ToSamples(seconds + RingSeconds), false, exact: false);

    /// <summary>An effect of exactly that length.</summary>
    public static SampleBuffer Exactly(double seconds) => new(ToSamples(seconds), false);

    public void Add(int index, float value)
    {
        if (Circular)
        {
            // Subtraction, not %: notes overrun the end by at most a few seconds, and this runs for every sample.
            while (index >= Data.Length)
                index -= Data.Length;
            while (index < 0)
                index += Data.Length;
            Data[index] += value;
        }
        else if ((uint)index < (uint)Data.Length)
        {
            Data[index] += value;
        }
    }
}
