using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The goldfish of the in-house interstitial's scooping game: "InterFish" + kind + "a" (caught) and
/// "InterFish" + kind + "c" (swimming), kinds 1 to 5, each a goldfish colour of its own.</summary>
public sealed class InterFishFamily : IArtFamily
{
    /// <summary>The number of goldfish kinds.</summary>
    public const int KindCount = 5;

    private static readonly string[] Breeds = ["アカキンギョ", "サクラキンギョ", "クロキンギョ", "キンキンギョ", "シロキンギョ"];

    private readonly CreatureLook[] _looks = new CreatureLook[KindCount];
    private readonly List<string> _names = [];

    public InterFishFamily(CreatureCatalog catalog)
    {
        _ = catalog;
        for (var t = 1; t <= KindCount; t++)
        {
            _looks[t - 1] = CreatureLook.For(new CreatureKind(t, Breeds[t - 1], 2, 4 * t, false));
            _names.Add("InterFish" + t + "a");
            _names.Add("InterFish" + t + "b");
            _names.Add("InterFish" + t + "c");
        }
    }

    public string FamilyName => "interstitial fish";

    public IReadOnlyList<string> Names => _names;

    public Sprite? Paint(string name)
    {
        if (name.Length != "InterFish1a".Length || !name.StartsWith("InterFish", StringComparison.Ordinal))
            return null;
        var t = name[9] - '0';
        var frame = name[10] - 'a';
        if (t is < 1 or > KindCount || frame is < 0 or > 2)
            return null;
        // "a" is the caught fish (mid-flick), "b" and "c" the two swimming phases.
        return CreaturePainter.Paint(name, _looks[t - 1], frame == 0 ? 1 : frame - 1, 2);
    }
}
