using BenchmarkDotNet.Attributes;
using Pondaro.Art;

namespace Pondaro.Bench;

/// <summary>Start-up cost of the sounds: every clip of the catalogue made in parallel, from an empty bank.
/// One run is enough (`--filter '*SoundBank*'`); the figure is seconds, not microseconds.</summary>
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 3, invocationCount: 1)]
[MemoryDiagnoser]
public class SoundBankBenchmark
{
    [Benchmark]
    public SoundBank MakeAll()
    {
        var bank = new SoundBank();
        bank.MakeAll();
        return bank;
    }
}
