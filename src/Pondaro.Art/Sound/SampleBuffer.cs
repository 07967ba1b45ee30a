namespace Pondaro.Art;

/// <summary>Float samples being mixed at 44.1 kHz. A circular buffer wraps writes past its end to its start,
/// so a note that rings over the end of a music loop carries on at its beginning and the seam is inaudible.</summary>
internal sealed class SampleBuffer
{
    public const int Rate = 44100;

    public SampleBuffer(int length, bool circular)
    {
        Data = new float[length];
        Circular = circular;
    }

    public float[] Data { get; }

    public bool Circular { get; }

    public int Length => Data.Length;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    public static SampleBuffer ForSeconds(double seconds) => new(ToSamples(seconds), false);

    public void Add(int index, float value)
    {
        if (Circular)
        {
            index %= Data.Length;
            if (index < 0)
                index += Data.Length;
            Data[index] += value;
        }
        else if ((uint)index < (uint)Data.Length)
        {
            Data[index] += value;
        }
    }
}
