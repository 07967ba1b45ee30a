using BenchmarkDotNet.Attributes;
using Pondaro.Art;

namespace Pondaro.Bench;

/// <summary>The time to make each family of generated sprites from an empty cache: one family on one thread
/// (what a first look-up costs at worst) and the whole atlas in parallel (what a loading cover waits for).
/// `--filter '*ArtFamily*'`; the figures are milliseconds.</summary>
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 3, invocationCount: 1)]
[MemoryDiagnoser]
public class ArtFamilyBenchmark
{
    private static readonly CreatureCatalog Catalog = CreatureCatalog.Load();

    [ParamsSource(nameof(FamilyNames))]
    public string Family { get; set; } = "";

    public static IEnumerable<string> FamilyNames() =>
        ["creatures", "ripples", "interstitial fish", "tanks", "small decorations", "medium decorations", "ornaments",
         "visitors", "management tabs", "rank marks", "souvenirs", "stage pictures", "level digits", "count digits", "interface",
         "big tank", "big tank themes", "accessories"];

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
        "creatures" => new CreatureFamily(Catalog),
        "ripples" => new RippleFamily(),
        "interstitial fish" => new InterFishFamily(Catalog),
        "tanks" => new TankFamily(),
        "small decorations" => new DecorationFamily(DecorationFamily.Small),
        "medium decorations" => new DecorationFamily(DecorationFamily.Medium),
        "ornaments" => new OrnamentFamily(),
        "visitors" => new VisitorFamily(),
        "management tabs" => ManageTabFamily.Create(),
        "rank marks" => RankMarkFamily.Create(),
        "souvenirs" => MiyageFamily.Create(),
        "stage pictures" => StageArtFamily.Create(),
        "level digits" => DigitFamily.Level(),
        "count digits" => DigitFamily.Count(),
        "interface" => UiFamily.Create(),
        "big tank" => new BigTankFamily(),
        "big tank themes" => new BigTankThemeFamily(),
        "accessories" => new AcceFamily(),
        _ => throw new ArgumentException($"No art family named {name}.", nameof(name)),
    };
}
