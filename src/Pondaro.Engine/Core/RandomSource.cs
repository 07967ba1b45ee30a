namespace Pondaro.Engine;

/// <summary>The uniform random source of the running world; seed it for repeatable tests.</summary>
/// <remarks>One per world, reached from game code as <see cref="Shared"/>. Unseeded it starts from an arbitrary
/// seed; the same seed always gives the same sequence.</remarks>
public sealed class RandomSource : WorldSystem
{
    // 2^24 steps: every value is an exact float, and both 0 and 1 can come up.
    private const int FloatSteps = 1 << 24;

    private System.Random _random = new();
    private int? _seed;
    private int _streams;

    /// <summary>The running world's random source.</summary>
    public static RandomSource Shared => World.Current.GetSystem<RandomSource>();

    /// <summary>Restarts the sequence from a seed.</summary>
    public void Seed(int seed)
    {
        _random = new System.Random(seed);
        _seed = seed;
        _streams = 0;
    }

    /// <summary>A generator of its own, for a part of the game that keeps one: seeded from this source's seed when
    /// it has one (the n-th such generator alike each run), without drawing from this source's sequence.</summary>
    public System.Random NewStream() => _seed is { } seed ? new System.Random(unchecked(seed * 31 + ++_streams)) : new System.Random();

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="max"/>): max is never returned; when max is
    /// not above min, min is.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (float)(_random.Next(0, FloatSteps + 1) / (double)FloatSteps);

    /// <summary>A float in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;
}
