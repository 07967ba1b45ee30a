namespace Pondaro.Art;

/// <summary>A small xorshift64* generator seeded from a clip name, so a clip's noise and its melody's choices
/// are the same in every run.</summary>
internal sealed class NoiseSource
{
    private ulong _state;

    public NoiseSource(string name, ulong salt = 0)
    {
        _state = StableHash.Of(name, salt) | 1;
    }

    public ulong NextULong()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 2685821657736338717UL;
    }

    /// <summary>A float in [0, 1).</summary>
    public float NextFloat() => (NextULong() >> 40) * (1f / (1 << 24));

    /// <summary>A float in [-1, 1).</summary>
    public float NextSigned() => NextFloat() * 2f - 1f;

    /// <summary>An integer in [0, max).</summary>
    public int Next(int max) => (int)((NextULong() >> 33) % (ulong)max);
}
