using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The creature frames of the creature atlas: every ordinary kind's frames, every big creature's frames and
/// pictures, by the game's frame-naming rules.</summary>
public sealed class CreatureFamily : IArtFamily
{
    private readonly Dictionary<string, Frame> _frames = new(StringComparer.Ordinal);
    private readonly List<string> _names = [];

    public CreatureFamily(CreatureCatalog catalog)
    {
        Catalog = catalog;
        foreach (var kind in catalog.Ordinary)
        {
            var look = CreatureLook.For(kind);
            var names = Pro.GetFishSpriteNames(kind.Name);
            for (var i = 0; i < names.Length; i++)
                Add(names[i], new Frame(look, i, names.Length, CreaturePose.Swim));
        }

        foreach (var kind in catalog.Big)
        {
            var look = CreatureLook.For(kind);
            var names = Pro.GetBFishSpriteNames(kind.Name);
            for (var i = 0; i < names.Length; i++)
                Add(names[i], BigFrame(kind.Name, names[i], look, i, names.Length));
            if (kind.Name.StartsWith("コウテイペンギン_", StringComparison.Ordinal))
            {
                // The souvenir shelf shows the emperor penguins under names of their own.
                var extra = kind.Name.EndsWith("子", StringComparison.Ordinal) ? "コウテイペンギン子a" : "コウテイペンギンa";
                Add(extra, new Frame(look, 0, 1, CreaturePose.Swim));
            }
        }
    }

    public string FamilyName => "creatures";

    public CreatureCatalog Catalog { get; }

    public IReadOnlyList<string> Names => _names;

    /// <summary>The look a frame name is drawn with, or null for a name not of this family.</summary>
    public CreatureLook? LookOf(string name) => _frames.TryGetValue(name, out var f) ? f.Look : null;

    public Sprite? Paint(string name) =>
        _frames.TryGetValue(name, out var f) ? CreaturePainter.Paint(name, f.Look, f.Index, f.Count, f.Pose) : null;

    private static Frame BigFrame(string kind, string name, CreatureLook look, int index, int count)
    {
        if (name.EndsWith(Pro.BFISH_GACHA_SUFFIX, StringComparison.Ordinal))
            return new Frame(look, 0, 1, CreaturePose.Gacha);
        if (name.EndsWith(Pro.BFISH_STILL_SUFFIX, StringComparison.Ordinal) && count <= 2 && kind + Pro.BFISH_STILL_SUFFIX == name)
            return new Frame(look, 0, 1, CreaturePose.Swim);
        return kind switch
        {
            // Swimming "a", "b"; bobbing at the surface "c", "d".
            "イルカ" => index < 2 ? new Frame(look, index, 2, CreaturePose.Swim) : new Frame(look, index - 2, 2, CreaturePose.Rise),
            // The wing beat "a" to "d"; the loop's ten banked frames "e" to "n".
            "マンタ" => index < 4 ? new Frame(look, index, 4, CreaturePose.Swim) : new Frame(look, index - 4, 10, CreaturePose.Bank),
            _ => new Frame(look, index, count, CreaturePose.Swim),
        };
    }

    private void Add(string name, Frame frame)
    {
        if (_frames.TryAdd(name, frame))
            _names.Add(name);
    }

    private readonly record struct Frame(CreatureLook Look, int Index, int Count, CreaturePose Pose);
}
