using BenchmarkDotNet.Attributes;
using Pondaro.Art;

namespace Pondaro.Bench;

/// <summary>The time to make each family of the visitor and interface atlases from an empty cache, one thread and
/// all cores, as <see cref="ArtFamilyBenchmark"/> does for the floor's families. `--filter '*InterfaceFamily*'`.</summary>
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 3, invocationCount: 1)]
[MemoryDiagnoser]
public class InterfaceFamilyBenchmark
{
    [ParamsSource(nameof(FamilyNames))]
    public string Family { get; set; } = "";

    public static IEnumerable<string> FamilyNames() =>
        ["visitors", "management tabs", "rank marks", "souvenirs", "stage pictures", "level digits", "count digits", "interface"];

    /// <summary>Every sprite of the family, drawn one after the other.</summary>
    [Benchmark]
    public int DrawSerially()
    {
        var family = Make(Family);
        var bytes = 0;
        foreach (var name in family.Names)
            bytes += family.Paint(name)!.Texture.Pixels.Length;
        return bytes;
    }

    /// <summary>Every sprite of the family made ahead through a fresh atlas, on all cores.</summary>
    [Benchmark]
    public int PrepareInParallel()
    {
        var atlas = new ArtAtlas(Family, Make(Family));
        atlas.Prepare();
        return atlas.MadeCount;
    }

    private static IArtFamily Make(string name) => name switch
    {
        "visitors" => new VisitorFamily(),
        "management tabs" => ManageTabFamily.Create(),
        "rank marks" => RankMarkFamily.Create(),
        "souvenirs" => MiyageFamily.Create(),
        "stage pictures" => StageArtFamily.Create(),
        "level digits" => DigitFamily.Level(),
        "count digits" => DigitFamily.Count(),
        _ => UiFamily.Create(),
    };
}
