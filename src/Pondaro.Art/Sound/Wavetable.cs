namespace Pondaro.Art;

/// <summary>One cycle of a waveform built from harmonic weights, read with linear interpolation:
/// far cheaper than summing sines per sample for the long notes of the music.</summary>
internal sealed class Wavetable
{
    private const int Size = 4096;
    private readonly float[] _table = new float[Size + 1];

    public Wavetable(params float[] harmonics)
    {
        var peak = 0f;
        for (var i = 0; i < Size; i++)
        {
            var x = 0.0;
            for (var k = 0; k < harmonics.Length; k++)
                x += harmonics[k] * Math.Sin(2 * Math.PI * (k + 1) * i / Size);
            _table[i] = (float)x;
            peak = Math.Max(peak, Math.Abs((float)x));
        }

        for (var i = 0; i < Size; i++)
            _table[i] /= peak;
        _table[Size] = _table[0];
    }

    public static readonly Wavetable Sine = new(1f);

    /// <summary>Value at a phase counted in cycles (any real number).</summary>
    public float At(double phase)
    {
        var p = (phase - Math.Floor(phase)) * Size;
        var i = (int)p;
        var f = (float)(p - i);
        return _table[i] + (_table[i + 1] - _table[i]) * f;
    }
}
