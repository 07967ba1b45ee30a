namespace Pondaro.Art;

/// <summary>A small deterministic random sequence (SplitMix64) for the variation inside one picture.</summary>
public struct ArtRandom
{
    private ulong _state;

    public ArtRandom(ulong seed) => _state = seed;

    /// <summary>A sequence seeded from a name's stable hash.</summary>
    public static ArtRandom From(string name) => new(StableHash.Of(name));

    public ulong NextULong()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A float in [0, 1).</summary>
    public float Next() => (NextULong() >> 40) / (float)(1UL << 24);

    /// <summary>A float in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextULong() % (ulong)(max - min));

    public bool Chance(float p) => Next() < p;
}
